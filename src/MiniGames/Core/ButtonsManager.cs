namespace MiniGames.Core;

/// <summary>What the gameplay UI's buttons do: a click, then the level manager or the UI takes over.</summary>
public sealed class ButtonsManager : Behaviour
{
    private static LevelManager? Levels => GameManager.Instance?.LVL;

    /// <summary>Next level.</summary>
    public void BUTTON_NextLevel() => Click(() => Levels?.LevelCompeleteButton());

    /// <summary>A rewarded revive.</summary>
    public void BUTTON_ReviveLevel() => Click(() => Levels?.ReviveLevel());

    /// <summary>A rewarded revive with more time.</summary>
    public void BUTTON_MoreTime() => Click(() => Levels?.GetMoreTime());

    /// <summary>A rewarded help.</summary>
    public void BUTTON_GetHelp() => Click(() => Levels?.GetHelp());

    /// <summary>A rewarded skip.</summary>
    public void BUTTON_SkipLevel() => Click(() => Levels?.SkipLevel());

    /// <summary>Retry, during play or after a fail.</summary>
    public void BUTTON_RetryLevel(bool isInGame) => Click(() => Levels?.ResetButton(isInGame));

    /// <summary>Back to the menu.</summary>
    public void BUTTON_OpenLevelSelection(bool ShowAd) => Click(() => Levels?.OpenLevelSelection(ShowAd));

    /// <summary>The rewarded "More Stars".</summary>
    public void BUTTON_RewardedStars() => Click(() => GameManager.Instance?.UI.GetMoreStars());

    /// <summary>A click and nothing more.</summary>
    public void BUTTON() => Click(static () => { });

    /// <summary>Frees memory.</summary>
    public void BUTTON_CleanMem() => Devices.MemoryOptimizer.ClearMemory();

    private static void Click(Action then)
    {
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        then();
    }
}
