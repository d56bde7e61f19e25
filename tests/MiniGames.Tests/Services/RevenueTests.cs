/*
 * Checks how the revenue of one ad is spread over the analytics, attribution and custom revenue
 * services, and how small sums add up to a threshold event. The constructor binds one recorder to
 * the run, which keeps a common list of calls for their order and a list per service for their
 * content. The hooks are static and supply the placement, the readiness of analytics and the
 * threshold. The running sum lives in the settings as text, so a test can plant or read it there.
 */
using MiniGames.Platform;
using MiniGames.Services.Analytics;

namespace MiniGames.Tests.Services;

public sealed class RevenueTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(AnalyticsManager).Assembly);
    private readonly AnalyticsRecorder _sent;

    public RevenueTests()
    {
        _sent = AnalyticsRecorder.BindTo(_host.Run);
        AnalyticsHooks.CurrentPlacement = () => "Level_Skip";
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The division is done in single precision and only then widened, so the result is close to
    /// 0.0025 but not equal to it. The tests compare with this exact value, and dividing in double
    /// would break them.
    /// </summary>
    private static double Single2500 => (double)(2500 / 1_000_000f);

    [Fact]
    public void A_paid_ad_of_the_second_network_reaches_all_three_services_in_order_at_single_precision()
    {
        AnalyticsManager.Revenue_ReportSecondNetwork(new(2500, "EUR"), AnalyticsManager.AdFormat.Rewarded, "");

        // Guards the test itself: if both values were equal, the checks below could not tell
        // single from double precision.
        Assert.NotEqual(0.0025, Single2500);
        Assert.Equal(
            [
                "analytics ad_impression", "analytics paid_ad_impression", "attribution revenue " + Single2500.ToString("R"),
                "custom revenue Rewarded", "attribution ad_impression",
            ],
            _sent.Calls);
        var (name, parameters) = _sent.Events[0];
        Assert.Equal(
            [
                AnalyticsParameter.Of("ad_platform", "Backfill"), AnalyticsParameter.Of("ad_source", "Simple Backfill"),
                AnalyticsParameter.Of("ad_format", "Backfill_Rewarded"), AnalyticsParameter.Of("value", Single2500),
                AnalyticsParameter.Of("currency", "EUR"),
            ],
            parameters);
        // The last field joins the format and the ad unit with an underscore. The unit passed
        // above is empty, which leaves "Rewarded_".
        Assert.Equal(new AttributionRevenue("backfill_sdk", Single2500, "USD", null, "Rewarded_"), _sent.AttributionRevenues.Single());
        Assert.Equal(new AdRevenueRecord(Single2500, "USD", AdRevenueType.Rewarded, "Backfill_Native", "Level_Skip", null), _sent.Revenues.Single());

        var payload = _sent.Attributions.Single().ToDictionary();
        Assert.Equal((Single2500.ToString("R"), "EUR", "Level_Skip"), (payload["ad_revenue"], payload["currency"], payload["ad_placement"]));
        // The "R" format reads back to the very same double, so no precision is lost in the text
        // payload.
        Assert.Equal(Single2500, double.Parse(payload["ad_revenue"]));
    }

    [Theory]
    [InlineData(AnalyticsManager.AdFormat.Interstitial, AdRevenueType.Interstitial, "level_complete")]
    [InlineData(AnalyticsManager.AdFormat.Rewarded, AdRevenueType.Rewarded, "level_complete")]
    [InlineData(AnalyticsManager.AdFormat.MRec, AdRevenueType.Mrec, null)]
    [InlineData(AnalyticsManager.AdFormat.AppOpen, AdRevenueType.Other, null)]
    [InlineData(AnalyticsManager.AdFormat.NativeAd, AdRevenueType.Native, null)]
    [InlineData(AnalyticsManager.AdFormat.CollapsibleBanner, AdRevenueType.Banner, null)]
    public void A_mediation_ad_is_folded_to_its_revenue_type_and_only_full_screen_ads_carry_the_placement(
        AnalyticsManager.AdFormat format, AdRevenueType type, string? placement)
    {
        AnalyticsHooks.CurrentPlacement = () => "Level_Complete";
        // Without this the two analytics events checked below would not be sent, as the next test
        // shows.
        AnalyticsHooks.IsAnalyticsInitialized = () => true;

        AnalyticsManager.Revenue_ReportMediation(new(0.01, "NetA", "unit-7", "INTER"), format);

        Assert.Equal(new AdRevenueRecord(0.01, "USD", type, "NetA", "unit-7", placement), _sent.Revenues.Single());
        Assert.Equal(new AttributionRevenue("mediator_sdk", 0.01, "USD", "NetA", $"{format}_unit-7"), _sent.AttributionRevenues.Single());
        // Just two events: the 0.01 stays under the threshold, so no custom impression event
        // follows.
        Assert.Equal(["ad_impression", "paid_ad_impression"], _sent.Events.Select(e => e.Name));
        Assert.Contains(AnalyticsParameter.Of("ad_unit_name", "unit-7"), _sent.Events[0].Parameters);
    }

    [Fact]
    public void Before_analytics_has_started_a_mediation_ad_skips_it_and_the_threshold_but_reaches_the_others()
    {
        AnalyticsManager.Revenue_ReportMediation(new(0.5, "NetA", "unit-7", "BANNER"), AnalyticsManager.AdFormat.Banner);

        Assert.Equal(["attribution revenue 0.5", "custom revenue Banner", "attribution ad_impression"], _sent.Calls);
        // The key is still absent, so the 0.5 was not added to the running sum, although it is
        // enough to pass the threshold.
        Assert.False(_host.Run.Settings.HasKey(CustomImpressionEvent.RevenueKey));
        var payload = _sent.Attributions.Single().ToDictionary();
        Assert.Equal(("", "0.5", "USD"), (payload["game"], payload["ad_revenue"], payload["currency"]));
    }

    [Fact]
    public void Revenue_adds_up_across_ads_until_the_threshold_sends_one_event_and_starts_again()
    {
        // Starting from 0.1, the first ad gives 0.14 and is only saved; the second gives 0.16 and
        // passes the threshold. Sums are compared to ten decimals because binary addition is not
        // exact.
        _host.Run.Settings.SetString(CustomImpressionEvent.RevenueKey, "0.1");

        CustomImpressionEvent.CheckTheRevenue(0.04);
        Assert.Empty(_sent.Events);
        Assert.Equal(0.14, double.Parse(_host.Run.Settings.GetString(CustomImpressionEvent.RevenueKey)), 10);

        CustomImpressionEvent.CheckTheRevenue(0.02);
        var (name, parameters) = _sent.Events.Single();
        Assert.Equal("custom_ad_impression", name);
        // The event carries the whole sum of 0.16, not the 0.02 of the last ad, and the saved sum
        // then goes back to "0".
        Assert.Equal(0.16, parameters[0].Number, 10);
        Assert.Equal(AnalyticsParameter.Of("currency", "USD"), parameters[1]);
        Assert.Equal("0", _host.Run.Settings.GetString(CustomImpressionEvent.RevenueKey));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("NaN")]
    public void A_saved_sum_that_does_not_read_as_a_number_counts_as_nothing(string saved)
    {
        _host.Run.Settings.SetString(CustomImpressionEvent.RevenueKey, saved);
        // Raised to 1 so that 0.25 stays below it. Otherwise the event would be sent and the sum
        // reset before it could be read.
        AnalyticsHooks.RevenueThreshold = () => 1;

        CustomImpressionEvent.CheckTheRevenue(0.25);

        Assert.Equal("0.25", _host.Run.Settings.GetString(CustomImpressionEvent.RevenueKey));
    }
}
