using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace MiniGames.Engine.Physics2D;

/// <summary>The x/y plane of the world, where 2D physics happens, and the change between its vectors and the solver's.</summary>
internal static class Plane2D
{
    public static AVector2 ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromSolver(this AVector2 v) => new(v.X, v.Y);

    /// <summary>The turn about z, in radians, that takes x to where the rotation takes it.</summary>
    public static float AngleOf(Quaternion rotation)
    {
        var right = rotation.Turn(Vector3.UnitX);
        return right.X == 0 && right.Y == 0 ? 0 : MathF.Atan2(right.Y, right.X);
    }

    /// <summary>The shortest turn in radians from one angle to another, within ±π.</summary>
    public static float Between(float from, float to)
    {
        var turn = (to - from) % MathF.Tau;
        return turn > MathF.PI ? turn - MathF.Tau : turn < -MathF.PI ? turn + MathF.Tau : turn;
    }

    /// <summary>A turn about z by <paramref name="radians"/>.</summary>
    public static Quaternion Turn(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    /// <summary>The transform's own scale, turn and place within its parent, in the plane.</summary>
    public static Matrix3x2 Local(Transform transform) =>
        Matrix3x2.CreateScale(transform.LocalScale.XY())
        * Matrix3x2.CreateRotation(AngleOf(transform.LocalRotation))
        * Matrix3x2.CreateTranslation(transform.LocalPosition.XY());

    /// <summary>The larger stretch of the two axes, by which a radius grows.</summary>
    public static float Stretch(Matrix3x2 frame) =>
        MathF.Max(new Vector2(frame.M11, frame.M12).Length(), new Vector2(frame.M21, frame.M22).Length());
}
