using static MiniGames.Face.BlendshapeName;

namespace MiniGames.Face;

/// <summary>
/// The emotions the emoji challenge asks for. A smile and an open mouth are their own blendshapes; closed eyes count
/// for sleepy only beyond the squint that a broad smile brings, so that a laughing face reads as happy.
/// </summary>
public static class FaceEmotions
{
    /// <summary>The config of the challenge: happy, surprised and sleepy, with neutral when none qualifies.</summary>
    public static EmotionConfig Make() => new()
    {
        emotions =
        [
            new() { name = "Happy", threshold = 0.35f, blendshapeWeights = [new() { name = mouthSmileLeft, weight = 1 }, new() { name = mouthSmileRight, weight = 1 }] },
            new() { name = "Surprised", threshold = 0.4f, blendshapeWeights = [new() { name = jawOpen, weight = 1 }] },
            new()
            {
                name = "Sleepy",
                threshold = 0.3f,
                // The weights sum to nothing, so the score is the blink less the squint, unnormalised, halved.
                sensitivity = 0.5f,
                blendshapeWeights =
                [
                    new() { name = eyeBlinkLeft, weight = 1 }, new() { name = eyeBlinkRight, weight = 1 },
                    new() { name = cheekSquintLeft, weight = -1 }, new() { name = cheekSquintRight, weight = -1 },
                ],
            },
        ],
    };
}
