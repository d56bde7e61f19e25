using SkiaSharp;

namespace MiniGames.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>Opaque white, which leaves what it tints as it is.</summary>
    public static Color White => new(1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0, 0, 0);

    /// <summary>Nothing at all.</summary>
    public static Color Clear => default;

    /// <summary>The colour as a painting canvas takes it.</summary>
    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Tints one colour with another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Blends two colours.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>The same colour with another alpha.</summary>
    public Color Faded(float alpha) => this with { A = alpha };

    /// <summary>Blended towards white.</summary>
    public Color Lighter(float amount) => Lerp(this, White.Faded(A), amount);

    /// <summary>Blended towards a deep indigo, as shade is.</summary>
    public Color Darker(float amount) => Lerp(this, new(0.09f, 0.06f, 0.2f, A), amount);

    /// <summary>Four bytes, red in the lowest: the order of a vertex.</summary>
    public uint Pack() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
