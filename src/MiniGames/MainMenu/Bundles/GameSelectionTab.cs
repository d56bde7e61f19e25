using MiniGames.Core;
using MiniGames.Core.Init;
using MiniGames.Core.Levels;
using MiniGames.Core.Utilities;
using MiniGames.Services.Remote;

namespace MiniGames.MainMenu.Bundles;

/// <summary>
/// The left tab: the bundles two to a shelf in the remote order, and the challenge button. The list comes back where
/// the player left it for the rest of the run.
/// </summary>
public sealed class GameSelectionTab : Behaviour, IInitializable, ITab
{
    private static float _scrollPosY;

    /// <summary>The menu's initialiser.</summary>
    [Inject]
    public UIManager UiManager { get; set; } = null!;

    /// <summary>Delayed calls.</summary>
    [Inject]
    public DelayUtility DelayUtil { get; set; } = null!;

    /// <summary>The bundle order.</summary>
    [Inject]
    public LevelSelectionRemote Remote { get; set; } = null!;

    /// <inheritdoc/>
    public bool IsInitialized { get; private set; }

    /// <inheritdoc/>
    public required int InitPriority { get; init; }

    /// <summary>Makes a shelf.</summary>
    public required Func<SceneObject> Shelf { get; init; }

    /// <summary>Makes a bundle's tile.</summary>
    public required Func<SceneObject> BtnPrefab { get; init; }

    /// <summary>The scrolled content that holds the shelves.</summary>
    public required Rect BtnHolder { get; init; }

    /// <summary>The first-run pointer at the challenge button.</summary>
    public required SceneObject FocusOnChallenge { get; init; }

    /// <summary>The blocker shown with the pointer, so that only the challenge can be pressed.</summary>
    public required SceneObject RaycastBlocker { get; init; }

    /// <summary>The challenge button.</summary>
    public required SceneObject ChallengeBtn { get; init; }

    /// <inheritdoc/>
    public bool IsActive => false;

    /// <summary>Where the list stands, kept for the run.</summary>
    public static float ScrollPosY => _scrollPosY;

    /// <summary>The tiles made, in order.</summary>
    public List<BundleButton> Buttons { get; } = [];

    /// <inheritdoc/>
    public Task Initialize()
    {
        Log.Info("[MainMenu] SetupUI");
        var flow = CustomRemoteSettings.Instance?.CustomSettings.GameFlowBehaviour ?? FlowBehaviour.Scenerio_1;
        if (flow == FlowBehaviour.Scenerio_1 && GameData.StartCount <= 0)
        {
            DelayUtil.DelayedCall(Waits.P_TwoFive, () =>
            {
                FocusOnChallenge.Active = true;
                RaycastBlocker.Active = true;
            });
        }
        else
        {
            if (flow == FlowBehaviour.Default)
                ChallengeBtn.Active = false;
            RaycastBlocker.Active = false;
            FocusOnChallenge.Active = false;
        }

        PlaceBundles();
        BtnHolder.AnchoredPosition = new(0, _scrollPosY);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    /// <inheritdoc/>
    public void OnOpen()
    {
    }

    /// <inheritdoc/>
    public void OnHide()
    {
    }

    /// <summary>The challenge button: every game in turn.</summary>
    public void BUTTON_Challenge()
    {
        _scrollPosY = BtnHolder.AnchoredPosition.Y;
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        BundleEntry.Challenge();
        TurnInputOff();
        BundleButton.LeaveForGameplay();
    }

    /// <inheritdoc/>
    protected override void OnWake() => UiManager.InstallBehaviour(this);

    private void PlaceBundles()
    {
        var bundles = Remote.GetLevels().Where(bundle => bundle.IsPlayable).ToArray();
        var shelves = new SceneObject[(bundles.Length + 1) / 2];
        for (var i = 0; i < shelves.Length; i++)
            shelves[i] = Placed(BtnHolder.Object, Shelf());

        for (var i = 0; i < bundles.Length; i++)
        {
            var tile = Placed(shelves[i / 2], BtnPrefab());
            tile.Rect.AnchorMin = tile.Rect.AnchorMax = tile.Rect.Pivot = new(i % 2, 0.5f);
            var button = tile.Get<BundleButton>();
            button.Data = bundles[i];
            button.OnButtonPressed += Leaving;
            button.Setup();
            button.SetPopularityType();
            Buttons.Add(button);
        }
    }

    private static SceneObject Placed(SceneObject parent, SceneObject child)
    {
        parent.Add(child);
        child.Transform.LocalPosition = Vector3.Zero;
        child.Transform.LocalScale = Vector3.One;
        return child;
    }

    private void Leaving()
    {
        _scrollPosY = BtnHolder.AnchoredPosition.Y;
        TurnInputOff();
    }

    // Until the scene is replaced nothing more may be chosen.
    private void TurnInputOff()
    {
        if (Object.FindAbove<CanvasGroup>() is { } group)
            group.Interactable = false;
    }
}
