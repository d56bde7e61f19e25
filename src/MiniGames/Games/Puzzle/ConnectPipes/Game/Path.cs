namespace MiniGames.Games.Puzzle.ConnectPipes.Game;

/// <summary>
/// One pipe on the board: its cells in order from the dot where it was started, drawn as a single round tube from
/// cell centre to cell centre. An open pipe stops, rounded, at its last cell's centre.
/// </summary>
public sealed class Path : Behaviour
{
    private List<GridTile>? _gridTiles;
    private bool _closed;

    /// <summary>The tube's renderer.</summary>
    public required MeshRenderer Renderer { get; init; }

    /// <summary>The tube's radius as a share of the cell pitch.</summary>
    public float Thickness { get; init; } = 0.2f;

    /// <summary>How far above the board's face the tube's axis runs, as a share of the cell pitch.</summary>
    public float Lift { get; init; } = 0.22f;

    /// <summary>The cell pitch: a cell and a gap.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The pipe's cells in order; setting them redraws the pipe.</summary>
    public IReadOnlyList<GridTile> GridTiles
    {
        get => _gridTiles ??= [];
        set
        {
            _gridTiles = [.. value];
            UpdatePath();
        }
    }

    /// <summary>Whether the pipe ends on the other dot of its colour; setting it redraws the pipe.</summary>
    public bool Closed
    {
        get => _closed;
        set
        {
            _closed = value;
            UpdatePath();
        }
    }

    /// <summary>Sets the cells and the closed flag together, and draws the pipe once.</summary>
    public void Set(IReadOnlyList<GridTile> cells, bool closed)
    {
        _gridTiles = [.. cells];
        _closed = closed;
        UpdatePath();
    }

    /// <summary>The palette index of the pipe: its first dot's.</summary>
    public int Color => GridTiles.Count > 0 ? GridTiles[0].Color : 0;

    /// <summary>Whether the pipe runs through a cell.</summary>
    public bool Contains(GridTile tile) => _gridTiles?.Contains(tile) == true;

    /// <summary>Draws the pipe anew from its cells; a pipe of one cell shows nothing but its dot.</summary>
    public void UpdatePath()
    {
        var tiles = GridTiles;
        Renderer.Enabled = tiles.Count >= 2;
        if (tiles.Count < 2)
            return;

        Span<Vector3> points = tiles.Count <= 128 ? stackalloc Vector3[tiles.Count] : new Vector3[tiles.Count];
        for (var i = 0; i < tiles.Count; i++)
        {
            var centre = tiles[i].Transform.LocalPosition;
            points[i] = new(centre.X, centre.Y, -Lift * Size);
        }

        Renderer.Mesh = PipeMesh.Of(points, Thickness * Size, 0.5f * Size);
        Renderer.Color = ColorGroup.Default[Color];
    }
}
