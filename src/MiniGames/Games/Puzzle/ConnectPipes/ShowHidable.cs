namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// The base of the puzzle's panels: a panel pops in when shown and shrinks away when hidden, its object is on exactly
/// while it is not hidden, and the objects that depend on it follow it on and off. Showing a panel that is up, or
/// hiding one that is not, is a mistake of the caller and throws.
/// </summary>
public abstract class ShowHidable : Behaviour, IShowHideable
{
    private const float ShowTime = 0.3f;
    private const float HideTime = 0.2f;

    private ShowState _currentShowState = ShowState.Hide;

    /// <inheritdoc/>
    public event Action<IShowHideable, bool>? ShowStateChanged;

    /// <summary>Whether it animates; without, it shows and hides at once.</summary>
    public bool Animated { get; init; } = true;

    /// <summary>Objects switched on and off with the panel.</summary>
    public IReadOnlyList<SceneObject> DependObjects { get; init; } = [];

    /// <inheritdoc/>
    public bool Showing => Object.Active;

    /// <summary>Where the panel is between hidden and shown; changing it switches the panel's object as needed.</summary>
    public ShowState CurrentShowState
    {
        get => _currentShowState;
        set
        {
            if (value == _currentShowState)
                return;
            _currentShowState = value;
            if (value is ShowState.ShowAnimation or ShowState.Show && !Showing)
                SetActive(true);
            else if (value == ShowState.Hide && Showing)
                SetActive(false);
        }
    }

    /// <inheritdoc/>
    public virtual void Show(bool animate = true, Action? completed = null)
    {
        if (Showing)
            throw new InvalidOperationException($"{Object.Name} is already showing.");

        CurrentShowState = ShowState.ShowAnimation;
        if (animate && Animated)
        {
            Transform.KillTweens();
            Transform.LocalScale = new(0.6f);
            Transform.ScaleTo(1, ShowTime).Ease(Ease.OutBack).OnComplete(() => Shown(completed));
        }
        else
        {
            Transform.LocalScale = Vector3.One;
            Shown(completed);
        }
    }

    /// <inheritdoc/>
    public virtual void Hide(bool animate = true, Action? completed = null)
    {
        if (!Showing)
            throw new InvalidOperationException($"{Object.Name} is not showing.");

        CurrentShowState = ShowState.HideAnimation;
        if (animate && Animated)
        {
            Transform.KillTweens();
            Transform.ScaleTo(0.6f, HideTime).Ease(Ease.InBack).OnComplete(() =>
            {
                CurrentShowState = ShowState.Hide;
                OnHideCompleted();
                completed?.Invoke();
            });
        }
        else
        {
            CurrentShowState = ShowState.Hide;
            completed?.Invoke();
        }
    }

    /// <summary>Hides the panel with its animation.</summary>
    public void Exit() => Hide(true, null);

    /// <summary>The panel is fully up.</summary>
    protected virtual void OnShowCompleted()
    {
    }

    /// <summary>The panel is gone.</summary>
    protected virtual void OnHideCompleted()
    {
    }

    protected override void OnEnabled()
    {
        foreach (var depend in DependObjects)
            depend.Active = true;
    }

    protected override void OnDisabled()
    {
        foreach (var depend in DependObjects)
        {
            if (depend is { IsDestroyed: false })
                depend.Active = false;
        }
    }

    private void Shown(Action? completed)
    {
        CurrentShowState = ShowState.Show;
        OnShowCompleted();
        completed?.Invoke();
    }

    private void SetActive(bool active)
    {
        Object.Active = active;
        ShowStateChanged?.Invoke(this, active);
    }
}
