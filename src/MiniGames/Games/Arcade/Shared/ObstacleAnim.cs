namespace MiniGames.Games.Arcade.Shared;

/// <summary>How the blocker in front of a hoop moves, by the name of its animator state; <see cref="None"/> leaves it out.</summary>
public enum ObstacleAnim
{
    None = 0,
    RotateVertical,
    RotateHorizontal,
    RotateHorizontalAndBob,
}
