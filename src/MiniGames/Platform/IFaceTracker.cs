namespace MiniGames.Platform;

/// <summary>
/// The front camera and the face-landmark detector behind it. Nothing is loaded until <see cref="Start"/> or
/// <see cref="HasCamera"/> is first asked; pictures never leave it.
/// </summary>
public interface IFaceTracker
{
    /// <summary>Whether a camera that delivers pictures is there.</summary>
    bool HasCamera { get; }

    /// <summary>
    /// Opens the camera and runs the detector on its own thread. Each processed picture's result goes to
    /// <paramref name="onResult"/> on that thread: one list of scored categories for each face, none when no face is
    /// seen. A camera, library or model that fails ends the session with its reason in <see cref="IFaceSession.Problem"/>.
    /// </summary>
    IFaceSession Start(FaceTrackerOptions options, Action<IReadOnlyList<IReadOnlyList<FaceCategory>>?> onResult);
}
