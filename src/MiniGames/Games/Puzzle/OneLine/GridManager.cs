namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>
/// Where the numbered points of the figure grid lie: rows of ten from the top, each number's column its remainder
/// by ten, so the tenth of a row stands left of its first.
/// </summary>
public sealed class GridManager
{
    /// <summary>The distance between two columns.</summary>
    public const float Spacing = 2f / 3;

    /// <summary>Rows are closer than columns by this much.</summary>
    public const float RowSquash = 0.7f;

    /// <summary>The highest point number a figure may use.</summary>
    public const int LastPoint = 100;

    private const float Left = -8f / 3;
    private const float Top = 3.7f;

    [Cache]
    private static GridManager? _instance;

    /// <summary>The one grid.</summary>
    public static GridManager GetGridManger() => _instance ??= new GridManager();

    /// <summary>Whether a number names a point of the grid.</summary>
    public static bool IsOnGrid(int gridNum) => gridNum is >= 1 and <= LastPoint;

    /// <summary>The point's place in the world.</summary>
    public Vector3 GetPosForGrid(int gridNum) =>
        new(gridNum % 10 * Spacing + Left, Top - (gridNum - 1) / 10 * Spacing * RowSquash, 0);

    /// <summary>The number of the point in a row from the top and a column from the left, both from 0.</summary>
    public static int GridFor(int row, int column) => column == 0 ? row * 10 + 10 : row * 10 + column;

    /// <summary>The row from the top and the column from the left of a point.</summary>
    public static (int Row, int Column) CellOf(int gridNum) => ((gridNum - 1) / 10, gridNum % 10);
}
