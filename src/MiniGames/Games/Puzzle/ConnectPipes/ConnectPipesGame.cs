using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// Connect Pipes: join the pairs of dots with pipes that fill the board. Every template is the same board; which
/// puzzle it shows follows the game's own saved pack and level, so the collection lists as many of them as the
/// packs hold puzzles.
/// </summary>
public static class ConnectPipesGame
{
    /// <summary>How many puzzles the shipped packs hold.</summary>
    public const int Puzzles = 100;

    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        new(LevelName.Connect_Pipes, [.. Enumerable.Range(0, Puzzles).Select(_ => (Func<SceneObject>)(() => ConnectPipesTemplate.Build(LevelGroups.Default)))]);
}
