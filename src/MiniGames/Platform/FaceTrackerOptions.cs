namespace MiniGames.Platform;

/// <summary>What the detector is asked for.</summary>
public sealed record FaceTrackerOptions
{
    /// <summary>The model's name among the game's assets.</summary>
    public required string ModelAssetPath { get; init; }

    /// <summary>Whether it should run on the graphics processor; a detector that cannot runs on the processor.</summary>
    public bool UseGpu { get; init; }

    /// <summary>The most faces scored per picture.</summary>
    public int NumFaces { get; init; } = 1;

    /// <summary>The least confidence of a face found.</summary>
    public float MinFaceDetectionConfidence { get; init; } = 0.5f;

    /// <summary>The least confidence that a face is there at all.</summary>
    public float MinFacePresenceConfidence { get; init; } = 0.5f;

    /// <summary>The least confidence that a face is still the one followed.</summary>
    public float MinTrackingConfidence { get; init; } = 0.5f;

    /// <summary>Whether results carry the categories' scores.</summary>
    public bool OutputFaceBlendshapes { get; init; } = true;

    /// <summary>Whether results carry the face's pose; unused.</summary>
    public bool OutputFacialTransformationMatrixes { get; init; }

    /// <summary>The preferred picture width.</summary>
    public int PreferredWidth { get; init; } = 640;
}
