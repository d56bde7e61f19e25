using MiniGames.Core.Devices;
using MiniGames.Core.Init;
using MiniGames.Platform;
using MiniGames.Services.Analytics;
using MiniGames.Services.Connectivity;
using MiniGames.Services.Rating;

namespace MiniGames.Services.Ads;

/// <summary>
/// The one way in to the ads. It starts the ad services in order (a network, consent, the second network, the
/// mediation), owns the mediation's banner, interstitial, rewarded ad and medium rectangle, falls back to the second
/// network where the mediation has no full-screen ad ready, keeps the interstitial cool-down and the pending reward,
/// and reports every paid ad with the placement it was shown for.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>The toast of a rewarded request that no network can serve.</summary>
    public const string NoVideoMessage = "Video Ad not Available!";

    /// <summary>The cool-down between interstitials while neither the account nor the timer table has set one.</summary>
    public const int DefaultInterstitialDelay = 120;

    /// <summary>The longest wait before loading again after failed loads, in seconds.</summary>
    public const float LongestRetryDelay = 64;

    /// <summary>The settings key that keeps the placement of the last rewarded request.</summary>
    public const string RewardedAdPlacementKey = "RewardedAdPlacement";

    private static string? _adPlacementName;

    private IAdNetwork? _mediation;
    private IAdView? _banner;
    private IFullScreenAd? _interstitial;
    private IFullScreenAd? _rewarded;
    private IAdView? _mrec;
    private Action? _customActionVideo;
    private int? _nextInterstitialDelay;
    private bool _bannerWanted;
    private bool _unitsHandedOver;

    /// <summary>A callback without arguments, for the start of a network.</summary>
    public delegate void OnAdnetworkInit();

    /// <summary>Raised with whether ads may be personalised, once consent is known.</summary>
    public event Action<bool>? OnConsentObtained;

    /// <summary>Raised when the second network has started; the chain sets it.</summary>
    public static OnAdnetworkInit? OnSecondNetworkInitSuccess { get; set; }

    /// <summary>Raised when the mediation has started; the chain sets it.</summary>
    public static OnAdnetworkInit? OnMediationInitSuccess { get; set; }

    /// <summary>Whether the second network has started.</summary>
    public static bool IsSecondNetworkInitSuccess { get; private set; }

    /// <summary>Whether the mediation has started.</summary>
    public static bool IsMediationInitSuccess { get; private set; }

    /// <summary>Whether consent has been gathered.</summary>
    public static bool IsConsentObtained { get; private set; }

    /// <summary>The placement of the ad being shown, reported with its revenue.</summary>
    public static string AdPlacementName { get => _adPlacementName ?? ""; set => _adPlacementName = value; }

    /// <summary>Whether the device is registered as a test device; this device has no advertising id to register.</summary>
    public bool TestAds { get; init; }

    /// <summary>The mediation banner's unit.</summary>
    public string SimpleBannerAdUnitId { get; init; } = AdPlatform.Account.BannerUnit;

    /// <summary>The mediation interstitial's unit.</summary>
    public string InterstitialAdUnitId { get; init; } = AdPlatform.Account.InterstitialUnit;

    /// <summary>The mediation rewarded ad's unit.</summary>
    public string RewardedAdUnitId { get; init; } = AdPlatform.Account.RewardedUnit;

    /// <summary>The mediation medium rectangle's unit.</summary>
    public string MRecAdUnitId { get; init; } = AdPlatform.Account.MRecUnit;

    /// <summary>The second network's application id, handed to it at start.</summary>
    public string SecondNetwork_App_Id { get; init; } = AdPlatform.Account.SecondNetworkApp;

    /// <summary>The second network's banner unit.</summary>
    public string SecondNetwork_Banner_Simple { get; init; } = AdPlatform.Account.SecondNetworkBanner;

    /// <summary>The second network's collapsible banner unit.</summary>
    public string SecondNetwork_Banner_Collapsible { get; init; } = AdPlatform.Account.SecondNetworkCollapsibleBanner;

    /// <summary>The second network's interstitial unit.</summary>
    public string SecondNetwork_Inter_Id { get; init; } = AdPlatform.Account.SecondNetworkInterstitial;

    /// <summary>The second network's rewarded unit.</summary>
    public string SecondNetwork_Rewarded_Id { get; init; } = AdPlatform.Account.SecondNetworkRewarded;

    /// <summary>The second network's app-open unit.</summary>
    public string SecondNetwork_AppOpen_Id { get; init; } = AdPlatform.Account.SecondNetworkAppOpen;

    /// <summary>A further banner unit of the second network; nothing requests it.</summary>
    public string SecondNetwork_Banner_Med { get; init; } = "";

    /// <summary>A further banner unit of the second network; nothing requests it.</summary>
    public string SecondNetwork_Banner_High { get; init; } = "";

    /// <summary>The banner position code handed to the second network.</summary>
    public int BannerPosition { get; init; } = (int)AdPosition.BottomCenter;

    /// <summary>The banner size code handed to the second network.</summary>
    public int BannerSize { get; init; }

    /// <summary>Where the medium rectangle opens, and where it goes back to.</summary>
    public int MrecPos { get; set; } = (int)AdPosition.Centered;

    /// <summary>Seconds between interstitials: as set, else as the remote timer table chose, else the default.</summary>
    public int NextInterstitialDelay
    {
        get => _nextInterstitialDelay ?? AdsLinks.TimerTableDelay ?? DefaultInterstitialDelay;
        set => _nextInterstitialDelay = value;
    }

    /// <summary>The privacy page that the splash and the settings open.</summary>
    public string PrivacyPolicy { get; init; } = DefaultPrivacyPolicy;

    /// <summary>The privacy text shipped with the game, opened when no other address is set.</summary>
    public const string DefaultPrivacyPolicy = "privacy.html";

    /// <summary>The second network; one is made at start when none is given.</summary>
    public SecondAdNetwork? SecondNetwork { get; set; }

    /// <summary>The no-internet popup's controller; one is made on this object at start when none is given.</summary>
    public InternetPanelManager? InternetPanel { get; set; }

    /// <summary>The reachability poller, run after every frame's updates.</summary>
    public CheckInternetOverTime InternetChecker { get; } = new(static () => Connectivity.Connectivity.IsInternetAvailable);

    /// <summary>Set once the mediation has been asked to start; the medium rectangle waits for it.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>No interstitial before this moment of game time.</summary>
    public float InterstitialTimer { get; private set; }

    /// <summary>Consecutive failed loads of the mediation interstitial.</summary>
    public int InterstitialRetryAttempt { get; private set; }

    /// <summary>Consecutive failed loads of the mediation rewarded ad.</summary>
    public int RewardedRetryAttempt { get; private set; }

    /// <summary>Whether the medium rectangle's availability has been asked.</summary>
    public bool MrecStatus { get; private set; }

    private bool IsBannerShowing { get; set; }

    private bool IsMRecShowing { get; set; }

    private bool IsBannerReady { get; set; }

    private bool MrecCreated => _mrec is not null;

    private bool MrecLoaded { get; set; }

    private IAdNetwork Mediation => _mediation ??= AdPlatform.Networks.Mediation;

    private SecondAdNetwork Second => SecondNetwork ??= SecondAdNetwork.Instance
        ?? Scene.Add(new SceneObject("SecondAdNetwork")).Add(new SecondAdNetwork());

    /// <summary>The wait before loading again after a number of failed loads in a row: 2, 4, 8 … up to 64 seconds.</summary>
    public static float RetryDelay(int attempts) => MathF.Min(MathF.Pow(2, attempts), LongestRetryDelay);

    /// <summary>The run's ad manager: the one there is, or a new one on an object of its own with its chain started.</summary>
    public static AdsManager Start()
    {
        if (Instance is { } running)
            return running;

        var ads = Scene.Add(new SceneObject(nameof(AdsManager))).Add(new AdsManager());
        ads.InitAds();
        return ads;
    }

    /// <summary>Starts the ad services in order, and returns at once.</summary>
    public void InitAds() => _ = RunChain();

    /// <summary>Shows an interstitial for a placement, unless the cool-down has not passed.</summary>
    public void ShowInterstitial(string placement)
    {
        if (Time.Now <= InterstitialTimer)
            return;

        AdPlacementName = placement;
        if (_interstitial is { IsReady: true } ad)
        {
            Second.IsInterstialAdPresent = true;
            InterstitialTimer = Time.Now + NextInterstitialDelay;
            ad.Show();
            return;
        }

        Second.ShowInterstitial();
    }

    /// <summary>Shows a rewarded ad for a placement; <paramref name="result"/> runs if the player earns the reward.</summary>
    public void ShowRewarded(Action? result, string placement)
    {
        _customActionVideo = result;
        SettingsStore.Current.SetString(RewardedAdPlacementKey, placement);
        AdPlacementName = placement;
        if (_rewarded is { IsReady: true } ad)
        {
            Second.IsInterstialAdPresent = true;
            ad.Show();
        }
        else if (Second.RewardedReady())
        {
            Second.ShowRewardedSecondNetwork();
        }
        else
        {
            MobileToast.Show(NoVideoMessage, isLong: false);
        }

        AdPlacementName = placement;
    }

    /// <summary>Whether a rewarded ad can be shown now, by either network.</summary>
    public bool HasRewarded() => _rewarded is { IsReady: true } || Second.RewardedReady();

    /// <summary>Grants the pending reward. A reward callback that throws is logged and the ad goes on.</summary>
    public void ActionVideo()
    {
        if (_customActionVideo is not { } reward)
            return;

        try
        {
            reward();
        }
        catch (Exception exception)
        {
            Log.Error($"The reward of \"{AdPlacementName}\" failed: {exception}");
        }
    }

    /// <summary>Shows the mediation banner, now or as soon as it exists.</summary>
    public void ShowBanner()
    {
        _bannerWanted = true;
        _banner?.Show();
    }

    /// <summary>Hides both networks' banners.</summary>
    public void HideBanner()
    {
        _bannerWanted = false;
        _banner?.Hide();
        Second.HideBanner();
    }

    /// <summary>Takes the mediation banner away for good.</summary>
    public void DestroyBanner()
    {
        IsBannerReady = false;
        _banner?.Destroy();
        _banner = null;
    }

    /// <summary>Whether the mediation banner has loaded.</summary>
    public bool IsBannerAdAvailable() => IsBannerReady;

    /// <summary>Hides the banner if it was shown by the toggle, else shows it.</summary>
    public void ToggleBannerVisibility()
    {
        if (IsBannerShowing)
            HideBanner();
        else
            ShowBanner();
        IsBannerShowing = !IsBannerShowing;
    }

    /// <summary>Hides the medium rectangle if it was shown by the toggle, else shows it.</summary>
    public void ToggleMRecVisibility()
    {
        if (IsMRecShowing)
            HideMREC();
        else
            ShowMREC();
        IsMRecShowing = !IsMRecShowing;
    }

    /// <summary>Whether the medium rectangle has loaded; once the mediation is starting, the first ask creates it.</summary>
    public bool HasMrec()
    {
        MrecStatus = true;
        if (MrecCreated)
            return MrecLoaded;
        if (IsInitialized)
            InitializeMRecAds();
        return false;
    }

    /// <summary>Shows the medium rectangle, once the mediation is starting.</summary>
    public void ShowMREC()
    {
        if (!IsInitialized)
            return;

        InitializeMRecAds();
        _mrec!.Show();
    }

    /// <summary>Hides the medium rectangle, once the mediation is starting.</summary>
    public void HideMREC()
    {
        if (IsInitialized)
            _mrec?.Hide();
    }

    /// <summary>Moves the medium rectangle to a set position.</summary>
    public void RepositionMREC(int pos) => _mrec?.MoveTo((AdPosition)pos);

    /// <summary>Moves the medium rectangle's top-left corner to a point measured from the screen's top left.</summary>
    public void RepositionMREC(float pos_x, float pos_y) => _mrec?.MoveTo(new Vector2(pos_x, pos_y));

    /// <summary>The medium rectangle's top-left corner, measured from the screen's top left; zero before it exists.</summary>
    public Vector2 GetMrecPosition() =>
        IsInitialized && _mrec is { } mrec ? new(mrec.Area.Min.X, Screen.Height - mrec.Area.Max.Y) : Vector2.Zero;

    /// <summary>Whether an interstitial can be shown by either network.</summary>
    public bool HasInterstitial() => _interstitial is { IsReady: true } || Second.InterstitialReady();

    /// <summary>Whether the cool-down has passed.</summary>
    public bool ReadyForNextInterstitial() => Time.Now > InterstitialTimer;

    /// <summary>Starts the cool-down again from now.</summary>
    public void ExtendInterstitialTime() => InterstitialTimer = Time.Now + NextInterstitialDelay;

    /// <summary>Clears the cool-down.</summary>
    public void ResetInterstitialTime() => InterstitialTimer = 0;

    /// <summary>Whether the mediation has been asked to start.</summary>
    public bool IsAdsInitialize() => IsInitialized;

    /// <summary>Whether the device reports a network.</summary>
    public bool IsInternetAvailable() => Connectivity.Connectivity.IsInternetAvailable;

    /// <summary>Makes a callback the one that hears when the network comes or goes.</summary>
    public void SetInternetCallback(Action<bool> onStatusChange)
    {
        Log.Info("SetInternetCallback");
        InternetChecker.SetCallback(onStatusChange);
    }

    /// <summary>Shows or removes the no-internet popup.</summary>
    public void ShowInternetPanel(bool value) => InternetPanel?.Hide(internetStatus: !value);

    /// <summary>Opens the star popup.</summary>
    public void GetUserFeedback()
    {
        if (FakeRating.Instance is { } rating)
            rating.ShowFakeRatingPanel();
        else
            Log.Warning("There is no star popup to open.");
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        if (Instance != this)
            return;

        Object.MakePersistent();
        AnalyticsHooks.CurrentPlacement ??= static () => AdPlacementName;
        Run.Current.Services.Bind<IBannerSlot>(new AdsBannerSlot());

        // At once rather than on the first frame: a chain started right after this object was made may get there first.
        OnConsentObtained += OnConsentObtainedMethod;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Instance != this)
            return;

        InternetPanel ??= Object.Add(new InternetPanelManager());
        InternetPanel.Initialize(InternetChecker);
        HandOverUnits();
        if (TestAds)
            Log.Info("No advertising id on this device: no test device is registered.");
    }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (Instance == this)
            InternetChecker.CheckInternet();
    }

    private static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await Task.Yield();
    }

    private void OnConsentObtainedMethod(bool isPersonalized)
    {
        OnConsentObtained -= OnConsentObtainedMethod;
        IsConsentObtained = true;
        AdsLinks.ConsentObtained(isPersonalized);
    }

    // The second network takes its units from here before it starts, whichever comes first: this object's first frame
    // or the chain.
    private void HandOverUnits()
    {
        if (_unitsHandedOver)
            return;

        _unitsHandedOver = true;
        var second = Second;
        second.AppId = SecondNetwork_App_Id;
        second.AppOpenId = SecondNetwork_AppOpen_Id;
        second.BannerId = SecondNetwork_Banner_Simple;
        second.CollapsibleBannerId = SecondNetwork_Banner_Collapsible;
        second.InterstitialId = SecondNetwork_Inter_Id;
        second.RewardedId = SecondNetwork_Rewarded_Id;
        second.BannerPosition = BannerPosition;
        second.BannerSize = BannerSize;
    }

    private async Task RunChain()
    {
        try
        {
            HandOverUnits();
            OnSecondNetworkInitSuccess = static () => IsSecondNetworkInitSuccess = true;
            OnMediationInitSuccess = static () => IsMediationInitSuccess = true;

            await Until(IsInternetAvailable);
            Log.Info("Internet is available");

            await AdsLinks.GatherConsent();
            Log.Info("Consent is obtained");
            OnConsentObtained?.Invoke(AdsLinks.IsPersonalized);

            Second.InitSecondNetwork();
            await Until(static () => IsSecondNetworkInitSuccess);
            Log.Info("The second ad network is initialised");

            Mediation.SetUserConsent(AdsLinks.IsPersonalized);
            Mediation.Initialize(OnMediationInitialized);
            IsInitialized = true;
            await Until(static () => IsMediationInitSuccess);
            Log.Info("The mediation is initialised");

            await Task.Yield();
        }
        catch (Exception exception)
        {
            Log.Error($"The ads did not start: {exception}");
        }
    }

    private void OnMediationInitialized()
    {
        Log.Info("The mediation SDK is initialised");
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        OnMediationInitSuccess?.Invoke();
    }

    private void InitializeBannerAds()
    {
        var banner = _banner = Mediation.View(AdKind.Banner, SimpleBannerAdUnitId, AdPosition.BottomCenter);
        banner.Loaded += () =>
        {
            IsBannerReady = true;
            Log.Info("Banner ad loaded");
        };
        banner.LoadFailed += message =>
        {
            IsBannerReady = false;
            Log.Info($"Banner ad failed to load with error code: {message}");
        };
        banner.Paid += static paid =>
        {
            AdPlacementName = "Banner";
            AdsLinks.ReportMediationRevenue(paid);
        };
        banner.Load(AdRequest.Plain);
        if (_bannerWanted)
            banner.Show();
    }

    private void InitializeInterstitialAds()
    {
        var ad = _interstitial = Mediation.FullScreen(AdKind.Interstitial, InterstitialAdUnitId);
        ad.Loaded += () => InterstitialRetryAttempt = 0;
        ad.LoadFailed += _ => After(RetryDelay(++InterstitialRetryAttempt), LoadInterstitial);
        ad.ShowFailed += message =>
        {
            Log.Info($"Interstitial failed to display with error code: {message}");
            LoadInterstitial();
        };
        ad.Closed += () =>
        {
            Log.Info("Interstitial dismissed");
            LoadInterstitial();
        };
        ad.Paid += static paid => AdsLinks.ReportMediationRevenue(paid);
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        var ad = _rewarded = Mediation.FullScreen(AdKind.Rewarded, RewardedAdUnitId);
        ad.Loaded += () =>
        {
            Log.Info("Rewarded ad loaded");
            RewardedRetryAttempt = 0;
        };
        ad.LoadFailed += message =>
        {
            Log.Info($"Rewarded ad failed to load with error code: {message}");
            After(RetryDelay(++RewardedRetryAttempt), LoadRewardedAd);
        };
        ad.ShowFailed += message =>
        {
            Log.Info($"Rewarded ad failed to display with error code: {message}");
            LoadRewardedAd();
        };
        ad.Opened += static () => Log.Info("Rewarded ad displayed");
        ad.Clicked += static () => Log.Info("Rewarded ad clicked");
        ad.Closed += () =>
        {
            Log.Info("Rewarded ad dismissed");
            LoadRewardedAd();
        };
        ad.Rewarded += _ =>
        {
            ActionVideo();
            Log.Info("Rewarded ad received reward");
        };
        ad.Paid += static paid => AdsLinks.ReportMediationRevenue(paid);
        LoadRewardedAd();
    }

    private void InitializeMRecAds()
    {
        if (MrecCreated)
            return;

        var mrec = _mrec = Mediation.View(AdKind.MRec, MRecAdUnitId, (AdPosition)MrecPos);
        mrec.Loaded += () =>
        {
            MrecLoaded = true;
            Log.Info("MREC ad loaded");
        };
        mrec.LoadFailed += message =>
        {
            MrecLoaded = false;
            Log.Info($"MREC ad failed to load with error code: {message}");
        };
        mrec.Paid += static paid =>
        {
            AdPlacementName = "MRec";
            Log.Info("[MREC Paid Event]");
            AdsLinks.ReportMediationRevenue(paid);
        };
        mrec.Load(AdRequest.Plain);
    }

    private void LoadInterstitial() => _interstitial?.Load(AdRequest.Plain);

    private void LoadRewardedAd() => _rewarded?.Load(AdRequest.Plain);
}
