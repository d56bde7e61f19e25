using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>Bottle Flip: flip a bottle from one piece of furniture to the next, all the way across the house.</summary>
public static class BottleFlipGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Tricky_Shot, BottleLevels.All, BottleFlipTemplate.Build) with { BundleName = "Bottle Flip" };
}
