/*
 * Opens the home scene with an empty object standing in as the level scene, then drives its
 * managers by direct calls. The results are read back from the active scene index and from the
 * run's settings, where the shell keeps the unlocked level, the chosen level and the two switches.
 * Scene changes show after a host step, so a step follows each call that may load one.
 */
using MiniGames.Games.Arcade.SaveMyPet.Shell;

namespace MiniGames.Tests.Games.SaveMyPet;

/// <summary>The stand-alone build's home screen: play, the pages of levels and the two switches, on their own keys.</summary>
public sealed class ShellTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(ShellScenes).Assembly);

    public ShellTests()
    {
        // The scenes must be registered before the home index can be loaded.
        ShellScenes.Register(() => new SceneObject("Level scene"));
        Scene.Load(ShellScenes.HomeIndex);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static T Find<T>() where T : class => Scene.Find<T>()!;

    [Fact]
    public void Play_opens_the_level_scene_at_the_furthest_unlocked_level()
    {
        _host.Run.Settings.SetInt(ShellScenes.UnlockLevelKey, 6);

        Find<HomeManager>().Play();
        _host.Step();

        Assert.Equal(ShellScenes.LevelIndex, Scene.ActiveIndex);
        Assert.Equal(6, _host.Run.Settings.GetInt(ShellScenes.CurrentLevelKey));
    }

    [Fact]
    public void The_selector_opens_unlocked_tiles_only_and_pages_by_eight()
    {
        // Levels are saved from 0, so 9 unlocks up to the tile marked LV 10.
        _host.Run.Settings.SetInt(ShellScenes.UnlockLevelKey, 9);
        var home = Find<HomeManager>();
        home.ShowLevelSelector();
        _host.Step();
        var selector = Find<LevelSelector>();

        Assert.Equal(["LV 1", "LV 8"], [selector.ItemList[0].LevelText.Value, selector.ItemList[7].LevelText.Value]);
        Assert.All(selector.ItemList, item => Assert.False(item.LockObj.Active));

        selector.NextPage();
        Assert.Equal("LV 9", selector.ItemList[0].LevelText.Value);
        // The second page starts at LV 9: tiles LV 9 and LV 10 are open, LV 11 is locked.
        Assert.Equal([false, false, true], [selector.ItemList[0].LockObj.Active, selector.ItemList[1].LockObj.Active, selector.ItemList[2].LockObj.Active]);
        // There is no page after this one, so the call leaves the page index at 1.
        selector.NextPage();
        Assert.Equal(1, selector.CurrentPage);

        // Tile 2 is the locked LV 11, so the home scene stays. Tile 1 below opens, and saves 8 + 1
        // = 9.
        selector.GoToLevel(2);
        _host.Step();
        Assert.Equal(ShellScenes.HomeIndex, Scene.ActiveIndex);

        selector.GoToLevel(1);
        _host.Step();
        Assert.Equal(ShellScenes.LevelIndex, Scene.ActiveIndex);
        Assert.Equal(9, _host.Run.Settings.GetInt(ShellScenes.CurrentLevelKey));
    }

    [Fact]
    public void The_switches_save_one_for_off_and_read_back_what_was_saved()
    {
        // A stored 1 means off. Music has no stored value here and so reads as on.
        _host.Run.Settings.SetInt(ShellScenes.SoundKey, 1);
        Find<HomeManager>().ShowSetting();
        _host.Step();
        var setting = Find<Setting>();

        Assert.Equal(("ON", "OFF"), (setting.MusicText.Value, setting.SoundText.Value));
        setting.ToggleMusic();
        setting.ToggleSound();

        Assert.Equal((1, 0), (_host.Run.Settings.GetInt(ShellScenes.MusicKey), _host.Run.Settings.GetInt(ShellScenes.SoundKey)));
        Assert.Equal(("OFF", "ON"), (setting.MusicText.Value, setting.SoundText.Value));
    }

    [Fact]
    public void A_scene_the_build_does_not_list_is_left_alone()
    {
        ShellScenes.Load("Nowhere");
        _host.Step();

        Assert.Equal(ShellScenes.HomeIndex, Scene.ActiveIndex);
    }
}
