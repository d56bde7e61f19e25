using SkiaSharp;

namespace MiniGames.Engine.UI;

/// <summary>
/// A dark cover over its rectangle with a soft round hole, as a spotlight on what a tutorial points at. Presses
/// through the hole pass on to what lies below.
/// </summary>
public sealed class CutOut : Graphic
{
    private const float HoleResolution = 256;

    private static Sprite? _hole;

    /// <summary>Makes a cover of a translucent deep indigo.</summary>
    public CutOut() => Color = new(0.06f, 0.04f, 0.16f, 0.7f);

    /// <summary>The middle of the hole, in the element's own space.</summary>
    public Vector2 HoleCentre { get; set; }

    /// <summary>The width and height of the hole; zero for none.</summary>
    public Vector2 HoleSize { get; set; }

    private static Sprite Hole => _hole ??= new Sprite("ui.cutout.hole", new(HoleResolution), static canvas =>
    {
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Clear,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HoleResolution / 40),
        };
        canvas.DrawCircle(HoleResolution / 2, HoleResolution / 2, HoleResolution * 0.46f, paint);
    });

    /// <summary>Puts the hole around another element, with a margin.</summary>
    public void Around(Rect self, Rect target, float margin = 24)
    {
        var bounds = target.OnScreen.Grown(margin);
        var min = self.ToLocal(bounds.Min);
        var max = self.ToLocal(bounds.Max);
        (HoleCentre, HoleSize) = ((min + max) / 2, Vector2.Abs(max - min));
    }

    /// <summary>Changes the size of the hole.</summary>
    public ValueTween<Vector3> ResizeHoleTo(Vector2 size, float duration) =>
        Tween.Value(this, () => new Vector3(HoleSize, 0), value => HoleSize = new(value.X, value.Y), new Vector3(size, 0), duration);

    /// <inheritdoc/>
    protected internal override bool Hits(Rect rect, Vector2 point)
    {
        if (!base.Hits(rect, point))
            return false;
        if (HoleSize.X <= 0 || HoleSize.Y <= 0)
            return true;

        var offset = (rect.ToLocal(point) - HoleCentre) / (HoleSize / 2);
        return offset.LengthSquared() > 1;
    }

    /// <inheritdoc/>
    protected internal override void Draw(UIPainter painter, Rect rect)
    {
        var color = painter.Tint(Color);
        var area = rect.Local;
        var plain = painter.Style(null);
        if (HoleSize.X <= 0 || HoleSize.Y <= 0)
        {
            painter.Quad(plain, area.Min, area.Max, Vector2.Zero, Vector2.One, color);
            return;
        }

        var hole = ScreenRect.Between(HoleCentre - HoleSize / 2, HoleCentre + HoleSize / 2);
        var inner = hole.Intersect(area);
        Cover(area.Min, new(area.Max.X, inner.Min.Y));
        Cover(new(area.Min.X, inner.Max.Y), area.Max);
        Cover(new(area.Min.X, inner.Min.Y), new(inner.Min.X, inner.Max.Y));
        Cover(new(inner.Max.X, inner.Min.Y), new(area.Max.X, inner.Max.Y));

        // The picture of the hole is a square painted white round a clear disc; only its part inside the cover shows.
        var uvMin = (inner.Min - hole.Min) / hole.Size;
        var uvMax = (inner.Max - hole.Min) / hole.Size;
        if (inner.Size.X > 0 && inner.Size.Y > 0)
            painter.Quad(painter.Style(Hole), inner.Min, inner.Max, new(uvMin.X, 1 - uvMax.Y), new(uvMax.X, 1 - uvMin.Y), color);

        void Cover(Vector2 min, Vector2 max)
        {
            if (max.X > min.X && max.Y > min.Y)
                painter.Quad(plain, min, max, Vector2.Zero, Vector2.One, color);
        }
    }
}
