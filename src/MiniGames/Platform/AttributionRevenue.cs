namespace MiniGames.Platform;

/// <summary>One paid ad as the attribution service takes it.</summary>
public sealed record AttributionRevenue(string Source, double Revenue, string Currency, string? Network, string AdUnit);
