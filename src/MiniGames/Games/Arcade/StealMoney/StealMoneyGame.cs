using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>Steal Money: snatch the loot from under the blades.</summary>
public static class StealMoneyGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Steal_Money, StealLevels.All, StealMoneyTemplate.Build);
}
