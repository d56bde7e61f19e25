namespace MiniGames.Services.Remote;

/// <summary>Where a remote value came from.</summary>
public enum FetchSource
{
    /// <summary>No value anywhere: the type's zero value, or the empty text.</summary>
    StaticValue = 0,

    /// <summary>Fetched and activated.</summary>
    RemoteValue = 1,

    /// <summary>A registered default.</summary>
    DefaultValue = 2,
}
