namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>Pale glints of glass that burst out, tumble and fall: a pane that shatters.</summary>
    public static SceneObject Shards() => Burst("Shards", 34, new()
    {
        Lifetime = new(0.6f, 1.1f),
        Speed = new(2, 5),
        Size = new(0.1f, 0.24f),
        Rotation = new(0, 360),
        Spin = new(-540, 540),
        Colors = [Color.Hex(0xE6FAFF), Color.Hex(0xB9EEFF), Color.White],
        GravityModifier = 1.1f,
        Drag = 0.8f,
        Shape = EmitterShape.Box,
        BoxSize = new(1.2f, 0.3f, 0.3f),
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Square,
        ColorOverLifetime = new((0, Color.White), (0.75f, Color.White), (1, Color.White.Faded(0))),
    });
}
