using MiniGames.Platform;
using MiniGames.Services.Analytics;
using MiniGames.Services.Consent;

namespace MiniGames.Services.Ads;

/// <summary>
/// Everything the ads ask of consent, remote configuration, connectivity, rating and analytics, in one place. Until
/// those services are in the game each answer is the one a player with no network and no configuration gets.
/// </summary>
internal static class AdsLinks
{
    /// <summary>Whether ads may be personalised.</summary>
    public static bool IsPersonalized => ConsentManager.IsPersonalized;

    /// <summary>Whether app-open ads are wanted at all.</summary>
    public static bool ShowAppOpen => true;

    /// <summary>The remote switch of interstitials.</summary>
    public static bool InterstitialSwitch => true;

    /// <summary>The remote switch of rewarded ads.</summary>
    public static bool RewardedSwitch => true;

    /// <summary>The number of level starts before the first interstitial.</summary>
    public static int FirstInterstitialAfterLevels => 5;

    /// <summary>The interstitial cool-down that the remote timer table chose, or null while it has chosen none.</summary>
    public static int? TimerTableDelay => null;

    /// <summary>Whether the device reports a network.</summary>
    public static bool IsInternetAvailable => true;

    /// <summary>Gathers the player's consent, waiting on a first launch until the player has answered.</summary>
    public static Task GatherConsent() => ConsentManager.RetryConsent();

    /// <summary>Hands the consent decision to analytics.</summary>
    public static void ConsentObtained(bool isPersonalized) => AnalyticsManager.UpdateConsent(isPersonalized);

    /// <summary>Sets up the no-internet popup.</summary>
    public static void InitializeInternetPanel()
    {
    }

    /// <summary>Runs the reachability poller once, after the frame's updates.</summary>
    public static void PollInternet()
    {
    }

    /// <summary>Makes a callback the one that hears of reachability changes.</summary>
    public static void SetInternetCallback(Action<bool> onStatusChange)
    {
    }

    /// <summary>Shows or removes the no-internet popup.</summary>
    public static void ShowInternetPanel(bool value)
    {
    }

    /// <summary>Opens the star popup.</summary>
    public static void GetUserFeedback()
    {
    }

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
