/*
 * Takes a full-screen ad from request to close and reports each stage through events. Load posts
 * Answer to run later, which takes the network's next game; Show hands that game to
 * HouseAdScreen.Open, and the screen calls back Open, Click, Reward and Close here. A loaded game
 * serves one showing, so another Load has to succeed before the next Show.
 */
using MiniGames.Platform;

namespace MiniGames.Services.HouseAds;

/// <summary>A full-screen unit of a house network: it loads one of our games and shows it over the window.</summary>
public sealed class HouseFullScreenAd : IFullScreenAd
{
    private readonly HouseAdNetwork _network;
    private HouseAdGame? _loaded;
    private HouseAdGame? _shown;
    /// <summary>
    /// Number of the current round of requests. Destroy raises it, so an answer posted with ticket
    /// 0 finds 1 and is dropped, while a Load made after Destroy carries 1 and is answered.
    /// </summary>
    private int _request;
    private bool _pending;

    internal HouseFullScreenAd(HouseAdNetwork network, AdKind kind, string unitId)
    {
        _network = network;
        Kind = kind;
        UnitId = unitId;
    }

    /// <inheritdoc/>
    public event Action? Loaded;

    /// <inheritdoc/>
    public event Action<string>? LoadFailed;

    /// <inheritdoc/>
    public event Action<string>? ShowFailed;

    /// <inheritdoc/>
    public event Action? Opened;

    /// <inheritdoc/>
    public event Action? Impression;

    /// <inheritdoc/>
    public event Action? Clicked;

    /// <inheritdoc/>
    public event Action<int>? Rewarded;

    /// <inheritdoc/>
    public event Action? Closed;

    /// <inheritdoc/>
    public event Action<AdPaid>? Paid;

    /// <summary>Interstitial, rewarded or app-open.</summary>
    public AdKind Kind { get; }

    /// <inheritdoc/>
    public string UnitId { get; }

    /// <inheritdoc/>
    public bool IsReady => _loaded is not null && Screen is null;

    /// <summary>The ad on the screen now, or null.</summary>
    internal HouseAdScreen? Screen { get; private set; }

    /// <inheritdoc/>
    public void Load(AdRequest request)
    {
        if (_pending)
            return;

        _pending = true;
        var ticket = _request;
        Run.Current.Post(() => Answer(ticket));
    }

    /// <inheritdoc/>
    public void Show()
    {
        if (_loaded is not { } game || Screen is not null)
        {
            Guard.Each(ShowFailed, Screen is null ? "No ad has loaded." : "An ad is already showing.");
            return;
        }

        // Used up before the screen opens, so a Show called from an Opened handler fails instead
        // of stacking a second screen.
        _loaded = null;
        _shown = game;
        // Zero means no countdown and no reward, whatever the settings say.
        var rewardSeconds = Kind == AdKind.Rewarded ? _network.Settings.RewardedSeconds : 0;
        Screen = HouseAdScreen.Open(this, game, rewardSeconds);
    }

    /// <inheritdoc/>
    public void Destroy()
    {
        _loaded = null;
        _request++;
        _pending = false;
    }

    internal void Open()
    {
        Guard.Each(Opened);
        Guard.Each(Impression);
        var settings = _network.Settings;
        Guard.Each(Paid, new AdPaid(settings.RevenueMicros, settings.Currency, _network.Name, UnitId, Kind));
    }

    internal void Click()
    {
        Log.Info($"The house ad for {_shown?.Name} was tapped.");
        Guard.Each(Clicked);
    }

    internal void Reward() => Guard.Each(Rewarded, 1);

    internal void Close()
    {
        // Cleared before Closed is raised, so a handler can show a next ad that has already
        // loaded.
        Screen = null;
        _shown = null;
        Guard.Each(Closed);
    }

    private void Answer(int ticket)
    {
        if (ticket != _request)
            return;

        // Cleared before the events, so a handler of LoadFailed or Loaded can call Load again at
        // once. An unfilled request leaves an earlier loaded game in place.
        _pending = false;
        if (!_network.Settings.Fills)
        {
            Guard.Each(LoadFailed, "No fill.");
            return;
        }

        _loaded = _network.NextGame();
        Guard.Each(Loaded);
    }
}
