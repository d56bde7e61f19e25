namespace MiniGames.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>Whether the device has a motor at all.</summary>
    bool IsPresent { get; }

    /// <summary>The version of the device's system, for the log.</summary>
    int SystemVersion { get; }

    /// <summary>Runs the motor for a number of milliseconds.</summary>
    void Vibrate(long milliseconds);

    /// <summary>
    /// Plays a pattern of off and on times in milliseconds, starting with an off time; it loops from the index
    /// <paramref name="repeat"/>, or plays once for -1.
    /// </summary>
    void Vibrate(long[] pattern, int repeat);

    /// <summary>Stops the motor.</summary>
    void Cancel();
}
