namespace MiniGames.Downloads;

/// <summary>
/// Where the speech model comes from: the manifest's address, asked for only when the model is fetched, so that a
/// local source starts no earlier; empty when this device has none.
/// </summary>
public sealed record VoiceModelSource(Func<string> ManifestUrl);
