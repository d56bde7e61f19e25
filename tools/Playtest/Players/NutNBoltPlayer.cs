using MiniGames.Games.Puzzle.NutNBolt;
using MiniGames.Services.HouseAds;

namespace Playtest.Players;

/// <summary>
/// Sorts the nuts as a thoughtful person would: whenever the board has come to rest it looks at what it can see,
/// thinks a moment, and plans; hidden nuts are unknown to it, so on such a board it plans only as far as the next
/// nut it would uncover, then looks again. It taps the bolt to pick its nuts, waits to see them rise, and taps the
/// bolt they go to. When an unlucky nut leaves it no way on, it does what a person does: it calls the spare bolt, and
/// once that is spent, takes a move back; a spent power-up costs it an advert, which it watches to the end.
/// </summary>
internal sealed class NutNBoltPlayer : IScriptedPlayer
{
    private const float Think = 0.35f;
    private const float Watch = 0.3f;

    private readonly Queue<(int From, int To)> _plan = [];
    private string _expected = "";
    private (int From, int To)? _move;
    private bool _picked;
    private float _waited;

    public bool CanLose => false;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<GameManagerNNB>() is not { } game || session.Find<LevelManagerNnB>() is not { } tools)
            return;
        var poles = tools.Poles;
        _waited += session.Host.FrameTime;
        if (Scene.Find<HouseAdScreen>() is { } advert)
        {
            if (advert.HasEarned)
                TapUi(session, advert.CloseButton.Object);
            return;
        }

        if (_move is null && game.FirstPole is { } lifted && IsSettled(tools) && _waited >= Think)
        {
            // Something is picked that the player did not mean: put it back.
            Tap(session, lifted);
            _waited = 0;
            return;
        }

        if (_move is not { } move)
        {
            if (!IsStill(game, tools) || _waited < Think)
                return;
            _move = Next(game, poles);
            (_picked, _waited) = (false, 0);
            if (_move is null && !Seen(game, poles).IsWon && session.Find<NutBoltHud>() is { } hud)
                AskForHelp(session, tools, hud);
            return;
        }

        if (!_picked)
        {
            Tap(session, poles[move.From]);
            (_picked, _waited) = (true, 0);
            return;
        }

        if (_waited < Watch)
            return;
        if (game.FirstPole == poles[move.From])
            Tap(session, poles[move.To]);
        (_move, _waited) = (null, 0);
    }

    /// <summary>A bolt is done once it is full of one colour, even in the moment before it celebrates.</summary>
    private static bool Done(PoleScript pole) =>
        pole.Completed || (pole.PoleCount == NutBoltLevel.NutsPerPole && pole.Rings.Count == pole.PoleCount
            && pole.Rings.TrueForAll(ring => !ring.BLACKRING && ring.Colour == pole.Rings[0].Colour));

    private static void AskForHelp(PlaySession session, LevelManagerNnB tools, NutBoltHud hud)
    {
        // What is still free comes first; an advert only when nothing is.
        var spare = tools.CanAddPole && hud.Spare.Root.Active;
        if (spare && tools.NewPoleCount > 0)
            TapUi(session, hud.Spare.Root);
        else if (tools.CanUndo && tools.ReverseCount > 0)
            TapUi(session, hud.Undo.Root);
        else if (spare)
            TapUi(session, hud.Spare.Root);
        else if (tools.CanUndo)
            TapUi(session, hud.Undo.Root);
    }

    private static void TapUi(PlaySession session, SceneObject element)
    {
        session.Host.Run.Draw(new DrawList());
        session.Tap(PlaySession.OnScreen(element));
    }

    /// <summary>What the player sees of the board: colours of the nuts on show, and that the others are unknown.</summary>
    public static NutBoltBoard Seen(GameManagerNNB game, IReadOnlyList<PoleScript> poles)
    {
        var count = poles.Count;
        var (nuts, hidden) = (new List<int>[count], new List<bool>[count]);
        var (capacity, block, partner, completed) = (new int[count], new int[count], new int[count], new bool[count]);
        var unknown = 100;
        for (var p = 0; p < count; p++)
        {
            var pole = poles[p];
            var active = pole.Object.IsActiveInScene;
            nuts[p] = [.. pole.Rings.Select(ring => ring.BLACKRING ? unknown++ : (int)ring.Colour)];
            hidden[p] = [.. pole.Rings.Select(ring => ring.BLACKRING)];
            capacity[p] = active ? pole.PoleCount : 0;
            block[p] = pole.Blocked ? pole.BlockedIndex : NutBoltBoard.NoBlocker;
            partner[p] = pole.BlockConnectedPole is { } other ? IndexOf(poles, other) : p;
            completed[p] = Done(pole) || !active;
        }

        var done = poles.Count(Done);
        return new NutBoltBoard(nuts, hidden, capacity, block, partner, completed, game.NumberOfChildInPole, game.NumberOfColor - done);
    }

    /// <summary>The next move of the plan while the board is as the plan expects it; else a fresh plan's first.</summary>
    private (int From, int To)? Next(GameManagerNNB game, IReadOnlyList<PoleScript> poles)
    {
        var board = Seen(game, poles);
        if (board.IsWon)
            return null;
        if (_plan.Count == 0 || board.Key() != _expected)
        {
            _plan.Clear();
            var hidden = board.HiddenCount;
            var plan = hidden == 0 ? NutBoltSolver.Solve(board) : Uncover(board, hidden);
            foreach (var step in plan ?? [])
                _plan.Enqueue(step);
        }

        if (!_plan.TryDequeue(out var move))
            return null;
        _expected = board.After(move.From, move.To).Key();
        return move;
    }

    /// <summary>
    /// The fewest moves that uncover a nut, keeping as many free bolts as can be kept; a sorted board is better
    /// still. Free bolts are what lets the player deal with whatever colour turns up.
    /// </summary>
    private static List<(int From, int To)>? Uncover(NutBoltBoard board, int hidden)
    {
        for (var free = Math.Min(2, Free(board)); free >= 0; free--)
        {
            var keep = free;
            if (NutBoltSolver.Nearest(board, next => next.IsWon || (next.HiddenCount < hidden && Free(next) >= keep)) is { } plan)
                return plan;
        }

        return NutBoltSolver.Search(board, next => next.IsWon || next.HiddenCount < hidden);
    }

    /// <summary>Bolts that take any colour: empty ones and those cleared down to their blocker.</summary>
    private static int Free(NutBoltBoard board)
    {
        var free = 0;
        for (var pole = 0; pole < board.Count; pole++)
        {
            if (!board.Completed(pole) && board.Room(pole, -1) > 0)
                free++;
        }

        return free;
    }

    private static bool IsStill(GameManagerNNB game, LevelManagerNnB tools) => !game.Upward && IsSettled(tools);

    private static bool IsSettled(LevelManagerNnB tools)
    {
        if (tools.NewPoleActivated || tools.ReversingCount > 0)
            return false;
        foreach (var pole in tools.Poles)
        {
            if (pole.Receving)
                return false;
            foreach (var ring in pole.Rings)
            {
                if (ring.InFlight)
                    return false;
            }
        }

        return true;
    }

    private static int IndexOf(IReadOnlyList<PoleScript> poles, PoleScript pole)
    {
        for (var i = 0; i < poles.Count; i++)
        {
            if (poles[i] == pole)
                return i;
        }

        return -1;
    }

    private static void Tap(PlaySession session, PoleScript pole) =>
        session.Tap(PlaySession.OnScreen(pole.Transform.Position + new Vector3(0, 0.55f, 0)));
}
