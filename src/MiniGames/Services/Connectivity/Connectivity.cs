namespace MiniGames.Services.Connectivity;

/// <summary>The game's word on the network.</summary>
public static class Connectivity
{
    /// <summary>The toast of a player who is offline.</summary>
    public const string NoInternetMessage = "No Internet Connection!";

    /// <summary>Whether the platform reports any reachability.</summary>
    public static bool IsInternetAvailable => Platforms.Network.IsReachable;
}
