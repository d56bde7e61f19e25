using MiniGames.Platform;

namespace MiniGames.Face;

/// <summary>
/// Hands the detector's results to the scorer. The detector's thread builds a map of one face's scores and publishes
/// it whole, with one reference store; every frame the main thread scores the latest map and raises
/// <see cref="OnResult"/> with the emotion and whether a face is seen now. Nothing is raised before the first face.
/// </summary>
public sealed class EmotionHandler : Behaviour
{
    private volatile Dictionary<string, float>? _rawData;
    private volatile bool _isFaceDetected;

    /// <summary>The scorer.</summary>
    public required EmotionToEmoji EmotionMapper { get; init; }

    /// <summary>The inspector's view of the scores, if any.</summary>
    public EmotionDebugger? Debugger { get; init; }

    /// <summary>Shows the current emotion's name, if set.</summary>
    public Text? emojiDisplay { get; init; }

    /// <summary>Whether the last detector result held a face.</summary>
    public bool isFaceDetected => _isFaceDetected;

    /// <summary>The map taken for the current frame.</summary>
    public IReadOnlyDictionary<string, float>? processedData { get; private set; }

    /// <summary>Once per frame once a face has been seen: the emotion and whether a face is seen now.</summary>
    public event Action<string, bool>? OnResult;

    /// <summary>A detector result, on the detector's thread: one list of categories for each face, or none.</summary>
    public void SetData(IReadOnlyList<IReadOnlyList<FaceCategory>>? data)
    {
        if (data is null || data.Count == 0)
        {
            _isFaceDetected = false;
            Log.Info("No face blendshape data available.");
            return;
        }

        var map = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var face in data)
        {
            foreach (var category in face)
                map[category.CategoryName] = category.Score;
        }

        // Published only when whole, and never written again.
        _rawData = map;
        _isFaceDetected = true;
    }

    /// <summary>The latest published map; none before the first face.</summary>
    public IReadOnlyDictionary<string, float>? GetBlendshapesFromFaceLandmarker() => _rawData;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var data = processedData = _rawData;
        if (data is null || data.Count == 0)
            return;

        var emotion = EmotionMapper.MapBlendshapesToEmoji(data);
        emojiDisplay?.Value = emotion;
        var seen = _isFaceDetected;
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnResult))
        {
            try
            {
                subscriber(emotion, seen);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        Debugger?.DebugEmotions(data);
    }
}
