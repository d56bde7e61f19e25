/*
 * Draws the emblem in a 64-unit square scaled to the asked size, back to front: lip, gradient
 * tile, star outline, star fill.
 */
using SkiaSharp;

namespace MiniGames.Desktop;

/// <summary>The window's emblem: a bright rounded square with a star on it.</summary>
internal static class WindowIcon
{
    /// <summary>Paints the emblem as straight-alpha RGBA rows from the top.</summary>
    public static byte[] Paint(int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The canvas is disposed before the pixels are read, so its drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Every coordinate below is in 64ths of the side; at size 32 the scale is 0.5 and the
            // tile's left edge falls at 1.5 pixels.
            canvas.Scale(size / 64f);
            var tile = new SKRoundRect(new SKRect(3, 3, 61, 61), 15);

            // The lip ends at 62 and the tile over it at 61, so one unit shows as a darker bottom
            // edge.
            using var lip = new SKPaint { Color = new SKColor(0x3A, 0x2C, 0x8C), IsAntialias = true };
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(3, 6, 61, 62), 15), lip);

            using var gradient = SKShader.CreateLinearGradient(new SKPoint(0, 3), new SKPoint(0, 58),
                [new SKColor(0xFF, 0xB9, 0x3D), new SKColor(0xFF, 0x5F, 0x8F)], SKShaderTileMode.Clamp);
            using var face = new SKPaint { Shader = gradient, IsAntialias = true };
            canvas.DrawRoundRect(tile, face);

            using var outlineOfStar = new SKPathBuilder();
            for (var i = 0; i < 10; i++)
            {
                var radius = i % 2 == 0 ? 20f : 8.5f;
                // Ten points 36° apart alternate outer and inner radius; y grows downwards, so the
                // quarter turn back puts point 0 on top, at (32, 13).
                var angle = MathF.PI * i / 5 - MathF.PI / 2;
                var point = new SKPoint(32 + radius * MathF.Cos(angle), 33 + radius * MathF.Sin(angle));
                if (i == 0)
                    outlineOfStar.MoveTo(point);
                else
                    outlineOfStar.LineTo(point);
            }

            outlineOfStar.Close();
            using var star = outlineOfStar.Detach();
            using var outline = new SKPaint
            {
                Color = new SKColor(0x2A, 0x1E, 0x6E),
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 5,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // The stroke straddles the path, so the fill drawn after it leaves only the outer 2.5
            // units visible.
            canvas.DrawPath(star, outline);
            canvas.DrawPath(star, fill);
        }

        return bitmap.Bytes;
    }
}
