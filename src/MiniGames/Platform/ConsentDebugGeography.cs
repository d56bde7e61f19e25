namespace MiniGames.Platform;

/// <summary>Where the consent service pretends the device is, for a test.</summary>
public enum ConsentDebugGeography
{
    Disabled = 0,
    Eea = 1,
    NotEea = 2,
}
