using MiniGames.Platform;

namespace MiniGames.Core.FrontCamera;

/// <summary>The preview of whichever camera there is, the second of two or more, shown as the camera sees it.</summary>
public sealed class FrontCam : CameraPreview
{
    protected override bool IsMirrored => false;

    protected override void OnEnabled() => StartRoutine(Steps());

    private void SetupCamera() => Open(new CameraRequest(0, 0, 0, FrontFacingOnly: false));

    private IEnumerable<Wait> Steps()
    {
        while (GameManager.Level is null)
            yield return Wait.Frame;
        GameManager.Instance?.RequestCamera(SetupCamera, null);
    }
}
