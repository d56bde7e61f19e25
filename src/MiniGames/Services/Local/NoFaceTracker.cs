using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>Where there is no camera: none is listed, and a session ends at once saying so.</summary>
internal sealed class NoFaceTracker : IFaceTracker
{
    public bool HasCamera => false;

    public IFaceSession Start(FaceTrackerOptions options, Action<IReadOnlyList<IReadOnlyList<FaceCategory>>?> onResult) => new Ended();

    private sealed class Ended : IFaceSession
    {
        public bool IsRunning => false;

        public string? Problem => "No Camera Found!";

        public void Dispose()
        {
        }
    }
}
