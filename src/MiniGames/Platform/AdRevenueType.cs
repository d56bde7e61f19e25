namespace MiniGames.Platform;

/// <summary>The kinds of ad that the custom-event service tells apart in a revenue record.</summary>
public enum AdRevenueType
{
    Banner = 0,
    Mrec = 1,
    Interstitial = 2,
    Rewarded = 3,
    Other = 4,
    Native = 5,
}
