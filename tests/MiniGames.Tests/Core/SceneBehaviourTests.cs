/*
 * Checks three small scene helpers: ColorSaver, which keeps colours as hex text in the settings,
 * AnimationEvent, which raises a callback by index, and TweenAnimations, which spins an object.
 * Bad input must lead to a fallback or a log entry and not to an exception, so these tests also
 * read the host's log.
 */
using MiniGames.Core.Behaviours;
using MiniGames.Core.Utilities;

namespace MiniGames.Tests.Core;

public sealed class SceneBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(ColorSaver).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Eight digits are RGBA and six leave alpha at 1. In the four-digit form each digit is
    /// doubled: F0F8 becomes FF00FF88, and 0x88 is 136 / 255 = 0.5333. Seven digits or a word give
    /// white and a warning.
    /// </summary>
    [Theory]
    [InlineData("FF000080", 1, 0, 0, 128 / 255f, false)]
    [InlineData("00FF00", 0, 1, 0, 1, false)]
    [InlineData("F0F8", 1, 0, 1, 0.5333f, false)]
    [InlineData("FF00008", 1, 1, 1, 1, true)]
    [InlineData("red", 1, 1, 1, 1, true)]
    public void A_stored_colour_reads_back_or_falls_back_to_white(string stored, float r, float g, float b, float a, bool warns)
    {
        _host.Run.Settings.SetString("Wall", stored);

        var color = ColorSaver.LoadColor("Wall");

        Assert.Equal((r, g, b), (color.R, color.G, color.B));
        Assert.Equal(a, color.A, 4);
        Assert.Equal(warns, _host.Logged.Any(entry => entry.Severity == Severity.Warning));
    }

    [Fact]
    public void A_saved_colour_is_stored_as_upper_case_rgba_and_a_missing_key_is_white()
    {
        // A green of 0.5 is 127.5 of 255 and is rounded up to 128, which is stored as 80.
        ColorSaver.SaveColor("Wall", new Color(1, 0.5f, 0, 128 / 255f));

        Assert.Equal("FF800080", _host.Run.Settings.GetString("Wall"));
        Assert.Equal(Color.White, ColorSaver.LoadColor("Floor"));
        Assert.Contains(_host.Logged, entry => entry.Severity == Severity.Warning && entry.Message.Contains("Floor"));
    }

    [Fact]
    public void An_animation_event_out_of_range_is_logged_and_raises_nothing()
    {
        var raised = new List<int>();
        var relay = new AnimationEvent { Events = [() => raised.Add(0), null, () => raised.Add(2)] };
        Scene.Add(new SceneObject("Rig").With(relay));

        // Index 1 is in range but empty and passes without an error; only 3 and -1 are logged,
        // hence two errors.
        foreach (var index in new[] { 2, 1, 3, -1, 0 })
            relay.FireEvent(index);

        Assert.Equal([2, 0], raised);
        Assert.Equal(2, _host.Logged.Count(entry => entry.Severity == Severity.Error));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_turns_whole_times_about_the_own_up_axis_and_ends_where_it_began(bool useRigidbody)
    {
        // The tilt sets the object's own up axis apart from the world's, so a spin about the wrong
        // axis would not go unnoticed.
        var wheel = Scene.Add(new SceneObject("Wheel").Turned(0, 90, 30));
        if (useRigidbody)
            wheel.With(new BoxCollider(), new Rigidbody { IsKinematic = true });
        var spinner = wheel.Add(new TweenAnimations { TweenDuration = 1, UseRigidbody = useRigidbody });
        var start = wheel.Transform.LocalRotation;

        spinner.AddTweenTorqueY(2);
        _host.RunFor(0.5f);
        var midway = wheel.Transform.LocalRotation;
        _host.RunFor(0.6f);

        Assert.NotEqual(start, midway);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared and the sign ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(start, wheel.Transform.LocalRotation)) > 0.9999f);
        // The target angle is not wrapped: two turns add 720 to the starting 90.
        Assert.Equal(90 + 720, spinner.NewRot.Y, 3);
    }
}
