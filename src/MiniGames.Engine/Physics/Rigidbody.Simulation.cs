using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace MiniGames.Engine.Physics;

/// <summary>How a body takes part in its world's step: joining, following its transform, kicks and display.</summary>
public sealed partial class Rigidbody
{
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
                // A kinematic body is pushed to where it was put, so that it carries and shoves what it meets. Until
                // a step, queries see it there already; a step pushes it from where it was, so right before one it
                // is not put there and back, which would throw away its contacts and cost a refit of its shapes.
                if (dt <= 0)
                {
                    _pushedFrom ??= (body.Position, body.Orientation);
                    body.Position = target;
                    body.Orientation = rotation;
                }

                (_targetPosition, _targetRotation) = (Transform.Position, rotation);
                _followsTransform = true;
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

        // Unless its transform was moved by hand, it stays where the simulation has it, which the transform lags.
        var followed = Transform.Version == _version;
        var simulatedPivot = Pivot(body.Position, body.Orientation);
        var simulatedRotation = (Quaternion)body.Orientation;
        if (body.Shapes.Count > 0)
            body.ClearShapes(MassInertiaUpdateMode.Preserve);

        var mass = 0f;
        var center = Vector3.Zero;
        foreach (var collider in Colliders)
        {
            if (IsFlat(collider.PlacementIn(pivot, rotation)))
                continue;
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
            // A collider scaled to nothing, as one that pops in from zero, has no shape until it grows.
            if (IsFlat(placement))
                continue;
            var shape = collider.Build(placement, com);
            World!.Adopt(collider, shape);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            var extent = (Vector3)(box.Max - box.Min) * 0.5f;
            Thickness = MathF.Min(Thickness, MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z)));
        }

        if (body.Shapes.Count == 0)
            Thickness = 0.5f;
        body.SetMassInertia(Mass);
        if (followed)
        {
            var shift = simulatedPivot + simulatedRotation.Turn(com) - (Vector3)body.Position;
            body.Position = (Vector3)body.Position + shift;
            _lastPosition = (Vector3)_lastPosition + shift;
            if (!IsKinematic)
                body.SetActivationState(true);
        }
        else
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
        // A kinematic body placed through its transform, or carried by a parent, is already where it is shown.
        if (IsKinematic && _followsTransform)
            return;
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

    private static bool IsFlat(in Matrix4x4 placement) => MathF.Abs(placement.GetDeterminant()) < 1e-9f;
}
