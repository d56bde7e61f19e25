namespace Playtest.Players;

/// <summary>
/// Searches a board for moves that reach a goal, never visiting a board twice. Moves onto the same colour come
/// first; moving a bolt's whole content onto an empty bolt, which changes nothing, is never tried.
/// </summary>
internal static class NutBoltSolver
{
    /// <summary>The moves from a board to one that <paramref name="goal"/> accepts, or null when none is found.</summary>
    public static List<(int From, int To)>? Search(NutBoltBoard start, Func<NutBoltBoard, bool> goal, int limit = 400_000)
    {
        var seen = new HashSet<string> { start.Key() };
        var path = new List<(int, int)>();
        return Deeper(start, goal, seen, path, limit) ? path : null;
    }

    /// <summary>
    /// The fewest moves to a board that <paramref name="goal"/> accepts, breadth first over at most
    /// <paramref name="limit"/> boards; null when none is found within them.
    /// </summary>
    public static List<(int From, int To)>? Nearest(NutBoltBoard start, Func<NutBoltBoard, bool> goal, int limit = 60_000)
    {
        var came = new Dictionary<string, (string Parent, int From, int To)> { [start.Key()] = ("", -1, -1) };
        var queue = new Queue<NutBoltBoard>([start]);
        while (queue.TryDequeue(out var board) && came.Count < limit)
        {
            var key = board.Key();
            foreach (var (from, to) in Moves(board))
            {
                var next = board.After(from, to);
                var nextKey = next.Key();
                if (!came.TryAdd(nextKey, (key, from, to)))
                    continue;
                if (goal(next))
                    return PathTo(came, nextKey);
                queue.Enqueue(next);
            }
        }

        return null;
    }

    /// <summary>
    /// A short whole solution, every colour sorted: best first, by moves made plus thrice the nuts still out of
    /// place; depth first when that runs past its limit.
    /// </summary>
    public static List<(int From, int To)>? Solve(NutBoltBoard start, int limit = 150_000)
    {
        var startKey = start.Key();
        var came = new Dictionary<string, (string Parent, int From, int To, int Moves)> { [startKey] = ("", -1, -1, 0) };
        var open = new PriorityQueue<(NutBoltBoard Board, string Key), int>();
        open.Enqueue((start, startKey), 0);
        while (open.TryDequeue(out var entry, out _) && came.Count < limit)
        {
            if (entry.Board.IsWon)
                return PathTo(came, entry.Key);
            var moves = came[entry.Key].Moves + 1;
            foreach (var (from, to) in Moves(entry.Board))
            {
                var next = entry.Board.After(from, to);
                var key = next.Key();
                if (came.TryGetValue(key, out var known) && known.Moves <= moves)
                    continue;
                came[key] = (entry.Key, from, to, moves);
                open.Enqueue((next, key), moves + 3 * OutOfPlace(next));
            }
        }

        return Search(start, board => board.IsWon);
    }

    /// <summary>Nuts not resting on a run of their own colour from the bottom of their bolt, and colours sharing a bolt.</summary>
    private static int OutOfPlace(NutBoltBoard board)
    {
        var count = 0;
        for (var pole = 0; pole < board.Count; pole++)
        {
            var nuts = board.Nuts(pole);
            var run = 0;
            while (run < nuts.Count && nuts[run] == nuts[0])
                run++;
            count += nuts.Count - run;
            for (var i = run + 1; i < nuts.Count; i++)
            {
                if (nuts[i] != nuts[i - 1])
                    count++;
            }
        }

        return count;
    }

    private static List<(int From, int To)> PathTo(Dictionary<string, (string Parent, int From, int To)> came, string key)
    {
        var path = new List<(int, int)>();
        for (var step = came[key]; step.From >= 0; step = came[step.Parent])
            path.Add((step.From, step.To));
        path.Reverse();
        return path;
    }

    private static List<(int From, int To)> PathTo(Dictionary<string, (string Parent, int From, int To, int Moves)> came, string key)
    {
        var path = new List<(int, int)>();
        for (var step = came[key]; step.From >= 0; step = came[step.Parent])
            path.Add((step.From, step.To));
        path.Reverse();
        return path;
    }

    private static bool Deeper(NutBoltBoard board, Func<NutBoltBoard, bool> goal, HashSet<string> seen, List<(int, int)> path, int limit)
    {
        if (goal(board))
            return true;
        if (seen.Count > limit)
            return false;

        foreach (var (from, to) in Moves(board))
        {
            var next = board.After(from, to);
            if (!seen.Add(next.Key()))
                continue;
            path.Add((from, to));
            if (Deeper(next, goal, seen, path, limit))
                return true;
            path.RemoveAt(path.Count - 1);
        }

        return false;
    }

    /// <summary>The moves worth trying, best first: completions, then onto the same colour, then into room.</summary>
    private static List<(int From, int To)> Moves(NutBoltBoard board)
    {
        var moves = new List<(int From, int To, int Score)>();
        for (var from = 0; from < board.Count; from++)
        {
            var run = board.Run(from);
            if (run == 0)
                continue;
            var below = board.Nuts(from).Count - run;
            for (var to = 0; to < board.Count; to++)
            {
                var carried = board.Carried(from, to);
                if (carried == 0)
                    continue;
                var onto = board.Nuts(to).Count;
                if (onto == 0 && below == 0)
                    continue;
                var score = onto == 0 ? 0 : 10 + carried * 3 + onto;
                if (carried < run)
                    score -= 8;
                moves.Add((from, to, score));
            }
        }

        moves.Sort((a, b) => b.Score.CompareTo(a.Score));
        return [.. moves.Select(move => (move.From, move.To))];
    }
}
