namespace MiniGames.Platform;

/// <summary>What a network says an ad earned: the value in millionths of the currency, and which ad it was.</summary>
public readonly record struct AdPaid(long ValueMicros, string CurrencyCode, string NetworkName, string UnitId, AdKind Kind)
{
    /// <summary>The value in whole units of the currency.</summary>
    public double Value => ValueMicros / 1_000_000d;
}
