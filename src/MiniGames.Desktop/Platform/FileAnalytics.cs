using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Desktop.Platform;

/// <summary>The analytics service as a file. While its storage is denied it keeps nothing, not even what it had.</summary>
internal sealed class FileAnalytics(JsonLinesWriter writer, bool storageDenied) : IAnalyticsSdk
{
    /// <summary>Its file in the data folder.</summary>
    public const string FileName = "analytics/analytics.jsonl";

    private volatile bool _storageDenied = storageDenied;

    /// <inheritdoc/>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!_storageDenied)
            writer.Append(FileName, AnalyticsLines.Event(name, parameters));
    }

    /// <inheritdoc/>
    public void SetConsent(AnalyticsConsent consent)
    {
        _storageDenied = !consent.AnalyticsStorage;
        if (_storageDenied)
            writer.Forget(FileName);
        else
            writer.Append(FileName, AnalyticsLines.Consent(consent));
    }
}
