using SkiaSharp;

namespace MiniGames.Engine.Graphics;

/// <summary>
/// A picture given as the way to paint it, on a canvas of <paramref name="size"/> with y downwards. The host paints it
/// on first use, at the resolution it is seen at. Sprites of equal <paramref name="key"/> share one texture, so the key
/// must hold everything that the painting depends on.
/// </summary>
public sealed class Sprite(object key, Vector2 size, Action<SKCanvas> paint)
{
    /// <summary>What tells this picture from every other.</summary>
    public object Key => key;

    /// <summary>Its natural size in logical pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The width of the rim that keeps its size when the picture is drawn sliced.</summary>
    public float Border { get; init; }

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; }

    /// <summary>The host's own note of the texture it made.</summary>
    public object? HostData { get; set; }

    /// <summary>
    /// Rises each time <see cref="Changed"/> is called; the host then paints the picture again into the texture it
    /// already has. For a picture that changes as it is shown, under a key of its own.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>Says that the picture is to be painted again.</summary>
    public void Changed() => Version++;

    /// <summary>Paints the picture.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);
}
