namespace MiniGames.Services.Connectivity;

/// <summary>Looks at reachability every <see cref="Interval"/> of unscaled time and reports when it changes.</summary>
public sealed class CheckInternetOverTime(Func<bool> isInternetAvailable)
{
    /// <summary>Seconds between looks.</summary>
    public const float Interval = 2;

    private Action<bool>? _statusChanged;

    /// <summary>Unscaled seconds since the last look; it starts below zero, so the first look comes a second late.</summary>
    public float Timer { get; private set; } = -1;

    /// <summary>The reachability last reported.</summary>
    public bool Status { get; private set; } = true;

    /// <summary>Runs once a frame, after the frame's updates.</summary>
    public void CheckInternet()
    {
        Timer += Time.UnscaledDelta;
        if (Timer <= Interval)
            return;

        Timer = 0;
        var available = isInternetAvailable();
        if (available == Status)
            return;

        Status = available;
        if (_statusChanged is { } changed)
            Guard.Call(changed, available);
    }

    /// <summary>Makes <paramref name="onStatusChange"/> the one callback of a change.</summary>
    public void SetCallback(Action<bool> onStatusChange)
    {
        Log.Info("SetCall");
        _statusChanged = onStatusChange;
    }
}
