using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.CatchOnTime;

/// <summary>Catch On Time: catch what drops from the washing line.</summary>
public static class CatchOnTimeGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Catch_On_Time, CatchLevels.All, CatchOnTimeTemplate.Build);
}
