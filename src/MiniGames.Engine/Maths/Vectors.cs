namespace MiniGames.Engine.Maths;

/// <summary>Small conveniences on vectors.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    /// <summary>The direction of the vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>The direction of the vector, or zero when it has none.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The vector, shortened to <paramref name="length"/> if it is longer.</summary>
    public static Vector3 Limited(this Vector3 v, float length) => v.Length() > length ? v.Normalized() * length : v;

    /// <summary>The vector, shortened to <paramref name="length"/> if it is longer.</summary>
    public static Vector2 Limited(this Vector2 v, float length) => v.Length() > length ? v.Normalized() * length : v;

    /// <summary>Steps towards a target without passing it.</summary>
    public static Vector3 MoveTowards(this Vector3 v, Vector3 target, float step) =>
        Vector3.Distance(v, target) <= step ? target : v + (target - v).Normalized() * step;

    /// <summary>Blends towards a target, with <paramref name="t"/> kept within 0 and 1.</summary>
    public static Vector3 Towards(this Vector3 v, Vector3 target, float t) => Vector3.Lerp(v, target, Scalar.Clamp01(t));

    /// <summary>A point of the smooth curve from <paramref name="b"/> to <paramref name="c"/>, given their neighbours.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>The x and y.</summary>
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The x and z.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The point in space at depth <paramref name="z"/>.</summary>
    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
