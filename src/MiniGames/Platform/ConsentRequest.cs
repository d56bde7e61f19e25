namespace MiniGames.Platform;

/// <summary>What an update of the consent information asks for.</summary>
public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, ConsentDebugSettings? DebugSettings);
