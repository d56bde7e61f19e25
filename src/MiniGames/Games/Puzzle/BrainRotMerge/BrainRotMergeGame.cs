using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>BrainRot Merge: drop silly characters into a jar and merge them into bigger ones until it overflows.</summary>
public static class BrainRotMergeGame
{
    /// <summary>The game: one endless level, which the challenge keeps to its end.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } = new(LevelName.BrainRot_Merge, [BrainRotMergeTemplate.Build]) { BundleName = "BrainRot Merge" };
}
