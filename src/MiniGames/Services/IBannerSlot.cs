namespace MiniGames.Services;

/// <summary>The banner ad's place at the bottom of the screen.</summary>
public interface IBannerSlot
{
    /// <summary>Shows the banner, if one has loaded.</summary>
    void Show();

    /// <summary>Hides the banner.</summary>
    void Hide();
}
