using System.Globalization;
using System.Text;
using MiniGames.Art;
using MiniGames.Games.Puzzle.ConnectPipes;

namespace Playtest.Levels;

/// <summary>
/// Makes the pipes levels from a seed: five packs of twenty, from 5 × 5 to 9 × 9, each pack starting with more and
/// shorter pipes and ending with fewer, longer ones. A level is a random path through every cell, cut into pipes;
/// it is kept only if no pipe's dots touch, no earlier level has the same dots turned or mirrored, the solver finds a
/// filling from the dots alone, and the pipes can be coloured so that neighbours differ clearly in lightness.
/// </summary>
internal static class PipesLevelGenerator
{
    /// <summary>The seed the shipped set was made with.</summary>
    public const int Seed = 2026;

    /// <summary>How much lighter or darker a pipe is than every pipe beside it, in CIE lightness.</summary>
    public const float LightnessGap = 15;

    /// <summary>Levels in a pack.</summary>
    public const int LevelsPerGroup = 20;

    private const int SolverBudget = 200_000;

    private static readonly (string Id, string Name, int Grid, int MostPipes, int FewestPipes)[] Packs =
    [
        ("starter", "Starter", 5, 6, 4),
        ("easy", "Easy", 6, 7, 5),
        ("medium", "Medium", 7, 8, 6),
        ("hard", "Hard", 8, 9, 7),
        ("expert", "Expert", 9, 10, 8),
    ];

    /// <summary>The whole set.</summary>
    public static LevelGroups Generate(int seed = Seed)
    {
        var random = new Random(seed);
        var lightness = ColorGroup.Default.Select(Palette.Lightness).ToArray();
        HashSet<string> seen = [];
        List<LevelGroup> groups = [];
        foreach (var (id, name, grid, most, fewest) in Packs)
        {
            List<Level> levels = [];
            for (var i = 0; i < LevelsPerGroup; i++)
            {
                var pipes = most - i * (most - fewest + 1) / LevelsPerGroup;
                levels.Add(new Level(i + 1, grid, MakeLevel(random, grid, pipes, lightness, seen)));
            }

            groups.Add(new LevelGroup { Id = id, Name = name, Levels = levels });
        }

        return new LevelGroups { Groups = groups };
    }

    /// <summary>The text of the data file.</summary>
    public static string ToJson(LevelGroups set)
    {
        var text = new StringBuilder();
        text.Append("{\n  \"_groups\": [\n");
        for (var g = 0; g < set.Groups.Count; g++)
        {
            var group = set.Groups[g];
            text.Append(CultureInfo.InvariantCulture, $"    {{\n      \"id\": \"{group.Id}\",\n      \"name\": \"{group.Name}\",\n      \"levels\": [\n");
            var levels = group.Levels ?? [];
            for (var l = 0; l < levels.Count; l++)
            {
                var level = levels[l];
                text.Append(CultureInfo.InvariantCulture, $"        {{\"no\":{level.No},\"grid\":{level.Grid},\"paths\":[");
                for (var p = 0; p < level.Paths.Count; p++)
                {
                    var path = level.Paths[p];
                    text.Append("{\"points\":[");
                    text.AppendJoin(",", path.Points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{{\"x\":{point.X},\"y\":{point.Y}}}")));
                    text.Append(CultureInfo.InvariantCulture, $"],\"color\":{path.Color}}}");
                    text.Append(p < level.Paths.Count - 1 ? "," : "");
                }

                text.Append("]}").Append(l < levels.Count - 1 ? ",\n" : "\n");
            }

            text.Append("      ]\n    }").Append(g < set.Groups.Count - 1 ? ",\n" : "\n");
        }

        return text.Append("  ]\n}\n").ToString();
    }

    /// <summary>
    /// The same dots up to turning and mirroring give the same key: the smallest sorted list of dot pairs over the
    /// eight symmetries of the square.
    /// </summary>
    public static string ShapeKey(Level level)
    {
        string? best = null;
        for (var symmetry = 0; symmetry < 8; symmetry++)
        {
            var pairs = level.Paths
                .Select(path => (Index(Transform(path.Start, level.Grid, symmetry)), Index(Transform(path.End, level.Grid, symmetry))))
                .Select(pair => pair.Item1 < pair.Item2 ? pair : (pair.Item2, pair.Item1))
                .Order()
                .Select(pair => $"{pair.Item1}-{pair.Item2}");
            var key = level.Grid + ":" + string.Join(",", pairs);
            if (best is null || string.CompareOrdinal(key, best) < 0)
                best = key;
        }

        return best!;

        int Index(Cell cell) => cell.Y * level.Grid + cell.X;
    }

    /// <summary>Pairs of pipes of a level that run side by side somewhere.</summary>
    public static bool[,] Neighbours(int grid, IReadOnlyList<IReadOnlyList<Cell>> pipes)
    {
        var owner = new int[grid, grid];
        for (var p = 0; p < pipes.Count; p++)
        {
            foreach (var cell in pipes[p])
                owner[cell.X, cell.Y] = p;
        }

        var touching = new bool[pipes.Count, pipes.Count];
        for (var x = 0; x < grid; x++)
        {
            for (var y = 0; y < grid; y++)
            {
                if (x + 1 < grid && owner[x, y] != owner[x + 1, y])
                    touching[owner[x, y], owner[x + 1, y]] = touching[owner[x + 1, y], owner[x, y]] = true;
                if (y + 1 < grid && owner[x, y] != owner[x, y + 1])
                    touching[owner[x, y], owner[x, y + 1]] = touching[owner[x, y + 1], owner[x, y]] = true;
            }
        }

        return touching;
    }

    private static Cell Transform(Cell cell, int grid, int symmetry)
    {
        var (x, y) = (cell.X, cell.Y);
        for (var turn = 0; turn < symmetry % 4; turn++)
            (x, y) = (grid - 1 - y, x);
        return symmetry >= 4 ? new(grid - 1 - x, y) : new(x, y);
    }

    private static List<PathData> MakeLevel(Random random, int grid, int pipes, float[] lightness, HashSet<string> seen)
    {
        while (true)
        {
            var route = RandomRoute(random, grid);
            var cut = Cut(random, route, pipes);
            if (cut.Any(pipe => pipe[0].Touches(pipe[^1])))
                continue;

            if (Colours(random, grid, cut, lightness) is not { } colours)
                continue;

            var paths = cut.Select((pipe, i) => new PathData(pipe, colours[i])).ToList();
            var key = ShapeKey(new Level(0, grid, paths));
            if (seen.Contains(key))
                continue;
            if (PipesSolver.Solve(grid, [.. paths.Select(path => (path.Start, path.End))], SolverBudget) is null)
                continue;

            seen.Add(key);
            return paths;
        }
    }

    /// <summary>A path through every cell: rows back and forth, then mixed by many random end swaps.</summary>
    private static List<Cell> RandomRoute(Random random, int grid)
    {
        List<Cell> route = [];
        for (var y = 0; y < grid; y++)
        {
            for (var i = 0; i < grid; i++)
                route.Add(new(y % 2 == 0 ? i : grid - 1 - i, y));
        }

        Span<Cell> around = stackalloc Cell[4];
        for (var step = 0; step < grid * grid * 20; step++)
        {
            if (random.Next(2) == 0)
                route.Reverse();

            // Join the first cell to a neighbour further along and turn the stretch before that neighbour round.
            var head = route[0];
            var n = 0;
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var next = new Cell(head.X + dx, head.Y + dy);
                if (next.IsOn(grid) && next != route[1])
                    around[n++] = next;
            }

            if (n == 0)
                continue;
            var at = route.IndexOf(around[random.Next(n)]);
            route.Reverse(0, at);
        }

        return route;
    }

    /// <summary>Cuts the route into pipes of at least three cells, of random lengths.</summary>
    private static List<List<Cell>> Cut(Random random, List<Cell> route, int pipes)
    {
        var weights = Enumerable.Range(0, pipes).Select(_ => 0.3 + random.NextDouble()).ToArray();
        var spare = route.Count - 3 * pipes;
        var lengths = weights.Select(weight => 3 + (int)(spare * weight / weights.Sum())).ToArray();
        for (var left = route.Count - lengths.Sum(); left > 0; left--)
            lengths[random.Next(pipes)]++;

        List<List<Cell>> cut = [];
        var from = 0;
        foreach (var length in lengths)
        {
            cut.Add(route.GetRange(from, length));
            from += length;
        }

        return cut;
    }

    /// <summary>A different colour for each pipe, neighbours apart in lightness; null when there is no such choice.</summary>
    private static int[]? Colours(Random random, int grid, List<List<Cell>> pipes, float[] lightness)
    {
        var touching = Neighbours(grid, pipes);
        var order = Enumerable.Range(0, pipes.Count)
            .OrderByDescending(p => Enumerable.Range(0, pipes.Count).Count(q => touching[p, q]))
            .ToArray();
        var palette = Enumerable.Range(0, lightness.Length).OrderBy(_ => random.Next()).ToArray();
        var chosen = new int[pipes.Count];
        Array.Fill(chosen, -1);
        return Assign(0) ? chosen : null;

        bool Assign(int k)
        {
            if (k == order.Length)
                return true;
            var pipe = order[k];
            foreach (var colour in palette)
            {
                if (chosen.Contains(colour))
                    continue;
                var fits = true;
                for (var other = 0; other < pipes.Count && fits; other++)
                    fits = !touching[pipe, other] || chosen[other] < 0 || MathF.Abs(lightness[chosen[other]] - lightness[colour]) >= LightnessGap;
                if (!fits)
                    continue;
                chosen[pipe] = colour;
                if (Assign(k + 1))
                    return true;
                chosen[pipe] = -1;
            }

            return false;
        }
    }
}
