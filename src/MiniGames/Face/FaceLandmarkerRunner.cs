using System.Globalization;
using MiniGames.Platform;
using MiniGames.Services;

namespace MiniGames.Face;

/// <summary>
/// Runs the camera and the face detector while its object is on, and passes every result to the emotion handler on
/// the detector's thread. Switching the object off, or leaving the level, stops the camera. A camera or model that
/// fails raises <see cref="OnProblem"/> once, with words for the player.
/// </summary>
public sealed class FaceLandmarkerRunner : Behaviour
{
    private IFaceSession? _session;
    private bool _told;

    /// <summary>The receiver of the results.</summary>
    public required EmotionHandler EmojiMapper { get; init; }

    /// <summary>The detector's options.</summary>
    public FaceLandmarkDetectionConfig config { get; } = new();

    /// <summary>Whether the camera and detector run now.</summary>
    public bool IsRunning => _session is { IsRunning: true };

    /// <summary>The camera or the detector failed: why.</summary>
    public event Action<string>? OnProblem;

    /// <summary>Starts the camera and the detector, stopping any earlier run first.</summary>
    public void Play()
    {
        Stop();
        _told = false;
        Log.Info("Delegate = " + (config.UseGpu ? "GPU" : "CPU"));
        Log.Info("Running Mode = LIVE_STREAM");
        Log.Info("NumFaces = " + config.NumFaces.ToString(CultureInfo.InvariantCulture));
        Log.Info("MinFaceDetectionConfidence = " + config.MinFaceDetectionConfidence.ToString(CultureInfo.InvariantCulture));
        Log.Info("MinFacePresenceConfidence = " + config.MinFacePresenceConfidence.ToString(CultureInfo.InvariantCulture));
        Log.Info("MinTrackingConfidence = " + config.MinTrackingConfidence.ToString(CultureInfo.InvariantCulture));
        Log.Info("OutputFaceBlendshapes = " + config.OutputFaceBlendshapes);
        Log.Info("OutputFacialTransformationMatrixes = " + config.OutputFacialTransformationMatrixes);
        _session = Platforms.Face.Start(config.GetFaceLandmarkerOptions(), EmojiMapper.SetData);
    }

    /// <summary>Stops the camera and the detector.</summary>
    public void Stop()
    {
        _session?.Dispose();
        _session = null;
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (Object.IsActiveInScene)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Stop();

    /// <inheritdoc/>
    protected override void OnDestroyed() => Stop();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_told || _session is not { IsRunning: false, Problem: { } problem })
            return;

        _told = true;
        Log.Error(problem);
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnProblem))
            Guard.Call(subscriber, problem);
    }
}
