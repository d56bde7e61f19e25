using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Services.Ads;

namespace MiniGames.MainMenu.Bundles;

/// <summary>A bundle's tile: plays its game, or first opens it with a rewarded ad when it is locked.</summary>
public sealed class BundleButton : Behaviour
{
    /// <summary>The bundle it shows.</summary>
    public LevelBundle Data { get; set; } = null!;

    /// <summary>The tile's button.</summary>
    public required Button Btn { get; init; }

    /// <summary>The tile's picture.</summary>
    public required Image Icon { get; init; }

    /// <summary>The tile's name.</summary>
    public required Text Title { get; init; }

    /// <summary>The padlock over a locked tile.</summary>
    public required SceneObject LockIcon { get; init; }

    /// <summary>The badges.</summary>
    public required SceneObject HotIcon { get; init; }

    /// <summary>The badges.</summary>
    public required SceneObject VipIcon { get; init; }

    /// <summary>The badges.</summary>
    public required SceneObject NewIcon { get; init; }

    /// <summary>The group that dims a tile that cannot be played.</summary>
    public required CanvasGroup CanvasGrp { get; init; }

    /// <summary>The tint of a tile that cannot be played.</summary>
    public Color DisabledColor { get; init; } = Color.Hex(0x9A98B0);

    /// <summary>Raised as the tile leaves for its game.</summary>
    public event Action? OnButtonPressed;

    /// <summary>Whether an ad has opened it for good.</summary>
    public bool SelectionButtonUnlocked
    {
        get => SettingsStore.Current.GetInt(Data.BundleName + "_SelectionButtonStatus") != 0;
        set => SettingsStore.Current.SetInt(Data.BundleName + "_SelectionButtonStatus", value ? 1 : 0);
    }

    /// <summary>Shows the bundle and takes clicks.</summary>
    public void Setup()
    {
        CanvasGrp.Enabled = !Data.IsPlayable;
        if (!Data.IsPlayable)
            Icon.Color = DisabledColor;
        Btn.Clicked += OnPress;
        Icon.Sprite = Data.BundleIcon;
        Title.Value = Data.BundleName;
        LockIcon.Active = Data.IsLocked && !SelectionButtonUnlocked;
    }

    /// <summary>Shows the one badge of its popularity.</summary>
    public void SetPopularityType()
    {
        HotIcon.Active = Data.Popularity == PopularityType.Hot;
        VipIcon.Active = Data.Popularity == PopularityType.VIP;
        NewIcon.Active = Data.Popularity == PopularityType.New;
    }

    /// <summary>The tile's click.</summary>
    public void OnPress()
    {
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        Btn.Transform.PunchScale(new Vector3(0.08f), 0.25f);
        if (!Data.IsLocked || SelectionButtonUnlocked)
        {
            PlayLevel();
            return;
        }

        AdsManager.Instance?.ShowRewarded(() =>
        {
            LockIcon.Active = false;
            SelectionButtonUnlocked = true;
            PlayLevel();
        }, "Unlocked_" + Data.BundleName);
    }

    /// <summary>Hands the game its bundle, order and level, and leaves for the gameplay scene.</summary>
    public void PlayLevel()
    {
        if (Data.Game is not { } game || !Data.IsPlayable)
            return;

        BundleEntry.Direct(game, Game.Levels);
        Guard.Each(OnButtonPressed);
        LeaveForGameplay();
    }

    /// <summary>Fades with the loading screen and opens the scene after the menu's.</summary>
    public static void LeaveForGameplay()
    {
        var next = Scene.ActiveIndex + 1;
        if (SceneFader.Instance is { } fader)
            fader.FadeBeforeAction(() => Scene.Load(next), isLoading: true);
        else
            Scene.Load(next);
    }
}
