/*
 * Checks what Vibration, VibrationManager and HapticManager send to the motor, with a scripted
 * motor that writes each call down as text. The constructor puts that motor into the static
 * Vibration.Device, and the tests compare its list of calls. Calls through Vibration obey the
 * saved switch, while the haptic presets ignore it.
 */
using MiniGames.Core;
using MiniGames.Platform;

namespace MiniGames.Tests.Core;

public sealed class VibrationTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(GameData).Assembly);
    private readonly ScriptedVibrator _motor = new();

    /// <summary>
    /// Field initializers run before this body, so the scripted motor replaces any device set while
    /// the host was created.
    /// </summary>
    public VibrationTests() => Vibration.Device = _motor;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected text is what the motor writes: a bare duration, or the pattern's numbers
    /// followed by a slash and the repeat value.
    /// </summary>
    public static TheoryData<string, string> Calls => new()
    {
        { "manager", "40" },
        { "pattern", "0 100 50 100 50 150 / 2" },
        { "boost", "80 40 20 80 30 20 / -1" },
        { "brake glass", "50 0 30 / 1" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_vibration_reaches_the_motor_only_while_the_switch_is_on(string call, string expected)
    {
        // Zero is off and both 1 and 2 count as on, so three rounds leave two records.
        foreach (var saved in (int[])[1, 0, 2])
        {
            GameData.Vibration = saved;
            switch (call)
            {
                case "manager": new VibrationManager().Vibrate(); break;
                case "pattern": Vibration.VibratePattern(2); break;
                case "boost": Vibration.BoostVibratePattern(-1); break;
                case "brake glass": Vibration.BrakeGlassPattern(); break;
            }
        }

        Assert.Equal([expected, expected], _motor.Calls);
    }

    [Fact]
    public void A_failing_motor_is_ignored_for_a_buzz_and_reported_for_a_pattern()
    {
        _motor.Failure = new InvalidOperationException("The motor is gone.");

        Vibration.Vibrate(30);
        Assert.Throws<InvalidOperationException>(() => Vibration.VibratePattern(-1));

        GameData.Vibration = 0;
        // Cancel must get through with the switch off. It is the sole record because the buzz and
        // the pattern both threw before being written down.
        Vibration.Cancel();
        Assert.Equal(["cancel"], _motor.Calls);
    }

    [Fact]
    public void The_haptic_presets_ignore_the_switch_and_the_manager_makes_itself_once()
    {
        GameData.Vibration = 0;

        var haptics = HapticManager.Instance;
        haptics.LightTap();
        haptics.ErrorPattern();
        haptics.VibrateOneShot(25);
        // Instance has already initialized the manager, so this repeat must not log a second time;
        // the single log entry below depends on it.
        haptics.Initialize();
        haptics.CancelVibration();
        Scene.Register(0, () => new SceneObject("Elsewhere"));
        Scene.Load(0);
        _host.Step();

        Assert.Same(haptics, HapticManager.Instance);
        Assert.Equal("HapticManager", haptics.Object.Name);
        Assert.Equal(["0 30 / -1", "0 200 50 200 50 300 / -1", "25", "cancel"], _motor.Calls);
        Assert.Equal(34, haptics.AndroidVersion);
        Assert.Single(_host.Logged, entry => entry.Message == "HapticManager initialized on Android version: 34");
    }

    [Fact]
    public void Without_a_motor_the_haptics_stay_silent_and_the_calls_still_succeed()
    {
        // Set before Instance is first read, so that the manager finds no motor when it makes
        // itself.
        _motor.IsPresent = false;

        HapticManager.Instance.HeavyImpact();
        HapticManager.Instance.CancelVibration();
        Vibration.Device = new NoVibrator();
        Vibration.Vibrate(40);
        Vibration.Cancel();

        Assert.False(HapticManager.Instance.IsInitialized);
        Assert.Empty(_motor.Calls);
    }

    private sealed class ScriptedVibrator : IVibrator
    {
        public List<string> Calls { get; } = [];

        public Exception? Failure { get; set; }

        public bool IsPresent { get; set; } = true;

        public int SystemVersion => 34;

        public void Vibrate(long milliseconds) => Record($"{milliseconds}");

        public void Vibrate(long[] pattern, int repeat) => Record($"{string.Join(' ', pattern)} / {repeat}");

        public void Cancel() => Calls.Add("cancel");

        private void Record(string call)
        {
            // Throws before recording, so a failed call leaves no trace in Calls. Cancel bypasses
            // this method and works even when Failure is set.
            if (Failure is not null)
                throw Failure;
            Calls.Add(call);
        }
    }
}
