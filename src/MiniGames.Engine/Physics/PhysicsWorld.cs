using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace MiniGames.Engine.Physics;

/// <summary>
/// A simulated world of bodies and colliders. The run steps the main one; a <see cref="PhysicsScene"/> holds another
/// that a game steps by hand, for instance to foresee a path.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>The spin a touching body loses, as a deceleration of its rim in units a second squared.</summary>
    internal const float RollingResistance = 1;

    // A body moves at most this share of its thickness in one sub-step, so that it meets thin walls and triggers.
    private const float StepReach = 0.5f;
    private const int MostSubsteps = 32;

    private static PhysicsWorld? _main;

    private readonly World _world = new();
    private readonly Roster<Rigidbody> _bodies = new();
    private readonly Roster<Collider> _colliders = new();
    private readonly Dictionary<ulong, Collider> _byShape = [];
    private readonly List<IDynamicTreeProxy> _nearby = [];
    private readonly ContactBook _contacts;
    private readonly bool _interpolates;
    private bool _ownersStale;
    private int _reshapesSeen = -1;
    private Vector3? _gravity;

    internal PhysicsWorld(bool interpolates)
    {
        _interpolates = interpolates;
        _contacts = new ContactBook(this);
        _world.SolveMode = SolveMode.Deterministic;
        _world.Gravity = Jitter2.LinearMath.JVector.Zero;
        var filter = new ContactFilter(this);
        _world.BroadPhaseFilter = filter;
        _world.NarrowPhaseFilter = filter;
        _world.IslandDeactivated += static island =>
        {
            foreach (var body in island.Bodies)
                Rigidbody.Rest(body);
        };
        InitQueries();
    }

    /// <summary>The world that the run steps.</summary>
    public static PhysicsWorld Main => _main ??= Run.Current.Own(new PhysicsWorld(interpolates: true));

    /// <summary>Its own gravity; unless set, the one of <see cref="Physics.Gravity"/>.</summary>
    public Vector3 Gravity { get => _gravity ?? Physics.Gravity; set => _gravity = value; }

    internal World Simulation => _world;

    internal Roster<Rigidbody> Bodies => _bodies;

    internal Roster<Collider> Colliders => _colliders;

    /// <summary>Advances it by <paramref name="seconds"/>, then raises the contacts that began, went on or ended.</summary>
    public void Step(float seconds)
    {
        if (seconds <= 0 || _world.IsDisposed)
            return;

        Sync(seconds);
        var substeps = SubstepsFor(seconds);
        var h = seconds / substeps;
        var gravity = Gravity;
        foreach (var body in _bodies)
            body.BeginStep();

        for (var i = 0; i < substeps; i++)
        {
            foreach (var body in _bodies)
                body.Kick(h, gravity);
            _world.Step(h, multiThread: false);
            _contacts.Collect();
        }

        foreach (var body in _bodies)
            body.EndStep();
        if (!_interpolates)
            Show(1);
        _contacts.Raise();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (!_world.IsDisposed)
            _world.Dispose();
    }

    /// <summary>Steps the main world, if there is one: the run calls it once a physics step.</summary>
    internal static void StepMain() => _main?.Step(Time.Delta);

    /// <summary>Puts the main world's bodies where this frame shows them: the run calls it after the steps.</summary>
    internal static void ShowMain() => _main?.Show(Time.StepFraction);

    /// <summary>The world that an object's colliders and bodies belong to.</summary>
    internal static PhysicsWorld For(SceneObject member)
    {
        for (var at = member; at is not null; at = at.Parent)
        {
            if (at.Find<PhysicsScene>() is { IsDestroyed: false } scene)
                return scene.World;
        }

        return Main;
    }

    internal Collider? ColliderOf(ulong shapeId) => _byShape.GetValueOrDefault(shapeId);

    internal void Join(Rigidbody rigidbody)
    {
        if (_world.IsDisposed)
            return;
        rigidbody.Create(this, _world.CreateRigidBody());
        _bodies.Add(rigidbody);
        _ownersStale = true;
        _contacts.Reserve(_bodies.Count + _colliders.Count);
    }

    internal void Leave(Rigidbody rigidbody)
    {
        _bodies.Remove(rigidbody);
        while (rigidbody.Colliders.Count > 0)
            Detach(rigidbody.Colliders[^1]);
        var body = rigidbody.Body;
        rigidbody.Destroyed(keepVelocity: !_world.IsDisposed);
        if (body is not null && !_world.IsDisposed)
            _world.Remove(body);
        _ownersStale = true;
    }

    internal void Join(Collider collider)
    {
        if (_world.IsDisposed)
            return;
        collider.World = this;
        _colliders.Add(collider);
        _ownersStale = true;
        _contacts.Reserve(_bodies.Count + _colliders.Count);
    }

    internal void Leave(Collider collider)
    {
        _contacts.Forget(collider);
        _colliders.Remove(collider);
        Detach(collider);
        collider.World = null;
    }

    /// <summary>Notes the shape that now stands for a collider.</summary>
    internal void Adopt(Collider collider, RigidBodyShape shape)
    {
        if (collider.Shape is { } old)
            _byShape.Remove(old.ShapeId);
        collider.Shape = shape;
        collider.Stale = false;
        _byShape[shape.ShapeId] = collider;
    }

    /// <summary>Brings the simulation in line with the scene: owners, moved transforms, changed shapes.</summary>
    internal void Sync(float dt = 0)
    {
        if (_world.IsDisposed)
            return;
        if (_ownersStale)
            FindOwners();

        // Which world an object belongs to changes only with the tree: a sync after none skips the walks up it.
        var reshapes = SceneObject.Reshapes;
        foreach (var body in _bodies)
        {
            if (SceneObject.Reshapes != _reshapesSeen && For(body.Object) != this)
                Migrate(body.Object);
            else
                body.Follow(dt);
        }

        foreach (var collider in _colliders)
        {
            if (collider.Transform.Version != collider.PlacedVersion && SceneObject.Reshapes != _reshapesSeen
                && For(collider.Object) is var world && world != this)
            {
                Leave(collider);
                world.Join(collider);
            }
            else
                Place(collider);
        }

        foreach (var body in _bodies)
        {
            if (body.Stale)
                body.Rebuild();
        }

        _reshapesSeen = reshapes;
    }

    /// <summary>Puts every body's transform at a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        foreach (var body in _bodies)
            body.Show(fraction);
    }

    /// <summary>Moves the bodies and colliders of an object that went below another world's scene to that world.</summary>
    internal static void Migrate(SceneObject member)
    {
        var world = For(member);
        foreach (var component in member.Components)
        {
            if (component is Rigidbody { IsLive: true } body && body.World != world)
            {
                body.World?.Leave(body);
                world.Join(body);
            }
            else if (component is Collider { IsLive: true } collider && collider.World != world)
            {
                collider.World?.Leave(collider);
                world.Join(collider);
            }
        }
    }

    private int SubstepsFor(float dt)
    {
        var fastest = 0f;
        foreach (var body in _bodies)
        {
            if (body.Body is { } simulated && (simulated.IsActive || body.IsKinematic))
                fastest = MathF.Max(fastest, ((Vector3)simulated.Velocity).Length());
        }

        var most = 1f;
        foreach (var body in _bodies)
        {
            if (body.Body is not { } simulated || !(simulated.IsActive || body.IsKinematic))
                continue;
            var velocity = (Vector3)simulated.Velocity;
            var reach = velocity.Length() * dt / (StepReach * body.Thickness);
            if (reach > most && !IsAlone(simulated, velocity, dt, body.Thickness + fastest * dt))
                most = reach;
        }

        return Math.Min((int)MathF.Ceiling(most), MostSubsteps);
    }

    /// <summary>
    /// Whether nothing else lies anywhere along the way a body may go in a step, widened by a margin that covers
    /// how far any other may come towards it, so that however fast it is, it needs no sub-steps: a ball falling
    /// through open air does not make the whole world take small steps.
    /// </summary>
    private bool IsAlone(JBody body, Vector3 velocity, float dt, float margin)
    {
        var shapes = body.Shapes;
        if (shapes.Count == 0)
            return true;

        var (low, high) = ((Vector3)shapes[0].WorldBoundingBox.Min, (Vector3)shapes[0].WorldBoundingBox.Max);
        for (var i = 1; i < shapes.Count; i++)
            (low, high) = (Vector3.Min(low, shapes[i].WorldBoundingBox.Min), Vector3.Max(high, shapes[i].WorldBoundingBox.Max));

        // Gravity may bend the way a little beyond the straight line.
        var travel = velocity * dt;
        var slack = new Vector3(margin + Gravity.Length() * dt * dt);
        var way = new JBoundingBox(Vector3.Min(low, low + travel) - slack, Vector3.Max(high, high + travel) + slack);
        _nearby.Clear();
        _world.DynamicTree.Query(_nearby, way);
        foreach (var proxy in _nearby)
        {
            if (proxy is not RigidBodyShape { RigidBody: var owner } || owner != body)
                return false;
        }

        return true;
    }

    private void FindOwners()
    {
        _ownersStale = false;
        foreach (var collider in _colliders)
        {
            var owner = OwnerOf(collider);
            if (owner == collider.AttachedRigidbody && (owner is not null || collider.Host is not null))
                continue;

            Detach(collider);
            collider.AttachedRigidbody = owner;
            if (owner is not null)
            {
                owner.Colliders.Add(collider);
                owner.Stale = true;
            }
            else
            {
                collider.Host = _world.CreateRigidBody();
                collider.Host.MotionType = MotionType.Static;
                collider.Host.Tag = collider;
            }
        }
    }

    private Rigidbody? OwnerOf(Collider collider)
    {
        for (var at = collider.Object; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is Rigidbody { IsLive: true } body && body.World == this)
                    return body;
            }

            if (at.Find<PhysicsScene>() is not null)
                break;
        }

        return null;
    }

    private void Detach(Collider collider)
    {
        if (collider.AttachedRigidbody is { } owner)
        {
            owner.Colliders.Remove(collider);
            owner.Stale = true;
            if (collider.Shape is { } shape && owner.Body is { } body && !_world.IsDisposed)
                body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }

        if (collider.Host is { } host && !_world.IsDisposed)
            _world.Remove(host);
        if (collider.Shape is { } old)
            _byShape.Remove(old.ShapeId);
        (collider.Host, collider.Shape, collider.AttachedRigidbody, collider.Stale) = (null, null, null, true);
        _ownersStale = true;
    }

    private void Place(Collider collider)
    {
        var version = collider.Transform.Version;
        if (collider.AttachedRigidbody is { } owner)
        {
            var ownerVersion = owner.Transform.Version;
            if (version == collider.PlacedVersion && ownerVersion == collider.PlacedOwnerVersion && !collider.Stale)
                return;
            (collider.PlacedVersion, collider.PlacedOwnerVersion) = (version, ownerVersion);
            if (collider.Moved(collider.PlacementIn(owner.Transform.Position, owner.Transform.Rotation)) || collider.Stale)
                owner.Stale = true;
            return;
        }

        if (collider.Host is not { } host || (version == collider.PlacedVersion && !collider.Stale))
            return;

        collider.PlacedVersion = version;
        var position = collider.Transform.Position;
        var rotation = collider.Transform.Rotation;
        host.Position = position;
        host.Orientation = rotation;
        var placement = collider.PlacementIn(position, rotation);
        if (collider.Moved(placement) || collider.Stale || collider.Shape is null)
        {
            if (collider.Shape is { } old)
                host.RemoveShape(old, MassInertiaUpdateMode.Preserve);
            var shape = collider.Build(placement, Vector3.Zero);
            Adopt(collider, shape);
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }
}
