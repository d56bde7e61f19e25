using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Games.Puzzle.ConnectPipes;
using Board = MiniGames.Games.Puzzle.ConnectPipes.Game.Board;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>The gameplay scene playing one pipes level made from a given level text, started and ready for the finger.</summary>
internal sealed class PipesScene : IDisposable
{
    public PipesScene(string levelText, int group = 0, int level = 0)
    {
        Game.Boot();
        Host.Run.Settings.SetInt("Privacy", 1);
        Host.Run.Settings.SetInt("ConnectPipes_CurrentGroup", group);
        Host.Run.Settings.SetInt("ConnectPipes_CurrentLevel", level);
        var definition = ConnectPipesGame.Definition;
        var set = LevelGroups.Parse(levelText, ColorGroup.Default.Count);
        for (var i = 0; i < definition.Levels.Count; i++)
            Resources.Register(definition.Folder + "/" + definition.LevelName(i), () => ConnectPipesTemplate.Build(set));
        BundleEntry.Direct(definition, Game.Levels);
        Scene.Load(GameplayScene.Index);
        Host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true } manager && manager.UI.Panels.MainMenuPanel.IsActiveInScene);
        Host.RunFor(1);
        Host.Tap(MiniGames.Engine.Screen.Centre);
        Host.RunFor(0.5f);
    }

    public HeadlessHost Host { get; } = new(1, typeof(Game).Assembly);

    public Board Board => GameManager.Level!.Object.FindBelow<Board>()!;

    public MiniGames.Games.Puzzle.ConnectPipes.LevelManager Pipes => GameManager.Level!.Object.FindBelow<MiniGames.Games.Puzzle.ConnectPipes.LevelManager>()!;

    /// <summary>Where a cell's centre shows on the screen.</summary>
    public Vector2 OnScreen(int x, int y) =>
        Camera.Main!.WorldToScreen(Board.Transform.ToWorld(new Vector3(Board.Centre(new Cell(x, y)), 0))).XY();

    /// <summary>Presses on the first point, moves through the others a frame each and lets go at the last, or at <paramref name="release"/>.</summary>
    public void Drag(Vector2? release, params (int X, int Y)[] cells)
    {
        Host.Run.Input.Press(OnScreen(cells[0].X, cells[0].Y));
        Host.Step();
        foreach (var (x, y) in cells.Skip(1))
        {
            Host.Run.Input.Move(OnScreen(x, y));
            Host.Step();
        }

        var end = release ?? OnScreen(cells[^1].X, cells[^1].Y);
        Host.Run.Input.Move(end);
        Host.Step();
        Host.Run.Input.Release(end);
        Host.Step(2);
    }

    /// <summary>Taps a UI element as a player would.</summary>
    public void Tap(SceneObject element)
    {
        Host.Run.Draw(new DrawList());
        Host.Tap(element.Rect.OnScreen.Centre);
    }

    public void Dispose() => Host.Dispose();
}
