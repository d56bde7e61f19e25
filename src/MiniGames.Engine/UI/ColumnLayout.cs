/*
 * Measures the column as its widest child by the sum of heights and gaps, then walks down from the
 * top edge placing each child at its own size.
 */
namespace MiniGames.Engine.UI;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <inheritdoc/>
    protected override bool FitsHeight => true;

    /// <inheritdoc/>
    protected override Vector2 ContentSize(float innerWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Members.Count; i++)
            size = new(MathF.Max(size.X, Members[i].SizeDelta.X), size.Y + Members[i].SizeDelta.Y + (i > 0 ? Spacing : 0));
        return size;
    }

    /// <inheritdoc/>
    protected override void Place(ScreenRect inner, Vector2 content)
    {
        // The full inner width stands in for the content's, because only Y is used here and each
        // child is aligned sideways by itself.
        var top = BlockTopLeft(inner, content with { X = inner.Size.X }).Y;
        for (var i = 0; i < Members.Count; i++)
        {
            var child = Members[i];
            var size = child.SizeDelta;
            var x = inner.Min.X + (inner.Size.X - size.X) * Alignment.X;
            PlaceChild(child, new(x, top - size.Y), size);
            // Y points up, so moving down the column subtracts.
            top -= size.Y + Spacing;
        }
    }
}
