/*
 * Checks the shipped level texts as data, without a scene or a host. Levels supplies the stage and
 * level pairs from which the tests form paths, and LevelText reads and parses the texts. One test
 * holds each figure to its own rules: Solution turns the stored steps into moves between dots, and
 * Distance measures how near a line comes to a dot. Another compares the figures with each other
 * through Key, which reduces a figure to a text. The last runs the generator and compares its
 * output with the shipped texts.
 */
using MiniGames.Core.Content;
using MiniGames.Games.Puzzle.OneLine;
using Playtest.OneLine;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>Every shipped level text draws a sound figure whose stored solution is a real one-stroke drawing.</summary>
public sealed class LevelFileTests
{
    // A finger following a line reaches this far around it; no other dot may lie within.
    private const float Reach = PathReader.PickRadius + 0.18f;

    private static readonly GridManager Grid = GridManager.GetGridManger();

    public static TheoryData<int, int> Levels()
    {
        var data = new TheoryData<int, int>();
        for (var stage = 1; stage <= LevelText.Stages; stage++)
        {
            for (var level = 1; level <= LevelText.LevelsPerStage; level++)
                data.Add(stage, level);
        }

        return data;
    }

    [Fact]
    public void Exactly_the_six_stages_of_fifty_levels_ship()
    {
        var shipped = GameFiles.Under(LevelText.Folder).Where(path => path.EndsWith(".json", StringComparison.Ordinal)).ToHashSet();

        var expected = Levels().Select(row => LevelText.FileOf(LevelText.PathOf((int)row[0], (int)row[1]))).ToHashSet();
        // Both sides are sorted because the sets have no useful order. A missing file and an extra
        // one both fail.
        Assert.Equal(expected.Order(), shipped.Order());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_a_clear_figure_and_its_stored_solution_draws_it_in_one_stroke(int stage, int level)
    {
        var text = LevelText.Read(LevelText.PathOf(stage, level))!;
        var ways = LevelText.Parse(text);

        // Parse leaves out entries it cannot use, so its count is compared with the number of
        // parts between the equals signs to show that none was dropped.
        Assert.Equal(text.Trim().Split('=').Length, ways.Count);
        // PathTag is how often a line has to be traced, so the sum is the length of the full
        // stroke, with a double line counting as two.
        Assert.InRange(ways.Sum(way => way.PathTag), 4, 36);
        // Ordering the two ends makes 22-26 and 26-22 the same pair, so two lines between the same
        // dots fail in either direction.
        Assert.Equal(ways.Count, ways.Select(way => (Math.Min(way.StartingGridPosition, way.EndGridPositon), Math.Max(way.StartingGridPosition, way.EndGridPositon))).Distinct().Count());
        if (stage == 1)
            Assert.DoesNotContain(ways, way => way.IsOneWay || way.IsMultiple);

        var dots = ways.SelectMany(way => new[] { way.StartingGridPosition, way.EndGridPositon }).Distinct().ToList();
        foreach (var way in ways)
        {
            var (a, b) = (Grid.GetPosForGrid(way.StartingGridPosition), Grid.GetPosForGrid(way.EndGridPositon));
            foreach (var dot in dots.Where(dot => dot != way.StartingGridPosition && dot != way.EndGridPositon))
                Assert.True(Distance(Grid.GetPosForGrid(dot), a, b) > Reach, $"Line {way.StartingGridPosition}-{way.EndGridPositon} passes by dot {dot}.");
        }

        var steps = Solution(ways);
        // The step numbers have to run from 1 without a gap, and the loop below relies on that
        // when it looks up n and n + 1. Each step must begin at the dot where the one before it
        // ended, or the finger would have to lift.
        Assert.Equal(Enumerable.Range(1, steps.Count), steps.Keys.Order());
        for (var n = 1; n < steps.Count; n++)
            Assert.Equal(steps[n].To, steps[n + 1].From);
    }

    [Fact]
    public void The_figures_grow_bring_in_arrows_and_double_lines_after_the_first_stage_and_never_repeat()
    {
        var figures = Levels().Select(row => ((int)row[0], LevelText.Parse(LevelText.Read(LevelText.PathOf((int)row[0], (int)row[1]))))).ToList();

        // Averages the number of traces over each stage. The averages must rise strictly from
        // stage to stage, so two equal neighbours fail as well.
        var traces = figures.GroupBy(f => f.Item1).Select(stage => stage.Average(f => f.Item2.Sum(way => way.PathTag))).ToList();
        Assert.InRange(figures[0].Item2.Sum(way => way.PathTag), 4, 6);
        Assert.True(traces.Zip(traces.Skip(1)).All(pair => pair.Second > pair.First), string.Join(", ", traces));
        Assert.InRange(traces[^1], 26, 34);
        foreach (var stage in figures.Where(f => f.Item1 >= 2).GroupBy(f => f.Item1))
        {
            Assert.Contains(stage, f => f.Item2.Any(way => way.IsOneWay));
            Assert.Contains(stage, f => f.Item2.Any(way => way.IsMultiple));
        }

        // Of a figure's key and its mirror image's key the smaller one is kept, so a figure and
        // its mirror image count as a repeat. Keys hold absolute grid points, so the same shape
        // moved elsewhere on the grid counts as new.
        var shapes = figures.Select(f => new[] { Key(f.Item2, mirrored: false), Key(f.Item2, mirrored: true) }.Min(StringComparer.Ordinal)).ToList();
        Assert.Equal(shapes.Count, shapes.Distinct().Count());
        Assert.True(Symmetric(figures) >= figures.Count * 0.8, $"Only {Symmetric(figures)} figures are mirror images of themselves.");
    }

    [Fact]
    public void The_generator_remakes_the_shipped_levels_from_their_seed()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"oneline-{Guid.NewGuid():N}");
        try
        {
            // The texts must match exactly, so a change to the generator's output or to the seed
            // also calls for new shipped files. The folder name is unique, which keeps parallel
            // runs apart.
            OneLineLevels.Write(folder, OneLineLevels.ShippedSeed);

            foreach (var row in Levels())
            {
                var path = LevelText.PathOf((int)row[0], (int)row[1]);
                Assert.Equal(LevelText.Read(path), File.ReadAllText(Path.Combine(folder, path + ".json")));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Each step of the stored solution: the dot it runs from and the dot it reaches, checked against the line's rules.</summary>
    private static Dictionary<int, (int From, int To)> Solution(List<Ways> ways)
    {
        var steps = new Dictionary<int, (int From, int To)>();
        foreach (var way in ways)
        {
            // A double line lists its own steps and their directions. A plain line has one step,
            // read as running from its stored start, so its two ends must be stored in drawing
            // order.
            List<(int Step, bool FromStart)> runs = way.IsMultiple ? [.. way.Steps()] : [(way.SolutionPosition, true)];
            Assert.Equal(way.PathTag, runs.Count);
            foreach (var (step, fromStart) in runs)
            {
                Assert.True(fromStart || !way.IsOneWay, $"Step {step} runs against the arrow.");
                // TryAdd refuses a number that is already taken, by this line or another. For a
                // double line from Q to R with steps 2_s and 3_o, step 2 becomes Q to R and step 3
                // R to Q.
                Assert.True(steps.TryAdd(step, fromStart ? (way.StartingGridPosition, way.EndGridPositon) : (way.EndGridPositon, way.StartingGridPosition)),
                    $"Step {step} is stored twice.");
            }
        }

        return steps;
    }

    private static int Symmetric(List<(int, List<Ways>)> figures) =>
        figures.Count(f => Key(f.Item2, mirrored: false) == Key(f.Item2, mirrored: true));

    /// <summary>The figure's lines as a sorted text, or those of its mirror image about the middle of its width.</summary>
    private static string Key(List<Ways> ways, bool mirrored)
    {
        var columns = ways.SelectMany(way => new[] { way.StartingGridPosition, way.EndGridPositon }).Select(g => GridManager.CellOf(g).Column).ToList();
        var (left, right) = (columns.Min(), columns.Max());
        int Map(int g)
        {
            // Mirroring swaps the outermost columns: in a figure over columns 2 to 6, column 3
            // goes to 2 + 6 - 3 = 5. The row stays as it is.
            var (row, column) = GridManager.CellOf(g);
            return GridManager.GridFor(row, mirrored ? left + right - column : column);
        }

        // The smaller end comes first and the lines are sorted, so neither drawing direction nor
        // file order affects the key. Arrows are left out too: figures that differ only in them
        // have equal keys.
        return string.Join(' ', ways.Select(way =>
        {
            var (a, b) = (Map(way.StartingGridPosition), Map(way.EndGridPositon));
            return $"{Math.Min(a, b)}-{Math.Max(a, b)}x{way.PathTag}";
        }).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Measures from p to the nearest point of the segment, not of the endless line. For a = (0,0),
    /// b = (4,0) and p = (6,0), t is 24 / 16 = 1.5, clamped to 1, and the distance is 2. The ends
    /// must differ, as the squared length is the divisor.
    /// </summary>
    private static float Distance(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector3.Distance(p, a + t * ab);
    }
}
