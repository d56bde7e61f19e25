namespace MiniGames.Platform;

/// <summary>What goes with a request for an ad: the network's extra keys and values, such as "npa".</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    /// <summary>A request without extras.</summary>
    public static AdRequest Plain => new(new Dictionary<string, string>());
}
