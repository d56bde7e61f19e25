using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Services;
using MiniGames.Services.Ads;
using MiniGames.Services.Remote;

namespace MiniGames.Splash;

/// <summary>What both splash behaviours share: the loading bar, the wait for the remote settings and the way out.</summary>
public abstract class SplashLoading : Behaviour
{
    private const int MenuScene = 1;
    private const int GameplayScene = 2;

    private bool _started;

    /// <summary>The bar whose fill shows progress.</summary>
    public required Image LoadingBar { get; init; }

    /// <summary>The panel with the bar.</summary>
    public required SceneObject LoadingPanel { get; init; }

    /// <summary>Seconds the bar takes to fill.</summary>
    public float LoadingDuration { get; init; } = 7;

    /// <summary>The next scene, loaded and waiting to be let in.</summary>
    public SceneLoad? SceneLoading { get; private set; }

    /// <summary>Whether the bar is full and the way out has begun.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether a flow opens the menu; otherwise play begins at once in challenge mode.</summary>
    protected abstract bool OpensMenu(FlowBehaviour flow);

    /// <summary>Runs when the bar is full, before the next scene is chosen.</summary>
    protected virtual void OnBarFull()
    {
    }

    /// <summary>Runs once, when the splash is first enabled.</summary>
    protected abstract void Begin();

    /// <summary>Shows the loading panel and fills the bar.</summary>
    protected void StartLoading()
    {
        LoadingPanel.Active = true;
        StartRoutine(Fill());
    }

    /// <summary>Plays the music quietly.</summary>
    protected static void PlayMusic() => SoundManager.Instance.PlayBG(SoundType.BG, 0.5f);

    /// <summary>Opens the privacy text.</summary>
    protected static void OpenPrivacy() => Platforms.UrlOpener.TryOpen(AdsManager.Instance?.PrivacyPolicy ?? AdsManager.DefaultPrivacyPolicy);

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (_started)
            return;
        _started = true;
        Application.TargetFrameRate = 60;
        Application.KeepScreenAwake = true;
        Begin();
    }

    private IEnumerable<Wait> Fill()
    {
        for (var t = 0f; t < 1;)
        {
            while (t > 0.9f && CustomRemoteSettings.Instance?.CustomSettings is null)
                yield return Wait.Frame;

            t = MathF.Min(t + Time.Delta / LoadingDuration, 1);
            LoadingBar.FillAmount = t;
            yield return Wait.Frame;
        }

        OnBarFull();
        var flow = CustomRemoteSettings.Instance?.CustomSettings.GameFlowBehaviour ?? FlowBehaviour.Scenerio_1;
        if (OpensMenu(flow))
        {
            SceneLoading = Scene.Prepare(MenuScene);
        }
        else
        {
            SceneLoading = Scene.Prepare(GameplayScene);
            GameData.CurrentLvl = SettingsStore.Current.GetInt("Challenge_CurrentLevel");
            LevelManager.CurrentBundle = "Challenge";
        }

        LevelOrder.AllowFetch = true;
        IsDone = true;
        var load = SceneLoading;
        if (SceneFader.Instance is { } fader)
            fader.FadeBeforeAction(load.Activate, isLoading: false);
        else
            load.Activate();
    }
}
