using MiniGames.Core;
using MiniGames.Services.Ads;

namespace MiniGames.Services.Game;

/// <summary>The two gates in front of the game's ads; each answer is worked out afresh when asked.</summary>
public sealed class AdsControl
{
    /// <summary>Logs that the gates are in place.</summary>
    public AdsControl() => Log.Info("Loaded In Installer");

    /// <summary>Interstitials are switched on remotely and the player has started enough levels.</summary>
    public bool InterstitialCheck => AdsLinks.InterstitialSwitch && GameData.StartCount >= AdsLinks.FirstInterstitialAfterLevels;

    /// <summary>Rewarded ads are switched on remotely and one can be shown now.</summary>
    public bool RewardedCheck => AdsLinks.RewardedSwitch && (AdsManager.Instance?.HasRewarded() ?? false);
}
