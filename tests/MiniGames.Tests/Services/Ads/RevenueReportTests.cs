/*
 * Follows paid events from the house network to the recorded analytics, first with default
 * settings and then with a set price per ad.
 */
using MiniGames.Platform;
using MiniGames.Services.Ads;
using MiniGames.Services.HouseAds;

namespace MiniGames.Tests.Services.Ads;

public sealed class RevenueReportTests
{
    [Fact]
    public void House_ads_earn_nothing_unless_told_and_every_paid_ad_goes_out_with_its_placement()
    {
        using (var free = new AdsHost())
        {
            free.Ads.ShowInterstitial("Level_Complete");
            Assert.Equal(0, Assert.Single(free.Sent.Revenues).Revenue);
        }

        // Revenue is set in millionths: 2,500 / 1,000,000 gives the 0.0025 expected below.
        var mediation = new HouseAdNetwork("Mediator", new() { RevenueMicros = 2_500 });
        using var paid = new AdsHost(mediation);
        paid.Ads.ShowInterstitial("Level_Complete");
        paid.CloseAd();
        paid.Host.Step(2);
        paid.Ads.ShowBanner();
        paid.Host.Step(2);

        // The placement goes out in lower case for the interstitial and is null for the banner,
        // although the manager's own placement name becomes "Banner".
        Assert.Equal(
            [(0.0025, AdRevenueType.Interstitial, "level_complete"), (0.0025, AdRevenueType.Banner, null)],
            paid.Sent.Revenues.Select(static record => (record.Revenue, record.AdType, record.Placement)));
        Assert.Equal("Banner", AdsManager.AdPlacementName);
    }
}
