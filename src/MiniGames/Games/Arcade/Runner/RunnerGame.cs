using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// Card Battle and BrainRot Race: steer down a road of gates that work on your value, grow into something stronger,
/// and beat the enemy at the end. One game in two forms: a card carried in a hand, and a monster on its feet.
/// </summary>
public static class RunnerGame
{
    /// <summary>The card runner.</summary>
    [field: Cache]
    public static GameDefinition CardBattle { get; } =
        GameDefinition.Of(LevelName.Card_Battle, RunnerLevels.Cards, RunnerTemplate.Build) with { BundleName = "Card Battle" };

    /// <summary>The monster runner.</summary>
    [field: Cache]
    public static GameDefinition BrainRotRace { get; } =
        GameDefinition.Of(LevelName.BrainRot_Race, RunnerLevels.Monsters, RunnerTemplate.Build) with { BundleName = "BrainRot Race" };
}
