using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// Cricket, Baseball and Tennis: swing on time at the balls that come, and let the bombs go by. The three are one
/// game in three looks, each its own bundle with the levels of its sport.
/// </summary>
public static class BattingGame
{
    /// <summary>Batting on a cricket ground.</summary>
    [field: Cache]
    public static GameDefinition Cricket { get; } = Of(Sport.Cricket, LevelName.Cricket);

    /// <summary>Batting in a ballpark.</summary>
    [field: Cache]
    public static GameDefinition Baseball { get; } = Of(Sport.Baseball, LevelName.Baseball);

    /// <summary>Returning balls on a tennis court.</summary>
    [field: Cache]
    public static GameDefinition Tennis { get; } = Of(Sport.Tennis, LevelName.Tennis);

    private static GameDefinition Of(Sport sport, LevelName tag) =>
        GameDefinition.Of(tag, BattingLevels.All.Where(level => level.Sport == sport), BattingTemplate.Build);
}
