using System.Text.Json.Serialization;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>A cell of the board: its column and its row, both from 0, row 0 at the bottom.</summary>
public readonly record struct Cell([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    /// <summary>Whether the two cells share a side.</summary>
    public bool Touches(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1;

    /// <summary>The straight-line distance between the two cells' centres, in cells.</summary>
    public float DistanceTo(Cell other) => MathF.Sqrt((X - other.X) * (X - other.X) + (Y - other.Y) * (Y - other.Y));

    /// <summary>Whether the cell lies on a board of <paramref name="grid"/> × <paramref name="grid"/> cells.</summary>
    public bool IsOn(int grid) => X >= 0 && Y >= 0 && X < grid && Y < grid;

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);
}
