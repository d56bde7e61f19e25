namespace MiniGames.Engine.Graphics;

/// <summary>The one warm sun and the cool sky that light every lit mesh. A scene load leaves them alone.</summary>
public static class Lighting
{
    /// <summary>The direction the sunlight travels in, from the sun towards the ground.</summary>
    public static Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.55f, -1, -0.3f));

    /// <summary>The sun's colour and strength.</summary>
    public static Color Sun { get; set; } = new(1, 0.95f, 0.86f);

    /// <summary>The fill from above, which shadowed parts keep.</summary>
    public static Color Sky { get; set; } = new(0.62f, 0.7f, 0.86f);

    /// <summary>The fill from below.</summary>
    public static Color Ground { get; set; } = new(0.45f, 0.4f, 0.42f);

    /// <summary>How dark a shadow is, from 0 (none) to 1 (only the fill remains).</summary>
    public static float ShadowStrength { get; set; } = 0.6f;
}
