namespace MiniGames.Core.GameUI;

/// <summary>The leaderboard that follows the rewarded stars; the menu's side of the game provides it.</summary>
public interface ILeaderboardPopup
{
    /// <summary>The text of the stars won in this level.</summary>
    Text WonStarsText { get; }

    /// <summary>The holder of the popup's own rewarded button.</summary>
    SceneObject RewardedButtonHolder { get; }

    /// <summary>Shows the popup; the callback runs when it is done.</summary>
    void Show(Action onComplete);

    /// <summary>Hides the popup.</summary>
    void Hide();
}
