using MiniGames.Platform;

namespace MiniGames.Desktop.Face;

/// <summary>A computer asks no leave for its camera: it is held from the start, and whether a camera is there is seen when one is opened.</summary>
internal sealed class DesktopCameraPermission : ICameraPermission
{
    public bool IsGranted => true;

    public void Request(Action granted, Action denied) => granted();
}
