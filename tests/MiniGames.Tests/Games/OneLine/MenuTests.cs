/*
 * Drives the One Line menu through its UIController and checks what the worlds, levels and
 * switches show and store. The constructor builds the menu in a headless scene and steps it before
 * a test looks for the controller. Tests prepare progress through the menu's own PlayerData, open
 * a screen and then read the active state of named child objects. Lists of children count from 0
 * while worlds and levels count from 1, so child 1 of the packages is world 2.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.OneLine;
using MiniGames.Games.Puzzle.OneLine.Shell;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>The puzzle's own menu: which worlds and levels are open, the switches and the way back.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(UIController).Assembly);
    private readonly UIController _menu;

    public MenuTests()
    {
        var root = Scene.Add(OneLineMenu.Build());
        _host.Step(2);
        _menu = root.FindBelow<UIController>()!;
    }

    private PlayerData Progress => _menu.Progress;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Half of a world's 50 levels is 25, so 24 crossed levels leave the second world shut and 25
    /// open it.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void A_world_opens_once_half_the_world_before_it_is_crossed(int crossed, bool opens)
    {
        for (var level = 1; level <= crossed; level++)
            Progress.SetLevelCrossed(1, level);

        _menu.EnableWorldScreen();

        Assert.Equal($"{crossed} / 300", _menu.WorldScene.Child("Title").Get<Text>().Value);
        var second = _menu.PackagesContent.Children[1].Child("Button");
        Assert.Equal((opens, !opens), (second.Child("ProgressText").Active, second.Child("Locked").Active));
        Assert.Equal("Taurns", _menu.PackagesContent.Children[1].Child("PackageName").Get<Text>().Value);
        Assert.False(_menu.PackagesContent.Children[5].Child("Button").Child("Star").Active);

        // Asking for a locked world must have no effect: the menu stays on the world screen.
        _menu.EnableStageScreen(2);
        Assert.Equal(opens ? UIController.UIMode.OpenLevelScreen : UIController.UIMode.OpenWorldScreen, _menu.Showing);
    }

    [Fact]
    public void A_world_shows_its_levels_open_up_to_three_past_the_highest_crossed_with_stars_and_hint_marks()
    {
        // Levels 3 and 13 are crossed, and 13 + 3 = 16 is the last open level. The count of 16
        // below shows that levels 4 to 12, never crossed, are open too, since only the highest
        // crossed level matters.
        Progress.SetLevelCrossed(1, 3);
        Progress.SetLevelCrossed(1, 13);

        _menu.EnableStageScreen(1);

        bool Shows(int level, string part) => _menu.LevelsContent.Children[level - 1].Child(part).Active;
        Assert.Equal("2/50", _menu.LevelScreen.Child("Score").Get<Text>().Value);
        Assert.True(Shows(16, "Unlocked") && Shows(16, "Star2") && Shows(16, "Hint"));
        Assert.True(Shows(3, "Star1") && !Shows(3, "Star2"));
        // Child 16 is level 17, the first one past the limit. It must look locked and also refuse
        // the press.
        Assert.True(Shows(17, "Locked") && !_menu.LevelsContent.Children[16].Get<Button>().Interactable);
        Assert.True(Shows(28, "Locked") && Shows(28, "Hint"));
        Assert.Equal(16, Enumerable.Range(1, 50).Count(level => Shows(level, "Unlocked")));
    }

    [Fact]
    public void Choosing_a_level_makes_it_the_saved_one_that_the_board_opens()
    {
        // World 2 opens only after 25 crossed levels in world 1. Level 4 is the last one open in a
        // world without crossed levels, whose largest level counts as 1: 1 + 3 = 4.
        for (var level = 1; level <= 25; level++)
            Progress.SetLevelCrossed(1, level);
        (int, int)? chosen = null;
        _menu.LevelChosen += (world, level) => chosen = (world, level);

        _menu.EnableStageScreen(2);
        _menu.LoadLevel(4);

        // The choice must arrive in three places: the event's arguments, the saved stage and
        // level, and LevelData.
        Assert.Equal((2, 4), chosen);
        Assert.Equal((2, 4), (GameData.OneLineData.CurrentStage, GameData.OneLineData.CurrentLevel));
        Assert.Equal((2, 4), (LevelData.WorldSelected, LevelData.LevelSelected));
    }

    [Fact]
    public void The_switches_flip_the_stored_setting_and_the_button_picture()
    {
        // Both switches start on, so one press stores 0 for each. Only the sound is switched back
        // afterwards, which shows that its second press restores the picture and the audio source.
        _menu.ToggleSound();
        _menu.ToggleMusic();

        Assert.Equal((0, 0), (SettingsStore.Current.GetInt(Sound.Key), SettingsStore.Current.GetInt(Music.Key)));
        Assert.Equal((_menu.SoundOf, _menu.MusicOff), (_menu.SoundButton.Sprite, _menu.MusicButton.Sprite));
        Assert.True(Sound.Instance!.AudioSource.Mute);

        _menu.ToggleSound();
        Assert.Equal(_menu.SoundOn, _menu.SoundButton.Sprite);
        Assert.False(Sound.Instance.AudioSource.Mute);
    }

    [Fact]
    public void Escape_steps_back_from_the_levels_to_the_worlds_to_the_play_screen_and_then_quits()
    {
        _menu.EnableStageScreen(1);
        List<UIController.UIMode> seen = [];
        for (var i = 0; i < 3; i++)
        {
            // A key press and a step make one move back. The third press finds the play screen
            // already showing, so the screen stays the same and the quit request is the only sign
            // of it.
            _host.Run.Input.Type(Key.Escape);
            _host.Step();
            seen.Add(_menu.Showing);
        }

        Assert.Equal([UIController.UIMode.OpenWorldScreen, UIController.UIMode.OpenPlayScreen, UIController.UIMode.OpenPlayScreen], seen);
        Assert.True(Application.QuitRequested);
    }
}
