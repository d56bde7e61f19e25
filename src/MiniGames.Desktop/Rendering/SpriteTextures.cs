using SkiaSharp;

namespace MiniGames.Desktop.Rendering;

/// <summary>Paints sprites into textures at the size they are seen at, one texture per key and size.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private const int Largest = 4096;

    private readonly Gl _gl;
    private readonly Dictionary<(object Key, int Width, int Height), uint> _textures = [];

    public SpriteTextures(Gl gl)
    {
        _gl = gl;
        var white = 0xFFFFFFFFu;
        White = Upload(&white, 1, 1, tiles: false);
    }

    /// <summary>A single white texel, for what has no picture.</summary>
    public uint White { get; }

    /// <summary>The sprite's texture when each of its logical pixels covers <paramref name="scale"/> real ones.</summary>
    public uint Get(Sprite sprite, float scale)
    {
        var width = Math.Clamp((int)MathF.Ceiling(sprite.Size.X * scale), 1, Largest);
        var height = Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * scale), 1, Largest);
        if (sprite.HostData is Painted painted && painted.Width == width && painted.Height == height)
            return painted.Texture;

        if (!_textures.TryGetValue((sprite.Key, width, height), out var texture))
            _textures[(sprite.Key, width, height)] = texture = Paint(sprite, width, height);
        sprite.HostData = new Painted(width, height, texture);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Delete(texture);
        Delete(White);
        _textures.Clear();
    }

    private uint Paint(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / MathF.Max(sprite.Size.X, 1e-3f), height / MathF.Max(sprite.Size.Y, 1e-3f));
            sprite.Paint(canvas);
        }

        return Upload((void*)bitmap.GetPixels(), width, height, sprite.Tiles);
    }

    private uint Upload(void* pixels, int width, int height, bool tiles)
    {
        uint texture;
        _gl.GenTextures(1, &texture);
        _gl.BindTexture(Gl.Texture2D, texture);
        _gl.PixelStorei(Gl.UnpackAlignment, 4);
        // Rows go up from the top of the picture, so a texture's (0, 0) is the picture's top left.
        _gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        var wrap = tiles ? Gl.Repeat : Gl.ClampToEdge;
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
        return texture;
    }

    private void Delete(uint texture) => _gl.DeleteTextures(1, &texture);

    private sealed record Painted(int Width, int Height, uint Texture);
}
