namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>One cell of the board, and the end dot it may hold.</summary>
public sealed class GridTile : Behaviour
{
    /// <summary>The tag every cell carries.</summary>
    public const string Tag = "GridTile";

    private float _size = 1;
    private bool _hasEnd;
    private int _color;

    /// <summary>The end dot, shown only while the cell has one.</summary>
    public required MeshRenderer PathEnd { get; init; }

    /// <summary>Where the cell lies on the board.</summary>
    public Cell Coordinate { get; set; }

    /// <summary>The cell's width; setting it scales the cell.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = value;
            Transform.LocalScale = new(value);
        }
    }

    /// <summary>Whether the cell holds an end dot.</summary>
    public bool HasEnd
    {
        get => _hasEnd;
        set
        {
            PathEnd.Object.Active = value;
            _hasEnd = value;
        }
    }

    /// <summary>The palette index of the dot.</summary>
    public int Color
    {
        get => _color;
        set
        {
            PathEnd.Color = ColorGroup.Default[value];
            _color = value;
        }
    }
}
