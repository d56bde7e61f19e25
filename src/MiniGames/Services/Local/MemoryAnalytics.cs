using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>
/// The three analytics services of a host that keeps no files: the latest lines of each, in memory. Like its file
/// twin, the analytics service keeps nothing while its storage is denied.
/// </summary>
public sealed class MemoryAnalytics : IAnalyticsSdk, IAttributionSdk, ISecondAnalyticsSdk
{
    /// <summary>How many lines each service keeps; older ones give way.</summary>
    public const int LinesKept = 1000;

    private readonly Queue<string> _analytics = new();
    private readonly Queue<string> _attribution = new();
    private readonly Queue<string> _custom = new();
    private bool _storageDenied;

    /// <summary>The analytics service's lines, oldest first.</summary>
    public IReadOnlyCollection<string> AnalyticsLines => _analytics;

    /// <summary>The attribution service's lines, oldest first.</summary>
    public IReadOnlyCollection<string> AttributionLines => _attribution;

    /// <summary>The custom-event service's lines, oldest first.</summary>
    public IReadOnlyCollection<string> CustomLines => _custom;

    /// <inheritdoc/>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!_storageDenied)
            Keep(_analytics, Local.AnalyticsLines.Event(name, parameters));
    }

    /// <inheritdoc/>
    public void SetConsent(AnalyticsConsent consent)
    {
        _storageDenied = !consent.AnalyticsStorage;
        if (_storageDenied)
            _analytics.Clear();
        else
            Keep(_analytics, Local.AnalyticsLines.Consent(consent));
    }

    /// <inheritdoc/>
    public void TrackEvent(string token, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        Keep(_attribution, Local.AnalyticsLines.Attribution(token, parameters));

    /// <inheritdoc/>
    public void TrackAdRevenue(AttributionRevenue revenue) => Keep(_attribution, Local.AnalyticsLines.Revenue(revenue));

    /// <inheritdoc/>
    public void ReportEvent(string name, string jsonBody) => Keep(_custom, Local.AnalyticsLines.CustomEvent(name, jsonBody));

    /// <inheritdoc/>
    public void ReportAdRevenue(AdRevenueRecord record) => Keep(_custom, Local.AnalyticsLines.Revenue(record));

    private static void Keep(Queue<string> lines, string line)
    {
        if (lines.Count == LinesKept)
            lines.Dequeue();
        lines.Enqueue(line);
    }
}
