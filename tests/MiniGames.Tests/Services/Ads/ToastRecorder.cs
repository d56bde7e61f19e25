using MiniGames.Platform;

namespace MiniGames.Tests.Services.Ads;

/// <summary>A device's toast that keeps each line it is asked to show, and whether it was a long one.</summary>
internal sealed class ToastRecorder : IToast
{
    public List<(string Message, bool IsLong)> Shown { get; } = [];

    public void Show(string message, bool isLong) => Shown.Add((message, isLong));
}
