namespace MiniGames.Engine.Effects;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    /// <summary>Where it is.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>How fast it goes, in units a second.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>Its turn on the screen, in degrees.</summary>
    public float Rotation { get; internal set; }

    /// <summary>How fast it turns, in degrees a second.</summary>
    public float Spin { get; internal set; }

    /// <summary>Its size at birth, in world units.</summary>
    public float Size { get; internal set; }

    /// <summary>Its colour at birth.</summary>
    public Color Color { get; internal set; }

    /// <summary>Seconds since it was born.</summary>
    public float Age { get; internal set; }

    /// <summary>Seconds it lives.</summary>
    public float Lifetime { get; internal set; }

    /// <summary>A number from 0 to 1 of its own, that sets it apart from its neighbours in a flutter.</summary>
    public float Phase { get; internal set; }

    /// <summary>How far through its life it is, from 0 to 1.</summary>
    public readonly float Progress => Scalar.Clamp01(Age / Lifetime);
}
