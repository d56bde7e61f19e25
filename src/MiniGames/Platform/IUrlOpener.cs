namespace MiniGames.Platform;

/// <summary>Opens pages and settings outside the game.</summary>
public interface IUrlOpener
{
    /// <summary>Opens a web address or a page shipped with the game; false if there is nothing to open it with.</summary>
    bool TryOpen(string address);

    /// <summary>Opens the system's network settings; false if the system has none to open.</summary>
    bool TryOpenNetworkSettings();
}
