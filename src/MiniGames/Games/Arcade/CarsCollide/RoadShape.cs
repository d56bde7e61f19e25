namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>The shape of the loop the cars circle.</summary>
public enum RoadShape
{
    /// <summary>A round loop.</summary>
    Circle,

    /// <summary>A loop longer than it is wide.</summary>
    Oval,

    /// <summary>A square with rounded corners.</summary>
    Square,

    /// <summary>A triangle with rounded corners.</summary>
    Triangle,

    /// <summary>A bean, pinched in on one side.</summary>
    Bean,

    /// <summary>A figure of eight whose road crosses itself in the middle.</summary>
    FigureEight,
}
