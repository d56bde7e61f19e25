namespace MiniGames.Services;

/// <summary>
/// The strip along the bottom of the screen that belongs to the banner ad. No control and no play area reaches into it,
/// and the banner never leaves it.
/// </summary>
public static class BannerStrip
{
    /// <summary>The strip's height in logical pixels.</summary>
    public const float Height = 168;

    /// <summary>The strip on the logical screen.</summary>
    public static ScreenRect Area => new(Vector2.Zero, new(Screen.Width, Height));
}
