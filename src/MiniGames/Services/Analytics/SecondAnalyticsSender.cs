using MiniGames.Platform;

namespace MiniGames.Services.Analytics;

/// <summary>The revenue records of the custom-event service.</summary>
public static class SecondAnalyticsSender
{
    /// <summary>A paid ad of the second network; <paramref name="adUnitId"/> carries the placement that was shown.</summary>
    public static void ReportRevenue_SecondNetwork(
        AdPaidValue? paid, AnalyticsManager.AdFormat format, string adUnitId, string? placementName)
    {
        if (paid is not { } value)
            return;

        Platforms.SecondAnalytics.ReportAdRevenue(new(
            value.ValueMicros / 1_000_000f, "USD", TypeOf(format), AnalyticsManager.Account.SecondNetworkNativeName, adUnitId,
            PlacementOf(format, placementName)));
    }

    /// <summary>A paid ad of the mediation platform.</summary>
    public static void ReportRevenue_Mediation(MediationAdInfo? ad, AnalyticsManager.AdFormat format, string placementName)
    {
        if (ad is null)
            return;

        Platforms.SecondAnalytics.ReportAdRevenue(new(
            ad.Revenue, "USD", TypeOf(format), ad.NetworkName, ad.AdUnitIdentifier, PlacementOf(format, placementName)));
    }

    private static AdRevenueType TypeOf(AnalyticsManager.AdFormat format) => format switch
    {
        AnalyticsManager.AdFormat.MRec => AdRevenueType.Mrec,
        AnalyticsManager.AdFormat.Interstitial => AdRevenueType.Interstitial,
        AnalyticsManager.AdFormat.Rewarded => AdRevenueType.Rewarded,
        AnalyticsManager.AdFormat.AppOpen => AdRevenueType.Other,
        AnalyticsManager.AdFormat.NativeAd => AdRevenueType.Native,
        _ => AdRevenueType.Banner,
    };

    // Only full-screen ads carry a placement, and only a given one.
    private static string? PlacementOf(AnalyticsManager.AdFormat format, string? placement) =>
        format is AnalyticsManager.AdFormat.Interstitial or AnalyticsManager.AdFormat.Rewarded && !string.IsNullOrEmpty(placement)
            ? placement.ToLowerInvariant()
            : null;
}
