/*
 * Builds the menu scene as one object tree and wires its buttons to a UIController, which does the
 * work once the scene runs. Build makes the progress data and the audio players, then gets the
 * three screens from their helpers as tuples, so that the parts the controller needs are passed on
 * directly. The controller finds the remaining parts by child name, so the names given here must
 * match those it looks up. Texts it writes start empty, and the screen shown first is chosen in
 * its OnStart, not here.
 */
using MiniGames.Art;
using MiniGames.Art.Places;
using MiniGames.Art.Sound;
using MiniGames.Art.Widgets;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>The puzzle's own menu scene: a play screen, the six worlds and the fifty levels of each, over the garden.</summary>
public static class OneLineMenu
{
    /// <summary>
    /// Side of a square level button in canvas units. It sizes the two button faces as well as the
    /// grid, so they change together.
    /// </summary>
    private const float LevelCell = 130;

    /// <summary>The menu, with its own progress, sound and music players.</summary>
    public static SceneObject Build()
    {
        var garden = Scenery.Backyard();
        var camera = garden.Get<Framing>().Stage();
        var progress = new SceneObject("Progress");
        var data = progress.Add(new PlayerData());
        var sound = Players();

        var canvas = UIBuilding.Canvas("One Line menu", sortOrder: 10);
        var (play, background, soundImage, musicImage, playButton, soundButton, musicButton) = PlayScreen();
        var (worlds, packages, worldButtons, worldBack) = WorldScreen();
        var (levels, levelButtons, levelBack) = LevelScreen();
        canvas.With(background, play, worlds, levels);

        // The controller changes what it is handed here: it swaps the sprites of the two icon
        // images, sets the level buttons' faces and turns the screens on and off. The play
        // background is passed beside the play screen because it is a separate child of the
        // canvas, and the two are switched together.
        var menu = canvas.Add(new UIController
        {
            PackagesContent = packages,
            LevelsContent = levelButtons,
            PlayScreen = play,
            PlayBackGround = background,
            LevelScreen = levels,
            WorldScene = worlds,
            DisableSprite = WidgetLook.Box(Palette.Stone, Palette.Stone.Darker(0.2f), LevelCell, 36),
            EnableSprite = WidgetLook.Box(Palette.Navigate, Palette.NavigateLip, LevelCell, 36),
            SoundButton = soundImage,
            SoundOn = Emoji.Sprite("🔊"),
            SoundOf = Emoji.Sprite("🔇"),
            MusicButton = musicImage,
            MusicOn = Emoji.Sprite("🎵"),
            MusicOff = Emoji.Sprite("🔕"),
            Progress = data,
        });

        // The click is played here because EnableWorldScreen makes no sound, and it is also
        // reached from the back button and the Escape key.
        playButton.Get<Button>().Clicked += () =>
        {
            menu.PlayButtonSound();
            menu.EnableWorldScreen();
        };
        soundButton.Get<Button>().Clicked += menu.ToggleSound;
        musicButton.Get<Button>().Clicked += menu.ToggleMusic;
        worldBack.Get<Button>().Clicked += menu.EnablePlayScreen;
        levelBack.Get<Button>().Clicked += menu.EnableWorldScreen;
        for (var i = 0; i < worldButtons.Count; i++)
        {
            // A copy for each pass, since a for loop's variable is shared by its lambdas: without
            // it, a later click would see the final value of i. Worlds count from 1, so button 0
            // opens world 1.
            var world = i + 1;
            worldButtons[i].Get<Button>().Clicked += () =>
            {
                // The click sounds for a closed world too, as EnableStageScreen returns early only
                // afterwards.
                menu.PlayButtonSound();
                menu.EnableStageScreen(world);
            };
        }

        // Relies on the grid holding nothing but level buttons in level order. LoadLevel plays the
        // click itself and takes the world from LevelData.WorldSelected, which EnableStageScreen
        // sets before showing the levels.
        for (var i = 0; i < levelButtons.Children.Count; i++)
        {
            var level = i + 1;
            levelButtons.Children[i].Get<Button>().Clicked += () => menu.LoadLevel(level);
        }

        return new SceneObject("One Line menu", garden, camera, BoardArt.Chalkboard(-2.7f).At(0, 0.3f, 3), progress, sound, canvas);
    }

    private static SceneObject Players()
    {
        var players = new SceneObject("Sound and music");
        // Music has a source of its own because Sound mutes both of its sources with the sound
        // switch, and Music lowers its source's volume to fade.
        var (effects, loop, music) = (players.Add(new AudioSource()), players.Add(new AudioSource()), players.Add(new AudioSource()));
        // Clips are picked by enum value, so their order matters: in OtherClips, Win is 0 and Line
        // is 1.
        players.Add(new Sound
        {
            AudioSource = effects,
            LoopAudioSource = loop,
            ButtonClips = [GameSounds.For(SoundType.ButtonClick)],
            OtherClips = [GameSounds.For(SoundType.LevelComplete), GameSounds.For(SoundType.BallonPop_1)],
        });
        // Index 0 is Type.None, which Play ignores, so its clip may be null. Tracks 1 to 3 share
        // one loop.
        players.Add(new Music { AudioSource = music, MusicClips = [null, Art.Sound.Music.Loop, Art.Sound.Music.Loop, Art.Sound.Music.Loop] });
        return players;
    }

    private static (SceneObject Screen, SceneObject Background, Image Sound, Image Music, SceneObject Play, SceneObject SoundButton, SceneObject MusicButton) PlayScreen()
    {
        var title = WidgetLook.Label("One Line", 150);
        title.Weight = FontWeight.Bold;
        var play = PillButton.Make(PillColor.Green, "Play", "▶️", 520, 170).Pinned(Anchor.Centre, new(520, 170), new(0, -250));
        var sound = RoundButton.Make("🔊").Pinned(Anchor.Centre, new(140), new(-110, -500));
        var music = RoundButton.Make("🎵").Pinned(Anchor.Centre, new(140), new(110, -500));
        var screen = UIBuilding.Element("Play screen").Filling().With(
            UIBuilding.Element("Title", title).Pinned(Anchor.Top, new(900, 200), new(0, -420)),
            play, sound, music);
        var background = UIBuilding.Element("Play background", new Image { Color = Palette.Ink.Faded(0.25f), TakesInput = false }).Filling();
        // The icon images are dug out of the round buttons because the controller swaps their
        // sprites when sound or music is toggled.
        return (screen, background, sound.Child("Face").Child("Icon").Get<Image>(), music.Child("Face").Child("Icon").Get<Image>(), play, sound, music);
    }

    private static (SceneObject Screen, SceneObject Packages, List<SceneObject> Buttons, SceneObject Back) WorldScreen()
    {
        // Six items 160 high with five gaps of 24 take 1080 of the 1100 available.
        var packages = UIBuilding.Element("Packages", new ColumnLayout { Spacing = 24 }).Pinned(Anchor.Centre, new(820, 1100), new(0, -60));
        List<SceneObject> buttons = [];
        for (var world = 1; world <= LevelData.WorldNames.Count; world++)
        {
            var name = WidgetLook.Label("", 64, TextAlign.Left);
            var progress = WidgetLook.Label("", 52);
            var button = UIBuilding.Element("Button", WidgetLook.Sliced(WidgetLook.Box(Palette.Navigate, Palette.NavigateLip, 160, 48)), new Button())
                .Filling()
                .With(
                    UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Right, new(96), new(-270, 0)),
                    UIBuilding.Element("ProgressText", progress).Pinned(Anchor.Right, new(220, 80), new(-120, 0)),
                    UIBuilding.Element("Locked", WidgetLook.Icon("🔒")).Pinned(Anchor.Right, new(96), new(-80, 0)));
            var item = UIBuilding.Element("World " + world).Pinned(Anchor.Top, new(820, 160)).With(
                button, UIBuilding.Element("PackageName", name).Pinned(Anchor.Left, new(400, 90), new(240, 0)));
            // The controller takes child n - 1 as world n, so add only world items here, in order.
            packages.Add(item);
            buttons.Add(button);
        }

        var back = RoundButton.Make("↩️").Pinned(Anchor.TopLeft, new(140), new(110, -110));
        var title = WidgetLook.Label("", 72);
        var screen = UIBuilding.Element("World screen").Filling().With(
            UIBuilding.Element("Title", title).Pinned(Anchor.Top, new(700, 110), new(0, -110)), packages, back);
        return (screen, packages, buttons, back);
    }

    private static (SceneObject Screen, SceneObject Buttons, SceneObject Back) LevelScreen()
    {
        // Exactly fits 5 columns by 10 rows: 5 × 130 + 4 × 18 = 722 wide and 10 × 130 + 9 × 18 =
        // 1462 high, room for fifty levels.
        var grid = UIBuilding.Element("Levels", new GridLayout { CellSize = new(LevelCell), Spacing = new(18), Columns = 5 })
            .Pinned(Anchor.Centre, new(5 * LevelCell + 4 * 18, 10 * LevelCell + 9 * 18), new(0, -120));
        for (var level = 1; level <= UIController.TotalLevelInWorld; level++)
        {
            var number = WidgetLook.Label("", 50);
            // The image has no sprite yet; EnableStageScreen sets it by whether the level is open.
            // Locked, Star1 and Star2 share one spot, as just one of them is active at a time.
            grid.Add(UIBuilding.Element("Level " + level, new Image { Kind = ImageKind.Sliced }, new Button()).Pinned(Anchor.Centre, new(LevelCell)).With(
                UIBuilding.Element("Number", number).Filling(new Padding(0, 0, 0, 50)),
                UIBuilding.Element("Unlocked").Filling(),
                UIBuilding.Element("Locked", WidgetLook.Icon("🔒")).Pinned(Anchor.Bottom, new(48), new(0, 30)),
                UIBuilding.Element("Star1", WidgetLook.Icon("⭐")).Pinned(Anchor.Bottom, new(48), new(0, 30)),
                UIBuilding.Element("Star2", WidgetLook.Icon("⭐")).Pinned(Anchor.Bottom, new(40), new(0, 30)),
                UIBuilding.Element("Hint", WidgetLook.Icon("💡")).Pinned(Anchor.TopRight, new(44), new(-10, -10))));
        }

        // Star2 marks a level that is open but not yet crossed, so it is a faint version of the
        // star for a crossed one.
        foreach (var star in grid.Children.Select(button => button.Child("Star2").Get<Image>()))
            star.Color = Color.White.Faded(0.3f);

        var back = RoundButton.Make("↩️").Pinned(Anchor.TopLeft, new(140), new(110, -110));
        var title = WidgetLook.Label("", 80);
        var score = WidgetLook.Label("", 56);
        var screen = UIBuilding.Element("Level screen").Filling().With(
            UIBuilding.Element("title", title).Pinned(Anchor.Top, new(700, 110), new(0, -100)),
            UIBuilding.Element("Score", score).Pinned(Anchor.Top, new(400, 80), new(0, -200)),
            grid, back);
        return (screen, grid, back);
    }
}
