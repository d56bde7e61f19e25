namespace MiniGames.Services.Analytics;

/// <summary>
/// What analytics asks of the services around it: whoever owns the answer sets the hook. Until then each has the value
/// the game starts with.
/// </summary>
public static class AnalyticsHooks
{
    /// <summary>The minimum revenue threshold that the remote switches hold.</summary>
    public const float DefaultRevenueThreshold = 0.15f;

    /// <summary>Whether the analytics service has been started; until it has, paid mediation ads skip it.</summary>
    public static Func<bool>? IsAnalyticsInitialized { get; set; }

    /// <summary>The placement of the ad being shown; "" when none is.</summary>
    public static Func<string>? CurrentPlacement { get; set; }

    /// <summary>The accumulated revenue at which one revenue event is sent.</summary>
    public static Func<float>? RevenueThreshold { get; set; }

    /// <summary>The figures of the attempt in progress.</summary>
    public static Func<AttemptFigures>? CurrentAttempt { get; set; }

    internal static bool AnalyticsReady => IsAnalyticsInitialized?.Invoke() ?? false;

    internal static string Placement => CurrentPlacement?.Invoke() ?? "";

    internal static float Threshold => RevenueThreshold?.Invoke() ?? DefaultRevenueThreshold;

    internal static AttemptFigures Attempt => CurrentAttempt?.Invoke() ?? default;
}
