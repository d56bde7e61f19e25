namespace MiniGames.Core;

/// <summary>
/// The one-finger touch source that the games read: whether the finger is down, how far it moved at each physics
/// step, and one callback as it goes down and one as it comes up. It lies over the play area; presses that the UI
/// takes for itself never reach it.
/// </summary>
public sealed class FixedTouchField : Behaviour
{
    private static MouseActions? _onTouchUp;
    private static MouseActions? _onTouchDown;

    private Vector2 _rest;
    private bool _accepted;
    private int _polledFrame;

    /// <summary>A reaction to the finger; subscribers add it when enabled and remove it when disabled.</summary>
    public delegate void MouseActions();

    /// <summary>Raised once as an accepted press ends.</summary>
    public static event MouseActions? OnTouchUp { add => _onTouchUp += value; remove => _onTouchUp -= value; }

    /// <summary>Raised once as a press is accepted.</summary>
    public static event MouseActions? OnTouchDown { add => _onTouchDown += value; remove => _onTouchDown -= value; }

    /// <summary>The finger's movement in screen pixels at the last physics step while pressed; zero while not.</summary>
    public static Vector2 TouchDist { get; private set; }

    /// <summary>Whether a press is held, from an accepted press to its release or the field's disabling.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>The master switch: while off, presses are refused and releases raise nothing.</summary>
    public static bool AllowTouch { get; set; }

    /// <summary>
    /// Whether the UI takes a press at a screen point for one of its own controls, so that the field must not. The UI
    /// sets it; without it every press is the field's.
    /// </summary>
    public static Func<Vector2, bool>? UiTakesPress { get; set; }

    /// <summary><see cref="TouchDist"/> as a share of the screen: a swipe across the whole width in one step reads 1 on x.</summary>
    public static Vector2 NormTouchDist => TouchDist / Screen.Size;

    /// <summary>Whether <see cref="TouchDist"/> is the movement since the last step, or else the offset from the press.</summary>
    public bool IsChangeInPos { get; init; } = true;

    /// <summary>A hint shown while the finger is up and hidden while it is down.</summary>
    public SceneObject? Help { get; init; }

    /// <summary>Where <see cref="TouchDist"/> is measured from.</summary>
    public Vector2 PointerOld { get; private set; }

    /// <summary>The pointer that pressed.</summary>
    public int PointerId { get; private set; }

    /// <summary>The UI's pointer-down on the field: the press is accepted if touch is allowed.</summary>
    public void PointerDown(Vector2 position, int pointerId)
    {
        if (!AllowTouch || _accepted)
            return;

        (_accepted, Pressed) = (true, true);
        (PointerId, PointerOld) = (pointerId, position);
        Help?.Active = false;
        Raise(_onTouchDown);
    }

    /// <summary>The UI's pointer-up of a press that went down on the field.</summary>
    public void PointerUp(Vector2 position, int pointerId)
    {
        // A finger that is up is never pressed, even while touch is switched off; it is only not announced then.
        if (!_accepted)
            return;

        (_accepted, Pressed) = (false, false);
        Help?.Active = true;
        if (AllowTouch)
            Raise(_onTouchUp);
    }

    protected override void OnEnabled() => Help?.Active = true;

    protected override void OnStart()
    {
        AllowTouch = true;
        _rest = Vector2.Zero;
    }

    protected override void OnDisabled()
    {
        if (_accepted)
            (_accepted, Pressed) = (false, false);
    }

    protected override void OnPhysicsStep()
    {
        Poll();
        if (_accepted)
        {
            TouchDist = Pointer.Position - PointerOld;
            if (IsChangeInPos)
                PointerOld = Pointer.Position;
        }
        else if (!Pressed)
        {
            TouchDist = _rest;
        }
    }

    protected override void OnFrame() => Poll();

    private static void Raise(MouseActions? actions)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
        {
            if (action.Target is Component { IsDestroyed: true })
                continue;
            Guard.Call(static action => action(), action);
        }
    }

    /// <summary>Takes the pointer's press and release of this frame, at the first moment of the frame it gets.</summary>
    private void Poll()
    {
        if (_polledFrame == Time.Frame)
            return;

        _polledFrame = Time.Frame;
        if (Pointer.WentDown && UiTakesPress?.Invoke(Pointer.Position) != true)
            PointerDown(Pointer.Position, 0);
        else if (Pointer.WentUp)
            PointerUp(Pointer.Position, 0);
    }
}
