/*
 * Turns a size into a box shape for the simulation, and marks the shape stale when the size
 * changes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>A box about its centre.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Its full size along each axis of its object.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    } = Vector3.One;

    internal override RigidBodyShape Build(in JMatrix linear, in JVector translation)
    {
        // Scale goes into the sides, so size (1, 1, 1) under scale (2, 1, 1) gives a 2 by 1 by 1
        // box; turns and shears need a wrapper.
        if (IsAxisScale(linear, out var scale))
            return Place(Box(Size * scale), JMatrix.Identity, translation);
        return Place(Box(Size), linear, translation);
    }

    private static BoxShape Box(Vector3 size) => new(Solid(size.X), Solid(size.Y), Solid(size.Z));
}
