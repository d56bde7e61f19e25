/*
 * Checks the level table as data, without a scene or a host. Most tests run once per level index,
 * deal that level through NutBoltLayout and inspect the piles. Start turns the same deal into the
 * solver's board, which the solvability test solves and then replays move by move. The last test
 * leaves the levels aside and compares the lightness of the nut colours.
 */
using MiniGames.Art;
using MiniGames.Games.Puzzle.NutNBolt;
using Playtest.Players;

namespace MiniGames.Tests.Games.NutNBolt;

/// <summary>The level table: every start can be sorted without a power-up, and the boards are laid out and painted well.</summary>
public sealed class NutNBoltLevelTests
{
    public static TheoryData<int> Levels() => [.. Enumerable.Range(0, NutBoltLevels.All.Length)];

    /// <summary>The board of a level's start, hidden nuts included with their real colours.</summary>
    internal static NutBoltBoard Start(NutBoltLevel level)
    {
        var deal = NutBoltLayout.Deal(level);
        var count = deal.Length;
        var block = Enumerable.Repeat(NutBoltBoard.NoBlocker, count).ToArray();
        // A bolt without a bar is its own partner. With four bolts and a bar over 0 and 1, the
        // array becomes 1, 0, 2, 3.
        var partner = Enumerable.Range(0, count).ToArray();
        foreach (var bar in level.Bars)
        {
            (block[bar.First], block[bar.Second]) = (bar.Index, bar.Index);
            (partner[bar.First], partner[bar.Second]) = (bar.Second, bar.First);
        }

        return new NutBoltBoard(
            [.. deal.Select(pole => pole.Select(colour => (int)colour).ToList())],
            [.. deal.Select(pole => pole.Select((_, i) => level.Hidden && i < pole.Length - 1).ToList())],
            Enumerable.Repeat(NutBoltLevel.NutsPerPole, count).ToArray(), block, partner, new bool[count],
            NutBoltLevel.NutsPerPole, level.Colours);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_can_be_sorted_from_its_start_without_a_power_up(int index)
    {
        var level = NutBoltLevels.All[index];
        var board = Start(level);

        var solution = NutBoltSolver.Solve(board);

        Assert.True(solution is not null, $"Level {index + 1} has no solution.");
        // Replaying the moves on the board checks the solution itself, so a wrong answer from the
        // solver fails here too.
        foreach (var (from, to) in solution)
            board = board.After(from, to);
        Assert.True(board.IsWon);
    }

    [Fact]
    public void The_levels_run_from_a_guided_two_colours_to_ten_and_bring_in_each_feature()
    {
        var all = NutBoltLevels.All;

        Assert.True(all.Length >= 30);
        Assert.NotNull(all[0].Layout);
        Assert.Equal(2, all[0].Colours);
        Assert.Equal(10, all.Max(level => level.Colours));
        Assert.Contains(all, level => level.Training);
        Assert.Contains(all, level => level.Hidden);
        Assert.Contains(all, level => level.Bars.Length > 0);
        Assert.Contains(all, level => level.Spare);
        Assert.Contains(all, level => !level.Spare);
        // Two levels that share all five of these values fail the test, so a new level has to
        // differ from the others in at least one.
        Assert.Equal(all.Length, all.Select(level => (level.Colours, level.EmptyPoles, level.Hidden, level.Bars.Length, level.Seed)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_deals_every_colour_once_a_bolt_and_no_bolt_starts_sorted(int index)
    {
        var level = NutBoltLevels.All[index];
        var deal = NutBoltLayout.Deal(level);

        Assert.All(deal.SelectMany(pole => pole).GroupBy(colour => colour), colour => Assert.Equal(NutBoltLevel.NutsPerPole, colour.Count()));
        Assert.Equal(level.Colours, deal.SelectMany(pole => pole).Distinct().Count());
        // Only a full bolt of one colour counts as sorted; a shorter pile of one colour may be
        // dealt.
        Assert.DoesNotContain(deal, pole => pole.Length == NutBoltLevel.NutsPerPole && pole.All(colour => colour == pole[0]));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_blocker_joins_two_full_neighbours_of_one_row_before_and_after_the_spare_bolt_comes(int index)
    {
        var level = NutBoltLevels.All[index];
        var deal = NutBoltLayout.Deal(level);
        // The bolts' places depend on how many there are, so a bar must still fit once the spare
        // bolt has joined. Without a spare both layouts are the same.
        foreach (var layout in new[] { NutBoltLayout.Places(deal.Length), NutBoltLayout.Places(deal.Length + (level.Spare ? 1 : 0)) })
        {
            foreach (var bar in level.Bars)
            {
                var (a, b) = (layout[bar.First], layout[bar.Second]);
                Assert.Equal(a.Z, b.Z);
                Assert.InRange(MathF.Abs(a.X - b.X), 0.9f, 1.1f);
                // At least one nut has to lie above the blocker on both bolts. With an index of 1,
                // nuts 0 and 1 are held, so each pile needs three or more.
                Assert.True(deal[bar.First].Length > bar.Index + 1 && deal[bar.Second].Length > bar.Index + 1);
            }
        }
    }

    [Fact]
    public void Nut_colours_differ_in_lightness_clearly_from_their_neighbours_and_somewhat_from_all()
    {
        var lightness = NutColours.Order.Select(colour => Palette.Lightness(NutColours.Of(colour))).ToArray();
        var hidden = Palette.Lightness(NutColours.Hidden);

        for (var i = 0; i < lightness.Length; i++)
        {
            Assert.True(MathF.Abs(lightness[i] - hidden) >= 8, $"colour {i} looks like a hidden nut");
            for (var j = i + 1; j < lightness.Length; j++)
            {
                var apart = MathF.Abs(lightness[i] - lightness[j]);
                // Neighbours in the order need 12 between them, other pairs 3. Lightnesses of 50
                // and 60 would fail side by side but pass further apart.
                Assert.True(apart >= (j == i + 1 ? 12 : 3), $"colours {i} and {j} are only {apart:0.0} apart");
            }
        }
    }
}
