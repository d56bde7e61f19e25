using MiniGames.Platform;

namespace MiniGames.Core;

/// <summary>
/// Preset vibration patterns for scene events to call. Unlike <see cref="Vibration"/> it ignores the player's switch,
/// and it stays silent on a device without a motor.
/// </summary>
public sealed class HapticManager : Behaviour
{
    private static HapticManager? _instance;

    /// <summary>The live instance, made and kept through scene loads if there is none.</summary>
    public static HapticManager Instance
    {
        get
        {
            if (_instance is { IsDestroyed: false } live)
                return live;

            var manager = new HapticManager();
            Scene.Add(new SceneObject("HapticManager").With(manager)).MakePersistent();
            return _instance = manager;
        }
    }

    /// <summary>The motor, once initialised.</summary>
    public IVibrator? Vibrator { get; private set; }

    /// <summary>Whether it has found a motor.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The version of the device's system.</summary>
    public int AndroidVersion { get; private set; }

    private bool IsReady => IsInitialized && Vibrator is not null;

    /// <summary>Finds the motor, once; does nothing on a device without one.</summary>
    public void Initialize()
    {
        var device = Vibration.Device;
        if (IsInitialized || !device.IsPresent)
            return;

        AndroidVersion = device.SystemVersion;
        Vibrator = device;
        IsInitialized = true;
        Log.Info("HapticManager initialized on Android version: " + AndroidVersion);
    }

    /// <summary>Vibrates for a number of milliseconds.</summary>
    public void VibrateOneShot(int milliseconds)
    {
        if (IsReady)
            Vibrator!.Vibrate(milliseconds);
    }

    /// <summary>Plays a pattern of off and on times; loops from <paramref name="repeat"/>, or plays once for -1.</summary>
    public void VibratePattern(long[] pattern, int repeat)
    {
        if (IsReady)
            Vibrator!.Vibrate(pattern, repeat);
    }

    /// <summary>A light tap.</summary>
    public void LightTap() => VibratePattern([0, 30], -1);

    /// <summary>A firm knock.</summary>
    public void MediumImpact() => VibratePattern([0, 60], -1);

    /// <summary>A heavy blow.</summary>
    public void HeavyImpact() => VibratePattern([0, 100], -1);

    /// <summary>A short and a longer buzz: done.</summary>
    public void SuccessPattern() => VibratePattern([0, 50, 50, 100], -1);

    /// <summary>Three growing buzzes: careful.</summary>
    public void WarningPattern() => VibratePattern([0, 100, 50, 100, 50, 150], -1);

    /// <summary>Three long buzzes: that went wrong.</summary>
    public void ErrorPattern() => VibratePattern([0, 200, 50, 200, 50, 300], -1);

    /// <summary>Stops any vibration.</summary>
    public void CancelVibration()
    {
        if (IsReady)
            Vibrator!.Cancel();
    }

    /// <inheritdoc />
    protected override void OnWake()
    {
        _instance ??= this;
        Initialize();
    }
}
