namespace MiniGames.Platform;

/// <summary>Test devices and a pretended geography for the consent service.</summary>
public sealed record ConsentDebugSettings(IReadOnlyList<string> TestDeviceHashedIds, ConsentDebugGeography Geography);
