/*
 * Stands in for a network with nothing to offer, so that tests can watch retries, fallbacks and
 * consent extras. FullScreen hands each unit the lists it writes to, and every load ends in a
 * posted LoadFailed.
 */
using MiniGames.Platform;
using MiniGames.Services.HouseAds;

namespace MiniGames.Tests.Services.Ads;

/// <summary>
/// A network whose full-screen units never fill. It notes the game time of every load and the "npa" extra of every
/// request; its views are house ones.
/// </summary>
internal sealed class NoFillNetwork(string name) : IAdNetwork
{
    private readonly HouseAdNetwork _views = new(name);

    public string Name => name;

    public Dictionary<AdKind, List<float>> Loads { get; } = [];

    public List<string> Npa { get; } = [];

    public void SetUserConsent(bool hasConsent)
    {
    }

    /// <summary>
    /// Posted to the run instead of called at once, so the caller has returned before it hears
    /// back.
    /// </summary>
    public void Initialize(Action initialized) => Run.Current.Post(initialized);

    public IFullScreenAd FullScreen(AdKind kind, string unitId)
    {
        // A second unit of the same kind starts a new list, and the loads of the earlier one are
        // no longer found here.
        Loads[kind] = [];
        return new Unit(unitId, Loads[kind], Npa);
    }

    public IAdView View(AdKind kind, string unitId, AdPosition position) => _views.View(kind, unitId, position);

    private sealed class Unit(string unitId, List<float> loads, List<string> npa) : IFullScreenAd
    {
        public event Action<string>? LoadFailed;

        public event Action<string>? ShowFailed;

        /// <summary>
        /// The empty accessors drop their handlers, as a unit that never fills has no cause to
        /// raise these events.
        /// </summary>
        public event Action? Loaded { add { } remove { } }

        public event Action? Opened { add { } remove { } }

        public event Action? Impression { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action<int>? Rewarded { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public event Action<AdPaid>? Paid { add { } remove { } }

        public string UnitId => unitId;

        public bool IsReady => false;

        public void Load(AdRequest request)
        {
            loads.Add(Time.Now);
            npa.Add(request.Extras.GetValueOrDefault("npa", ""));
            // Posting keeps the failure out of the Load call itself, so a handler that loads again
            // does not nest calls.
            Run.Current.Post(() => LoadFailed?.Invoke("No fill."));
        }

        public void Show() => ShowFailed?.Invoke("No ad has loaded.");

        public void Destroy()
        {
        }
    }
}
