/*
 * Plays real levels of the ball game on a headless host, driving them with taps and stepped
 * frames. The tests enter a level through LevelRun, use up one tap in Begin to start play, and
 * then read the BallGameManager or a pad found in the level. xUnit builds a new instance of the
 * class for each test, so no test sees the host of another.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.PerfectGoal;
using Playtest;

namespace MiniGames.Tests.Games.TapPhysics;

/// <summary>The platforms, the gate and the pads of the ball game, on the real levels.</summary>
public sealed class PerfectGoalTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_tap_stops_one_platform_and_taps_after_the_last_are_ignored()
    {
        var session = LevelRun.Enter(_host, PerfectGoalGame.Definition, 1);
        Begin(session);
        var game = session.Find<BallGameManager>()!;
        _host.RunFor(0.6f);

        var first = game.Platforms[0];
        Tap(session);
        _host.RunFor(0.05f);
        var stopped = first.LocalPosition.Y;
        _host.RunFor(0.5f);
        Assert.Equal(stopped, first.LocalPosition.Y);
        Assert.Equal(1, game.CurrentPlatform);

        // With the tap above this makes three, and the index must end at Platforms.Length, one
        // past the last platform, however many taps were left over.
        Tap(session);
        _host.RunFor(0.1f);
        Tap(session);
        _host.RunFor(0.1f);
        Assert.Equal(game.Platforms.Length, game.CurrentPlatform);
        Assert.True(game.IsRolling);
    }

    [Fact]
    public void A_ball_at_rest_when_the_gate_is_down_fails_at_once()
    {
        var session = LevelRun.Enter(_host, PerfectGoalGame.Definition, 1);
        Begin(session);
        var game = session.Find<BallGameManager>()!;
        _host.RunFor(0.6f);
        game.Ball.IsKinematic = false;
        foreach (var _ in game.Platforms)
        {
            Tap(session);
            _host.RunFor(0.1f);
        }

        // Held still for the whole drop of the gate, the ball is at rest the moment it counts as let go.
        for (var t = 0f; t < BallGameManager.DoorTime + 0.1f && GameManager.Instance!.Result is null; t += 1 / 60f)
        {
            // Repeated before every step, since a single call would let the ball pick up speed
            // again in the frames that follow.
            game.Ball.Sleep();
            _host.Step();
        }

        Assert.Equal(LevelFinishedReason.Goal_Incomplete, GameManager.Instance!.Result);
    }

    [Fact]
    public void A_pad_with_two_tries_halves_its_push_at_each_bounce_and_never_pushes_beyond_the_cap()
    {
        var session = LevelRun.Enter(_host, PerfectGoalGame.Definition, 7);
        Begin(session);
        var pad = session.Level!.Object.FindBelow<BouncerEffect>()!;
        // Guards the choice of level: the halving below is only expected of a pad with tries.
        Assert.True(pad.HasTries);
        var push = pad.BounceForce;

        pad.ApplyBounce();
        Assert.Equal(push / 2, pad.BounceForce, 3);
        pad.ApplyBounce();
        Assert.Equal(push / 4, pad.BounceForce, 3);

        // Halving alone would make 30 of this, but the bounce has to leave exactly MaxForce.
        pad.BounceForce = 60;
        pad.ApplyBounce();
        Assert.Equal(BouncerEffect.MaxForce, pad.BounceForce);
    }

    // The first tap only starts play.
    private void Begin(PlaySession session)
    {
        _host.RunFor(0.5f);
        Tap(session);
        _host.RunFor(0.3f);
    }

    private static void Tap(PlaySession session) => session.Tap(MiniGames.Engine.Screen.Centre);
}
