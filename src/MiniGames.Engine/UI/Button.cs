namespace MiniGames.Engine.UI;

/// <summary>
/// Clicks when a press that began on it is released over it. While held, its face sinks. A button that is not
/// interactable, or lies in a group that is not, still takes presses but neither sinks nor clicks.
/// </summary>
public sealed class Button : Component, IPointerTarget
{
    private Vector3 _restScale;

    /// <summary>Raised as any button goes down, for the press sound.</summary>
    public static event Action<Button>? AnyPressed;

    /// <summary>Raised on a click.</summary>
    public event Action? Clicked;

    /// <summary>Whether it answers presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The part that sinks; the button's own element when null.</summary>
    public Rect? Face { get; set; }

    /// <summary>How far the face moves while held, in canvas units.</summary>
    public Vector2 SinkOffset { get; set; } = new(0, -8);

    /// <summary>What the face's scale is multiplied by while held.</summary>
    public float SinkScale { get; set; } = 1;

    /// <summary>Whether it is held down now.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether it would click now: interactable itself and in every group above.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Object);

    void IPointerTarget.PointerDown(Vector2 point)
    {
        if (!IsInteractable)
            return;

        Sink(true);
        Guard.Each(AnyPressed, this);
    }

    void IPointerTarget.PointerUp(Vector2 point, bool isOver)
    {
        var wasPressed = IsPressed;
        Sink(false);
        if (wasPressed && isOver && IsInteractable)
            Guard.Each(Clicked);
    }

    void IPointerTarget.PointerCancel() => Sink(false);

    /// <inheritdoc/>
    protected override void OnDisabled() => Sink(false);

    private void Sink(bool down)
    {
        if (IsPressed == down)
            return;

        IsPressed = down;
        var face = Face ?? Object.Find<Rect>();
        if (face is null)
            return;

        face.Nudge += down ? SinkOffset : -SinkOffset;
        if (SinkScale == 1)
            return;

        if (down)
            (_restScale, face.Transform.LocalScale) = (face.Transform.LocalScale, face.Transform.LocalScale * new Vector3(SinkScale, SinkScale, 1));
        else
            face.Transform.LocalScale = _restScale;
    }
}
