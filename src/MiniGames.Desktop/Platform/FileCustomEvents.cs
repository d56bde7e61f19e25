using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Desktop.Platform;

/// <summary>The custom-event service as a file of the data folder.</summary>
internal sealed class FileCustomEvents(JsonLinesWriter writer) : ISecondAnalyticsSdk
{
    /// <summary>Its file in the data folder.</summary>
    public const string FileName = "analytics/custom-events.jsonl";

    /// <inheritdoc/>
    public void ReportEvent(string name, string jsonBody) => writer.Append(FileName, AnalyticsLines.CustomEvent(name, jsonBody));

    /// <inheritdoc/>
    public void ReportAdRevenue(AdRevenueRecord record) => writer.Append(FileName, AnalyticsLines.Revenue(record));
}
