namespace MiniGames.MainMenu.Decoration;

/// <summary>The build button: a tap builds once; held, it builds again and again after a moment.</summary>
public sealed class BuildButton : Behaviour, IPointerTarget
{
    private Routine? _hold;
    private bool _isHolding;

    /// <summary>Whether it builds now.</summary>
    public bool AllowInput { get; set; }

    /// <summary>Seconds held before the repeats begin.</summary>
    public float InitialHoldTime { get; init; } = 0.5f;

    /// <summary>Seconds between repeats.</summary>
    public float CallbackInterval { get; init; } = 0.2f;

    /// <summary>How big it swells at each repeat.</summary>
    public Vector3 PopScale { get; init; } = new(1.1f, 1.1f, 1);

    /// <summary>Seconds of the swell each way.</summary>
    public float PopDuration { get; init; } = 0.1f;

    /// <summary>Whether it is held.</summary>
    public bool IsHolding => _isHolding;

    /// <summary>Raised at each repeat of a hold.</summary>
    public event Action? OnHold;

    /// <summary>Raised when a press ends over it, held or not.</summary>
    public event Action? Clicked;

    /// <summary>Raised when it is let go.</summary>
    public event Action? OnPointerUP;

    /// <summary>Ends a hold as if the finger had come up.</summary>
    public void Release()
    {
        _isHolding = false;
        Guard.Each(OnPointerUP);
        _hold?.Stop();
        _hold = null;
    }

    void IPointerTarget.PointerDown(Vector2 point)
    {
        if (!AllowInput)
        {
            Release();
            return;
        }

        _isHolding = true;
        _hold?.Stop();
        _hold = StartRoutine(Holding());
    }

    void IPointerTarget.PointerUp(Vector2 point, bool isOver)
    {
        Release();
        if (isOver)
            Guard.Each(Clicked);
    }

    void IPointerTarget.PointerCancel() => Release();

    private IEnumerable<Wait> Holding()
    {
        yield return Wait.Seconds(InitialHoldTime);
        while (_isHolding && AllowInput)
        {
            Core.Vibration.Vibrate(50);
            Guard.Each(OnHold);
            Transform.KillTweens();
            Tween.Sequence()
                .Append(Transform.ScaleTo(PopScale, PopDuration))
                .Append(Transform.ScaleTo(Vector3.One, PopDuration))
                .Of(Transform);
            yield return Wait.Seconds(CallbackInterval);
        }
    }
}
