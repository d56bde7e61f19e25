namespace MiniGames.Services.Analytics;

/// <summary>A paid ad as the attribution event reports it; the revenue is a decimal text with a point.</summary>
public sealed record AttributionAdData
{
    public string Platform { get; init; } = "";

    public string Source { get; init; } = "";

    public string UnitName { get; init; } = "";

    public string Format { get; init; } = "";

    public string Placement { get; init; } = "";

    public string Revenue { get; init; } = "";

    public string Currency { get; init; } = "";
}
