namespace MiniGames.Platform;

/// <summary>The kinds of ad that an ad network serves.</summary>
public enum AdKind
{
    Banner = 0,
    MRec = 1,
    Interstitial = 2,
    Rewarded = 3,
    AppOpen = 4,
}
