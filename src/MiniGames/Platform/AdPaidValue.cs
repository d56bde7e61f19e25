namespace MiniGames.Platform;

/// <summary>What the second ad network says an ad earned: millionths of the currency, and its code.</summary>
public readonly record struct AdPaidValue(long ValueMicros, string CurrencyCode);
