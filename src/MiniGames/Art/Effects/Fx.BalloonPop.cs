namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>Scraps of rubber and bright flecks that burst out and flutter down: a balloon popping.</summary>
    public static SceneObject BalloonPop() => Burst("Balloon pop", 28, new()
    {
        Lifetime = new(0.5f, 0.9f),
        Speed = new(2.5f, 5),
        Size = new(0.06f, 0.13f),
        Rotation = new(0, 360),
        Spin = new(-600, 600),
        Colors = Festive,
        GravityModifier = 0.6f,
        Drag = 2.4f,
        Shape = EmitterShape.Sphere,
        Radius = 0.15f,
        Space = SimulationSpace.World,
        Sprite = ParticleSprites.Square,
        Flutter = 1.2f,
        ColorOverLifetime = new((0, Color.White), (0.7f, Color.White), (1, Color.White.Faded(0))),
    });
}
