/*
 * Lays the children out in a single row, reading the Members that the base class gathers in Fit.
 * ContentSize adds up widths and gaps and takes the tallest height; Place then steps through the
 * same children from the block's left edge.
 */
namespace MiniGames.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <inheritdoc/>
    protected override bool FitsWidth => true;

    /// <inheritdoc/>
    protected override Vector2 ContentSize(float innerWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Members.Count; i++)
            size = new(size.X + Members[i].SizeDelta.X + (i > 0 ? Spacing : 0), MathF.Max(size.Y, Members[i].SizeDelta.Y));
        return size;
    }

    /// <inheritdoc/>
    protected override void Place(ScreenRect inner, Vector2 content)
    {
        // With the full inner height as the block's, only the horizontal alignment acts here; each
        // child is aligned vertically by its own height below.
        var corner = BlockTopLeft(inner, content with { Y = inner.Size.Y });
        var x = corner.X;
        for (var i = 0; i < Members.Count; i++)
        {
            var child = Members[i];
            var size = child.SizeDelta;
            var y = inner.Min.Y + (inner.Size.Y - size.Y) * Alignment.Y;
            PlaceChild(child, new(x, y), size);
            x += size.X + Spacing;
        }
    }
}
