namespace MiniGames.Engine.UI;

/// <summary>Places the active children of its element, which keep their own sizes; inactive ones leave no gap.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Rect> _members = [];
    private Vector2 _origin;

    /// <summary>Space kept clear inside the edges.</summary>
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits in the space left: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether the element grows or shrinks along the layout to hold its children exactly, as a scrolled list does.</summary>
    public bool FitContent { get; set; }

    /// <summary>The children that take part, in order, as of this layout.</summary>
    protected IReadOnlyList<Rect> Members => _members;

    /// <summary>Whether fitting changes the width.</summary>
    protected virtual bool FitsWidth => false;

    /// <summary>Whether fitting changes the height.</summary>
    protected virtual bool FitsHeight => false;

    /// <summary>The size that the children take, without the padding.</summary>
    protected abstract Vector2 ContentSize(float innerWidth);

    /// <summary>Places the children within the inner rectangle of the element's own space.</summary>
    protected abstract void Place(ScreenRect inner, Vector2 content);

    /// <summary>Sets a child's rectangle to a place of its parent's own space.</summary>
    protected void PlaceChild(Rect child, Vector2 min, Vector2 size)
    {
        (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Vector2.Zero, Vector2.Zero, size);
        child.AnchoredPosition = min - _origin + child.Pivot * size;
    }

    internal void Fit(Rect self, Vector2 parentSize)
    {
        _members.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Find<Rect>() is { } child)
                _members.Add(child);
        }

        if (!FitContent)
            return;

        var span = parentSize * (self.AnchorMax - self.AnchorMin);
        var width = FitsWidth ? 0 : span.X + self.SizeDelta.X - Padding.Left - Padding.Right;
        var content = ContentSize(width) + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var size = self.SizeDelta;
        if (FitsWidth)
            size.X = content.X - span.X;
        if (FitsHeight)
            size.Y = content.Y - span.Y;
        self.SizeDelta = size;
    }

    internal void Arrange(Rect self)
    {
        _origin = self.Local.Min;
        var inner = Padding.Inside(self.Local);
        Place(inner, ContentSize(inner.Size.X));
    }

    /// <summary>Where a block of the given size starts (its top-left corner) in the inner rectangle.</summary>
    protected Vector2 BlockTopLeft(ScreenRect inner, Vector2 content)
    {
        var free = inner.Size - content;
        return new(inner.Min.X + free.X * Alignment.X, inner.Max.Y - free.Y * (1 - Alignment.Y));
    }
}
