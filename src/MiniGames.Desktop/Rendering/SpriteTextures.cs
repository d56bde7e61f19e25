using SkiaSharp;

namespace MiniGames.Desktop.Rendering;

/// <summary>
/// Paints sprites into textures at the size they are seen at, one texture per key and size. Textures unused for a
/// while are freed, so changing text does not pile them up.
/// </summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private const int Largest = 4096;
    private const int SweepEvery = 256;
    private const int KeepUnused = 600;

    private readonly Gl _gl;
    private readonly Dictionary<(object Key, int Width, int Height), Painted> _painted = [];
    private readonly List<(Sprite Sprite, int Width, int Height, (SKBitmap, bool)? Painted)> _wanted = [];
    private readonly HashSet<(object Key, int Width, int Height)> _wantedKeys = [];
    private int _frame;

    public SpriteTextures(Gl gl)
    {
        _gl = gl;
        var white = 0xFFFFFFFFu;
        White = Upload(&white, 1, 1, tiles: false);
    }

    /// <summary>A single white texel, for what has no picture.</summary>
    public uint White { get; }

    /// <summary>How many pictures have textures.</summary>
    public int Count => _painted.Count;

    /// <summary>The sprite's texture when each of its logical pixels covers <paramref name="scale"/> real ones.</summary>
    public uint Get(Sprite sprite, float scale)
    {
        var (width, height) = SizeOf(sprite, scale);
        if (sprite.HostData is not Painted painted || painted.IsFreed || painted.Width != width || painted.Height != height)
        {
            if (!_painted.TryGetValue((sprite.Key, width, height), out painted!))
                _painted[(sprite.Key, width, height)] = painted = new Painted(width, height, Upload(Paint(sprite, width, height)));
            painted.Version = sprite.Version;
            sprite.HostData = painted;
        }
        else if (painted.Version != sprite.Version)
        {
            painted.Version = sprite.Version;
            Upload(painted.Texture, Paint(sprite, width, height));
        }

        painted.LastUsed = _frame;
        return painted.Texture;
    }

    /// <summary>Notes a picture that this frame draws, so that <see cref="PaintWanted"/> paints it if it is new.</summary>
    public void Want(Sprite sprite, float scale)
    {
        var (width, height) = SizeOf(sprite, scale);
        if (sprite.HostData is Painted { IsFreed: false } painted && painted.Width == width && painted.Height == height)
            return;
        if (!_painted.ContainsKey((sprite.Key, width, height)) && _wantedKeys.Add((sprite.Key, width, height)))
            _wanted.Add((sprite, width, height, null));
    }

    /// <summary>Notes every picture of a list.</summary>
    public void Want(FlatList list, float pixelScale)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Style.Sprite is { } sprite)
                Want(sprite, batch.Style.Magnification * pixelScale);
        }
    }

    /// <summary>
    /// Paints the new pictures noted since the last call side by side on the thread pool, then hands them to the
    /// graphics card. A panel that brings a dozen new pictures then costs its frame about its largest picture, not the
    /// sum of them all.
    /// </summary>
    public void PaintWanted()
    {
        if (_wanted.Count > 1)
        {
            Parallel.For(0, _wanted.Count, i =>
            {
                var (sprite, width, height, _) = _wanted[i];
                _wanted[i] = (sprite, width, height, Paint(sprite, width, height));
            });
        }

        foreach (var (sprite, width, height, bitmap) in _wanted)
        {
            var painted = new Painted(width, height, Upload(bitmap ?? Paint(sprite, width, height)));
            _painted[(sprite.Key, width, height)] = painted;
            sprite.HostData = painted;
            painted.Version = sprite.Version;
            painted.LastUsed = _frame;
        }

        _wanted.Clear();
        _wantedKeys.Clear();
    }

    /// <summary>Counts a frame, and now and then frees the textures that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepEvery != 0)
            return;

        foreach (var (key, painted) in _painted)
        {
            if (_frame - painted.LastUsed > KeepUnused)
            {
                Delete(painted.Texture);
                painted.IsFreed = true;
                _painted.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var painted in _painted.Values)
            Delete(painted.Texture);
        Delete(White);
        _painted.Clear();
    }

    private static (int Width, int Height) SizeOf(Sprite sprite, float scale) =>
        (Math.Clamp((int)MathF.Ceiling(sprite.Size.X * scale), 1, Largest),
            Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * scale), 1, Largest));

    // Touches nothing but the sprite and its own bitmap, so pictures can be painted side by side.
    private static (SKBitmap Bitmap, bool Tiles) Paint(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / MathF.Max(sprite.Size.X, 1e-3f), height / MathF.Max(sprite.Size.Y, 1e-3f));
            Guard.Call(static item => item.Sprite.Paint(item.Canvas), (Sprite: sprite, Canvas: canvas));
        }

        return (bitmap, sprite.Tiles);
    }

    private uint Upload((SKBitmap Bitmap, bool Tiles) picture)
    {
        uint texture;
        _gl.GenTextures(1, &texture);
        Upload(texture, picture);
        return texture;
    }

    private void Upload(uint texture, (SKBitmap Bitmap, bool Tiles) picture)
    {
        using var bitmap = picture.Bitmap;
        Upload(texture, (void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, picture.Tiles);
    }

    private uint Upload(void* pixels, int width, int height, bool tiles)
    {
        uint texture;
        _gl.GenTextures(1, &texture);
        Upload(texture, pixels, width, height, tiles);
        return texture;
    }

    // New pixels for a texture that exists go into the same texture, so a changing picture keeps one.
    private void Upload(uint texture, void* pixels, int width, int height, bool tiles)
    {
        _gl.BindTexture(Gl.Texture2D, texture);
        _gl.PixelStorei(Gl.UnpackAlignment, 4);
        // Rows go up from the top of the picture, so a texture's (0, 0) is the picture's top left.
        _gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        var wrap = tiles ? Gl.Repeat : Gl.ClampToEdge;
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
    }

    private void Delete(uint texture) => _gl.DeleteTextures(1, &texture);

    private sealed class Painted(int width, int height, uint texture)
    {
        public int Width => width;

        public int Height => height;

        public uint Texture => texture;

        public int LastUsed { get; set; }

        public int Version { get; set; }

        public bool IsFreed { get; set; }
    }
}
