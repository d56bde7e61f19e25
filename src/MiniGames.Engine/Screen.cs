namespace MiniGames.Engine;

/// <summary>The logical screen: 1920 high, origin at the bottom left, whatever the window's real size.</summary>
public static class Screen
{
    /// <summary>The height in logical pixels.</summary>
    public const int Height = 1920;

    /// <summary>The narrowest shape, width over height; narrower windows are letterboxed.</summary>
    public const float MinAspect = 0.4f;

    /// <summary>The widest shape; wider windows are letterboxed.</summary>
    public const float MaxAspect = 0.75f;

    /// <summary>The width in logical pixels.</summary>
    public static int Width { get; private set; } = 1080;

    /// <summary>Real pixels to one logical pixel.</summary>
    public static float PixelScale { get; private set; } = 0.5f;

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>Width and height.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>The middle of the screen.</summary>
    public static Vector2 Centre => Size / 2;

    /// <summary>Fits the screen into a window of the given real size.</summary>
    public static void Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return;

        Width = (int)MathF.Round(Height * Math.Clamp((float)windowWidth / windowHeight, MinAspect, MaxAspect));
        PixelScale = MathF.Min((float)windowWidth / Width, (float)windowHeight / Height);
    }
}
