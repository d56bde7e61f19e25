using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>A remote source with nothing in it: every fetch succeeds and changes nothing.</summary>
public sealed class NoRemoteSource : IRemoteSource
{
    /// <inheritdoc/>
    public Task<RemoteFetch> FetchAsync(CancellationToken cancel) => Task.FromResult(RemoteFetch.Of(""));
}
