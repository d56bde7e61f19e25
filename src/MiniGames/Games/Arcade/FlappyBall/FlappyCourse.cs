namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>What stands in the ball's way.</summary>
public enum FlappyCourse
{
    /// <summary>Free-standing hoops at random heights and tilts, four of them recycled ahead of the ball.</summary>
    Hoops,

    /// <summary>Pairs of pipes, alternately high and low, with a hoop in every gap; a pipe ends the flight.</summary>
    Pipes,
}
