namespace MiniGames.Art.Characters;

/// <summary>
/// How far each finger curls, from 0 (straight) to 1 (folded into the palm), how the fingers fan out, and how the
/// whole hand with its cuff is turned about the wrist (Euler degrees) and moved from its rest.
/// </summary>
public readonly record struct HandPose(
    float Thumb, float Index, float Middle, float Ring, float Little, float Spread = 0.3f, Vector3 Wrist = default, Vector3 Offset = default)
{
    /// <summary>Fingers straight and spread.</summary>
    public static HandPose Open => new(0, 0, 0, 0, 0, Spread: 1);

    /// <summary>The index finger straight, the rest folded under the thumb.</summary>
    public static HandPose Point => new(0.75f, 0, 1, 1, 1, Spread: 0);

    /// <summary>Fingers and thumb closed round a grip.</summary>
    public static HandPose Hold => new(0.55f, 0.5f, 0.6f, 0.7f, 0.75f, Spread: 0.1f);

    /// <summary>The same pose with the wrist turned and moved.</summary>
    public HandPose Moved(Vector3 wrist, Vector3 offset) => this with { Wrist = wrist, Offset = offset };

    /// <summary>How far a finger curls, by its number from the thumb (0) to the little finger (4).</summary>
    public float Curl(int finger) => finger switch
    {
        0 => Thumb,
        1 => Index,
        2 => Middle,
        3 => Ring,
        _ => Little,
    };
}
