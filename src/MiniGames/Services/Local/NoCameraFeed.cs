/*
 * Open ignores its request and hands back a new stream that reports NotFound from the start, stays
 * at frame 0 and draws nothing, so callers get an object, not null.
 */
using MiniGames.Platform;
using SkiaSharp;

namespace MiniGames.Services.Local;

/// <summary>A device without a camera: every stream finds none.</summary>
internal sealed class NoCameraFeed : ICameraFeed
{
    public ICameraStream Open(CameraRequest request) => new Nothing();

    private sealed class Nothing : ICameraStream
    {
        public CameraStreamState State => CameraStreamState.NotFound;

        public int Frame => 0;

        public bool Draw(SKCanvas canvas, SKRect area, bool mirrored) => false;

        public void Dispose()
        {
        }
    }
}
