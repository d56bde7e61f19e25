namespace MiniGames.Platform;

/// <summary>An ad that stays in a place on the screen beside the game: a banner or a medium rectangle.</summary>
public interface IAdView
{
    /// <summary>The unit's id.</summary>
    string UnitId { get; }

    /// <summary>Whether an ad has loaded into it.</summary>
    bool IsLoaded { get; }

    /// <summary>Whether it is on the screen now.</summary>
    bool IsShowing { get; }

    /// <summary>Where it lies on the logical screen.</summary>
    ScreenRect Area { get; }

    /// <summary>Raised when an ad has loaded.</summary>
    event Action? Loaded;

    /// <summary>Raised with the network's reason when no ad could be loaded.</summary>
    event Action<string>? LoadFailed;

    /// <summary>Raised when the player taps it.</summary>
    event Action? Clicked;

    /// <summary>Raised with what it earned.</summary>
    event Action<AdPaid>? Paid;

    /// <summary>Asks for an ad to fill it; it stays hidden until shown.</summary>
    void Load(AdRequest request);

    /// <summary>Puts it on the screen.</summary>
    void Show();

    /// <summary>Takes it off the screen.</summary>
    void Hide();

    /// <summary>Moves it to one of the set positions.</summary>
    void MoveTo(AdPosition position);

    /// <summary>Moves its top-left corner to a point of the logical screen, measured from the top left.</summary>
    void MoveTo(Vector2 topLeft);

    /// <summary>Takes it off the screen for good.</summary>
    void Destroy();
}
