namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>What the charger stands on.</summary>
public enum Stand
{
    /// <summary>The desk.</summary>
    Desk,

    /// <summary>The bedside table.</summary>
    Nightstand,

    /// <summary>The low bookcase, the highest of them.</summary>
    Bookcase,

    /// <summary>A stool, with little room around the charger.</summary>
    Stool,
}
