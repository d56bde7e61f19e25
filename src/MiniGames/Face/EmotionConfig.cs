namespace MiniGames.Face;

/// <summary>The emotions that can be recognised, in priority order for ties, and the blendshapes that make them.</summary>
public sealed class EmotionConfig
{
    /// <summary>The emotions.</summary>
    public required IReadOnlyList<Emotion> emotions { get; init; }

    /// <summary>One emotion: its published name, how its score is scaled, the least score that counts, and its parts.</summary>
    public sealed class Emotion
    {
        /// <summary>The name published to the games; unique within a config.</summary>
        public required string name { get; init; }

        /// <summary>The multiplier of the weighted score.</summary>
        public float sensitivity { get; init; } = 1;

        /// <summary>The least score with which the emotion can be chosen.</summary>
        public float threshold { get; init; } = 0.3f;

        /// <summary>The blendshapes that make it up.</summary>
        public required IReadOnlyList<BlendshapeWeight> blendshapeWeights { get; init; }
    }
}
