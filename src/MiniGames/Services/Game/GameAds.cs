using MiniGames.Core.Devices;
using MiniGames.Core.Utilities;
using MiniGames.Services.Ads;

namespace MiniGames.Services.Game;

/// <summary>The level framework's way to the ads: each request passes its gate first.</summary>
public sealed class GameAds(DelayUtility delayUtility, AdsControl adsControl)
{
    /// <summary>The toast of a rewarded request that the gate turns away.</summary>
    public const string NoVideoMessage = "Video Ad Not Available!";

    private static AdsManager? Ads => AdsManager.Instance;

    /// <summary>Asks for an interstitial after a delay, if the gate is open now; the ad manager's cool-down decides then.</summary>
    public void ShowInterstitial(string placement, float delay)
    {
        if (!adsControl.InterstitialCheck)
            return;

        delayUtility.DelayedCall(delay, () => Ads?.ShowInterstitial(placement));
    }

    /// <summary>Shows a rewarded ad if the gate is open; otherwise a toast, and <paramref name="onReward"/> never runs.</summary>
    public void ShowRewarded(Action onReward, string placement)
    {
        if (adsControl.RewardedCheck)
            Ads!.ShowRewarded(onReward, placement);
        else
            MobileToast.Show(NoVideoMessage, isLong: true);
    }

    /// <summary>Shows the banner.</summary>
    public void ShowBanner() => Ads?.ShowBanner();

    /// <summary>Hides the medium rectangle.</summary>
    public void HideMREC() => Ads?.HideMREC();
}
