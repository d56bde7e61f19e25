namespace MiniGames.Art.Effects;

/// <summary>
/// The collection's effects, each a template of a particle system that plays as it wakes. A one-shot effect put down
/// with <see cref="Play"/> cleans up after itself; a looping one (smoke, flames) stays until it is stopped.
/// </summary>
public static partial class Fx
{
    [Cache] private static Color[]? _festive;
    [Cache] private static Gradient? _fire;

    private static Color[] Festive => _festive ??=
    [
        Color.Hex(0xFF4F7B), Color.Hex(0xFFC93C), Color.Hex(0x4FC3FF), Color.Hex(0x6BDB5A), Color.Hex(0xB36BFF),
        Color.Hex(0xFF8A3D),
    ];

    private static Gradient Fire => _fire ??= new(
        (0, Color.Hex(0xFFF4B8)), (0.3f, Color.Hex(0xFFC53D)), (0.65f, Color.Hex(0xFF7A2B)),
        (1, Color.Hex(0xFF4A2E)));

    /// <summary>Puts an effect down at a point, or at a local point of <paramref name="on"/>, plays it once and removes it when it is over.</summary>
    public static SceneObject Play(Func<SceneObject> effect, Vector3 at, Transform? on = null)
    {
        var made = effect();
        foreach (var system in made.AllBelow<ParticleSystem>())
            system.Looping = false;
        made.Add(new EffectCleanup());

        if (on is null)
            made.Transform.Position = at;
        else
        {
            on.Object.Add(made);
            made.Transform.LocalPosition = at;
        }

        return on is null ? Scene.Add(made) : made;
    }

    /// <summary>Bright paper squares that shoot up, tumble and flutter down: a win.</summary>
    public static SceneObject Confetti() => Burst("Confetti", 90, new()
    {
        Lifetime = new(2.2f, 3.2f),
        Speed = new(7, 11),
        Size = new(0.16f, 0.26f),
        Rotation = new(0, 360),
        Spin = new(-420, 420),
        Colors = Festive,
        GravityModifier = 0.55f,
        Drag = 1.6f,
        Shape = EmitterShape.Cone,
        ConeAngle = 32,
        Radius = 0.3f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Square,
        Flutter = 1.6f,
        ColorOverLifetime = new((0, Color.White), (0.85f, Color.White), (1, Color.White.Faded(0))),
    });

    /// <summary>Confetti that drifts down from above over the whole view: the rain of a win.</summary>
    public static SceneObject ConfettiRain() => Burst("Confetti rain", 70, new()
    {
        Lifetime = new(2.6f, 3.6f),
        Speed = new(0.5f, 1.5f),
        Size = new(0.16f, 0.26f),
        Rotation = new(0, 360),
        Spin = new(-360, 360),
        Colors = Festive,
        GravityModifier = 0.25f,
        Drag = 1.2f,
        Shape = EmitterShape.Box,
        BoxSize = new(6, 0.2f, 1),
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Square,
        Flutter = 1.6f,
        ColorOverLifetime = new((0, Color.White), (0.85f, Color.White), (1, Color.White.Faded(0))),
    });

    /// <summary>Golden stars that pop out, spin and shrink away: a hit that scores, or a reward.</summary>
    public static SceneObject StarBurst() => Burst("Star burst", 14, new()
    {
        Lifetime = new(0.55f, 0.85f),
        Speed = new(3, 5.5f),
        Size = new(0.3f, 0.5f),
        Rotation = new(-20, 20),
        Spin = new(-200, 200),
        Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFFE98A), Color.Hex(0xFFB627)],
        Drag = 3.5f,
        Shape = EmitterShape.Sphere,
        Radius = 0.1f,
        Sprite = ParticleSprites.Star,
        SizeOverLifetime = new((0, 0.3f), (0.15f, 1), (0.7f, 0.9f), (1, 0)),
    });

    /// <summary>Hot streaks that fly off and fade in a blink: a knock, a clash.</summary>
    public static SceneObject HitSparks() => Burst("Hit sparks", 22, new()
    {
        Lifetime = new(0.18f, 0.38f),
        Speed = new(5, 10),
        Size = new(0.1f, 0.16f),
        Colors = [Color.Hex(0xFFE14D), Color.Hex(0xFFB020), Color.Hex(0xFF7A1A)],
        GravityModifier = 0.6f,
        Drag = 3,
        Shape = EmitterShape.Sphere,
        Radius = 0.05f,
        Sprite = ParticleSprites.Spark,
        Look = ParticleLook.Stretched,
        Stretch = 0.05f,
        ColorOverLifetime = Gradient.FadeOut(Color.White),
    });

    /// <summary>Soft beige puffs that roll out along the ground: a landing, a thud.</summary>
    public static SceneObject DustPuff() => Burst("Dust puff", 12, new()
    {
        Lifetime = new(0.5f, 0.85f),
        Speed = new(1, 2.2f),
        Size = new(0.5f, 0.8f),
        Rotation = new(0, 360),
        Spin = new(-60, 60),
        Colors = [Color.Hex(0xF1E2C6), Color.Hex(0xE4CFA8)],
        Drag = 3.5f,
        GravityModifier = -0.04f,
        Shape = EmitterShape.CircleEdge,
        Radius = 0.2f,
        Sprite = ParticleSprites.Smoke,
        SizeOverLifetime = new((0, 0.5f), (1, 1.3f)),
        ColorOverLifetime = Gradient.FadeOut(Color.White),
    });

    /// <summary>A lazy column of grey-white puffs that grow as they rise; it keeps going until stopped.</summary>
    public static SceneObject Smoke() => Make("Smoke", new()
    {
        Rate = 10,
        Bursts = [new(0, 2)],
        Duration = 1,
        Lifetime = new(1.6f, 2.3f),
        Speed = new(0.5f, 0.9f),
        Size = new(0.6f, 0.9f),
        Rotation = new(0, 360),
        Spin = new(-30, 30),
        Colors = [Color.Hex(0xF4F1F7), Color.Hex(0xD9D4E2)],
        BlendColors = true,
        GravityModifier = -0.03f,
        Shape = EmitterShape.Cone,
        ConeAngle = 14,
        Radius = 0.15f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Smoke,
        SizeOverLifetime = new((0, 0.6f), (1, 2.2f)),
        ColorOverLifetime = new((0, Color.White.Faded(0)), (0.15f, Color.White.Faded(0.85f)), (1, Color.White.Faded(0))),
    });

    /// <summary>Blue drops thrown up in a crown that fall back: something lands in water.</summary>
    public static SceneObject Splash() => Burst("Splash", 30, new()
    {
        Lifetime = new(0.55f, 0.9f),
        Speed = new(3, 5.5f),
        Size = new(0.14f, 0.26f),
        Colors = [Color.Hex(0x4FC3FF), Color.Hex(0x9BE3FF), Color.White],
        GravityModifier = 1.2f,
        Shape = EmitterShape.Cone,
        ConeAngle = 30,
        Radius = 0.25f,
        Space = SimulationSpace.World,
        SizeOverLifetime = new((0, 1), (1, 0.5f)),
        ColorOverLifetime = new((0, Color.White), (0.8f, Color.White), (1, Color.White.Faded(0))),
    });

    /// <summary>
    /// Licking flames that rise and leave a streak behind what carries them; they burn until stopped, and grow with
    /// their object's scale.
    /// </summary>
    public static SceneObject Flames() => Make("Flames", new()
    {
        Rate = 45,
        Duration = 1,
        Lifetime = new(0.35f, 0.6f),
        Speed = new(1.4f, 2.4f),
        Size = new(0.45f, 0.7f),
        Rotation = new(0, 360),
        Spin = new(-90, 90),
        GravityModifier = -0.15f,
        Shape = EmitterShape.Cone,
        ConeAngle = 12,
        Radius = 0.18f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Circle,
        SizeOverLifetime = new((0, 0.7f), (0.2f, 1), (1, 0)),
        ColorOverLifetime = Fire,
    });

    private static SceneObject Make(string name, ParticleSystem system) => new SceneObject(name).With(system);

    private static SceneObject Burst(string name, int count, ParticleSystem system)
    {
        (system.Looping, system.Rate, system.Bursts) = (false, 0, [new(0, count)]);
        return Make(name, system);
    }
}
