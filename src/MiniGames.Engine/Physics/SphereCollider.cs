using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>A ball about its centre; a scale that differs between axes makes it an ellipsoid.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Its radius in its object's space.</summary>
    public float Radius
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    } = 0.5f;

    internal override RigidBodyShape Build(in JMatrix linear, in JVector translation)
    {
        // A rotation times an even scale keeps a ball a ball.
        var x = linear.GetColumn(0);
        var y = linear.GetColumn(1);
        var z = linear.GetColumn(2);
        var even = x.Length();
        if (MathF.Abs(y.Length() - even) < 1e-5f * even && MathF.Abs(z.Length() - even) < 1e-5f * even)
            return Place(new SphereShape(Solid(Radius * even)), JMatrix.Identity, translation);
        return Place(new SphereShape(Solid(Radius)), linear, translation);
    }
}
