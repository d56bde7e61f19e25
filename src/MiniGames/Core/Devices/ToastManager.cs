namespace MiniGames.Core.Devices;

/// <summary>The toast handed to the frame loop, for callers on another thread.</summary>
public static class ToastManager
{
    /// <summary>Shows a line from the next frame on, for a short or a long moment.</summary>
    public static void Show(string message, bool isLong) =>
        Run.Current.Post(() => Device.Toast.Show(message, isLong));
}
