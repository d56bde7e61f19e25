/*
 * Plays a level with seeded random input, then shows that it can still be finished. The test
 * drives the board through its fixture, and if no result came it takes the strokes back, draws the
 * solution read from the lines themselves and waits for the win. A failing seed repeats the same
 * play.
 */
using MiniGames.Games.Puzzle.OneLine;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>Rough play never breaks the board: after it, the level has ended or can still be drawn to its end.</summary>
public sealed class RoughInputTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_presses_drags_releases_undos_and_hints_leave_a_level_that_ends_or_can_still_be_won(int seed)
    {
        using var board = new BoardFixture(level: 14);
        var random = new Random(seed);
        var dots = board.Reader.Lines.SelectMany(line => new[] { line.GetWayModel().StartingGridPosition, line.GetWayModel().EndGridPositon }).Distinct().ToArray();

        for (var action = 0; action < 300 && board.Result is null; action++)
        {
            // One point in three is any spot, even at negative coordinates; the others hit a dot,
            // so that real strokes come about.
            Vector2 Anywhere() => random.Next(3) == 0 ? new(random.Next(-300, 1400), random.Next(-300, 2200)) : BoardFixture.Screen(dots[random.Next(dots.Length)]);
            switch (random.Next(6))
            {
                case 0:
                    board.Host.Run.Input.Press(Anywhere());
                    break;
                case 1:
                    board.Host.Run.Input.Release(Anywhere());
                    break;
                case 2:
                    board.Press("Undo");
                    break;
                case 3:
                    board.Press("Hint");
                    break;
                default:
                    board.Host.Run.Input.Move(Anywhere());
                    break;
            }

            board.Host.Step(random.Next(1, 4));
        }

        // A finger left down by the last action would otherwise run into the undos and the
        // drawing.
        board.Host.Run.Input.Release(Vector2.Zero);
        board.Host.Step(2);
        if (board.Result is not null)
            return;

        for (var i = 0; i < 60; i++)
            board.Press("Undo");
        board.Draw(StoredSolution(board.Reader));
        board.Host.RunFor(UIControllerForGame.WinDelay + 0.2f);
        Assert.Equal(MiniGames.Core.LevelFinishedReason.Win, board.Result);
    }

    private static int[] StoredSolution(PathReader reader)
    {
        var steps = new SortedDictionary<int, (int From, int To)>();
        foreach (var way in reader.Lines.Select(line => line.GetWayModel()))
        {
            // A line passed several times gives one numbered step per pass, with its direction; a
            // plain line gives one, from start to end.
            IEnumerable<(int Step, bool FromStart)> runs = way.IsMultiple ? way.Steps() : [(way.SolutionPosition, true)];
            foreach (var (step, fromStart) in runs)
                steps[step] = fromStart ? (way.StartingGridPosition, way.EndGridPositon) : (way.EndGridPositon, way.StartingGridPosition);
        }

        // Steps sorted by number chain into dots: 4 to 7, then 7 to 9, gives 4, 7, 9.
        return [steps.First().Value.From, .. steps.Values.Select(step => step.To)];
    }
}
