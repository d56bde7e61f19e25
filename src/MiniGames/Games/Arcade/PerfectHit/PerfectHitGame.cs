using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>Perfect Hit: fire arrows into a wall one above the other, never into the balls that bounce on them.</summary>
public static class PerfectHitGame
{
    /// <summary>The game, its levels and the templates of its looks.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Perfect_Hit, PerfectHitLevels.All, PerfectHitTemplate.Build) with { Content = PerfectHitSkins.Content };
}
