using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.OneLine.Shell;

/// <summary>
/// The puzzle's own menu: a play screen, the worlds with their progress, and the levels of a world. A world opens
/// once half the levels of the world before it are crossed; a level opens up to three past the highest crossed.
/// </summary>
public sealed class UIController : Behaviour
{
    /// <summary>Levels in all worlds.</summary>
    public const int TotalLevel = LevelData.TotalLevelsPerWorld * 6;

    /// <summary>Levels in a world.</summary>
    public const int TotalLevelInWorld = LevelData.TotalLevelsPerWorld;

    // Levels past the highest crossed that are open to play.
    private const int OpenAhead = 3;

    private static UIMode _mode = UIMode.OpenPlayScreen;

    /// <summary>The screens the menu opens on.</summary>
    public enum UIMode
    {
        /// <summary>The play screen.</summary>
        OpenPlayScreen = 0,

        /// <summary>The levels of the chosen world.</summary>
        OpenLevelScreen = 1,

        /// <summary>The worlds.</summary>
        OpenWorldScreen = 2,
    }

    /// <summary>The screen the menu opens on next.</summary>
    public static UIMode Mode { get => _mode; set => _mode = value; }

    /// <summary>The world items, one for each world in order.</summary>
    public required SceneObject PackagesContent { get; init; }

    /// <summary>The level buttons, one for each level in order.</summary>
    public required SceneObject LevelsContent { get; init; }

    /// <summary>The play screen.</summary>
    public required SceneObject PlayScreen { get; init; }

    /// <summary>The picture behind the play screen.</summary>
    public required SceneObject PlayBackGround { get; init; }

    /// <summary>The levels screen.</summary>
    public required SceneObject LevelScreen { get; init; }

    /// <summary>The worlds screen.</summary>
    public required SceneObject WorldScene { get; init; }

    /// <summary>The face of a closed level button.</summary>
    public required Sprite DisableSprite { get; init; }

    /// <summary>The face of an open level button.</summary>
    public required Sprite EnableSprite { get; init; }

    /// <summary>The picture of the sound button.</summary>
    public required Image SoundButton { get; init; }

    /// <summary>The sound button's picture when sound is on.</summary>
    public required Sprite SoundOn { get; init; }

    /// <summary>The sound button's picture when sound is off.</summary>
    public required Sprite SoundOf { get; init; }

    /// <summary>The picture of the music button.</summary>
    public required Image MusicButton { get; init; }

    /// <summary>The music button's picture when music is on.</summary>
    public required Sprite MusicOn { get; init; }

    /// <summary>The music button's picture when music is off.</summary>
    public required Sprite MusicOff { get; init; }

    /// <summary>The crossed levels and hints.</summary>
    public required PlayerData Progress { get; init; }

    /// <summary>Raised with the world and level chosen, which are then the saved ones the board opens.</summary>
    public event Action<int, int>? LevelChosen;

    /// <summary>The screen showing now.</summary>
    public UIMode Showing { get; private set; }

    /// <summary>Shows the play screen.</summary>
    public void EnablePlayScreen() => Show(UIMode.OpenPlayScreen);

    /// <summary>Shows the worlds with their progress.</summary>
    public void EnableWorldScreen()
    {
        Show(UIMode.OpenWorldScreen);
        WorldScene.Child("Title").Get<Text>().Value = Count(Progress.GetTotalLevelCrossed()) + " / " + Count(TotalLevel);
        for (var world = 1; world <= PackagesContent.Children.Count; world++)
        {
            var item = PackagesContent.Children[world - 1];
            var open = IsOpen(world);
            item.Child("PackageName").Get<Text>().Value = LevelData.NameOf(world);
            var button = item.Child("Button");
            button.Child("Star").Active = open;
            button.Child("ProgressText").Active = open;
            button.Child("Locked").Active = !open;
            button.Child("ProgressText").Get<Text>().Value = Count(Progress.LevelCrossedForOneWorld(world)) + " / " + Count(TotalLevelInWorld);
        }
    }

    /// <summary>Opens a world's levels, if the world is open.</summary>
    public void EnableStageScreen(int indexWorld)
    {
        LevelData.PressedWorld = indexWorld;
        if (!IsOpen(indexWorld))
            return;

        LevelData.WorldSelected = indexWorld;
        Show(UIMode.OpenLevelScreen);
        LevelScreen.Child("title").Get<Text>().Value = LevelData.NameOf(indexWorld);
        LevelScreen.Child("Score").Get<Text>().Value = Count(Progress.LevelCrossedForOneWorld(indexWorld)) + "/" + Count(TotalLevelInWorld);
        var lastOpen = Progress.GetLargestLevel(indexWorld) + OpenAhead;
        for (var level = 1; level <= Math.Min(TotalLevelInWorld, LevelsContent.Children.Count); level++)
        {
            var button = LevelsContent.Children[level - 1];
            var (open, crossed, hint) = (level <= lastOpen, Progress.IsLevelCrossed(indexWorld, level), LevelData.IsLevelIsHintLevel(indexWorld, level));
            button.Child("Number").Get<Text>().Value = Count(level);
            button.Get<Image>().Sprite = open ? EnableSprite : DisableSprite;
            button.Get<Button>().Interactable = open;
            button.Child("Unlocked").Active = open;
            button.Child("Locked").Active = !open;
            button.Child("Star1").Active = open && crossed;
            button.Child("Star2").Active = open && !crossed;
            button.Child("Hint").Active = hint && (!open || !crossed);
        }
    }

    /// <summary>Chooses a level of the open world: it becomes the saved stage and level that the board opens.</summary>
    public void LoadLevel(int levelSelected)
    {
        PlayButtonSound();
        LevelData.LevelSelected = levelSelected;
        (GameData.OneLineData.CurrentStage, GameData.OneLineData.CurrentLevel) = (LevelData.WorldSelected, levelSelected);
        LevelChosen?.Invoke(LevelData.WorldSelected, levelSelected);
    }

    /// <summary>Switches music on or off.</summary>
    public void ToggleMusic()
    {
        Music.Instance?.SetEnabled(!Music.IsEnabled(), updateMusic: true);
        if (Music.Instance is null)
            CUtils.SetBool(Music.Key, !Music.IsEnabled());
        MusicButton.Sprite = Music.IsEnabled() ? MusicOn : MusicOff;
    }

    /// <summary>Switches sound on or off.</summary>
    public void ToggleSound()
    {
        if (Sound.Instance is { } sound)
            sound.SetEnabled(!Sound.IsEnabled());
        else
            CUtils.SetBool(Sound.Key, !Sound.IsEnabled());
        SoundButton.Sprite = Sound.IsEnabled() ? SoundOn : SoundOf;
    }

    /// <summary>The click of a button.</summary>
    public void PlayButtonSound() => Sound.Instance?.PlayButton();

    /// <summary>Nothing to share to on this platform.</summary>
    public void Share()
    {
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        SoundButton.Sprite = Sound.IsEnabled() ? SoundOn : SoundOf;
        MusicButton.Sprite = Music.IsEnabled() ? MusicOn : MusicOff;
        switch (Mode)
        {
            case UIMode.OpenLevelScreen:
                EnableStageScreen(LevelData.WorldSelected);
                break;
            case UIMode.OpenWorldScreen:
                EnableWorldScreen();
                break;
            default:
                EnablePlayScreen();
                break;
        }
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Escape))
            return;
        switch (Showing)
        {
            case UIMode.OpenPlayScreen:
                Application.Quit();
                break;
            case UIMode.OpenWorldScreen:
                EnablePlayScreen();
                break;
            case UIMode.OpenLevelScreen:
                EnableWorldScreen();
                break;
        }
    }

    private bool IsOpen(int world) =>
        world == 1 || Progress.LevelCrossedForOneWorld(world - 1) >= LevelData.PrvLevelToCrossToUnLock;

    private void Show(UIMode screen)
    {
        Showing = screen;
        PlayScreen.Active = PlayBackGround.Active = screen == UIMode.OpenPlayScreen;
        WorldScene.Active = screen == UIMode.OpenWorldScreen;
        LevelScreen.Active = screen == UIMode.OpenLevelScreen;
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
