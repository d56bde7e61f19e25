namespace MiniGames.Core;

/// <summary>
/// The one-finger touch source that the games read: whether the finger is down, how far it moved at each physics
/// step, and one callback as it goes down and one as it comes up. It sits on an invisible UI element over the play
/// area (see <see cref="Surface"/>), so a press on a control above it never reaches it.
/// </summary>
public sealed class FixedTouchField : Behaviour, IPointerTarget
{
    private static MouseActions? _onTouchUp;
    private static MouseActions? _onTouchDown;

    private Vector2 _rest;
    private bool _accepted;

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

    /// <summary>An invisible element that fills its parent and carries the field.</summary>
    public static SceneObject Surface(FixedTouchField field) =>
        UIBuilding.Element("Touch field", new Image { Color = Color.Clear }, field).Filling();

    /// <summary>The press is accepted if touch is allowed.</summary>
    public void PointerDown(Vector2 point)
    {
        if (!AllowTouch || _accepted)
            return;

        (_accepted, Pressed) = (true, true);
        (PointerId, PointerOld) = (0, point);
        Help?.Active = false;
        Raise(_onTouchDown);
    }

    /// <summary>The press that the field accepted ends.</summary>
    public void PointerUp(Vector2 point, bool isOver)
    {
        // A finger that is up is never pressed, even while touch is switched off; it is only not announced then.
        if (!_accepted)
            return;

        (_accepted, Pressed) = (false, false);
        Help?.Active = true;
        if (AllowTouch)
            Raise(_onTouchUp);
    }

    /// <summary>A drag above took the press over: to the games it ends here, as a release.</summary>
    public void PointerCancel() => PointerUp(Pointer.Position, isOver: false);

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

    private static void Raise(MouseActions? actions)
    {
        foreach (var action in Delegate.EnumerateInvocationList(actions))
        {
            if (action.Target is Component { IsDestroyed: true })
                continue;
            Guard.Call(static action => action(), action);
        }
    }
}
