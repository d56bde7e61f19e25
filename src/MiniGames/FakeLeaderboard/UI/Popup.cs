using MiniGames.FakeLeaderboard.Tweens;

namespace MiniGames.FakeLeaderboard.UI;

/// <summary>
/// The ranking after a won level: the rows around the player, the player's own row climbing to its new rank, and the
/// stars of the level.
/// </summary>
public sealed class Popup : Behaviour
{
    private const float RowSlide = 260;

    /// <summary>The numbers and looks.</summary>
    public required LeaderBoardData Data { get; init; }

    /// <summary>The title.</summary>
    public required Text Title { get; init; }

    /// <summary>The list's rows, top to bottom.</summary>
    public required Item[] AllLeaders { get; init; }

    /// <summary>What grows and shrinks.</summary>
    public required Transform PopupTransform { get; init; }

    /// <summary>The list's content, which scrolls.</summary>
    public required Rect ContentRect { get; init; }

    /// <summary>The stars of the level.</summary>
    public required Text WonStars { get; init; }

    /// <summary>The holder of the rewarded button.</summary>
    public required SceneObject RewardedStars { get; init; }

    /// <summary>The rows shown by the last showing.</summary>
    public LeaderboardRows? Rows { get; private set; }

    /// <summary>Puts it back to closed and empty, ready to grow.</summary>
    public void ResetPopup()
    {
        Object.Active = true;
        PopupTransform.LocalScale = Vector3.Zero;
        ContentRect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Shows the climb from one rank to another.</summary>
    public void Show(int oldRank, int newRank, int oldStars, int newStars, Action? onComplete)
    {
        var rising = newRank <= oldRank;
        var tint = rising ? Data.RankUpColor : Data.RankDownColor;
        var arrow = Emoji.Sprite(rising ? Data.RankUpSprite : Data.RankDownSprite);
        Title.Value = Data.PopupTitle;
        var rows = Rows = LeaderboardRows.For(oldRank, newRank, newStars, AllLeaders.Length);
        for (var i = 0; i < AllLeaders.Length; i++)
        {
            AllLeaders[i].Initialize(Data.CreatePlayerInfo(), rows.Ranks[i], rows.Stars[i]);
            AllLeaders[i].ShowContent();
        }

        // The player's own row starts at the old rank and counts to the new one as the list slides.
        var mine = AllLeaders[rows.PlayerRow];
        mine.Initialize(new PlayerInfo(arrow, Data.PlayerName), Math.Max(1, oldRank), Math.Max(0, oldStars));
        mine.SetIconColor(tint);
        mine.PlaceCounter.SetDuration(Data.RankCounterAnimationDuration);

        if (Data.PopupShowAnimationDuration <= 0)
        {
            PopupTransform.LocalScale = Vector3.One;
            Climb(rising, rows, onComplete);
            return;
        }

        TwAnimation.Value(this, 0, 1, value => PopupTransform.LocalScale = Vector3.Lerp(Vector3.Zero, Vector3.One, Scalar.Clamp01(value)),
            Data.PopupShowAnimationDuration, onComplete: () => Climb(rising, rows, onComplete));
    }

    /// <summary>Shrinks it away; nothing if it is not shown.</summary>
    public void Hide(Action? onComplete)
    {
        if (!Object.IsActiveInScene)
            return;
        if (Data.PopupHideAnimationDuration <= 0)
        {
            Object.Active = false;
            onComplete?.Invoke();
            return;
        }

        TwAnimation.Value(this, 1, 0, value => PopupTransform.LocalScale = new Vector3(Scalar.Clamp01(value)), Data.PopupHideAnimationDuration, onComplete: () =>
        {
            Object.Active = false;
            onComplete?.Invoke();
        });
    }

    private void Climb(bool rising, LeaderboardRows rows, Action? onComplete)
    {
        AllLeaders[rows.PlayerRow].PlaceCounter.SetCount(rows.Ranks[rows.PlayerRow]);
        AllLeaders[rows.PlayerRow].StarCounter.SetCount(rows.Stars[rows.PlayerRow]);
        SoundManagerPlay();
        var from = rising ? -RowSlide : RowSlide;
        TwAnimation.Value(this, 0, 1, value => ContentRect.AnchoredPosition = new(0, from * (1 - value)),
            Data.RankCounterAnimationDuration, onComplete: onComplete);
    }

    private static void SoundManagerPlay() => Core.SoundManager.Instance.PlayOnShot(Core.SoundType.CardUpgrade, 0.8f);
}
