/*
 * Draws a picture or plain colour as quads or triangles in the element's local space, choosing the
 * shape from the kind, the fill method and whether the sprite has a border. Local Y points up
 * while picture V runs down from the top, so the partial shapes flip V when they work out their
 * texture coordinates. Fill settings matter only to the filled kind, and nothing is kept between
 * draws, so a changed property shows at the next one.
 */
namespace MiniGames.Engine.UI;

/// <summary>A picture, or a plain colour without one, over its element's rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; plain colour if none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How it covers the rectangle.</summary>
    public ImageKind Kind { get; set; }

    /// <summary>How a filled image grows.</summary>
    public FillMethod Fill { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether a filled image grows from the other end, or anticlockwise.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Whether a simple picture keeps its shape, centred in the rectangle, instead of stretching.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Changes how much of a filled image shows.</summary>
    public ValueTween<float> FillTo(float amount, float duration) =>
        Tween.Value(this, () => FillAmount, value => FillAmount = value, amount, duration);

    /// <inheritdoc/>
    protected internal override void Draw(UIPainter painter, Rect rect)
    {
        var style = painter.Style(Sprite);
        var color = painter.Tint(Color);
        var area = rect.Local;
        switch (Kind)
        {
            // A sliced image with no sprite or no border falls through to the default and is drawn
            // as one quad.
            case ImageKind.Sliced when Sprite is { Border: > 0 }:
                DrawSliced(painter, style, area, color);
                break;
            case ImageKind.Filled when Fill == FillMethod.Radial:
                DrawRadial(painter, style, area, color);
                break;
            case ImageKind.Filled:
                DrawLinear(painter, style, area, color);
                break;
            default:
                painter.Quad(style, Fitted(area).Min, Fitted(area).Max, Vector2.Zero, Vector2.One, color);
                break;
        }
    }

    private ScreenRect Fitted(ScreenRect area)
    {
        if (!PreserveAspect || Sprite is null || Sprite.Size.X <= 0 || Sprite.Size.Y <= 0 || area.Size.Y <= 0)
            return area;

        // The smaller ratio makes the whole picture fit: 200 by 100 in a 300 by 300 area gives
        // min(1.5, 3), so 300 by 150, centred.
        var scale = MathF.Min(area.Size.X / Sprite.Size.X, area.Size.Y / Sprite.Size.Y);
        var size = Sprite.Size * scale;
        return new(area.Centre - size / 2, size);
    }

    private void DrawSliced(UIPainter painter, in FlatStyle style, ScreenRect area, uint color)
    {
        var sprite = Sprite!;
        // Capped at half the shorter side so opposite corners never overlap: a border of 40 in an
        // area 60 high becomes 30. The texture border below stays uncapped, so corners shrink
        // rather than lose their edges.
        var border = MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2);
        Span<float> xs = [area.Min.X, area.Min.X + border, area.Max.X - border, area.Max.X];
        Span<float> ys = [area.Min.Y, area.Min.Y + border, area.Max.Y - border, area.Max.Y];
        var uvBorder = new Vector2(sprite.Border, sprite.Border) / sprite.Size;
        Span<float> us = [0, uvBorder.X, 1 - uvBorder.X, 1];
        Span<float> vs = [1, 1 - uvBorder.Y, uvBorder.Y, 0];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // When the cap uses up a side, the middle strip has no size and is skipped.
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                    continue;
                painter.Quad(style, new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1]),
                    new(us[column], vs[row + 1]), new(us[column + 1], vs[row]), color);
            }
        }
    }

    private void DrawLinear(UIPainter painter, in FlatStyle style, ScreenRect area, uint color)
    {
        if (FillAmount <= 0)
            return;

        var axis = Fill == FillMethod.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var (from, to) = FillFromEnd ? (1 - FillAmount, 1f) : (0f, FillAmount);
        var low = axis * from;
        // The other axis spans its full length. A horizontal 0.25 runs from (0, 0) to (0.25, 1),
        // and the texture is cut to the same part, so the picture is revealed rather than
        // squeezed.
        var high = axis * to + (Vector2.One - axis);
        painter.Quad(style, area.Min + area.Size * low, area.Min + area.Size * high,
            new(low.X, 1 - high.Y), new(high.X, 1 - low.Y), color);
    }

    private void DrawRadial(UIPainter painter, in FlatStyle style, ScreenRect area, uint color)
    {
        if (FillAmount <= 0)
            return;

        // Between the start, the end and the corners in between the rim is straight, so a fan through them is exact.
        var half = area.Size / 2;
        // The angle from twelve o'clock to the top right corner, 45 degrees in a square; the other
        // three follow by symmetry.
        var corner = MathF.Atan2(half.X, half.Y);
        // Room for the start, four corners and the end.
        Span<float> angles = stackalloc float[6];
        var count = 0;
        var sweep = FillAmount * MathF.Tau;
        angles[count++] = 0;
        foreach (var cornerAngle in (ReadOnlySpan<float>)[corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner])
        {
            // Corners come in rising order and those beyond the sweep are dropped. A quarter of a
            // square keeps 0, 45 and 90 degrees, which makes two triangles.
            if (cornerAngle < sweep)
                angles[count++] = cornerAngle;
        }

        angles[count++] = sweep;
        var centre = area.Centre;
        for (var i = 0; i + 1 < count; i++)
        {
            var a = Rim(angles[i]);
            var b = Rim(angles[i + 1]);
            painter.Triangle(style, centre, a, b, Uv(centre), Uv(a), Uv(b), color);
        }

        Vector2 Rim(float angle)
        {
            var direction = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            // Mirroring X turns the sweep anticlockwise, and the corner angles still hold because
            // the rectangle is symmetric.
            if (FillFromEnd)
                direction.X = -direction.X;
            // The nearer edge along the direction stops the ray; a direction almost parallel to an
            // edge pair ignores that pair, avoiding a division by zero.
            var reach = MathF.Min(
                MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X),
                MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y));
            return centre + direction * reach;
        }

        Vector2 Uv(Vector2 point)
        {
            var fraction = (point - area.Min) / area.Size;
            return new(fraction.X, 1 - fraction.Y);
        }
    }
}
