using System.Globalization;
using System.Text;
using MiniGames.Platform;

namespace MiniGames.Services.Analytics;

/// <summary>
/// The one entry for custom events, and the fan-out of every paid ad to the three analytics services. Called on the
/// frame; the services only queue what they are given.
/// </summary>
public static class AnalyticsManager
{
    private const string Dollars = "USD";

    private static StringBuilder? _stringBuilder;
    private static AnalyticsAccount? _account;

    /// <summary>The ad formats that paid events are reported under.</summary>
    public enum AdFormat
    {
        Banner = 0,
        MRec = 1,
        Interstitial = 2,
        Rewarded = 3,
        AppOpen = 4,
        NativeAd = 5,
        CollapsibleBanner = 6,
    }

    /// <summary>The names that the reports carry.</summary>
    public static AnalyticsAccount Account { get => _account ??= new(); set => _account = value; }

    /// <summary>Sends a custom event named after its type, with the path as nested JSON; an empty path sends nothing.</summary>
    public static void ReportCustomEvent(AnalyticsType type, params string?[]? data)
    {
        if (data is null || data.Length == 0)
            return;

        Platforms.SecondAnalytics.ReportEvent(type.ToString(), GetJsonFromParams(data));
    }

    /// <summary>
    /// Sends a custom event whose body is one key holding a JSON record as it arrived; a record that is not JSON is
    /// sent as a text instead, so that the body still parses.
    /// </summary>
    public static void ReportCustomEvent(AnalyticsType type, string key, string? json)
    {
        var builder = Builder;
        JsonText.AppendQuoted(builder.Append('{'), key).Append(':');
        if (JsonText.IsValid(json))
            builder.Append(json!.Trim());
        else
            JsonText.AppendQuoted(builder, json);
        Platforms.SecondAnalytics.ReportEvent(type.ToString(), builder.Append('}').ToString());
    }

    /// <summary>
    /// The body of a path: each text but the last is a key holding the rest, and the last is the innermost value, so
    /// ["LVL_3", "Complete_3"] gives {"LVL_3":"Complete_3"} and a one-text path a bare string.
    /// </summary>
    public static string GetJsonFromParams(ReadOnlySpan<string?> data)
    {
        var builder = Builder;
        for (var i = 0; i < data.Length - 1; i++)
            JsonText.AppendQuoted(builder.Append('{'), data[i]).Append(':');
        JsonText.AppendQuoted(builder, data[^1]);
        builder.Append('}', data.Length - 1);
        return builder.ToString();
    }

    /// <summary>Reports a paid ad of the second network to all three services.</summary>
    public static void Revenue_ReportSecondNetwork(AdPaidValue paid, AdFormat adFormat, string adUnitID)
    {
        var account = Account;
        double value = paid.ValueMicros / 1_000_000f;
        var format = account.SecondNetworkFormatPrefix + adFormat;
        AnalyticsParameter[] parameters =
        [
            AnalyticsParameter.Of("ad_platform", account.SecondNetwork),
            AnalyticsParameter.Of("ad_source", account.SecondNetworkSource),
            AnalyticsParameter.Of("ad_format", format),
            AnalyticsParameter.Of("value", value),
            AnalyticsParameter.Of("currency", paid.CurrencyCode),
        ];
        Platforms.Analytics.LogEvent("ad_impression", parameters);
        Platforms.Analytics.LogEvent("paid_ad_impression", parameters);

        CustomImpressionEvent.CheckTheRevenue(value);
        Platforms.Attribution.TrackAdRevenue(
            new(account.SecondNetworkRevenueSource, value, Dollars, null, $"{adFormat}_{adUnitID}"));
        Log.Info($"Paid {adFormat} ad of {account.SecondNetwork}: {Decimal(value)} {paid.CurrencyCode}");

        var placement = AnalyticsHooks.Placement;
        SecondAnalyticsSender.ReportRevenue_SecondNetwork(paid, Fold(adFormat), placement, null);
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.ad_impression, new()
        {
            Platform = account.SecondNetwork,
            Source = account.SecondNetworkSource,
            UnitName = adUnitID,
            Format = format,
            Placement = placement,
            Revenue = Decimal(value),
            Currency = paid.CurrencyCode,
        });
    }

    /// <summary>Reports a paid ad of the mediation platform to all three services (analytics only once started).</summary>
    public static void Revenue_ReportMediation(MediationAdInfo impressionData, AdFormat adFormat)
    {
        var account = Account;
        var revenue = impressionData.Revenue;
        Platforms.Attribution.TrackAdRevenue(new(
            account.MediationRevenueSource, revenue, Dollars, impressionData.NetworkName,
            $"{adFormat}_{impressionData.AdUnitIdentifier}"));
        Log.Info($"Paid {adFormat} ad of {impressionData.NetworkName}: {Decimal(revenue)} {Dollars}");

        if (AnalyticsHooks.AnalyticsReady)
        {
            AnalyticsParameter[] parameters =
            [
                AnalyticsParameter.Of("ad_platform", account.MediationPlatform),
                AnalyticsParameter.Of("ad_source", impressionData.NetworkName),
                AnalyticsParameter.Of("ad_unit_name", impressionData.AdUnitIdentifier),
                AnalyticsParameter.Of("ad_format", impressionData.AdFormat),
                AnalyticsParameter.Of("value", revenue),
                AnalyticsParameter.Of("currency", Dollars),
            ];
            Platforms.Analytics.LogEvent("ad_impression", parameters);
            Platforms.Analytics.LogEvent("paid_ad_impression", parameters);
            CustomImpressionEvent.CheckTheRevenue(revenue);
        }

        var placement = AnalyticsHooks.Placement;
        SecondAnalyticsSender.ReportRevenue_Mediation(impressionData, Fold(adFormat), placement);
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.ad_impression, new()
        {
            Platform = account.MediationPlatform,
            Source = impressionData.NetworkName,
            UnitName = impressionData.AdUnitIdentifier,
            Format = impressionData.AdFormat,
            Placement = placement,
            Revenue = Decimal(revenue),
            Currency = Dollars,
        });
    }

    /// <summary>Tells the analytics service whether it may store and personalise: all four kinds granted, or none.</summary>
    public static void UpdateConsent(bool isPersonalized)
    {
        Platforms.Analytics.SetConsent(new(isPersonalized, isPersonalized, isPersonalized, isPersonalized));
        Log.Info($"Analytics consent {(isPersonalized ? "granted" : "denied")}");
    }

    /// <summary>A number as decimal text with a point, in the shortest form that reads back the same.</summary>
    internal static string Decimal(double value) => value.ToString("R", CultureInfo.InvariantCulture).Replace(',', '.');

    // The revenue records know the first five formats; the rest count as banners.
    private static AdFormat Fold(AdFormat format) =>
        format is >= AdFormat.MRec and <= AdFormat.NativeAd ? format : AdFormat.Banner;

    private static StringBuilder Builder => (_stringBuilder ??= new()).Clear();
}
