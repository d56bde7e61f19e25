using MiniGames.Core.Devices;
using MiniGames.Core.Init;
using MiniGames.Core.Levels;
using MiniGames.Core.Utilities;
using MiniGames.Services.Analytics;
using MiniGames.Services.Game;

namespace MiniGames.Core;

/// <summary>
/// Keeps the life of a level: loads the chosen template, turns results into saved counters and level moments, runs
/// the four rewarded second chances, and carries out every way of leaving an attempt, each a fade and a fresh scene.
/// Once the attempt is being left, every further way out is ignored.
/// </summary>
public sealed class LevelManager : InitBehaviour
{
    private const int MenuScene = 1;

    private static string _currentBundle = "";
    private static bool _isRestarted;

    private LevelSelector? _levelSelector;
    private ILevelLoader? _levelLoader;
    private Task? _firstLoad;
    private bool _leaving;

    /// <summary>The game-side ads.</summary>
    [Inject]
    public GameAds Ads { get; set; } = null!;

    /// <summary>The game-side analytics.</summary>
    [Inject]
    public GameAnalytics Analytics { get; set; } = null!;

    /// <summary>Delayed calls.</summary>
    [Inject]
    public DelayUtility DelayUtil { get; set; } = null!;

    /// <summary>The scene's level order.</summary>
    [Inject]
    public LevelOrder LvlOrder { get; set; } = null!;

    /// <summary>The templates of the scene.</summary>
    public required ILevelProvider LevelProviderAsset { get; init; }

    /// <summary>Where the level is made.</summary>
    public required Transform LevelHolder { get; init; }

    /// <summary>The loaded level, if any.</summary>
    public Level? CurrentLvl { get; private set; }

    /// <summary>Raised on a rewarded skip, for games that keep their own saved level.</summary>
    public event Action? OnLevelSkip;

    /// <summary>Whether the next load replays the same attempt: after a fail or a retry.</summary>
    public static bool IsRestarted { get => _isRestarted; set => _isRestarted = value; }

    /// <summary>The bundle being played; with none set, the loaded level's name, and a toast says so.</summary>
    public static string CurrentBundle
    {
        get
        {
            if (_currentBundle.Length == 0 && GameManager.Instance is { } manager && manager.LVL.CurrentLvl is not null)
            {
                _currentBundle = manager.LVL.FormatedName();
                MobileToast.Show("Current Bundle is Null @ " + _currentBundle, isLong: true);
            }

            return _currentBundle;
        }
        set => _currentBundle = value ?? "";
    }

    /// <summary>Loads the first level, once however often it is asked.</summary>
    public override Task Initialize() => _firstLoad ??= FirstLoad();

    /// <summary>The loaded level's game, with blanks for underscores.</summary>
    public string FormatedName() => CurrentLvl is { } level ? level.LevelTag.ToString().Replace('_', ' ') : "";

    /// <summary>Play begins.</summary>
    public void LevelStart()
    {
        CurrentLvl?.RaiseLevelStart();
        GameData.MiniGame_CurrentLevel = GameData.CurrentLvl;
    }

    /// <summary>A win: the counters move on.</summary>
    public void LevelCompleted()
    {
        GameData.CurrentGameStatus = GameData.GameStatus.Success;
        GameData.FailReason = LevelFinishedReason.Win;
        Advance();
        CurrentLvl?.RaiseLevelCompleted();
    }

    /// <summary>A loss: a level without revive retries by itself.</summary>
    public void LevelFailed()
    {
        GameData.CurrentGameStatus = GameData.GameStatus.Fail;
        CurrentLvl?.RaiseLevelFailed();
        GameData.IsLastLevelCompleted = false;
        IsRestarted = true;
        if (CurrentLvl?.Settings.HasRevive == true)
            return;

        DelayUtil.DelayedCall(Waits.Two, ReloadAfterFail);
        Analytics.SendEvent(GameAnalytics.Type.Auto_Retry, false);
    }

    /// <summary>The revive countdown has run out: the scene reloads after a short delay.</summary>
    public void ReloadScene(float delay)
    {
        DelayUtil.DelayedCall(delay, ReloadAfterFail);
        Analytics.SendEvent(GameAnalytics.Type.Auto_Retry, false);
    }

    /// <summary>The next button of the complete panel.</summary>
    public void LevelCompeleteButton() => Leave(() =>
    {
        IsRestarted = false;
        Analytics.SendEvent(GameAnalytics.Type.Next_Button, false);
        GameManager.Instance?.UI.HideLearderboard();
        Finished();
        Reload();
    });

    /// <summary>A rewarded revive.</summary>
    public void ReviveLevel() => Rewarded("Level_Revive", Revive);

    /// <summary>A rewarded revive with more time.</summary>
    public void GetMoreTime() => Rewarded("Level_Revive_MoreTime", Revive);

    /// <summary>A rewarded help.</summary>
    public void GetHelp() => Rewarded("Level_GetHelp", () =>
    {
        CountReward();
        Level.IsHelped = true;
        Analytics.SendEvent(GameAnalytics.Type.GetHelp_Button, true);
        CurrentLvl?.RaiseGettingHelp();
        GameManager.Instance?.GetHelp();
    });

    /// <summary>A rewarded skip to the next level.</summary>
    public void SkipLevel() => Rewarded("Level_Skip", () => Leave(() =>
    {
        CountReward();
        GameData.CurrentGameStatus = GameData.GameStatus.Success;
        GameData.FailReason = LevelFinishedReason.Skip;
        Analytics.SendEvent(GameAnalytics.Type.LevelSkip, true);
        GameData.LastLvl = GameData.CurrentLvl;
        GameData.CurrentLvl++;
        GameData.VisibleLvl++;
        Guard.Each(OnLevelSkip);
        GameData.MiniGame_CurrentLevel = GameData.CurrentLvl;
        GameData.MiniGame_LevelCount++;
        GameData.IsLastLevelCompleted = true;
        IsRestarted = false;
        Finished();
        Reload();
    }));

    /// <summary>The rewarded stars are done: on to the next level.</summary>
    public void RewardedLevelCompleted() => Leave(() =>
    {
        IsRestarted = false;
        CountReward();
        Analytics.SendEvent(GameAnalytics.Type.Multiplied_Stars, true);
        Finished();
        Reload();
    });

    /// <summary>A retry, during play or after a fail.</summary>
    public void ResetButton(bool isInGame) => Leave(() =>
    {
        GameData.CurrentGameStatus = GameData.GameStatus.Exit;
        GameData.FailReason = LevelFinishedReason.Retry;
        Analytics.SendEvent(isInGame ? GameAnalytics.Type.InGame_Restart : GameAnalytics.Type.Retry_Button, false);
        Ads.ShowInterstitial("InGame_Restart", 0);
        IsRestarted = true;
        Finished();
        Reload();
    });

    /// <summary>Back to the menu.</summary>
    public void OpenLevelSelection(bool ShowAd) => Leave(() =>
    {
        Analytics.SendEvent(GameAnalytics.Type.Home_Button, false);
        IsRestarted = false;
        GameData.IsHomeSceneOpened = true;
        GameData.CurrentGameStatus = GameData.GameStatus.Exit;
        GameData.FailReason = LevelFinishedReason.Level_Selection;
        if (GameData.FailCount >= 3)
            GameData.FailCount = 0;
        if (ShowAd)
            Ads.ShowInterstitial("Home_Button", 0);
        Finished();
        Fade(() => Scene.Load(MenuScene));
    });

    /// <summary>Makes the level at an index, in place of the one loaded.</summary>
    public async Task LoadLevelAsync(int index)
    {
        Log.Info("[Test]");
        _levelLoader ??= new ResourcesLevelLoader();
        var path = _levelSelector?.GetLevelPath(index) ?? LevelProviderAsset.GetLevelPath(index);
        if (CurrentLvl is not null)
        {
            _levelLoader.UnloadLevel(CurrentLvl);
            CurrentLvl = null;
        }

        if (await _levelLoader.LoadLevelAsync(path, LevelHolder) is not { } level)
            return;

        CurrentLvl = level;
        GameManager.SetLevel(level);
        GameData.CurrentGameName = FormatedName();
        level.Init();
        WarmUp(level);
    }

    /// <summary>Loads the next template in place.</summary>
    public Task LoadNextLevelAsync() => LoadLevelAsync(++GameData.CurrentLvl);

    /// <summary>Loads the current template again in place.</summary>
    public Task ReloadLevelAsync() => LoadLevelAsync(GameData.CurrentLvl);

    private async Task FirstLoad()
    {
        _levelLoader = new ResourcesLevelLoader();
        _levelSelector = new LevelSelector(LvlOrder, LevelProviderAsset);
        Log.Info("[Level Manager] Init");
        var index = _levelSelector.GetLevelIndex(IsRestarted);
        await LoadLevelAsync(index);
        IsInitialized = true;
        Log.Info("[GameCore] Init");
    }

    /// <summary>Compiles the level's own game code now, so that its first shot or first hit does not wait for it.</summary>
    private static void WarmUp(Level level) => CodeWarmup.NamespacesBelow(level.Object, typeof(LevelManager).Assembly);

    private static void Advance()
    {
        GameData.LastLvl = GameData.CurrentLvl;
        GameData.IsLastLevelCompleted = true;
        GameData.CurrentLvl++;
        GameData.VisibleLvl++;
        GameData.MiniGame_CurrentLevel = GameData.CurrentLvl;
        GameData.MiniGame_LevelCount++;
    }

    private void Revive()
    {
        if (_leaving)
            return;
        CountReward();
        CurrentLvl?.RaiseRevive();
        GameManager.Instance?.LevelRevived();
    }

    private void CountReward()
    {
        if (CurrentLvl is { } level)
            level.RewardedCounts++;
    }

    private void Rewarded(string placement, Action onReward)
    {
        if (!_leaving)
            Ads.ShowRewarded(() => { if (!_leaving) onReward(); }, placement);
    }

    private void Leave(Action leave)
    {
        if (_leaving)
            return;
        _leaving = true;
        leave();
    }

    private void ReloadAfterFail() => Leave(() => Fade(() =>
    {
        Ads.ShowInterstitial("Level_Fail", 0);
        Scene.Load(Scene.ActiveIndex);
    }));

    private void Reload() => Fade(() => Scene.Load(Scene.ActiveIndex));

    private static void Finished() => AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.level_finished, null);

    private static void Fade(Action load)
    {
        if (SceneFader.Instance is { } fader)
            fader.FadeBeforeAction(load, isLoading: true);
        else
            load();
    }
}
