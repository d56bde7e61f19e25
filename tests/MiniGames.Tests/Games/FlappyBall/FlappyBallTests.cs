/*
 * Plays FlappyBall levels in a headless host whose clock moves only when a test steps it, and
 * checks score, hearts and the level's result. Most tests begin with Fly, which enters a level and
 * hands back a ball already in flight. From there they either let the physics run or overwrite the
 * body's position and velocity between steps, as Glide and GlideTo do, so the height at which a
 * hoop is passed doesn't depend on tap timing. The helpers share _session, which Fly or the test
 * itself must set before Tap, Reload, NextHoop or Finish is used.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.FlappyBall;
using Playtest;

namespace MiniGames.Tests.Games.FlappyBall;

/// <summary>The flight's rules, played on the real levels by tapping and by carrying the ball to where a case happens.</summary>
public sealed class FlappyBallTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case gets its own host and
    /// Dispose ends it.
    /// </summary>
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession? _session;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Null means that the attempt is still running, and the stepping loops below use that as their
    /// condition to go on. GameManager.Instance must exist by then, so read this only after a level
    /// has been entered.
    /// </summary>
    private static LevelFinishedReason? Result => GameManager.Instance!.Result;

    [Fact]
    public void The_ball_waits_in_the_air_until_the_first_tap_and_each_tap_then_kicks_it_up()
    {
        _session = LevelRun.Enter(_host, FlappyBallGame.Definition, 1);
        var flappy = _session.Find<FlappyController>()!;
        var rest = flappy.Rb.Position;
        _host.RunFor(2);
        Assert.False(flappy.IsFlying);
        Assert.Equal(0, flappy.ForwardSpeed);
        // The waiting ball may drift a little, so its height is held to a band of 0.3 either way
        // instead of an exact value.
        Assert.InRange(flappy.Rb.Position.Y, rest.Y - 0.3f, rest.Y + 0.3f);

        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.3f);
        Assert.True(flappy.IsFlying);
        Assert.True(flappy.Rb.Position.X > rest.X);
        Assert.Null(Result);

        // By now the first kick has worn off and the ball is falling. Without that check, the
        // upward speed after the next tap could be left over from the first one.
        _host.RunFor(0.5f);
        Assert.True(flappy.Rb.Velocity.Y < 0);
        Tap();
        _host.RunFor(0.05f);
        Assert.True(flappy.Rb.Velocity.Y > 0);
    }

    [Theory]
    [InlineData(0.35f, 1, 0)]
    [InlineData(-0.35f, 0, 1)]
    public void A_pass_above_the_middle_scores_and_one_below_costs_a_single_heart(float above, int score, int hearts)
    {
        var flappy = Fly(level: 1);
        var hoop = NextHoop(flappy);

        // The flight starts 0.8 before the hoop's centre and ends 3.5 beyond it, so the crossing
        // and anything charged just after it both fall inside the glide. At +0.35 the expected
        // pair is (1, 0), at -0.35 it is (0, 1), and a low pass charged twice would show up as 2.
        Glide(flappy, hoop.Transform.Position + new Vector3(-0.8f, above, 0), until: hoop.Transform.Position.X + 3.5f);

        Assert.Equal((score, hearts), (flappy.Score, flappy.HealthReduceCount));
        Assert.Equal(hearts == 1, hoop.TouchedBad);
        Assert.Null(Result);
    }

    [Fact]
    public void Flying_past_a_hoop_costs_a_heart_and_the_third_with_the_score_short_loses()
    {
        var flappy = Fly(level: 2);
        for (var miss = 1; miss <= 3; miss++)
        {
            // The hoop is looked up again on each round because the last glide has carried the
            // ball past the previous one. An offset of 2.2 above the centre takes the ball past
            // without scoring.
            var hoop = NextHoop(flappy);
            Glide(flappy, hoop.Transform.Position + new Vector3(-0.8f, 2.2f, 0), until: hoop.Transform.Position.X + 3.5f);
            Assert.Equal(miss, flappy.HealthReduceCount);
        }

        Assert.Equal(LevelFinishedReason.Out_Of_Lives, Result);
        Assert.True(flappy.IsDead);
    }

    [Fact]
    public void Once_the_score_is_reached_hearts_stop_mattering_and_the_finish_wins()
    {
        var flappy = Fly(level: 1);
        // Three passes at 0.35 above the middle bring the score to 3, which must happen before the
        // misses below for hearts to stop counting.
        for (var i = 0; i < 3; i++)
        {
            var hoop = NextHoop(flappy);
            Glide(flappy, hoop.Transform.Position + new Vector3(-0.8f, 0.35f, 0), until: hoop.Transform.Position.X + 3.5f);
        }

        Assert.Equal(3, flappy.Score);
        for (var i = 0; i < 2; i++)
        {
            var hoop = NextHoop(flappy);
            Glide(flappy, hoop.Transform.Position + new Vector3(-0.8f, 2.2f, 0), until: hoop.Transform.Position.X + 3.5f);
        }

        Assert.Equal(2, flappy.HealthReduceCount);
        // This would be the third lost heart, the one that ends the attempt when the score is
        // short. The result staying null is what shows that reaching the score has switched that
        // rule off.
        flappy.ReduceHealth();
        Assert.True(flappy.DoNotEffectOnHealth);
        Assert.Null(Result);

        GlideTo(flappy, Finish().X + 1);
        Assert.Equal(LevelFinishedReason.Win, Result);
    }

    /// <summary>
    /// With -1 the ball starts one unit short of the finish and crosses it. With 3 it starts beyond
    /// the finish, so the attempt has to end further along the course. Both must give the same
    /// result.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void Reaching_the_finish_or_the_course_end_short_of_the_score_is_incomplete_not_out_of_lives(float fromFinish)
    {
        var flappy = Fly(level: 1);
        var start = flappy.Rb.Position;
        // Skip the hoops: the ball is carried straight to just before the finish, or past it towards the course's end.
        Glide(flappy, new Vector3(Finish().X + fromFinish, start.Y, 0), until: Finish().X + 8);
        Assert.Equal(LevelFinishedReason.Goal_Incomplete, Result);
    }

    [Theory]
    [InlineData(1, "Ground")]
    [InlineData(4, "PipeCollision")]
    public void The_ground_or_a_pipe_ends_the_flight_at_once(int level, string tag)
    {
        var flappy = Fly(level);
        // First follows tree order, so the piece found needn't be the nearest one. Upper pipes are
        // skipped by name because the drop below needs a mouth that opens upwards, and pieces more
        // than one unit behind the ball are ignored.
        var solid = _session!.Level!.Object.Tree().First(o => o.Tag == tag && o.Name != "Upper pipe" && o.Transform.Position.X > flappy.Rb.Position.X - 1);
        // Dropped onto the lawn, or onto the mouth of the lower pipe, off to the side of the hoop in the gap.
        var at = solid.Transform.Position;
        // The lawn's surface is at height 0, while a lower pipe's mouth is 5 above the pipe's own
        // position. A pipe placed at -2 would have its mouth at 3, and the ball would be released
        // at 3.6.
        var top = tag == "Ground" ? 0 : at.Y + 5;
        flappy.Rb.Position = new Vector3(at.X + 0.5f, top + 0.6f, 0);
        flappy.Rb.Velocity = new Vector3(0, -3, 0);
        _host.RunFor(0.5f);
        Assert.Equal(LevelFinishedReason.Die, Result);
        Assert.True(flappy.IsDead);
    }

    [Fact]
    public void A_ball_held_in_place_or_out_of_the_scene_still_ends_in_a_result()
    {
        var flappy = Fly(level: 1);
        // Held on the back of a rim with no headway: the flight gives up after a while.
        for (var t = 0f; t < 3.5f && Result is null; t += _host.FrameTime)
        {
            // Both values are written again before every step, so neither gravity nor a collision
            // can give the ball any headway. If no result comes within 3.5 seconds, the loop ends
            // and the assertion after it fails.
            flappy.Rb.Position = new Vector3(5, 3.5f, 0);
            flappy.Rb.Velocity = Vector3.Zero;
            _host.Step();
        }

        Assert.Equal(LevelFinishedReason.Die, Result);

        var again = Reload();
        // The lawn lies at height 0, so -8 puts the ball below it without having to land on it.
        // The result must then come within 0.2 seconds.
        again.Rb.Position = new Vector3(again.Rb.Position.X, -8, 0);
        _host.RunFor(0.2f);
        Assert.Equal(LevelFinishedReason.Die, Result);
    }

    [Fact]
    public void A_press_held_for_a_minute_flaps_once_and_the_ball_comes_down()
    {
        var flappy = Fly(level: 1);
        _host.RunFor(1.5f);
        _session!.Press(MiniGames.Engine.Screen.Centre);
        var flaps = 0;
        var was = flappy.Rb.Velocity.Y;
        for (var t = 0f; t < 60 && Result is null; t += _host.FrameTime)
        {
            _host.Step();
            var vy = flappy.Rb.Velocity.Y;
            // Gravity only lowers the vertical speed, so a rise of more than 1 within one frame
            // counts as a flap. A change from -4 to 5 counts, while one from -4 to -4.2 doesn't.
            if (vy > was + 1)
                flaps++;
            was = vy;
            Assert.True(float.IsFinite(flappy.Rb.Position.X) && float.IsFinite(flappy.Rb.Position.Y));
        }

        Assert.True(flaps <= 1);
        Assert.Equal(LevelFinishedReason.Die, Result);
    }

    [Fact]
    public void Taps_on_every_frame_keep_the_ball_in_view_and_still_end_the_attempt()
    {
        var flappy = Fly(level: 8);
        var highest = 0f;
        for (var t = 0f; t < 120 && Result is null; t += _host.FrameTime)
        {
            _session!.Tap(MiniGames.Engine.Screen.Centre);
            _host.Step();
            highest = MathF.Max(highest, flappy.Rb.Position.Y);
            Assert.True(float.IsFinite(flappy.Rb.Position.X) && float.IsFinite(flappy.Rb.Position.Y));
        }

        // The kicks may carry the ball slightly over the ceiling, so half a unit is allowed. Which
        // kind of loss ends the attempt isn't fixed here, only that there is a result and that it
        // isn't a win.
        Assert.InRange(highest, 0, flappy.Ceiling + 0.5f);
        Assert.NotNull(Result);
        Assert.NotEqual(LevelFinishedReason.Win, Result);
    }

    [Fact]
    public void The_course_moves_each_hoop_left_behind_ahead_until_it_has_held_all_its_hoops()
    {
        var flappy = Fly(level: 2);
        var course = _session!.Find<FlappyEnvironment>()!;
        // The list counts from zero, so index 1 is level 2, the level entered above.
        var level = FlappyLevels.All[1];
        // Each hoop's X is recorded on every frame, and the set keeps a value once however long
        // the hoop stays there. A hoop moved ahead adds a new value, so the final count is the
        // number of places used. This depends on hoops keeping exactly the same X while they
        // stand.
        HashSet<float> seen = [];
        for (var t = 0f; t < 40 && Result is null; t += _host.FrameTime)
        {
            flappy.Rb.Position = flappy.Rb.Position with { Y = 6.5f };
            flappy.Rb.Velocity = new Vector3(flappy.MoveSpeed, 0, 0);
            _host.Step();
            foreach (var hoop in course.Obstacles)
            {
                Assert.InRange(hoop.Transform.Position.Y, level.MinY, level.MaxY);
                seen.Add(hoop.Transform.Position.X);
            }
        }

        Assert.Equal(course.Total, seen.Count);
        List<float> xs = [.. seen.Order()];
        // Neighbouring places must be one spacing apart, so a skipped or doubled place fails here
        // even when the count is right. With a spacing of 5, places at 10, 15 and 20 pass, and 10,
        // 20 and 25 don't.
        for (var i = 1; i < xs.Count; i++)
            Assert.Equal(level.Spacing, xs[i] - xs[i - 1], 0.01f);
        Assert.True(Finish().X > xs[^1]);
    }

    [Fact]
    public void The_pipe_course_alternates_high_and_low_and_refuses_to_run_without_enough_pieces()
    {
        var flappy = Fly(level: 4);
        var recycler = _session!.Find<BackgroundCollideController>()!;
        Assert.True(recycler.IsRunning);
        var level = FlappyLevels.All[3];
        var middle = (level.MinY + level.MaxY) / 2;
        // The run stops as soon as the recycler has placed the level's full number of pipes. The
        // limit of 40 seconds keeps a stalled recycler from looping for ever.
        for (var t = 0f; t < 40 && recycler.Placed < FlappyBallTemplate.Count(level); t += _host.FrameTime)
        {
            flappy.Rb.Position = flappy.Rb.Position with { Y = 7 };
            flappy.Rb.Velocity = new Vector3(flappy.MoveSpeed, 0, 0);
            _host.Step();
        }

        var pipes = _session.Level!.Object.Tree().Where(o => o.Tag == "Pipe").Select(o => o.Transform.Position).OrderBy(p => p.X).ToList();
        // Each pipe is reduced to whether it stands above the middle of the height range, and two
        // neighbours must give different answers.
        for (var i = 1; i < pipes.Count; i++)
            Assert.NotEqual(pipes[i].Y > middle, pipes[i - 1].Y > middle);

        // This course holds one piece of ground and no pipe, while the controller is told to
        // expect four pipes. It must therefore log its error and stay stopped.
        var lone = new SceneObject("Short course", new SceneObject("Only ground") { Tag = "Ground" });
        var broken = new SceneObject("Recycler").With(new BackgroundCollideController
        {
            Course = lone,
            NumberOfPipes = 4,
            DistanceBetweenPipes = 5,
            TotalPipes = 6,
            High = (3, 4),
            Low = (1, 2),
        });
        Scene.Add(lone);
        Scene.Add(broken);
        _host.Step(2);
        Assert.False(broken.Get<BackgroundCollideController>().IsRunning);
        Assert.Contains(_host.Logged, entry => entry.Severity == Severity.Error && entry.Message == BackgroundCollideController.TooFew);
    }

    /// <summary>
    /// Enters a level and returns the ball in flight. A second tap is sent only if the first didn't
    /// launch it, since a tap in flight would kick the ball again and change where a test starts.
    /// </summary>
    private FlappyController Fly(int level)
    {
        _session = LevelRun.Enter(_host, FlappyBallGame.Definition, level);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.3f);
        var flappy = _session.Find<FlappyController>()!;
        if (!flappy.IsFlying)
            Tap();
        _host.RunFor(0.1f);
        return flappy;
    }

    /// <summary>
    /// Starts a new attempt in the same host by loading the gameplay scene again. It needs the
    /// _session of an earlier Fly, and waits until the new level has its controller and is ready
    /// for a first tap. Controllers fetched before the reload belong to the old attempt, so callers
    /// must use the one returned here.
    /// </summary>
    private FlappyController Reload()
    {
        Scene.Load(GameplayScene.Index);
        _host.Step(2);
        _host.RunUntil(() => GameManager.Level?.Object.FindBelow<FlappyController>() is not null && _session!.IsWaitingForStart);
        _session!.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.3f);
        var flappy = _session.Find<FlappyController>()!;
        if (!flappy.IsFlying)
            Tap();
        _host.RunFor(0.1f);
        return flappy;
    }

    private void Tap()
    {
        _session!.Tap(MiniGames.Engine.Screen.Centre);
        // The step lets the game take in the tap before the caller looks at the ball.
        _host.Step();
    }

    /// <summary>
    /// Picks the nearest hoop that is more than 0.5 ahead, which leaves out the one the ball is
    /// passing through. With the ball at 10 and hoops at 10.4, 15 and 20, it gives the one at 15.
    /// MinBy returns null when nothing is ahead, so callers must have a hoop left.
    /// </summary>
    private FlappyRingCollision NextHoop(FlappyController flappy) =>
        _session!.Level!.Object.AllBelow<FlappyRingCollision>()
            .Where(hoop => hoop.Transform.Position.X > flappy.Rb.Position.X + 0.5f)
            .MinBy(hoop => hoop.Transform.Position.X)!;

    /// <summary>
    /// Searches the tree on each call, so it gives the finish's position at that moment. First
    /// throws if the level has no object with that tag.
    /// </summary>
    private Vector3 Finish() => _session!.Level!.Object.Tree().First(o => o.Tag == FlappyController.FinishTag).Transform.Position;

    // Carries the ball to a point and lets it fly level from there, as a steady hand of taps would, until it is past x.
    private void Glide(FlappyController flappy, Vector3 from, float until)
    {
        // The ball jumps here with no step in between, so nothing on the way is touched.
        flappy.Rb.Position = from;
        GlideTo(flappy, until);
    }

    private void GlideTo(FlappyController flappy, float until)
    {
        // The glide ends at the target, at the ball's death or after 30 seconds, and doesn't
        // report which. The caller's assertions have to tell these apart.
        for (var t = 0f; t < 30 && flappy.Rb.Position.X < until && !flappy.IsDead; t += _host.FrameTime)
        {
            // Setting the vertical speed to zero before each step cancels the fall that gravity
            // would build up, while the forward speed stays the game's own.
            flappy.Rb.Velocity = new Vector3(flappy.ForwardSpeed, 0, 0);
            _host.Step();
        }
    }
}
