using MiniGames.Core.Levels;
using MiniGames.Games.Arcade.Batting;

namespace MiniGames.Tests.Games.Batting;

/// <summary>Finds a level of the whole batting table in the bundle of its sport.</summary>
internal static class BattingAt
{
    /// <summary>The bundle and its own level number, both from 1, of a level of the whole table.</summary>
    public static (GameDefinition Game, int Level) Level(int level)
    {
        var data = BattingLevels.All[level - 1];
        var game = data.Sport switch
        {
            Sport.Cricket => BattingGame.Cricket,
            Sport.Tennis => BattingGame.Tennis,
            _ => BattingGame.Baseball,
        };
        return (game, BattingLevels.All.Take(level).Count(other => other.Sport == data.Sport));
    }
}
