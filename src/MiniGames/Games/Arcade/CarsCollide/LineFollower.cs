using MiniGames.Core;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>
/// Moves its object along a path at a speed it may speed up to or slow down from, facing the way it goes. Near the
/// end of the path it raises <see cref="OnPathComplete"/> every frame until someone gives it a new distance or path.
/// </summary>
public sealed class LineFollower : Behaviour, Player
{
    private Routine? _slowing;

    /// <summary>Whether it advances along the path.</summary>
    public bool IsMoving { get; set; }

    /// <summary>The path it follows now; without one it stays where it is.</summary>
    public SplinePath? PathToFollow { get; set; }

    /// <summary>How far along the path it is.</summary>
    public float DistanceCovered { get; set; }

    /// <summary>Whether it moves through its body instead of its transform; the body's path then loops.</summary>
    public bool UseRigidbody { get; init; }

    /// <summary>The body moved when <see cref="UseRigidbody"/> is set, and pushed by <see cref="ApplyForce"/>.</summary>
    public Rigidbody? RB { get; init; }

    /// <summary>The impulse of <see cref="ApplyForce"/>.</summary>
    public float ForceToApply { get; init; } = 10;

    /// <summary>How far before the end of the path <see cref="OnPathComplete"/> is raised.</summary>
    public float EndMargin { get; init; } = 1;

    /// <summary>Raised each frame while it is within <see cref="EndMargin"/> of the path's end.</summary>
    public event Action? OnPathComplete;

    /// <summary>Whether it speeds up towards <see cref="Speed"/>; otherwise it keeps its speed.</summary>
    public bool IsAccelerated { get; set; } = true;

    /// <summary>How fast it speeds up, in units a second squared.</summary>
    public float Acceleration { get; init; } = 8;

    /// <summary>How fast it slows down, in units a second squared.</summary>
    public float Deceleration { get; init; } = 10;

    /// <summary>Its top speed.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>Whether it takes the path's rotation as well as its position.</summary>
    public bool IsRotating { get; set; }

    /// <summary>How quickly it swings round to face along the path, per second; 0 faces along it at once.</summary>
    public float TurnSmoothing { get; init; }

    /// <summary>Its speed now.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>The last impulse of <see cref="ApplyForce"/>.</summary>
    public Vector3 Dir { get; private set; }

    /// <summary>Starts following.</summary>
    public void Init() => StartFollowing();

    /// <summary>Starts moving, from rest if it accelerates, else at its top speed; nothing if it moves already.</summary>
    public void StartFollowing()
    {
        if (IsMoving)
            return;

        (IsMoving, IsRotating) = (true, true);
        CurrentSpeed = IsAccelerated ? 0 : Speed;
    }

    /// <summary>Moves or holds still.</summary>
    public void ChangeMovingState(bool isMoving) => IsMoving = isMoving;

    /// <summary>Speeds up towards its top speed from the speed it has.</summary>
    public void AcclerateSpeed()
    {
        IsAccelerated = true;
        SpeedUp();
    }

    /// <summary>Slows down to rest, until it is told to speed up again.</summary>
    public void DecelerateSpeed()
    {
        IsAccelerated = false;
        _slowing?.Stop();
        _slowing = StartRoutine(SlowDown());
    }

    /// <summary>A new top speed; the speed now is kept within it.</summary>
    public void SetSpeed(float speed)
    {
        Speed = speed;
        CurrentSpeed = Math.Clamp(CurrentSpeed, 0, speed);
    }

    /// <summary>Leaves the path with a push along the way it was heading.</summary>
    public void ApplyForce()
    {
        IsMoving = false;
        if (PathToFollow is null)
            return;

        Dir = PathToFollow.DirectionAt(Loop(DistanceCovered)).Normalized() * ForceToApply;
        RB?.AddForce(Dir, ForceMode.Impulse);
    }

    /// <summary>Stops turning with the path and spins about the vertical from rest.</summary>
    public void AddTorque(float yTor)
    {
        IsRotating = false;
        if (RB is not { } body)
            return;

        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.AddTorque(new Vector3(0, yTor, 0), ForceMode.VelocityChange);
    }

    /// <summary>Stops turning with the path and tumbles.</summary>
    public void AddTorqueRandom(float torque)
    {
        IsRotating = false;
        RB?.AddTorque(new Vector3(torque, torque * 0.5f, torque), ForceMode.VelocityChange);
    }

    /// <summary>Puts it where its distance says, at once.</summary>
    public void Place()
    {
        if (PathToFollow is null)
            return;

        var distance = UseRigidbody ? Loop(DistanceCovered) : DistanceCovered;
        var at = PathToFollow.PointAt(distance);
        if (UseRigidbody && RB is { } body)
        {
            body.MovePosition(at);
            if (IsRotating)
                body.MoveRotation(PathToFollow.RotationAt(distance, Vector3.UnitY));
            return;
        }

        Transform.Position = at;
        if (IsRotating)
            Transform.Rotation = PathToFollow.RotationAt(distance, Vector3.UnitY);
    }

    /// <summary>Moves it to its distance and swings it round towards the way the path heads there.</summary>
    private void Steer()
    {
        if (TurnSmoothing <= 0 || UseRigidbody || !IsRotating)
        {
            Place();
            return;
        }

        var heading = PathToFollow!.RotationAt(DistanceCovered, Vector3.UnitY);
        Transform.Position = PathToFollow.PointAt(DistanceCovered);
        Transform.Rotation = Angles.Slerp(Transform.Rotation, heading, 1 - MathF.Exp(-TurnSmoothing * Time.Delta));
    }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (!IsMoving || PathToFollow is null)
            return;

        if (IsAccelerated)
            SpeedUp();
        DistanceCovered += CurrentSpeed * Time.Delta;
        if (DistanceCovered >= PathToFollow.Length - EndMargin)
            Guard.Each(OnPathComplete);
        if (PathToFollow is null)
            return;
        Steer();
    }

    private void SpeedUp() => CurrentSpeed = Math.Clamp(CurrentSpeed + Acceleration * Time.Delta, 0, Speed);

    private float Loop(float distance) => PathToFollow is null ? distance : Scalar.Repeat(distance, PathToFollow.Length);

    private IEnumerable<Wait> SlowDown()
    {
        while (!IsAccelerated)
        {
            CurrentSpeed = Math.Clamp(CurrentSpeed - Deceleration * Time.Delta, 0, Speed);
            yield return Wait.Frame;
        }
    }
}
