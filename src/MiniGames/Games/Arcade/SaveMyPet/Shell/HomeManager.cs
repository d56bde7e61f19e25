namespace MiniGames.Games.Arcade.SaveMyPet.Shell;

/// <summary>The stand-alone build's home screen: play the furthest level, pick a level, or open the settings.</summary>
public sealed class HomeManager : Behaviour
{
    public required SceneObject LevelPanel { get; init; }

    public required SceneObject SettingPanel { get; init; }

    /// <summary>Plays the furthest level unlocked.</summary>
    public void Play()
    {
        ShellScenes.Set(ShellScenes.CurrentLevelKey, ShellScenes.Get(ShellScenes.UnlockLevelKey));
        ShellScenes.Load(ShellScenes.Level);
    }

    public void ShowLevelSelector() => Switch(LevelPanel, true);

    public void CloseLevelSelector() => Switch(LevelPanel, false);

    public void ShowSetting() => Switch(SettingPanel, true);

    public void CloseSetting() => Switch(SettingPanel, false);

    private static void Switch(SceneObject panel, bool shown)
    {
        Click();
        panel.Active = shown;
    }

    /// <summary>The button sound of the build.</summary>
    internal static void Click()
    {
        if (AudioManager.Instance is { } audio)
            AudioManager.Play(audio.ButtonAudio, Art.Sound.SoundEffects.Click);
    }
}
