namespace MiniGames.Engine.UI;

/// <summary>
/// The rectangle of a UI element, laid out in its parent's: anchors mark a point or a stretch of the parent, the size
/// delta adds to what the anchors span, and the pivot is the point that sits at the anchored position. The element's
/// transform holds the anchored position, so moves, scales and turns tween as anywhere else.
/// </summary>
public sealed class Rect : Component
{
    /// <summary>The lower-left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The upper-right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of its own rectangle, as a fraction, that the anchored position places.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>What the size adds to the stretch between the anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>Where the pivot sits, measured from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new(value, Transform.LocalPosition.Z);
    }

    /// <summary>Its size, as of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public ScreenRect Local => new(-Pivot * Size, Size);

    /// <summary>The bounds of its rectangle on the logical screen, as of the last layout.</summary>
    public ScreenRect OnScreen { get; private set; }

    /// <summary>A shift that does not count as a move, such as a button sinking while pressed.</summary>
    internal Vector2 Nudge { get; set; }

    /// <summary>Its rectangle in its parent's space, leaving out its own scale and turn.</summary>
    internal ScreenRect InParent =>
        new(new Vector2(Transform.Origin.X, Transform.Origin.Y) - Nudge + AnchoredPosition - Pivot * Size, Size);

    /// <summary>Anchors, pivot and size at once.</summary>
    public Rect Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta, Vector2 position)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchorMin, anchorMax, pivot, sizeDelta, position);
        return this;
    }

    /// <summary>The screen point, as seen in its own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var local = Transform.ToLocal(new Vector3(screenPoint, 0));
        return new(local.X, local.Y);
    }

    /// <summary>A point of its own space, on the screen.</summary>
    public Vector2 ToScreen(Vector2 localPoint)
    {
        var world = Transform.ToWorld(new Vector3(localPoint, 0));
        return new(world.X, world.Y);
    }

    internal void Place(ScreenRect parent)
    {
        Size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var reference = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        Transform.Origin = new(reference + Nudge, 0);
        Measure();
    }

    internal void PlaceAsRoot(Vector2 size, float scale)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, Size) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, size, size);
        Transform.Origin = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = new(scale, scale, 1);
        Measure();
    }

    private void Measure()
    {
        var local = Local;
        var a = ToScreen(local.Min);
        var b = ToScreen(local.Max);
        var c = ToScreen(new(local.Min.X, local.Max.Y));
        var d = ToScreen(new(local.Max.X, local.Min.Y));
        OnScreen = ScreenRect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
