namespace MiniGames.Platform;

/// <summary>The analytics service: named events with typed parameters, and the player's consent.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Logs an event; the parameters are copied before the call returns.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Sets what the service may store and use from now on.</summary>
    void SetConsent(AnalyticsConsent consent);
}
