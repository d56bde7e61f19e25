using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>The network of a game whose services are all on the device: always there.</summary>
public sealed class LocalNetwork : INetworkState
{
    /// <inheritdoc/>
    public bool IsReachable => true;

    /// <inheritdoc/>
    public Task<bool> ProbeAsync(CancellationToken cancel) => Task.FromResult(true);
}
