namespace MiniGames.Engine.Physics;

/// <summary>How a surface grips and bounces. Where two touch, their values are averaged.</summary>
public sealed record PhysicsMaterial
{
    /// <summary>Friction 0.6 and no bounce.</summary>
    [Cache]
    public static readonly PhysicsMaterial Default = new();

    /// <summary>How much it grips, from 0 up.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>How much of the speed into it comes back out, from 0 to 1.</summary>
    public float Bounciness { get; init; }
}
