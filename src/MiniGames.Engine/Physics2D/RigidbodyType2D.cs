namespace MiniGames.Engine.Physics2D;

/// <summary>How a 2D body takes part in the simulation.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or its transform; pushes dynamic bodies and is not pushed.</summary>
    Kinematic,

    /// <summary>Does not move.</summary>
    Static,
}
