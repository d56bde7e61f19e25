namespace MiniGames.Engine.Effects;

/// <summary>Where particles are born and which way they set off, in the emitter's own axes.</summary>
public enum EmitterShape
{
    /// <summary>At the centre, in every direction.</summary>
    Point,

    /// <summary>Inside a ball, outwards.</summary>
    Sphere,

    /// <summary>Inside the upper half of a ball, outwards and up.</summary>
    Hemisphere,

    /// <summary>On a disc across y, within an angle of up.</summary>
    Cone,

    /// <summary>Inside a box, straight up.</summary>
    Box,

    /// <summary>On a ring about y, outwards along the ground.</summary>
    CircleEdge,
}
