using MiniGames.Core;
using MiniGames.Games.Arcade.SaveMyPet.Shell;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// The clock of a pet level and its result: once play begins the clock counts down; a dog lost ends the attempt
/// at once, and a clock that runs out with every dog safe wins it.
/// </summary>
public sealed class UIManagerSMP : Behaviour
{
    private const float ResultDelay = 1;

    [Cache]
    private static readonly string[] Seconds = MakeSeconds();

    private bool _resultShown;
    private int _shown = -1;

    /// <summary>The clock.</summary>
    public required SceneObject Clock { get; init; }

    /// <summary>Shown at a win.</summary>
    public required SceneObject Complete { get; init; }

    /// <summary>Not used by the game.</summary>
    public SceneObject? Fail { get; init; }

    /// <summary>The stand-alone build's win panel; not used by the game.</summary>
    public SceneObject? WinPanel { get; init; }

    /// <summary>The stand-alone build's fail panel; not used by the game.</summary>
    public SceneObject? FailPanel { get; init; }

    /// <summary>The seconds on the clock.</summary>
    public required Text ClockText { get; init; }

    /// <summary>The pet level's number.</summary>
    public required Text LevelText { get; init; }

    /// <summary>Seconds a level lasts.</summary>
    public required float TimerMax { get; init; }

    /// <summary>Ticks in the last seconds, if given.</summary>
    public Action<int>? OnSecond { get; init; }

    /// <summary>Seconds left.</summary>
    public float Timer { get; set; }

    /// <summary>Whether the clock counts.</summary>
    public bool StartClock { get; private set; }

    /// <summary>Shows the clock and sets it going.</summary>
    public void ActiveClock()
    {
        Clock.Active = true;
        StartClock = true;
    }

    /// <summary>The clock has run out: lost if a dog was lost, else won.</summary>
    public void ShowResult()
    {
        if (_resultShown || GameController.Instance is not { } game)
            return;

        _resultShown = true;
        if (game.CurrentState == PetState.Lost)
            ShowGameOverIE(LevelFinishedReason.Out_Of_Time);
        else
        {
            game.CurrentState = PetState.Won;
            ShowGameWinIE();
        }
    }

    /// <summary>A second after a loss, the framework hears it.</summary>
    public void ShowGameOverIE(LevelFinishedReason reason) => After(ResultDelay, () => GameManager.Instance?.LevelFailed(reason));

    /// <summary>The win: the level number moves on, the praise shows, and a second later the framework hears it.</summary>
    public void ShowGameWinIE()
    {
        GameData.SMPData.CurrentLevel++;
        Complete.Active = true;
        Complete.Transform.LocalScale = Vector3.Zero;
        Complete.Transform.ScaleTo(Vector3.One, 0.45f).Ease(Ease.OutBack);
        SoundManager.Instance.PlayOnShot(SoundType.LevelComplete, 1);
        if (AudioManager.Instance is { } audio)
            AudioManager.Play(audio.WinAudio, Art.Sound.PetSounds.Yip);
        if (GameController.Instance?.CurrentLevel is { } level)
        {
            foreach (var dog in level.DogList)
            {
                if (!dog.Object.IsDestroyed)
                    Art.Effects.Fx.Play(Art.Effects.Fx.Confetti, dog.Position + new Vector3(0, 1.2f, -0.5f));
            }
        }
        After(ResultDelay, () => GameManager.Instance?.LevelCompleted());
    }

    /// <summary>The stand-alone build: this level again.</summary>
    public void Replay()
    {
        SettingsStore.Current.SetInt(ShellScenes.CurrentLevelKey, GameController.Instance?.LevelIndex ?? 0);
        ShellScenes.Load(ShellScenes.Level);
    }

    /// <summary>The stand-alone build: the next level.</summary>
    public void NextLevel()
    {
        var next = (GameController.Instance?.LevelIndex ?? 0) + 1;
        SettingsStore.Current.SetInt(ShellScenes.CurrentLevelKey, next);
        ShellScenes.Load(ShellScenes.Level);
    }

    /// <summary>The stand-alone build: its home screen.</summary>
    public void Home() => ShellScenes.Load(ShellScenes.Home);

    protected override void OnWake()
    {
        Timer = TimerMax;
        StartClock = false;
    }

    protected override void OnStart()
    {
        if (GameController.Instance is { } game)
            LevelText.Value = "LEVEL " + (game.LevelIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Clock.Active = false;
        Complete.Active = false;
        Show(TimerMax);
    }

    protected override void OnFrame()
    {
        if (!StartClock)
            return;

        if (Timer > 0)
        {
            Timer -= Time.Delta;
            Show(Timer);
        }
        else
        {
            StartClock = false;
            Clock.Active = false;
            ShowResult();
        }

        if (GameController.Instance is { CurrentState: PetState.Lost } && !_resultShown)
        {
            _resultShown = true;
            StartClock = false;
            Clock.Active = false;
            ShowGameOverIE(LevelFinishedReason.Die);
        }
    }

    private void Show(float seconds)
    {
        var whole = Math.Clamp((int)MathF.Ceiling(seconds), 0, Seconds.Length - 1);
        if (whole == _shown)
            return;

        if (_shown > 0 && whole < _shown)
            OnSecond?.Invoke(whole);
        _shown = whole;
        ClockText.Value = Seconds[whole];
    }

    private static string[] MakeSeconds()
    {
        var seconds = new string[100];
        for (var i = 0; i < seconds.Length; i++)
            seconds[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return seconds;
    }
}
