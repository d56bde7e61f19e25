namespace MiniGames.Engine.UI;

/// <summary>
/// The root of a UI tree: a reference canvas 1920 high, as wide as the screen's shape, scaled to the logical screen.
/// It lays its elements out, draws them over every view and, with the other canvases, takes the pointer first.
/// Put it at the top of its tree; the elements below it need a <see cref="Rect"/>.
/// </summary>
public sealed class Canvas : ScreenDrawer
{
    /// <summary>The height that the canvas is laid out in; widths follow the screen's shape.</summary>
    public const float ReferenceHeight = 1920;

    /// <summary>The width of the reference shape, for designing.</summary>
    public const float ReferenceWidth = 1080;

    private readonly UIPainter _painter = new();
    private Rect? _root;

    /// <summary>Whether the pointer is over an element that takes input, or a press that the UI took is held.</summary>
    public static bool IsPointerOverUI => UIEvents.IsPointerOver;

    /// <summary>Logical pixels to one unit of the canvas.</summary>
    public static float Scale => Screen.Height / ReferenceHeight;

    /// <summary>The width of the canvas in its own units.</summary>
    public static float Width => Screen.Width / Scale;

    /// <summary>The rectangle of the whole canvas.</summary>
    public Rect Root => _root ??= Object.Find<Rect>() ?? Object.Add(new Rect());

    /// <inheritdoc/>
    public override void Draw(FlatList list)
    {
        Layout();
        _painter.Begin(list, 1 / (Screen.PixelScale * Scale));
        Draw(Object, 1, null);
    }

    /// <summary>Places every element on the screen now, as drawing and a touch do; until then positions lag a frame.</summary>
    public void Layout()
    {
        Root.PlaceAsRoot(new(Width, ReferenceHeight), Scale);
        LayoutBelow(Object, Root);
    }

    /// <summary>The topmost element below <paramref name="member"/> that a point hits, or null.</summary>
    internal static Rect? HitBelow(SceneObject member, Vector2 point, Vector4? clip, Rect? found)
    {
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActiveInScene || child.Find<Rect>() is not { } rect)
                continue;

            var childClip = clip;
            var blocks = true;
            var hit = false;
            for (var c = 0; c < child.Components.Count; c++)
            {
                var component = child.Components[c];
                switch (component)
                {
                    case CanvasGroup { IsLive: true, BlocksRaycasts: false }:
                        blocks = false;
                        break;
                    case Mask { IsLive: true }:
                        childClip = Intersect(childClip, rect.OnScreen.ToClip());
                        break;
                }
            }

            if (!blocks)
                continue;

            if (Inside(point, childClip))
            {
                for (var c = 0; c < child.Components.Count; c++)
                {
                    var component = child.Components[c];
                    if (component is Graphic { IsLive: true, TakesInput: true } graphic && graphic.Hits(rect, point))
                        hit = true;
                }
            }

            found = HitBelow(child, point, childClip, hit ? rect : found);
        }

        return found;
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => UIEvents.Track(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => UIEvents.Track(this);

    private static void LayoutBelow(SceneObject member, Rect rect)
    {
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActiveInScene || child.Find<Rect>() is not { } childRect)
                continue;

            var group = child.Find<LayoutGroup>();
            if (group is { IsLive: true })
                group.Fit(childRect, rect.Size);
            childRect.Place(rect.Local);
            if (group is { IsLive: true })
                group.Arrange(childRect);
            for (var c = 0; c < child.Components.Count; c++)
            {
                var component = child.Components[c];
                if (component is Graphic { IsLive: true } graphic)
                    graphic.Refresh(childRect);
            }

            LayoutBelow(child, childRect);
        }
    }

    private static bool Inside(Vector2 point, Vector4? clip) =>
        clip is not { } c || (point.X >= c.X && point.Y >= c.Y && point.X <= c.Z && point.Y <= c.W);

    private static Vector4 Intersect(Vector4? clip, Vector4 rect) =>
        clip is { } c ? new(MathF.Max(c.X, rect.X), MathF.Max(c.Y, rect.Y), MathF.Min(c.Z, rect.Z), MathF.Min(c.W, rect.W)) : rect;

    private void Draw(SceneObject member, float alpha, Vector4? clip)
    {
        var children = member.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActiveInScene || child.Find<Rect>() is not { } rect)
                continue;

            var childAlpha = alpha;
            var childClip = clip;
            for (var c = 0; c < child.Components.Count; c++)
            {
                var component = child.Components[c];
                if (component is CanvasGroup { IsLive: true } group)
                    childAlpha *= group.Alpha;
            }

            if (childAlpha <= 0)
                continue;

            _painter.Enter(rect.Transform.Matrix, childAlpha, childClip);
            for (var c = 0; c < child.Components.Count; c++)
            {
                var component = child.Components[c];
                if (component is Graphic { IsLive: true } graphic)
                    Guard.Call(static item => item.Graphic.Draw(item.Painter, item.Rect), (Graphic: graphic, Painter: _painter, Rect: rect));
            }

            for (var c = 0; c < child.Components.Count; c++)
            {
                var component = child.Components[c];
                if (component is Mask { IsLive: true })
                    childClip = Intersect(childClip, rect.OnScreen.ToClip());
            }

            Draw(child, childAlpha, childClip);
        }
    }
}
