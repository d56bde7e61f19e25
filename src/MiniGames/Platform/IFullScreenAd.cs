namespace MiniGames.Platform;

/// <summary>One full-screen ad unit of a network: it loads an ad, shows it over everything and says what happened.</summary>
public interface IFullScreenAd
{
    /// <summary>The unit's id.</summary>
    string UnitId { get; }

    /// <summary>Whether an ad has loaded and can be shown now.</summary>
    bool IsReady { get; }

    /// <summary>Raised when an ad has loaded.</summary>
    event Action? Loaded;

    /// <summary>Raised with the network's reason when no ad could be loaded.</summary>
    event Action<string>? LoadFailed;

    /// <summary>Raised with the network's reason when a loaded ad could not be shown.</summary>
    event Action<string>? ShowFailed;

    /// <summary>Raised when the ad covers the screen.</summary>
    event Action? Opened;

    /// <summary>Raised when the ad has been counted as seen.</summary>
    event Action? Impression;

    /// <summary>Raised when the player taps the ad.</summary>
    event Action? Clicked;

    /// <summary>Raised with the amount when a rewarded ad has been watched to the end, before it closes.</summary>
    event Action<int>? Rewarded;

    /// <summary>Raised when the ad has gone and the game is back.</summary>
    event Action? Closed;

    /// <summary>Raised with what the ad earned.</summary>
    event Action<AdPaid>? Paid;

    /// <summary>Asks for an ad; <see cref="Loaded"/> or <see cref="LoadFailed"/> follows on a later frame.</summary>
    void Load(AdRequest request);

    /// <summary>Shows the loaded ad; <see cref="ShowFailed"/> follows if there is none.</summary>
    void Show();

    /// <summary>Drops the loaded ad.</summary>
    void Destroy();
}
