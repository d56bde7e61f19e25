using MiniGames.Core.GameUI;
using MiniGames.Services;
using MiniGames.Services.Ads;
using MiniGames.Services.Analytics;
using MiniGames.Services.Game;
using MiniGames.Services.Remote;

namespace MiniGames.Core;

/// <summary>
/// The hub of the gameplay scene, and the one door through which a game reports the end of an attempt. One result
/// is taken per attempt; a rewarded revive or help opens the door again.
/// </summary>
public sealed class GameManager : Behaviour
{
    private static GameManager? _instance;
    private static Level? _level;

    private bool _isRegistered;
    private bool _started;

    /// <summary>The live manager, if a gameplay scene is loaded.</summary>
    public static GameManager? Instance => _instance;

    /// <summary>The current level, once the level manager has loaded it.</summary>
    public static Level? Level => _level;

    /// <summary>How the attempt has ended so far: a win, the reason of a loss, or null while it goes on.</summary>
    public LevelFinishedReason? Result { get; private set; }

    /// <summary>The in-game UI.</summary>
    public required UIManager UI { get; init; }

    /// <summary>The level manager.</summary>
    public required LevelManager LVL { get; init; }

    /// <summary>The camera that shows the world.</summary>
    public required Camera MainCam { get; init; }

    /// <summary>The object that shows the front camera's picture, if the scene has one.</summary>
    public SceneObject? PhoneCamera { get; init; }

    /// <summary>The game-side analytics.</summary>
    [Inject]
    public GameAnalytics Analytics { get; set; } = null!;

    /// <summary>The game-side ads.</summary>
    [Inject]
    public GameAds Ads { get; set; } = null!;

    /// <summary>Makes a level the current one.</summary>
    public static void SetLevel(Level level) => _level = level;

    /// <summary>Play begins: the start events, and the level's own start.</summary>
    public void LevelStart()
    {
        Analytics.SendEvent(GameAnalytics.Type.Start, false);
        LVL.LevelStart();
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.level_started, null);
    }

    /// <summary>A game reports a win.</summary>
    public void LevelCompleted()
    {
        if (!Register())
            return;

        Result = LevelFinishedReason.Win;
        Ads.ShowInterstitial("Level_Complete", 1);
        Analytics.SendEvent(GameAnalytics.Type.Complete, false);
        LVL.LevelCompleted();
        UI.LevelComplete();
    }

    /// <summary>A game reports a loss.</summary>
    public void LevelFailed(LevelFinishedReason reason)
    {
        if (!Register())
            return;

        Result = reason;
        Analytics.SendEvent(GameAnalytics.Type.Fail, false);
        GameData.FailReason = reason;
        LVL.LevelFailed();
        UI.LevelFail();
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.level_finished, null);
    }

    /// <summary>A second chance was granted; the next result is taken again.</summary>
    public void LevelRevived()
    {
        _isRegistered = false;
        Result = null;
        Analytics.SendEvent(GameAnalytics.Type.LevelRevive, false);
        UI.LevelRevive();
    }

    /// <summary>A rewarded help was granted; the next result is taken again, and a help from the fail panel plays on.</summary>
    public void GetHelp()
    {
        _isRegistered = false;
        Result = null;
        Analytics.SendEvent(GameAnalytics.Type.GetHelp, false);
        UI.LevelHelp();
        if (UI.IsLevelOver)
            UI.LevelRevive();
    }

    /// <summary>Asks for the camera; coming back from the question shows no app-open ad.</summary>
    public void RequestCamera(Action? OnGranted, Action? OnDenied)
    {
        if (SecondAdNetwork.Instance is { } second)
        {
            second.IsInterstialAdPresent = true;
            second.ExtendAppOpenTimer();
        }

        if (Platforms.Camera.IsGranted)
        {
            OnGranted?.Invoke();
            return;
        }

        Platforms.Camera.Request(() => OnGranted?.Invoke(), () => OnDenied?.Invoke());
    }

    /// <summary>The point of the UI's space that lies over a point of the world.</summary>
    public Vector3 GetWorldToScreenPos(Vector3 position) => MainCam.WorldToScreen(position) with { Z = 0 };

    /// <summary>The point of the world under a point of the UI, at the screen point's depth.</summary>
    public Vector3 GetScreenToWorldPos(Vector3 position) => MainCam.ScreenToWorld(position);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        AnalyticsHooks.CurrentAttempt ??= static () =>
            new AttemptFigures(GameData.LevelPlayTime, GameData.LevelRevives, GameData.LevelRewards, Level.IsHelped);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (_started || _instance != this)
            return;

        _started = true;
        RemoteInterstitial.Instance?.GetRemoteValues();
        StartUp().Forget();
        Ads.HideMREC();
        Ads.ShowBanner();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private async Task StartUp()
    {
        SoundManager.Instance?.StopBG();
        GameData.StartCount++;
        await LVL.Initialize();
        UI.Init();
    }

    private bool Register()
    {
        if (_isRegistered)
            return false;
        _isRegistered = true;
        return true;
    }
}
