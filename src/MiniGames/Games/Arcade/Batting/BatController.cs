using MiniGames.Core;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// Swings the bat on a tap. The swing's animation marks its phases: the ball met as the swing begins is late, the ball
/// met at its end was swung at too soon, and outside its striking part nothing is hit. A ball in the bat's zone
/// during the striking part is struck, harder the better the timing; a bomb struck blows up.
/// </summary>
public sealed class BatController : Behaviour
{
    /// <summary>The swing's trigger.</summary>
    public const string HitTrigger = "Hit";

    /// <summary>The swing's events: one a phase, named by the phase's number, the sound of the swing, and its end.</summary>
    public const string TempoEvent = "Tempo", SwooshEvent = "Swoosh", DoneEvent = "Done";

    [Cache]
    private static readonly float[] Strength = [0, 0.33f, 0.66f, 1.0f, 0.66f, 0.33f];

    private readonly List<Collider> _inZone = [];
    private int _hitTempo;
    private bool _swinging;

    /// <summary>Plays the swing on <see cref="HitTrigger"/> and raises its phase events.</summary>
    public required Animator Anim { get; init; }

    /// <summary>The bat's zone: a ball inside it during the striking part of a swing is struck.</summary>
    public required SphereCollider Zone { get; init; }

    /// <summary>The layers of the balls.</summary>
    public LayerMask BallLayer { get; init; } = LayerMask.All;

    /// <summary>Stars for a perfect hit.</summary>
    public required Func<SceneObject> HitBigFx { get; init; }

    /// <summary>Sparks for a hit a little off.</summary>
    public required Func<SceneObject> HitMidFx { get; init; }

    /// <summary>A puff for a hit far off.</summary>
    public required Func<SceneObject> HitSmolFx { get; init; }

    /// <summary>The blast of a struck bomb.</summary>
    public required Func<SceneObject> ExplosionFx { get; init; }

    /// <summary>The whoosh of the swing.</summary>
    public required SoundType SwingSound { get; init; }

    /// <summary>The crack of a hit.</summary>
    public required SoundType SmashSound { get; init; }

    /// <summary>The weakest hit's impulse.</summary>
    public float MinHitForce { get; init; } = 1.2f;

    /// <summary>The perfect hit's impulse.</summary>
    public float MaxHitForce { get; init; } = 3.2f;

    /// <summary>The least sideways part of a hit's direction.</summary>
    public float MinXAxis { get; init; } = -0.5f;

    /// <summary>The most sideways part of a hit's direction.</summary>
    public float MaxXAxis { get; init; } = 0.5f;

    /// <summary>How long after the tap the middle of the perfect phase comes, which a player learns by feel.</summary>
    public required float PerfectAfter { get; init; }

    /// <summary>Raised when a bomb is struck.</summary>
    public event Action? OnExplode;

    /// <summary>Raised with the phase when a ball is struck.</summary>
    public event Action<int>? OnHit;

    /// <summary>The phase of the swing now.</summary>
    public HitTempo Tempo => (HitTempo)_hitTempo;

    /// <summary>Whether a swing is under way.</summary>
    public bool IsSwinging => _swinging;

    /// <summary>The tap: a swing, unless one is under way.</summary>
    public void Charge()
    {
        if (_swinging)
            return;

        _swinging = true;
        Anim.SetTrigger(HitTrigger);
    }

    /// <summary>The swing reached a phase; in a striking one, what is in the zone now is struck.</summary>
    public void Hit(int tempo)
    {
        _hitTempo = tempo;
        Strike();
    }

    /// <summary>The whoosh of the swing.</summary>
    public void SwingFx() => SoundManager.Instance.PlayOnShot(SwingSound, 1);

    /// <summary>A collider came into the bat's zone: a ball there during the striking part of a swing is struck.</summary>
    public void BallInbound(Collider ballCollider)
    {
        if (ballCollider.Object.Find<BallProjectile>() is not { IsDone: false } ball || _hitTempo is < 1 or > 5)
            return;

        var at = ball.Transform.Position;
        if (ball.Explosive)
        {
            Art.Effects.Fx.Play(ExplosionFx, at);
            SoundManager.Instance.PlayOnShot(SoundType.Explosion, 1);
            Vibration.Vibrate(100);
            OnExplode?.Invoke();
            ball.Explode();
            return;
        }

        var tempo = (HitTempo)_hitTempo;
        Art.Effects.Fx.Play(tempo switch
        {
            HitTempo.Perfect => HitBigFx,
            HitTempo.Early or HitTempo.Late => HitMidFx,
            _ => HitSmolFx,
        }, at);
        SoundManager.Instance.PlayOnShot(SmashSound, 1);
        OnHit?.Invoke(_hitTempo);
        ball.Hit(Impulse(tempo, Rng.Range(MinXAxis, MaxXAxis)));
    }

    /// <summary>The impulse of a hit at a phase with the given sideways part.</summary>
    public Vector3 Impulse(HitTempo tempo, float sideways)
    {
        var a = Strength[(int)tempo];
        var direction = Vector3.Normalize(new Vector3(sideways, a / 2.5f, 1));
        return direction * (MinHitForce + a * (MaxHitForce - MinHitForce));
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        for (var tempo = 0; tempo <= 5; tempo++)
        {
            var phase = tempo;
            Anim.On(TempoEvent + phase, () => Hit(phase));
        }

        Anim.On(SwooshEvent, SwingFx);
        Anim.On(DoneEvent, () => (_swinging, _hitTempo) = (false, 0));
    }

    // The zone's contact is reported once, as a ball comes in; a ball already inside when the striking part begins,
    // or one that comes and goes between two frames of the phase events, is looked for every frame of that part.
    /// <inheritdoc/>
    protected override void OnFrame() => Strike();

    private void Strike()
    {
        if (_hitTempo is < 1 or > 5)
            return;

        var centre = Zone.Transform.ToWorld(Zone.Center);
        Physics.OverlapSphere(centre, Zone.Radius * Zone.Transform.Scale.X, _inZone, BallLayer);
        foreach (var ball in _inZone)
            BallInbound(ball);
    }
}
