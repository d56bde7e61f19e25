using System.Collections;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>One colour of a level: the cells of its pipe in the solution, from one end dot to the other.</summary>
public readonly record struct PathData(
    IReadOnlyList<Cell> Points,
    int Color) : IEnumerable<Cell>
{
    /// <summary>The dot where the pipe begins.</summary>
    public Cell Start => Points[0];

    /// <summary>The dot where it ends.</summary>
    public Cell End => Points[^1];

    public IEnumerator<Cell> GetEnumerator() => (Points ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
