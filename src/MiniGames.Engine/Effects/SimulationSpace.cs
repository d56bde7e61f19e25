namespace MiniGames.Engine.Effects;

/// <summary>Where particles live once born.</summary>
public enum SimulationSpace
{
    /// <summary>In the emitter's space: they move, turn and scale with it.</summary>
    Local,

    /// <summary>In the world: a moving emitter leaves them behind.</summary>
    World,
}
