namespace MiniGames.Platform;

/// <summary>
/// The camera's live picture, for showing players their own face. Nothing is loaded until a stream is opened, and the
/// pictures stay in memory: they are shown and dropped, never stored or sent.
/// </summary>
public interface ICameraFeed
{
    /// <summary>
    /// Starts opening a camera on a thread of its own and returns at once; the stream tells when a camera was found or
    /// that there is none.
    /// </summary>
    ICameraStream Open(CameraRequest request);
}
