namespace MiniGames.Engine.UI;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size of every cell; each child takes it.</summary>
    public Vector2 CellSize { get; set; } = new(200);

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    /// <inheritdoc/>
    protected override bool FitsHeight => true;

    /// <inheritdoc/>
    protected override Vector2 ContentSize(float innerWidth)
    {
        var columns = ColumnsFor(innerWidth);
        var rows = (Members.Count + columns - 1) / columns;
        return new(columns * CellSize.X + (columns - 1) * Spacing.X, MathF.Max(0, rows * CellSize.Y + (rows - 1) * Spacing.Y));
    }

    /// <inheritdoc/>
    protected override void Place(ScreenRect inner, Vector2 content)
    {
        var columns = ColumnsFor(inner.Size.X);
        var corner = BlockTopLeft(inner, content);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var min = new Vector2(corner.X + column * (CellSize.X + Spacing.X), corner.Y - row * (CellSize.Y + Spacing.Y) - CellSize.Y);
            PlaceChild(Members[i], min, CellSize);
        }
    }

    private int ColumnsFor(float width)
    {
        if (Columns > 0)
            return Columns;
        var fit = (int)((width + Spacing.X) / (CellSize.X + Spacing.X));
        return Math.Clamp(fit, 1, Math.Max(1, Members.Count));
    }
}
