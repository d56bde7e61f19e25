namespace MiniGames.Core.Hud;

/// <summary>A slow-motion pause at a level's decisive moment, offered at most once per game.</summary>
public sealed class FocusManager : Behaviour
{
    private static FocusManager? _instance;

    private Tween? _tween;

    /// <summary>The scene's focus manager.</summary>
    public static FocusManager? Instance => _instance;

    /// <summary>How long the slow-down takes unless asked otherwise.</summary>
    public float TransitionDuration { get; init; } = 0.5f;

    /// <summary>The time scale while focused.</summary>
    public float FocusedTimeScale { get; init; } = 0.1f;

    /// <summary>Whether the tutorial hand shows while focused.</summary>
    public bool ShowGuide { get; init; } = true;

    /// <summary>Whether it is focused.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Whether the player has been through it in this game, saved for good.</summary>
    public static bool HasUsedHelp
    {
        get => SettingsStore.Current.GetInt(Key) == 1;
        set => SettingsStore.Current.SetInt(Key, value ? 1 : 0);
    }

    private static string Key => (GameManager.Level?.LevelTag ?? LevelName.None) + "_HelpUsed";

    /// <summary>After a delay, slows time to the focused scale.</summary>
    public void EnableFocusMode(float delay, float duration)
    {
        if (IsFocused || HasUsedHelp)
            return;

        IsFocused = true;
        if (duration == 0)
            duration = TransitionDuration;
        _tween?.Kill();
        _tween = Tween.Value(this, () => Time.Scale, value => Time.Scale = value, FocusedTimeScale, duration)
            .Ease(Ease.InSine).Delay(delay)
            .OnComplete(() =>
            {
                if (ShowGuide)
                    GameManager.Instance?.UI.ShowClickingHand(false);
            });
    }

    /// <summary>Lets time run at its speed again; with <paramref name="isHelpUsed"/> it never comes back for this game.</summary>
    public void DisableFocusMode(bool isHelpUsed)
    {
        if (!IsFocused)
            return;

        IsFocused = false;
        if (isHelpUsed)
            HasUsedHelp = true;
        _tween?.Kill();
        Object.Active = false;
        Time.Scale = 1;
        if (ShowGuide)
            GameManager.Instance?.UI.HideClickingHand(true);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
            Object.Destroy();
        else
            _instance = this;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        // A slow-down cut off with its scene must not leave the next one slow.
        if (_instance != this)
            return;
        _instance = null;
        if (IsFocused)
            Time.Scale = 1;
    }
}
