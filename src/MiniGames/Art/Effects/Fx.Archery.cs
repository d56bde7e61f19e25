namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>Bits of straw and wood that burst off where an arrow strikes home.</summary>
    public static SceneObject Splinters() => Burst("Splinters", 18, new()
    {
        Lifetime = new(0.35f, 0.7f),
        Speed = new(2.5f, 5),
        Size = new(0.05f, 0.1f),
        Rotation = new(0, 360),
        Spin = new(-500, 500),
        Colors = [Color.Hex(0xF2D27A), Color.Hex(0xE0B45A), Color.Hex(0xC98B52)],
        GravityModifier = 1,
        Drag = 1.5f,
        Shape = EmitterShape.Sphere,
        Radius = 0.04f,
        Sprite = ParticleSprites.Spark,
        Look = ParticleLook.Stretched,
        Stretch = 0.04f,
        ColorOverLifetime = Gradient.FadeOut(Color.White),
    });

    /// <summary>A spray of red peel and pale juice: an apple split by an arrow.</summary>
    public static SceneObject Juice() => Burst("Juice", 26, new()
    {
        Lifetime = new(0.4f, 0.8f),
        Speed = new(2, 4.5f),
        Size = new(0.06f, 0.13f),
        Colors = [Color.Hex(0xE0312E), Color.Hex(0xFFF1C9), Color.Hex(0xFFE08A)],
        GravityModifier = 0.9f,
        Drag = 1.2f,
        Shape = EmitterShape.Sphere,
        Radius = 0.08f,
        Sprite = ParticleSprites.Circle,
        ColorOverLifetime = Gradient.FadeOut(Color.White),
    });
}
