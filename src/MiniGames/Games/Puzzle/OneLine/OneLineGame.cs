using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>One Line: draw a figure of dots and lines in one stroke.</summary>
public static class OneLineGame
{
    /// <summary>
    /// The levels the collection lists: the first figures of the first stage, which teach, then the first and a late
    /// figure of every later stage, as the one-way and double lines come in and the figures grow.
    /// </summary>
    [Cache]
    internal static readonly (int Stage, int Level)[] Listed =
    [
        (1, 1), (1, 2), (1, 3), (1, 20), (2, 1), (2, 30), (3, 1), (3, 40), (4, 1), (4, 45), (5, 1), (5, 45), (6, 1), (6, 50),
    ];

    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        new(LevelName.One_Line, [.. Listed.Select(entry => (Func<SceneObject>)(() => OneLineTemplate.Build(entry)))]);
}
