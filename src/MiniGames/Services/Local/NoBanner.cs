namespace MiniGames.Services.Local;

/// <summary>A banner place with no banner in it, until the ads are bound.</summary>
public sealed class NoBanner : IBannerSlot
{
    /// <inheritdoc/>
    public void Show()
    {
    }

    /// <inheritdoc/>
    public void Hide()
    {
    }
}
