using SkiaSharp;

namespace MiniGames.Art.Widgets;

/// <summary>White pictures for rings, discs, rays and a vignette, to be tinted where they are used.</summary>
public static class Shines
{
    private const float Size = 256;

    /// <summary>A thick ring: timers, a press under a finger, a spotlight.</summary>
    public static Sprite Ring => new("shine.ring", new(Size), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Size * 0.12f, Color = SKColors.White };
        canvas.DrawCircle(Size / 2, Size / 2, Size * 0.42f, paint);
    });

    /// <summary>A full disc.</summary>
    public static Sprite Disc => new("shine.disc", new(Size), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(Size / 2, Size / 2, Size * 0.48f, paint);
    });

    /// <summary>Soft rays around a centre, as behind a prize.</summary>
    public static Sprite Rays => new("shine.rays", new(Size * 2), canvas =>
    {
        const int Rays = 12;
        var centre = new SKPoint(Size, Size);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(centre, Size, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        for (var i = 0; i < Rays; i++)
        {
            var (from, to) = (MathF.Tau * i / Rays, MathF.Tau * (i + 0.45f) / Rays);
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre);
            builder.LineTo(new SKPoint(centre.X + Size * MathF.Cos(from), centre.Y + Size * MathF.Sin(from)));
            builder.LineTo(new SKPoint(centre.X + Size * MathF.Cos(to), centre.Y + Size * MathF.Sin(to)));
            builder.Close();
            using var ray = builder.Detach();
            canvas.DrawPath(ray, paint);
        }
    });

    /// <summary>Clear in the middle and solid towards the edges: a flash that frames the screen.</summary>
    public static Sprite Vignette => new("shine.vignette", new(Size), canvas =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(Size / 2, Size / 2), Size * 0.72f,
                [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), SKColors.White], [0, 0.45f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(SKRect.Create(Size, Size), paint);
    });
}
