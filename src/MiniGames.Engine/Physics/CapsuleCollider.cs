using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>A cylinder with rounded ends, lying along one axis of its object.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The radius of its body and ends.</summary>
    public float Radius
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    } = 0.5f;

    /// <summary>Its full length, ends included; never less than twice the radius.</summary>
    public float Height
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    } = 2;

    /// <summary>The axis along which it lies.</summary>
    public Axis Direction
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    } = Axis.Y;

    internal override RigidBodyShape Build(in JMatrix linear, in JVector translation)
    {
        var radius = Solid(Radius);
        var capsule = new CapsuleShape(radius, MathF.Max(Height - 2 * radius, 0));
        var turn = Direction switch
        {
            Axis.X => JMatrix.CreateRotationZ(MathF.PI / 2),
            Axis.Z => JMatrix.CreateRotationX(MathF.PI / 2),
            _ => JMatrix.Identity,
        };
        return Place(capsule, linear * turn, translation);
    }
}
