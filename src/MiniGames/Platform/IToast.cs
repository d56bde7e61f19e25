namespace MiniGames.Platform;

/// <summary>Shows a short line of text over everything for a moment.</summary>
public interface IToast
{
    /// <summary>Shows a line, for longer when <paramref name="isLong"/>.</summary>
    void Show(string message, bool isLong);
}
