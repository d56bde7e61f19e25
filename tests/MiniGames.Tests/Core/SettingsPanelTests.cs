/*
 * Drives the real buttons in a running gameplay scene and compares three things after each press:
 * the value in GameData, the on and off icons, and the state of the background music. Open and
 * Toggle tap a button and then run the host for a moment, so that the panel has reacted before the
 * next tap or assert. The last test reloads the scene, because the choice between home and
 * settings button is checked on a freshly built one.
 */
using MiniGames.Core;
using MiniGames.Core.GameUI;
using MiniGames.Core.Hud;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Core;

/// <summary>The settings pop-up of the level's start panel, used through its buttons.</summary>
public sealed class SettingsPanelTests
{
    [Fact]
    public void The_switches_save_their_setting_show_it_and_keep_the_music_in_step()
    {
        using var game = new GameplayFixture();
        var panel = Open(game);
        var music = SoundManager.Instance.BgSound;
        Assert.True(panel.MusicOn.IsActiveInScene && panel.SoundsOn.IsActiveInScene && panel.HapticOn.IsActiveInScene);

        Toggle(game, panel.SoundsButton);
        Assert.Equal(0, GameData.SoundVolume);
        // Switching the sounds off stops the music source itself, not only its volume.
        Assert.False(music.IsPlaying);
        Assert.True(panel.SoundsOff.IsActiveInScene && !panel.SoundsOn.IsActiveInScene);

        Toggle(game, panel.SoundsButton);
        Assert.Equal(1, GameData.SoundVolume);
        Assert.True(music.IsPlaying);
        // A full music setting of 1 plays at a source volume of 0.5.
        Assert.Equal(0.5f, music.Volume);

        // With the music off, turning the sounds back on starts it silent.
        Toggle(game, panel.MusicButton);
        Toggle(game, panel.SoundsButton);
        Toggle(game, panel.SoundsButton);
        Assert.Equal((0f, 1f), (GameData.MusicVolume, GameData.SoundVolume));
        // The source volume must follow the saved music setting and not go back to 0.5 when the
        // sounds restart it.
        Assert.Equal(0, music.Volume);
        Assert.True(panel.MusicOff.IsActiveInScene);

        Toggle(game, panel.HapticButton);
        Assert.Equal(0, GameData.Vibration);
        Assert.True(panel.HapticOff.IsActiveInScene);
    }

    [Fact]
    public void It_reads_the_saved_settings_each_time_it_opens_and_closes_by_its_button()
    {
        using var game = new GameplayFixture();
        // Changed after the game has booted, so the panel can only show these values if it reads
        // them on opening.
        GameData.MusicVolume = 0;
        GameData.Vibration = 0;

        var panel = Open(game);
        Assert.Equal((false, true, false), (panel.MusicEnabled, panel.SoundEnabled, panel.HapticEnabled));
        Assert.True(panel.MusicOff.IsActiveInScene && panel.HapticOff.IsActiveInScene && panel.SoundsOn.IsActiveInScene);
        // By now the opening animation must have brought the panel to its full size.
        Assert.Equal(Vector3.One, panel.Panel.LocalScale);

        game.Tap(panel.CloseButton.Object);
        // The panel closes over time and its object is inactive only afterwards, so the check has
        // to wait.
        game.Host.RunFor(0.7f);
        Assert.False(panel.Object.Active);

        // The level still starts with the first tap on the play area.
        game.Start();
        Assert.True(game.Manager.UI.Panels.GameplayPanel.IsActiveInScene);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void The_remote_settings_show_either_the_home_or_the_settings_button(bool homeButton, int homes, int gears)
    {
        using var game = new GameplayFixture();
        var remote = Scene.Add(new SceneObject("Remote settings"));
        // Without this the remote settings would be destroyed by the scene load below, before the
        // new buttons could consult them.
        remote.MakePersistent();
        remote.Add(new CustomRemoteSettings { DefaultCustomSettings = new() { EnableHomeButton = homeButton } });

        Scene.Load(GameplayScene.Index);
        // The load count is part of the condition because the old scene's GameManager is already
        // initialized and could end the wait too early.
        game.Host.RunUntil(() => game.Loads == 2 && GameManager.Instance is { LVL.IsInitialized: true });

        Assert.Equal((homes, gears), (Scene.FindAll<HomeBtn>().Count, Scene.FindAll<SettingBtn>().Count));
    }

    private static SettingsPanel Open(GameplayFixture game)
    {
        game.Tap(Scene.Find<SettingBtn>()!.Object);
        game.Host.RunFor(0.6f);
        return Scene.Find<SettingsPanel>()!;
    }

    private static void Toggle(GameplayFixture game, Button button)
    {
        game.Tap(button.Object);
        game.Host.RunFor(0.3f);
    }
}
