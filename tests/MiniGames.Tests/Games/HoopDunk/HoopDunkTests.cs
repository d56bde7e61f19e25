/*
 * Throws balls by scripted swipes in HoopDunk levels and checks how a swipe is judged, what it
 * costs and how a level ends. Play enters a level and waits until the dunker is idle, and Throw
 * then swipes from the ball at a chosen angle off the hoop, where 0 goes in and 60 goes wide.
 * Tests wait for the next Idle state before another throw, since that marks the end of the last
 * one. The judging itself is also tested alone by calling Dunker.Classify.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.HoopDunk;
using MiniGames.Games.Arcade.Shared;
using Playtest;

namespace MiniGames.Tests.Games.HoopDunk;

/// <summary>The swipe dunk played through the level framework with a stepped clock and a scripted pointer.</summary>
public sealed class HoopDunkTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both limits belong to the nearer outcome: exactly 10 degrees still goes in and 10.5 bounces,
    /// and exactly 22 still bounces while 23 goes wide.
    /// </summary>
    [Theory]
    [InlineData(0, Dunker.State.Land, "aim")]
    [InlineData(10, Dunker.State.Land, "aim")]
    [InlineData(-10, Dunker.State.Land, "aim")]
    [InlineData(10.5f, Dunker.State.Bounce, "left")]
    [InlineData(22, Dunker.State.Bounce, "left")]
    [InlineData(-15, Dunker.State.Bounce, "right")]
    [InlineData(23, Dunker.State.Miss, "wide")]
    [InlineData(-90, Dunker.State.Miss, "wide")]
    public void A_swipe_goes_in_within_the_perfect_angle_off_the_rim_within_the_side_angle_and_wide_beyond(
        float degreesLeftOfHoop, Dunker.State expected, string where)
    {
        // The same swipe is judged with the character turned by 0 and by 25 degrees, so a result
        // that used the world's axes in place of the character's would fail on the second round.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 25])
        {
            var character = new SceneObject("Character").Turned(0, yaw, 0).Transform;
            // The rim points lie 9 to either side, well away from the aim 5 ahead, so the
            // destination shows which of the three was chosen.
            var (aim, left, right) = (Ahead(character, 5), new Vector3(-9, 0, 0), new Vector3(9, 0, 0));

            // On the screen the character's forward is up, so a swipe straight up is straight at a hoop ahead.
            var swipe = Angles.Direction(90 + degreesLeftOfHoop) * 300;
            // A swipe angle of 90 is straight up, and adding degrees turns it to the left. An
            // offset of 22 gives 112, which is the last angle that bounces on the left.
            var (state, destination) = Dunker.Classify(swipe, character, aim, left, right, perfect: 10, side: 22);

            Assert.Equal(expected, state);
            switch (where)
            {
                case "aim": Assert.Equal(aim, destination); break;
                case "left": Assert.Equal(left, destination); break;
                case "right": Assert.Equal(right, destination); break;
                default:
                    // Wide shots fly as far as the hoop, turned the way the swipe went.
                    Assert.Equal(5, Vector3.Distance(character.Position, destination), 3);
                    var side = Angles.Signed(character.Forward, destination - character.Position, Vector3.UnitY);
                    // The signed angle about the vertical axis is negative for a turn to the left,
                    // so the offset's sign is flipped before the two are compared.
                    Assert.Equal(MathF.Sign(-degreesLeftOfHoop), MathF.Sign(side));
                    break;
            }
        }
    }

    [Fact]
    public void A_ball_in_counts_once_and_the_floor_it_lands_on_later_costs_nothing()
    {
        var dunker = Play(level: 1);

        Throw(dunker, 0);
        _host.RunUntil(() => dunker.Outcome == Dunker.Result.Dunk, 5);
        // The dunk is known while the ball is still in the air. Waiting for Idle lets it reach the
        // floor as well, so a heart or streak lost to that landing would show below.
        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);

        Assert.Equal((1, 1, 3), (dunker.Dunked, dunker.Streak, dunker.Lives));
        Assert.True(dunker.FlameFx.IsEmitting);
    }

    [Fact]
    public void A_wide_ball_costs_one_heart_ends_the_streak_and_puts_the_flames_out()
    {
        var dunker = Play(level: 1);
        Throw(dunker, 0);
        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);

        Throw(dunker, 60);
        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
        // The extra second gives a late second charge time to appear, which would leave one heart
        // instead of two.
        _host.RunFor(1);

        Assert.Equal((1, 0, 2), (dunker.Dunked, dunker.Streak, dunker.Lives));
        Assert.False(dunker.FlameFx.IsEmitting);
        // The flames must return to their full scale once they are out, or the next streak would
        // start with shrunken ones.
        Assert.Equal(Vector3.One, dunker.FlameFx.Transform.LocalScale);
        Assert.Null(GameManager.Instance!.Result);
    }

    [Fact]
    public void A_ball_that_never_reaches_the_floor_is_a_miss_when_its_watch_ends()
    {
        var dunker = Play(level: 1);
        // With the floor gone nothing can report a landing, so only the limit on the flight's time
        // can end it and take the heart.
        GameManager.Level!.Object.Child("Floor").Active = false;

        Throw(dunker, 60);
        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
        _host.RunFor(1);

        Assert.Equal(2, dunker.Lives);
    }

    [Fact]
    public void The_last_heart_fails_the_level_after_its_animation_and_a_revive_brings_every_heart_and_the_next_ball()
    {
        var dunker = Play(level: 1);
        for (var ball = 0; ball < 3; ball++)
        {
            // The wait stands before the throw and not after it, so the loop leaves with the third
            // ball still in flight and the moment at which the hearts reach 0 can be seen.
            _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
            Throw(dunker, 60);
        }

        _host.RunUntil(() => dunker.Lives == 0, 10);
        // The hearts are at 0 but the result isn't set yet, because the heart's animation plays
        // first. It must follow within 2 seconds.
        Assert.Null(GameManager.Instance!.Result);
        _host.RunUntil(() => GameManager.Instance.Result is not null, 2);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance.Result);

        // The revive is raised directly here, without the fail screen or an ad. The manager is
        // told first and the level after it.
        GameManager.Instance.LevelRevived();
        GameManager.Level!.RaiseRevive();
        _host.Step(2);

        Assert.Equal((3, Dunker.State.Idle), (dunker.Lives, dunker.Current));
        Assert.All(dunker.Hearts, heart => Assert.True(heart.Object.Active));
        // A last throw shows that play has really resumed, beyond the hearts and the state being
        // back.
        Throw(dunker, 0);
        _host.RunUntil(() => dunker.Outcome == Dunker.Result.Dunk, 5);
    }

    [Fact]
    public void The_level_is_won_at_the_goal()
    {
        var dunker = Play(level: 1);
        for (var ball = 0; ball < dunker.Balls; ball++)
        {
            _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
            Throw(dunker, 0);
            // The loop waits for the dunk and not for the ball to come back, so after the last one
            // the win has to follow within 2 seconds.
            _host.RunUntil(() => dunker.Outcome == Dunker.Result.Dunk, 5);
        }

        _host.RunUntil(() => GameManager.Instance!.Result is not null, 2);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    /// <summary>
    /// Each name is matched as text by the switch in the test below. A name added here without a
    /// case there would make no bad input at all and still pass.
    /// </summary>
    public static TheoryData<string> BadInputs() => ["tap", "short drag", "out of the window", "resize in flight"];

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void Bad_input_costs_at_most_the_throw_it_makes(string input)
    {
        var dunker = Play(level: 1);
        var ball = PlaySession.OnScreen(dunker.Ball.Position);
        switch (input)
        {
            case "tap":
                _host.Tap(ball);
                break;
            case "short drag":
                // This swipe is 40 long, against the 320 of a proper throw.
                _host.Drag(ball, ball + new Vector2(0, 40), 0.1f);
                break;
            case "out of the window":
                _host.Drag(ball, new Vector2(ball.X + 3000, -2000), 0.2f);
                break;
            case "resize in flight":
                Throw(dunker, 0);
                // Five steps put the ball in the air before the screen changes size, so the resize
                // happens during the flight.
                _host.Step(5);
                MiniGames.Engine.Screen.Fit(700, 1400);
                break;
        }

        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
        _host.RunFor(1);
        // The screen's size is static, so it is put back here, both for the throw below, which
        // starts from the ball's place on the screen, and for whatever runs afterwards.
        MiniGames.Engine.Screen.Fit(1080, 1920);

        // One heart may go, for the throw that the input can amount to, but not a second.
        Assert.True(dunker.Lives >= 2, $"{input} cost {3 - dunker.Lives} hearts.");
        Assert.Null(GameManager.Instance!.Result);
        Throw(dunker, 0);
        _host.RunUntil(() => dunker.Outcome == Dunker.Result.Dunk, 5);
    }

    [Fact]
    public void A_press_in_the_opening_costs_at_most_its_throw_and_none_is_thrown_after_the_result()
    {
        // Play isn't used because it would tap the level into its start and wait, and the drag has
        // to come before that.
        var session = LevelRun.Enter(_host, HoopDunkGame.Definition, 1);
        var dunker = session.Find<Dunker>()!;
        _host.Drag(PlaySession.OnScreen(dunker.Ball.Position), new Vector2(900, 1500), 0.1f);
        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
        _host.RunFor(1);
        Assert.True(dunker.Lives >= 2);

        // The early drag may itself have scored, so counting starts from the dunks already made.
        // If it did, one throw fewer is needed.
        for (var ball = dunker.Dunked; ball < dunker.Balls; ball++)
        {
            Throw(dunker, 0);
            _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 10);
        }

        var hearts = dunker.Lives;
        // This swipe would cost a heart during play. After the win it must leave the hearts, the
        // result and the idle state as they are.
        Throw(dunker, 60);
        _host.RunFor(3);
        Assert.Equal((LevelFinishedReason.Win, hearts, Dunker.State.Idle), (GameManager.Instance!.Result, dunker.Lives, dunker.Current));
    }

    [Fact]
    public void The_ghost_runs_one_flight_ahead_of_the_hoop()
    {
        var dunker = Play(level: 7);
        // The comparison below looks only at X, so it needs a pattern that moves from side to
        // side. This fails first if the level is given another one.
        Assert.Equal(LevelAnim.ALeftRight, dunker.LevelAnim);
        var hoop = dunker.MainAnim.Transform;
        var ghost = dunker.GhostAnim.Transform;

        var ahead = ghost.LocalPosition;
        _host.RunFor(dunker.Duration + 0.1f);

        // The ghost's place at the start is where the hoop should be one flight later. The two are
        // compared to one decimal because the run lasts 0.1 seconds longer than the flight.
        Assert.Equal(ahead.X, hoop.LocalPosition.X, 1);
    }

    [Fact]
    public void Every_hoop_and_blocker_pattern_has_its_state_and_some_level_plays_it()
    {
        // States are found by the name of the enum member, so renaming a member without its state,
        // or the other way round, fails here. The second check catches a pattern that no level
        // uses.
        var hoops = HoopPatterns.Animator();
        var blockers = ObstaclePatterns.Animator();
        foreach (var pattern in Enum.GetValues<LevelAnim>())
        {
            Assert.Contains(hoops.States, state => state.Name == pattern.ToString());
            Assert.Contains(HoopLevels.All, level => level.Hoop == pattern);
        }

        // None is left out because it stands for having no blocker, so there is no pattern to look
        // up.
        foreach (var pattern in Enum.GetValues<ObstacleAnim>().Where(pattern => pattern != ObstacleAnim.None))
        {
            Assert.Contains(blockers.States, state => state.Name == pattern.ToString());
            Assert.Contains(HoopLevels.All, level => level.Blocker == pattern);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_first_level_is_won_at_other_frame_rates(int fps)
    {
        // The whole level is run by the scripted player through LevelRun.Play, not through this
        // class's host or its Throw, because the frame rate is one of the play options.
        var (outcome, _) = LevelRun.Play(HoopDunkGame.Definition, new Playtest.Players.HoopDunkPlayer(), 1, new PlayOptions(1, false, false, Seed: 1, Fps: fps, null));

        Assert.Equal(LevelOutcome.Won, outcome);
    }

    private static Vector3 Ahead(Transform character, float distance) => character.Position + character.Forward * distance;

    /// <summary>
    /// Taps the level into its start, then waits until the dunker is idle, because a throw is only
    /// taken in that state.
    /// </summary>
    private Dunker Play(int level)
    {
        var session = LevelRun.Enter(_host, HoopDunkGame.Definition, level);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => !session.IsWaitingForStart, 5);
        var dunker = session.Find<Dunker>()!;
        _host.RunUntil(() => dunker.Current == Dunker.State.Idle, 5);
        _host.RunFor(0.5f);
        return dunker;
    }

    /// <summary>Swipes up from the ball, turned from the hoop's direction by some degrees to the left.</summary>
    private void Throw(Dunker dunker, float degreesLeftOfHoop)
    {
        var aim = dunker.AimPos.Position - dunker.Character.Position;
        // The hoop's direction on the ground is read as an angle, with X to the right and Z up,
        // and the character's turn is added because its forward is up on the screen. For an aim of
        // (0, 5) and no turn this is 90, a swipe straight up, and an offset of 60 makes it 150,
        // far outside the side angle.
        var degrees = Angles.Of(new Vector2(aim.X, aim.Z)) + dunker.Character.Rotation.ToEuler().Y + degreesLeftOfHoop;
        // The ball's place on the screen is worked out for each throw, so the swipe still starts
        // on the ball after the character or the screen has changed.
        var from = PlaySession.OnScreen(dunker.Ball.Position);
        _host.Drag(from, from + Angles.Direction(degrees) * 320, 0.12f);
    }
}
