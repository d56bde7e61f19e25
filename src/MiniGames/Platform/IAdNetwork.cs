namespace MiniGames.Platform;

/// <summary>An ad network: it starts once and then makes the ad units that the game asks for.</summary>
public interface IAdNetwork
{
    /// <summary>The network's name, for the log and the revenue reports.</summary>
    string Name { get; }

    /// <summary>Tells the network whether the player agreed to personalised ads.</summary>
    void SetUserConsent(bool hasConsent);

    /// <summary>Starts the network; <paramref name="initialized"/> runs on a later frame once it can serve ads.</summary>
    void Initialize(Action initialized);

    /// <summary>A full-screen unit of the kind: interstitial, rewarded or app-open.</summary>
    IFullScreenAd FullScreen(AdKind kind, string unitId);

    /// <summary>A view of the kind, banner or medium rectangle, at a set position; hidden until shown.</summary>
    IAdView View(AdKind kind, string unitId, AdPosition position);
}
