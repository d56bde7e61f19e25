namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>Drops of juice and flecks of flesh in a vegetable's colour that spray out and fall: a clean cut.</summary>
    public static SceneObject Juice(Color colour) => Burst("Juice", 34, new()
    {
        Lifetime = new(0.45f, 0.8f),
        Speed = new(1.2f, 3f),
        Size = new(0.012f, 0.035f),
        Rotation = new(0, 360),
        Spin = new(-300, 300),
        Colors = [colour, colour.Lighter(0.25f), colour.Darker(0.1f)],
        GravityModifier = 0.9f,
        Drag = 1.5f,
        Shape = EmitterShape.Sphere,
        Radius = 0.06f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Circle,
        SizeOverLifetime = new((0, 1), (0.8f, 0.8f), (1, 0)),
    });
}
