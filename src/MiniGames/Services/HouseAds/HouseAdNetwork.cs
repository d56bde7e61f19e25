using MiniGames.Platform;

namespace MiniGames.Services.HouseAds;

/// <summary>
/// An ad network that serves ads for the collection's own games, drawn in the window with the game's own UI. It calls
/// back as a real network does: loads answer on a later frame, shown ads open, pay, reward and close.
/// </summary>
public sealed class HouseAdNetwork(string name, HouseAdSettings? settings = null) : IAdNetwork
{
    private int _turn;

    /// <inheritdoc/>
    public string Name { get; } = name;

    /// <summary>Whether it fills requests and what its ads earn; a test may change it as it goes.</summary>
    public HouseAdSettings Settings { get; set; } = settings ?? new();

    /// <summary>Whether the player agreed to personalised ads; house ads are the same either way.</summary>
    public bool HasUserConsent { get; private set; } = true;

    /// <inheritdoc/>
    public void SetUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    /// <inheritdoc/>
    public void Initialize(Action initialized) => Run.Current.Post(initialized);

    /// <inheritdoc/>
    public IFullScreenAd FullScreen(AdKind kind, string unitId) => new HouseFullScreenAd(this, kind, unitId);

    /// <inheritdoc/>
    public IAdView View(AdKind kind, string unitId, AdPosition position) => new HouseAdView(this, kind, unitId, position);

    internal HouseAdGame NextGame() => HouseAdCatalogue.At(_turn++);
}
