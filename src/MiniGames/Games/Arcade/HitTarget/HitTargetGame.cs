using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>Hit Target: draw a crossbow and shoot the apple off the archery target, past swinging sandbags.</summary>
public static class HitTargetGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = GameDefinition.Of(LevelName.Hit_Target, HitTargetLevels.All, HitTargetTemplate.Build);
}
