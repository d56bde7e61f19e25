namespace MiniGames.Platform;

/// <summary>What a device without a motor has: every call succeeds and does nothing.</summary>
public sealed class NoVibrator : IVibrator
{
    /// <inheritdoc />
    public bool IsPresent => false;

    /// <inheritdoc />
    public int SystemVersion => 0;

    /// <inheritdoc />
    public void Vibrate(long milliseconds)
    {
    }

    /// <inheritdoc />
    public void Vibrate(long[] pattern, int repeat)
    {
    }

    /// <inheritdoc />
    public void Cancel()
    {
    }
}
