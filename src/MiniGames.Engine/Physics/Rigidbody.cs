using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace MiniGames.Engine.Physics;

/// <summary>
/// Lets its object move under forces and contacts, with the colliders at and below it as its shape. Its transform
/// shows a pose between the last two steps; <see cref="Position"/> and <see cref="Rotation"/> are the simulated ones.
/// </summary>
public sealed class Rigidbody : Component
{
    // Bodies slower than these for a second fall asleep.
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.15f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _centerOfMass;
    private Vector3? _chosenCenterOfMass;
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3? _targetPosition;
    private Quaternion? _targetRotation;
    private (JVector Position, JQuaternion Orientation)? _pushedFrom;
    private JVector _lastPosition;
    private JQuaternion _lastOrientation = JQuaternion.Identity;
    private Vector3 _moving = Vector3.One;
    private Vector3 _turning = Vector3.One;
    private float _lastKick;
    private bool _pushed;
    private int _version = -1;

    /// <summary>Its mass, 1 unless set.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-6f);
            Stale = true;
        }
    } = 1;

    /// <summary>How fast it loses speed through the air, per second.</summary>
    public float Drag { get; set => field = MathF.Max(value, 0); }

    /// <summary>How fast it loses spin, per second.</summary>
    public float AngularDrag { get; set => field = MathF.Max(value, 0); } = 0.05f;

    /// <summary>Whether gravity pulls it.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>Whether it is moved only by hand or by its transform, pushing others without being pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (_velocity, _angularVelocity) = (Vector3.Zero, Vector3.Zero);
            if (Body is { } body)
            {
                body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
                body.SetActivationState(true);
            }
        }
    }

    /// <summary>Whether its transform is drawn between steps; off, it jumps from step to step.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>The axes along and about which it may not move.</summary>
    public RigidbodyConstraints Constraints
    {
        get;
        set
        {
            field = value;
            Body?.AllowedMotion = Allowed(value);
            _moving = new(Free(RigidbodyConstraints.FreezePositionX), Free(RigidbodyConstraints.FreezePositionY),
                Free(RigidbodyConstraints.FreezePositionZ));
            _turning = new(Free(RigidbodyConstraints.FreezeRotationX), Free(RigidbodyConstraints.FreezeRotationY),
                Free(RigidbodyConstraints.FreezeRotationZ));

            float Free(RigidbodyConstraints axis) => value.HasFlag(axis) ? 0 : 1;
        }
    }

    /// <summary>Its velocity in units a second.</summary>
    public Vector3 Velocity
    {
        get => Body is { } body ? body.Velocity : _velocity;
        set
        {
            _lastKick = 0;
            if (Body is not { } body)
                _velocity = value;
            else if (IsKinematic)
                _velocity = body.Velocity = value;
            else
                SetVelocity(body, value);
        }
    }

    /// <summary>Its spin in radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { } body ? body.AngularVelocity : _angularVelocity;
        set
        {
            if (Body is not { } body)
                _angularVelocity = value;
            else
            {
                if (IsKinematic)
                    _angularVelocity = value;
                body.AngularVelocity = value;
                if (value != Vector3.Zero)
                    body.SetActivationState(true);
            }
        }
    }

    /// <summary>Its simulated position, which its transform reaches by the next frame.</summary>
    public Vector3 Position
    {
        get => Body is { } body ? Pivot(body.Position, body.Orientation) : Transform.Position;
        set
        {
            Transform.Position = value;
            Teleport();
        }
    }

    /// <summary>Its simulated rotation.</summary>
    public Quaternion Rotation
    {
        get => Body is { } body ? body.Orientation : Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            Teleport();
        }
    }

    /// <summary>Its centre of mass in its object's space (unscaled); found from its colliders unless set.</summary>
    public Vector3 CenterOfMass
    {
        get => _chosenCenterOfMass ?? _centerOfMass;
        set
        {
            _chosenCenterOfMass = value;
            Stale = true;
        }
    }

    /// <summary>Its centre of mass in the world.</summary>
    public Vector3 WorldCenterOfMass => Body is { } body ? body.Position : Transform.Position;

    /// <summary>Whether it has come to rest and stopped being simulated; its velocity is then exactly zero.</summary>
    public bool IsSleeping => Body is { IsActive: false } && !IsKinematic;

    internal JBody? Body { get; private set; }

    internal PhysicsWorld? World { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Whether its shapes or mass must be set again.</summary>
    internal bool Stale { get; set; } = true;

    /// <summary>Half its thinnest extent, which bounds how far it may move in one sub-step.</summary>
    internal float Thickness { get; set; } = 0.5f;

    /// <summary>Its velocity as the step began.</summary>
    internal Vector3 VelocityBefore { get; private set; }

    /// <summary>Lets the centre of mass follow the colliders again.</summary>
    public void ResetCenterOfMass()
    {
        _chosenCenterOfMass = null;
        Stale = true;
    }

    /// <summary>Pushes it: a force acts over the next step, an impulse or velocity change at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                _force += force;
                break;
            case ForceMode.Acceleration:
                _force += force * Mass;
                break;
            case ForceMode.Impulse:
                Velocity += force / Mass;
                break;
            default:
                Velocity += force;
                break;
        }

        if (mode is ForceMode.Force or ForceMode.Acceleration)
            Body?.SetActivationState(true);
    }

    /// <summary>Turns it: a torque acts over the next step, an impulse or velocity change at once.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                _torque += torque;
                Body?.SetActivationState(true);
                break;
            case ForceMode.Acceleration:
                AngularVelocity += torque * Time.PhysicsDelta;
                break;
            case ForceMode.Impulse:
                AngularVelocity += Body is { } body ? JVector.Transform(torque, body.Data.InverseInertiaWorld) : torque / Mass;
                break;
            default:
                AngularVelocity += torque;
                break;
        }
    }

    /// <summary>Moves a kinematic body to a position over the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
            _targetPosition = position;
        else
            Position = position;
    }

    /// <summary>Turns a kinematic body to a rotation over the next step, pushing what is in the way.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsKinematic)
            _targetRotation = rotation;
        else
            Rotation = rotation;
    }

    /// <summary>Stops it and lets it sleep until something touches it.</summary>
    public void Sleep()
    {
        if (Body is not { } body || IsKinematic)
            return;
        body.Data.Velocity = JVector.Zero;
        body.Data.AngularVelocity = JVector.Zero;
        body.SetActivationState(false);
    }

    /// <summary>Wakes it up.</summary>
    public void WakeUp() => Body?.SetActivationState(true);

    internal void Create(PhysicsWorld world, JBody body)
    {
        (World, Body, Stale) = (world, body, true);
        body.Tag = this;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = false;
        body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        body.AllowedMotion = Allowed(Constraints);
        body.Orientation = Transform.Rotation;
        body.Position = Transform.Position;
        body.Velocity = _velocity;
        body.AngularVelocity = _angularVelocity;
        if (!IsKinematic)
            (_velocity, _angularVelocity) = (Vector3.Zero, Vector3.Zero);
        (_lastPosition, _lastOrientation, _version) = (body.Position, body.Orientation, Transform.Version);
    }

    internal void Destroyed(bool keepVelocity)
    {
        if (Body is { } body && keepVelocity)
            (_velocity, _angularVelocity) = (body.Velocity, body.AngularVelocity);
        (Body, World) = (null, null);
        Colliders.Clear();
    }

    /// <summary>Takes on what was done to its transform since the simulation last placed it.</summary>
    internal void Follow(float dt)
    {
        var body = Body!;
        if (Transform.Version != _version)
        {
            var rotation = Transform.Rotation;
            var target = Transform.Position + rotation.Turn(CenterOfMass);
            if (IsKinematic)
            {
                // A kinematic body is pushed to where it was put, so that it carries and shoves what it meets.
                _pushedFrom ??= (body.Position, body.Orientation);
                body.Position = target;
                body.Orientation = rotation;
                _targetPosition ??= Transform.Position;
                _targetRotation ??= rotation;
            }
            else
                Place(body, target, rotation);
            _version = Transform.Version;
        }

        if (dt <= 0 || !IsKinematic || (_targetPosition is null && _targetRotation is null))
            return;

        if (_pushedFrom is var (from, turn))
            (body.Position, body.Orientation) = (from, turn);
        var rotationNow = (Quaternion)body.Orientation;
        var aim = _targetRotation ?? rotationNow;
        var goal = (_targetPosition ?? Pivot(body.Position, rotationNow)) + aim.Turn(CenterOfMass);
        body.Velocity = (goal - (Vector3)body.Position) / dt;
        body.AngularVelocity = Spin(rotationNow, aim, dt);
        (_pushed, _pushedFrom, _targetPosition, _targetRotation) = (true, null, null, null);
    }

    /// <summary>Sets its shapes and mass from its colliders.</summary>
    internal void Rebuild()
    {
        var body = Body!;
        var pivot = Transform.Position;
        var rotation = Transform.Rotation;
        if (body.Shapes.Count > 0)
            body.ClearShapes(MassInertiaUpdateMode.Preserve);

        var mass = 0f;
        var center = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            var shape = collider.Build(collider.PlacementIn(pivot, rotation), Vector3.Zero);
            shape.CalculateMassInertia(out _, out var shapeCenter, out var shapeMass);
            (mass, center) = (mass + shapeMass, center + (Vector3)shapeCenter * shapeMass);
        }

        _centerOfMass = mass > 0 ? center / mass : Vector3.Zero;
        var com = CenterOfMass;
        Thickness = float.MaxValue;
        foreach (var collider in Colliders)
        {
            var placement = collider.PlacementIn(pivot, rotation);
            collider.Moved(placement);
            var shape = collider.Build(placement, com);
            World!.Adopt(collider, shape);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            var extent = (Vector3)(box.Max - box.Min) * 0.5f;
            Thickness = MathF.Min(Thickness, MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z)));
        }

        if (Colliders.Count == 0)
            Thickness = 0.5f;
        body.SetMassInertia(Mass);
        Place(body, pivot + rotation.Turn(com), rotation);
        _version = Transform.Version;
        Stale = false;
    }

    /// <summary>Notes the pose and velocity that the step starts from.</summary>
    internal void BeginStep()
    {
        var body = Body!;
        (_lastPosition, _lastOrientation) = (body.Position, body.Orientation);
        VelocityBefore = body.Velocity;
    }

    /// <summary>Adds gravity and this step's forces to an awake dynamic body, over a sub-step of <paramref name="h"/>.</summary>
    internal void Kick(float h, Vector3 gravity)
    {
        var body = Body!;
        if (IsKinematic || !body.IsActive)
        {
            _lastKick = 0;
            return;
        }

        // Written straight into the body's data: its setters would count as a disturbance and keep it awake.
        body.Damping = (1 - 1 / (1 + Drag * h), 1 - 1 / (1 + AngularDrag * h));
        ref var data = ref body.Data;
        var velocity = (Vector3)data.Velocity + _force * (h / Mass);

        // Gravity is taken at mid-steps, so that an arc lands where the formula says however the steps fall.
        if (UseGravity)
            velocity += gravity * ((_lastKick + h) / 2);
        _lastKick = h;
        data.Velocity = velocity * _moving;
        if (_torque != Vector3.Zero)
            data.AngularVelocity = ((Vector3)data.AngularVelocity + JVector.Transform(_torque, data.InverseInertiaWorld) * h) * _turning;

        // A rolling body loses a little spin where it touches, or a ball would roll for ever.
        if (body.Contacts.Count > 0)
        {
            var spin = (Vector3)data.AngularVelocity;
            var speed = spin.Length();
            var loss = PhysicsWorld.RollingResistance * h / MathF.Max(Thickness, 0.05f);
            data.AngularVelocity = speed > loss ? spin * (1 - loss / speed) : Vector3.Zero;
        }
    }

    /// <summary>Clears this step's forces and ends a kinematic push.</summary>
    internal void EndStep()
    {
        (_force, _torque) = (Vector3.Zero, Vector3.Zero);
        if (!_pushed)
            return;
        _pushed = false;
        Body!.Velocity = _velocity;
        Body.AngularVelocity = _angularVelocity;
    }

    /// <summary>Puts its transform between the pose before the last step and the one after it.</summary>
    internal void Show(float fraction)
    {
        var body = Body!;
        if (!Interpolate)
            fraction = 1;
        var position = Vector3.Lerp(_lastPosition, body.Position, fraction);
        var rotation = Quaternion.Slerp(_lastOrientation, body.Orientation, fraction);
        var pivot = Pivot(position, rotation);
        if (Transform.Version == _version && Transform.Position == pivot && Transform.Rotation == rotation)
            return;

        // Colliders that were in place stay so: they move with it.
        foreach (var collider in Colliders)
        {
            collider.KeepsPlace = !collider.Stale && collider.PlacedOwnerVersion == _version
                && collider.PlacedVersion == collider.Transform.Version;
        }

        (Transform.Position, Transform.Rotation) = (pivot, rotation);
        _version = Transform.Version;
        foreach (var collider in Colliders)
        {
            if (collider.KeepsPlace)
                (collider.PlacedVersion, collider.PlacedOwnerVersion) = (collider.Transform.Version, _version);
        }
    }

    /// <summary>Zeroes the velocity of a body that fell asleep.</summary>
    internal static void Rest(JBody body)
    {
        if (body.MotionType != MotionType.Dynamic)
            return;
        body.Data.Velocity = JVector.Zero;
        body.Data.AngularVelocity = JVector.Zero;
    }

    private protected override void LiveChanged()
    {
        if (IsLive)
            PhysicsWorld.For(Object).Join(this);
        else
            World?.Leave(this);
    }

    private static MotionAxes Allowed(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionX))
            allowed &= ~MotionAxes.LinearX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionY))
            allowed &= ~MotionAxes.LinearY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezePositionZ))
            allowed &= ~MotionAxes.LinearZ;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationX))
            allowed &= ~MotionAxes.AngularX;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationY))
            allowed &= ~MotionAxes.AngularY;
        if (frozen.HasFlag(RigidbodyConstraints.FreezeRotationZ))
            allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    private static Vector3 Spin(Quaternion from, Quaternion to, float dt)
    {
        var turn = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (turn.W < 0)
            turn = -turn;
        var sine = MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z);
        if (sine < 1e-7f)
            return Vector3.Zero;
        var angle = 2 * MathF.Atan2(sine, turn.W);
        return new Vector3(turn.X, turn.Y, turn.Z) / sine * (angle / dt);
    }

    private void SetVelocity(JBody body, Vector3 value)
    {
        body.Velocity = value;
        if (value != Vector3.Zero)
            body.SetActivationState(true);
    }

    private void Teleport()
    {
        if (Body is not { } body)
            return;
        var rotation = Transform.Rotation;
        Place(body, Transform.Position + rotation.Turn(CenterOfMass), rotation);
        _version = Transform.Version;
    }

    private void Place(JBody body, Vector3 position, Quaternion rotation)
    {
        body.Position = position;
        body.Orientation = rotation;
        (_lastPosition, _lastOrientation, _pushedFrom) = (body.Position, body.Orientation, null);
        if (!IsKinematic)
            body.SetActivationState(true);
    }

    private Vector3 Pivot(Vector3 position, Quaternion rotation) => position - rotation.Turn(CenterOfMass);
}
