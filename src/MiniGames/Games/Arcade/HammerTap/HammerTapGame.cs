using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.HammerTap;

/// <summary>Hammer Tap: drive the nails into the board without hitting the wood.</summary>
public static class HammerTapGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Hammer_Tap, HammerLevels.All, HammerTapTemplate.Build);
}
