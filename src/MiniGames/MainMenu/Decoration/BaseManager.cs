namespace MiniGames.MainMenu.Decoration;

/// <summary>
/// One base: a ground and things built in order, each filling up as stars are spent on it. Its progress is saved in
/// units, a hundred a thing; when every thing is full the base is complete and shows its extras.
/// </summary>
public sealed class BaseManager : Behaviour
{
    /// <summary>The saved key of its progress.</summary>
    public required string BaseName { get; init; }

    /// <summary>The name shown above it.</summary>
    public required string Title { get; init; }

    /// <summary>Its ground.</summary>
    public required BaseItem Base { get; init; }

    /// <summary>Its things, in building order.</summary>
    public required BaseItem[] AllItems { get; init; }

    /// <summary>What shows once it is complete.</summary>
    public SceneObject[] OtherObj { get; init; } = [];

    /// <summary>The turn it rests at.</summary>
    public Vector3 InitialRotation { get; init; } = new(0, 180, 0);

    /// <summary>The thing being filled.</summary>
    public BaseItem? ActiveItem { get; private set; }

    /// <summary>Raised when the last thing fills.</summary>
    public event Action<BaseManager>? OnCompleted;

    /// <summary>The units it needs in all.</summary>
    public int FullProgress => AllItems.Length * Economy.ItemUnits;

    /// <summary>The saved progress, brought into range.</summary>
    public int CurrentProgress
    {
        get => Math.Clamp(SettingsStore.Current.GetInt(BaseName), 0, FullProgress);
        private set => SettingsStore.Current.SetInt(BaseName, Math.Clamp(value, 0, FullProgress));
    }

    /// <summary>Whether every thing is built.</summary>
    public bool IsCompleted => CurrentProgress >= FullProgress;

    /// <summary>Shows it as saved.</summary>
    public void Setup()
    {
        HideAll();
        ShowProgress();
        UpdateFilling(Base.Mat, CurrentProgress != 0 ? 100 : 0, Base.IsForward, animate: false);
        var complete = IsCompleted;
        foreach (var extra in OtherObj)
            extra.Active = complete;
    }

    /// <summary>Every thing hidden and empty.</summary>
    public void HideAll()
    {
        foreach (var item in AllItems)
        {
            item.Model.Active = false;
            SetMaterialPercentage(item.Mat, item.IsForward ? 0 : 1);
        }
    }

    /// <summary>Shows the things built so far and fills the one being built.</summary>
    public void ShowProgress()
    {
        var progress = CurrentProgress;
        var whole = progress / Economy.ItemUnits;
        for (var i = 0; i <= whole && i < AllItems.Length; i++)
        {
            var item = AllItems[i];
            if (!item.Model.Active)
            {
                item.Model.Active = true;
                item.Model.Transform.LocalScale = Vector3.Zero;
                item.Model.Transform.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
            }

            var percent = i == whole ? progress % Economy.ItemUnits : 100;
            ActiveItem = item;
            UpdateFilling(item.Mat, percent, item.IsForward, animate: percent < 100);
        }
    }

    /// <summary>Spends material on the thing being built.</summary>
    public void UpdateProgress(int coins)
    {
        ActiveItem ??= AllItems[0];
        CurrentProgress += Economy.Units(ActiveItem.Price, coins);
        ShowProgress();
        if (!IsCompleted)
            return;

        Guard.Each(OnCompleted, this);
        foreach (var extra in OtherObj)
        {
            extra.Active = true;
            extra.Transform.LocalScale = Vector3.Zero;
            extra.Transform.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        }
    }

    /// <summary>It has become the base being built: its ground fills.</summary>
    public void OnBaseActive()
    {
        Log.Info("OnBaseActive");
        UpdateFilling(Base.Mat, 100, Base.IsForward, animate: true);
    }

    /// <summary>Sets a material's fill to a percent, at once or over a second.</summary>
    public void UpdateFilling(Material mat, float value, bool isForwardFill, bool animate)
    {
        var fill = value / 100;
        if (!isForwardFill)
            fill = 1 - fill;
        if (!animate)
        {
            SetMaterialPercentage(mat, fill);
            return;
        }

        Tween.Value(mat, () => GetMaterialPercentage(mat), level =>
        {
            SetMaterialPercentage(mat, level);
            Pop();
        }, fill, 1).Of(this);
    }

    /// <summary>Writes a material's fill.</summary>
    public static void SetMaterialPercentage(Material mat, float value) => mat.Fill = Scalar.Clamp01(value);

    /// <summary>Reads a material's fill.</summary>
    public static float GetMaterialPercentage(Material mat) => mat.Fill;

    private void Pop()
    {
        if (ActiveItem?.Model.Transform is not { } model || Tween.IsRunningOn(model))
            return;
        Tween.Sequence()
            .Append(model.ScaleTo(1.05f, 0.05f).Linear())
            .Append(model.ScaleTo(1, 0.05f).Linear())
            .Of(model);
    }
}
