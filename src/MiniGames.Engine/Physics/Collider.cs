using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>
/// A solid shape at its object, or a trigger region. It belongs to the nearest live <see cref="Rigidbody"/> at or
/// above its object, and is static without one. It follows its transform, scale included.
/// </summary>
public abstract class Collider : Component
{
    private const float Tolerance = 1e-5f;
    private static int _made;

    private Matrix4x4 _placed;

    /// <summary>Whether it only reports overlaps instead of being solid.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    }

    /// <summary>How it grips and bounces.</summary>
    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            if (field != value)
                (field, Stale) = (value, true);
        }
    }

    /// <summary>The body it belongs to, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>The order in which it was made, which sorts its contacts.</summary>
    internal int Id { get; } = ++_made;

    /// <summary>The world it is in while live.</summary>
    internal PhysicsWorld? World { get; set; }

    /// <summary>Its shape in the simulation, once built.</summary>
    internal RigidBodyShape? Shape { get; set; }

    /// <summary>The static body that carries it when it has no <see cref="Rigidbody"/>.</summary>
    internal RigidBody? Host { get; set; }

    /// <summary>Whether its shape must be built again: its size or place on its body changed.</summary>
    internal bool Stale { get; set; } = true;

    /// <summary>The transform's version when it was last placed.</summary>
    internal int PlacedVersion { get; set; } = -1;

    /// <summary>The owner's transform version when it was last placed.</summary>
    internal int PlacedOwnerVersion { get; set; } = -1;

    /// <summary>Whether it was in place as its body's transform was last moved by the simulation.</summary>
    internal bool KeepsPlace { get; set; }

    /// <summary>The point of its surface nearest to a point of the world, or that point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        World?.Sync();
        if (Shape is not { RigidBody: { } carrier } shape)
            return point;

        var probe = new PointSupport();
        JVector at = point;
        var none = JQuaternion.Identity;
        return NarrowPhase.Distance(shape, probe, carrier.Orientation, none, carrier.Position, at, out var nearest, out _, out _, out _)
            ? nearest
            : point;
    }

    /// <summary>Builds the shape of this collider, placed by an affine map into its carrier's space.</summary>
    internal abstract RigidBodyShape Build(in JMatrix linear, in JVector translation);

    /// <summary>The map from its object's space into a carrier's frame (rotation and position, no scale).</summary>
    internal Matrix4x4 PlacementIn(Vector3 framePosition, Quaternion frameRotation)
    {
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(frameRotation) * Matrix4x4.CreateTranslation(framePosition), out var toFrame);
        return Transform.Matrix * toFrame;
    }

    /// <summary>Notes a new placement; true when it differs from the one its shape was built for.</summary>
    internal bool Moved(in Matrix4x4 placement)
    {
        var moved = !Near(placement, _placed);
        if (moved)
            _placed = placement;
        return moved;
    }

    /// <summary>Builds the shape for a placement, shifted by <paramref name="shift"/> in the carrier's frame.</summary>
    internal RigidBodyShape Build(in Matrix4x4 placement, Vector3 shift)
    {
        var linear = JMatrix.FromColumns(
            new JVector(placement.M11, placement.M12, placement.M13),
            new JVector(placement.M21, placement.M22, placement.M23),
            new JVector(placement.M31, placement.M32, placement.M33));
        JVector translation = Vector3.Transform(Center, placement) - shift;
        return Build(linear, translation);
    }

    /// <summary>Wraps a shape made in its own space so that it lies where the map puts it.</summary>
    private protected static RigidBodyShape Place(RigidBodyShape shape, in JMatrix linear, in JVector translation) =>
        IsIdentity(linear) && translation.LengthSquared() < Tolerance * Tolerance
            ? shape
            : new TransformedShape(shape, translation, linear);

    /// <summary>Whether the map only scales along its own axes; gives the scales if so.</summary>
    private protected static bool IsAxisScale(in JMatrix linear, out Vector3 scale)
    {
        scale = new(MathF.Abs(linear.M11), MathF.Abs(linear.M22), MathF.Abs(linear.M33));
        return MathF.Abs(linear.M12) + MathF.Abs(linear.M13) + MathF.Abs(linear.M21) + MathF.Abs(linear.M23)
            + MathF.Abs(linear.M31) + MathF.Abs(linear.M32) < Tolerance
            && linear.M11 > 0 && linear.M22 > 0 && linear.M33 > 0;
    }

    /// <summary>A length that the simulation accepts.</summary>
    private protected static float Solid(float length) => MathF.Max(MathF.Abs(length), 1e-3f);

    private protected override void LiveChanged()
    {
        if (IsLive)
            PhysicsWorld.For(Object).Join(this);
        else
            World?.Leave(this);
    }

    /// <summary>A single point, for distance tests.</summary>
    private readonly struct PointSupport : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = JVector.Zero;

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }

    private static bool IsIdentity(in JMatrix m) =>
        MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M33 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M13)
        + MathF.Abs(m.M21) + MathF.Abs(m.M23) + MathF.Abs(m.M31) + MathF.Abs(m.M32) < Tolerance;

    private static bool Near(in Matrix4x4 a, in Matrix4x4 b)
    {
        var d = a - b;
        return MathF.Abs(d.M11) + MathF.Abs(d.M12) + MathF.Abs(d.M13) + MathF.Abs(d.M21) + MathF.Abs(d.M22)
            + MathF.Abs(d.M23) + MathF.Abs(d.M31) + MathF.Abs(d.M32) + MathF.Abs(d.M33) < Tolerance
            && MathF.Abs(d.M41) + MathF.Abs(d.M42) + MathF.Abs(d.M43) < Tolerance;
    }
}
