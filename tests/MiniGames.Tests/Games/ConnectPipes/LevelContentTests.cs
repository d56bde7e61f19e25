/*
 * Holds the shipped level file against the generator, the solver and the palette. The raw text
 * serves for comparison with the generator's output and for counting what is stored, while Set
 * parses it as the game does, with the default palette's size. The remaining tests walk every
 * parsed level and check a rule on its dots, its stored pipes or their colours.
 */
using MiniGames.Art;
using MiniGames.Core.Content;
using MiniGames.Games.Puzzle.ConnectPipes;
using Playtest.Levels;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>The shipped pipes levels: made by the seeded generator, every one whole, fair and different.</summary>
public sealed class LevelContentTests
{
    private static readonly string Shipped = GameFiles.ReadText(LevelGroups.FilePath) ?? "";

    /// <summary>
    /// Parsed anew at each read, so a test that needs it more than once can keep it in a local.
    /// </summary>
    private static LevelGroups Set => LevelGroups.Parse(Shipped, ColorGroup.Default.Count);

    [Fact]
    public void The_shipped_file_is_what_the_generator_writes_from_its_seed()
    {
        // Compares the whole text, so a change to the generator or its format fails here until the
        // file is written again.
        Assert.Equal(PipesLevelGenerator.ToJson(PipesLevelGenerator.Generate()), Shipped);
    }

    [Fact]
    public void There_are_five_packs_of_twenty_from_five_to_nine_cells_a_side()
    {
        var set = Set;

        // Takes the grid size from level 1 of each pack; the check below that a pack has a single
        // size extends it to the other levels.
        Assert.Equal([5, 6, 7, 8, 9], set.Groups.Select(group => group.Single(level => level.No == 1).Grid));
        Assert.All(set.Groups, group =>
        {
            Assert.Equal(Enumerable.Range(1, 20), group.Select(level => level.No));
            Assert.Single(group.Select(level => level.Grid).Distinct());
        });
    }

    [Fact]
    public void Every_level_is_playable_and_its_solution_fills_the_board()
    {
        using var json = System.Text.Json.JsonDocument.Parse(Shipped);
        // Counted from the raw JSON, because Parse leaves out unplayable levels and its result
        // alone would not show that any were lost.
        var stored = json.RootElement.GetProperty("_groups").EnumerateArray().Sum(group => group.GetProperty("levels").GetArrayLength());

        // Nothing was dropped as damaged on the way in.
        Assert.Equal(100, stored);
        Assert.Equal(100, Set.Groups.Sum(group => group.Count));
        Assert.All(Set.Groups.SelectMany(group => group), level => Assert.True(LevelGroups.IsPlayable(level, ColorGroup.Default.Count)));
    }

    [Fact]
    public void No_colour_has_its_two_dots_side_by_side()
    {
        Assert.All(Set.Groups.SelectMany(group => group), level =>
            Assert.All(level.Paths, path => Assert.False(path.Start.Touches(path.End), $"{level.Grid}×{level.Grid} level {level.No}")));
    }

    [Fact]
    public void No_two_levels_have_the_same_dots_turned_or_mirrored()
    {
        // ShapeKey must give one key for all turned and mirrored forms of a layout, so a repeated
        // key means a repeated puzzle.
        var keys = Set.Groups.SelectMany(group => group).Select(PipesLevelGenerator.ShapeKey).ToList();

        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Fact]
    public void Pipes_that_run_side_by_side_differ_clearly_in_lightness()
    {
        foreach (var level in Set.Groups.SelectMany(group => group))
        {
            var touching = PipesLevelGenerator.Neighbours(level.Grid, [.. level.Paths.Select(path => path.Points)]);
            for (var a = 0; a < level.Paths.Count; a++)
            {
                // Starts after a, so each pair of pipes is looked at once.
                for (var b = a + 1; b < level.Paths.Count; b++)
                {
                    if (!touching[a, b])
                        continue;
                    // Lightness is compared rather than hue, so neighbouring pipes can be told
                    // apart without relying on colour vision.
                    var gap = MathF.Abs(Palette.Lightness(ColorGroup.Default[level.Paths[a].Color]) - Palette.Lightness(ColorGroup.Default[level.Paths[b].Color]));
                    Assert.True(gap >= PipesLevelGenerator.LightnessGap, $"{level.Grid}×{level.Grid} level {level.No}: pipes {a} and {b} differ by {gap:F1}.");
                }
            }
        }
    }

    [Fact]
    public void The_solver_fills_every_level_from_its_dots_alone()
    {
        foreach (var level in Set.Groups.SelectMany(group => group))
        {
            // The solver gets only the end points, so its pipes may run differently from the
            // stored ones; they are checked by the rules and not against the stored solution.
            var pipes = PipesSolver.Solve(level.Grid, [.. level.Paths.Select(path => (path.Start, path.End))]);

            Assert.NotNull(pipes);
            var cells = pipes.SelectMany(pipe => pipe).ToList();
            Assert.Equal(level.Grid * level.Grid, cells.Distinct().Count());
            // Pairs each cell with the next one in its pipe, so a jump or a diagonal step fails.
            Assert.All(pipes, pipe => Assert.All(pipe.Zip(pipe.Skip(1)), step => Assert.True(step.First.Touches(step.Second))));
        }
    }
}
