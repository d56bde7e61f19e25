using MiniGames.Games.Puzzle.ConnectPipes;

namespace Playtest.Levels;

/// <summary>
/// Finds pipes that join every pair of dots and fill the board, from the dots alone: it grows the pipe that has the
/// fewest ways on, and gives up on a branch as soon as a cell is left with one way in, a pair can no longer reach
/// each other, or a patch of free cells is cut off from every pair that could fill it.
/// </summary>
internal sealed class PipesSolver
{
    private const int Free = -1;

    private readonly int _grid;
    private readonly int[] _owner;
    private readonly int[] _head;
    private readonly int[] _end;
    private readonly bool[] _done;
    private readonly List<int>[] _pipes;
    private readonly int[] _region;
    private readonly int[] _stack;
    private readonly int _budget;
    private int _free;
    private int _nodes;

    private PipesSolver(int grid, IReadOnlyList<(Cell Start, Cell End)> pairs, int budget)
    {
        _grid = grid;
        _budget = budget;
        _owner = new int[grid * grid];
        Array.Fill(_owner, Free);
        _region = new int[grid * grid];
        _stack = new int[grid * grid];
        _head = new int[pairs.Count];
        _end = new int[pairs.Count];
        _done = new bool[pairs.Count];
        _pipes = new List<int>[pairs.Count];
        _free = grid * grid;
        for (var i = 0; i < pairs.Count; i++)
        {
            (_head[i], _end[i]) = (Index(pairs[i].Start), Index(pairs[i].End));
            _owner[_head[i]] = _owner[_end[i]] = i;
            _pipes[i] = [_head[i]];
            _free -= 2;
        }
    }

    /// <summary>How many moves the last search tried.</summary>
    public int Nodes => _nodes;

    /// <summary>
    /// The cells of each pair's pipe, from its first dot to its second, or null when there is no way to fill the
    /// board or none was found within <paramref name="budget"/> moves.
    /// </summary>
    public static List<Cell>[]? Solve(int grid, IReadOnlyList<(Cell Start, Cell End)> pairs, int budget = 2_000_000) =>
        Solve(grid, pairs, budget, out _);

    /// <summary>As <see cref="Solve(int, IReadOnlyList{ValueTuple{Cell, Cell}}, int)"/>, also saying how many moves it tried.</summary>
    public static List<Cell>[]? Solve(int grid, IReadOnlyList<(Cell Start, Cell End)> pairs, int budget, out int nodes)
    {
        var solver = new PipesSolver(grid, pairs, budget);
        var solved = solver.Search();
        nodes = solver._nodes;
        return solved ? [.. solver._pipes.Select(pipe => pipe.Select(solver.CellOf).ToList())] : null;
    }

    private int Index(Cell cell) => cell.Y * _grid + cell.X;

    private Cell CellOf(int index) => new(index % _grid, index / _grid);

    private bool Search()
    {
        if (++_nodes > _budget)
            return false;

        var (best, fewest) = (-1, int.MaxValue);
        for (var i = 0; i < _head.Length; i++)
        {
            if (_done[i])
                continue;
            var ways = Ways(i);
            if (ways == 0)
                return false;
            if (ways < fewest)
                (best, fewest) = (i, ways);
        }

        if (best < 0)
            return _free == 0;

        Span<int> moves = stackalloc int[4];
        var count = Moves(best, moves);
        for (var m = 0; m < count; m++)
        {
            var to = moves[m];
            var from = _head[best];
            if (to == _end[best])
            {
                _done[best] = true;
                _pipes[best].Add(to);
            }
            else
            {
                _owner[to] = best;
                _head[best] = to;
                _pipes[best].Add(to);
                _free--;
            }

            if (StillPossible() && Search())
                return true;

            _pipes[best].RemoveAt(_pipes[best].Count - 1);
            if (to == _end[best])
                _done[best] = false;
            else
            {
                _owner[to] = Free;
                _head[best] = from;
                _free++;
            }

            if (_nodes > _budget)
                return false;
        }

        return false;
    }

    private int Ways(int pair)
    {
        Span<int> moves = stackalloc int[4];
        return Moves(pair, moves);
    }

    /// <summary>Where a pair's growing end can go: onto its other dot first, then onto free cells.</summary>
    private int Moves(int pair, Span<int> moves)
    {
        var count = 0;
        var head = _head[pair];
        Span<int> around = stackalloc int[4];
        var n = Around(head, around);
        for (var i = 0; i < n; i++)
        {
            if (around[i] == _end[pair])
                moves[count++] = around[i];
        }

        for (var i = 0; i < n; i++)
        {
            if (_owner[around[i]] == Free)
                moves[count++] = around[i];
        }

        return count;
    }

    private int Around(int cell, Span<int> around)
    {
        var (x, y, n) = (cell % _grid, cell / _grid, 0);
        if (x > 0)
            around[n++] = cell - 1;
        if (x < _grid - 1)
            around[n++] = cell + 1;
        if (y > 0)
            around[n++] = cell - _grid;
        if (y < _grid - 1)
            around[n++] = cell + _grid;
        return n;
    }

    private bool IsOpenEnd(int cell)
    {
        var pair = _owner[cell];
        return pair != Free && !_done[pair] && (_head[pair] == cell || _end[pair] == cell);
    }

    private bool StillPossible()
    {
        Span<int> around = stackalloc int[4];

        // Every free cell will sit inside a pipe, so it needs two ways in.
        for (var cell = 0; cell < _owner.Length; cell++)
        {
            if (_owner[cell] != Free)
                continue;
            var ways = 0;
            var n = Around(cell, around);
            for (var i = 0; i < n; i++)
            {
                if (_owner[around[i]] == Free || IsOpenEnd(around[i]))
                    ways++;
            }

            if (ways < 2)
                return false;
        }

        // Patches of free cells: each open pair must reach across one, and each must be fillable by some pair.
        Array.Fill(_region, -1);
        var regions = 0;
        for (var cell = 0; cell < _owner.Length; cell++)
        {
            if (_owner[cell] != Free || _region[cell] >= 0)
                continue;
            var top = 0;
            _stack[top++] = cell;
            _region[cell] = regions;
            while (top > 0)
            {
                var at = _stack[--top];
                var n = Around(at, around);
                for (var i = 0; i < n; i++)
                {
                    if (_owner[around[i]] == Free && _region[around[i]] < 0)
                    {
                        _region[around[i]] = regions;
                        _stack[top++] = around[i];
                    }
                }
            }

            regions++;
        }

        Span<bool> filled = regions <= 64 ? stackalloc bool[regions] : new bool[regions];
        Span<int> headRegions = stackalloc int[4];
        Span<int> endAround = stackalloc int[4];
        for (var pair = 0; pair < _head.Length; pair++)
        {
            if (_done[pair])
                continue;
            var (head, end) = (_head[pair], _end[pair]);
            var joined = false;
            var hn = Around(head, around);
            for (var i = 0; i < hn; i++)
            {
                headRegions[i] = _owner[around[i]] == Free ? _region[around[i]] : -1;
                if (around[i] == end)
                    joined = true;
            }

            var en = Around(end, endAround);
            for (var i = 0; i < en; i++)
            {
                if (_owner[endAround[i]] != Free)
                    continue;
                var region = _region[endAround[i]];
                for (var j = 0; j < hn; j++)
                {
                    if (headRegions[j] == region)
                    {
                        joined = true;
                        filled[region] = true;
                    }
                }
            }

            if (!joined)
                return false;
        }

        for (var region = 0; region < regions; region++)
        {
            if (!filled[region])
                return false;
        }

        return true;
    }
}
