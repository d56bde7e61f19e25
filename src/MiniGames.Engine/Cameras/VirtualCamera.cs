namespace MiniGames.Engine.Cameras;

/// <summary>
/// A pose and lens for the main camera to take. The live one of the highest <see cref="Priority"/> wins, and of equal
/// priorities the one enabled last. It follows a target at an offset, with damping per axis and axis locks, and may
/// keep another target in view; without a follow target it stays where its object is put.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Vector3 _velocity;
    private bool _settled;

    /// <summary>Higher wins among the live virtual cameras.</summary>
    public int Priority { get; set; }

    /// <summary>What it follows, if anything.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Where it sits from its follow target.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2, -8);

    /// <summary>The axes the follow offset is measured along.</summary>
    public OffsetSpace OffsetSpace { get; set; }

    /// <summary>What it keeps in the middle of the view, if anything; otherwise it keeps its object's rotation.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>The point it aims at, measured from its look-at target in world axes.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>About how long it takes to catch up with its target on each world axis, in seconds; 0 is rigid.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>A world x that it keeps whatever it follows, if any.</summary>
    public float? LockX { get; set; }

    /// <summary>A world y that it keeps whatever it follows, if any.</summary>
    public float? LockY { get; set; }

    /// <summary>A world z that it keeps whatever it follows, if any.</summary>
    public float? LockZ { get; set; }

    /// <summary>The vertical field of view it gives a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the view's height it gives an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Seconds to blend to it when it becomes live, instead of the brain's default.</summary>
    public float? BlendIn { get; set; }

    /// <summary>Whether it is the one the main camera is taking.</summary>
    public bool IsCurrent => Run.Current.Cameras.Live == this;

    /// <summary>Counts enablings across the run, to settle ties of priority.</summary>
    internal long Enabling { get; private set; }

    /// <summary>The pose it asks for this frame.</summary>
    internal (Vector3 Position, Quaternion Rotation) Pose => (Transform.Position, Transform.Rotation);

    /// <summary>Jumps to where its targets put it, without damping, on the next update.</summary>
    public void Snap() => _settled = false;

    /// <summary>The position it aims for before damping.</summary>
    public Vector3 Desired()
    {
        var position = Transform.Position;
        if (Follow is { } target)
        {
            var offset = OffsetSpace == OffsetSpace.Target ? target.Rotation.Turn(FollowOffset) : FollowOffset;
            position = target.Position + offset;
        }

        return new(LockX ?? position.X, LockY ?? position.Y, LockZ ?? position.Z);
    }

    /// <summary>Moves its object towards its targets by a frame of <paramref name="delta"/> seconds.</summary>
    internal void Advance(float delta)
    {
        var desired = Desired();
        if (!_settled || Follow is null)
        {
            (_settled, _velocity) = (true, Vector3.Zero);
            Transform.Position = desired;
        }
        else
        {
            var (now, damping) = (Transform.Position, Damping);
            var (vx, vy, vz) = (_velocity.X, _velocity.Y, _velocity.Z);
            Transform.Position = new(
                Damp(now.X, desired.X, ref vx, damping.X, delta),
                Damp(now.Y, desired.Y, ref vy, damping.Y, delta),
                Damp(now.Z, desired.Z, ref vz, damping.Z, delta));
            _velocity = new(vx, vy, vz);
        }

        if (LookAt is { } look)
            Transform.LookAt(look.Position + LookAtOffset);
    }

    protected override void OnEnabled()
    {
        Enabling = Run.Current.Cameras.NextEnabling();
        _settled = false;
    }

    private protected override void LiveChanged() => Run.Current.Cameras.Track(this);

    private static float Damp(float value, float target, ref float velocity, float seconds, float delta)
    {
        if (seconds <= 0)
        {
            velocity = 0;
            return target;
        }

        return Scalar.SmoothDamp(value, target, ref velocity, seconds, delta);
    }
}
