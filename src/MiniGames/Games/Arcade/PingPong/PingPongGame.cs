using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.PingPong;

/// <summary>Ping Pong: lob the ball from the hand into the basket across the table.</summary>
public static class PingPongGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        new(LevelName.Ping_Pong, [.. PingPongLevels.All.Select(level => (Func<SceneObject>)(() => PingPongTemplate.Build(level)))]);
}
