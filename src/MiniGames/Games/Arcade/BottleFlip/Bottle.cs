using MiniGames.Core;
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>
/// A bottle that hops from furniture to furniture. A tap makes it jump, flipping it once over (or only standing it
/// up, if it leans the wrong way), and a second tap in the air jumps and flips again. The floor costs a heart and
/// puts it back on its last checkpoint; the finish wins.
/// </summary>
public sealed class Bottle : Behaviour, Player
{
    /// <summary>The steepest backward lean from which the first jump still turns a full flip.</summary>
    public const float MaxFlipLean = 45;

    /// <summary>How long a landing after the first jump's start leaves the flip running, so that it can leave its perch.</summary>
    public const float ForcedMoveTime = 0.5f;

    private Tween? _flipTween;
    private Vector3 _moveDir;
    private bool _chairMoved;
    private bool _forcedMove;
    private float _flipAngle;
    private Vector3 _lastPos;
    private bool _playing;
    private int _touching;

    /// <summary>The bottle's body.</summary>
    public required Rigidbody Body { get; init; }

    /// <summary>The streak shown while it jumps.</summary>
    public required TrailRenderer Trail { get; init; }

    /// <summary>The hearts.</summary>
    public required Heartbreak Heartbreak { get; init; }

    /// <summary>The jump's impulse along x and y.</summary>
    public required Vector2 JumpForce { get; init; }

    /// <summary>Jumps allowed before it lands again.</summary>
    public int JumpCount { get; init; } = 2;

    /// <summary>How long a flip takes.</summary>
    public float FlipDuration { get; init; } = 0.45f;

    /// <summary>The extra downward pull while it is in the air, which makes the hops snappy.</summary>
    public float ArtificialGravity { get; init; }

    /// <summary>The sideways push inside a wind zone, along x.</summary>
    public float WindForce { get; init; }

    /// <summary>The turning push a rocking chair gets when the bottle lands on it.</summary>
    public float ChairTorque { get; init; }

    /// <summary>Jumps since the last landing.</summary>
    public int CurrentJump { get; private set; }

    /// <summary>Whether it stands on something.</summary>
    public bool IsGrounded { get; private set; } = true;

    /// <summary>Whether it is in a wind zone.</summary>
    public bool InWindZone { get; private set; }

    /// <summary>Whether it is down on the floor, waiting to be put back.</summary>
    public bool HasFallen { get; private set; }

    /// <summary>Whether it has reached the finish.</summary>
    public bool ReachedEnd { get; private set; }

    /// <summary>The lean measured at the last jump, in degrees: positive leans back.</summary>
    public float FlipAngle => _flipAngle;

    /// <summary>Where it is put back after a fall.</summary>
    public Vector3 Checkpoint => _lastPos;

    /// <summary>Whether a flip is under way.</summary>
    public bool IsFlipping => _flipTween is { IsAlive: true };

    /// <summary>Whether the flip of a landing so soon after the jump is left to run on.</summary>
    public bool IsForcedMove => _forcedMove;

    /// <summary>The angle about z that a jump turns to: a full turn forwards, or upright.</summary>
    public static float FlipTarget(float lean, bool firstJump) =>
        !firstJump || lean is >= 0 and <= MaxFlipLean ? -360 : 0;

    /// <summary>The bottle's lean from upright about the forward axis, in degrees; positive leans back.</summary>
    public static float Lean(Quaternion rotation) =>
        // A bottle that stands still reads a hair's breadth either side of upright; that is upright.
        MathF.Round(Angles.Signed(Vector3.UnitY, rotation.Turn(Vector3.UnitY), Vector3.UnitZ), 2);

    /// <summary>Takes its place as the first checkpoint.</summary>
    public void Init()
    {
        _lastPos = Body.Position;
        _playing = true;
    }

    /// <summary>A tap: jumps, and flips or stands up.</summary>
    public void Flip()
    {
        if (!_playing || HasFallen || ReachedEnd || CurrentJump >= JumpCount)
            return;

        Trail.Emitting = true;
        _flipTween?.Kill();
        Halt();
        KeepToZ();
        _flipAngle = Lean(Body.Rotation);
        var first = CurrentJump == 0;
        var from = _flipAngle;
        var to = FlipTarget(_flipAngle, first);
        // The turn is a steady spin, not a pose set each step: setting a moving body's pose would hold it back.
        Body.AngularVelocity = new Vector3(0, 0, (to - from) * Angles.ToRadians / FlipDuration);
        _flipTween = Tween.After(FlipDuration, EndFlip).InPhysicsSteps();
        Body.AddForce(new Vector3(JumpForce.X, JumpForce.Y, 0), ForceMode.Impulse);
        SoundManager.Instance.PlayOnShot(SoundType.PingPongSwing, 1);
        if (first)
        {
            _forcedMove = true;
            After(ForcedMoveTime, DeterMove);
        }

        CurrentJump++;
        IsGrounded = false;
    }

    /// <summary>It touches furniture: it stands where it is, unless it has only just jumped off.</summary>
    public void Land()
    {
        _touching++;
        CurrentJump = 0;
        IsGrounded = true;
        if (_forcedMove)
            return;

        _flipTween?.Kill();
        Halt();
    }

    /// <summary>It leaves what it stood on; touching another piece still, it stays on the ground.</summary>
    public void Airborne()
    {
        _touching = Math.Max(0, _touching - 1);
        IsGrounded = _touching > 0;
    }

    /// <summary>It passes a checkpoint, which becomes where it is put back.</summary>
    public void CheckPoint(Collider other) => _lastPos = other.Transform.Position;

    /// <summary>It lands on a rocking chair, which rocks once.</summary>
    public void Chair(Rigidbody chair)
    {
        if (_chairMoved)
            return;

        Halt();
        SoundManager.Instance.PlayOnShot(SoundType.Creak, 1);
        chair.AddTorque(Vector3.UnitZ * ChairTorque, ForceMode.Impulse);
        _chairMoved = true;
    }

    /// <summary>It enters or leaves a wind zone.</summary>
    public void WindZone(bool enter) => InWindZone = enter;

    /// <summary>The clink on wood.</summary>
    public void Wood() => SoundManager.Instance.PlayOnShot(SoundType.BottleWood, 1);

    /// <summary>The thud on books.</summary>
    public void Book() => SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, 1);

    /// <summary>The ring on metal.</summary>
    public void Metal() => SoundManager.Instance.PlayOnShot(SoundType.BottleMetal, 1);

    /// <summary>The microwave's beep.</summary>
    public void Microwave() => SoundManager.Instance.PlayOnShot(SoundType.Beep, 1);

    /// <summary>It reaches the finish: the level is won.</summary>
    public void Finish()
    {
        if (ReachedEnd || HasFallen)
            return;

        ReachedEnd = true;
        Land();
        Vibration.Vibrate(50);
        GameManager.Instance?.LevelCompleted();
    }

    /// <summary>It touches the floor: a heart goes, and it is put back or the level is lost.</summary>
    public void Fall()
    {
        if (HasFallen || ReachedEnd)
            return;

        Trail.Emitting = false;
        HasFallen = true;
        _flipTween?.Kill();
        Heartbreak.LoseLife(Recover, () =>
        {
            Vibration.Vibrate(100);
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
        }, actionsAfterAnimations: true);
    }

    /// <summary>The second chance: back on the checkpoint with every heart.</summary>
    public void Revive()
    {
        Recover();
        Heartbreak.Revive();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.Instance?.UI.ShowClickingHand(false);
        _lastPos = Body.Position;
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        _moveDir = Vector3.Zero;
        if (InWindZone)
            _moveDir.X += WindForce;
        if (!IsGrounded)
            _moveDir.Y -= ArtificialGravity;
        if (_moveDir != Vector3.Zero && !Body.IsKinematic)
            Body.AddForce(_moveDir);
    }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (!IsFlipping)
            KeepToZ();
    }

    private void DeterMove() => _forcedMove = false;

    private void EndFlip()
    {
        Body.AngularVelocity = Vector3.Zero;
        if (MathF.Abs(Lean(Body.Rotation)) > 1)
            Body.Rotation = Quaternion.Identity;
    }

    private void Recover()
    {
        CurrentJump = 0;
        HasFallen = false;
        Body.Position = _lastPos;
        Body.Rotation = Quaternion.Identity;
        Body.Transform.Position = _lastPos;
        Body.Transform.Rotation = Quaternion.Identity;
        Halt();
        IsGrounded = true;
        Body.Sleep();
    }

    private void Halt()
    {
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Keeps only its turn about z: the bottle hops in one plane.</summary>
    private void KeepToZ()
    {
        var euler = Body.Rotation.ToEuler();
        if (Off(euler.X) || Off(euler.Y))
            Body.Rotation = Angles.Euler(0, 0, euler.Z);

        static bool Off(float degrees) => MathF.Min(degrees, 360 - degrees) > 0.001f;
    }
}
