/*
 * Plays the batting game without a window, frame by frame, and checks what happens to balls,
 * bombs, hearts and hits. Start opens a level and hands back its handler, thrower and bat;
 * NextBall and Bomb then wait for a throw, and SwingInTime taps for it at the right moment. Time
 * passes only while the host is stepped or run, so a test sets its state, lets time go by and then
 * reads the counters. The helpers work on the one host held by the test's instance, and xUnit
 * makes a new instance for each case, so nothing carries over.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.Batting;
using Playtest;

namespace MiniGames.Tests.Games.Batting;

/// <summary>The batting game's rules, played on its real levels by tapping, or by leaving the balls alone.</summary>
public sealed class BattingTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    [InlineData(8, true)]
    public void The_first_ball_is_never_a_bomb_and_no_two_bombs_follow_each_other(int level, bool bombs)
    {
        // The thrower is driven by hand here: Shoot is called 200 times with no frame between, and
        // Current is read straight after each call as the ball just made.
        var (_, thrower, _) = Start(level);
        List<bool> thrown = [];
        for (var i = 0; i < 200; i++)
        {
            thrower.Shoot();
            thrown.Add(thrower.Current!.Explosive);
        }

        Assert.False(thrown[0]);
        // Zipping the list with itself moved on by one pairs each throw with its follower, so the
        // 200 throws give 199 neighbouring pairs.
        Assert.DoesNotContain(thrown.Zip(thrown.Skip(1)), pair => pair.First && pair.Second);
        // On level 1 not one of the 200 may be a bomb; on levels 5 and 8 at least one must be, or
        // the check on pairs would prove nothing there.
        Assert.Equal(bombs, thrown.Contains(true));
    }

    [Theory]
    [InlineData(HitTempo.Perfect, 1.0f)]
    [InlineData(HitTempo.Early, 0.66f)]
    [InlineData(HitTempo.Late, 0.66f)]
    [InlineData(HitTempo.Premature, 0.33f)]
    [InlineData(HitTempo.Overdue, 0.33f)]
    public void A_hit_is_as_strong_and_as_high_as_its_timing_was_good(HitTempo tempo, float strength)
    {
        var (_, _, bat) = Start(1);
        var impulse = bat.Impulse(tempo, 0);

        // The force runs in a straight line between the bat's two limits: a strength of 1 gives
        // exactly MaxHitForce, and 0.33 gives the minimum plus a third of the range.
        Assert.Equal(bat.MinHitForce + strength * (bat.MaxHitForce - bat.MinHitForce), impulse.Length(), 3);
        // Height over forward push falls with the strength too: 1 / 2.5 = 0.4 for a perfect hit,
        // 0.264 for 0.66 and 0.132 for 0.33.
        Assert.Equal(strength / 2.5f, impulse.Y / impulse.Z, 3);
    }

    [Fact]
    public void Each_ball_let_by_costs_a_heart_the_last_one_loses_and_none_is_taken_after_it()
    {
        var (handler, thrower, _) = Start(1);
        // Nobody taps after the start, so the balls go by until the level has a result. The
        // returned time is held against the limit below, to show that the loss came before the 30
        // seconds ran out.
        var failedAt = _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 30);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);
        Assert.Equal(0, handler.Lives);

        // Balls still about after the loss, or told of again, take nothing more.
        handler.LifeLoss("MISSED!");
        _host.RunFor(4);
        Assert.Equal((0, 0), (handler.Lives, handler.BallsHit));
        Assert.True(failedAt < 30);
        Assert.All(handler.Hearts, heart => Assert.False(heart.Object.Active));
    }

    [Fact]
    public void A_bomb_let_by_counts_like_a_hit_and_a_bomb_struck_costs_a_heart()
    {
        var (handler, thrower, bat) = Start(7);
        var evaded = Bomb(thrower, bat);
        // Read only once the bomb is in the air, because Bomb strikes the ordinary balls on the
        // way to it and so raises BallsHit.
        var (hit, lives) = (handler.BallsHit, handler.Lives);
        _host.RunUntil(() => evaded.IsDone, limit: 5);
        Assert.Equal((hit + 1, lives), (handler.BallsHit, handler.Lives));

        var struck = Bomb(thrower, bat);
        (hit, lives) = (handler.BallsHit, handler.Lives);
        SwingInTime(struck, bat);
        _host.RunUntil(() => struck.IsDone, limit: 5);
        // IsDone comes before the object is gone, so the bomb gets another second before it is
        // expected to be destroyed.
        _host.RunFor(1);
        Assert.True(struck.Object.IsDestroyed);
        Assert.Equal((hit, lives - 1), (handler.BallsHit, handler.Lives));
    }

    [Fact]
    public void A_struck_ball_counts_at_once_and_is_gone_within_five_seconds_wherever_it_flies()
    {
        var (handler, thrower, bat) = Start(1);
        var ball = NextBall(thrower);
        SwingInTime(ball, bat);
        _host.RunUntil(() => ball.IsDone, limit: 5);

        Assert.True(ball.IsHit);
        Assert.Equal(1, handler.BallsHit);
        // A tenth of a second over the five allowed, counted from the moment the ball was dealt
        // with.
        _host.RunFor(5.1f);
        Assert.True(ball.Object.IsDestroyed);
        Assert.NotSame(ball, thrower.Current);
    }

    [Fact]
    public void Taps_in_the_countdown_and_on_every_frame_of_a_ball_cost_at_most_that_ball()
    {
        var session = LevelRun.Enter(_host, BattingGame.Baseball, 1);
        session.Tap(MiniGames.Engine.Screen.Centre);
        var handler = session.Find<GameHandler>()!;
        var thrower = session.Find<BallThrower>()!;
        // Two taps a frame's step apart are no different from many: 120 frames of tapping, before
        // a ball is waited for, must leave all three hearts.
        for (var i = 0; i < 120; i++)
        {
            session.Tap(MiniGames.Engine.Screen.Centre);
            _host.Step();
        }

        Assert.Equal(3, handler.Lives);
        var ball = NextBall(thrower);
        while (!ball.IsDone)
        {
            session.Tap(MiniGames.Engine.Screen.Centre);
            _host.Step();
        }

        _host.RunFor(1);
        // Hits and lost hearts must add up to one: a hit gives 1 + (3 - 3), a miss 0 + (3 - 2). A
        // ball counted twice, or both as hit and as missed, would give 2.
        Assert.Equal(1, handler.BallsHit + (3 - handler.Lives));
    }

    [Fact]
    public void On_the_first_level_the_ring_lights_while_a_tap_would_hit_and_only_then()
    {
        var (handler, thrower, _) = Start(1);
        var session = new PlaySession(_host);
        var cue = session.Find<SwingCue>()!;
        var ball = NextBall(thrower);
        // The loop also ends if the ball is done without the ring lighting up, which the check
        // after it tells apart.
        while (!cue.IsLit && !ball.IsDone)
            _host.Step();

        // The first moment it lights is early enough, and it goes out once the ball has been dealt with.
        Assert.False(ball.IsDone);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => ball.IsDone, limit: 5);
        // One more frame lets the ring follow the ball's new state before it is read.
        _host.Step();
        Assert.True(ball.IsHit);
        Assert.Equal(1, handler.BallsHit);
        Assert.False(cue.IsLit);
    }

    [Fact]
    public void After_a_win_taps_and_balls_change_nothing()
    {
        var (handler, thrower, bat) = Start(1);
        // Each ball is struck in time until the level has a result. The final count of four hits
        // with three hearts shows that none was missed.
        while (GameManager.Instance!.Result is null)
        {
            var ball = NextBall(thrower);
            SwingInTime(ball, bat);
            _host.RunUntil(() => ball.IsDone, limit: 5);
        }

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);
        var session = new PlaySession(_host);
        for (var i = 0; i < 60; i++)
        {
            session.Tap(MiniGames.Engine.Screen.Centre);
            _host.Step();
        }

        Assert.Equal((4, 3), (handler.BallsHit, handler.Lives));
    }

    [Fact]
    public void A_revive_gives_back_every_heart_and_the_balls_come_again()
    {
        var (handler, thrower, bat) = Start(16);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 30);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);

        var session = new PlaySession(_host);
        _host.RunFor(1.6f);
        session.Tap(PlaySession.OnScreen(GameManager.Instance.UI.Fail.ReviveButton.Object));
        // The ad is closed only after HasEarned is set, so the revive is claimed for an ad watched
        // to its reward.
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(0.5f);

        Assert.Null(GameManager.Instance.Result);
        Assert.Equal(1, handler.Lives);
        Assert.All(handler.Hearts, heart => Assert.True(heart.Object.Active));
        var ball = NextBall(thrower);
        // The ball after the revive may be a bomb, and striking one would take the only heart, so
        // the swing is tried on an ordinary ball alone.
        if (!ball.Explosive)
        {
            SwingInTime(ball, bat);
            _host.RunUntil(() => ball.IsDone, limit: 5);
            Assert.True(ball.IsHit);
        }
    }

    /// <summary>
    /// Takes a level number of the whole batting table, from 1. BattingAt turns it into the sport's
    /// bundle and the number within it; the tap then gets the level going, and one frame is run
    /// before the parts are looked up.
    /// </summary>
    private (GameHandler Handler, BallThrower Thrower, BatController Bat) Start(int level)
    {
        var (game, within) = BattingAt.Level(level);
        var session = LevelRun.Enter(_host, game, within);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.Step();
        return (session.Find<GameHandler>()!, session.Find<BallThrower>()!, session.Find<BatController>()!);
    }

    // The next ball let go, once it is on its way.
    private BallProjectile NextBall(BallThrower thrower)
    {
        // The ball known at the call is remembered and ruled out, so one already in flight is
        // passed over. Call this before the wanted ball is thrown.
        var last = thrower.Current;
        _host.RunUntil(() => thrower.Current is { IsDone: false } current && current != last, limit: 15);
        return thrower.Current!;
    }

    // The next bomb let go; the balls before it are hit.
    private BallProjectile Bomb(BallThrower thrower, BatController bat)
    {
        // Ordinary balls are struck so that waiting for a bomb costs no hearts. After twelve balls
        // without one the test stops with an error.
        for (var i = 0; i < 12; i++)
        {
            var ball = NextBall(thrower);
            if (ball.Explosive)
                return ball;
            SwingInTime(ball, bat);
            _host.RunUntil(() => ball.IsDone, limit: 5);
        }

        throw new InvalidOperationException("No bomb came.");
    }

    // Taps as the ball comes within reach of the swing's middle, as a person with good timing would.
    private void SwingInTime(BallProjectile ball, BatController bat)
    {
        var session = new PlaySession(_host);
        // The ball flies towards smaller Z, so the zone's near edge is its centre plus its radius.
        var zone = bat.Zone.Transform.Position.Z + bat.Zone.Radius;
        var last = ball.Transform.Position.Z;
        // One frame must pass before the loop, or the first speed would be measured over no
        // distance.
        _host.Step();
        while (!ball.IsDone)
        {
            var z = ball.Transform.Position.Z;
            var speed = (last - z) / _host.FrameTime;
            last = z;
            // Distance over speed is the time left to the edge: 3 units at 20 a second leave 0.15
            // s, which is a tap if PerfectAfter is 0.12 or more. The test for a positive speed
            // comes first, so a ball at rest neither divides by zero nor draws a swing.
            if (speed > 0 && (z - zone) / speed <= bat.PerfectAfter + 0.03f)
            {
                session.Tap(MiniGames.Engine.Screen.Centre);
                return;
            }

            _host.Step();
        }
    }
}
