using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// Carries a runner down the lane: forwards at its speed, sideways as the finger drags, kept within the lane and at its
/// height. It pulses while it waits for play, and can be slowed for a while. How it leans into a turn is the runner's
/// own (<see cref="CardMovement"/> rolls, <see cref="MonsterMovement"/> turns its head).
/// </summary>
public abstract class LaneMovement : Behaviour
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.5f;
    private const float StopTime = 0.3f;
    private const float LateralGain = 70;
    private const float LateralSmoothing = 0.1f;
    private const float SlowShare = 0.5f;
    private const float SlowRate = 5;
    private const float RecoverRate = 8;

    private Tween? _pulse;
    private Routine? _blend;

    /// <summary>The forward speed now, in units a second.</summary>
    public required float ForwordSpeed { get; set; }

    /// <summary>How strongly a drag steers, and how far the runner leans.</summary>
    public int TurnSpeed { get; init; } = 50;

    /// <summary>The furthest lean, in degrees.</summary>
    public int TurnAngle { get; init; } = 30;

    /// <summary>The share of the speed that the runner keeps, read at time 1.</summary>
    public Curve MoveBehavior { get; init; } = new((0, 1), (1, 1));

    /// <summary>Whether the runner is halted: before play and after the lane's end.</summary>
    public bool TempStop { get; private set; } = true;

    /// <summary>Whether the camera may follow.</summary>
    public bool CanCameraFollow { get; private set; }

    /// <summary>The velocity applied each frame, in world axes.</summary>
    public Vector3 DesireMoveDir { get; protected set; }

    /// <summary>The local rotation the runner leans towards, in degrees.</summary>
    public Vector3 DesireAngle { get; protected set; }

    /// <summary>The lane's centre on x.</summary>
    public float CenterPoint { get; init; }

    /// <summary>Half the lane's width.</summary>
    public required float RampWidth { get; init; }

    /// <summary>What the height probe of <see cref="Y_Adjust"/> looks for.</summary>
    public LayerMask ToHitGround { get; init; }

    /// <summary>The left bound of the lane.</summary>
    public float MinWidth { get; private set; }

    /// <summary>The right bound of the lane.</summary>
    public float MaxWidth { get; private set; }

    /// <summary>Whether the runner goes forwards.</summary>
    public bool CanMoveForword { get; set; }

    /// <summary>Whether a drag moves it sideways.</summary>
    public bool CanMoveHorizontal { get; set; }

    /// <summary>The local height it keeps.</summary>
    public float DesireHight { get; private set; }

    /// <summary>Seconds of slowing left; setting it slows the runner to half speed for that long.</summary>
    public float SlowTimer { get; set; }

    /// <summary>The normal forward speed.</summary>
    public required float TempSpeed { get; init; }

    /// <summary>The share of the lean allowed to the left, 0 at the left edge.</summary>
    protected float MinValue { get; private set; }

    /// <summary>The share of the lean allowed to the right, 0 at the right edge.</summary>
    protected float MaxValue { get; private set; }

    private float _lateralVelocity;
    private float _tempX;

    /// <summary>Lets it run.</summary>
    public void StartMoving()
    {
        TempStop = false;
        _pulse?.Kill();
        Transform.ScaleTo(1, PulseTime).Linear();
    }

    /// <summary>Halts it and brings it to the lane's centre, upright.</summary>
    public void StopMoving()
    {
        TempStop = true;
        DesireMoveDir = Vector3.Zero;
        Transform.MoveTo(Axis.X, 0, StopTime).Linear();
        Transform.RotateLocalTo(Vector3.Zero, StopTime).Linear().OnComplete(Stopped);
    }

    /// <summary>Sets its flags and starts the waiting pulse.</summary>
    public void Init()
    {
        (CanMoveForword, CanMoveHorizontal, CanCameraFollow, TempStop) = (true, true, true, true);
        DesireHight = Transform.LocalPosition.Y;
        Transform.LocalScale = Vector3.One;
        _pulse = Transform.ScaleTo(PulseScale, PulseTime).Linear().Loops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Nothing to put back: the runner keeps where it is.</summary>
    public void ResetPlayerMovement()
    {
    }

    /// <summary>Follows the ground under it, up quickly and down gently.</summary>
    public void Y_Adjust()
    {
        if (!Physics.Raycast(Transform.Position + Vector3.UnitY, -Transform.Up, out var hit, float.PositiveInfinity, ToHitGround))
            return;
        var rate = hit.Point.Y > DesireHight ? 30 : 4;
        DesireHight += (hit.Point.Y - DesireHight) * Scalar.Clamp01(Time.Delta * rate);
    }

    /// <summary>Slows it, or lets it speed up again, as the slow timer says.</summary>
    public void HandleSpeed()
    {
        if (SlowTimer <= 0)
            return;

        SlowTimer -= Time.Delta;
        if (ForwordSpeed == TempSpeed)
            Blend(TempSpeed, TempSpeed * SlowShare, SlowRate);
        if (SlowTimer <= 0)
        {
            Blend(ForwordSpeed, TempSpeed, RecoverRate);
            SlowTimer = 0;
        }
    }

    /// <summary>Moves by its velocity and keeps within the lane at its height.</summary>
    public void Move()
    {
        Transform.Position += DesireMoveDir * Time.Delta;
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new(Math.Clamp(local.X, MinWidth, MaxWidth), DesireHight, local.Z);
    }

    /// <summary>Leans, and sets the velocity from the drag of this physics step.</summary>
    public void SetMovementValue()
    {
        Lean();
        var forward = CanMoveForword ? ForwordSpeed * MoveBehavior.Evaluate(1) : 0;
        _tempX = Time.PhysicsDelta * (FixedTouchField.NormTouchDist.X * TurnSpeed) * LateralGain;
        var lateral = CanMoveHorizontal ? Scalar.SmoothDamp(DesireMoveDir.X, _tempX, ref _lateralVelocity, LateralSmoothing, Time.Delta) : 0;
        DesireMoveDir = new(lateral, 0, forward);
    }

    /// <summary>Works out how much lean the lane's edges allow on each side, then clamps the lean.</summary>
    public void ClampAngle()
    {
        var x = Transform.Position.X;
        MinValue = Scalar.Clamp01((CenterPoint + RampWidth + x) / (1.5f * RampWidth));
        MaxValue = Scalar.Clamp01((RampWidth + CenterPoint - x) / (1.5f * RampWidth));
        ClampLean();
    }

    /// <summary>Blends the speed from one value to another at a rate a second.</summary>
    public IEnumerable<Wait> SpeedLerp(float before, float after, float speed)
    {
        for (var t = 0f; ;)
        {
            t += Time.Delta * speed;
            ForwordSpeed = before + Scalar.Clamp01(t) * (after - before);
            if (t > 1)
                yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>Sets the lean for this physics step and turns towards it.</summary>
    protected abstract void Lean();

    /// <summary>Clamps the lean to the room the lane's edges leave.</summary>
    protected abstract void ClampLean();

    /// <summary>Called once the runner stands still at the lane's end.</summary>
    protected virtual void Stopped()
    {
    }

    protected override void OnStart()
    {
        (MinWidth, MaxWidth) = (CenterPoint - RampWidth, CenterPoint + RampWidth);
        Init();
    }

    protected override void OnPhysicsStep()
    {
        if (!TempStop)
            SetMovementValue();
    }

    protected override void OnFrame()
    {
        HandleSpeed();
        if (!TempStop)
            Move();
    }

    private void Blend(float before, float after, float rate)
    {
        if (_blend is { IsRunning: true } running)
            running.Stop();
        _blend = StartRoutine(SpeedLerp(before, after, rate));
    }
}
