using MiniGames.Services.Analytics;

namespace MiniGames.Services.Remote;

/// <summary>
/// Starts the remote configuration at launch: marks the analytics service ready, hands over and fetches its own five
/// ad defaults, then hands over and fetches the registry. It lives for the whole run.
/// </summary>
public sealed class RemoteConfigStarter : Behaviour
{
    /// <summary>The remote key that says whether the second network's banner goes first.</summary>
    public const string BannerPriorityKey = "IsSecondNetworkBannerPriority";

    /// <summary>The analytics event of a launch, sent once analytics has started.</summary>
    public const string LaunchEvent = "level_start";

    /// <summary>The first starter; a later one runs its own start-up but does not replace it.</summary>
    public static RemoteConfigStarter? Instance { get; private set; }

    /// <summary>Whether the starter's own fetch is in force and read into <see cref="GlobalConstant"/>.</summary>
    public bool IsFetchCompleted { get; private set; }

    /// <summary>Whether analytics has started; until then values come from the registry alone.</summary>
    public bool AnalyticsInitialized { get; private set; }

    /// <summary>Reads the starter's keys into <see cref="GlobalConstant"/> and logs them.</summary>
    public void GetRemoteData()
    {
        Log.Info("Current Data:");
        GlobalConstant.BannerStartLevel = RemoteConfig.GetValueInteger("BannerStartLevel").Value;
        GlobalConstant.InterStartLevel = RemoteConfig.GetValueInteger("InterStartLevel").Value;
        GlobalConstant.IsSecondNetworkBannerPriority = RemoteConfig.GetValueBoolean(BannerPriorityKey).Value;
        Log.Info($"{GlobalConstant.IsSecondNetworkBannerPriority} {BannerPriorityKey}");
        Log.Info($"{GlobalConstant.ShowAppOpen} ShowAppOpen");
        Log.Info($"{GlobalConstant.BannerStartLevel} BannerStartLevel");
        Log.Info($"{GlobalConstant.InterStartLevel} InterStartLevel");
        IsFetchCompleted = true;
    }

    /// <summary>Passes the player's consent on to analytics, once analytics has started.</summary>
    public void UpdateConsentStatus(bool isPersonalized)
    {
        if (AnalyticsInitialized)
            AnalyticsManager.UpdateConsent(isPersonalized);
    }

    /// <summary>Fetches the starter's own keys and, if that worked, reads them.</summary>
    public async Task FetchDataAsync()
    {
        var store = RemoteConfig.Store;
        Log.Info("Fetching data...");
        await store.FetchAsync();

        if (store.LastFetchStatus != FetchStatus.Success)
        {
            Log.Info("Fetch encountered an error.");
            Log.Info("Fetch failed for unknown reason");
            return;
        }

        Log.Info("Fetch completed successfully!");
        store.Activate();
        Log.Info($"Remote data loaded and ready (last fetch time {store.LastFetchTime:0.00}).");
        GetRemoteData();
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        Instance ??= this;
        Object.MakePersistent();
        AnalyticsHooks.IsAnalyticsInitialized ??= static () => Instance is { AnalyticsInitialized: true };
    }

    /// <inheritdoc/>
    protected override void OnStart() =>
        // After the first frame's starts, so that every object of the scene has registered its defaults.
        Run.Current.Post(StartUp);

    private void StartUp()
    {
        InitializeAnalytics();
        RemoteConfig.InitRemoteConfig();
    }

    private void InitializeAnalytics()
    {
        Log.Info("Enabling data collection.");
        Log.Info("Set user properties.");
        AnalyticsInitialized = true;
        Platforms.Analytics.LogEvent(LaunchEvent, []);

        RemoteConfig.Store.SetDefaults(
        [
            new("ShowAppOpen", true),
            new("BannerStartLevel", 13),
            new(BannerPriorityKey, true),
            new("InterStartLevel", 10),
            new("extraSlotRewStartLvl", 10),
        ]);
        _ = FetchDataAsync();
    }
}
