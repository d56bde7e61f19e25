using SkiaSharp;

namespace MiniGames.Platform;

/// <summary>An open camera, read on its own thread; disposing it stops the camera.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>Where the stream stands; it changes on the camera's thread.</summary>
    CameraStreamState State { get; }

    /// <summary>Rises with each new picture.</summary>
    int Frame { get; }

    /// <summary>
    /// Draws the latest picture so that it covers <paramref name="area"/>, cropped to its shape, and mirrored left to
    /// right if asked; false while there is none. Never waits for the camera.
    /// </summary>
    bool Draw(SKCanvas canvas, SKRect area, bool mirrored);
}
