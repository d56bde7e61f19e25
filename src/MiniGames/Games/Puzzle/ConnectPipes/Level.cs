
namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>One puzzle: its number in its group, the size of its square board and its colours.</summary>
public readonly record struct Level(
    int No,
    int Grid,
    IReadOnlyList<PathData> Paths);
