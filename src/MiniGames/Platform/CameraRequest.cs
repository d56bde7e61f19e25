namespace MiniGames.Platform;

/// <summary>What a preview asks of the camera.</summary>
/// <param name="Width">The picture width wanted, 0 for the camera's default.</param>
/// <param name="Height">The picture height wanted, 0 for the camera's default.</param>
/// <param name="FrameRate">The pictures a second wanted, 0 for the camera's default.</param>
/// <param name="FrontFacingOnly">Whether only a camera that faces the player will do.</param>
public readonly record struct CameraRequest(int Width, int Height, int FrameRate, bool FrontFacingOnly);
