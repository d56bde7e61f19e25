using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MiniGames.Engine.Physics;

/// <summary>Keeps triggers and ignored layers out of contacts, and mixes the materials of each contact.</summary>
internal sealed class ContactFilter(PhysicsWorld world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not Shape a || proxyB is not Shape b)
            return false;
        if (world.ColliderOf(a.ShapeId) is not { } first || world.ColliderOf(b.ShapeId) is not { } second)
            return true;
        return !first.IsTrigger && !second.IsTrigger && !Physics.Ignores(first.Object.Layer, second.Object.Layer);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        var first = world.ColliderOf(shapeA.ShapeId)?.Material ?? PhysicsMaterial.Default;
        var second = world.ColliderOf(shapeB.ShapeId)?.Material ?? PhysicsMaterial.Default;

        // The contact takes the larger value of its two bodies: giving both the average makes that the result.
        var friction = (first.Friction + second.Friction) / 2;
        var bounce = (first.Bounciness + second.Bounciness) / 2;
        shapeA.RigidBody.Friction = shapeB.RigidBody.Friction = friction;
        shapeA.RigidBody.Restitution = shapeB.RigidBody.Restitution = bounce;
        return true;
    }
}
