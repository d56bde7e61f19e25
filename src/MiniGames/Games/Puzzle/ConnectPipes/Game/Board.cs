using MiniGames.Core;

namespace MiniGames.Games.Puzzle.ConnectPipes.Game;

/// <summary>
/// The rules of the pipes board. A drag from a dot draws a pipe of its colour through neighbouring cells; a pipe
/// that reaches the other dot of its colour closes and takes no more cells; going back over the pipe's own cells cuts
/// it there. Entering a cell of a closed pipe breaks that pipe. Releasing keeps a closed pipe and drops an open one.
/// The board is solved when every colour is joined and every cell is covered. Each drag that closed or broke a pipe
/// can be undone.
/// </summary>
public sealed class Board : Base.Board
{
    private const float ClipVolume = 0.35f;

    private List<Path>? _completedPaths;
    private Stack<UndoCommand>? _undoStack;
    private List<GridTile[]>? _currentActionRemovedPaths;

    /// <summary>The sound of a pipe closing.</summary>
    public SoundType? ClosePathClip { get; init; }

    /// <summary>The sound of a pipe breaking.</summary>
    public SoundType? BreakPathClip { get; init; }

    /// <summary>Raised once, at the end of the drag that solves the board.</summary>
    public event Action? Completed;

    /// <summary>Raised when a pipe closes on its second dot, with the dot.</summary>
    public event Action<GridTile>? PathClosed;

    /// <summary>Raised when a drag starts from a dot, with the dot.</summary>
    public event Action<GridTile>? PathStarted;

    /// <summary>The pipe being drawn, if any.</summary>
    public Path? CurrentPath { get; private set; }

    /// <summary>Whether the board has been solved; it stays so.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Whether there is a drag to undo.</summary>
    public bool HasUndo => UndoStack.Count > 0;

    /// <summary>The closed pipes on the board.</summary>
    public IReadOnlyList<Path> CompletedPaths => CompletedList;

    private List<Path> CompletedList => _completedPaths ??= [];

    private Stack<UndoCommand> UndoStack => _undoStack ??= new();

    private List<GridTile[]> RemovedNow => _currentActionRemovedPaths ??= [];

    /// <summary>Lays the board out for a level and places its dots.</summary>
    public void SetUp(int grid, IReadOnlyList<PathData> datas)
    {
        SetUp(grid);
        foreach (var data in datas)
        {
            foreach (var end in (ReadOnlySpan<Cell>)[data.Start, data.End])
            {
                if (At(end) is not { } tile)
                    continue;
                tile.HasEnd = true;
                tile.Color = data.Color;
            }
        }
    }

    /// <inheritdoc/>
    public override void OnDragStart(GridTile gridTile)
    {
        if (IsCompleted || !gridTile.HasEnd)
            return;

        BreakPathsThrough(gridTile);
        CurrentPath = NewPath([gridTile], closed: false);
        PathStarted?.Invoke(gridTile);
    }

    /// <inheritdoc/>
    public override void OnDragChangedGridTile(GridTile gridTile)
    {
        if (CurrentPath is not { } path)
            return;
        var tiles = path.GridTiles;
        if (gridTile.HasEnd && gridTile.Color != tiles[0].Color)
            return;

        BreakPathsThrough(gridTile);
        if (tiles.Count > 0 && gridTile.Coordinate.DistanceTo(tiles[^1].Coordinate) > 1.1f)
            return;

        var at = IndexOf(tiles, gridTile);
        List<GridTile> changed;
        if (at >= 0)
            changed = [.. tiles.Take(at + 1)];
        else if (tiles.Count < 2 || !path.Closed)
            changed = [.. tiles, gridTile];
        else
            return;

        var closed = changed.Count > 1 && changed[^1].HasEnd;
        var closing = closed && !path.Closed;
        path.Set(changed, closed);
        if (closing)
        {
            AudioManager.PlayClipIfCan(ClosePathClip, ClipVolume);
            PathClosed?.Invoke(changed[^1]);
        }
    }

    /// <inheritdoc/>
    public override void OnDragEnd()
    {
        if (IsCompleted || CurrentPath is not { } path)
            return;

        var removed = RemovedNow.Count > 0 ? new List<GridTile[]>(RemovedNow) : null;
        if (path.Closed)
        {
            CompletedList.Add(path);
            UndoStack.Push(new UndoCommand([.. path.GridTiles], removed));
        }
        else
        {
            path.Object.Destroy();
            if (removed is not null)
                UndoStack.Push(new UndoCommand(null, removed));
        }

        CurrentPath = null;
        RemovedNow.Clear();

        if (IsSolved())
        {
            IsCompleted = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Takes back the last drag that closed or broke a pipe; nothing happens when there is none.</summary>
    public void Undo()
    {
        if (!UndoStack.TryPop(out var command))
            return;

        if (command.CreatedPath is { Length: > 0 } created)
        {
            var index = CompletedList.FindIndex(path => path.GridTiles.Count > 0 && (path.GridTiles[0] == created[0] || path.GridTiles[0] == created[^1]));
            if (index >= 0)
            {
                CompletedList[index].Object.Destroy();
                CompletedList.RemoveAt(index);
            }
        }

        foreach (var cells in command.DestroyedPaths ?? [])
            CompletedList.Add(NewPath(cells, closed: true));
    }

    /// <summary>Whether every colour is joined and every cell covered.</summary>
    private bool IsSolved()
    {
        Span<bool> colours = stackalloc bool[Math.Max(ColorGroup.Default.Count, 1)];
        var distinct = 0;
        foreach (var tile in Tiles)
        {
            if (tile.HasEnd && tile.Color >= 0 && tile.Color < colours.Length && !colours[tile.Color])
            {
                colours[tile.Color] = true;
                distinct++;
            }
        }

        var covered = 0;
        foreach (var path in CompletedList)
            covered += path.GridTiles.Count;
        return CompletedList.Count == distinct && covered == GridSize * GridSize;
    }

    private void BreakPathsThrough(GridTile gridTile)
    {
        for (var i = CompletedList.Count - 1; i >= 0; i--)
        {
            if (CompletedList[i].Contains(gridTile))
                RemovePath(CompletedList[i]);
        }
    }

    /// <summary>Breaks a closed pipe, noting its cells so that the drag's undo can bring it back.</summary>
    private void RemovePath(Path path)
    {
        RemovedNow.Add([.. path.GridTiles]);
        AudioManager.PlayClipIfCan(BreakPathClip, ClipVolume);
        CompletedList.Remove(path);
        path.Object.Destroy();
    }

    private Path NewPath(IReadOnlyList<GridTile> cells, bool closed)
    {
        var path = PathPrefab();
        Object.Add(path.Object);
        path.Size = Spacing + TileSize;
        path.Set(cells, closed);
        return path;
    }

    private static int IndexOf(IReadOnlyList<GridTile> tiles, GridTile tile)
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            if (tiles[i] == tile)
                return i;
        }

        return -1;
    }
}
