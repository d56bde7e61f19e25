using MiniGames.Games.Puzzle.ConnectPipes;
using Playtest.Levels;
using PipesBoard = MiniGames.Games.Puzzle.ConnectPipes.Game.Board;

namespace Playtest.Players;

/// <summary>
/// Looks at the dots, works out pipes that fill the board, then draws them one by one: a press on a dot, a steady
/// drag through the cells to its twin, a release, and a moment's thought before the next.
/// </summary>
internal sealed class ConnectPipesPlayer : IScriptedPlayer
{
    private const float Reaction = 0.4f;
    private const float CellsPerSecond = 7;

    private PipesBoard? _board;
    private List<Cell>[]? _plan;
    private int _pipe;
    private float _along;
    private float _wait = Reaction;
    private bool _dragging;

    public bool CanLose => false;

    /// <summary>Puts the saved pack and level where a player who reached this level would have them.</summary>
    public void Prepare(SettingsStore settings, int level)
    {
        settings.SetInt("ConnectPipes_CurrentGroup", (level - 1) / PipesLevelGenerator.LevelsPerGroup);
        settings.SetInt("ConnectPipes_CurrentLevel", (level - 1) % PipesLevelGenerator.LevelsPerGroup);
    }

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<PipesBoard>() is not { GridSize: > 0 } board)
            return;
        if (board != _board)
            (_board, _plan, _pipe, _along, _wait, _dragging) = (board, Plan(board), 0, 0, Reaction, false);
        if (_plan is null || board.IsCompleted || (_pipe >= _plan.Length && !_dragging && IsDrawn(board, _plan[^1])))
            return;

        var dt = session.Host.FrameTime;
        if (!_dragging)
        {
            _wait -= dt;
            if (_wait > 0)
                return;

            // A pipe that did not take (a press that something else caught) is drawn again.
            if (_pipe > 0 && !IsDrawn(board, _plan[_pipe - 1]))
                _pipe--;
            session.Press(OnScreen(board, _plan[_pipe][0]));
            (_dragging, _along) = (true, 0);
            return;
        }

        var cells = _plan[_pipe];
        _along = MathF.Min(_along + dt * CellsPerSecond, cells.Count - 1);
        var at = (int)MathF.Floor(_along);
        var point = at >= cells.Count - 1
            ? OnScreen(board, cells[^1])
            : Vector2.Lerp(OnScreen(board, cells[at]), OnScreen(board, cells[at + 1]), _along - at);
        if (_along < cells.Count - 1)
        {
            session.Move(point);
            return;
        }

        session.Move(point);
        session.Release(point);
        (_dragging, _wait) = (false, Reaction);
        _pipe++;
    }

    private static bool IsDrawn(PipesBoard board, List<Cell> cells)
    {
        foreach (var path in board.CompletedPaths)
        {
            if (path.GridTiles.Count == cells.Count && path.GridTiles[0].Coordinate == cells[0] && path.GridTiles[^1].Coordinate == cells[^1])
                return true;
        }

        return false;
    }

    /// <summary>Pipes for the dots on the board, worked out from the dots alone.</summary>
    private static List<Cell>[]? Plan(PipesBoard board)
    {
        Dictionary<int, List<Cell>> dots = [];
        foreach (var tile in board.Tiles)
        {
            if (!tile.HasEnd)
                continue;
            if (!dots.TryGetValue(tile.Color, out var ends))
                dots[tile.Color] = ends = [];
            ends.Add(tile.Coordinate);
        }

        var pairs = dots.Values.Where(ends => ends.Count == 2).Select(ends => (ends[0], ends[1])).ToList();
        return PipesSolver.Solve(board.GridSize, pairs);
    }

    private static Vector2 OnScreen(PipesBoard board, Cell cell) =>
        PlaySession.OnScreen(board.Transform.ToWorld(new Vector3(board.Centre(cell), 0)));
}
