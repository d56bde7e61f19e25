using MiniGames.Core;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// Throws the balls one at a time along a fixed chain of hops: after a pause it plays its throw, and the throw lets
/// the ball go. Some balls are bombs, never the first and never two in a row. Each ball that ends its path unstruck
/// is told as a missed ball or an evaded bomb, and asks for the next throw.
/// </summary>
public sealed class BallThrower : Behaviour
{
    /// <summary>The trigger of the throw and the event at which the ball leaves the hand or the machine.</summary>
    public const string ThrowTrigger = "Throw", Release = "Release";

    private float _timeTillNextBall;
    private bool _lastBallWasBomb;
    private bool _playBall;
    private bool _throw;
    private BallProjectile? _current;

    /// <summary>The pitch count.</summary>
    public required int Balls { get; init; }

    /// <summary>Whether bombs may be thrown.</summary>
    public bool Bomb { get; init; }

    /// <summary>One bomb in this many throws, on average.</summary>
    public int NormalToExplosiveRatio { get; init; } = 3;

    /// <summary>A ball, ready to be sent.</summary>
    public required Func<BallProjectile> BallPrefab { get; init; }

    /// <summary>A bomb, ready to be sent.</summary>
    public required Func<BallProjectile> BombPrefab { get; init; }

    /// <summary>The puff at the nozzle as a ball leaves it.</summary>
    public Func<SceneObject>? BallFx { get; init; }

    /// <summary>Where the balls appear.</summary>
    public required Transform Nozzle { get; init; }

    /// <summary>Plays the throw on <see cref="ThrowTrigger"/> and raises <see cref="Release"/>.</summary>
    public required Animator Anim { get; init; }

    /// <summary>The shortest pause before a throw.</summary>
    public required float MinDelay { get; init; }

    /// <summary>The longest pause before a throw.</summary>
    public required float MaxDelay { get; init; }

    /// <summary>The throw's path.</summary>
    public required IReadOnlyList<BallJump> Jumps { get; init; }

    /// <summary>The ball in flight now, until the next one is let go.</summary>
    public BallProjectile? Current => _current;

    /// <summary>Raised with the pitch count when play is set up.</summary>
    public event Action<int>? BallCountBroadcast;

    /// <summary>Raised when a bomb ends its path unstruck.</summary>
    public event Action? OnMissExplosive;

    /// <summary>Raised when a ball ends its path unstruck.</summary>
    public event Action? OnMissNormal;

    /// <summary>Asks for the next throw, which comes after the pause.</summary>
    public void Throw() => _throw = true;

    /// <summary>Lets a ball or a bomb go from the nozzle along the path.</summary>
    public void Shoot()
    {
        var bomb = Bomb && !_lastBallWasBomb && _playBall && Rng.Range(0, NormalToExplosiveRatio) == 0;
        _lastBallWasBomb = bomb;
        SoundManager.Instance.PlayOnShot(SoundType.Throw, 1);
        if (BallFx is { } puff)
            Art.Effects.Fx.Play(puff, Nozzle.Position);

        var ball = bomb ? BombPrefab() : BallPrefab();
        ball.Transform.Position = Nozzle.Position;
        ball.Transform.Rotation = Quaternion.Identity;
        Scene.Add(ball.Object);
        ball.Init(Jumps, Throw, () =>
        {
            if (bomb)
                OnMissExplosive?.Invoke();
            else
                OnMissNormal?.Invoke();
            Throw();
        });
        _current = ball;
        _playBall = true;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Anim.On(Release, Shoot);
        BallCountBroadcast?.Invoke(Balls);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!_throw || GameHandler.GameOver)
            return;

        _timeTillNextBall -= Time.Delta;
        if (_timeTillNextBall > 0)
            return;

        Anim.SetTrigger(ThrowTrigger);
        _timeTillNextBall = Rng.Range(MinDelay, MaxDelay);
        _throw = false;
    }
}
