using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>Cars Collide: send the cars onto the loop one by one without a crash.</summary>
public static class CarsCollideGame
{
    /// <summary>The game, its levels and its cars in three looks.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Cars_Collide, CarsLevels.All, CarsCollideTemplate.Build) with { Content = CarSkins.Content() };
}
