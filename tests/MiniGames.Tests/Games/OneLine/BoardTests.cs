/*
 * Plays small One Line figures through BoardFixture and reads the outcome from its PathReader, its
 * result and the saved progress. Two figures written as level texts serve most tests: a triangle
 * with a tail, and a one-way line followed by a double line. The fixture turns dots into a press,
 * moves and a release with a host step for each, and the tests let the host run on before they
 * read a final result. Strokes build on one another, since traced lines stay until an undo, so the
 * order of the Draw and Press calls matters.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.OneLine;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>Drawing on the board: strokes, the one-way and double lines, the fail, the win and the undo.</summary>
public sealed class BoardTests
{
    // A triangle with a tail: drawn from the tail's end D, through C, A and B, back to C.
    private static readonly int A = GridManager.GridFor(2, 2), B = GridManager.GridFor(2, 6), C = GridManager.GridFor(5, 4), D = GridManager.GridFor(8, 4);

    // A one-way line P to Q and a double line Q to R: drawn P, Q, R, Q.
    private static readonly int P = GridManager.GridFor(3, 3), Q = GridManager.GridFor(3, 5), R = GridManager.GridFor(6, 4);

    /// <summary>
    /// Three lines meet at C and one at D, so a stroke that covers the whole figure has to begin at
    /// one of these two dots and end at the other. The last argument of Line is the step at which
    /// the stored solution draws it.
    /// </summary>
    private static readonly string Flag = LevelText.Format(
    [
        Line(D, C, 1), Line(C, A, 2), Line(A, B, 3), Line(B, C, 4),
    ]);

    /// <summary>
    /// Steps 2 and 3 both belong to the double line: 2_s runs from its start Q to R, and 3_o runs
    /// back from R to Q. With the arrow as step 1 this gives P, Q, R, Q.
    /// </summary>
    private static readonly string Arrows = LevelText.Format(
    [
        Line(P, Q, 1) with { Direction = 2 }, Line(Q, R, 2) with { PathTag = 2, Solutions = "2_s,3_o" },
    ]);

    // The same with a tail from Q to S, so that it is not done after the double line.
    private static readonly string ArrowsAndTail = Arrows + "=" + LevelText.Format([Line(Q, GridManager.GridFor(7, 7), 4)]);

    /// <summary>
    /// At one frame per line the finger jumps from dot to dot, so the reader gets no position in
    /// between and must still find the line.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(1)]
    public void Drawing_every_line_in_one_stroke_wins_however_fast_the_finger_moves(int framesPerLine)
    {
        using var board = new BoardFixture(text: Flag);

        board.Draw([D, C, A, B, C], framesPerLine);
        board.Host.RunFor(UIControllerForGame.WinDelay + 0.2f);

        Assert.Equal(LevelFinishedReason.Win, board.Result);
        Assert.Equal(2, GameData.OneLineData.CurrentLevel);
        Assert.True(PlayerData.Instance!.IsLevelCrossed(1, 1));
        Assert.Equal(4, board.Reader.ConnetedPaths.Count);
    }

    [Fact]
    public void Lifting_the_finger_where_no_line_goes_on_loses_and_the_board_then_takes_no_more_strokes()
    {
        using var board = new BoardFixture(text: Flag);

        // C to D uses up the only line at D, so the lift there loses although three lines are
        // open. The second stroke must add nothing, which leaves one traced line.
        board.Draw([C, D]);
        board.Draw([D, C, A]);
        board.Host.RunFor(1.5f);

        Assert.Equal(LevelFinishedReason.Goal_Incomplete, board.Result);
        Assert.Single(board.Reader.ConnetedPaths);
    }

    [Fact]
    public void Lifting_mid_figure_goes_on_only_from_the_marker_or_with_a_tap_on_a_dot_it_leads_to()
    {
        using var board = new BoardFixture(text: Flag);

        board.Draw([D, C]);
        // The marker stands at C after the first stroke. This press on D starts away from it, so
        // the drag traces nothing and the count stays at one.
        board.Draw([D, A]);
        Assert.Single(board.Reader.ConnetedPaths);

        // An open line leads from C to A, so the tap alone traces step 2, and the last stroke
        // needs only A, B, C.
        board.Session.Tap(BoardFixture.Screen(A));
        board.Host.Step(2);
        board.Draw([A, B, C]);
        board.Host.RunFor(UIControllerForGame.WinDelay + 0.2f);

        Assert.Equal(LevelFinishedReason.Win, board.Result);
    }

    [Fact]
    public void A_release_outside_the_window_ends_the_stroke_like_any_other()
    {
        using var board = new BoardFixture(text: Flag);

        board.Draw([D, C, A], release: false);
        board.Release(new Vector2(-400, -300));
        board.Host.RunFor(1.5f);

        // There is no result yet because the line from A to B is still open where the stroke
        // ended; the figure can be finished from A.
        Assert.Null(board.Result);
        Assert.False(board.Reader.IsLineStarted);
        board.Draw([A, B, C]);
        board.Host.RunFor(UIControllerForGame.WinDelay + 0.2f);
        Assert.Equal(LevelFinishedReason.Win, board.Result);
    }

    [Fact]
    public void Undo_pressed_many_times_takes_back_every_line_and_the_figure_can_begin_anywhere_again()
    {
        using var board = new BoardFixture(text: Flag);
        board.Draw([D, C, A]);

        // Only two lines are traced, so the presses after the second find nothing to take back and
        // must leave the board clear.
        for (var i = 0; i < 10; i++)
            board.Press("Undo");

        Assert.Empty(board.Reader.ConnetedPaths);
        Assert.False(board.Reader.IsStarted);
        Assert.False(board.Reader.Marker.IsEnabled);
        Assert.All(board.Reader.Lines, line => Assert.Equal((false, 0, WaysUI.Untraced), (line.IsConnected, line.ConnectTime, line.Colour)));
        board.Draw([D, C, A, B, C]);
        board.Host.RunFor(UIControllerForGame.WinDelay + 0.2f);
        Assert.Equal(LevelFinishedReason.Win, board.Result);
    }

    [Fact]
    public void An_undo_puts_the_marker_back_where_the_line_began_and_the_stroke_goes_on_from_there()
    {
        using var board = new BoardFixture(text: Flag);
        board.Draw([D, C, A]);

        board.Press("Undo");

        Assert.Equal(GridManager.GetGridManger().GetPosForGrid(C), board.Reader.Marker.Transform.Position);
        Assert.True(board.Reader.Marker.IsEnabled);
        // The undo took back only C to A. D to C stays traced, so three lines complete the figure.
        board.Draw([C, A, B, C]);
        board.Host.RunFor(UIControllerForGame.WinDelay + 0.2f);
        Assert.Equal(LevelFinishedReason.Win, board.Result);
    }

    [Fact]
    public void A_one_way_line_is_followed_only_from_its_start_and_a_dot_it_only_leads_into_is_a_dead_end()
    {
        using var board = new BoardFixture(text: Arrows);

        // The finger stays down so that the traced lines are read before a lift can end the
        // attempt.
        board.Draw([Q, P], release: false);
        Assert.Empty(board.Reader.ConnetedPaths);
        board.Release(BoardFixture.Screen(P));
        // Q, R, Q uses up both traces of the double line and ends at Q. The one line left is the
        // arrow from P, which cannot be entered from this end, so the lift loses.
        board.Draw([Q, R, Q]);
        board.Host.RunFor(1.5f);

        Assert.Equal(LevelFinishedReason.Goal_Incomplete, board.Result);
    }

    [Fact]
    public void A_double_line_takes_the_line_colour_only_on_its_second_trace_and_an_undo_of_that_trace_fades_it()
    {
        using var board = new BoardFixture(text: ArrowsAndTail);
        // Lines keep the order of the level text, so index 1 is the double line from Q to R.
        var twice = board.Reader.Lines[1];

        board.Draw([P, Q, R]);
        Assert.Equal((false, 1, WaysUI.MultipleUntraced with { A = 0.8f }), (twice.IsConnected, twice.ConnectTime, twice.Colour));
        board.Draw([R, Q]);
        Assert.True(twice.IsConnected);
        Assert.Equal(ThemeChanger.Current.LineColor, twice.Colour);
        Assert.Null(board.Result);

        board.Press("Undo");

        Assert.False(twice.IsConnected);
        Assert.Equal(1, twice.ConnectTime);
        // The trace count is back at 1, as after the first trace, but the colour is not the one
        // from then: it is the line colour with its alpha lowered by 0.2.
        Assert.Equal(ThemeChanger.Current.LineColor with { A = ThemeChanger.Current.LineColor.A - 0.2f }, twice.Colour);
    }

    [Fact]
    public void Each_hint_numbers_the_next_three_steps_at_their_dots_and_costs_one_hint()
    {
        using var board = new BoardFixture(text: Flag);
        var hints = board.Reader.Object.Get<TextManger>();

        board.Press("Hint");
        board.Host.RunFor(4);
        board.Press("Hint");
        board.Host.RunFor(2);
        board.Press("Hint");
        board.Host.RunFor(1);

        // The solved stroke visits five dots, which two hints of three and two numbers cover. The
        // third press therefore costs nothing, and a new player's ten hints end at 8.
        Assert.Equal(8, PlayerData.Instance!.NumberOfHints);
        Assert.Equal(3, hints.ShowHint);
        var grid = GridManager.GetGridManger();
        // A dot's label is found by its position at depth -1, and Single fails if a dot has no
        // label or two. The stroke passes C second and ends there fifth, so that one label holds
        // both texts.
        string Shown(int dot) => string.Join(",", hints.MadeLabels.Single(label => label.At == grid.GetPosForGrid(dot) with { Z = -1 }).Texts);
        Assert.Equal(("1", "2,5", "3", "4"), (Shown(D), Shown(C), Shown(A), Shown(B)));
    }

    [Fact]
    public void With_no_hints_left_a_hint_shows_nothing()
    {
        using var board = new BoardFixture(text: Flag);
        PlayerData.Instance!.NumberOfHints = 0;

        board.Press("Hint");
        board.Host.RunFor(1);

        Assert.Empty(board.Reader.Object.Get<TextManger>().MadeLabels);
        Assert.Contains(board.Host.Logged, entry => entry.Message == "No Hints Left");
    }

    /// <summary>
    /// In the third text the first entry is a sound line from 22 to 26, the second ends at a point
    /// outside the grid and the third is not a record, so one line is expected. The other two texts
    /// give none.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a level")]
    [InlineData("{\"startingGridPosition\":22,\"endGridPositon\":26}={\"startingGridPosition\":26,\"endGridPositon\":999}=][")]
    public void A_damaged_level_text_builds_what_it_can_and_the_board_stays_usable(string text)
    {
        using var board = new BoardFixture(text: text);

        // Nothing is asserted about these calls; the test fails if one of them throws on a board
        // with one line or no lines.
        board.Draw([A, B, C]);
        board.Press("Undo");
        board.Press("Hint");
        board.Host.RunFor(2);

        Assert.Equal(text.Contains("22", StringComparison.Ordinal) ? 1 : 0, board.Reader.Lines.Count);
    }

    /// <summary>
    /// Makes a plain line: traced once, open in both directions, with its solution step in
    /// SolutionPosition. Arrows and double lines are made from it by changing Direction, or PathTag
    /// and Solutions, in a with expression.
    /// </summary>
    private static Ways Line(int from, int to, int step) =>
        new() { StartingGridPosition = from, EndGridPositon = to, SolutionPosition = step, PathTag = 1, Direction = 1, Solutions = "" };
}
