using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.HoopDunk;

/// <summary>Hoop Dunk: swipe the ball into a hoop that will not keep still.</summary>
public static class HoopDunkGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        new(LevelName.Hoop_Dunk, [.. HoopLevels.All.Select(level => (Func<SceneObject>)(() => HoopDunkTemplate.Build(level)))]);
}
