using System.Globalization;
using System.Text;

namespace MiniGames.Face;

/// <summary>
/// Turns a face's blendshape scores into one emotion: each blendshape is smoothed over the frames, each emotion scored
/// as the weighted mean of its blendshapes times its sensitivity, and the best score that reaches its own threshold
/// wins; with none, "Neutral".
/// </summary>
public sealed class EmotionToEmoji : Behaviour
{
    /// <summary>The emotion when nothing qualifies.</summary>
    public const string Neutral = "Neutral";

    // Reused every frame, so that scoring allocates nothing once every name has been seen.
    private readonly Dictionary<string, float> _copy = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _scores = new(StringComparer.Ordinal);
    private readonly Dictionary<string, EmotionConfig.Emotion> _byName = new(StringComparer.Ordinal);

    /// <summary>The emotions to score.</summary>
    public required EmotionConfig emotionConfig { get; init; }

    /// <summary>Logs every frame's scores and every change.</summary>
    public bool debugMode { get; set; }

    /// <summary>The weight of the newest value in the smoothing, taken between 0 and 1.</summary>
    public float smoothingFactor { get; set; } = 0.3f;

    /// <summary>The last raw value of every blendshape seen.</summary>
    public Dictionary<string, float> currentBlendshapes { get; } = new(StringComparer.Ordinal);

    /// <summary>The smoothed value of every blendshape seen.</summary>
    public Dictionary<string, float> smoothedBlendshapes { get; } = new(StringComparer.Ordinal);

    /// <summary>The emotion chosen last.</summary>
    public string CurrentEmotion { get; set; } = Neutral;

    /// <summary>The emotion changed: its name and the score that chose it.</summary>
    public event Action<string, float>? OnEmotionDetected;

    /// <summary>Scores a map of blendshapes and returns the current emotion.</summary>
    public string MapBlendshapesToEmoji(IReadOnlyDictionary<string, float> newBlendshapes)
    {
        Smooth(newBlendshapes);
        Score();

        var (best, bestScore) = (Neutral, 0f);
        foreach (var emotion in emotionConfig.emotions)
        {
            var score = _scores[emotion.name];
            var entry = _byName[emotion.name];
            if (score > bestScore && score >= entry.threshold)
                (best, bestScore) = (emotion.name, score);
        }

        if (debugMode)
            Log.Info(ScoresText());

        if (!string.Equals(best, CurrentEmotion, StringComparison.Ordinal))
        {
            CurrentEmotion = best;
            Raise(CurrentEmotion, bestScore);
            if (debugMode)
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Emotion changed to: {0} (score: {1:F2})", CurrentEmotion, bestScore));
        }

        return CurrentEmotion;
    }

    private void Raise(string emotion, float score)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnEmotionDetected))
        {
            try
            {
                subscriber(emotion, score);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private void Smooth(IReadOnlyDictionary<string, float> newBlendshapes)
    {
        _copy.Clear();
        foreach (var (name, value) in newBlendshapes)
            _copy[name] = value;

        var factor = Math.Clamp(smoothingFactor, 0, 1);
        foreach (var (name, value) in _copy)
        {
            currentBlendshapes[name] = value;
            smoothedBlendshapes[name] = smoothedBlendshapes.TryGetValue(name, out var previous) ? previous + (value - previous) * factor : value;
        }
    }

    private void Score()
    {
        _scores.Clear();
        _byName.Clear();
        foreach (var emotion in emotionConfig.emotions)
        {
            // A name twice is a mistake of the config, and scoring stops on it.
            if (!_byName.TryAdd(emotion.name, emotion))
                throw new InvalidOperationException($"The emotion {emotion.name} is configured twice.");

            float total = 0, sum = 0;
            foreach (var part in emotion.blendshapeWeights)
            {
                if (!smoothedBlendshapes.TryGetValue(BlendshapeNames.Of(part.name), out var value))
                    continue;
                part.current = value;
                sum += part.weight;
                total += part.weight * value;
            }

            _scores[emotion.name] = (sum > 0 ? total / sum : total) * emotion.sensitivity;
        }
    }

    private string ScoresText()
    {
        var text = new StringBuilder("Emotion Scores:\n");
        var first = true;
        foreach (var emotion in emotionConfig.emotions)
        {
            if (!first)
                text.Append('\n');
            first = false;
            text.Append(CultureInfo.InvariantCulture, $"{emotion.name}: {_scores[emotion.name]:F2}");
        }

        return text.ToString();
    }
}
