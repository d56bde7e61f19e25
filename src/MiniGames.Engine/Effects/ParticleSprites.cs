/*
 * Builds the pictures that particle systems draw, as vector shapes painted through SkiaSharp.
 * Reading a property for the first time passes a name, a size and a paint callback to Make, and
 * the sprite is kept in a static field that later reads return. The callbacks capture nothing and
 * draw from constants alone, in a space whose y runs downwards. Shapes are white so that
 * multiplying by a particle's colour yields that colour, with softness carried by alpha.
 */
using SkiaSharp;

namespace MiniGames.Engine.Effects;

/// <summary>White particle pictures, painted once and shared; a particle's colour tints them.</summary>
public static class ParticleSprites
{
    private const float Side = 64;

    [Cache] private static Sprite? _square;
    [Cache] private static Sprite? _circle;
    [Cache] private static Sprite? _star;
    [Cache] private static Sprite? _spark;
    [Cache] private static Sprite? _smoke;
    [Cache] private static Sprite? _glow;

    /// <summary>A flat rounded square: a piece of confetti.</summary>
    public static Sprite Square => _square ??= Make("square", new(Side, Side), static canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(6, 6, Side - 12, Side - 12, 10, 10, paint);
    });

    /// <summary>A solid disc with a soft rim.</summary>
    public static Sprite Circle => _circle ??= Make("circle", new(Side, Side), static canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        // The radius of 28 leaves 4 units to the border, room for the blur to fade out before the
        // picture ends.
        canvas.DrawCircle(Side / 2, Side / 2, Side / 2 - 4, paint);
    });

    /// <summary>A plump five-pointed star with rounded points.</summary>
    public static Sprite Star => _star ??= Make("star", new(Side, Side), static canvas =>
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Even steps are tips at radius 27, odd ones the notches between them at about 13.9.
            var radius = i % 2 == 0 ? Side / 2 - 5 : Side / 4.6f;
            var angle = (90 + i * 36) * Angles.ToRadians;
            // Step 0 points straight up, as y is subtracted. The lower tips reach less far than
            // the top one, so the shift by 2 evens the margins: about 7 above and 8 below.
            var point = new SKPoint(Side / 2 + radius * MathF.Cos(angle), Side / 2 - radius * MathF.Sin(angle) + 2);
            if (i == 0)
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }

        // Closing makes the first tip a corner like the others, so the corner effect rounds it
        // too.
        builder.Close();
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        paint.PathEffect = SKPathEffect.CreateCorner(5);
        canvas.DrawPath(path, paint);
    });

    /// <summary>A glowing streak, hot in the middle, lying along x: for stretched particles.</summary>
    public static Sprite Spark => _spark ??= Make("spark", new(Side, Side / 4), static canvas =>
    {
        var bounds = new SKRect(2, 2, Side - 2, Side / 4 - 2);
        using var glow = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(110) };
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        canvas.DrawOval(bounds, glow);
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Negative amounts shrink the 60 by 12 oval to 44 by 3 about the same centre; the glow
        // must be drawn before this.
        bounds.Inflate(-8, -4.5f);
        canvas.DrawOval(bounds, core);
    });

    /// <summary>A soft, lumpy puff that fades at its rim: smoke, dust and steam.</summary>
    public static Sprite Smoke => _smoke ??= Make("smoke", new(Side, Side), static canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        // Each disc is blended separately, so overlaps grow denser: one layer covers about 59%,
        // two about 83%.
        canvas.DrawCircle(Side * 0.5f, Side * 0.56f, Side * 0.27f, paint);
        canvas.DrawCircle(Side * 0.33f, Side * 0.5f, Side * 0.19f, paint);
        canvas.DrawCircle(Side * 0.66f, Side * 0.46f, Side * 0.2f, paint);
        canvas.DrawCircle(Side * 0.5f, Side * 0.35f, Side * 0.17f, paint);
    });

    /// <summary>A round glow that falls off from a bright centre: flames and flashes.</summary>
    public static Sprite Glow => _glow ??= Make("glow", new(Side, Side), static canvas =>
    {
        // Alpha reaches zero exactly at the disc's radius, so no edge shows.
        using var shader = SKShader.CreateRadialGradient(new(Side / 2, Side / 2), Side / 2,
            [SKColors.White, SKColors.White.WithAlpha(160), SKColors.White.WithAlpha(0)], [0, 0.45f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(Side / 2, Side / 2, Side / 2, paint);
    });

    private static Sprite Make(string name, Vector2 size, Action<SKCanvas> paint) => new("particle:" + name, size, paint);
}
