namespace MiniGames.Platform;

/// <summary>Where the remote configuration comes from: a file, a server, or nothing at all.</summary>
public interface IRemoteSource
{
    /// <summary>Fetches the configuration's text; a failure comes back as a result, never as an exception.</summary>
    Task<RemoteFetch> FetchAsync(CancellationToken cancel);
}
