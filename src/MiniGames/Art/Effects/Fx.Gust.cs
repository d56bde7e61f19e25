namespace MiniGames.Art.Effects;

public static partial class Fx
{
    /// <summary>
    /// Pale streaks of moving air, rising from a box of <paramref name="size"/> along the effect's own up: turn it to
    /// point the way the wind blows. It keeps blowing until stopped.
    /// </summary>
    public static SceneObject Gust(Vector3 size, float speed) => Make("Gust", new()
    {
        Rate = 16,
        Duration = 1,
        Lifetime = new(0.5f, 0.8f),
        Speed = new(speed * 0.8f, speed * 1.2f),
        Size = new(0.05f, 0.08f),
        Colors = [Color.White.Faded(0.75f), Color.Hex(0xDFF4FF).Faded(0.7f)],
        Shape = EmitterShape.Box,
        BoxSize = size,
        Space = SimulationSpace.World,
        Look = ParticleLook.Stretched,
        Stretch = 0.12f,
        ColorOverLifetime = new((0, Color.White.Faded(0)), (0.2f, Color.White), (0.8f, Color.White), (1, Color.White.Faded(0))),
    });
}
