/*
 * Plays real levels of the arrows game by tapping, and checks shots, results and revives. Start
 * enters a level and spends the opening tap, Fire shoots one arrow and waits for it to land, and
 * two helpers place the balls so that a shot surely passes or surely hits. Results are read from
 * the static GameManager, while arrows and balls come from the launcher that Start returns. The
 * session field is set by Start, so Tap and Revive may only follow it.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.PerfectHit;
using Playtest;

namespace MiniGames.Tests.Games.PerfectHit;

/// <summary>The arrows game's rules on its real levels: taps fire, balls bounce on the stack, a ball in the way fails.</summary>
public sealed class PerfectHitTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession? _session;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_last_arrow_to_land_wins_and_no_arrow_follows_it()
    {
        var launcher = Start(level: 1);
        var ammo = GameManager.Level!.Settings.AmmoAmount;

        for (var i = 0; i < ammo; i++)
        {
            // Checked before each shot, so the win can come from the last arrow alone and not from
            // an earlier one.
            Assert.Null(GameManager.Instance!.Result);
            Fire(launcher, ballsAway: true);
        }

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal(ammo, launcher.ThrownArrows.Count);
        // Had another arrow been loaded after the win, the active one would no longer be the last
        // thrown.
        Assert.Same(launcher.ThrownArrows[^1], launcher.ActiveArrow);
        Assert.All(launcher.Balls, ball => Assert.False(ball.AllowSound));
    }

    [Fact]
    public void Arrows_stack_a_gap_apart_and_the_balls_bounce_on_the_top_one()
    {
        var launcher = Start(level: 4);
        Assert.Equal(2, launcher.Balls.Count);
        Assert.Equal((-0.5f, -1.5f), (launcher.Balls[0].Transform.LocalPosition.X, launcher.Balls[1].Transform.LocalPosition.X));

        Fire(launcher, ballsAway: true);
        Fire(launcher, ballsAway: true);

        var (first, second) = (launcher.ThrownArrows[0].Position.Y, launcher.ThrownArrows[1].Position.Y);
        Assert.Equal(launcher.GapBtwnArrows, second - first, 3);
        // The bounce height must follow the second arrow; a ball still bouncing on the first would
        // be one gap too low.
        Assert.All(launcher.Balls, ball => Assert.Equal(second, ball.BouncePoint, 3));
    }

    [Fact]
    public void A_tap_while_an_arrow_flies_or_after_the_result_fires_nothing()
    {
        var launcher = Start(level: 2);
        AwayWithTheBalls(launcher);
        Tap();
        _host.Step();
        // The first arrow is one frame into its flight here, so this tap must be lost and not
        // queued: after the wait there is still one arrow.
        Tap();
        _host.RunFor(0.6f);
        Assert.Single(launcher.ThrownArrows);

        BallInTheWay(launcher);
        Fire(launcher, ballsAway: false);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        var fired = launcher.ThrownArrows.Count;
        Tap();
        _host.RunFor(0.6f);
        Assert.Equal(fired, launcher.ThrownArrows.Count);
    }

    [Fact]
    public void A_revive_after_the_last_arrow_hit_a_ball_completes_the_level()
    {
        var launcher = Start(level: 1);
        var ammo = GameManager.Level!.Settings.AmmoAmount;
        // One arrow is held back, so that the hit comes from the last of the ammunition.
        for (var i = 0; i < ammo - 1; i++)
            Fire(launcher, ballsAway: true);

        BallInTheWay(launcher);
        Fire(launcher, ballsAway: false);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        Assert.Equal(LevelFailOptions.ReviveWithTime, GameManager.Level!.Settings.FailOption);
        // The arrow that hit the ball counts as thrown. None is left after the revive, so the win
        // must come without another shot.
        Assert.Equal(ammo, launcher.ThrownArrows.Count);

        Revive();
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);
    }

    [Fact]
    public void A_revive_sends_the_pinned_ball_back_to_its_column_and_play_goes_on()
    {
        var launcher = Start(level: 2);
        var ball = launcher.Balls[0];
        var column = ball.Transform.LocalPosition.X;
        BallInTheWay(launcher);
        Fire(launcher, ballsAway: false);
        Assert.True(ball.IsFailed);
        // The hit carries the ball sideways out of its column, which gives the revive something to
        // put back.
        Assert.NotEqual(column, ball.Transform.LocalPosition.X);

        Revive();
        Assert.Null(GameManager.Instance!.Result);
        Assert.False(ball.IsFailed);
        Assert.Equal(column, ball.Transform.LocalPosition.X);
        Assert.True(ball.AllowSound);
        Assert.True(launcher.IsThrow);

        Fire(launcher, ballsAway: true);
        // The arrow that failed stays in the count, so one more shot makes two.
        Assert.Equal(2, launcher.ThrownArrows.Count);
    }

    [Fact]
    public void A_ball_that_touches_anything_but_a_flying_arrow_bounces_up_from_there()
    {
        var launcher = Start(level: 1);
        var ball = launcher.Balls[0];
        // The ball must be falling first, or the rise checked below could be the one it was
        // already in.
        _host.RunUntil(() => !ball.IsRising, limit: 3);
        var at = ball.Transform.Position.Y;

        var inTheWall = GameManager.Level!.Object.AllBelow<BoxCollider>().First(shaft => shaft.Object.Tag == ArrowsManager.LandedTag);
        // The handler is called directly with a landed shaft, so the outcome rests on the tag and
        // not on a chance meeting.
        ball.OnTriggerEnter(inTheWall);
        Assert.True(ball.IsRising);
        Assert.False(ball.IsFailed);
        _host.Step(3);
        Assert.True(ball.Transform.Position.Y > at);
    }

    private ArrowsManager Start(int level)
    {
        _session = LevelRun.Enter(_host, PerfectHitGame.Definition, level);
        // This tap only starts play and fires nothing: the tests count arrows from zero after it.
        Tap();
        _host.RunFor(0.6f);
        return _session.Find<ArrowsManager>()!;
    }

    private void Tap() => _session!.Tap(MiniGames.Engine.Screen.Centre);

    private void Fire(ArrowsManager launcher, bool ballsAway)
    {
        if (ballsAway)
            AwayWithTheBalls(launcher);
        Tap();
        // 0.6 seconds covers the flight and the landing, so the next shot is not refused.
        _host.RunFor(0.6f);
    }

    // Held still well above the stack, so that no arrow can meet them.
    private static void AwayWithTheBalls(ArrowsManager launcher)
    {
        foreach (var ball in launcher.Balls)
        {
            // A bounce still running would move the ball off the place set on the next line.
            Tween.KillAll(ball.Transform);
            ball.Transform.Position = ball.Transform.Position with { Y = launcher.YPos + 3 };
        }
    }

    // The first ball held still on the row the next arrow flies along.
    private static void BallInTheWay(ArrowsManager launcher)
    {
        // Lifting them all first leaves one ball alone in the arrow's way.
        AwayWithTheBalls(launcher);
        var ball = launcher.Balls[0];
        ball.Transform.Position = ball.Transform.Position with { Y = launcher.YPos + 0.1f };
    }

    private void Revive()
    {
        _host.RunFor(1.6f);
        _session!.Tap(PlaySession.OnScreen(GameManager.Instance!.UI.Fail.ReviveWithTimeButton.Object));
        // The advert may be closed only once it has earned the reward, since the revive depends on
        // it.
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        _session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(0.5f);
    }
}
