namespace MiniGames.Services.Analytics;

/// <summary>The names under which the ad platforms and the attribution account report; configuration may replace them.</summary>
public sealed record AnalyticsAccount
{
    /// <summary>The mediation platform's name.</summary>
    public string MediationPlatform { get; init; } = "Mediator";

    /// <summary>The second ad network's name.</summary>
    public string SecondNetwork { get; init; } = "Backfill";

    /// <summary>The attribution service's revenue source for the mediation platform.</summary>
    public string MediationRevenueSource { get; init; } = "mediator_sdk";

    /// <summary>The attribution service's revenue source for the second ad network.</summary>
    public string SecondNetworkRevenueSource { get; init; } = "backfill_sdk";

    /// <summary>The token of the attribution account's one custom event.</summary>
    public string EventToken { get; init; } = "mgev01";

    /// <summary>The callback parameter that carries an attribution event's own name.</summary>
    public string EventNameKey { get; init; } = "mg_event_name";

    /// <summary>The second network's source text.</summary>
    public string SecondNetworkSource => "Simple " + SecondNetwork;

    /// <summary>What the second network's format names begin with.</summary>
    public string SecondNetworkFormatPrefix => SecondNetwork + "_";

    /// <summary>The second network as the custom-event service names it.</summary>
    public string SecondNetworkNativeName => SecondNetwork + "_Native";
}
