namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>How a level carries a good shot on from the end of its flight to the hoop.</summary>
public enum SlingRoute
{
    /// <summary>A jump straight up to the hoop.</summary>
    Direct,

    /// <summary>A bounce off a trampoline first.</summary>
    Trampoline,

    /// <summary>Hops over a wall of crates.</summary>
    OverWall,
}
