using MiniGames.Core;
using MiniGames.Games.Puzzle.BrainRotMerge;
using Playtest;

namespace MiniGames.Tests.Games.BrainRotMerge;

/// <summary>A started run of the jar, with the pieces, the finger and the red line at hand.</summary>
internal sealed class MergePlay : IDisposable
{
    public MergePlay()
    {
        Host = new HeadlessHost(1, typeof(Game).Assembly);
        var session = LevelRun.Enter(Host, BrainRotMergeGame.Definition, 1);
        session.Tap(MiniGames.Engine.Screen.Centre);
        Host.RunUntil(() => !session.IsWaitingForStart);
        Host.RunFor(0.5f);
        Jar = session.Find<MiniGames.Games.Puzzle.BrainRotMerge.BrainRotMerge>()!;
        Redline = GameManager.Level!.Object.Tree().First(part => part.Tag == Fruit.RedlineTag).Get<Collider2D>();
    }

    public HeadlessHost Host { get; }

    public MiniGames.Games.Puzzle.BrainRotMerge.BrainRotMerge Jar { get; }

    public Collider2D Redline { get; }

    public GameManager Manager => GameManager.Instance!;

    /// <summary>A falling piece of a kind, from the smallest at 0, let go at a point.</summary>
    public Fruit Drop(int kind, Vector3 at)
    {
        var piece = Jar.SpawnFruit(MergeCharacter.Template(kind), at);
        piece.SetSimulated(true);
        return piece;
    }

    /// <summary>Where the finger must be to stand over a point of the jar.</summary>
    public static Vector2 OnScreen(Vector3 world) => PlaySession.OnScreen(world);

    public void Press(Vector2 point)
    {
        Host.Run.Input.Press(point);
        Host.Step();
    }

    public void Move(Vector2 point)
    {
        Host.Run.Input.Move(point);
        Host.Step();
    }

    public void Release(Vector2 point)
    {
        Host.Run.Input.Release(point);
        Host.Step();
    }

    /// <summary>Watches the rewarded ad on the screen to its end and closes it.</summary>
    public void WatchAd()
    {
        Host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is not null, limit: 5);
        Host.RunFor(3.2f);
        Host.Run.Draw(new MiniGames.Engine.Graphics.DrawList());
        Host.Tap(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object.Rect.OnScreen.Centre);
        Host.Step(3);
    }

    public void Dispose() => Host.Dispose();
}
