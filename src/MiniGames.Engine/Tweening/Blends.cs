/*
 * Supplies the arithmetic by which tweens of numbers, vectors, colours, Euler angles and
 * quaternions share one implementation.
 */
namespace MiniGames.Engine.Tweening;

/// <summary>The ways in which tweened values blend.</summary>
internal static class Blends
{
    [Cache]
    public static readonly Blend<float> Number = new(float.Lerp, (a, b) => a + b, (a, b) => MathF.Abs(a - b));

    [Cache]
    public static readonly Blend<Vector3> Vector = new(Vector3.Lerp, Vector3.Add, Vector3.Distance);

    /// <summary>
    /// Distance is 1 for any pair, even equal colours, so it does not measure how far they differ.
    /// </summary>
    [Cache]
    public static readonly Blend<Color> Tint = new(Color.Lerp, (a, b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A), (_, _) => 1);

    /// <summary>Euler angles, each the short way round.</summary>
    [Cache]
    public static readonly Blend<Vector3> ShortAngles = new(
        (a, b, t) => a + ShortWay(a, b) * t, Vector3.Add, (a, b) => ShortWay(a, b).Length());

    /// <summary>
    /// Add is the quaternion product, so the order of its operands matters; Lerp normalizes to keep
    /// unit length.
    /// </summary>
    [Cache]
    public static readonly Blend<Quaternion> Rotation = new(
        (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), (a, b) => a * b, Angles.Between);

    private static Vector3 ShortWay(Vector3 a, Vector3 b) =>
        new(Angles.Delta(a.X, b.X), Angles.Delta(a.Y, b.Y), Angles.Delta(a.Z, b.Z));
}
