using MiniGames.Art;

namespace MiniGames.FakeLeaderboard;

/// <summary>What the ranking is made of: the names and flags of the others, the looks and the numbers of the climb.</summary>
public sealed class LeaderBoardData
{
    // Names of our own making, one a line.
    private const string Names =
        "PixelPanda\nLuckyLlama\nMangoMiko\nCosmoKid\nBubbleBee\nNinjaNoodle\nSunnySprout\nTurboTaco\nMochiMoon\nZippyZed\n" +
        "CaptainCrumb\nJellyJinx\nRocketRoo\nWaffleWiz\nFrostyFox\nPeppyPip\nDizzyDuck\nMarbleMax\nCoralCat\nBlitzBunny\n" +
        "SnackAttack\nGigaGecko\nHoneyHop\nLemonLoop\nNovaNib\nPuddlePug\nQuirkyQuill\nRadishRex\nSprinkleSam\nTikiToast\n" +
        "VelvetVole\nWobbleWes\nYoyoYuki\nBeanBandit\nComboCrow\nDoodleDot\nEchoElf\nFizzFinch\nGlowGrub\nHappyHaze";

    private string[]? _usernames;

    /// <summary>The name on the player's own row.</summary>
    public string PlayerName { get; init; } = "You";

    /// <summary>The other players' names, one a line.</summary>
    public string UsernamesText { get; init; } = Names;

    /// <summary>The flags the others may have.</summary>
    public IReadOnlyList<string> Countries { get; init; } =
        ["🇺🇸", "🇬🇧", "🇫🇷", "🇩🇪", "🇪🇸", "🇮🇹", "🇧🇷", "🇯🇵", "🇰🇷", "🇮🇳", "🇨🇦", "🇲🇽", "🇹🇷", "🇵🇱", "🇳🇱", "🇸🇪", "🇦🇺", "🇵🇹"];

    /// <summary>The popup's title.</summary>
    public string PopupTitle { get; init; } = "Leaderboard";

    /// <summary>The player's icon when the rank improves.</summary>
    public string RankUpSprite { get; init; } = "⬆️";

    /// <summary>The tint of the player's row when the rank improves.</summary>
    public Color RankUpColor { get; init; } = Palette.Go.Lighter(0.55f);

    /// <summary>The player's icon when the rank worsens.</summary>
    public string RankDownSprite { get; init; } = "⬇️";

    /// <summary>The tint of the player's row when the rank worsens.</summary>
    public Color RankDownColor { get; init; } = Palette.Close.Lighter(0.55f);

    /// <summary>Seconds the rank takes to count.</summary>
    public float RankCounterAnimationDuration { get; init; } = 1.5f;

    /// <summary>Seconds the popup takes to grow.</summary>
    public float PopupShowAnimationDuration { get; init; } = 0.35f;

    /// <summary>Seconds the popup takes to shrink.</summary>
    public float PopupHideAnimationDuration { get; init; } = 0.25f;

    /// <summary>The lowest first rank, which is drawn when none is saved.</summary>
    public int MinInitialRank { get; init; } = 2400;

    /// <summary>Above the highest first rank.</summary>
    public int MaxInitialRank { get; init; } = 4800;

    /// <summary>The smallest climb of a showing.</summary>
    public int MinRankStep { get; init; } = 40;

    /// <summary>Above the largest climb of a showing.</summary>
    public int MaxRankStep { get; init; } = 260;

    /// <summary>A made-up player: a name and a flag, each drawn at random.</summary>
    public PlayerInfo CreatePlayerInfo()
    {
        if (_usernames is not { Length: > 0 })
            _usernames = UsernamesText.Split('\n');
        return new PlayerInfo(Emoji.Sprite(Rng.Pick(Countries)), Rng.Pick(_usernames));
    }
}
