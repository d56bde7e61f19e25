using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>Toasts that only reach the log, for a run without a screen.</summary>
public sealed class LoggedToast : IToastLine
{
    /// <inheritdoc/>
    public void Show(string message) => Log.Info($"Toast: {message}");
}
