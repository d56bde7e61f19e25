namespace MiniGames.Platform;

/// <summary>Where a camera stream stands.</summary>
public enum CameraStreamState
{
    /// <summary>A camera is being looked for and opened.</summary>
    Opening,

    /// <summary>A camera delivers pictures.</summary>
    Playing,

    /// <summary>No camera that fits was found, or it could not be opened.</summary>
    NotFound,

    /// <summary>The camera stopped delivering, or the stream was closed.</summary>
    Stopped,
}
