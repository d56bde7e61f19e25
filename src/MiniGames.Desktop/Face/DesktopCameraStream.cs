/*
 * Keeps the latest picture of a camera ready to be drawn, with the slow work on a background
 * thread. The constructor starts that thread, whose loop opens the source, reads frames at the
 * requested pace, shrinks them, turns them into RGBA and copies each into a spare bitmap, which
 * then changes places with the shown one. Draw paints the shown bitmap under the lock that guards
 * the swap, while State and Frame are read without it. Dispose cancels the loop, waits briefly for
 * it and then frees the bitmaps.
 */
using System.Diagnostics;
using MiniGames.Platform;
using OpenCvSharp;
using SkiaSharp;

namespace MiniGames.Desktop.Face;

/// <summary>
/// One open camera on a thread of its own. Each picture is made small and handed over by swapping two bitmaps under a
/// lock that is held only for the swap and for drawing, so the game never waits on the camera.
/// </summary>
internal sealed class DesktopCameraStream : ICameraStream
{
    // Enough for a corner of the screen; the camera's full picture would only cost memory and time.
    private const int LargestSide = 480;
    /// <summary>
    /// Pictures a second when the request gives a rate of zero or less.
    /// </summary>
    private const int DefaultRate = 30;
    private static int _live;

    private readonly string _cameraSource;
    private readonly CameraRequest _request;
    private readonly Thread _thread;
    private readonly CancellationTokenSource _stop = new();
    private readonly Lock _swap = new();
    private SKBitmap? _shown;
    /// <summary>
    /// Null until the second hand-over, as the first swap passes back an empty _shown; from the
    /// third on, the two bitmaps take turns while the size stays the same.
    /// </summary>
    private SKBitmap? _spare;
    private volatile CameraStreamState _state = CameraStreamState.Opening;
    private int _frame;

    public DesktopCameraStream(string cameraSource, CameraRequest request)
    {
        (_cameraSource, _request) = (cameraSource, request);
        // Started last, since Run reads the fields set above; as a background thread it does not
        // keep the process alive.
        _thread = new Thread(Run) { IsBackground = true, Name = "Camera preview" };
        _thread.Start();
    }

    /// <summary>How many streams' threads are alive in the process.</summary>
    public static int Live => Volatile.Read(ref _live);

    public CameraStreamState State => _state;

    /// <summary>
    /// Grows by one with each picture handed over, so a caller can tell a new picture by comparing
    /// numbers.
    /// </summary>
    public int Frame => Volatile.Read(ref _frame);

    /// <summary>
    /// Paints nothing and returns false before the first picture and after Dispose.
    /// </summary>
    public bool Draw(SKCanvas canvas, SKRect area, bool mirrored)
    {
        lock (_swap)
        {
            if (_shown is not { } picture)
                return false;

            // Cover the area, cutting what sticks out of the middle.
            var scale = MathF.Max(area.Width / picture.Width, area.Height / picture.Height);
            // A 480 by 270 picture in a 100 by 100 area gets scale 0.37, so the middle 270 by 270
            // is taken, starting at x = 105.
            var width = area.Width / scale;
            var height = area.Height / scale;
            var source = SKRect.Create((picture.Width - width) / 2, (picture.Height - height) / 2, width, height);
            canvas.Save();
            if (mirrored)
            {
                // Flips about the area's own middle, so the mirrored picture still lands inside
                // the area.
                canvas.Translate(area.MidX, 0);
                canvas.Scale(-1, 1);
                canvas.Translate(-area.MidX, 0);
            }

            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, source, area, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
            return true;
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        // A thread that joined itself would only wait out the time limit; the limit keeps a
        // blocked camera read from holding the caller longer.
        if (_thread != Thread.CurrentThread)
            _thread.Join(TimeSpan.FromSeconds(2));
        // Set after the wait, because the loop's last round may still write Playing.
        _state = CameraStreamState.Stopped;
        lock (_swap)
        {
            _shown?.Dispose();
            _spare?.Dispose();
            (_shown, _spare) = (null, null);
        }
    }

    private void Run()
    {
        Interlocked.Increment(ref _live);
        try
        {
            // The library is first touched inside Loop, so a failure to load it surfaces within
            // this try and becomes NotFound.
            Loop();
        }
        catch (Exception exception) when (exception is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            Log.Warning($"The camera cannot be used on this computer. {exception.GetType().Name}: {exception.Message}");
            _state = CameraStreamState.NotFound;
        }
        catch (Exception exception)
        {
            Log.Warning($"The camera stopped. {exception.GetType().Name}: {exception.Message}");
            _state = CameraStreamState.Stopped;
        }
        finally
        {
            Interlocked.Decrement(ref _live);
        }
    }

    private void Loop()
    {
        using var source = WebCamSource.Choose(_cameraSource);
        if (source is null || !source.Play(_request.Width > 0 ? _request.Width : 1280))
        {
            _state = CameraStreamState.NotFound;
            return;
        }

        var rest = TimeSpan.FromSeconds(1.0 / (_request.FrameRate > 0 ? _request.FrameRate : DefaultRate));
        // The three Mats live as long as the loop and are overwritten each round.
        using var frame = new Mat();
        using var small = new Mat();
        using var colour = new Mat();
        var clock = Stopwatch.StartNew();
        while (!_stop.IsCancellationRequested)
        {
            var started = clock.Elapsed;
            if (!source.Read(frame))
            {
                _state = CameraStreamState.Stopped;
                return;
            }

            HandOver(frame, small, colour);
            // Set after the hand-over, so that Draw already has a picture when Playing is first
            // seen.
            _state = CameraStreamState.Playing;
            // Only what the work left over is waited: at 30 a second, 20 ms of work leaves about
            // 13 ms. Waiting on the token lets Dispose cut it short.
            var left = rest - (clock.Elapsed - started);
            if (left > TimeSpan.Zero)
                _stop.Token.WaitHandle.WaitOne(left);
        }
    }

    private void HandOver(Mat frame, Mat small, Mat colour)
    {
        // A 1280 by 720 frame gets 0.375 and becomes 480 by 270; a smaller one is never enlarged,
        // and no side falls below one pixel.
        var scale = Math.Min(1.0, (double)LargestSide / Math.Max(frame.Width, frame.Height));
        Cv2.Resize(frame, small, new Size(Math.Max(1, (int)(frame.Width * scale)), Math.Max(1, (int)(frame.Height * scale))), interpolation: InterpolationFlags.Area);
        var conversion = small.Channels() switch
        {
            1 => ColorConversionCodes.GRAY2RGBA,
            4 => ColorConversionCodes.BGRA2RGBA,
            _ => ColorConversionCodes.BGR2RGBA,
        };
        Cv2.CvtColor(small, colour, conversion);

        var spare = _spare;
        if (spare is null || spare.Width != colour.Width || spare.Height != colour.Height)
        {
            spare?.Dispose();
            spare = new SKBitmap(new SKImageInfo(colour.Width, colour.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        }

        unsafe
        {
            // Copied row by row, since the Mat and the bitmap may pad their rows differently.
            var rowBytes = colour.Width * 4;
            var rows = colour.Height;
            for (var y = 0; y < rows; y++)
                Buffer.MemoryCopy((byte*)colour.Ptr(y), (byte*)spare.GetPixels() + (y * spare.RowBytes), spare.RowBytes, rowBytes);
        }

        lock (_swap)
        {
            // Checked under the lock, because a bitmap swapped in after Dispose has emptied the
            // fields would have no one left to free it.
            if (_stop.IsCancellationRequested)
            {
                spare.Dispose();
                _spare = null;
                return;
            }

            (_shown, _spare) = (spare, _shown);
        }

        // Counted after the swap, so whoever sees the new number draws that picture or a later
        // one.
        Interlocked.Increment(ref _frame);
    }
}
