namespace MiniGames.Engine.Maths;

/// <summary>Angles and rotations in degrees. Euler angles apply z, then x, then y.</summary>
public static class Angles
{
    /// <summary>Radians in a degree.</summary>
    public const float ToRadians = MathF.PI / 180;

    /// <summary>Degrees in a radian.</summary>
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The rotation of three Euler angles.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    /// <summary>The rotation of three Euler angles.</summary>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis.
        var (yaw, roll) = level > 1e-3f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => MathF.Abs(radians) < 1e-5f ? 0 : Scalar.Repeat(radians * ToDegrees, 360);
    }

    /// <summary>A turn about an axis.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * ToRadians);

    /// <summary>The rotation whose forward is <paramref name="forward"/>, with its top towards <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(from, to);
        return dot > -0.99999f
            ? Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + dot))
            : About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>Turns a vector.</summary>
    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Blends two rotations the short way, with <paramref name="t"/> kept within 0 and 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>Turns towards a rotation by at most <paramref name="degrees"/>.</summary>
    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees)
    {
        var apart = Between(from, to);
        return apart <= degrees ? to : Slerp(from, to, degrees / apart);
    }

    /// <summary>The angle between two rotations.</summary>
    public static float Between(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * ToDegrees;
    }

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

    /// <summary>The angle from one direction to another, positive when it is a positive turn about the axis.</summary>
    public static float Signed(Vector3 from, Vector3 to, Vector3 axis) =>
        Between(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

    /// <summary>The short way from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => 180 - Scalar.Repeat(180 - (to - from), 360);

    /// <summary>The angle of a direction in the plane, anticlockwise from right.</summary>
    public static float Of(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * ToDegrees;

    /// <summary>The direction in the plane at an angle anticlockwise from right.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians));
}
