/*
 * Replays a draw list's screen batches on a Skia surface and writes the result as a PNG. Save
 * turns each batch's vertices into Skia's pixel coordinates, clips where the batch asks for it and
 * draws the triangles; Texture paints each sprite once per magnification into a cache that lives
 * for one Save. Logical Y grows upwards and Skia's downwards, so positions and clips are flipped.
 */
using SkiaSharp;

namespace MiniGames.Tests.UI;

/// <summary>Paints what a frame puts on the screen into a PNG, so the UI can be looked at without a window.</summary>
internal static class ScreenPicture
{
    /// <summary>Draws the frame's screen list at a scale of real pixels to logical ones, over a background, and saves it.</summary>
    public static void Save(DrawList list, string path, float scale = 0.5f, SKColor? background = null)
    {
        var (width, height) = ((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(background ?? new SKColor(0x8C, 0xD8, 0x6A));
        Dictionary<(object, float), SKImage> textures = [];
        var vertices = list.Screen.Vertices;

        foreach (var batch in list.Screen.Batches)
        {
            var positions = new SKPoint[batch.Count];
            var uvs = new SKPoint[batch.Count];
            var colours = new SKColor[batch.Count];
            // A batch without a sprite has no texture and is drawn from its vertex colours alone.
            var texture = batch.Style.Sprite is { } sprite ? Texture(sprite, batch.Style.Magnification, textures) : null;
            for (var i = 0; i < batch.Count; i++)
            {
                var vertex = vertices[batch.Start + i];
                positions[i] = new(vertex.Position.X * scale, (Screen.Height - vertex.Position.Y) * scale);
                // Skia samples in texture pixels, not fractions. V already counts from the top, so
                // it is not flipped.
                uvs[i] = texture is null ? default : new(vertex.UV.X * texture.Width, vertex.UV.Y * texture.Height);
                var c = vertex.Color;
                // Red sits in the lowest byte and alpha in the highest.
                colours[i] = new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
            }

            // Paired with Restore, so that one batch's clip does not narrow the next.
            canvas.Save();
            // The clip holds left, bottom, right and top. With a height of 1920 and a scale of
            // 0.5, (100, 200, 300, 500) becomes x 50, y 710, 100 wide and 150 high.
            if (batch.Style.Clip is { } clip)
                canvas.ClipRect(SKRect.Create(clip.X * scale, (Screen.Height - clip.W) * scale, (clip.Z - clip.X) * scale, (clip.W - clip.Y) * scale));
            using var paint = new SKPaint { IsAntialias = true };
            if (texture is not null)
                paint.Shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // Dst keeps the vertex colours as they are; Modulate multiplies them with the texture,
            // which applies tint and fade.
            canvas.DrawVertices(SKVertexMode.Triangles, positions, texture is null ? null : uvs, colours,
                texture is null ? SKBlendMode.Dst : SKBlendMode.Modulate, null, paint);
            canvas.Restore();
        }

        // Only now, since several batches may share an image.
        foreach (var texture in textures.Values)
            texture.Dispose();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static SKImage Texture(Sprite sprite, float magnification, Dictionary<(object, float), SKImage> textures)
    {
        if (textures.TryGetValue((sprite.Key, magnification), out var known))
            return known;

        // Magnification is logical units per texture pixel: 64 units at 0.5 need 128 pixels. Sizes
        // round up and never fall below one pixel, and the canvas is scaled to match, so the
        // sprite paints in its own units.
        var size = sprite.Size / magnification;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, (int)MathF.Ceiling(size.X)), Math.Max(1, (int)MathF.Ceiling(size.Y))));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(1 / magnification);
        sprite.Paint(surface.Canvas);
        return textures[(sprite.Key, magnification)] = surface.Snapshot();
    }
}
