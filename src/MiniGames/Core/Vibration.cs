using MiniGames.Platform;

namespace MiniGames.Core;

/// <summary>Short vibrations that honour the player's vibration switch.</summary>
public static class Vibration
{
    private static IVibrator? _vibrator;

    /// <summary>The device's motor, for the rest of the run; the host sets it, and a device without one does without.</summary>
    public static IVibrator Device
    {
        get => _vibrator ??= new NoVibrator();
        set => _vibrator = value;
    }

    /// <summary>Always true: the calls are safe everywhere, and do nothing where there is no motor.</summary>
    public static bool HasVibrator => true;

    /// <summary>Always true, for the same reason as <see cref="HasVibrator"/>.</summary>
    public static bool IsAndroid => true;

    private static bool IsOn => GameData.Vibration != 0;

    /// <summary>Vibrates for a number of milliseconds if the switch is on; a failing motor is ignored.</summary>
    public static void Vibrate(long milliseconds)
    {
        if (!IsOn)
            return;

        try
        {
            Device.Vibrate(milliseconds);
        }
        catch (Exception)
        {
            // A buzz is never worth interrupting play for.
        }
    }

    /// <summary>Plays a pattern of off and on times if the switch is on; loops from <paramref name="repeat"/>, or plays once for -1.</summary>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (IsOn)
            Device.Vibrate(pattern, repeat);
    }

    /// <summary>A pulse of three growing buzzes.</summary>
    public static void VibratePattern(int repeat) => Vibrate([0, 100, 50, 100, 50, 150], repeat);

    /// <summary>A quick stutter, as a boost kicks in.</summary>
    public static void BoostVibratePattern(int repeat) => Vibrate([80, 40, 20, 80, 30, 20], repeat);

    /// <summary>A rattle that goes on until <see cref="Cancel"/>.</summary>
    public static void BrakeGlassPattern() => Vibrate([50, 0, 30], 1);

    /// <summary>Stops any vibration.</summary>
    public static void Cancel()
    {
        if (IsAndroid)
            Device.Cancel();
    }
}
