using OpenCvSharp;

namespace MiniGames.Desktop.Face;

/// <summary>
/// The camera as a source of pictures: a device, or a picture or video file standing in for one. A picture is read
/// afresh for every frame, as a camera would see it, so a change to the file is seen at once; a video starts over at
/// its end. A device is opened near the preferred width.
/// </summary>
internal sealed class WebCamSource : IDisposable
{
    private const int DevicesProbed = 4;

    private readonly string? _file;
    private readonly int _device;
    private VideoCapture? _capture;

    private WebCamSource(string? file, int device) => (_file, _device) = (file, device);

    /// <summary>Whether the source is a still picture.</summary>
    public bool IsPicture => _file is not null && !IsVideo(_file);

    /// <summary>The source a setting names, or the default camera; null when there is none.</summary>
    public static WebCamSource? Choose(string setting)
    {
        if (setting.Length > 0 && int.TryParse(setting, out var number))
            return Delivers(number) ? new WebCamSource(null, number) : null;
        if (setting.Length > 0)
            return File.Exists(setting) ? new WebCamSource(setting, -1) : null;

        // Only devices that deliver a picture count; with two or more, the second is taken, as the front camera.
        var found = new List<int>();
        for (var i = 0; i < DevicesProbed; i++)
        {
            if (File.Exists($"/dev/video{i}") && Delivers(i))
                found.Add(i);
        }

        return found.Count switch
        {
            0 => null,
            1 => new WebCamSource(null, found[0]),
            _ => new WebCamSource(null, found[1]),
        };
    }

    /// <summary>
    /// The default request among a device's resolutions: the width nearest the preferred one, then the smaller
    /// height, then the lower rate, rates less than 1 apart counting as equal; further ties keep the device's order.
    /// None for a device that lists none.
    /// </summary>
    public static (int Width, int Height, double FrameRate) DefaultResolution(IReadOnlyList<(int Width, int Height, double FrameRate)>? resolutions, int preferredWidth)
    {
        if (resolutions is null || resolutions.Count == 0)
            return (0, 0, 0);

        var best = resolutions[0];
        for (var i = 1; i < resolutions.Count; i++)
        {
            if (Compare(resolutions[i], best, preferredWidth) < 0)
                best = resolutions[i];
        }

        return best;
    }

    /// <summary>Opens the source; false if it cannot be.</summary>
    public bool Play(int preferredWidth)
    {
        Stop();
        if (IsPicture)
            return true;

        _capture = _file is not null ? new VideoCapture(_file) : new VideoCapture(_device);
        if (!_capture.IsOpened())
        {
            Stop();
            return false;
        }

        if (_file is null)
            _capture.Set(VideoCaptureProperties.FrameWidth, preferredWidth);
        return true;
    }

    /// <summary>Reads the next picture into a frame; false when the camera delivers none.</summary>
    public bool Read(Mat frame)
    {
        if (IsPicture)
        {
            // A picture caught while it is being rewritten leaves the last one in place; one that is gone ends it.
            using var picture = Cv2.ImRead(_file!);
            if (!picture.Empty())
                picture.CopyTo(frame);
            return !frame.Empty() && File.Exists(_file);
        }

        if (_capture is null)
            return false;
        if (_capture.Read(frame) && !frame.Empty())
            return true;
        if (_file is null)
            return false;

        // A video starts over.
        _capture.Set(VideoCaptureProperties.PosFrames, 0);
        return _capture.Read(frame) && !frame.Empty();
    }

    /// <summary>Stops the camera.</summary>
    public void Stop()
    {
        _capture?.Release();
        _capture?.Dispose();
        _capture = null;
    }

    public void Dispose() => Stop();

    private static int Compare((int Width, int Height, double FrameRate) a, (int Width, int Height, double FrameRate) b, int preferredWidth)
    {
        var byWidth = Math.Abs(a.Width - preferredWidth).CompareTo(Math.Abs(b.Width - preferredWidth));
        if (byWidth != 0)
            return byWidth;
        var byHeight = a.Height.CompareTo(b.Height);
        return byHeight != 0 ? byHeight : Math.Sign((int)(a.FrameRate - b.FrameRate));
    }

    private static bool IsVideo(string file) =>
        Path.GetExtension(file).ToLowerInvariant() is ".mp4" or ".avi" or ".mkv" or ".webm" or ".mov" or ".mjpeg";

    private static bool Delivers(int device)
    {
        using var capture = new VideoCapture(device);
        if (!capture.IsOpened())
            return false;
        using var frame = new Mat();
        return capture.Read(frame) && !frame.Empty();
    }
}
