namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>What guards the loot.</summary>
public enum StealTrap
{
    /// <summary>A blade that drops down a slanted rail across the gap.</summary>
    Drop,

    /// <summary>An axe that swings on a pendulum across the gap.</summary>
    Swing,

    /// <summary>A laser gate that slides across the gap.</summary>
    Laser,
}
