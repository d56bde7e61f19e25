namespace MiniGames.Platform;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="dismissed"/> gets null, or the error's message if it could not be shown.</summary>
    void Show(Action<string?> dismissed);
}
