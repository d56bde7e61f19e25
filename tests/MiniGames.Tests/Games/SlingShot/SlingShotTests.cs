/*
 * Plays the balloon sling on a headless host, with the finger's height in the window as the aim
 * and the length of the hold as the draw. Play starts a level and returns its sling, Shoot
 * performs one hold and release, and the tests then follow the stone, the balloons and the result.
 * TakeHelp goes from the fail screen through the ad and back into the level. Screen size, gravity
 * and the helped flag are static state, so what a test changes there has to be put back.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.SlingShot;
using Playtest;

namespace MiniGames.Tests.Games.SlingShot;

/// <summary>The balloon sling played through the level framework with a stepped clock and a scripted finger.</summary>
public sealed class SlingShotTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose()
    {
        // Both of these statics outlive the host: one test refits the screen and another turns the
        // help on, and either would otherwise carry over into the next test.
        MiniGames.Engine.Screen.Fit(1080, 1920);
        Level.IsHelped = false;
        _host.Dispose();
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.4f, true)]
    [InlineData(1.5f, true)]
    public void Only_a_hold_long_enough_to_draw_the_band_nearly_full_shoots(float hold, bool shoots)
    {
        var sling = Play(level: 1);

        Shoot(height: 0, hold);

        // Input closes once a shot has left and the stone is handed to the physics, so AllowInput
        // and IsKinematic turn false together. The longest hold, 1.5, shows that waiting past the
        // full draw does not cancel the shot.
        Assert.Equal(shoots, !sling.AllowInput);
        Assert.Equal(shoots, sling.Projectile is { IsKinematic: false });
        if (shoots)
            return;

        // A short hold draws the band part way; let go, it slackens again and the same stone stays ready.
        _host.RunFor(1);
        Assert.Equal(0, sling.Tension);
        Assert.True(sling.AllowInput);
    }

    [Theory]
    [InlineData(0f, false, 0)]
    [InlineData(-0.3f, false, 1)]
    [InlineData(0.3f, false, -1)]
    [InlineData(-0.3f, true, -1)]
    [InlineData(0.3f, true, 1)]
    public void The_fingers_height_aims_forward_at_the_middle_and_lower_aims_higher_unless_flipped(float height, bool reverse, int up)
    {
        // Level 5 stands in the data as one with the flipped aim, so the reverse cases depend on
        // it staying flipped.
        var sling = Play(level: reverse ? 5 : 1);
        var finger = Finger(height);

        _host.Run.Input.Press(finger);
        _host.RunFor(0.2f);

        var aim = sling.LaunchDirection;
        Assert.Equal(1, aim.Z, 3);
        // Rounding first turns a tiny leftover at the middle into a plain 0, which would otherwise
        // count as up or down.
        Assert.Equal(up, Math.Sign(MathF.Round(aim.Y, 3)));
        // The slope is four times the finger's share of the window away from the middle: a height
        // of -0.3 gives Y 1.2 against Z 1.
        Assert.Equal(MathF.Abs(height) * 4, MathF.Abs(aim.Y), 3);
        _host.Run.Input.Release(finger);
        _host.Step();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void The_stone_flies_the_dotted_path_and_the_levels_own_shot_pops_every_balloon_and_wins(int level)
    {
        var sling = Play(level);
        // Levels count from 1 and the array from 0, so level 9 reads entry 8.
        var data = SlingShotLevels.All[level - 1];

        Shoot(data.Height, hold: 0.5f);
        var stone = sling.Projectile!;
        // Place and speed are both taken in flight, at the same moment, so PathPoint can be
        // started from them and compared with where the physics has the stone half a second later.
        var from = stone.Position;
        var velocity = stone.Velocity;
        // Two frames of gravity have bent the flight a little since it left at the path's speed.
        Assert.InRange(velocity.Length(), sling.LaunchSpeed - 0.2f, sling.LaunchSpeed + 0.2f);
        _host.RunFor(0.5f);
        var predicted = SlingshotController.PathPoint(from, velocity, 0.5f);
        Assert.True(Vector3.Distance(predicted, stone.Position) < 0.1f, $"The stone is at {stone.Position}, the path said {predicted}.");

        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        var balloons = Balloons();
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal(balloons.Total, balloons.PopedBallons);
        Assert.Equal($"{balloons.Total} / {balloons.Total}", GameManager.Instance.UI.Gameplay.BallonsText.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_shot_that_leaves_a_balloon_loses_a_second_after_it_lands(int popFirst)
    {
        var sling = Play(level: 2);
        var balloons = Balloons();
        // Popping some by hand first separates the two counts: the shot must lose with any balloon
        // left, and the final count must still equal popFirst because the shot itself hits none.
        foreach (var balloon in balloons.Object.Children.Take(popFirst))
            balloons.PopTheBallon(balloon.Transform);

        Shoot(height: 0.35f, hold: 0.5f);
        var over = false;
        // Shoot has already run two frames past the release here, so this subscription relies on
        // the stone still being in the air.
        sling.OnShotOver += () => over = true;
        _host.RunUntil(() => over, 3);
        // The two waits close in on the one-second delay: no result after 0.9 seconds, a loss by
        // 1.1.
        _host.RunFor(0.9f);
        Assert.Null(GameManager.Instance!.Result);
        _host.RunFor(0.2f);

        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance.Result);
        Assert.Equal(popFirst, balloons.PopedBallons);
    }

    [Fact]
    public void The_pop_sounds_take_turns_through_all_four()
    {
        Play(level: 9);
        var balloons = Balloons();
        List<SoundType> heard = [];
        foreach (var balloon in balloons.Object.Children.ToList())
        {
            // NextPop is read before the pop, since popping moves it on to the next sound.
            heard.Add(balloons.NextPop);
            balloons.PopTheBallon(balloon.Transform);
            // A second pop of the same balloon must do nothing. If it counted, the total would be
            // 10 instead of 5 and the sounds would skip every other one.
            balloons.PopTheBallon(balloon.Transform);
        }

        // Five balloons for four sounds, so the last entry shows the turn wrapping round to the
        // first.
        Assert.Equal([SoundType.BallonPop_1, SoundType.BallonPop_2, SoundType.BallonPop_3, SoundType.BallonPop_4, SoundType.BallonPop_1], heard);
        Assert.Equal(5, balloons.PopedBallons);
        Assert.All(balloons.Object.Children, balloon => Assert.False(balloon.Active));
    }

    [Fact]
    public void After_a_miss_the_help_brings_a_fresh_stone_and_a_fading_dotted_path_that_leads_to_a_win()
    {
        var sling = Play(level: 1);
        Shoot(height: 0, hold: 0.1f);
        Assert.All(sling.TrajectorySpheres, dot => Assert.False(dot.Active));

        // A height of 0.35 aims well below the middle on this level, which makes it a sure miss
        // and leads to the fail screen that TakeHelp needs.
        Shoot(height: 0.35f, hold: 0.5f);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 4);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        TakeHelp();

        Assert.Null(GameManager.Instance.Result);
        Assert.True(Level.IsHelped);
        Assert.True(GameManager.Instance.UI.Panels.GameplayPanel.IsActiveInScene);
        Assert.True(sling.AllowInput);
        Assert.True(sling.Projectile is { IsKinematic: true });

        // With the help on, the level's own solving height is used, so the release further down
        // should win.
        var data = SlingShotLevels.All[0];
        var finger = Finger(data.Height);
        _host.Run.Input.Press(finger);
        _host.RunFor(0.5f);
        var dots = sling.TrajectorySpheres;
        // The first dot stays hidden while the others show, yet its alpha still takes part in the
        // fading check below.
        Assert.False(dots[0].Active);
        Assert.All(dots.Skip(1), dot => Assert.True(dot.Active));
        var alphas = dots.Select(dot => dot.Get<MeshRenderer>().Material.Color.A).ToArray();
        // Zipping the list with itself shifted by one pairs each dot with the next, so every step
        // has to be strictly fainter than the one before.
        Assert.True(alphas.Zip(alphas.Skip(1)).All(pair => pair.First > pair.Second), "The dots fade towards the path's end.");
        _host.Run.Input.Release(finger);
        _host.Step();
        Assert.All(dots, dot => Assert.False(dot.Active));

        _host.RunUntil(() => GameManager.Instance.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);
    }

    [Theory]
    [InlineData("out of the garden")]
    [InlineData("never to come down")]
    public void A_stone_that_never_lands_still_ends_its_shot_in_a_result(string how)
    {
        var sling = Play(level: 1);
        // Each case takes away what would bring the stone to rest: the lawn under it, or the
        // gravity that pulls it back. On level 1 a height of 0.1 gives an aim of Y -0.4, and -0.2
        // gives 0.8.
        if (how == "out of the garden")
            GameManager.Level!.Object.Child("Lawn").Active = false;
        else
            MiniGames.Engine.Physics.Physics.Gravity = Vector3.Zero;

        // Down into where the lawn was, or up and away for good.
        Shoot(height: how == "out of the garden" ? 0.1f : -0.2f, hold: 0.5f);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 10);

        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        // Gravity is static as well, and Dispose resets only the screen and the helped flag.
        MiniGames.Engine.Physics.Physics.Gravity = new Vector3(0, -9.81f, 0);
    }

    [Fact]
    public void A_press_held_from_the_opening_and_a_press_after_the_result_shoot_nothing()
    {
        // Play is not used here because the press has to begin while the level is still waiting
        // for its start.
        var session = LevelRun.Enter(_host, SlingShotGame.Definition, 1);
        _host.RunUntil(() => session.IsWaitingForStart, 5);
        _host.Run.Input.Press(MiniGames.Engine.Screen.Centre);
        _host.RunFor(1);
        _host.Run.Input.Release(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        var sling = session.Find<SlingshotController>()!;
        // The held press did start the level, but neither it nor its release may count as a shot,
        // so the stone is still waiting in the sling.
        Assert.False(session.IsWaitingForStart);
        Assert.True(sling.AllowInput);
        Assert.True(sling.Projectile is { IsKinematic: true });

        Shoot(SlingShotLevels.All[0].Height, hold: 0.5f);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        var stone = sling.Projectile;
        Shoot(0, hold: 0.5f);
        // The same stone object shows that the press after the result neither fired nor loaded
        // anything.
        Assert.Same(stone, sling.Projectile);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    [Fact]
    public void A_drag_out_of_the_window_aims_at_the_edge_and_a_resize_in_flight_changes_nothing()
    {
        var sling = Play(level: 1);
        var finger = Finger(0);
        _host.Run.Input.Press(finger);
        for (var i = 0; i < 30; i++)
        {
            // By the last pass the finger is 5800 past the middle in Y, far outside a window 1920
            // high.
            _host.Run.Input.Move(finger + new Vector2(40 * i, 200 * i));
            _host.Step();
        }

        // The edge lies half a window from the middle, and 0.5 times 4 is the steepest aim there
        // is, 2.
        Assert.Equal(2, sling.LaunchDirection.Y, 3);
        // The press is never lifted, so the band is already drawn and one frame at the right
        // height is enough before letting go.
        _host.Run.Input.Move(Finger(SlingShotLevels.All[0].Height));
        _host.Step();
        _host.Run.Input.Release(Finger(SlingShotLevels.All[0].Height));
        _host.Step(2);
        Assert.False(sling.AllowInput);

        MiniGames.Engine.Screen.Fit(700, 1400);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_first_and_the_last_levels_are_won_at_other_frame_rates(int fps)
    {
        foreach (var level in (ReadOnlySpan<int>)[1, SlingShotLevels.All.Length])
        {
            var (outcome, _) = LevelRun.Play(SlingShotGame.Definition, new Playtest.Players.SlingShotPlayer(), level, new PlayOptions(level, false, false, Seed: 1, Fps: fps, null));
            Assert.Equal(LevelOutcome.Won, outcome);
        }
    }

    /// <summary>
    /// Waits for the start prompt before tapping, then until play has begun, and lets 0.3 seconds
    /// pass so that the opening tap is over before a test presses again.
    /// </summary>
    private SlingshotController Play(int level)
    {
        var session = LevelRun.Enter(_host, SlingShotGame.Definition, level);
        _host.RunUntil(() => session.IsWaitingForStart, 5);
        session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => !session.IsWaitingForStart, 5);
        _host.RunFor(0.3f);
        return session.Find<SlingshotController>()!;
    }

    private static BallonsPop Balloons() => GameManager.Level!.Object.FindBelow<BallonsPop>()!;

    /// <summary>
    /// Turns a share of the window, counted from the middle, into a screen point: 0.5 is Y 0 and
    /// -0.5 is the full height. In a window 1920 high, 0.35 gives 960 - 672 = 288. The size is read
    /// at each call, so the point follows a refit.
    /// </summary>
    private static Vector2 Finger(float height)
    {
        var screen = MiniGames.Engine.Screen.Size;
        return new Vector2(screen.X / 2, screen.Y / 2 - height * screen.Y);
    }

    /// <summary>Holds the finger at a height share of the window for a while, lets go, and waits a frame.</summary>
    private void Shoot(float height, float hold)
    {
        var finger = Finger(height);
        _host.Run.Input.Press(finger);
        _host.RunFor(hold);
        _host.Run.Input.Release(finger);
        // Callers look at AllowInput and the stone as soon as this returns, so the release must
        // have been handled by then.
        _host.Step(2);
    }

    /// <summary>
    /// Works only from the fail screen, after a lost level, because that is where the help button
    /// is shown.
    /// </summary>
    private void TakeHelp()
    {
        var session = new PlaySession(_host);
        var help = GameManager.Instance!.UI.Fail.GetHelpButton;
        // The button grows into place, so the tap waits until it is both active and practically
        // full size.
        _host.RunUntil(() => help.Object.IsActiveInScene && help.LocalScale.X > 0.99f, 4);
        session.Tap(PlaySession.OnScreen(help.Object));
        // The ad may be closed only once it reports the reward as earned; the help is given in
        // return for that.
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(0.5f);
    }
}
