/*
 * Runs the catching game on a headless host and touches it only through taps on the screen. Start
 * enters a level, taps the centre and runs 0.3 seconds before it hands back the session and the
 * catcher. Each test then waits for TargetStick to be set, which marks a thing as falling, before
 * it checks the count.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.CatchOnTime;
using Playtest;

namespace MiniGames.Tests.Games;

/// <summary>The catching game's rules, played through the pointer on its real levels.</summary>
public sealed class CatchOnTimeTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_aimed_tap_on_a_thing_still_on_the_line_is_a_miss_and_the_level_still_ends()
    {
        var (session, catcher) = Start(level: 4);
        var hanging = catcher.Sticks[0];

        // Tapped during the countdown and again while another thing falls.
        session.Tap(PlaySession.OnScreen(hanging.Position));
        _host.RunUntil(() => catcher.TargetStick is not null, limit: 10);
        session.Tap(PlaySession.OnScreen(catcher.Sticks[0].Position));
        _host.Step(2);

        Assert.Equal(0, catcher.SticksCaught);
        // No more taps follow, so the level has to end by itself within 60 seconds, as a loss.
        _host.RunUntil(() => session.Manager?.Result is not null, limit: 60);
        Assert.Equal(LevelFinishedReason.Die, session.Manager!.Result);
    }

    [Fact]
    public void An_easy_tap_catches_only_on_the_falling_things_side_and_a_busy_hand_ignores_taps()
    {
        var (session, catcher) = Start(level: 1);
        _host.RunUntil(() => catcher.TargetStick is not null, limit: 10);
        var stickOnRight = catcher.TargetStick!.Position.X >= 0;
        var width = MiniGames.Engine.Screen.Width;
        // The two taps mirror each other about the middle: on a screen 1000 wide with the thing on
        // the right, far is at 100 and near at 900.
        var far = new Vector2(stickOnRight ? width * 0.1f : width * 0.9f, MiniGames.Engine.Screen.Centre.Y);
        var near = new Vector2(stickOnRight ? width * 0.9f : width * 0.1f, MiniGames.Engine.Screen.Centre.Y);

        session.Tap(far);
        _host.Step(2);
        Assert.Equal(0, catcher.SticksCaught);

        session.Tap(near);
        // No step runs between these two taps, so the second meets a hand still busy with the
        // first.
        session.Tap(near);
        _host.Step(2);
        Assert.Equal(1, catcher.SticksCaught);
    }

    private (PlaySession Session, StickCatcher Catcher) Start(int level)
    {
        var session = LevelRun.Enter(_host, CatchOnTimeGame.Definition, level);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.3f);
        return (session, session.Find<StickCatcher>()!);
    }
}
