namespace MiniGames.Services.Ads;

/// <summary>The names and unit ids of the two ad networks' accounts; configuration may replace any of them.</summary>
public sealed record AdAccount
{
    /// <summary>The mediation network's name.</summary>
    public string MediationName { get; init; } = "Mediator";

    /// <summary>The second network's name.</summary>
    public string SecondNetworkName { get; init; } = "Backfill";

    /// <summary>The mediation banner's unit.</summary>
    public string BannerUnit { get; init; } = "mediator-banner";

    /// <summary>The mediation interstitial's unit.</summary>
    public string InterstitialUnit { get; init; } = "mediator-interstitial";

    /// <summary>The mediation rewarded ad's unit.</summary>
    public string RewardedUnit { get; init; } = "mediator-rewarded";

    /// <summary>The mediation medium rectangle's unit.</summary>
    public string MRecUnit { get; init; } = "mediator-mrec";

    /// <summary>The second network's application.</summary>
    public string SecondNetworkApp { get; init; } = "backfill-app";

    /// <summary>The second network's banner unit.</summary>
    public string SecondNetworkBanner { get; init; } = "backfill-banner";

    /// <summary>The second network's collapsible banner unit.</summary>
    public string SecondNetworkCollapsibleBanner { get; init; } = "backfill-banner-collapsible";

    /// <summary>The second network's interstitial unit.</summary>
    public string SecondNetworkInterstitial { get; init; } = "backfill-interstitial";

    /// <summary>The second network's rewarded unit.</summary>
    public string SecondNetworkRewarded { get; init; } = "backfill-rewarded";

    /// <summary>The second network's app-open unit.</summary>
    public string SecondNetworkAppOpen { get; init; } = "backfill-app-open";
}
