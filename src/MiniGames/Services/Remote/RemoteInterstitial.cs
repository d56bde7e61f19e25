using MiniGames.Services.Analytics;

namespace MiniGames.Services.Remote;

/// <summary>The remote ad switches and the revenue threshold, one key each, read again whenever a fetch completes.</summary>
public sealed class RemoteInterstitial : Behaviour
{
    /// <summary>The first one created.</summary>
    public static RemoteInterstitial? Instance { get; private set; }

    /// <summary>Whether interstitials may show ("showInterOnHome").</summary>
    public bool ShowInterstitial { get; set; } = true;

    /// <summary>Whether rewarded ads may show ("ShowAd").</summary>
    public bool ShowAds { get; set; } = true;

    /// <summary>Whether the gameplay screen offers to skip a level ("ShowSkipBtn").</summary>
    public bool ShowSkipBtn { get; set; } = true;

    /// <summary>Whether app-open ads may show ("ShowAppOpen"); nothing else reads it.</summary>
    public bool ShowAppOpen { get; set; } = true;

    /// <summary>The revenue that an ad must reach to be reported as valuable ("MinimumRevenue").</summary>
    public float MinimumRevenueThreshold { get; set; } = 0.15f;

    /// <summary>Reads the five keys into the fields.</summary>
    public void GetRemoteValues()
    {
        ShowInterstitial = RemoteConfig.GetValueBoolean("showInterOnHome").Value;
        ShowAds = RemoteConfig.GetValueBoolean("ShowAd").Value;
        ShowSkipBtn = RemoteConfig.GetValueBoolean("ShowSkipBtn").Value;
        ShowAppOpen = RemoteConfig.GetValueBoolean("ShowAppOpen").Value;
        MinimumRevenueThreshold = RemoteConfig.GetValueFloat("MinimumRevenue").Value;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        Instance ??= this;
        Object.MakePersistent();
        AnalyticsHooks.RevenueThreshold ??= static () => Instance?.MinimumRevenueThreshold ?? AnalyticsHooks.DefaultRevenueThreshold;
        RemoteConfig.AddOrUpdateValue("showInterOnHome", ShowInterstitial);
        RemoteConfig.AddOrUpdateValue("ShowAd", ShowAds);
        RemoteConfig.AddOrUpdateValue("ShowSkipBtn", ShowSkipBtn);
        RemoteConfig.AddOrUpdateValue("ShowAppOpen", ShowAppOpen);
        RemoteConfig.AddOrUpdateValue("MinimumRevenue", MinimumRevenueThreshold);
        RemoteConfig.OnFetchComplete += GetRemoteValues;
    }
}
