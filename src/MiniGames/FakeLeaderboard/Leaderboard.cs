using MiniGames.Core;
using MiniGames.Core.GameUI;
using MiniGames.FakeLeaderboard.UI;

namespace MiniGames.FakeLeaderboard;

/// <summary>
/// The ranking shown after the rewarded stars of a won level. There is no server: the player's rank is a saved number
/// that starts at random and climbs by a random step at every showing; the other rows are made up each time.
/// </summary>
public sealed class Leaderboard : Behaviour, ILeaderboardPopup
{
    /// <summary>The saved key of the player's rank.</summary>
    public const string RankKey = "quelvarin.player.rank";

    /// <summary>The saved key of the star figure last shown for the player.</summary>
    public const string StarKey = "quelvarin.player.star";

    private static Leaderboard? _instance;

    /// <summary>The scene's leaderboard.</summary>
    public static Leaderboard? Instance => _instance;

    /// <summary>The numbers and looks.</summary>
    public LeaderBoardData Data { get; init; } = new();

    /// <summary>Makes the popup.</summary>
    public required Func<LeaderBoardData, SceneObject> LeaderBoardPopup { get; init; }

    /// <summary>The popup in use, once shown.</summary>
    public Popup? CurrentPopup { get; private set; }

    /// <summary>The stars of the level on the popup.</summary>
    public Text WonStars => PopupInUse.WonStars;

    /// <summary>The holder of the popup's rewarded button.</summary>
    public Transform RewardedBtn => PopupInUse.RewardedStars.Transform;

    Text ILeaderboardPopup.WonStarsText => WonStars;

    SceneObject ILeaderboardPopup.RewardedButtonHolder => PopupInUse.RewardedStars;

    private Popup PopupInUse => CurrentPopup ??= Made();

    /// <summary>Climbs the ranking by a random step and shows it.</summary>
    public void Show(Action onComplete)
    {
        var old = GetRank();
        var step = Rng.Range(Data.MinRankStep, Data.MaxRankStep);
        var next = old - step < 2 ? 1 : old - step;
        GameData.LearderBoardPos = next;
        var stars = Math.Max(0, GameData.PlayerStars);
        Show(old, next, stars, Math.Max(0, stars - 1), onComplete);
    }

    /// <summary>Saves the new rank and star figure, then shows the climb.</summary>
    public void Show(int oldRankPosition, int newRankPosition, int oldStar, int newStar, Action? onComplete)
    {
        SettingsStore.Current.SetInt(RankKey, newRankPosition);
        SettingsStore.Current.SetInt(StarKey, newStar);
        SettingsStore.Current.Save();
        var popup = PopupInUse;
        popup.ResetPopup();
        After(Wait.Frame, () => popup.Show(oldRankPosition, newRankPosition, oldStar, newStar, onComplete));
    }

    /// <summary>Hides the popup if there is one.</summary>
    public void Hide(Action? onComplete) => CurrentPopup?.Hide(onComplete);

    void ILeaderboardPopup.Hide() => Hide(null);

    /// <summary>The saved rank, at least 1; a first one drawn at random when none is saved.</summary>
    public int GetRank()
    {
        var store = SettingsStore.Current;
        return store.HasKey(RankKey) ? Math.Max(1, store.GetInt(RankKey)) : Rng.Range(Data.MinInitialRank, Data.MaxInitialRank);
    }

    /// <summary>Saves a fresh first rank.</summary>
    public void Reset() => SettingsStore.Current.SetInt(RankKey, Rng.Range(Data.MinInitialRank, Data.MaxInitialRank));

    /// <summary>A made-up player.</summary>
    public PlayerInfo CreatePlayerInfo() => Data.CreatePlayerInfo();

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private Popup Made()
    {
        var made = Object.Add(LeaderBoardPopup(Data));
        made.Active = false;
        return made.FindBelow<Popup>() ?? throw new InvalidOperationException("The leaderboard's popup has no Popup.");
    }
}
