namespace MiniGames.Engine.Animation;

/// <summary>Blending of the four numbers by which tracks and animators carry every kind of value.</summary>
internal static class Pose
{
    public static Vector4 Of(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToQuaternion(Vector4 v) => Quaternion.Normalize(new(v.X, v.Y, v.Z, v.W));

    public static Vector4 Slerp(Vector4 from, Vector4 to, float t) =>
        Of(Quaternion.Slerp(ToQuaternion(from), ToQuaternion(to), t));

    public static Vector4 Blend(TrackKind kind, Vector4 from, Vector4 to, float t) => kind switch
    {
        TrackKind.Rotation => Slerp(from, to, t),
        TrackKind.Active => t < 0.5f ? from : to,
        _ => Vector4.Lerp(from, to, t),
    };
}
