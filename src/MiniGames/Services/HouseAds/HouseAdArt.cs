using MiniGames.Art.Widgets;
using SkiaSharp;

namespace MiniGames.Services.HouseAds;

/// <summary>The pictures that house ads are made of, painted once and kept.</summary>
internal static class HouseAdArt
{
    private const int Rays = 16;

    /// <summary>The sky behind the ad: a top and a bottom colour, drawn stretched.</summary>
    public static Image Sky(HouseAdGame game) =>
        new() { Sprite = WidgetLook.Box(game.Sky, game.Ground, 256, 0, gloss: false), Kind = ImageKind.Simple };

    /// <summary>Soft rays turning out from the middle, in white over the sky.</summary>
    public static Image Sunburst() => new()
    {
        Sprite = new Sprite("houseads.sunburst", new(512), static canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new(256, 256), 256,
                [Color.White.Faded(0.5f), Color.White.Faded(0)], SKShaderTileMode.Clamp);
            using var builder = new SKPathBuilder();
            for (var i = 0; i < Rays; i++)
            {
                var from = MathF.Tau * i / Rays;
                var to = from + MathF.Tau / Rays / 2;
                builder.MoveTo(256, 256);
                builder.LineTo(256 + 400 * MathF.Cos(from), 256 + 400 * MathF.Sin(from));
                builder.LineTo(256 + 400 * MathF.Cos(to), 256 + 400 * MathF.Sin(to));
                builder.Close();
            }

            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }),
        PreserveAspect = true,
        TakesInput = false,
    };

    /// <summary>A round white glow to lift the hero of the ad off its sky.</summary>
    public static Image Glow() => new()
    {
        Sprite = new Sprite("houseads.glow", new(256), static canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new(128, 128), 128,
                [Color.White.Faded(0.9f), Color.White.Faded(0.35f), Color.White.Faded(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            canvas.DrawCircle(128, 128, 128, paint);
        }),
        PreserveAspect = true,
        TakesInput = false,
    };

    /// <summary>A dark see-through pill for small notes on the sky, such as the "Ad" tag and the countdown.</summary>
    public static Image Pill(float height) =>
        WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x2A2060), Color.Hex(0x1C1545), height, height / 2, gloss: false), Color.White.Faded(0.72f));

    /// <summary>A line of text in the labels' look, left to wrap when asked.</summary>
    public static Text Line(string value, float size, bool wrap = false)
    {
        var text = WidgetLook.Label(value, size);
        text.Wrap = wrap;
        text.AutoShrink = !wrap;
        return text;
    }
}
