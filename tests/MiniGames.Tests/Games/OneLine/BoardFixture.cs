using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Games.Puzzle.OneLine;
using Playtest;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>A One Line level entered through the whole level framework, with a finger to draw on it.</summary>
internal sealed class BoardFixture : IDisposable
{
    private readonly HeadlessHost _host;

    public BoardFixture(int level = 1, string? text = null)
    {
        _host = new HeadlessHost(1, typeof(Game).Assembly);
        Session = text is null ? LevelRun.Enter(_host, OneLineGame.Definition, level) : EnterWith(text);
        Session.Tap(MiniGames.Engine.Screen.Centre);
        _host.Step(3);
        _host.RunFor(0.5f);
        Reader = Session.Find<PathReader>()!;
    }

    public HeadlessHost Host => _host;

    /// <summary>Enters the first level with its figure read from a text of the test's own.</summary>
    private PlaySession EnterWith(string text)
    {
        Game.Boot();
        var game = OneLineGame.Definition;
        Resources.Register(game.Folder + "/" + game.LevelName(0), () => OneLineTemplate.Build((1, 1), _ => text));
        _host.Run.Settings.SetInt("Privacy", 1);
        BundleEntry.Direct(game, Game.Levels);
        Scene.Load(GameplayScene.Index);
        var session = new PlaySession(_host);
        _host.RunUntil(() => session.Level is not null && session.IsWaitingForStart, 10);
        _host.RunFor(1);
        return session;
    }

    public PlaySession Session { get; }

    public PathReader Reader { get; }

    public LevelFinishedReason? Result => GameManager.Instance?.Result;

    public static Vector2 Screen(int gridPoint) => PlaySession.OnScreen(GridManager.GetGridManger().GetPosForGrid(gridPoint));

    /// <summary>Presses on the first point, drags through the others in even steps of a frame each, and lets go if asked.</summary>
    public void Draw(int[] points, int framesPerLine = 8, bool release = true)
    {
        var at = Screen(points[0]);
        _host.Run.Input.Press(at);
        _host.Step();
        for (var i = 1; i < points.Length; i++)
        {
            var to = Screen(points[i]);
            for (var f = 1; f <= framesPerLine; f++)
            {
                _host.Run.Input.Move(Vector2.Lerp(at, to, f / (float)framesPerLine));
                _host.Step();
            }

            at = to;
        }

        if (release)
            Release(at);
    }

    /// <summary>Taps one of the board's buttons.</summary>
    public void Press(string button)
    {
        Session.Tap(PlaySession.OnScreen(Session.Level!.Object.Tree().First(part => part.Name == button)));
        _host.Step(2);
    }

    public void Release(Vector2 at)
    {
        _host.Run.Input.Release(at);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();
}
