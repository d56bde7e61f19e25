using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.BusJam.Shell;

/// <summary>The results screen of the stand-alone build: restart, next and skip, and the level number.</summary>
public sealed class UIManager : Behaviour
{
    private const float LoadDelay = 0.3f;

    /// <summary>The shown results screen, while one is up.</summary>
    public static UIManager? Instance { get; private set; }

    /// <summary>The panel of a lost level.</summary>
    public required SceneObject GameOverPanle { get; init; }

    /// <summary>The panel of a won level.</summary>
    public required SceneObject WinPanel { get; init; }

    /// <summary>A restart kept for testing builds.</summary>
    public required Button RestartButtonForTest { get; init; }

    /// <summary>Plays the level again.</summary>
    public required Button BtnRestart { get; init; }

    /// <summary>Goes on to the next level.</summary>
    public required Button BtnNext { get; init; }

    /// <summary>Counts the level as done and goes on.</summary>
    public required Button SkipButton { get; init; }

    /// <summary>Shows the level number.</summary>
    public required Text LevelText { get; init; }

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        RestartButtonForTest.Clicked += Restart;
        BtnRestart.Clicked += Restart;
        BtnNext.Clicked += () =>
        {
            Vibration.Vibrate(30);
            SoundController.Instance?.PlayOneShot(SoundController.Instance.ButtonSound);
            After(LoadDelay, LevelManager.LoadScene);
        };
        SkipButton.Clicked += () =>
        {
            LevelManager.LevelProgressed();
            SoundController.Instance?.PlayOneShot(SoundController.Instance.ButtonSound);
            After(LoadDelay, LevelManager.LoadScene);
        };
        LevelText.Value = "Level " + LevelManager.GetCurrentLeveLNumber().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows or hides a panel.</summary>
    public static void TogglePanel(SceneObject panel, bool value) => panel.Active = value;

    private void Restart()
    {
        Vibration.Vibrate(30);
        SoundController.Instance?.PlayOneShot(SoundController.Instance.ButtonSound);
        After(LoadDelay, LevelManager.ReloadLevel);
    }
}
