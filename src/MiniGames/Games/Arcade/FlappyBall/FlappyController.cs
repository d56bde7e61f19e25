using MiniGames.Core;

namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>
/// The ball and the rules. It hovers until the first tap; every tap then kicks it upwards while it flies to the right
/// at a steady speed. A pass through a hoop's top half scores, a pass through its bottom half or round it costs a
/// heart; the ground or a pipe ends the flight, and at the finish the score decides. Three hearts lost with the score
/// short loses; once the score is reached the hearts stop mattering.
/// </summary>
public sealed class FlappyController : Behaviour, Player, ICollisionEnter, ICollisionExit, ITriggerEnter
{
    /// <summary>The tag of the ground, which ends the flight.</summary>
    public const string GroundTag = "Ground";

    /// <summary>The tag of a pipe's solid part, which ends the flight.</summary>
    public const string PipeTag = "PipeCollision";

    /// <summary>The tag of the finish gate's trigger.</summary>
    public const string FinishTag = "Finish";

    /// <summary>The tag of the trigger beyond the finish, where the course runs out.</summary>
    public const string EndTag = "EndPoint";

    /// <summary>The tag of a hoop's rim.</summary>
    public const string RimTag = "Hoop";

    /// <summary>The tag of the trigger inside a hoop.</summary>
    public const string GateTag = "HoopGate";

    private const float HoverHeight = 0.12f;
    private const float HoverRate = 2.2f;
    private const float LowPassGrace = 2;
    private const float HeartDuration = 1;
    private const float StopTime = 1;

    // The ball turns over as it flies, a little slower than it would roll along the ground.
    private const float SpinPerSpeed = 2.5f;

    private float _forwardSpeed;
    private bool _didFlap;
    private bool _isDead;
    private bool _oneTimeCall;
    private bool _downValueCheck;
    private int _score;
    private int _healthReduceCount;
    private bool _doNotEffectOnHealth;
    private bool _concluded;
    private float _hover;
    private Vector3 _rest;
    private float _furthest;
    private float _stalled;

    /// <summary>The score needed at the finish.</summary>
    public required int TargetNum { get; init; }

    /// <summary>The upward speed a tap gives, before the cut to <see cref="MaxFlapSpeed"/>.</summary>
    public float FlapSpeed { get; init; } = 3.4f;

    /// <summary>The most upward speed a tap may give.</summary>
    public float MaxFlapSpeed { get; init; } = 3.4f;

    /// <summary>Downward acceleration on top of gravity, so that a flap is a short hop.</summary>
    public float DownSpeed { get; init; } = 6;

    /// <summary>The forward speed once flying.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>The ball's body.</summary>
    public required Rigidbody Rb { get; init; }

    /// <summary>The score so far.</summary>
    public required Text CountText { get; init; }

    /// <summary>The score needed.</summary>
    public required Text TargetText { get; init; }

    /// <summary>The in-flight HUD, shown after the first tap.</summary>
    public required SceneObject Gameplay { get; init; }

    /// <summary>The hint shown before the first tap.</summary>
    public required SceneObject TutorialMenu { get; init; }

    /// <summary>The hearts, left to right; the last one still full goes first.</summary>
    public required List<Image> HealthImgs { get; init; }

    /// <summary>The height the ball cannot climb above, so that it stays in view.</summary>
    public float Ceiling { get; init; } = 7.2f;

    /// <summary>Beyond this far below the ground, or off the flight's plane, the ball has left the scene.</summary>
    public float OutOfScene { get; init; } = 3;

    /// <summary>How long the ball may make no headway (caught on a rim, say) before the flight is over.</summary>
    public float StallLimit { get; init; } = 3;

    /// <summary>Points scored.</summary>
    public int Score => _score;

    /// <summary>Hearts lost.</summary>
    public int HealthReduceCount => _healthReduceCount;

    /// <summary>Whether the flight is over.</summary>
    public bool IsDead => _isDead;

    /// <summary>Whether the first tap has come.</summary>
    public bool IsFlying => _oneTimeCall;

    /// <summary>The forward speed now: 0 until the first tap, and while held against a rim.</summary>
    public float ForwardSpeed => _forwardSpeed;

    /// <summary>Whether a low pass has just been charged.</summary>
    public bool DownValueCheck => _downValueCheck;

    /// <summary>Whether the hearts no longer matter, the score being reached.</summary>
    public bool DoNotEffectOnHealth => _doNotEffectOnHealth;

    /// <summary>Nothing: the first tap starts the flight.</summary>
    public void Init()
    {
    }

    /// <summary>A tap on the play area: the first starts the flight, each one flaps.</summary>
    public void Tap()
    {
        if (_isDead)
            return;

        if (!_oneTimeCall)
        {
            _oneTimeCall = true;
            Gameplay.Active = true;
            TutorialMenu.Active = false;
            GameManager.Instance?.UI.HideClickingHand(false);
            _furthest = Rb.Position.X;
        }

        _forwardSpeed = MoveSpeed;
        Rb.UseGravity = true;
        _didFlap = true;
    }

    /// <summary>Scores a pass above the hoop's middle; a pass below it costs a heart. True when it scored.</summary>
    public bool YValueCheck(Transform ring)
    {
        if (_isDead)
            return false;

        if (Rb.Position.Y > ring.Position.Y)
        {
            _downValueCheck = false;
            _score++;
            CountText.Value = _score.ToString(System.Globalization.CultureInfo.InvariantCulture);
            SoundManager.Instance.PlayOnShot(SoundType.FlappyPassHoop, 1);
            return true;
        }

        _downValueCheck = true;
        ReduceHealth();
        After(LowPassGrace, () => _downValueCheck = false);
        return false;
    }

    /// <summary>Takes a heart; the third, with the score short, loses. Returns whether a low pass was just charged.</summary>
    public bool ReduceHealth()
    {
        if (_doNotEffectOnHealth || _isDead)
            return _downValueCheck;

        _healthReduceCount++;
        GameManager.Instance?.UI.ShowHurtFx(false);
        SoundManager.Instance.PlayOnShot(SoundType.LifeLoss, 1);
        LoseHeart();
        if (_healthReduceCount >= 3)
        {
            if (_score < TargetNum)
            {
                StopFlappy();
                Conclude(LevelFinishedReason.Out_Of_Lives);
            }
            else
                _doNotEffectOnHealth = true;
        }

        Vibration.Vibrate(100);
        return _downValueCheck;
    }

    /// <summary>Ends the flight: no more taps, no more headway.</summary>
    public void StopFlappy()
    {
        _isDead = true;
        _forwardSpeed = 0;
        _didFlap = false;
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        var tag = collision.Object.Tag;
        if (tag is GroundTag or PipeTag)
        {
            if (_isDead)
                return;
            StopFlappy();
            Vibration.Vibrate(100);
            Conclude(LevelFinishedReason.Die);
        }
        else if (tag == RimTag && !_isDead && collision.Object.FindAbove<FlappyRingCollision>() is { } ring &&
                 Rb.Position.X > ring.Transform.Position.X)
            _forwardSpeed = 0;
    }

    /// <inheritdoc/>
    public void OnCollisionExit(Collision collision)
    {
        if (collision.Object.Tag == RimTag && !_isDead && _oneTimeCall)
            _forwardSpeed = MoveSpeed;
    }

    /// <inheritdoc/>
    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case GateTag when other.Object.FindAbove<FlappyRingCollision>() is { } ring:
                ring.YValueCheck();
                break;
            // The end of the course past the finish judges the score too: however the ball got there, the flight
            // is over and a result is owed.
            case FinishTag or EndTag:
                Finish();
                break;
        }
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.Instance?.UI.FlappyGamePlaySetup();
        GameManager.Instance?.UI.ShowClickingHand(false);
        TargetText.Value = "/ " + TargetNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CountText.Value = "0";
        Gameplay.Active = false;
        TutorialMenu.Active = true;
        Rb.UseGravity = false;
        Rb.IsKinematic = true;
        _rest = Rb.Position;
        _forwardSpeed = 0;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_oneTimeCall)
            return;

        // Bob gently in place until the first tap.
        _hover += Time.Delta * HoverRate;
        Transform.Position = _rest + new Vector3(0, MathF.Sin(_hover) * HoverHeight, 0);
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (!_oneTimeCall)
            return;

        var velocity = Rb.Velocity;
        velocity.X = _forwardSpeed;
        if (!_isDead)
            velocity.Y -= DownSpeed * Time.PhysicsDelta;

        if (_didFlap)
        {
            Rb.IsKinematic = false;
            _didFlap = false;
            velocity.Y = MathF.Min(FlapSpeed, MaxFlapSpeed);
            SoundManager.Instance.PlayOnShot(SoundType.FlappyJump, 1);
        }

        var at = Rb.Position;
        if (at.Y > Ceiling && velocity.Y > 0)
            velocity.Y = 0;
        velocity.Z = 0;
        Rb.Velocity = velocity;
        if (!_isDead)
            Rb.AngularVelocity = new Vector3(0, 0, -_forwardSpeed * SpinPerSpeed);
        Watch(at);
    }

    // The ball must end in a result however it goes: off the scene, or held in place with nothing more to happen.
    private void Watch(Vector3 at)
    {
        if (_isDead)
            return;

        if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || at.Y < -OutOfScene || MathF.Abs(at.Z) > OutOfScene)
        {
            StopFlappy();
            Conclude(LevelFinishedReason.Die);
            return;
        }

        if (at.X > _furthest + 0.01f)
        {
            (_furthest, _stalled) = (at.X, 0);
            return;
        }

        _stalled += Time.PhysicsDelta;
        if (_stalled < StallLimit)
            return;

        StopFlappy();
        Conclude(LevelFinishedReason.Die);
    }

    private void Finish()
    {
        if (_isDead)
            return;

        _isDead = true;
        _didFlap = false;
        Rb.AngularVelocity = Vector3.Zero;
        if (Transform.Rotation != Quaternion.Identity)
            Transform.RotateTo(Vector3.Zero, StopTime);
        After(StopTime, () => _forwardSpeed = 0);
        Vibration.Vibrate(70);
        Conclude(_score < TargetNum ? LevelFinishedReason.Goal_Incomplete : LevelFinishedReason.Win);
    }

    private void Conclude(LevelFinishedReason reason)
    {
        if (_concluded)
            return;

        _concluded = true;
        if (reason == LevelFinishedReason.Win)
            GameManager.Instance?.LevelCompleted();
        else
            GameManager.Instance?.LevelFailed(reason);
    }

    private void LoseHeart()
    {
        if (HealthImgs.Count == 0)
            return;

        var heart = HealthImgs[^1];
        HealthImgs.RemoveAt(HealthImgs.Count - 1);
        Tween.Sequence()
            .Append(heart.FadeTo(0, HeartDuration))
            .Join(heart.Transform.RotateLocalTo(new Vector3(0, 0, 360), HeartDuration, beyond360: true))
            .Join(heart.Transform.MoveLocalTo(heart.Transform.LocalPosition + new Vector3(0, -100, 0), HeartDuration))
            .OnComplete(() => heart.Object.Active = false);
    }
}
