namespace MiniGames.Services.Remote;

/// <summary>Ad constants; the start-up fetch overwrites some of them and logs them. No ad decision reads them.</summary>
public static class GlobalConstant
{
    /// <summary>Whether app-open ads may show.</summary>
    public static bool ShowAppOpen { get; set; } = true;

    /// <summary>The level from which banners show.</summary>
    public static int BannerStartLevel { get; set; } = 13;

    /// <summary>The level from which interstitials show.</summary>
    public static int InterStartLevel { get; set; } = 5;

    /// <summary>Whether the second network's banner goes first.</summary>
    public static bool IsSecondNetworkBannerPriority { get; set; } = true;
}
