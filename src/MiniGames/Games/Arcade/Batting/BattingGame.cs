using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>Cricket, Baseball, Tennis: swing on time at the balls that come, and let the bombs go by.</summary>
public static class BattingGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        new(LevelName.Baseball, [.. BattingLevels.All.Select(level => (Func<SceneObject>)(() => BattingTemplate.Build(level)))])
        {
            BundleName = "Cricket, Baseball, Tennis",
        };
}
