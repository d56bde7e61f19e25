namespace MiniGames.Art.Widgets;

/// <summary>What a button's colour tells: what pressing it does.</summary>
public enum PillColor
{
    /// <summary>Goes on: play, next, help.</summary>
    Green,

    /// <summary>Costs an ad; shown with the clapperboard.</summary>
    Yellow,

    /// <summary>Goes somewhere else: home, menus.</summary>
    Blue,

    /// <summary>Closes or gives up.</summary>
    Red,
}
