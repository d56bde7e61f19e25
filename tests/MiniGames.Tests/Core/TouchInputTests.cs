/*
 * Drives FixedTouchField and PlayerInputHandler with scripted fingers on a headless host. A test
 * puts a field on the shared canvas through AddField, presses, moves or releases through the
 * host's input, and steps frames so that the components react. The field reports through static
 * events and static readings such as Pressed and TouchDist; the constructor counts its touch downs
 * and ups. Tests of the handler add one through AddHandler, which counts the inputs and releases
 * that it derives from the field.
 */
using MiniGames.Core;

namespace MiniGames.Tests.Core;

public sealed class TouchInputTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly HeadlessHost _host = new(1, typeof(FixedTouchField).Assembly);
    private readonly SceneObject _canvas = Scene.Add(UIBuilding.Canvas("Gameplay UI"));
    private int _downs;
    private int _ups;

    public TouchInputTests()
    {
        FixedTouchField.OnTouchDown += () => _downs++;
        FixedTouchField.OnTouchUp += () => _ups++;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_is_one_touch_down_and_one_touch_up_and_a_second_finger_adds_nothing()
    {
        var help = new SceneObject("Hand");
        // The hand is both the field's Help and its child; the test expects it hidden during a
        // press and shown again after the release.
        AddField(new FixedTouchField { Help = help }, help);

        _host.Tap(Middle);
        Assert.Equal((1, 1), (_downs, _ups));

        _host.Run.Input.Press(Middle);
        _host.Step();
        Assert.True(FixedTouchField.Pressed);
        Assert.False(help.Active);

        _host.Run.Input.Press(Middle + new Vector2(200, 0));
        _host.Step(3);
        // Two presses were made but one release follows, and that is enough to end the touch: the
        // second finger neither starts a touch of its own nor keeps the first alive.
        _host.Run.Input.Release(Middle);
        _host.Step();

        Assert.Equal((2, 2), (_downs, _ups));
        Assert.False(FixedTouchField.Pressed);
        Assert.True(help.Active);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(144)]
    public void The_steps_of_a_held_drag_add_up_to_it_and_read_zero_while_no_finger_is_down(int framesPerSecond)
    {
        // The probe reads in physics steps while the finger moves once per frame, so the frame
        // rate changes how many readings fall on each move of (30, 15). Their sum must still be
        // (600, 300), with no move lost or read twice.
        _host.FrameTime = 1f / framesPerSecond;
        AddField(new FixedTouchField());
        var probe = AddProbe();

        _host.Step(5);
        _host.Run.Input.Press(new Vector2(100, 100));
        for (var i = 1; i <= 20; i++)
        {
            _host.Run.Input.Move(Vector2.Lerp(new(100, 100), new(700, 400), i / 20f));
            _host.Step();
        }

        // Gives physics steps time to read the last move before the sum is taken; without it, a
        // short frame time could leave part of the drag uncounted.
        _host.RunFor(0.05f);
        var dragged = Sum(probe.Seen);
        _host.Run.Input.Release(new Vector2(700, 400));
        probe.Seen.Clear();
        _host.Step(10);

        // The integer third argument is a number of decimal places, not a tolerance of 3.
        Assert.Equal(600, dragged.X, 3);
        Assert.Equal(300, dragged.Y, 3);
        // Assert.All passes on an empty list, so this makes sure that the probe did read something
        // after the release.
        Assert.NotEmpty(probe.Seen);
        Assert.All(probe.Seen, step => Assert.Equal(Vector2.Zero, step));
    }

    [Fact]
    public void Without_change_in_position_the_reading_is_the_offset_from_the_press_point()
    {
        AddField(new FixedTouchField { IsChangeInPos = false });
        var probe = AddProbe();

        _host.Run.Input.Press(new Vector2(100, 100));
        _host.Step();
        _host.Run.Input.Move(new Vector2(150, 100));
        _host.Step(3);
        _host.Run.Input.Move(new Vector2(300, 200));
        _host.Step(3);

        // Measured from the press point, (300, 200) - (100, 100) gives (200, 100); measured from
        // the previous position it would have been (150, 100). The probe's (50, 0) is the same
        // rule applied to the stop at (150, 100).
        Assert.Equal(new Vector2(200, 100), FixedTouchField.TouchDist);
        Assert.Equal(new Vector2(200f / Screen.Width, 100f / Screen.Height), FixedTouchField.NormTouchDist);
        Assert.Contains(new Vector2(50, 0), probe.Seen);
    }

    [Fact]
    public void Disabling_the_field_under_a_finger_ends_the_press_without_a_touch_up()
    {
        var field = AddField(new FixedTouchField());
        _host.Run.Input.Press(Middle);
        _host.Step();

        field.Enabled = false;
        // Checked without a step in between: disabling has to clear Pressed at once, not on the
        // next frame.
        Assert.False(FixedTouchField.Pressed);

        // The finger lifts while the field is disabled, so enabling it again must neither resume
        // the press nor announce its end late.
        _host.Run.Input.Release(Middle);
        field.Enabled = true;
        _host.Step(2);
        Assert.Equal((1, 0), (_downs, _ups));
    }

    [Fact]
    public void While_touch_is_off_presses_are_refused_and_a_release_ends_the_press_unannounced()
    {
        AddField(new FixedTouchField());

        // A press made while touch is off stays refused after touch comes back on, so its release
        // has nothing to end and raises no event.
        FixedTouchField.AllowTouch = false;
        _host.Run.Input.Press(Middle);
        _host.Step();
        FixedTouchField.AllowTouch = true;
        _host.Run.Input.Release(Middle);
        _host.Step();
        Assert.Equal((0, 0), (_downs, _ups));

        _host.Run.Input.Press(Middle);
        _host.Step();
        // The reverse order: the press was accepted and counted, and a release with touch off
        // still clears Pressed but raises no touch up.
        FixedTouchField.AllowTouch = false;
        _host.Run.Input.Release(Middle);
        _host.Step();
        Assert.Equal((1, 0), (_downs, _ups));
        Assert.False(FixedTouchField.Pressed);
    }

    [Fact]
    public void A_press_on_a_control_above_the_field_never_reaches_it()
    {
        AddField(new FixedTouchField());
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        // The button is 200 by 200 with its centre 100 in from the top right corner, exactly where
        // the first tap lands. The second tap shows that the field beneath still works, so the
        // single touch down can be credited to it.
        _canvas.With(UIBuilding.Element("Pause", new Image(), button).Pinned(Anchor.TopRight, new(200, 200), new(-100, -100)).Pivoted(Anchor.Centre));

        _host.Tap(new Vector2(Screen.Width - 100, Screen.Height - 100));
        _host.Tap(Middle);

        Assert.Equal((1, 1, 1), (clicks, _downs, _ups));
    }

    [Fact]
    public void A_destroyed_subscriber_is_not_called()
    {
        AddField(new FixedTouchField());
        var listener = new Listener();
        Scene.Add(new SceneObject("Listener").With(listener));
        // The handler is not unsubscribed, so the field itself has to leave out a subscriber whose
        // object has been destroyed.
        FixedTouchField.OnTouchDown += listener.Hear;
        listener.Object.Destroy();
        _host.Step();

        _host.Tap(Middle);

        Assert.Equal(0, listener.Heard);
    }

    /// <summary>
    /// SingleClick fires once over all three taps, RapidClick once per tap, and ContinousClick on
    /// each of the four frames a tap is held, giving 12. Releases are counted per tap in every
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(PlayerInputHandler.InputType.SingleClick, 1)]
    [InlineData(PlayerInputHandler.InputType.RapidClick, 3)]
    [InlineData(PlayerInputHandler.InputType.ContinousClick, 3 * 4)]
    public void Each_mode_raises_its_share_of_three_taps_of_four_frames(PlayerInputHandler.InputType mode, int raised)
    {
        AddField(new FixedTouchField());
        var (handler, inputs, releases) = AddHandler(new PlayerInputHandler { UserInputType = mode });
        _host.Step();

        for (var tap = 0; tap < 3; tap++)
        {
            _host.Run.Input.Press(Middle);
            _host.Step(4);
            _host.Run.Input.Release(Middle);
            _host.Step(2);
        }

        Assert.Equal((raised, 3), (inputs(), releases()));
        // Keeps the handler reachable until the assertion is done, as nothing else in this method
        // uses it after the taps.
        GC.KeepAlive(handler);
    }

    [Fact]
    public void Touch_safety_waits_for_a_finger_that_was_already_down_to_lift()
    {
        AddField(new FixedTouchField());
        _host.Run.Input.Press(Middle);
        _host.Step();

        // Without touch safety, the finger already down would raise an input on each of the five
        // frames. Its release is still reported, and the next press counts normally, one input per
        // frame.
        var (_, inputs, releases) = AddHandler(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.ContinousClick, TouchSafety = true });
        _host.Step(5);
        Assert.Equal(0, inputs());

        _host.Run.Input.Release(Middle);
        _host.Step();
        Assert.Equal((0, 1), (inputs(), releases()));

        _host.Run.Input.Press(Middle);
        _host.Step(2);
        Assert.Equal(2, inputs());
    }

    [Fact]
    public void The_focus_overlay_holds_back_the_input_but_not_the_release()
    {
        AddField(new FixedTouchField());
        var (_, inputs, releases) = AddHandler(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        var focus = true;
        // The handler gets a function, not a value, so changing the local variable later is enough
        // to switch the overlay off.
        PlayerInputHandler.FocusShown = () => focus;

        _host.Tap(Middle);
        Assert.Equal((0, 1), (inputs(), releases()));

        focus = false;
        _host.Tap(Middle);
        Assert.Equal((1, 2), (inputs(), releases()));
    }

    private static Vector2 Sum(List<Vector2> steps)
    {
        var sum = Vector2.Zero;
        foreach (var step in steps)
            sum += step;
        return sum;
    }

    private FixedTouchField AddField(FixedTouchField field, params SceneObject[] children)
    {
        _canvas.Add(FixedTouchField.Surface(field).With(children));
        // Lets the field take its place in the scene before a test sends it any touch.
        _host.Step();
        return field;
    }

    private StepProbe AddProbe() => Scene.Add(new SceneObject("Probe").With(new StepProbe())).Get<StepProbe>();

    private (PlayerInputHandler Handler, Func<int> Inputs, Func<int> Releases) AddHandler(PlayerInputHandler handler)
    {
        var (inputs, releases) = (0, 0);
        handler.OnUserInput += () => inputs++;
        handler.OnUserInputRelease += () => releases++;
        Scene.Add(new SceneObject("Level").With(handler));
        // Returns functions because the counters go on changing after this method ends; plain
        // integers would be copied here while still zero.
        return (handler, () => inputs, () => releases);
    }

    private sealed class StepProbe : Behaviour
    {
        public List<Vector2> Seen { get; } = [];

        protected override void OnPhysicsStep() => Seen.Add(FixedTouchField.TouchDist);
    }

    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
