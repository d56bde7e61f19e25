using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>An opener with nothing to open with.</summary>
public sealed class NoUrlOpener : IUrlOpener
{
    /// <inheritdoc/>
    public bool TryOpen(string address) => false;

    /// <inheritdoc/>
    public bool TryOpenNetworkSettings() => false;
}
