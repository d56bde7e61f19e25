using MiniGames.Core.Devices;
using MiniGames.Services.Ads;

namespace MiniGames.Services.Game;

/// <summary>Lets a button in a scene ask for a rewarded ad, past the remote gate, and raises an event on the reward.</summary>
public sealed class RewardedAdAdapter : Behaviour
{
    /// <summary>The placement the ad is shown for.</summary>
    public required string PlacementName { get; init; }

    /// <summary>Raised when the player has earned the reward.</summary>
    public event Action? OnRewardComplete;

    /// <summary>Asks the ad manager for a rewarded ad.</summary>
    public void CallRewardedAd()
    {
        if (AdsManager.Instance is { } ads)
            ads.ShowRewarded(() => OnRewardComplete?.Invoke(), PlacementName);
        else
            MobileToast.Show(AdsManager.NoVideoMessage, isLong: false);
    }
}
