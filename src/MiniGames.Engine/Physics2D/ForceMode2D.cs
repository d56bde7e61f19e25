namespace MiniGames.Engine.Physics2D;

/// <summary>How a push acts on a 2D body.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next step.</summary>
    Force,

    /// <summary>A change of momentum, at once.</summary>
    Impulse,
}
