using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>Scream Chicken: shout, or hold, to walk a duck across the pond and jump the water.</summary>
public static class ScreamChickenGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Scream_Chicken, DuckLevels.All, DuckTemplate.Build) with { Content = DuckSkins.Content };
}
