using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace MiniGames.Engine.Physics;

/// <summary>
/// Lets its object move under forces and contacts, with the colliders at and below it as its shape. Its transform
/// shows a pose between the last two steps; <see cref="Position"/> and <see cref="Rotation"/> are the simulated ones.
/// </summary>
public sealed partial class Rigidbody : Component
{
    // Bodies slower than these for a second fall asleep.
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.15f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _centerOfMass;

    // Whether a kinematic body goes where its transform is put, rather than where it is moved through the simulation.
    private bool _followsTransform;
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
        _followsTransform = false;
        if (IsKinematic)
            _targetPosition = position;
        else
            Position = position;
    }

    /// <summary>Turns a kinematic body to a rotation over the next step, pushing what is in the way.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        _followsTransform = false;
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
