namespace MiniGames.Services.Remote;

/// <summary>How the last fetch of the remote configuration ended.</summary>
internal enum FetchStatus
{
    NoFetchYet,
    Success,
    Failure,
}
