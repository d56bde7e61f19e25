/*
 * Builds the home screen's object tree in code and returns its root; ShellScenes registers Build
 * as the maker of the home scene. Levels and Settings each make a panel together with the
 * behaviour that drives it, and Build joins them to a HomeManager whose methods the buttons call.
 * Clicks on tiles and switch rows go straight to the LevelSelector and Setting instead.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;

namespace MiniGames.Games.Arcade.SaveMyPet.Shell;

/// <summary>The stand-alone build's home screen: its title, the play, levels and settings buttons and their two panels.</summary>
internal static class ShellHome
{
    /// <summary>
    /// At eight tiles a page, two pages cover level indices 0 to 15, shown as LV 1 to LV 16.
    /// </summary>
    private const int Pages = 2;

    public static SceneObject Build()
    {
        var canvas = UIBuilding.Canvas("Pet home", sortOrder: 20);
        var backdrop = UIBuilding.Element("Backdrop", new Image { Color = Palette.Sky }).Filling();
        var title = UIBuilding.Element("Title", WidgetLook.Label("Save My Pet", 120)).Pinned(Anchor.Top, new(1000, 170), new(0, -260));
        var pup = UIBuilding.Element("Pup", WidgetLook.Icon("🐶")).Pinned(Anchor.Centre, new(360), new(0, 260));

        // The panels come first because HomeManager must be given both when it is created.
        var (levelPanel, selector) = Levels();
        var (settingPanel, _) = Settings();
        var home = new HomeManager { LevelPanel = levelPanel, SettingPanel = settingPanel };
        var play = Button("Play", PillColor.Green, "Play", new(0, -120), home.Play);
        var levels = Button("Levels", PillColor.Blue, "Levels", new(0, -300), home.ShowLevelSelector);
        var settings = Button("Settings", PillColor.Blue, "Settings", new(0, -480), home.ShowSetting);
        // These buttons need home and selector, so they join the finished panels here; as children
        // they hide along with their panel.
        levelPanel.Add(Button("Close", PillColor.Red, "Close", new(0, -700), home.CloseLevelSelector));
        levelPanel.Add(Button("Next", PillColor.Blue, "Next", new(260, -520), selector.NextPage));
        levelPanel.Add(Button("Back", PillColor.Blue, "Back", new(-260, -520), selector.PreviousPage));
        settingPanel.Add(Button("Close", PillColor.Red, "Close", new(0, -500), home.CloseSetting));

        canvas.With(backdrop, title, pup, play, levels, settings, levelPanel.Hidden(), settingPanel.Hidden());
        canvas.Add(home);
        return new SceneObject("Pet shell home", canvas);
    }

    private static SceneObject Button(string name, PillColor colour, string label, Vector2 at, Action onClick)
    {
        // The size is given twice, to the pill and to its pinning, so change both together.
        var button = PillButton.Make(colour, label, null, 460, 140).Named(name).Pinned(Anchor.Centre, new(460, 140), at);
        button.Get<Button>().Clicked += onClick;
        return button;
    }

    private static (SceneObject Panel, LevelSelector Selector) Levels()
    {
        // Four 200-wide cells and three gaps of 24 take 872 of the 900 width; two rows and one gap
        // take 424 of the 440 height.
        var grid = UIBuilding.Element("Tiles", new GridLayout { CellSize = new(200), Spacing = new(24), Columns = 4 })
            .Pinned(Anchor.Centre, new(900, 440), new(0, 80));
        List<LevelItem> items = [];
        for (var i = 0; i < LevelSelector.PerPage; i++)
        {
            // Left empty because LevelItem.RefreshItem writes the number for whichever page is
            // showing.
            var number = WidgetLook.Label("", 56);
            var face = new Image { Color = Palette.Stone };
            var locked = UIBuilding.Element("Locked", WidgetLook.Icon("🔒")).Pinned(Anchor.Centre, new(90), new(0, -40));
            // The object's name counts from 1 and stays fixed across pages: the tile named Level 1
            // reads LV 9 on the second page.
            var tile = UIBuilding.Element("Level " + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), face, new Button())
                .Pinned(Anchor.Centre, new(200)).With(UIBuilding.Element("Number", number).Filling(), locked);
            items.Add(tile.Add(new LevelItem { Index = i, LevelText = number, BgImage = face, LockObj = locked }));
            grid.Add(tile);
        }

        var panel = UIBuilding.Element("Level panel", new Image { Color = Palette.Ink.Lighter(0.15f) }).Filling().With(grid);
        var selector = panel.Add(new LevelSelector { ItemList = items, MaxPage = Pages });
        // Clicks are wired in a second pass because the selector needs the full tile list before
        // it can exist.
        for (var i = 0; i < items.Count; i++)
        {
            // The lambdas would otherwise share the loop variable and all pass its final value, 8.
            // The index is only the place on the page; GoToLevel adds the page's offset, so index
            // 2 on the second page plays level index 10.
            var index = i;
            items[i].Object.Get<Button>().Clicked += () => selector.GoToLevel(index);
        }

        return (panel, selector);
    }

    private static (SceneObject Panel, Setting Setting) Settings()
    {
        var (music, musicText, musicImage) = Switch("Music", new(0, 160));
        var (sound, soundText, soundImage) = Switch("Sound", new(0, -40));
        var panel = UIBuilding.Element("Setting panel", new Image { Color = Palette.Ink.Lighter(0.15f) }).Filling().With(music, sound);
        var setting = panel.Add(new Setting { MusicText = musicText, SoundText = soundText, MusicImage = musicImage, SoundImage = soundImage });
        music.Get<Button>().Clicked += setting.ToggleMusic;
        sound.Get<Button>().Clicked += setting.ToggleSound;
        return (panel, setting);
    }

    private static (SceneObject Row, Text State, Image Face) Switch(string name, Vector2 at)
    {
        // This text and the face colour below are only starting looks; Setting.Apply replaces them
        // from the saved switches.
        var state = WidgetLook.Label("ON", 64);
        var face = new Image { Color = Palette.Go };
        var row = UIBuilding.Element(name, face, new Button()).Pinned(Anchor.Centre, new(560, 150), at).With(
            UIBuilding.Element("Name", WidgetLook.Label(name, 64, TextAlign.Left)).Pinned(Anchor.Left, new(300, 120), new(40, 0)),
            UIBuilding.Element("State", state).Pinned(Anchor.Right, new(180, 120), new(-30, 0)));
        return (row, state, face);
    }
}
