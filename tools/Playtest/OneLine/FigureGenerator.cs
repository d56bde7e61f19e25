using MiniGames.Games.Puzzle.OneLine;

namespace Playtest.OneLine;

/// <summary>
/// Makes the figures of the levels from a seed: shapes mirrored about the middle column, grown line by line from
/// a dot on it, kept clear of each other, then closed up so that one stroke can draw them. Each figure comes as the
/// order in which its dots are drawn and the strokes that go one way only.
/// </summary>
internal static class FigureGenerator
{
    public const int Columns = 9;
    public const int Rows = 10;
    private const int Middle = Columns / 2;

    // A line keeps this far from every dot but its own two, so a finger following it never touches another.
    private const float Clearance = 0.3f;

    // Two lines from one dot are at least this far apart in angle, so each can be told from the other.
    private const float MinAngle = 28;

    // The steps a new line may take, in columns and in rows of dots; the dots stand on every other row, so that
    // the rows are about as far apart as the columns.
    private static readonly (int C, int R)[] Steps =
    [
        (1, 0), (2, 0), (0, 1), (1, 1), (1, -1), (2, 1), (2, -1), (1, 0), (0, 1), (1, 1), (1, -1),
    ];

    /// <summary>The first figures, drawn by hand: a balloon on its string, a house, and the house with its cross.</summary>
    private static readonly int[][] Teaching =
    [
        [G(4, 7), G(4, 5), G(2, 3), G(4, 1), G(6, 3), G(4, 5)],
        [G(2, 2), G(4, 0), G(6, 2), G(6, 5), G(2, 5), G(2, 2), G(6, 2)],
        [G(2, 6), G(2, 3), G(4, 1), G(6, 3), G(2, 3), G(6, 6), G(2, 6), G(6, 3), G(6, 6)],
    ];

    /// <summary>A figure: the grid points in the order one stroke draws them, and which steps go one way only.</summary>
    public sealed record Figure(int[] Trail, HashSet<int> OneWaySteps);

    /// <summary>Every level's figure, stage by stage; no two alike.</summary>
    public static IEnumerable<(int Stage, int Level, Figure Figure)> All(int seed)
    {
        var random = new Random(seed);
        HashSet<string> seen = [];
        for (var stage = 1; stage <= LevelText.Stages; stage++)
        {
            for (var level = 1; level <= LevelText.LevelsPerStage; level++)
            {
                var index = (stage - 1) * LevelText.LevelsPerStage + level - 1;
                if (index < Teaching.Length)
                {
                    var taught = new Figure(Centred(Teaching[index]), []);
                    seen.Add(Key(taught));
                    yield return (stage, level, taught);
                    continue;
                }

                var figure = Make(random, index, stage, seen);
                yield return (stage, level, figure);
            }
        }
    }

    /// <summary>The number of lines a level's figure aims at: about 4 at first, about 30 at the last.</summary>
    public static int TargetLines(int index, Random random) =>
        Math.Max(4, (int)MathF.Round(4.5f + 25.5f * MathF.Pow(index / 299f, 0.85f)) + random.Next(-1, 2));

    private static Figure Make(Random random, int index, int stage, HashSet<string> seen)
    {
        var target = TargetLines(index, random);
        var special = stage >= 2;
        for (var attempt = 0; ; attempt++)
        {
            var loose = attempt / 400;
            if (Grow(random, target + (loose % 2 == 0 ? loose / 2 : -loose / 2), special) is not { } graph)
                continue;
            var trail = graph.Trail(random);
            var oneWay = special ? OneWay(random, trail, graph, stage) : [];
            var figure = new Figure(Centred(trail), oneWay);
            if (seen.Add(Key(figure)))
                return figure;
        }
    }

    private static Graph? Grow(Random random, int target, bool doubles)
    {
        var graph = new Graph();
        var root = (Middle, 2 * random.Next(1, 4));
        graph.Touch(root);
        for (var tries = 0; graph.Traversals < target - 1 && tries < 600; tries++)
        {
            var from = graph.Vertices[random.Next(graph.Vertices.Count)];
            var step = Steps[random.Next(Steps.Length)];
            var to = (from.C + step.C * (random.Next(2) == 0 ? 1 : -1), from.R + 2 * step.R);
            if (to.Item1 < 0 || to.Item1 >= Columns || to.Item2 < 0 || to.Item2 >= Rows)
                continue;
            graph.TryAddMirrored(from, to);
        }

        if (doubles)
        {
            var wanted = 1 + random.Next(Math.Max(1, target / 10));
            for (var i = 0; i < wanted && graph.Edges.Count > 0; i++)
            {
                var edge = graph.Edges[random.Next(graph.Edges.Count)];
                graph.DoubleMirrored(edge);
            }
        }

        if (!graph.MakeDrawable(random, doubles) || graph.Traversals < target - 2 || graph.Traversals > target + 3)
            return null;
        return graph;
    }

    private static HashSet<int> OneWay(Random random, int[] trail, Graph graph, int stage)
    {
        HashSet<int> chosen = [];
        var wanted = random.Next(1, 2 + stage / 2);
        for (var tries = 0; chosen.Count < wanted && tries < 50; tries++)
        {
            var step = random.Next(trail.Length - 1);
            var (a, b) = (trail[step], trail[step + 1]);

            // A line drawn twice goes one way only if both its strokes run the same way.
            var against = false;
            for (var other = 0; other < trail.Length - 1; other++)
                against |= trail[other] == b && trail[other + 1] == a;
            if (!against)
                chosen.Add(step);
        }

        return chosen;
    }

    /// <summary>The trail moved up or down so that the figure sits in the middle of the board.</summary>
    private static int[] Centred(int[] trail)
    {
        var rows = trail.Select(point => GridManager.CellOf(point).Row).ToArray();
        var shift = (int)MathF.Round((Rows - 1) / 2f - (rows.Min() + rows.Max()) / 2f);
        return [.. trail.Select(point => point + shift * 10)];
    }

    /// <summary>The figure's lines with no regard to order, arrows or mirroring, to tell figures apart.</summary>
    public static string Key(Figure figure)
    {
        string Of(Func<int, int> map)
        {
            List<string> lines = [];
            for (var i = 0; i < figure.Trail.Length - 1; i++)
            {
                var (a, b) = (map(figure.Trail[i]), map(figure.Trail[i + 1]));
                lines.Add($"{Math.Min(a, b)}-{Math.Max(a, b)}");
            }

            lines.Sort(StringComparer.Ordinal);
            return string.Join(' ', lines);
        }

        var plain = Of(point => point);
        var mirrored = Of(point =>
        {
            var (row, column) = GridManager.CellOf(point);
            return G(Columns - 1 - column, row);
        });
        return string.CompareOrdinal(plain, mirrored) <= 0 ? plain : mirrored;
    }

    /// <summary>The grid point of a column and a row of the figure area.</summary>
    public static int G(int column, int row) => GridManager.GridFor(row, column);

    /// <summary>Where a point of the figure area lies, in the units of the board.</summary>
    public static Vector2 World((int C, int R) p) => new(p.C * GridManager.Spacing, -p.R * GridManager.Spacing * GridManager.RowSquash);

    private static (int C, int R) Mirror((int C, int R) p) => (Columns - 1 - p.C, p.R);

    /// <summary>A figure being grown: its dots and lines, each line with the number of times it is drawn.</summary>
    private sealed class Graph
    {
        public List<(int C, int R)> Vertices { get; } = [];

        public List<((int C, int R) A, (int C, int R) B)> Edges { get; } = [];

        public Dictionary<((int, int), (int, int)), int> Times { get; } = [];

        public int Traversals => Times.Values.Sum();

        public void Touch((int C, int R) p)
        {
            if (!Vertices.Contains(p))
                Vertices.Add(p);
        }

        public bool TryAddMirrored((int C, int R) a, (int C, int R) b)
        {
            if (!TryAdd(a, b))
                return false;
            var (ma, mb) = (Mirror(a), Mirror(b));
            if (Same((a, b), (ma, mb)))
                return true;
            if (TryAdd(ma, mb))
                return true;
            Remove(a, b);
            return false;
        }

        public void DoubleMirrored(((int C, int R) A, (int C, int R) B) edge)
        {
            Times[Norm(edge.A, edge.B)] = 2;
            var mirrored = Norm(Mirror(edge.A), Mirror(edge.B));
            if (Times.ContainsKey(mirrored))
                Times[mirrored] = 2;
        }

        /// <summary>Joins or doubles lines until at most two dots have an odd number of strokes through them.</summary>
        public bool MakeDrawable(Random random, bool doubles)
        {
            for (var round = 0; round < 12; round++)
            {
                var odd = Vertices.Where(v => Degree(v) % 2 == 1).ToList();
                if (odd.Count <= 2)
                    return true;

                var v = odd[random.Next(odd.Count)];
                var m = Mirror(v);
                if (m != v && odd.Contains(m))
                {
                    if (TryAdd(v, m))
                        continue;
                    if (doubles && Times.TryGetValue(Norm(v, m), out var times) && times == 1)
                    {
                        Times[Norm(v, m)] = 2;
                        continue;
                    }
                }

                if (m == v && odd.FindIndex(u => u != v && u.C == v.C) is var at and >= 0 && TryAdd(v, odd[at]))
                    continue;

                var touching = Edges.FindIndex(e => (e.A == v && odd.Contains(e.B)) || (e.B == v && odd.Contains(e.A)));
                if (doubles && touching >= 0 && Times[Norm(Edges[touching].A, Edges[touching].B)] == 1)
                {
                    var (ea, eb) = Edges[touching];
                    var mirrored = Norm(Mirror(ea), Mirror(eb));
                    Times[Norm(ea, eb)] = 2;
                    if (mirrored != Norm(ea, eb) && Times.TryGetValue(mirrored, out var mt) && mt == 1 &&
                        odd.Contains(Mirror(ea)) && odd.Contains(Mirror(eb)))
                        Times[mirrored] = 2;
                    continue;
                }

                return false;
            }

            return Vertices.Count(v => Degree(v) % 2 == 1) <= 2;
        }

        /// <summary>One stroke over every line as often as it is drawn, from an odd dot if there is one.</summary>
        public int[] Trail(Random random)
        {
            var left = new Dictionary<((int, int), (int, int)), int>(Times);
            var odd = Vertices.Where(v => Degree(v) % 2 == 1).ToList();
            var start = odd.Count > 0 ? odd[random.Next(odd.Count)] : Vertices[random.Next(Vertices.Count)];
            var stack = new Stack<(int C, int R)>();
            var path = new List<(int C, int R)>();
            stack.Push(start);
            while (stack.Count > 0)
            {
                var v = stack.Peek();
                var next = Edges.Select(e => e.A == v ? e.B : e.B == v ? e.A : ((int, int)?)null)
                    .Where(u => u is { } w && left[Norm(v, w)] > 0).Select(u => u!.Value).OrderBy(_ => random.Next()).FirstOrDefault((-1, -1));
                if (next.Item1 < 0)
                {
                    path.Add(stack.Pop());
                    continue;
                }

                left[Norm(v, next)]--;
                stack.Push(next);
            }

            path.Reverse();
            return [.. path.Select(p => G(p.C, p.R))];
        }

        private int Degree((int C, int R) v) =>
            Edges.Where(e => e.A == v || e.B == v).Sum(e => Times[Norm(e.A, e.B)]);

        private bool TryAdd((int C, int R) a, (int C, int R) b)
        {
            if (a == b || Times.ContainsKey(Norm(a, b)) || !Clear(a, b))
                return false;
            Edges.Add((a, b));
            Times[Norm(a, b)] = 1;
            Touch(a);
            Touch(b);
            return true;
        }

        private void Remove((int C, int R) a, (int C, int R) b)
        {
            Edges.RemoveAll(e => Same(e, (a, b)));
            Times.Remove(Norm(a, b));
            foreach (var p in (ReadOnlySpan<(int, int)>)[a, b])
            {
                if (!Edges.Any(e => e.A == p || e.B == p) && Vertices.Count > 1)
                    Vertices.Remove(p);
            }
        }

        /// <summary>Whether a new line stays clear of every other dot and line and meets the others at open angles.</summary>
        private bool Clear((int C, int R) a, (int C, int R) b)
        {
            var (pa, pb) = (World(a), World(b));
            foreach (var v in Vertices)
            {
                if (v != a && v != b && Distance(World(v), pa, pb) < Clearance)
                    return false;
            }

            var crossings = 0;
            foreach (var (c, d) in Edges)
            {
                var (pc, pd) = (World(c), World(d));
                foreach (var (end, point) in (ReadOnlySpan<((int, int), Vector2)>)[(a, pa), (b, pb)])
                {
                    if (end != c && end != d && Distance(point, pc, pd) < Clearance)
                        return false;
                }

                if (c == a || d == a || c == b || d == b)
                {
                    var shared = c == a || d == a ? a : b;
                    var mine = World(shared == a ? b : a) - World(shared);
                    var theirs = World(c == shared ? d : c) - World(shared);
                    var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(mine), Vector2.Normalize(theirs)), -1, 1)) * 180 / MathF.PI;
                    if (angle < MinAngle)
                        return false;
                    continue;
                }

                if (Crosses(pa, pb, pc, pd))
                    crossings++;
            }

            return crossings <= 1;
        }

        private static float Distance(Vector2 p, Vector2 a, Vector2 b)
        {
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            return Vector2.Distance(p, a + t * ab);
        }

        private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            static float Cross(Vector2 o, Vector2 p, Vector2 q) => (p.X - o.X) * (q.Y - o.Y) - (p.Y - o.Y) * (q.X - o.X);
            return Cross(a, b, c) * Cross(a, b, d) < 0 && Cross(c, d, a) * Cross(c, d, b) < 0;
        }

        private static ((int, int), (int, int)) Norm((int C, int R) a, (int C, int R) b) => a.CompareTo(b) <= 0 ? (a, b) : (b, a);

        private static bool Same(((int C, int R) A, (int C, int R) B) e, ((int C, int R) A, (int C, int R) B) f) => Norm(e.A, e.B) == Norm(f.A, f.B);
    }
}
