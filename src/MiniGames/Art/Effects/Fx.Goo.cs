namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>Blobs of green goo that burst out and drop: a toy zombie hit.</summary>
    public static SceneObject Goo() => Burst("Goo", 16, new()
    {
        Lifetime = new(0.35f, 0.7f),
        Speed = new(1.5f, 3.5f),
        Size = new(0.07f, 0.16f),
        Colors = [Color.Hex(0x8BE04E), Color.Hex(0x5FBF3A), Color.Hex(0xB8F27A)],
        GravityModifier = 1.2f,
        Drag = 1,
        Shape = EmitterShape.Sphere,
        Radius = 0.08f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Circle,
        SizeOverLifetime = new((0, 0.6f), (0.2f, 1), (1, 0.4f)),
    });
}
