namespace MiniGames.Games.Arcade.HammerTap;

/// <summary>What the player strikes with; each has its own sounds on a nail and on wood.</summary>
public enum HammerTool
{
    /// <summary>A claw hammer.</summary>
    Hammer,

    /// <summary>A baseball bat.</summary>
    Bat,

    /// <summary>A cordless drill.</summary>
    Drill,

    /// <summary>A frying pan.</summary>
    Pan,

    /// <summary>A spanner.</summary>
    Spanner,
}
