namespace MiniGames.Platform;

/// <summary>What the mediation service says about a paid ad: revenue in US dollars, network, unit and format.</summary>
public sealed record MediationAdInfo(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat);
