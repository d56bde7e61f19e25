namespace MiniGames.Services.Ads;

/// <summary>The banner's place as the other services see it: the ad manager's banner.</summary>
internal sealed class AdsBannerSlot : IBannerSlot
{
    /// <inheritdoc/>
    public void Show() => AdsManager.Instance?.ShowBanner();

    /// <inheritdoc/>
    public void Hide() => AdsManager.Instance?.HideBanner();
}
