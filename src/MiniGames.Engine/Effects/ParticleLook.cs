namespace MiniGames.Engine.Effects;

/// <summary>How a particle's picture faces the camera.</summary>
public enum ParticleLook
{
    /// <summary>Square to the camera, turned by the particle's rotation.</summary>
    Billboard,

    /// <summary>Drawn out along its motion, longer the faster it goes; the picture's width lies along it.</summary>
    Stretched,
}
