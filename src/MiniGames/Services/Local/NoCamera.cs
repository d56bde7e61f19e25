using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>A device without a camera: leave is never given.</summary>
internal sealed class NoCamera : ICameraPermission
{
    public bool IsGranted => false;

    public void Request(Action granted, Action denied) => denied();
}
