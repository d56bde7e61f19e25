using MiniGames.Core;

namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>
/// Slides the platforms up and down one after another; each tap stops the moving one and starts the next. After the
/// last, the gate drops and the ball rolls over them: the goal wins, a fall or a ball that comes to rest loses.
/// </summary>
public sealed class BallGameManager : Behaviour, Player
{
    /// <summary>How far the gate drops, and how long it takes.</summary>
    public const float DoorDrop = 10, DoorTime = 1;

    private Tween? _moving;
    private bool _playing;

    /// <summary>The ball.</summary>
    public required Rigidbody Ball { get; init; }

    /// <summary>The push the ball gets as the gate drops.</summary>
    public required float Force { get; init; }

    /// <summary>The platforms, in the order they move.</summary>
    public required Transform[] Platforms { get; init; }

    /// <summary>How fast a platform slides, in units a second.</summary>
    public required float PlatformSpeed { get; init; }

    /// <summary>The local height a platform slides to and back from.</summary>
    public required float PlatformReach { get; init; }

    /// <summary>The gate that holds the ball back.</summary>
    public required Transform Door { get; init; }

    /// <summary>The platform moving now; the count of platforms once all have stopped.</summary>
    public int CurrentPlatform { get; private set; }

    /// <summary>Whether the ball has been let go.</summary>
    public bool IsBallPushed { get; private set; }

    /// <summary>Whether the gate has begun to drop.</summary>
    public bool IsRolling { get; private set; }

    /// <summary>Starts the first platform.</summary>
    public void Init()
    {
        _playing = true;
        StartMovingPlatform();
    }

    /// <summary>A tap: stops the moving platform and starts the next, or lets the ball go after the last.</summary>
    public void StopMovingPlatform()
    {
        if (!_playing || CurrentPlatform >= Platforms.Length)
            return;

        _moving?.Kill();
        SoundManager.Instance.PlayOnShot(SoundType.StickGrab, 0.8f);
        Vibration.Vibrate(20);
        CurrentPlatform++;
        if (CurrentPlatform < Platforms.Length)
            StartMovingPlatform();
        else
            StartRolling(Force);
    }

    /// <summary>Slides the current platform to its reach and back, without end.</summary>
    public void StartMovingPlatform()
    {
        if (CurrentPlatform >= Platforms.Length)
            return;
        _moving = Platforms[CurrentPlatform].MoveLocalTo(Axis.Y, PlatformReach, PlatformSpeed).BySpeed().Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>Drops the gate and gives the ball its push; the ball counts as let go once the gate is down.</summary>
    public void StartRolling(float force)
    {
        IsRolling = true;
        Ball.WakeUp();
        Ball.AddForce(new Vector3(force, 0, 0), ForceMode.Impulse);
        SoundManager.Instance.PlayOnShot(SoundType.Creak, 0.6f);
        Door.MoveLocalTo(Axis.Y, Door.LocalPosition.Y - DoorDrop, DoorTime).Ease(Ease.Linear).OnComplete(() => IsBallPushed = true);
    }

    /// <summary>Spins the ball forwards for a second, then counts it as let go.</summary>
    public void AddContinousTorque(float force) => StartRoutine(Spin(force));

    /// <summary>The ball dropped off the platforms.</summary>
    public void BallFell()
    {
        Ball.IsKinematic = true;
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
    }

    /// <summary>The ball is in the goal.</summary>
    public void BallReachedToEnd()
    {
        Vibration.Vibrate(60);
        GameManager.Instance?.LevelCompleted();
    }

    /// <summary>The thump of the ball landing on a platform.</summary>
    public void BallDropSound()
    {
        SoundManager.Instance.PlayOnShot(SoundType.BallDrop, 1);
        Vibration.Vibrate(40);
    }

    /// <summary>A ball that has stopped, once it was let go, can go no further.</summary>
    public void CheckForBallMovement()
    {
        if (IsBallPushed && !Ball.IsKinematic && Ball.Velocity == Vector3.Zero)
            GameManager.Instance?.LevelFailed(LevelFinishedReason.Goal_Incomplete);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        IsBallPushed = false;
        CurrentPlatform = 0;
        GameManager.Instance?.UI.ShowClickingHand(true);
    }

    /// <inheritdoc/>
    protected override void OnFrame() => CheckForBallMovement();

    private IEnumerable<Wait> Spin(float force)
    {
        for (var t = 0f; t < 1; t += Time.Delta)
        {
            Ball.AddTorque(new Vector3(0, 0, -force), ForceMode.Acceleration);
            yield return Wait.Frame;
        }

        IsBallPushed = true;
    }
}
