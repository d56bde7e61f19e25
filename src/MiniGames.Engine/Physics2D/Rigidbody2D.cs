using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace MiniGames.Engine.Physics2D;

/// <summary>
/// Makes its object, and the colliders on it and below it, one body of the 2D simulation. The transform shows the body
/// between its last two steps; <see cref="Position"/> and <see cref="Rotation"/> are where it truly is. Moving the
/// transform by hand or by a tween moves the body: a kinematic one sweeps there in the next step, pushing what is in
/// the way; another jumps.
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>The share of its thinnest part it may cover in a step and still be sure to meet anything in its way.</summary>
    private const float SafeStride = 0.5f;

    private Pose _previous;
    private Pose _current;
    private int _writtenVersion = -1;
    private Vector2? _moveTarget;
    private float? _turnTarget;
    private bool _following;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _thinnest;
    private float _farthest;

    /// <summary>Dynamic, kinematic or static.</summary>
    public RigidbodyType2D Type
    {
        get;
        set
        {
            field = value;
            if (Body is null)
                return;
            Body.BodyType = SolverType(value);
            ApplyMass();
        }
    }

    /// <summary>Its mass; shapes spread it by their area. Ignored while <see cref="UseAutoMass"/> is on.</summary>
    public float Mass { get; set => ChangeMass(ref field, value); } = 1;

    /// <summary>Whether its mass comes from its colliders' areas and densities.</summary>
    public bool UseAutoMass { get; set => ChangeMass(ref field, value); }

    /// <summary>Its centre of mass in its own space; the shapes' centre when null.</summary>
    public Vector2? CenterOfMass { get; set => ChangeMass(ref field, value); }

    /// <summary>Its centre of mass in the world.</summary>
    public Vector2 WorldCenterOfMass => Body?.WorldCenter.FromSolver() ?? Transform.Position.XY();

    /// <summary>How strongly gravity pulls it; 0 lets it float.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>How quickly its speed dies away by itself, per second.</summary>
    public float LinearDrag { get; set { field = value; Body?.LinearDamping = value; } }

    /// <summary>How quickly its spin dies away by itself, per second.</summary>
    public float AngularDrag { get; set { field = value; Body?.AngularDamping = value; } } = 0.05f;

    /// <summary>Whether it never turns.</summary>
    public bool FreezeRotation { get; set { field = value; Body?.FixedRotation = value; } }

    /// <summary>Whether it is swept between steps, so that a small fast body cannot pass through thin ones.</summary>
    public bool IsBullet { get; set { field = value; Body?.IsBullet = value; } }

    /// <summary>Whether it takes part at all; off takes it and its colliders out of the world until it is on again.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            if (Body is null || Body.Enabled == value)
                return;
            Body.Enabled = value;
            if (value)
                TakeTransformPose();
        }
    } = true;

    /// <summary>Its velocity in units a second; exactly zero while it sleeps.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? _velocity : Body.Awake ? Body.LinearVelocity.FromSolver() : Vector2.Zero;
        set
        {
            (_velocity, _following) = (value, false);
            Body?.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Its spin in degrees a second, anticlockwise; exactly zero while it sleeps.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.Awake ? Body.AngularVelocity * Angles.ToDegrees : 0;
        set
        {
            (_angularVelocity, _following) = (value, false);
            Body?.AngularVelocity = value * Angles.ToRadians;
        }
    }

    /// <summary>Whether it lies at rest; it sleeps until something touches or pushes it. Setting it sends it to sleep or wakes it.</summary>
    public bool IsSleeping
    {
        get => Body is { Awake: false, Enabled: true };
        set => Body?.Awake = !value;
    }

    /// <summary>Where its origin truly is, in the x/y plane of the world; setting it moves it there at once.</summary>
    public Vector2 Position
    {
        get => Body?.Position.FromSolver() ?? Transform.Position.XY();
        set
        {
            if (Body is null)
                Transform.Position = value.WithZ(Transform.Position.Z);
            else
                Jump(new Pose(value, Body.Rotation));
        }
    }

    /// <summary>Its true turn about z in degrees; setting it turns it at once.</summary>
    public float Rotation
    {
        get => (Body?.Rotation ?? Plane2D.AngleOf(Transform.Rotation)) * Angles.ToDegrees;
        set
        {
            if (Body is null)
                Transform.Rotation = Plane2D.Turn(value * Angles.ToRadians);
            else
                Jump(new Pose(Position, value * Angles.ToRadians));
        }
    }

    internal Body? Body { get; private set; }

    internal Vector2 VelocityBeforeStep { get; private set; }

    /// <summary>Pushes it through its centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { BodyType: BodyType.Dynamic, Enabled: true } body)
            return;
        if (mode == ForceMode2D.Force)
            body.ApplyForce(force.ToSolver());
        else
            body.ApplyLinearImpulse(force.ToSolver());
    }

    /// <summary>Pushes it at a point of the world, which may also turn it.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 point, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { BodyType: BodyType.Dynamic, Enabled: true } body)
            return;
        if (mode == ForceMode2D.Force)
            body.ApplyForce(force.ToSolver(), point.ToSolver());
        else
            body.ApplyLinearImpulse(force.ToSolver(), point.ToSolver());
    }

    /// <summary>Turns it anticlockwise by a torque, or by an angular impulse.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { BodyType: BodyType.Dynamic, Enabled: true } body)
            return;
        if (mode == ForceMode2D.Force)
            body.ApplyTorque(torque);
        else
            body.ApplyAngularImpulse(torque);
    }

    /// <summary>Moves it to a point over the next step, pushing what is in the way; meant for kinematic bodies.</summary>
    public void MovePosition(Vector2 position) => _moveTarget = position;

    /// <summary>Turns it to an angle in degrees over the next step; meant for kinematic bodies.</summary>
    public void MoveRotation(float degrees) => _turnTarget = degrees * Angles.ToRadians;

    /// <summary>Puts it to sleep now.</summary>
    public void Sleep() => IsSleeping = true;

    /// <summary>Wakes it now.</summary>
    public void WakeUp() => IsSleeping = false;

    internal void Enter(World2D world)
    {
        var pose = Pose.Of(Transform);
        Body = world.Solver.CreateBody(pose.Position.ToSolver(), pose.Angle, SolverType(Type));
        Body.Tag = this;
        (Body.LinearDamping, Body.AngularDamping) = (LinearDrag, AngularDrag);
        (Body.FixedRotation, Body.IsBullet, Body.Enabled) = (FreezeRotation, IsBullet, Simulated);
        Body.LinearVelocity = _velocity.ToSolver();
        Body.AngularVelocity = _angularVelocity * Angles.ToRadians;
        (_previous, _current, _writtenVersion) = (pose, pose, Transform.Version);
    }

    internal void Leave(World2D world)
    {
        if (Body is null)
            return;

        (_velocity, _angularVelocity) = (Velocity, AngularVelocity);
        world.Solver.Remove(Body);
        Body = null;
    }

    internal void ShapesChanged()
    {
        MeasureShapes();
        ApplyMass();
    }

    internal void BeforeStep(float seconds, Vector2 gravity)
    {
        var body = Body!;
        if (!body.Enabled)
            return;

        if (Transform.Version != _writtenVersion)
            FollowTransform(body, seconds);
        else if (_following)
            (body.LinearVelocity, body.AngularVelocity, _following) = (default, 0, false);

        if (_moveTarget is { } target)
            body.LinearVelocity = ((target - body.Position.FromSolver()) / seconds).ToSolver();
        if (_turnTarget is { } angle)
            body.AngularVelocity = Plane2D.Between(body.Rotation, angle) / seconds;
        _following |= _moveTarget is not null || _turnTarget is not null;
        (_moveTarget, _turnTarget) = (null, null);

        if (body is { BodyType: BodyType.Dynamic, Awake: true } && GravityScale != 0)
            body.LinearVelocity += (gravity * (GravityScale * seconds)).ToSolver();
        VelocityBeforeStep = body.Awake ? body.LinearVelocity.FromSolver() : Vector2.Zero;
    }

    internal void AfterStep()
    {
        var body = Body!;
        if (!body.Enabled)
            return;

        if (!body.Awake && (body.LinearVelocity != default || body.AngularVelocity != 0))
            (body.LinearVelocity, body.AngularVelocity) = (default, 0);

        _previous = _current;
        _current = new Pose(body.Position.FromSolver(), body.Rotation);
        if (_current != _previous || Transform.Version != _writtenVersion)
            Show(_current);
    }

    /// <summary>
    /// Whether it may move so far in a step of <paramref name="seconds"/> that, checked only where it ends, it could pass
    /// through something thin unseen: a bullet always; another body when its speed, and its spin at its far edge, carry
    /// it further than a safe share of its own thinnest part.
    /// </summary>
    internal bool MayPassThrough(float seconds)
    {
        if (Body is not { Enabled: true, Awake: true, FixtureList.Count: > 0 } body || body.BodyType == BodyType.Static)
            return false;
        if (body.IsBullet)
            return true;

        var stride = (body.LinearVelocity.Length() + MathF.Abs(body.AngularVelocity) * _farthest) * seconds;
        return stride > _thinnest * SafeStride;
    }

    /// <summary>The straight path of its origin in the last step, if it went far enough to jump over a thin trigger.</summary>
    internal bool Swept(float least, out Vector2 from, out Vector2 to)
    {
        (from, to) = (_previous.Position, _current.Position);
        return Body is { Enabled: true, BodyType: not BodyType.Static, FixtureList.Count: > 0 }
            && Vector2.DistanceSquared(from, to) > least * least;
    }

    internal void Interpolate(float fraction)
    {
        if (Body is { Enabled: true } && _current != _previous && Transform.Version == _writtenVersion)
            Show(Pose.Lerp(_previous, _current, fraction));
    }

    private protected override void LiveChanged()
    {
        if (IsLive)
            World2D.Current.Add(this);
        else
            World2D.Current.Remove(this);
    }

    private static BodyType SolverType(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    private void FollowTransform(Body body, float seconds)
    {
        var target = Pose.Of(Transform);
        if (body.BodyType == BodyType.Kinematic)
        {
            body.LinearVelocity = ((target.Position - body.Position.FromSolver()) / seconds).ToSolver();
            body.AngularVelocity = Plane2D.Between(body.Rotation, target.Angle) / seconds;
            _following = true;
            _writtenVersion = Transform.Version;
        }
        else
        {
            Jump(target);
        }
    }

    private void TakeTransformPose() => Jump(Pose.Of(Transform));

    private void Jump(Pose pose)
    {
        Body!.SetTransform(pose.Position.ToSolver(), pose.Angle);
        if (Body.BodyType == BodyType.Dynamic)
            Body.Awake = true;
        (_previous, _current) = (pose, pose);
        Show(pose);
    }

    private void Show(Pose pose)
    {
        var rotation = Transform.Rotation;
        var tilt = Quaternion.Conjugate(Plane2D.Turn(Plane2D.AngleOf(rotation))) * rotation;
        Transform.Position = pose.Position.WithZ(Transform.Position.Z);
        Transform.Rotation = Quaternion.Normalize(Plane2D.Turn(pose.Angle) * tilt);
        _writtenVersion = Transform.Version;
    }

    /// <summary>Finds half the width of its thinnest shape and how far its shapes reach from its origin.</summary>
    private void MeasureShapes()
    {
        (_thinnest, _farthest) = (float.PositiveInfinity, 0);
        if (Body is not { } body)
            return;

        var origin = new SolverTransform(default, 0);
        foreach (var fixture in body.FixtureList)
        {
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.Shape.ComputeAABB(out AABB bounds, ref origin, child);
                var (low, high) = (bounds.LowerBound.FromSolver(), bounds.UpperBound.FromSolver());
                var size = high - low;
                _thinnest = MathF.Min(_thinnest, MathF.Min(size.X, size.Y) / 2);
                _farthest = MathF.Max(_farthest, Vector2.Max(Vector2.Abs(low), Vector2.Abs(high)).Length());
            }
        }
    }

    private void ChangeMass<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        ApplyMass();
    }

    private void ApplyMass()
    {
        if (Body is not { BodyType: BodyType.Dynamic } body)
        {
            Body?.ResetMassData();
            return;
        }

        var area = 0f;
        foreach (var fixture in body.FixtureList)
            area += fixture.Shape.MassData.Area;

        if (!UseAutoMass && area > 0)
        {
            var density = Mass / area;
            foreach (var fixture in body.FixtureList)
                fixture.Shape.Density = density;
        }
        else if (UseAutoMass)
        {
            foreach (var fixture in body.FixtureList)
                fixture.Shape.Density = ((Collider2D)fixture.Tag).Density;
        }

        body.ResetMassData();
        if (!UseAutoMass && !(area > 0))
            body.Mass = Mass;
        if (CenterOfMass is { } center)
            body.LocalCenter = center.ToSolver();
    }

    private readonly record struct Pose(Vector2 Position, float Angle)
    {
        public static Pose Of(Transform transform) =>
            new(transform.Position.XY(), Plane2D.AngleOf(transform.Rotation));

        public static Pose Lerp(Pose from, Pose to, float t) =>
            new(Vector2.Lerp(from.Position, to.Position, t), from.Angle + (Plane2D.Between(from.Angle, to.Angle) * t));
    }
}
