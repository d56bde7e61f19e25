/*
 * Builds a bomb blast out of one-shot bursts hung under a single root. Burst turns looping off and
 * sets the rate to zero, so each system emits its particles once, at time 0.
 */
namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>A ball of fire that bursts out and a ring of dark smoke after it: a bomb going off.</summary>
    public static SceneObject Blast()
    {
        // Fire is over within 0.5 s, while smoke lives 0.7 to 1.1 s, so the smoke outlasts the
        // flash though both start together.
        var fire = Burst("Fire", 26, new()
        {
            Lifetime = new(0.25f, 0.5f),
            Speed = new(2.5f, 6),
            Size = new(0.35f, 0.7f),
            Rotation = new(0, 360),
            Colors = [Color.Hex(0xFFF4B8), Color.Hex(0xFFC53D), Color.Hex(0xFF7A2B)],
            Drag = 4,
            Shape = EmitterShape.Sphere,
            Radius = 0.1f,
            Sprite = ParticleSprites.Smoke,
            SizeOverLifetime = new((0, 0.5f), (0.3f, 1.1f), (1, 0.2f)),
            ColorOverLifetime = Fire,
        });
        // The negative gravity lets the smoke drift upwards once drag has slowed it.
        var smoke = Burst("Smoke", 14, new()
        {
            Lifetime = new(0.7f, 1.1f),
            Speed = new(1, 2.5f),
            Size = new(0.5f, 0.8f),
            Rotation = new(0, 360),
            Spin = new(-60, 60),
            Colors = [Color.Hex(0x5C5870), Color.Hex(0x7A768C)],
            Drag = 3,
            GravityModifier = -0.15f,
            Shape = EmitterShape.Sphere,
            Radius = 0.15f,
            Sprite = ParticleSprites.Smoke,
            SizeOverLifetime = new((0, 0.4f), (1, 1.5f)),
            ColorOverLifetime = Gradient.FadeOut(Color.White),
        });
        // When put down with Play, the root goes only after its last smoke particle dies.
        return new SceneObject("Blast", fire, smoke, HitSparks());
    }
}
