using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>Card Throw: flick a playing card down a kitchen table and slice every vegetable on it.</summary>
public static class CardThrowGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = GameDefinition.Of(LevelName.Card_Throw, CardLevels.All, CardThrowTemplate.Build);
}
