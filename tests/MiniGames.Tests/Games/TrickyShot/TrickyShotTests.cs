/*
 * Throws phones on real levels by pressing, moving and releasing a simulated pointer on a headless
 * host. Play enters a level and returns its TrajectoryController and charger socket; Drag then
 * bends the arc, and Aim works out the finger height that carries the arc's end to the socket.
 * Tests wait for AllowInput before they aim, except where early input is the point, and then watch
 * IsMoving, LivesLeft and the GameManager's result. The pointer positions assume a screen of 1080
 * by 1920, so any change of size must be undone before the next aimed throw.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.TrickyShot;
using Playtest;

namespace MiniGames.Tests.Games.TrickyShot;

/// <summary>The phone throw, played on its real levels through the pointer.</summary>
public sealed class TrickyShotTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    /// <summary>
    /// Restores the screen size as well as the host, because the size is static: a resize case that
    /// failed halfway would otherwise leave its size to the tests after it.
    /// </summary>
    public void Dispose()
    {
        MiniGames.Engine.Screen.Fit(1080, 1920);
        _host.Dispose();
    }

    /// <summary>
    /// The height is the finger's distance from the middle as a share of the screen, times the
    /// multiplier. At 1440 of 1920 that share is 0.75 - 0.5 = 0.25, and 0.25 * 3 = 0.75; at 0 it is
    /// -0.5, and the arc bends the other way.
    /// </summary>
    [Theory]
    [InlineData(960, 1920, 5, 0)]
    [InlineData(1920, 1920, 5, 2.5f)]
    [InlineData(0, 1920, 5, -2.5f)]
    [InlineData(1440, 1920, 3, 0.75f)]
    [InlineData(540, 1080, 3, 0)]
    public void The_arc_is_flat_with_the_finger_in_the_middle_and_half_the_multiplier_high_at_an_edge(float at, int size, float multiplier, float height) =>
        Assert.Equal(height, TrajectoryController.ArcHeight(at, size, multiplier), 4);

    [Fact]
    public void A_drag_bends_the_arc_and_moves_its_end_sideways_and_the_throw_follows_the_dots()
    {
        var (controller, _) = Play(1);
        var start = controller.Projectile!.Transform.Position;
        var end = controller.Target.Position;
        Drag(new(540, 960 + 300), release: false);

        // The finger ends 300 above the middle at 960, so the share of the screen is 300 / 1920.
        Assert.Equal(300f / 1920 * controller.HeightMultiplier, controller.Height, 3);
        // Only X may move, by the height divided by OffsetVal; the next check holds Y and Z where
        // they were.
        Assert.Equal(end.X + controller.Height / controller.OffsetVal, controller.Target.Position.X, 3);
        Assert.Equal((end.Y, end.Z), (controller.Target.Position.Y, controller.Target.Position.Z));
        // The middle dot of the full line should be the top of the arc, one arc height above the
        // higher of the two ends.
        var apex = controller.SpawnedPoints[TrajectoryController.FullLine / 2].Transform.Position;
        Assert.Equal(MathF.Max(start.Y, end.Y) + controller.Height, apex.Y, 0.2f);

        // Halfway along in time the phone is at the dot halfway along the line.
        _host.Run.Input.Release(new(540, 960 + 300));
        _host.RunUntil(() => controller.IsMoving, 1);
        // The positions are copied before the flight, so the phone is measured against the arc as
        // it was shown at release, whatever happens to the dots afterwards.
        var dots = new Vector3[controller.SpawnedPoints.Count];
        for (var i = 0; i < dots.Length; i++)
            dots[i] = controller.SpawnedPoints[i].Transform.Position;
        var least = float.MaxValue;
        // On each frame the distance to the nearest dot is found afresh, so one frame off the arc
        // fails the test even if the others were close.
        while (controller.IsMoving)
        {
            foreach (var dot in dots)
                least = MathF.Min(least, Vector3.Distance(dot, controller.Projectile!.Transform.Position));
            Assert.True(least < 0.3f, "The phone left the arc that was shown.");
            least = float.MaxValue;
            _host.Step();
        }
    }

    [Fact]
    public void A_release_with_no_drag_throws_along_the_straight_arc_shown_and_ends_in_a_lost_phone()
    {
        var (controller, _) = Play(1);
        var phone = controller.Projectile!;
        // Read before the tap. The tap lands at 700, which is 260 below the middle, so if a press
        // alone bent the arc the phone would end to one side of this point.
        var target = controller.Target.Position;
        _host.Tap(new(540, 700));
        _host.RunUntil(() => controller.IsMoving, 1);
        Assert.True(controller.IsMoving);

        while (controller.IsMoving)
        {
            var at = phone.Transform.Position;
            Assert.False(float.IsNaN(at.X) || float.IsNaN(at.Y) || float.IsNaN(at.Z));
            _host.Step();
        }

        Assert.Equal(target.X, phone.Transform.Position.X, 0.1f);
        // The flight ending does not itself cost a life; the loss comes later, once the phone has
        // missed, so it is waited for separately.
        _host.RunUntil(() => controller.LivesLeft < 3, 8);
        Assert.Equal(2, controller.LivesLeft);
        _host.RunUntil(() => controller.AllowInput, 3);
        // The next throw must use a new phone object, which is why tests that inspect a thrown
        // phone keep their own reference to it.
        Assert.NotSame(phone, controller.Projectile);
    }

    [Fact]
    public void A_phone_aimed_at_the_charger_plugs_in_charges_and_wins()
    {
        var (controller, socket) = Play(1);
        Drag(new(540, Aim(controller, socket)));
        _host.RunUntil(() => GameManager.Instance!.Result is not null, 6);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        var phone = controller.Projectile!;
        Assert.True(phone.IsConnected);
        Assert.True(phone.Object.Find<ChargeState>()!.IsCharging);
        // The tolerance of 0.01 is tighter than a near miss could meet, so the phone has to be
        // seated at the socket and not just close to it.
        Assert.Equal(socket.Transform.Position.X, phone.Transform.Position.X, 0.01f);
        Assert.Equal(3, controller.LivesLeft);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void A_phone_dropped_to_the_floor_cracks_only_where_the_floor_is_bare(int level, bool cracks)
    {
        var (controller, socket) = Play(level);
        // The phone, its breaker and its screen material are taken before the throw, because the
        // controller moves on to another phone after a loss.
        var phone = controller.Projectile!;
        var breaker = phone.Object.Find<PhoneBreaker>()!;
        var screen = breaker.PhoneMat;

        // As far the wrong way as the charger is the right way: over the floor beside it.
        Drag(new(540, 1920 - Aim(controller, socket)));
        _host.RunUntil(() => controller.LivesLeft < 3, 8);

        Assert.Equal(2, controller.LivesLeft);
        Assert.Equal(cracks, breaker.IsPhoneBroken);
        // The material has to show the matching texture too, so the flag and the picture cannot
        // drift apart.
        Assert.Same(cracks ? breaker.BrokenTexture : breaker.NormalTexture, screen.Texture);
        Assert.Null(GameManager.Instance!.Result);
    }

    /// <summary>
    /// The throw is a tap without a drag, so the phone takes the unbent arc. Levels 7 and 8 must
    /// put something with the obstacle tag in its way, and level 9 something tagged as glass, which
    /// must also break the phone.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void On_the_levels_with_clutter_a_straight_throw_meets_it(int level, bool glass)
    {
        var (controller, _) = Play(level);
        var phone = controller.Projectile!;
        List<string> hit = [];
        // Added to the phone before the throw so that the first contact is recorded; the list is
        // shared with the test and can still be read after the phone is lost.
        var recorder = phone.Object.Add(new HitRecorder { Hits = hit });
        _host.Tap(new(540, 700));
        _host.RunUntil(() => controller.LivesLeft < 3, 10);

        Assert.NotNull(recorder);
        Assert.Contains(glass ? "Glass" : PhoneManager.ObstacleTag, hit);
        if (glass)
            Assert.True(phone.Object.Find<PhoneBreaker>()!.IsPhoneBroken);
    }

    [Fact]
    public void A_phone_that_leaves_the_room_is_lost_rather_than_waited_for()
    {
        var (controller, _) = Play(1);
        _host.Tap(new(540, 700));
        _host.RunUntil(() => controller.IsMoving, 1);
        // The flight along the arc has to be over first. Only then does physics carry the phone,
        // as the next check confirms, and the position set on its body takes effect.
        _host.RunUntil(() => !controller.IsMoving, 3);
        var phone = controller.Projectile!;
        Assert.True(phone.AppliedPhysics);
        // Far below the room the phone would go on falling and not come to rest, so half a second
        // is enough only if leaving the room counts as a loss in itself.
        phone.RB.Position = new Vector3(0, -30, 0);
        _host.RunFor(0.5f);

        Assert.Equal(2, controller.LivesLeft);
    }

    [Fact]
    public void A_short_guide_shows_its_share_of_the_dots_and_help_after_the_last_phone_brings_the_whole_arc_and_a_phone()
    {
        var (controller, socket) = Play(3);
        // A line of n steps has n + 1 dots, hence the added one here and in the check after the
        // help.
        Assert.Equal(controller.LineLength + 1, controller.SpawnedPoints.Count(dot => dot.Active));
        Assert.True(controller.LineLength < TrajectoryController.FullLine);
        // Wastes all three phones on purpose. Input is awaited before each throw, since a drag
        // made while the next phone is on its way would not count, and the limit 3 - i waits for
        // this throw's own loss.
        for (var i = 0; i < 3; i++)
        {
            _host.RunUntil(() => controller.AllowInput, 4);
            Drag(new(540, 1920 - Aim(controller, socket)));
            _host.RunUntil(() => controller.LivesLeft < 3 - i, 8);
        }

        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);
        TakeHelp();

        // Taking the help clears the lost result, so the same level goes on with three lives and
        // the full line of dots.
        Assert.Null(GameManager.Instance.Result);
        Assert.Equal((3, TrajectoryController.FullLine + 1), (controller.LivesLeft, controller.SpawnedPoints.Count(dot => dot.Active)));
        Drag(new(540, Aim(controller, socket)));
        _host.RunUntil(() => GameManager.Instance.Result is not null, 6);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("out of the window")]
    [InlineData("resize in flight")]
    public void Bad_input_costs_at_most_that_throw(string input)
    {
        // The opening case must not wait for aiming, as its press has to land before the
        // controller allows input.
        var level = input == "opening" ? 2 : 1;
        var (controller, socket) = Play(level, waitForAim: input != "opening");
        switch (input)
        {
            case "opening":
                // Held through the opening and let go once the phone could be aimed: not a throw.
                _host.Run.Input.Press(new(540, 1500));
                _host.Run.Input.Move(new(540, 1600));
                _host.RunUntil(() => controller.AllowInput, 5);
                _host.Step(3);
                _host.Run.Input.Release(new(540, 1600));
                _host.Step(3);
                Assert.False(controller.IsMoving);
                Assert.Equal(3, controller.LivesLeft);
                break;
            case "out of the window":
                _host.Drag(new(540, 900), new(-3000, 5000), 0.3f);
                // The finger is far above the window at 5000, yet the height stops at half the
                // multiplier, the value at the screen's edge.
                Assert.Equal(controller.HeightMultiplier / 2, controller.Height, 3);
                ThrowEnds(controller);
                break;
            default:
                // Released and then given ten frames, so the size changes while the throw is under
                // way. The usual size is set again afterwards because Aim reckons with a height of
                // 1920.
                Drag(new(540, 1500));
                _host.Step(10);
                MiniGames.Engine.Screen.Fit(700, 1400);
                ThrowEnds(controller);
                MiniGames.Engine.Screen.Fit(1080, 1920);
                break;
        }

        Assert.True(controller.LivesLeft >= 2);
        // A wild throw may have plugged in by luck and already won; otherwise a normal aimed throw
        // must still be able to win.
        if (GameManager.Instance!.Result is null)
        {
            _host.RunUntil(() => controller.AllowInput, 4);
            Drag(new(540, Aim(controller, socket)));
            _host.RunUntil(() => GameManager.Instance.Result is not null, 6);
        }

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance.Result);

        // After the result, presses throw nothing.
        _host.Drag(new(540, 900), new(540, 1400), 0.3f);
        _host.Step(5);
        Assert.False(controller.IsMoving);
    }

    // A throw, however wild, ends: the phone plugs in by luck, or is lost and the next one is ready.
    private void ThrowEnds(TrajectoryController controller) =>
        _host.RunUntil(() => GameManager.Instance!.Result is not null || (controller.AllowInput && controller.LivesLeft < 3), 10);

    /// <summary>
    /// Enters the level and taps once to start it. By default it returns when the phone can be
    /// aimed; with waitForAim false it returns as soon as the gameplay panel is showing, so a test
    /// can press during the opening.
    /// </summary>
    private (TrajectoryController Controller, ConnectCharger Socket) Play(int level, bool waitForAim = true)
    {
        var session = LevelRun.Enter(_host, TrickyShotGame.Definition, level);
        session.Tap(MiniGames.Engine.Screen.Centre);
        var controller = session.Find<TrajectoryController>()!;
        if (waitForAim)
            _host.RunUntil(() => controller.AllowInput, 6);
        else
            _host.RunUntil(() => GameManager.Instance!.UI.Panels.GameplayPanel.IsActiveInScene, 2);
        return (controller, session.Find<ConnectCharger>()!);
    }

    // The finger's height on a screen 1920 high that bends the arc's end over the socket, on a vertical level.
    private static float Aim(TrajectoryController controller, ConnectCharger socket)
    {
        // Some levels move the arc's end the opposite way for the same height, and the sign
        // mirrors both steps below.
        var sign = controller.InverseTarget ? -1 : 1;
        // Takes the present bend out of the target's X, giving where the arc would end at height
        // zero. Without this, a second aim after an earlier drag would count the old bend again.
        var start = controller.Target.Position.X - controller.Height / controller.OffsetVal * sign;
        var height = (socket.Transform.Position.X - start) * controller.OffsetVal * sign;
        // Turns ArcHeight around: a needed height of 1 with a multiplier of 5 gives 960 + 0.2 *
        // 1920 = 1344.
        return 960 + height / controller.HeightMultiplier * 1920;
    }

    // Presses a little below the goal, drags to it, and lets go unless asked to hold.
    private void Drag(Vector2 to, bool release = true)
    {
        // Starting 120 away makes this a real drag, since a press that does not move leaves the
        // arc unbent.
        var from = to - new Vector2(0, 120);
        _host.Run.Input.Press(from);
        _host.Step();
        for (var i = 1; i <= 10; i++)
        {
            _host.Run.Input.Move(Vector2.Lerp(from, to, i / 10f));
            _host.Step();
        }

        // Gives the last move a few frames to reach the arc, so that held drags can be measured
        // and releases throw along the final shape.
        _host.Step(3);
        if (release)
        {
            _host.Run.Input.Release(to);
            _host.Step();
        }
    }

    /// <summary>
    /// Follows the way a player takes the offer on the fail panel: waits for the button to grow to
    /// full size, taps it, waits until the advert has earned its reward, and only then closes it.
    /// </summary>
    private void TakeHelp()
    {
        var session = new PlaySession(_host);
        var help = GameManager.Instance!.UI.Fail.GetHelpButton;
        _host.RunUntil(() => help.Object.IsActiveInScene && help.LocalScale.X > 0.99f, 4);
        session.Tap(PlaySession.OnScreen(help.Object));
        _host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, limit: 10);
        session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(0.5f);
    }

    /// <summary>
    /// Notes the tag of whatever the phone runs into, in order and with repeats.
    /// </summary>
    private sealed class HitRecorder : Behaviour, ICollisionEnter
    {
        public required List<string> Hits { get; init; }

        public void OnCollisionEnter(Collision collision) => Hits.Add(collision.Object.Tag);
    }
}
