namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>
/// A pose as the angles of the limbs about the forward axis, and the outline the character fills in it, seen from
/// behind: the clip that strikes it and the hole cut for it come from the same numbers.
/// </summary>
public sealed record PoseShape(float LeftArm, float RightArm, float LeftLeg, float RightLeg)
{
    private const float ArmLength = 0.5f, ArmRadius = 0.075f;
    private const float LegLength = 0.58f, LegRadius = 0.085f;
    private static readonly Vector2 LeftShoulder = new(-0.235f, 1), RightShoulder = new(0.235f, 1);
    private static readonly Vector2 LeftHip = new(-0.105f, 0.58f), RightHip = new(0.105f, 0.58f);

    /// <summary>The shape of each pose.</summary>
    public static PoseShape Of(Pose pose) => pose switch
    {
        Pose.Pose_1 => new(-172, 172, -2, 2),
        Pose.Pose_2 => new(-128, 128, -24, 24),
        Pose.Pose_3 => new(-170, 90, -3, 3),
        Pose.Pose_4 => new(-90, 90, -3, 62),
        _ => new(-8, 8, 0, 0),
    };

    /// <summary>How far a point of the plane, in the character's own measure, lies inside its outline (positive within).</summary>
    public float Inside(Vector2 point)
    {
        var inside = 0.23f - Vector2.Distance(point, new Vector2(0, 1.29f));
        inside = MathF.Max(inside, Capsule(point, new Vector2(0, 0.62f), new Vector2(0, 1.08f), 0.2f));
        inside = MathF.Max(inside, Limb(point, LeftShoulder, LeftArm, ArmLength, ArmRadius));
        inside = MathF.Max(inside, Limb(point, RightShoulder, RightArm, ArmLength, ArmRadius));
        inside = MathF.Max(inside, Limb(point, LeftHip, LeftLeg, LegLength, LegRadius));
        return MathF.Max(inside, Limb(point, RightHip, RightLeg, LegLength, LegRadius));
    }

    /// <summary>The way a limb hanging straight down points once turned by <paramref name="degrees"/> about the forward axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var radians = degrees * Angles.ToRadians;
        return new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
    }

    private static float Limb(Vector2 point, Vector2 joint, float degrees, float length, float radius) =>
        Capsule(point, joint, joint + Direction(degrees) * length, radius);

    private static float Capsule(Vector2 point, Vector2 a, Vector2 b, float radius)
    {
        var along = b - a;
        var t = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return radius - Vector2.Distance(point, a + along * t);
    }
}
