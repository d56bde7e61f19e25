namespace MiniGames.Platform;

/// <summary>Whether the device can reach the network.</summary>
public interface INetworkState
{
    /// <summary>Whether the system reports any way out: a local network or carrier data.</summary>
    bool IsReachable { get; }

    /// <summary>Asks a web address for its headers once, off the frame; true if it answered with success.</summary>
    Task<bool> ProbeAsync(CancellationToken cancel);
}
