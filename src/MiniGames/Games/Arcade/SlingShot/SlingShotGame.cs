using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>Sling Shot: draw a slingshot, aim with the finger's height and pop every balloon at a garden party.</summary>
public static class SlingShotGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = GameDefinition.Of(LevelName.Sling_Shot, SlingShotLevels.All, SlingShotTemplate.Build);
}
