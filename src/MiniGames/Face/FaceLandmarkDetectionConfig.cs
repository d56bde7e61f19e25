using MiniGames.Platform;

namespace MiniGames.Face;

/// <summary>The detector's options and the name of its model, which follows whether blendshapes are asked for.</summary>
public sealed class FaceLandmarkDetectionConfig
{
    /// <summary>Whether the detector should run on the graphics processor; it falls back to the processor.</summary>
    public bool UseGpu { get; set; } = true;

    /// <summary>The most faces detected per picture.</summary>
    public int NumFaces { get; set; } = 1;

    /// <summary>The detector's threshold for a face.</summary>
    public float MinFaceDetectionConfidence { get; set; } = 0.5f;

    /// <summary>The detector's threshold for a face being there.</summary>
    public float MinFacePresenceConfidence { get; set; } = 0.5f;

    /// <summary>The detector's threshold for following a face.</summary>
    public float MinTrackingConfidence { get; set; } = 0.5f;

    /// <summary>Whether results carry blendshape scores.</summary>
    public bool OutputFaceBlendshapes { get; set; } = true;

    /// <summary>Whether results carry the face's pose; unused.</summary>
    public bool OutputFacialTransformationMatrixes { get; set; } = true;

    /// <summary>The model's name among the game's assets.</summary>
    public string ModelPath => OutputFaceBlendshapes ? "face_landmarker_v2_with_blendshapes.bytes" : "face_landmarker_v2.bytes";

    /// <summary>The options handed to the detector.</summary>
    public FaceTrackerOptions GetFaceLandmarkerOptions() => new()
    {
        ModelAssetPath = ModelPath,
        UseGpu = UseGpu,
        NumFaces = NumFaces,
        MinFaceDetectionConfidence = MinFaceDetectionConfidence,
        MinFacePresenceConfidence = MinFacePresenceConfidence,
        MinTrackingConfidence = MinTrackingConfidence,
        OutputFaceBlendshapes = OutputFaceBlendshapes,
        OutputFacialTransformationMatrixes = OutputFacialTransformationMatrixes,
    };
}
