using MiniGames.Art.Effects;
using MiniGames.Art.Sound;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// A bee: it flies at the dog it picked; when it bumps into the line or another bee it hovers a moment, then charges
/// harder. A dog it reaches is stung; lava and water are the end of it.
/// </summary>
public sealed class BeeController : Behaviour, ICollisionEnter2D
{
    /// <summary>Waiting in the hive.</summary>
    public const int Idle = 0;

    /// <summary>Flying at its dog.</summary>
    public const int Chasing = 1;

    /// <summary>Hovering after a bump, then charging.</summary>
    public const int Charging = 2;

    private const float ChaseForce = 5;
    private const float ChargeForce = 10;
    private const float Closest = 1e-5f;
    private const float WingRate = 38;

    private static List<BeeController>? _flying;

    private float _wings;

    /// <summary>The bees in the air.</summary>
    public static IReadOnlyList<BeeController> Live => Flying;

    private static List<BeeController> Flying => _flying ??= [];

    /// <summary>Its body.</summary>
    public Rigidbody2D? MRigidbody { get; private set; }

    /// <summary>The dog it flies at.</summary>
    public Transform? Target { get; set; }

    /// <summary>Played where it dies.</summary>
    public required Func<SceneObject> DeathVfx { get; init; }

    /// <summary>The wings, which beat.</summary>
    public required Transform Wings { get; init; }

    /// <summary>Its looks, which turn to face where it flies.</summary>
    public required Transform Look { get; init; }

    /// <summary>Idle, chasing or charging.</summary>
    public int CurrentState { get; set; }

    /// <summary>How long it hovers after a bump before it charges.</summary>
    public float CharingTime { get; init; } = 0.6f;

    /// <summary>Seconds since the last bump.</summary>
    public float Timer { get; private set; }

    /// <summary>Hovers, then charges.</summary>
    public void StartToAttack() => (CurrentState, Timer) = (Charging, 0);

    /// <inheritdoc/>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.OtherObject;
        switch (other.Tag)
        {
            case PetTags.Line or PetTags.Bee:
                StartToAttack();
                if (other.Tag == PetTags.Line && AudioManager.Instance is { } audio)
                    AudioManager.Play(audio.DogAudio, PetSounds.Sting, 0.35f);
                break;
            case PetTags.Dog:
                StartToAttack();
                other.FindAbove<DogController>()?.Hurt();
                Fx.Play(Fx.HitSparks, Transform.Position + new Vector3(0, 0, -0.3f));
                break;
            case PetTags.Lava or PetTags.Water:
                Fx.Play(DeathVfx, Transform.Position);
                Object.Destroy();
                break;
        }
    }

    protected override void OnWake()
    {
        CurrentState = Idle;
        MRigidbody = Object.Find<Rigidbody2D>();
    }

    protected override void OnStart()
    {
        if (GameController.Instance?.CurrentLevel is { DogList.Count: > 0 } level)
            Target = level.DogList[Rng.Range(0, level.DogList.Count)];
        Timer = 0;
    }

    protected override void OnEnabled() => Flying.Add(this);

    protected override void OnDisabled() => Flying.Remove(this);

    protected override void OnPhysicsStep()
    {
        if (Target is null || Target.Object.IsDestroyed || MRigidbody is not { } body)
            return;

        if (CurrentState == Chasing)
            body.AddForce(Toward(body) * ChaseForce);
        else if (CurrentState == Charging)
        {
            Timer += Time.PhysicsDelta;
            if (Timer >= CharingTime)
                body.AddForce(Toward(body) * ChargeForce);
        }
    }

    protected override void OnFrame()
    {
        _wings += Time.Delta * WingRate;
        Wings.LocalScale = new Vector3(1, 0.55f + 0.45f * MathF.Abs(MathF.Sin(_wings)), 1);
        if (MRigidbody is { } body && MathF.Abs(body.Velocity.X) > 0.2f)
        {
            var facing = body.Velocity.X > 0 ? 1 : -1;
            if (MathF.Sign(Look.LocalScale.X) != facing)
                Look.LocalScale = new Vector3(facing * MathF.Abs(Look.LocalScale.X), Look.LocalScale.Y, Look.LocalScale.Z);
        }
    }

    // The bee aims from a point a little off itself, a whole step down or to the left now and then, so a swarm
    // wobbles on its way instead of flying in a file.
    private Vector2 Toward(Rigidbody2D body)
    {
        var from = body.Position + new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1));
        var way = Target!.Position.XY() + new Vector2(0, 0.5f) - from;
        var distance = way.Length();
        return distance > Closest ? way / distance : Vector2.Zero;
    }
}
