using MiniGames.Platform;
using MiniGames.Services.Analytics;
using MiniGames.Services.Consent;
using MiniGames.Services.Remote;

namespace MiniGames.Services.Ads;

/// <summary>
/// What the ads read from consent and remote configuration, and how they hand paid ads to analytics. A holder that is
/// not in the run yet counts as its defaults: every switch on, the first interstitial after five starts.
/// </summary>
internal static class AdsLinks
{
    /// <summary>The number of level starts before the first interstitial, while no settings record is in the run.</summary>
    public const int DefaultFirstInterstitialAfterLevels = 5;

    /// <summary>Whether ads may be personalised.</summary>
    public static bool IsPersonalized => ConsentManager.IsPersonalized;

    /// <summary>Whether app-open ads are wanted at all.</summary>
    public static bool ShowAppOpen => GlobalConstant.ShowAppOpen;

    /// <summary>The remote switch of interstitials ("showInterOnHome").</summary>
    public static bool InterstitialSwitch => RemoteInterstitial.Instance?.ShowInterstitial ?? true;

    /// <summary>The remote switch of rewarded ads ("ShowAd").</summary>
    public static bool RewardedSwitch => RemoteInterstitial.Instance?.ShowAds ?? true;

    /// <summary>The number of level starts before the first interstitial.</summary>
    public static int FirstInterstitialAfterLevels =>
        CustomRemoteSettings.Instance?.CustomSettings.FirstInterstitialAfterLevels ?? DefaultFirstInterstitialAfterLevels;

    /// <summary>The interstitial cool-down that the remote timer table chose, or null while there is no table.</summary>
    public static int? TimerTableDelay => RemoteInterstitialValue.Instance?.NextInterstitialDelay;

    /// <summary>Gathers the player's consent, waiting on a first launch until the player has answered.</summary>
    public static Task GatherConsent() => ConsentManager.RetryConsent();

    /// <summary>Hands the consent decision on to analytics, through the starter that knows whether analytics runs.</summary>
    public static void ConsentObtained(bool isPersonalized) => RemoteConfigStarter.Instance?.UpdateConsentStatus(isPersonalized);

    /// <summary>Reports a paid ad of the mediation network.</summary>
    public static void ReportMediationRevenue(AdPaid paid) =>
        AnalyticsManager.Revenue_ReportMediation(new(paid.Value, paid.NetworkName, paid.UnitId, paid.Kind.ToString()), Format(paid.Kind));

    /// <summary>Reports a paid ad of the second network, with the unit it names.</summary>
    public static void ReportSecondNetworkRevenue(AdPaid paid, AdKind kind, string unitId) =>
        AnalyticsManager.Revenue_ReportSecondNetwork(new(paid.ValueMicros, paid.CurrencyCode), Format(kind), unitId);

    private static AnalyticsManager.AdFormat Format(AdKind kind) => kind switch
    {
        AdKind.Banner => AnalyticsManager.AdFormat.Banner,
        AdKind.MRec => AnalyticsManager.AdFormat.MRec,
        AdKind.Interstitial => AnalyticsManager.AdFormat.Interstitial,
        AdKind.Rewarded => AnalyticsManager.AdFormat.Rewarded,
        _ => AnalyticsManager.AdFormat.AppOpen,
    };
}
