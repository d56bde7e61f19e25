namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>A small grey puff that curls up and is gone: a nail driven home, a spark gone out.</summary>
    public static SceneObject Puff() => Burst("Puff", 6, new()
    {
        Lifetime = new(0.4f, 0.7f),
        Speed = new(0.2f, 0.5f),
        Size = new(0.12f, 0.2f),
        Rotation = new(0, 360),
        Spin = new(-90, 90),
        Colors = [Color.Hex(0xE9E6EE), Color.Hex(0xCFCAD8)],
        Drag = 2,
        GravityModifier = -0.1f,
        Shape = EmitterShape.Sphere,
        Radius = 0.04f,
        Sprite = ParticleSprites.Smoke,
        SizeOverLifetime = new((0, 0.6f), (1, 1.6f)),
        ColorOverLifetime = Gradient.FadeOut(Color.White),
    });
}
