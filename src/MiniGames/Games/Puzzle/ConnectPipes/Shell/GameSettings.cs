namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>The shell's settings: the store id, the adverts of each phone platform and the privacy policy. Nothing reads them.</summary>
public sealed record GameSettings(string IosAppId, GameSettings.AdsSettings Android, GameSettings.AdsSettings Ios, GameSettings.PrivacyPolicy PrivatePolicySetting)
{
    /// <summary>The shell's settings as shipped.</summary>
    [field: Cache]
    public static GameSettings Default { get; } = new("", new(false, "", "", (2, 4)), new(false, "", "", (2, 4)), new(false, ""));

    /// <summary>One platform's adverts, and how many game overs pass between two interstitials.</summary>
    public sealed record AdsSettings(bool Enable, string InterstitialId, string RewardedId, (int Min, int Max) MinAndMaxGameOversBetweenInterstitialAds);

    /// <summary>Whether a privacy policy is offered, and where.</summary>
    public sealed record PrivacyPolicy(bool Enable, string Url);
}
