using System.Globalization;
using MiniGames.Platform;

namespace MiniGames.Services.Analytics;

/// <summary>
/// Adds up paid-ad revenue across launches and sends one revenue event each time the sum reaches the threshold,
/// then starts the sum again.
/// </summary>
public static class CustomImpressionEvent
{
    /// <summary>The settings key of the running sum.</summary>
    public const string RevenueKey = "revenue_add";

    private static double _customRevenue;
    private static double _currentAccumulatedRevenue;

    /// <summary>The saved sum as last read.</summary>
    public static double custom_revenue => _customRevenue;

    /// <summary>The sum including the latest paid ad.</summary>
    public static double currentAccumulatedRevenue => _currentAccumulatedRevenue;

    /// <summary>Adds one paid ad's revenue to the saved sum.</summary>
    public static void CheckTheRevenue(double _rev)
    {
        var store = SettingsStore.Current;
        Log.Info($"RevenueAds: {AnalyticsManager.Decimal(_rev)}");
        var text = store.GetString(RevenueKey, "0");
        _customRevenue = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var saved)
            && double.IsFinite(saved) ? saved : 0;
        _currentAccumulatedRevenue = _customRevenue + _rev;

        var threshold = AnalyticsHooks.Threshold;
        Log.Info($"Accumulated revenue {AnalyticsManager.Decimal(_currentAccumulatedRevenue)}, threshold "
            + threshold.ToString(CultureInfo.InvariantCulture));
        if (_currentAccumulatedRevenue >= threshold)
        {
            Platforms.Analytics.LogEvent("custom_ad_impression",
                [AnalyticsParameter.Of("value", _currentAccumulatedRevenue), AnalyticsParameter.Of("currency", "USD")]);
            store.SetString(RevenueKey, "0");
        }
        else
        {
            store.SetString(RevenueKey, AnalyticsManager.Decimal(_currentAccumulatedRevenue));
        }
    }
}
