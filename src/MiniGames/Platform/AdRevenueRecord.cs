namespace MiniGames.Platform;

/// <summary>One paid ad as the custom-event service takes it; the placement is null when there is none.</summary>
public sealed record AdRevenueRecord(
    double Revenue, string Currency, AdRevenueType AdType, string AdNetwork, string AdUnitId, string? Placement);
