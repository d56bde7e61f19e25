using MiniGames.Platform;

namespace MiniGames.Desktop.Face;

/// <summary>
/// The desktop camera's live picture, through the computer-vision library, which is loaded only when a stream first
/// opens. A computer's camera faces its user, so every camera counts as front-facing.
/// </summary>
internal sealed class DesktopCameraFeed(string cameraSource) : ICameraFeed
{
    public ICameraStream Open(CameraRequest request) => new DesktopCameraStream(cameraSource, request);
}
