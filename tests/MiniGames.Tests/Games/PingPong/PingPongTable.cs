using MiniGames.Core;
using MiniGames.Games.Arcade.PingPong;
using Playtest;

namespace MiniGames.Tests.Games.PingPong;

/// <summary>One ping pong level entered through the menu's way in, and the pointer to play it with.</summary>
internal sealed class PingPongTable : IDisposable
{
    /// <summary>Where a finger presses to aim: the middle of the play area, clear of every button.</summary>
    public static readonly Vector2 Finger = new(540, 900);

    public PingPongTable(int level, float fps = 60)
    {
        Host = new HeadlessHost(level, typeof(PingPongController).Assembly) { FrameTime = 1 / fps };
        LevelRun.Enter(Host, PingPongGame.Definition, level);
    }

    public HeadlessHost Host { get; }

    public PingPongController Game => GameManager.Level!.Object.FindBelow<PingPongController>()!;

    public PingPongBall Ball => Game.PingPongBall!;

    public Transform Marker => Game.TargetPoint;

    public LevelFinishedReason? Result => GameManager.Instance!.Result;

    /// <summary>The first tap, on the start panel; play begins a moment later.</summary>
    public void Start()
    {
        Host.Tap(MiniGames.Engine.Screen.Centre);
        Host.RunFor(0.3f);
    }

    /// <summary>Puts the marker on a spot of the table, as a drag there would.</summary>
    public void Aim(Vector3 at) => Marker.Position = new Vector3(at.X, Marker.Position.Y, at.Z);

    /// <summary>A tap without a drag: the ball goes to the marker where it is.</summary>
    public void Throw() => Host.Tap(Finger);

    /// <summary>Throws and plays on until the throw has ended.</summary>
    public void ThrowAndWait()
    {
        Throw();
        Host.RunUntil(() => !Game.IsOpen, limit: PingPongController.MaxFlight + 1);
    }

    public void Dispose() => Host.Dispose();
}
