using MiniGames.Art;
using SkiaSharp;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>Pictures of words and numbers to hang in the world, and the flat panel that carries them.</summary>
internal static class Signs
{
    private const float Height = 128;

    /// <summary>A panel of a width and height facing −z, the way the camera looks from behind the runner.</summary>
    public static Mesh Panel(float width, float height) => new(("runner.panel", width, height), data =>
    {
        var (w, h) = (width / 2, height / 2);
        var normal = -Vector3.UnitZ;
        var white = Color.White.Pack();
        data.Vertices.Add(new(new(-w, -h, 0), normal, new(0, 1), white));
        data.Vertices.Add(new(new(w, -h, 0), normal, new(1, 1), white));
        data.Vertices.Add(new(new(w, h, 0), normal, new(1, 0), white));
        data.Vertices.Add(new(new(-w, h, 0), normal, new(0, 0), white));
        data.Indices.AddRange([0, 2, 1, 0, 3, 2]);
    });

    /// <summary>A word in the house style, white with a deep outline, on a clear picture twice as wide as high.</summary>
    public static Sprite Word(string text, Color fill) => new(("runner.word", text, fill), new(Height * 2, Height), canvas =>
    {
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), Height * 0.62f) { Edging = SKFontEdging.Antialias };
        var width = font.MeasureText(text);
        if (width > Height * 1.9f)
            font.Size *= Height * 1.9f / width;
        var metrics = font.Metrics;
        var baseline = Height / 2 - (metrics.Ascent + metrics.Descent) / 2;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = font.Size * 0.16f;
        paint.Color = Palette.Ink;
        canvas.DrawText(text, Height, baseline + font.Size * 0.05f, SKTextAlign.Center, font, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill;
        canvas.DrawText(text, Height, baseline, SKTextAlign.Center, font, paint);
    });
}
