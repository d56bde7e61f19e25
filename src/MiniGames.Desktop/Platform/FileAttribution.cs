using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Desktop.Platform;

/// <summary>The attribution service as a file of the data folder.</summary>
internal sealed class FileAttribution(JsonLinesWriter writer) : IAttributionSdk
{
    /// <summary>Its file in the data folder.</summary>
    public const string FileName = "analytics/attribution.jsonl";

    /// <inheritdoc/>
    public void TrackEvent(string token, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        writer.Append(FileName, AnalyticsLines.Attribution(token, parameters));

    /// <inheritdoc/>
    public void TrackAdRevenue(AttributionRevenue revenue) => writer.Append(FileName, AnalyticsLines.Revenue(revenue));
}
