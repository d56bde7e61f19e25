namespace MiniGames.Face;

/// <summary>One blendshape's part in an emotion.</summary>
public sealed class BlendshapeWeight
{
    /// <summary>Which blendshape.</summary>
    public BlendshapeName name { get; init; }

    /// <summary>Its weight in the emotion's weighted mean; any value.</summary>
    public float weight { get; init; }

    /// <summary>The smoothed value used for the last score, for the inspector; never read by the scorer.</summary>
    public float current { get; set; }
}
