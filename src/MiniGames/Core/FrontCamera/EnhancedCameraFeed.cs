using MiniGames.Platform;

namespace MiniGames.Core.FrontCamera;

/// <summary>The preview of the first camera that faces the player, asked at the screen's size and shown mirrored.</summary>
public sealed class EnhancedCameraFeed : CameraPreview
{
    /// <summary>The picture width asked for; the screen's when enabled.</summary>
    public int RequestedWidth { get; set; } = 1280;

    /// <summary>The picture height asked for; the screen's when enabled.</summary>
    public int RequestedHeight { get; set; } = 720;

    /// <summary>The pictures a second asked for.</summary>
    public int RequestedFPS { get; set; } = 30;

    protected override bool IsMirrored => true;

    protected override void OnEnabled()
    {
        RequestedWidth = (int)MathF.Round(Screen.Width * Screen.PixelScale);
        RequestedHeight = (int)MathF.Round(Screen.Height * Screen.PixelScale);
        GameManager.Instance?.RequestCamera(() => StartRoutine(Initialise()), null);
    }

    private IEnumerable<Wait> Initialise()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.2f);
        Open(new CameraRequest(RequestedWidth, RequestedHeight, RequestedFPS, FrontFacingOnly: true));
    }
}
