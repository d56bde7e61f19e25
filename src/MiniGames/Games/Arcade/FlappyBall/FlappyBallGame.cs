using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>Flappy Ball: tap to keep a ball in the air and fly it through the hoops.</summary>
public static class FlappyBallGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Flappy_Ball, FlappyLevels.All, FlappyBallTemplate.Build);
}
