namespace MiniGames.Games.Arcade.PingPong;

/// <summary>Which movements of the finger move the landing marker.</summary>
public enum InputDirection
{
    /// <summary>Up and down the screen moves it along the table.</summary>
    Vertical = 0,

    /// <summary>Across the screen moves it across the table.</summary>
    Horizontal = 1,

    /// <summary>Both.</summary>
    Both = 2,
}
