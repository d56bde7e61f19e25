using MiniGames.Core;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// One thrown ball or bomb: it hops along the throw's path, spinning, until it is struck or the path ends. Either way
/// its outcome is told exactly once, and the ball is gone a few seconds later wherever it has flown.
/// </summary>
public sealed class BallProjectile : Behaviour
{
    private const float StruckLifetime = 5;
    private const float MissedLifetime = 1;

    private Action? _hitAction;
    private Sequence? _sequence;
    private Vector3 _rotation;
    private bool _hit;
    private bool _done;

    /// <summary>The ball's body, kinematic while it follows its path.</summary>
    public required Rigidbody Rb { get; init; }

    /// <summary>How fast it spins in flight, in degrees a second.</summary>
    public float RotationSpeed { get; init; } = 540;

    /// <summary>Whether it is a bomb.</summary>
    public bool Explosive { get; init; }

    /// <summary>A puff left where a missed ball vanishes; without one it simply goes a second later.</summary>
    public Func<SceneObject>? PoofFx { get; init; }

    /// <summary>Whether it has been struck.</summary>
    public bool IsHit => _hit;

    /// <summary>Whether its path is over, struck or not.</summary>
    public bool IsDone => _done;

    /// <summary>Sends it along the hops; <paramref name="hitAction"/> runs if it is struck, <paramref name="missAction"/> if it is not.</summary>
    public void Init(IReadOnlyList<BallJump> jumps, Action hitAction, Action missAction)
    {
        _hitAction = hitAction;
        var sequence = Tween.Sequence();
        foreach (var jump in jumps)
        {
            sequence.Append(Transform.JumpTo(jump.LandingPoint, jump.Height, jump.Duration))
                .Call(() => SoundManager.Instance.PlayOnShot(SoundType.BallTipBounce, 1));
        }

        _sequence = sequence.OnComplete(() =>
        {
            if (_done)
                return;

            _done = true;
            missAction();
            if (PoofFx is { } poof)
            {
                Art.Effects.Fx.Play(poof, Transform.Position);
                Object.Destroy();
            }
            else
            {
                Object.DestroyAfter(MissedLifetime);
            }
        });
    }

    /// <summary>Struck: it leaves its path and flies off under <paramref name="force"/>, and the next throw is asked for.</summary>
    public void Hit(Vector3 force)
    {
        if (_done)
            return;

        (_done, _hit) = (true, true);
        Object.DestroyAfter(StruckLifetime);
        _sequence?.Kill();
        _hitAction?.Invoke();
        Rb.UseGravity = true;
        Rb.IsKinematic = false;
        Rb.Velocity = Vector3.Zero;
        Rb.AngularVelocity = Vector3.Zero;
        Rb.AddForce(force, ForceMode.Impulse);
        Rb.AddTorque(Rng.InSphere(), ForceMode.Impulse);
    }

    /// <summary>A struck bomb: its path stops, the next throw is asked for and it is gone.</summary>
    public void Explode()
    {
        if (_done)
            return;

        _done = true;
        _sequence?.Kill();
        _hitAction?.Invoke();
        Object.Destroy();
    }

    /// <inheritdoc/>
    protected override void OnStart() => _rotation = Rng.InSphere() * RotationSpeed;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!_hit)
            Transform.Rotate(_rotation * Time.Delta);
    }
}
