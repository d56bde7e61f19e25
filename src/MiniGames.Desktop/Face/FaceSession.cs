/*
 * Runs face detection on a background thread and reports each frame's scores through a callback.
 * The constructor starts the thread, whose loop loads the models, opens the camera, then reads,
 * scores and reports until it is cancelled or the camera fails. Failures do not reach the caller
 * as exceptions: End stores a message for Problem and logs it, and IsRunning turns false as the
 * thread finishes. Dispose cancels the loop and waits briefly for it.
 */
using System.Diagnostics;
using MiniGames.Platform;
using OpenCvSharp;

namespace MiniGames.Desktop.Face;

/// <summary>
/// One run of the camera and the detector on a thread of their own: a picture is read, the face found and scored, and
/// the result handed on, about thirty times a second. Pictures stay in memory and are dropped once scored.
/// </summary>
internal sealed class FaceSession : IFaceSession
{
    /// <summary>
    /// The length of a whole round, work included, not a pause added after it.
    /// </summary>
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(33);
    private static int _live;

    private readonly Thread _thread;
    private readonly CancellationTokenSource _stop = new();
    private readonly string _cameraSource;
    private readonly string _modelsFile;
    private readonly FaceTrackerOptions _options;
    private readonly Action<IReadOnlyList<IReadOnlyList<FaceCategory>>?> _onResult;
    /// <summary>
    /// True from the start, so a caller asking before the thread has got going does not take the
    /// session for ended.
    /// </summary>
    private volatile bool _running = true;
    /// <summary>
    /// Stays null when the session ends only because it was disposed.
    /// </summary>
    private volatile string? _problem;

    public FaceSession(string cameraSource, string modelsFile, FaceTrackerOptions options, Action<IReadOnlyList<IReadOnlyList<FaceCategory>>?> onResult)
    {
        (_cameraSource, _modelsFile, _options, _onResult) = (cameraSource, modelsFile, options, onResult);
        _thread = new Thread(Run) { IsBackground = true, Name = "Face detector" };
        _thread.Start();
    }

    /// <summary>How many sessions' threads are alive in the process.</summary>
    public static int Live => Volatile.Read(ref _live);

    public bool IsRunning => _running;

    public string? Problem => _problem;

    public void Dispose()
    {
        _stop.Cancel();
        // The result callback runs on the session's thread, so a Dispose called from it must not
        // wait for itself.
        if (_thread != Thread.CurrentThread)
            _thread.Join(TimeSpan.FromSeconds(2));
        _stop.Dispose();
    }

    private void Run()
    {
        Interlocked.Increment(ref _live);
        try
        {
            Loop();
        }
        catch (Exception exception) when (exception is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            End("The camera cannot be used on this computer.", exception);
        }
        catch (Exception exception)
        {
            End("The camera stopped.", exception);
        }
        finally
        {
            // Cleared after End has stored its message, so whoever sees IsRunning false after a
            // failure can already read Problem.
            _running = false;
            Interlocked.Decrement(ref _live);
        }
    }

    private void Loop()
    {
        // One core is plenty for two small models, and leaves the others to the game.
        Cv2.SetNumThreads(1);
        FaceMesh mesh;
        try
        {
            // Loaded before the camera is chosen, so unreadable models end the session without
            // opening a device.
            mesh = FaceMesh.Load(_modelsFile, _options.MinFaceDetectionConfidence, _options.MinFacePresenceConfidence);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or OpenCVException or OpenCvSharpException)
        {
            End("The face models cannot be read.", exception);
            return;
        }

        using (mesh)
        {
            using var source = WebCamSource.Choose(_cameraSource);
            if (source is null || !source.Play(_options.PreferredWidth))
            {
                End("No Camera Found!", null);
                return;
            }

            using var frame = new Mat();
            var clock = Stopwatch.StartNew();
            while (!_stop.IsCancellationRequested)
            {
                var started = clock.Elapsed;
                if (!source.Read(frame))
                {
                    End("The camera stopped delivering pictures.", null);
                    return;
                }

                // Null means no face; otherwise the list holds one face's scores. The points are a
                // view of the mesh's own buffer, which the next find overwrites, so they are
                // scored at once.
                _onResult(mesh.TryFind(frame, out var points) ? [FaceGeometry.Score(points)] : null);
                // A round that took 20 ms rests 13 ms; one over 33 ms goes straight on. Cancelling
                // ends the rest early.
                var rest = Frame - (clock.Elapsed - started);
                if (rest > TimeSpan.Zero)
                    _stop.Token.WaitHandle.WaitOne(rest);
            }
        }
    }

    private void End(string problem, Exception? exception)
    {
        _problem = problem;
        if (exception is null)
            Log.Warning(problem);
        else
            Log.Warning($"{problem} {exception.GetType().Name}: {exception.Message}");
    }
}
