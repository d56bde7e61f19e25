namespace MiniGames.Platform;

/// <summary>A short message at the bottom of the screen that goes away by itself.</summary>
public interface IToastLine
{
    /// <summary>Shows a message for a short while.</summary>
    void Show(string message);
}
