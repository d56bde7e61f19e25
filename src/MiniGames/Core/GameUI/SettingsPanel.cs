using MiniGames.Services;
using MiniGames.Services.Ads;

namespace MiniGames.Core.GameUI;

/// <summary>
/// The settings pop-up: switches for music, sounds and vibration, and the privacy link. It opens whenever its object
/// is shown and closes by shrinking away.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    private const float PopTime = 0.5f;
    private const float PressTime = 0.1f;

    /// <summary>The music switch.</summary>
    public required Button MusicButton { get; init; }

    /// <summary>The sounds switch.</summary>
    public required Button SoundsButton { get; init; }

    /// <summary>The vibration switch.</summary>
    public required Button HapticButton { get; init; }

    /// <summary>The close button.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>The privacy link.</summary>
    public required Button PpButton { get; init; }

    /// <summary>The faces of the music switch when on and off.</summary>
    public required SceneObject MusicOn { get; init; }

    /// <inheritdoc cref="MusicOn"/>
    public required SceneObject MusicOff { get; init; }

    /// <summary>The faces of the sounds switch when on and off.</summary>
    public required SceneObject SoundsOn { get; init; }

    /// <inheritdoc cref="SoundsOn"/>
    public required SceneObject SoundsOff { get; init; }

    /// <summary>The faces of the vibration switch when on and off.</summary>
    public required SceneObject HapticOn { get; init; }

    /// <inheritdoc cref="HapticOn"/>
    public required SceneObject HapticOff { get; init; }

    /// <summary>What is shown with the panel, such as the backdrop that dims the level.</summary>
    public required SceneObject Settings { get; init; }

    /// <summary>The card that pops in and shrinks away.</summary>
    public required Transform Panel { get; init; }

    /// <summary>Whether music plays, as last read or set.</summary>
    public bool MusicEnabled { get; private set; } = true;

    /// <summary>Whether sounds play, as last read or set.</summary>
    public bool SoundEnabled { get; private set; } = true;

    /// <summary>Whether the device may vibrate, as last read or set.</summary>
    public bool HapticEnabled { get; private set; } = true;

    /// <inheritdoc/>
    protected override void OnEnabled() => OpenPanel();

    /// <inheritdoc/>
    protected override void OnStart()
    {
        MusicButton.Clicked += ToggleMusic;
        SoundsButton.Clicked += ToggleSound;
        HapticButton.Clicked += ToggleHaptic;
        CloseButton.Clicked += ClosePanel;
        PpButton.Clicked += OpenPrivacy;
        Panel.LocalScale = Vector3.Zero;
    }

    /// <summary>Reads the three switches from the saved settings and pops the panel in.</summary>
    public void OpenPanel()
    {
        Play(SoundType.ButtonClick);
        MusicEnabled = GameData.MusicVolume == 1;
        SoundEnabled = GameData.SoundVolume == 1;
        HapticEnabled = GameData.Vibration == 1;
        UpdatePanel();
        Play(SoundType.PanelPop);
        Panel.LocalScale = Vector3.Zero;
        Settings.Active = true;
        Object.Active = true;
        Panel.ScaleTo(1, PopTime).Ease(Ease.OutBack);
    }

    /// <summary>Shows each switch's face for its saved setting.</summary>
    public void UpdatePanel()
    {
        Show(MusicOn, MusicOff, GameData.MusicVolume == 1, GameData.MusicVolume == 0);
        Show(SoundsOn, SoundsOff, GameData.SoundVolume == 1, GameData.SoundVolume == 0);
        Show(HapticOn, HapticOff, GameData.Vibration == 1, GameData.Vibration == 0);
    }

    /// <summary>Turns the music on or off, and the background music with it.</summary>
    public void ToggleMusic()
    {
        MusicEnabled = !MusicEnabled;
        GameData.MusicVolume = MusicEnabled ? 1 : 0;
        Music(MusicEnabled);
        Play(SoundType.ButtonClick);
        Press(MusicButton.Transform, UpdatePanel);
    }

    /// <summary>Turns the sounds on or off; the background music starts or stops with them.</summary>
    public void ToggleSound()
    {
        SoundEnabled = !SoundEnabled;
        GameData.SoundVolume = SoundEnabled ? 1 : 0;
        Music(SoundEnabled);
        Play(SoundType.ButtonClick);
        Press(SoundsButton.Transform, UpdatePanel);
    }

    /// <summary>Allows or forbids vibration.</summary>
    public void ToggleHaptic()
    {
        Play(SoundType.ButtonClick);
        HapticEnabled = !HapticEnabled;
        GameData.Vibration = HapticEnabled ? 1 : 0;
        Press(HapticButton.Transform, UpdatePanel);
    }

    /// <summary>Shrinks the panel away and hides it.</summary>
    public void ClosePanel()
    {
        Play(SoundType.ButtonClick);
        Press(CloseButton.Transform, () => Play(SoundType.PanelPop));
        Panel.ScaleTo(0, PopTime).Ease(Ease.InBack).OnComplete(() =>
        {
            Settings.Active = false;
            Object.Active = false;
        });
    }

    /// <summary>Opens the privacy text in the system's browser.</summary>
    public void OpenPrivacy()
    {
        Play(SoundType.ButtonClick);
        Press(PpButton.Transform, () => Platforms.UrlOpener.TryOpen(AdsManager.Instance?.PrivacyPolicy ?? AdsManager.DefaultPrivacyPolicy));
    }

    private static void Show(SceneObject on, SceneObject off, bool isOn, bool isOff)
    {
        on.Active = isOn;
        off.Active = isOff;
    }

    private static void Music(bool on)
    {
        if (on)
            SoundManager.Instance.PlayBG(SoundType.BG, 0.5f);
        else
            SoundManager.Instance.StopBG();
    }

    private static void Play(SoundType sound) => SoundManager.Instance.PlayOnShot(sound, 1);

    private static void Press(Transform button, Action then) =>
        Tween.Sequence()
            .Append(button.ScaleTo(0.9f, PressTime).Ease(Ease.InOutSine))
            .Append(button.ScaleTo(1, PressTime).Ease(Ease.InOutSine))
            .OnComplete(then);
}
