using MiniGames.Platform;

namespace MiniGames.Desktop.Face;

/// <summary>
/// The desktop's camera and face detector, through the computer-vision library, which is loaded only when the camera
/// is first asked for. A missing library counts as no camera.
/// </summary>
internal sealed class DesktopFaceTracker(string cameraSource, string? modelsFile = null) : IFaceTracker
{
    private bool? _hasCamera;

    public bool HasCamera => _hasCamera ??= Probe();

    public IFaceSession Start(FaceTrackerOptions options, Action<IReadOnlyList<IReadOnlyList<FaceCategory>>?> onResult) =>
        new FaceSession(cameraSource, modelsFile ?? PackedFile(), options, onResult);

    private bool Probe()
    {
        try
        {
            using var source = WebCamSource.Choose(cameraSource);
            return source is not null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            Log.Warning($"The camera's library cannot be loaded: {exception.Message}");
            return false;
        }
    }

    // Kept apart so that naming the file does not load the library.
    private static string PackedFile() => Path.Combine(AppContext.BaseDirectory, "assets", "face", "face_mesh_solution_packed_assets.data");
}
