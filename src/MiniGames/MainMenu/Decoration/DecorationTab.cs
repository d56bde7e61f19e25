using MiniGames.Art.Effects;
using MiniGames.Core;
using MiniGames.Core.Init;

namespace MiniGames.MainMenu.Decoration;

/// <summary>
/// The right tab: stars load the build button with material, and the button spends it on the things of the base
/// being built. A finished base hands over to the next; the arrows show the others. With neither material nor stars
/// left, building opens the shop.
/// </summary>
public sealed class DecorationTab : Behaviour, IInitializable, ITab
{
    private const float SideDistance = 3;

    // The base shown when the menu was left, shown again when it comes back during the run.
    private static int _lastShown;

    private int _floatingCoins;
    private bool _tempCheck;
    private bool _open;

    // A layer that nothing is put on: the camera keeps its view and draws nothing in it.
    private const int EmptyLayer = 31;

    /// <summary>The menu's initialiser.</summary>
    [Inject]
    public UIManager UiManager { get; set; } = null!;

    /// <summary>The star counter.</summary>
    [Inject]
    public EconomyTextUpdater EconomyText { get; set; } = null!;

    /// <inheritdoc/>
    public bool IsInitialized => false;

    /// <inheritdoc/>
    public required int InitPriority { get; init; }

    /// <summary>The bases, in building order.</summary>
    public required Func<SceneObject>[] BasePrefabs { get; init; }

    /// <summary>Where the bases stand.</summary>
    public required Transform BaseHolder { get; init; }

    /// <summary>Seconds of one idle swing.</summary>
    public float BaseRotationSpeed { get; init; } = 4;

    /// <summary>The coins that show each transfer.</summary>
    public required CoinSpawner CoinsSpawner { get; init; }

    /// <summary>The build button.</summary>
    public required BuildButton BuildBtn { get; init; }

    /// <summary>The material loaded, as a number.</summary>
    public required Text SpendableText { get; init; }

    /// <summary>The material loaded, as a fill.</summary>
    public required Image FillingBG { get; init; }

    /// <summary>The name and progress of the base shown.</summary>
    public required Text BaseTitle { get; init; }

    /// <summary>The camera that shows the bases; it draws nothing of the world while the tab is away.</summary>
    public Camera? View { get; init; }

    /// <summary>Material the button holds.</summary>
    public int TotalCapacity { get; init; } = 20;

    /// <summary>Where the loading coins start.</summary>
    public required Transform CoinsBank { get; init; }

    /// <summary>The two arrows.</summary>
    public required SceneObject SwitchButtons { get; init; }

    /// <summary>The arrows.</summary>
    public required Transform LeftButton { get; init; }

    /// <summary>The arrows.</summary>
    public required Transform RightButton { get; init; }

    /// <inheritdoc/>
    public bool IsActive => false;

    /// <summary>The bases made.</summary>
    public List<BaseManager> SpawnedBases { get; } = [];

    /// <summary>The base shown.</summary>
    public int CurrentBaseIndex
    {
        get;
        private set => field = _lastShown = value;
    }

    /// <summary>Whether the loading of stars is under way.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The saved material, never below none.</summary>
    public static int BuildMaterial
    {
        get => Math.Max(0, SettingsStore.Current.GetInt("BuildMaterial"));
        set => SettingsStore.Current.SetInt("BuildMaterial", Math.Max(0, value));
    }

    /// <summary>The saved base being built, within the bases there are.</summary>
    public int CurrentActiveBase
    {
        get => Math.Clamp(SettingsStore.Current.GetInt("CurrentActiveBase"), 0, Math.Max(0, SpawnedBases.Count - 1));
        set => SettingsStore.Current.SetInt("CurrentActiveBase", Math.Clamp(value, 0, Math.Max(0, SpawnedBases.Count - 1)));
    }

    /// <summary>The base shown.</summary>
    public BaseManager Shown => SpawnedBases[CurrentBaseIndex];

    /// <inheritdoc/>
    public Task Initialize()
    {
        for (var i = 0; i < BasePrefabs.Length; i++)
        {
            var made = BaseHolder.Object.Add(BasePrefabs[i]());
            var manager = made.Get<BaseManager>();
            made.Transform.LocalScale = Vector3.One;
            made.Transform.LocalPosition = Vector3.Zero;
            made.Transform.LocalEuler = manager.InitialRotation;
            manager.Setup();
            made.Active = i == 0;
            SpawnedBases.Add(manager);
            manager.OnCompleted += BaseCompleted;
        }

        // A save cut short between the last fill and the hand-over finishes the hand-over now.
        CurrentActiveBase = CurrentActiveBase;
        while (SpawnedBases[CurrentActiveBase].IsCompleted && CurrentActiveBase < SpawnedBases.Count - 1)
            CurrentActiveBase++;
        SpawnedBases[0].OnBaseActive();
        if (CurrentActiveBase != 0)
            SpawnedBases[CurrentActiveBase].OnBaseActive();
        CurrentBaseIndex = Math.Clamp(_lastShown, 0, SpawnedBases.Count - 1);
        ShowOnly(Shown, Shown);
        return Task.CompletedTask;
    }

    /// <inheritdoc/>
    public void OnOpen()
    {
        _open = true;
        View?.CullingMask = LayerMask.All;
        ShowSwitchButtons();
        Appear(Shown, Direction.Center);
        BuildBtn.AllowInput = true;
        BuildBtn.OnPointerUP -= ClearTempCheck;
        BuildBtn.OnPointerUP += ClearTempCheck;
        if (GameData.PlayerStars > 0 && BuildMaterial < TotalCapacity)
            StartRoutine(Loading());
        UpdateBuildButton();
        RefreshBuildButton();
    }

    /// <inheritdoc/>
    public void OnHide()
    {
        // Under the game list the world would be drawn for nothing, once the base has left.
        _open = false;
        Tween.After(0.4f, () =>
        {
            if (!_open)
                View?.CullingMask = LayerMask.Of(EmptyLayer);
        });
        KillArrows();
        SwitchButtons.Active = false;
        if (SpawnedBases.Count > 0)
            Leave(Shown, Direction.Center);
        CoinsSpawner.RemoveAllListeners();
        StopRoutines();
        IsLoading = false;
        BuildBtn.Release();
    }

    /// <summary>The build button's click.</summary>
    public void BUTTON_Build() => UseBuildMaterial();

    /// <summary>The left arrow.</summary>
    public void BUTTON_SwitchLeft() => Switch(-1);

    /// <summary>The right arrow.</summary>
    public void BUTTON_SwitchRight() => Switch(1);

    /// <summary>One build step: two material on the thing being built, or the shop when nothing is left to spend.</summary>
    public void UseBuildMaterial()
    {
        var active = SpawnedBases[CurrentActiveBase];
        if (active.IsCompleted)
            return;

        if (BuildMaterial > 0)
        {
            Fx.Play(Fx.DustPuff, active.ActiveItem?.Model.Transform.Position ?? active.Transform.Position);
            SoundManager.Instance.PlayOnShot(SoundType.HammerWood, 0.6f);
            CoinsSpawner.SpawnCoinAndAnimate(FillingBG.Object.Parent?.Transform, (active.ActiveItem ?? active.AllItems[0]).Model.Transform, 0.4f);

            // The store may be written between any two changes: the progress goes first, so a cut loses nothing.
            active.UpdateProgress(Economy.StepCost);
            BuildMaterial -= Economy.StepCost;
            if (BuildMaterial <= 0)
                _tempCheck = true;
            UpdateBuildButton();
            UpdateTitle();
        }
        else if (_tempCheck)
        {
            BuildBtn.Release();
        }
        else if (GameData.PlayerStars <= 0)
        {
            UiManager.ShopPanel.OpenPanel();
        }
        else
        {
            // Stars came in while the tab was open, from the shop: the button rests while they load, rather than
            // until the tab is opened again, which a player would not guess.
            BuildBtn.AllowInput = false;
            if (!IsLoading)
                StartRoutine(Loading());
        }
    }

    /// <summary>A coin flight of the loading has landed: its stars become material.</summary>
    public void FetchCoins()
    {
        // The material goes in before the stars go out, so that a store written between the two loses nothing.
        BuildMaterial += Economy.CoinValue;
        EconomyText.DeductAmount(Economy.CoinValue);
        UpdateBuildButton();
        Vibration.Vibrate(50);
        SoundManager.Instance.PlayOnShot(SoundType.CashGrab, 0.5f);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        UiManager.InstallBehaviour(this);
        BuildBtn.Clicked += BUTTON_Build;
        BuildBtn.OnHold += UseBuildMaterial;
    }

    private void ClearTempCheck() => _tempCheck = false;

    private IEnumerable<Wait> Loading()
    {
        IsLoading = true;
        while (!BuildBtn.Object.IsActiveInScene)
            yield return Wait.Frame;

        SwitchButtons.Active = false;
        CoinsSpawner.OnCoinReachedDestination += FetchCoins;
        _floatingCoins = GameData.PlayerStars;
        yield return Wait.Seconds(1);
        for (var loaded = BuildMaterial; loaded < TotalCapacity && _floatingCoins > 0;)
        {
            loaded += Economy.CoinValue;
            _floatingCoins -= Economy.CoinValue;
            CoinsSpawner.SpawnCoinAndAnimate(CoinsBank, SpendableText.Transform, 0.5f);
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(1);
        CoinsSpawner.RemoveAllListeners();
        BuildBtn.AllowInput = true;
        IsLoading = false;
        ShowSwitchButtons();
    }

    private void UpdateBuildButton()
    {
        FillingBG.FillAmount = (float)BuildMaterial / TotalCapacity;
        SpendableText.Value = BuildMaterial.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void RefreshBuildButton()
    {
        var button = BuildBtn.Transform;
        button.KillTweens();
        UpdateTitle();
        if (Shown.IsCompleted || CurrentBaseIndex != CurrentActiveBase)
        {
            button.ScaleTo(0, 0.3f).Ease(Ease.InBack).OnComplete(() => button.Object.Active = false);
            return;
        }

        button.Object.Active = true;
        button.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    private void UpdateTitle()
    {
        var shown = Shown;
        var built = shown.CurrentProgress / Economy.ItemUnits;
        BaseTitle.Value = shown.IsCompleted ? shown.Title + " - complete"
            : CurrentBaseIndex > CurrentActiveBase ? $"{shown.Title}: finish the {SpawnedBases[CurrentActiveBase].Title} first"
            : $"{shown.Title}  {built}/{shown.AllItems.Length}";
    }

    private void BaseCompleted(BaseManager completed)
    {
        SoundManager.Instance.PlayOnShot(SoundType.LevelComplete, 0.8f);
        Fx.Play(Fx.Confetti, completed.Transform.Position + new Vector3(0, 1.5f, 0));
        if (CurrentBaseIndex == SpawnedBases.Count - 1)
        {
            Log.Info("All bases completed!");
            RefreshBuildButton();
            return;
        }

        BuildBtn.Release();
        BuildBtn.AllowInput = true;
        var old = Shown;
        Leave(old, Direction.Left);
        CurrentBaseIndex++;
        CurrentActiveBase++;
        ShowOnly(old, Shown);
        RefreshBuildButton();
        Appear(Shown, Direction.Right);
        SpawnedBases[CurrentActiveBase].OnBaseActive();
        ShowArrows();
    }

    private void Switch(int step)
    {
        var next = CurrentBaseIndex + step;
        if (next < 0 || next >= SpawnedBases.Count)
            return;

        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        var old = Shown;
        Leave(old, step > 0 ? Direction.Left : Direction.Right);
        CurrentBaseIndex = next;
        ShowOnly(old, Shown);
        RefreshBuildButton();
        Appear(Shown, step > 0 ? Direction.Right : Direction.Left);
        ShowArrows();
    }

    private void ShowOnly(BaseManager old, BaseManager shown)
    {
        foreach (var manager in SpawnedBases)
            manager.Object.Active = manager == old || manager == shown;
    }

    private void ShowSwitchButtons()
    {
        KillArrows();
        SwitchButtons.Active = true;
        foreach (var arrow in (ReadOnlySpan<Transform>)[LeftButton, RightButton])
        {
            arrow.LocalScale = Vector3.Zero;
            arrow.ScaleTo(1, 0.5f).Delay(0.5f).Ease(Ease.OutBack);
        }

        ShowArrows();
    }

    private void ShowArrows()
    {
        RightButton.Object.Active = CurrentBaseIndex < SpawnedBases.Count - 1;
        LeftButton.Object.Active = CurrentBaseIndex > 0;
    }

    private void KillArrows()
    {
        LeftButton.KillTweens();
        RightButton.KillTweens();
    }

    private void Appear(BaseManager shown, Direction from)
    {
        var root = shown.Transform;
        root.KillTweens();
        shown.Object.Active = true;
        root.LocalEuler = shown.InitialRotation;
        if (from == Direction.Center)
        {
            root.LocalPosition = Vector3.Zero;
            root.LocalScale = Vector3.Zero;
            root.ScaleTo(1, 0.5f).Delay(0.25f).Ease(Ease.OutBack).OnComplete(() => Idle(shown));
            return;
        }

        root.LocalScale = Vector3.One;
        root.LocalPosition = new(from == Direction.Right ? SideDistance : -SideDistance, 0, 0);
        root.MoveLocalTo(Axis.X, 0, 0.5f).Delay(0.25f).Linear().OnComplete(() => Idle(shown));
    }

    private void Leave(BaseManager leaving, Direction to)
    {
        var root = leaving.Transform;
        root.KillTweens();
        if (to == Direction.Center)
        {
            root.ScaleTo(0, 0.25f).Ease(Ease.InBack);
            return;
        }

        root.LocalPosition = Vector3.Zero;
        root.MoveLocalTo(Axis.X, to == Direction.Left ? -SideDistance : SideDistance, 0.5f).Delay(0.25f).Linear()
            .OnComplete(() => leaving.Object.Active = leaving == Shown);
    }

    private void Idle(BaseManager shown)
    {
        var yaw = shown.InitialRotation.Y;
        Tween.Sequence()
            .Append(shown.Transform.RotateLocalTo(new Vector3(0, yaw - 30, 0), BaseRotationSpeed / 2).Ease(Ease.InOutSine))
            .Append(shown.Transform.RotateLocalTo(new Vector3(0, yaw + 30, 0), BaseRotationSpeed).Ease(Ease.InOutSine))
            .Append(shown.Transform.RotateLocalTo(new Vector3(0, yaw, 0), BaseRotationSpeed / 2).Ease(Ease.InOutSine))
            .Loops(Tween.Forever)
            .Of(shown.Transform);
    }
}
