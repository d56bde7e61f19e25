namespace MiniGames.Platform;

/// <summary>Where the consent service stands with this player.</summary>
public enum ConsentStatus
{
    Undetermined = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}
