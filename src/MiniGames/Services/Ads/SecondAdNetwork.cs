using MiniGames.Core.Init;
using MiniGames.Platform;

namespace MiniGames.Services.Ads;

/// <summary>
/// The second ad network: the fallback for interstitials and rewarded ads when the mediation has none ready, and the
/// one source of app-open ads, shown when the player comes back to the game unless a full-screen ad of ours, or a
/// dialog the game opened, is what the player comes back from.
/// </summary>
public sealed class SecondAdNetwork : Singleton<SecondAdNetwork>
{
    /// <summary>How long an app-open ad waits after it loaded, after the last one and after a dialog, in seconds.</summary>
    public const float AppOpenGuard = 10;

    private IAdNetwork? _network;
    private IFullScreenAd? _interstitialAd;
    private IFullScreenAd? _rewardedAd;
    private IFullScreenAd? _rewardedInterstitialAd;
    private IFullScreenAd? _appOpenAd;
    private IAdView? _bannerView;
    private bool _isInitialized;

    /// <summary>Raised when this network's banner has loaded.</summary>
    public event Action? OnAdLoadedEvent;

    /// <summary>Raised when this network's banner could not load.</summary>
    public event Action? OnAdFailedToLoadEvent;

    /// <summary>Raised when one of this network's ads covers the screen.</summary>
    public event Action? OnAdOpeningEvent;

    /// <summary>Raised when one of this network's full-screen ads has gone.</summary>
    public event Action? OnAdClosedEvent;

    /// <summary>The banner unit.</summary>
    public string BannerId { get; set; } = "";

    /// <summary>The collapsible banner unit; kept for the account, nothing requests it.</summary>
    public string CollapsibleBannerId { get; set; } = "";

    /// <summary>The interstitial unit.</summary>
    public string InterstitialId { get; set; } = "";

    /// <summary>The rewarded unit, which the rewarded interstitial shares.</summary>
    public string RewardedId { get; set; } = "";

    /// <summary>The app-open unit.</summary>
    public string AppOpenId { get; set; } = "";

    /// <summary>The application's id with the network.</summary>
    public string AppId { get; set; } = "";

    /// <summary>The banner position code handed over by the ad manager.</summary>
    public int BannerPosition { get; set; }

    /// <summary>The banner size code handed over by the ad manager.</summary>
    public int BannerSize { get; set; }

    /// <summary>
    /// Set while a full-screen ad of the game, or a dialog it opened, is or was on the screen: the next return to the
    /// game then shows no app-open ad and clears it.
    /// </summary>
    public bool IsInterstialAdPresent { get; set; }

    /// <summary>No app-open ad before this moment of unscaled time.</summary>
    public float AppOpenTimer { get; private set; }

    /// <summary>Whether this network's banner has loaded once.</summary>
    public bool IsBannerLoaded { get; private set; }

    private IAdNetwork Network => _network ??= AdPlatform.Networks.Second;

    /// <summary>Starts the network; once it can serve, it loads an interstitial, an app-open and a rewarded ad.</summary>
    public void InitSecondNetwork() => Network.Initialize(() =>
    {
        Log.Info("Initialization complete.");
        _isInitialized = true;
        RequestAndLoadInterstitialAd();
        RequestAndLoadAppOpenAd();
        RequestAndLoadRewardedAd();
        AdsManager.OnSecondNetworkInitSuccess?.Invoke();
    });

    /// <summary>Whether an interstitial can be shown; asks for one when none is held.</summary>
    public bool InterstitialReady()
    {
        if (_interstitialAd is not { IsReady: true })
            RequestAndLoadInterstitialAd();
        return _interstitialAd is { IsReady: true };
    }

    /// <summary>Shows the held interstitial, or asks for one.</summary>
    public void ShowInterstitial()
    {
        if (_interstitialAd is { IsReady: true } ad)
        {
            IsInterstialAdPresent = true;
            ad.Show();
            return;
        }

        RequestAndLoadInterstitialAd();
        Log.Info("Interstitial ad is not ready yet.");
    }

    /// <summary>Whether a rewarded ad can be shown; asks for one when none is held.</summary>
    public bool RewardedReady()
    {
        if (_rewardedAd is not { IsReady: true })
            RequestAndLoadRewardedAd();
        return _rewardedAd is { IsReady: true };
    }

    /// <summary>Whether a rewarded ad is held.</summary>
    public bool IsRewardedAdReady() => _rewardedAd is { IsReady: true };

    /// <summary>Shows the held rewarded ad, whose reward runs the ad manager's pending reward; asks for one when none is held.</summary>
    public void ShowRewardedSecondNetwork()
    {
        if (_rewardedAd is not { IsReady: true } ad)
        {
            RequestAndLoadRewardedAd();
            return;
        }

        // Set before the show, not at the reward: an ad closed early must not bring an app-open ad on the way back.
        IsInterstialAdPresent = true;
        ad.Show();
    }

    /// <summary>Shows the held banner, or asks for one that stays hidden until shown.</summary>
    public void ShowBanner()
    {
        if (_bannerView is { IsLoaded: true } view)
        {
            view.Show();
            return;
        }

        RequestBanner();
    }

    /// <summary>Hides this network's banner and lets go of it; the next show asks for a new one.</summary>
    public void HideBanner()
    {
        // Nothing shows a banner that was let go of again, so it goes for good rather than linger hidden.
        _bannerView?.Hide();
        _bannerView?.Destroy();
        _bannerView = null;
    }

    /// <summary>Takes this network's banner off the screen for good.</summary>
    public void DestroyBanner()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    /// <summary>Drops the held interstitial.</summary>
    public void DestroyInterstitialAd() => _interstitialAd?.Destroy();

    /// <summary>Shows an app-open ad if one is held, wanted and past its guard, and hides the banners under it.</summary>
    public void ShowAppOpenAd(string placement)
    {
        AdsManager.AdPlacementName = placement;
        if (!AdsLinks.ShowAppOpen || !IsAppOpenAdAvailable())
            return;

        ExtendAppOpenTimer();
        _appOpenAd!.Show();
        HideBanner();
        AdsManager.Instance?.HideBanner();
    }

    /// <summary>Keeps app-open ads away for the next ten seconds.</summary>
    public void ExtendAppOpenTimer() => AppOpenTimer = Time.UnscaledNow + AppOpenGuard;

    /// <summary>Whether an app-open ad is held, can be shown, and its guard has passed.</summary>
    public bool IsAppOpenAdAvailable() => _appOpenAd is { IsReady: true } && Time.UnscaledNow >= AppOpenTimer;

    /// <summary>Asks for a rewarded interstitial on the rewarded unit.</summary>
    public void RequestAndLoadRewardedInterstitialAd()
    {
        Log.Info("Requesting Rewarded Interstitial ad.");
        if (_rewardedInterstitialAd is null)
        {
            _rewardedInterstitialAd = Subscribe(Network.FullScreen(AdKind.Rewarded, RewardedId), "Rewarded Interstitial", static () => { },
                AdKind.Rewarded, "");
            _rewardedInterstitialAd.Rewarded += static amount => Log.Info($"Rewarded interstitial granted a reward: {amount}");
        }

        _rewardedInterstitialAd.Load(Request());
    }

    /// <summary>Shows the held rewarded interstitial; its reward is only logged.</summary>
    public void ShowRewardedInterstitialAd()
    {
        if (_rewardedInterstitialAd is { IsReady: true } ad)
        {
            IsInterstialAdPresent = true;
            ad.Show();
        }
        else
        {
            Log.Info("Rewarded interstitial ad is not ready yet.");
        }
    }

    /// <summary>Opens the network's ad inspector, where the device has one.</summary>
    public void OpenAdInspector()
    {
        Log.Info("Opening Ad inspector.");
        Log.Info("Ad inspector closed: this device has none.");
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        if (Instance != this)
            return;

        Object.MakePersistent();
        Application.PauseChanged += OnPauseChanged;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => Application.PauseChanged -= OnPauseChanged;

    private void OnPauseChanged(bool paused)
    {
        if (paused)
            return;

        if (!IsInterstialAdPresent)
            ShowAppOpenAd("appopen");
        else
            IsInterstialAdPresent = false;
    }

    private void RequestAndLoadInterstitialAd()
    {
        if (!_isInitialized)
            return;

        Log.Info("Requesting Interstitial ad.");
        _interstitialAd ??= Subscribe(Network.FullScreen(AdKind.Interstitial, InterstitialId), "Interstitial", RequestAndLoadInterstitialAd,
            AdKind.Interstitial, InterstitialId);
        _interstitialAd.Destroy();
        _interstitialAd.Load(Request());
    }

    private void RequestAndLoadRewardedAd()
    {
        if (!_isInitialized)
            return;

        Log.Info("Requesting Rewarded ad.");
        if (_rewardedAd is null)
        {
            _rewardedAd = Subscribe(Network.FullScreen(AdKind.Rewarded, RewardedId), "Rewarded", RequestAndLoadRewardedAd, AdKind.Rewarded, "");
            _rewardedAd.Rewarded += amount =>
            {
                IsInterstialAdPresent = true;
                AdsManager.Instance?.ActionVideo();
                Log.Info($"Rewarded ad granted a reward: {amount}");
            };
        }

        _rewardedAd.Load(Request());
    }

    private void RequestAndLoadAppOpenAd()
    {
        if (!_isInitialized || !AdsLinks.ShowAppOpen)
            return;

        Log.Info("Requesting App Open ad");
        Log.Info($"After assigningID App Open ID_{AppOpenId}");
        if (_appOpenAd is null)
        {
            _appOpenAd = Subscribe(Network.FullScreen(AdKind.AppOpen, AppOpenId), "App open", static () => { }, AdKind.AppOpen, "");
            _appOpenAd.Loaded += () =>
            {
                Log.Info("App Open ad loaded. Please background the app and return.");
                ExtendAppOpenTimer();
                Log.Info("Appopen load Successfully");
            };
            _appOpenAd.Opened += static () => Log.Info("App open ad opened.");
            _appOpenAd.Closed += () =>
            {
                AdsManager.Instance?.ShowBanner();
                RequestAndLoadAppOpenAd();
            };
        }

        _appOpenAd.Destroy();
        _appOpenAd.Load(Request());
    }

    private void RequestBanner()
    {
        if (!_isInitialized)
            return;

        Log.Info("Requesting Banner ad.");
        _bannerView?.Destroy();
        var view = _bannerView = Network.View(AdKind.Banner, BannerId, AdPosition.BottomCenter);
        view.Loaded += () =>
        {
            IsBannerLoaded = true;
            OnAdLoadedEvent?.Invoke();
        };
        view.LoadFailed += message =>
        {
            Log.Info($"Banner ad failed to load with error: {message}");
            OnAdFailedToLoadEvent?.Invoke();
        };
        view.Clicked += static () => Log.Info("Banner ad clicked.");
        view.Paid += static paid => AdsLinks.ReportSecondNetworkRevenue(paid, AdKind.Banner, "");
        view.Load(Request());
        view.Hide();
    }

    // The callbacks that every full-screen format shares: the log, the events, the reload after a close, the revenue.
    private IFullScreenAd Subscribe(IFullScreenAd ad, string format, Action reload, AdKind kind, string reportedUnit)
    {
        if (kind != AdKind.AppOpen)
            ad.Loaded += () => Log.Info($"{format} ad loaded.");
        ad.LoadFailed += message => Log.Info(message.Length > 0
            ? $"{format} ad failed to load with error: {message}"
            : $"{format} ad failed to load.");
        ad.ShowFailed += message => Log.Info($"{format} ad failed to show with error: {message}");
        ad.Impression += () => Log.Info($"{format} ad recorded an impression.");
        ad.Clicked += () => Log.Info($"{format} ad was clicked.");
        ad.Opened += () => OnAdOpeningEvent?.Invoke();
        ad.Closed += () =>
        {
            Log.Info($"{format} ad closed.");
            reload();
            OnAdClosedEvent?.Invoke();
        };
        ad.Paid += paid => AdsLinks.ReportSecondNetworkRevenue(paid, kind, reportedUnit);
        return ad;
    }

    private static AdRequest Request() =>
        new(new Dictionary<string, string> { ["npa"] = AdsLinks.IsPersonalized ? "0" : "1" });
}
