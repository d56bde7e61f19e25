/*
 * Stands in for three analytics services at once, so a single object sees what the code under test
 * sends to them. BindTo creates it and registers it on a run under the three interfaces. After
 * that each service call first stores its arguments in a typed list and then adds a short text to
 * Calls. Tests compare the typed lists for content, while Calls shows the order across the
 * services.
 */
using System.Globalization;
using MiniGames.Platform;

namespace MiniGames.Tests.Services;

/// <summary>The three analytics services, scripted: each call becomes one line of <see cref="Calls"/>, in order.</summary>
internal sealed class AnalyticsRecorder : IAnalyticsSdk, IAttributionSdk, ISecondAnalyticsSdk
{
    public List<string> Calls { get; } = [];

    public List<(string Name, string Body)> CustomEvents { get; } = [];

    public List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Events { get; } = [];

    public List<IReadOnlyList<KeyValuePair<string, string>>> Attributions { get; } = [];

    public List<AttributionRevenue> AttributionRevenues { get; } = [];

    public List<AdRevenueRecord> Revenues { get; } = [];

    public List<AnalyticsConsent> Consents { get; } = [];

    public static AnalyticsRecorder BindTo(Run run)
    {
        var recorder = new AnalyticsRecorder();
        run.Services.Bind<IAnalyticsSdk>(recorder);
        run.Services.Bind<IAttributionSdk>(recorder);
        run.Services.Bind<ISecondAnalyticsSdk>(recorder);
        return recorder;
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Copies the parameters into a new list, so a caller that later reuses or clears its own
        // list cannot change what was recorded.
        Events.Add((name, [.. parameters]));
        Calls.Add($"analytics {name}");
    }

    public void SetConsent(AnalyticsConsent consent)
    {
        Consents.Add(consent);
        Calls.Add($"analytics consent {consent.AnalyticsStorage}");
    }

    public void TrackEvent(string token, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        Attributions.Add([.. parameters]);
        // Takes the first parameter's value for the line, which for AttributionEvents is the event
        // name under mg_event_name. An empty list would throw here.
        Calls.Add($"attribution {parameters[0].Value}");
    }

    public void TrackAdRevenue(AttributionRevenue revenue)
    {
        AttributionRevenues.Add(revenue);
        // The invariant culture keeps a decimal point in the text whatever the machine's locale.
        Calls.Add($"attribution revenue {revenue.Revenue.ToString(CultureInfo.InvariantCulture)}");
    }

    public void ReportEvent(string name, string jsonBody)
    {
        CustomEvents.Add((name, jsonBody));
        Calls.Add($"custom {name}");
    }

    public void ReportAdRevenue(AdRevenueRecord record)
    {
        Revenues.Add(record);
        Calls.Add($"custom revenue {record.AdType}");
    }
}
