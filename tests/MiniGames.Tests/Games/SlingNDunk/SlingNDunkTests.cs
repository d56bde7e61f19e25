/*
 * Plays the slingshot dunk on a headless host: a test enters a level, scripts the pointer, steps
 * the clock, then reads hearts, balls and the level result. Play brings a level to the point where
 * a ball is ready, and PullTo steers the finger by the force and angle the dunker reports, so a
 * shot is named by those values and not by screen positions. The level and its result are reached
 * through GameManager statics, so Play has to come before anything that reads them.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.SlingNDunk;
using Playtest;

namespace MiniGames.Tests.Games.SlingNDunk;

/// <summary>The slingshot dunk played through the level framework with a stepped clock and a scripted pointer.</summary>
public sealed class SlingNDunkTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose()
    {
        // The screen size is static and one test refits it to 700 by 1400, so it is put back for
        // whichever test runs next.
        MiniGames.Engine.Screen.Fit(1080, 1920);
        _host.Dispose();
    }

    /// <summary>
    /// The angle counts as its distance from the target. Up to 6 either way is straight (0), beyond
    /// that up to 14 is a side flight (1 above, 2 below), and past 14 there is none (-1). Force
    /// 0.85 lies over forceMax 0.8 yet still flies because it is under heavyLimit 0.92, while 0.95
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 0)]
    [InlineData(0.6f, 6, 0)]
    [InlineData(0.6f, -6, 0)]
    [InlineData(0.6f, 6.5f, 1)]
    [InlineData(0.6f, 14, 1)]
    [InlineData(0.6f, -10, 2)]
    [InlineData(0.6f, 14.5f, -1)]
    [InlineData(0.6f, -30, -1)]
    [InlineData(0.4f, 0, -1)]
    [InlineData(0.85f, 0, 0)]
    [InlineData(0.95f, 0, -1)]
    public void A_pull_flies_its_path_only_inside_the_force_and_angle_windows_and_shared_edges_go_straight(float force, float angle, int flight)
    {
        Assert.Equal(flight, SlingshotDunker.FlightFor(force, angle, targetAngle: 0, straightAngle: 6, sideAngle: 14, forceMin: 0.5f, forceMax: 0.8f, heavyLimit: 0.92f));
        // Moving the target and the pull by the same 9 must change nothing: a pull at 15.5 against
        // a target of 9 is still 6.5 off, so still flight 1.
        Assert.Equal(flight, SlingshotDunker.FlightFor(force, angle + 9, targetAngle: 9, straightAngle: 6, sideAngle: 14, forceMin: 0.5f, forceMax: 0.8f, heavyLimit: 0.92f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_way_of_pulling_takes_the_cradle_back_as_the_finger_goes_down(int level)
    {
        var dunker = Play(level);
        var ball = PlaySession.OnScreen(dunker.PlayableBall!.Position);

        _host.Run.Input.Press(ball);
        // The finger's Y falls by 8 each frame, reaching 232 on the last pass, and the press stays
        // held so that the offset, angle and force below are read in the middle of a pull.
        for (var i = 0; i < 30; i++)
        {
            _host.Run.Input.Move(ball - new Vector2(0, 8 * i));
            _host.Step();
        }

        Assert.True(dunker.CradleOffset.X > 0.15f, $"Level {level} pulled {dunker.CradleOffset}.");
        Assert.InRange(dunker.ShotAngle, -15, 15);
        Assert.InRange(dunker.NormalizedMagnitude, 0.25f, 1);
        _host.Run.Input.Release(ball - new Vector2(0, 240));
    }

    [Theory]
    [InlineData(1, "straight up to the hoop")]
    [InlineData(2, "to a hoop off to the side")]
    [InlineData(3, "off a trampoline")]
    [InlineData(5, "into the wind, which carries it in")]
    [InlineData(7, "over the crates to a moving hoop")]
    public void A_good_pull_dunks_with_the_first_ball(int level, string route)
    {
        var dunker = Play(level);
        // Aiming at the middle of the level's own force window leaves room on both sides for the
        // 0.01 of force by which PullTo may be off.
        PullTo(dunker, force: (dunker.TargetForceMin + dunker.TargetForceMax) / 2, angle: dunker.TargetAngle);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 8);

        Assert.True(LevelFinishedReason.Win == GameManager.Instance!.Result, $"A shot {route} did not go in.");
        // Three hearts left means no ball missed on the way; a win with a later ball would show
        // fewer.
        Assert.Equal(3, dunker.Heartbreak.Lives);
    }

    [Fact]
    public void A_pull_in_the_force_window_but_off_every_angle_flies_free_and_costs_a_heart_then_brings_a_ball()
    {
        var dunker = Play(level: 1);
        var first = dunker.PlayableBall;
        PullTo(dunker, force: 0.65f, angle: 40);

        // The waits follow the order of a miss: the ball flies free, the heart goes, and only then
        // is a new ball ready.
        _host.RunUntil(() => dunker.Freehand, 1);
        _host.RunUntil(() => dunker.Heartbreak.Lives == 2, 3);
        _host.RunUntil(() => dunker.IsReady, 3);

        Assert.NotSame(first, dunker.PlayableBall);
        Assert.Equal("Untagged", first!.Object.Tag);
        Assert.Null(GameManager.Instance!.Result);
    }

    [Fact]
    public void An_overstrong_pull_still_flies_straight_but_goes_over_the_hoop()
    {
        var dunker = Play(level: 1);
        // PullTo lets go within 0.01 of the force asked for, so this shot leaves with something
        // between 0.92 and 0.94.
        PullTo(dunker, force: 0.93f, angle: 0);

        _host.RunUntil(() => dunker.Heartbreak.Lives == 2, 8);
        Assert.Null(GameManager.Instance!.Result);
    }

    [Fact]
    public void A_release_before_the_shortest_hold_never_shoots_and_the_cradle_snaps_back()
    {
        var dunker = Play(level: 1);
        var ball = dunker.PlayableBall;
        var at = PlaySession.OnScreen(ball!.Position);
        // The drag lasts a third of TouchDuration, so the release comes too early however far the
        // finger has travelled.
        _host.Drag(at, at - new Vector2(0, 300), dunker.TouchDuration / 3);
        _host.RunFor(1);

        Assert.True(dunker.IsReady);
        // The same ball object shows that the shot was dropped, not spent and replaced.
        Assert.Same(ball, dunker.PlayableBall);
        Assert.Equal(Vector3.Zero, dunker.Cradle.LocalPosition);
        Assert.Equal("0", dunker.Hud.Force);
    }

    [Fact]
    public void A_ball_that_leaves_the_court_still_costs_its_heart()
    {
        var dunker = Play(level: 1);
        // With the floor switched off the missed ball has nothing there to land on, so the heart
        // must be taken without a landing.
        GameManager.Level!.Object.Child("Floor").Active = false;
        PullTo(dunker, force: 0.65f, angle: 40);

        _host.RunUntil(() => dunker.Heartbreak.Lives == 2, 8);
        _host.RunUntil(() => dunker.IsReady, 3);
    }

    [Fact]
    public void Several_balls_count_up_to_the_goal_with_a_new_ball_after_each_dunk()
    {
        var dunker = Play(level: 4);
        Assert.True(dunker.MultiBall);
        for (var ball = 1; ball <= dunker.Balls; ball++)
        {
            _host.RunUntil(() => dunker.IsReady, 6);
            _host.RunFor(1);
            PullTo(dunker, force: 0.65f, angle: dunker.TargetAngle);
            _host.RunUntil(() => dunker.Dunked == ball, 6);
            Assert.Equal($"{ball} / {dunker.Balls}", dunker.Hud.BallsText.Value);
        }

        _host.RunUntil(() => GameManager.Instance!.Result is not null, 2);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    [Fact]
    public void The_last_heart_fails_the_level_and_a_revive_brings_every_heart_and_a_ball()
    {
        var dunker = Play(level: 1);
        for (var shot = 0; shot < 3; shot++)
        {
            _host.RunUntil(() => dunker.IsReady, 6);
            _host.RunFor(1);
            PullTo(dunker, force: 0.65f, angle: -40);
        }

        // The loop ends as soon as the third ball is released, so its flight and the loss of the
        // last heart still have to play out here.
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);

        // A revive takes two calls: the manager is told first, then the level raises the event.
        GameManager.Instance.LevelRevived();
        GameManager.Level!.RaiseRevive();
        _host.Step(2);
        Assert.Equal(3, dunker.Heartbreak.Lives);
        Assert.True(dunker.IsReady);
    }

    /// <summary>
    /// Each name must match a case in the switch below. A name without one would only let four
    /// seconds pass and still succeed.
    /// </summary>
    public static TheoryData<string> BadInputs() => ["tap", "out of the window", "resize in flight", "press after the result"];

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void Bad_input_costs_at_most_the_shot_it_makes(string input)
    {
        var dunker = Play(level: 1);
        var ball = PlaySession.OnScreen(dunker.PlayableBall!.Position);
        switch (input)
        {
            case "tap":
                _host.Tap(ball);
                break;
            case "out of the window":
                _host.Drag(ball, new Vector2(-3000, -4000), 0.4f);
                break;
            case "resize in flight":
                PullTo(dunker, force: 0.65f, angle: 0);
                // Ten frames after the release the ball is in the air, so the resize falls in its
                // flight.
                _host.Step(10);
                MiniGames.Engine.Screen.Fit(700, 1400);
                break;
            case "press after the result":
                // The result is set before the drag, so the drag must neither change it nor cost
                // more than one heart.
                GameManager.Instance!.LevelCompleted();
                _host.Drag(ball, ball - new Vector2(200, 300), 0.4f);
                break;
        }

        _host.RunFor(4);
        Assert.True(dunker.Heartbreak.Lives >= 2, $"{input} cost {3 - dunker.Heartbreak.Lives} hearts.");
        Assert.True(GameManager.Instance!.Result is null or LevelFinishedReason.Win);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_first_level_is_won_at_other_frame_rates(int fps)
    {
        var (outcome, _) = LevelRun.Play(SlingNDunkGame.Definition, new Playtest.Players.SlingNDunkPlayer(), 1, new PlayOptions(1, false, false, Seed: 1, Fps: fps, null));

        Assert.Equal(LevelOutcome.Won, outcome);
    }

    /// <summary>
    /// Enters the level, taps to start it and waits for a ball, because PullTo reads the position
    /// of PlayableBall and needs one to be there.
    /// </summary>
    private SlingshotDunker Play(int level)
    {
        var session = LevelRun.Enter(_host, SlingNDunkGame.Definition, level);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => !session.IsWaitingForStart, 5);
        var dunker = session.Find<SlingshotDunker>()!;
        _host.RunUntil(() => dunker.IsReady, 5);
        _host.RunFor(0.3f);
        return dunker;
    }

    /// <summary>Presses on the ball and moves the finger a little at a time until the pull has the force and angle asked for, then lets go.</summary>
    private void PullTo(SlingshotDunker dunker, float force, float angle)
    {
        var finger = PlaySession.OnScreen(dunker.PlayableBall!.Position);
        _host.Run.Input.Press(finger);
        _host.Step();
        // The limit of 600 frames ends the search when a pull cannot reach the values asked for;
        // the finger is then released wherever it is.
        for (var frame = 0; frame < 600; frame++)
        {
            var (forceOff, angleOff) = (force - dunker.NormalizedMagnitude, angle - dunker.ShotAngle);
            // The earliest exit is at frame 21, so even a target met at once is held for a while;
            // a release that comes too soon does not shoot.
            if (MathF.Abs(forceOff) < 0.01f && MathF.Abs(angleOff) < 0.5f && frame > 20)
                break;
            // Each step is in proportion to the error and capped at 3. A force 0.65 short gives
            // -130, cut to -3, while 0.012 short gives -2.4, so the finger slows as it closes in.
            // Lowering Y raises the force, and lowering X raises the angle.
            finger += new Vector2(Math.Clamp(-angleOff * 0.6f, -3, 3), Math.Clamp(-forceOff * 200, -3, 3));
            _host.Run.Input.Move(finger);
            _host.Step();
        }

        _host.Run.Input.Release(finger);
        _host.Step();
    }
}
