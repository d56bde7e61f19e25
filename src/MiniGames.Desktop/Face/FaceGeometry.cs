using MiniGames.Platform;

namespace MiniGames.Desktop.Face;

/// <summary>
/// Scores a face's blendshapes from the geometry of its 468 landmarks: how wide the mouth is against the eyes'
/// distance (a smile), how far the lips part (an open jaw) and how far each eye's lids are apart against its width
/// (a closed eye). Each ratio is mapped from its resting range to its active one, 0 to 1.
/// </summary>
internal static class FaceGeometry
{
    /// <summary>The number of landmarks of a face.</summary>
    public const int Landmarks = 468;

    // The mouth's width against the distance of the eyes' outer corners: 0.50 to 0.57 at rest, 0.58 to 0.73 smiling.
    private const float SmileRest = 0.555f;
    private const float SmileFull = 0.625f;

    // The lips' gap against the same: up to 0.13 in a broad smile, 0.19 to 0.33 with the mouth open.
    private const float JawRest = 0.13f;
    private const float JawFull = 0.21f;

    // An eye's lids against its width: 0.30 to 0.41 open, 0.21 to 0.25 closed.
    private const float EyeOpen = 0.29f;
    private const float EyeShut = 0.23f;

    /// <summary>The scores of the landmarks, given as x, y and z in one unit, three floats each.</summary>
    public static FaceCategory[] Score(ReadOnlySpan<float> points)
    {
        var eyes = Distance(points, 33, 263);
        var smile = Ramp(Distance(points, 61, 291) / eyes, SmileRest, SmileFull);
        var jaw = Ramp(Distance(points, 13, 14) / eyes, JawRest, JawFull);
        var right = Ramp(Distance(points, 159, 145) / Distance(points, 33, 133), EyeOpen, EyeShut);
        var left = Ramp(Distance(points, 386, 374) / Distance(points, 263, 362), EyeOpen, EyeShut);
        var neutral = 1 - MathF.Max(smile, MathF.Max(jaw, MathF.Max(left, right)));
        return
        [
            new("_neutral", neutral),
            new("mouthSmileLeft", smile), new("mouthSmileRight", smile),
            // A broad smile squints the cheeks by as much.
            new("cheekSquintLeft", smile), new("cheekSquintRight", smile),
            new("jawOpen", jaw),
            new("eyeBlinkLeft", left), new("eyeBlinkRight", right),
        ];
    }

    /// <summary>Where a value lies from one end of a range to the other, kept within 0 and 1; the range may run down.</summary>
    public static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    private static float Distance(ReadOnlySpan<float> points, int a, int b)
    {
        var (dx, dy, dz) = (points[a * 3] - points[b * 3], points[a * 3 + 1] - points[b * 3 + 1], points[a * 3 + 2] - points[b * 3 + 2]);
        return MathF.Sqrt(dx * dx + dy * dy + dz * dz);
    }
}
