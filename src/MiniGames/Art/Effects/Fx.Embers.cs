namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>Glowing sparks shed behind what carries them, left hanging in the air to fade: a streak of heat.</summary>
    public static SceneObject Embers() => Make("Embers", new()
    {
        Rate = 40,
        Duration = 1,
        Lifetime = new(0.3f, 0.55f),
        Speed = new(0.2f, 0.8f),
        Size = new(0.08f, 0.16f),
        Colors = [Color.Hex(0xFFE36B), Color.Hex(0xFFB43A), Color.Hex(0xFF7A2B)],
        Drag = 2,
        Shape = EmitterShape.Sphere,
        Radius = 0.15f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Spark,
        Additive = true,
        SizeOverLifetime = new((0, 1), (1, 0)),
    });
}
