using MiniGames.Core;

namespace MiniGames.Games.Puzzle.ConnectPipes.Base;

/// <summary>
/// A square board of cells lying in its object's xy plane, and the finger dragging over it. A drag starts on the
/// cell under a press that no control took, and reports each cell it enters, in order: a fast finger that crosses
/// several cells between two frames enters each of them, and one that cuts a corner enters a side cell first, so
/// every step is to a neighbour. A press that comes while a drag is still open ends that drag first.
/// </summary>
public class Board : Behaviour
{
    // Steps along the finger's way between two frames, as a share of a cell.
    private const float TraceStep = 0.2f;

    private List<GridTile>? _tiles;
    private GridTile? _lastGridTile;
    private bool _wasPressed;
    private Vector2 _lastPoint;

    /// <summary>Makes one cell.</summary>
    public required Func<GridTile> GridTilePrefab { get; init; }

    /// <summary>The board's width and height in its own units.</summary>
    public required float Width { get; init; }

    /// <summary>The gap between neighbouring cells.</summary>
    public float Spacing { get; init; }

    /// <summary>Makes one pipe.</summary>
    public required Func<Game.Path> PathPrefab { get; init; }

    /// <summary>The width of a cell.</summary>
    public float TileSize { get; private set; }

    /// <summary>Cells along a side.</summary>
    public int GridSize { get; private set; }

    /// <summary>The cells, row by row from the bottom row: cell (x, y) is entry y · N + x.</summary>
    public IReadOnlyList<GridTile> Tiles => _tiles ??= [];

    /// <summary>Whether a drag is under way.</summary>
    public bool Dragging { get; private set; }

    /// <summary>The cell at a coordinate.</summary>
    public GridTile this[Cell vec] => Tiles[vec.Y * GridSize + vec.X];

    /// <summary>The cell at a coordinate, or null off the board.</summary>
    public GridTile? At(Cell vec) => vec.IsOn(GridSize) && Tiles.Count == GridSize * GridSize ? this[vec] : null;

    /// <summary>The centre of a cell in the board's own space.</summary>
    public Vector2 Centre(Cell cell) => new(
        -Width / 2 + (cell.X + 0.5f) * TileSize + cell.X * Spacing,
        -Width / 2 + (cell.Y + 0.5f) * TileSize + cell.Y * Spacing);

    /// <summary>Lays out <paramref name="count"/> × <paramref name="count"/> cells centred on the board.</summary>
    public void SetUp(int count)
    {
        GridSize = count;
        TileSize = (Width - Spacing * (count - 1)) / count;
        var tiles = _tiles ??= [];
        for (var y = 0; y < count; y++)
        {
            for (var x = 0; x < count; x++)
            {
                var tile = GridTilePrefab();
                Object.Add(tile.Object.Tagged(GridTile.Tag));
                tile.Coordinate = new(x, y);
                tile.Size = TileSize;
                var centre = Centre(tile.Coordinate);
                tile.Transform.LocalPosition = new(centre, 0);
                tiles.Add(tile);
            }
        }
    }

    /// <summary>Takes every cell away.</summary>
    public virtual void Clear()
    {
        foreach (var tile in Tiles)
            tile.Object.Destroy();
        _tiles?.Clear();
    }

    /// <summary>A drag began on a cell.</summary>
    public virtual void OnDragStart(GridTile gridTile)
    {
    }

    /// <summary>The drag entered another cell.</summary>
    public virtual void OnDragChangedGridTile(GridTile gridTile)
    {
    }

    /// <summary>The drag ended.</summary>
    public virtual void OnDragEnd()
    {
    }

    protected override void OnFrame()
    {
        var pressed = FixedTouchField.Pressed;
        var wentDown = pressed && !_wasPressed;
        var wentUp = !pressed && _wasPressed;
        _wasPressed = pressed;

        if (wentDown)
        {
            if (Dragging)
                EndDrag();
            if (PointOnBoard() is { } point && TileAt(point) is { } tile)
            {
                OnDragStart(tile);
                (_lastGridTile, _lastPoint, Dragging) = (tile, point, true);
            }
        }
        else if (Dragging && PointOnBoard() is { } point)
        {
            Trace(point);
        }

        if (Dragging && wentUp)
            EndDrag();
    }

    private void EndDrag()
    {
        Dragging = false;
        _lastGridTile = null;
        OnDragEnd();
    }

    /// <summary>Enters, in order, each cell on the straight way from the last point to this one.</summary>
    private void Trace(Vector2 point)
    {
        var pitch = TileSize + Spacing;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(_lastPoint, point) / (pitch * TraceStep)));
        steps = Math.Min(steps, GridSize * 20);
        var before = _lastPoint;
        for (var i = 1; i <= steps; i++)
        {
            var sample = Vector2.Lerp(_lastPoint, point, (float)i / steps);
            var at = CellAt(sample);
            if (At(at) is { } tile && tile != _lastGridTile)
            {
                // Across a corner, the side cell nearer the way comes first.
                if (_lastGridTile is { } last && Math.Abs(at.X - last.Coordinate.X) == 1 && Math.Abs(at.Y - last.Coordinate.Y) == 1)
                {
                    var (one, other) = (new Cell(at.X, last.Coordinate.Y), new Cell(last.Coordinate.X, at.Y));
                    var middle = (before + sample) / 2;
                    var side = Vector2.DistanceSquared(Centre(one), middle) <= Vector2.DistanceSquared(Centre(other), middle) ? one : other;
                    Enter(this[side]);
                }

                Enter(tile);
            }

            before = sample;
        }

        _lastPoint = point;
    }

    private void Enter(GridTile tile)
    {
        OnDragChangedGridTile(tile);
        _lastGridTile = tile;
    }

    private Cell CellAt(Vector2 local)
    {
        var pitch = TileSize + Spacing;
        return new((int)MathF.Floor((local.X + Width / 2 + Spacing / 2) / pitch), (int)MathF.Floor((local.Y + Width / 2 + Spacing / 2) / pitch));
    }

    private GridTile? TileAt(Vector2 local) => At(CellAt(local));

    /// <summary>Where the finger's ray meets the board's plane, in the board's own space; null if it misses it.</summary>
    private Vector2? PointOnBoard()
    {
        if (Camera.Main is not { } camera)
            return null;
        var ray = camera.ScreenPointToRay(Pointer.Position);
        var normal = Transform.Forward;
        var facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-5f)
            return null;
        var distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / facing;
        if (distance <= 0)
            return null;
        return Transform.ToLocal(ray.Origin + ray.Direction * distance).XY();
    }
}
