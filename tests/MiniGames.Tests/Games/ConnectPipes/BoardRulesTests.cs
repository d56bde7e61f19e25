/*
 * Drives the pipes board straight through OnDragStart, OnDragChangedGridTile and OnDragEnd, with
 * no pointer or camera in between. Board sets up a fresh board in the scene, Drag replays a
 * gesture written as text, and Pipes turns the completed paths back into the same text for
 * comparison. A cell is written as two digits, column then row, so "21" is column 2 of row 1. A
 * drag left unreleased keeps CurrentPath open to inspection; a released one shows up in
 * CompletedPaths only if it joined its two dots.
 */
using MiniGames.Games.Puzzle.ConnectPipes;
using Board = MiniGames.Games.Puzzle.ConnectPipes.Game.Board;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>The drag, break, undo and solve rules of the board, driven through its drag hooks.</summary>
public sealed class BoardRulesTests : IDisposable
{
    // A 4 × 4 board; A's twin leaves the cell beside it free:
    //   D D D D
    //   C . . C
    //   B . . B
    //   A . A .
    private static readonly PathData[] Dots =
    [
        Pair(0, (0, 0), (2, 0)),
        Pair(1, (0, 1), (3, 1)),
        Pair(2, (0, 2), (3, 2)),
        Pair(3, (0, 3), (3, 3)),
    ];

    private readonly HeadlessHost _host = new(1, typeof(Board).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each row gives a reason, the cells dragged over, the cells that must remain in the path, and
    /// whether it is closed. In "00 10 20 10" the path closes at 20, then going back to 10 cuts it
    /// to "00 10" and opens it again.
    /// </summary>
    public static TheoryData<string, string, string, bool> Drags() => new()
    {
        { "onto its twin, it closes", "00 10 20", "00 10 20", true },
        { "once closed, it takes no more", "00 10 20 30", "00 10 20", true },
        { "back over its own cells, it is cut there and opens", "00 10 20 10", "00 10", false },
        { "back onto its start, one cell is left", "00 10 00", "00", false },
        { "a diagonal step is not taken", "00 11", "00", false },
        { "a jump over a cell is not taken", "00 20", "00", false },
        { "another colour's dot is not entered", "00 01", "00", false },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_from_a_dot_draws_through_neighbouring_cells(string because, string drag, string drawn, bool closed)
    {
        var board = Board(4, Dots);

        // The drag is not released, because releasing an open path would drop it before its cells
        // could be compared.
        Drag(board, drag, release: false);

        Assert.NotNull(board.CurrentPath);
        Assert.True(Cells(drawn).SequenceEqual(board.CurrentPath.GridTiles.Select(tile => tile.Coordinate)), because);
        Assert.Equal(closed, board.CurrentPath.Closed);
    }

    [Fact]
    public void A_press_on_a_cell_without_a_dot_draws_nothing()
    {
        var board = Board(4, Dots);

        Drag(board, "11 21", release: false);

        Assert.Null(board.CurrentPath);
    }

    [Fact]
    public void Releasing_keeps_a_closed_pipe_and_drops_an_open_one()
    {
        var board = Board(4, Dots);

        Drag(board, "00 10 20");
        // This path stops at 21, one cell short of B's twin at 31, so it is still open when
        // released.
        Drag(board, "01 11 21");
        _host.Step();

        Assert.Equal(["00 10 20"], Pipes(board));
        // Counts the Path components below the board, so a dropped pipe must leave no object
        // behind, not only be missing from the completed list.
        Assert.Single(board.Object.AllBelow<MiniGames.Games.Puzzle.ConnectPipes.Game.Path>());
    }

    [Fact]
    public void Sliding_over_a_closed_pipe_breaks_it_even_where_the_cell_is_not_taken()
    {
        var board = Board(4, Dots);
        Drag(board, "00 10 20");

        // From B's dot, a diagonal step onto A's middle cell: not a neighbour, so not taken, but A breaks.
        Drag(board, "01 10", release: false);

        Assert.Empty(board.CompletedPaths);
        Assert.Equal(Cells("01"), board.CurrentPath!.GridTiles.Select(tile => tile.Coordinate));
    }

    [Fact]
    public void One_undo_brings_back_every_pipe_a_dropped_drag_broke()
    {
        var board = Board(4, Dots);
        Drag(board, "00 10 20");
        Drag(board, "02 12 22 32");

        // The step to 10 breaks A. The jump from there to 12 is no neighbouring step, yet it
        // breaks C. B is still open at the release, so it is dropped and only the two breaks are
        // left to undo.
        Drag(board, "01 11 10 12");

        Assert.Empty(board.CompletedPaths);
        board.Undo();
        // Sorted first, because the order in which undo restores the pipes is not part of the
        // rule.
        Assert.Equal(["00 10 20", "02 12 22 32"], Pipes(board).Order());
        Assert.All(board.CompletedPaths, path => Assert.True(path.Closed));
    }

    [Fact]
    public void Undoing_a_drag_that_closed_a_pipe_and_broke_two_takes_the_new_one_away_and_brings_the_two_back()
    {
        var board = Board(4, Dots);
        Drag(board, "00 10 20");
        Drag(board, "02 12 22 32");

        // Goes up to 10 and down to 12, which breaks A and C, and returns to 11 each time, which
        // cuts the detour off. What is left is the straight row "01 11 21 31", closed at B's twin.
        Drag(board, "01 11 10 11 12 11 21 31");

        Assert.Equal(["01 11 21 31"], Pipes(board));
        board.Undo();
        Assert.Equal(["00 10 20", "02 12 22 32"], Pipes(board).Order());
    }

    [Fact]
    public void Pressing_on_a_dot_of_a_closed_pipe_breaks_that_pipe_at_once_and_the_undo_brings_it_back()
    {
        var board = Board(4, Dots);
        Drag(board, "00 10 20");

        // A press alone is enough to break the pipe, before any move. The release then drops the
        // one-cell path, but the break still counts as a step to undo.
        Drag(board, "20", release: false);
        Assert.Empty(board.CompletedPaths);
        board.OnDragEnd();

        Assert.True(board.HasUndo);
        board.Undo();
        Assert.Equal(["00 10 20"], Pipes(board));
    }

    [Fact]
    public void Undo_is_offered_only_while_there_is_a_drag_to_take_back_and_pressing_it_more_often_does_nothing()
    {
        var board = Board(4, Dots);
        Assert.False(board.HasUndo);

        Drag(board, "00 10 20");
        Drag(board, "01 11 21 31");
        // Two drags were made, so the first two calls take them back and the other eight find
        // nothing to undo.
        for (var i = 0; i < 10; i++)
            board.Undo();

        Assert.False(board.HasUndo);
        Assert.Empty(board.CompletedPaths);
    }

    [Fact]
    public void The_board_is_solved_at_the_release_that_covers_its_last_cell_and_says_so_once()
    {
        // Three rows of three cells cover the whole 3 × 3 board, unlike Dots, which leaves a cell
        // over.
        var rows = new[] { Pair(0, (0, 0), (2, 0)), Pair(1, (0, 1), (2, 1)), Pair(2, (0, 2), (2, 2)) };
        var board = Board(3, rows);
        var solved = 0;
        board.Completed += () => solved++;

        Drag(board, "00 10 20");
        Drag(board, "01 11 21");
        // The ninth cell is covered here, but the board must not count as solved until OnDragEnd.
        Drag(board, "02 12 22", release: false);
        Assert.False(board.IsCompleted);
        board.OnDragEnd();
        // Dragging over the last pipe from its other dot must neither raise Completed a second
        // time nor lose a pipe.
        Drag(board, "22 12 02");

        Assert.True(board.IsCompleted);
        Assert.Equal(1, solved);
        Assert.Equal(3, board.CompletedPaths.Count);
    }

    [Fact]
    public void Every_colour_joined_with_a_cell_left_over_is_not_solved()
    {
        var board = Board(4, Dots);

        // A takes three cells and the other colours four each, 15 of the 16; the cell at 30 stays
        // empty.
        Drag(board, "00 10 20");
        Drag(board, "01 11 21 31");
        Drag(board, "02 12 22 32");
        Drag(board, "03 13 23 33");

        Assert.Equal(4, board.CompletedPaths.Count);
        Assert.False(board.IsCompleted);
    }

    private Board Board(int grid, IReadOnlyList<PathData> dots)
    {
        // The holder joins the scene before SetUp fills the board, and one step runs before a test
        // touches it.
        var holder = new SceneObject("Board");
        var board = holder.Add(new Board { GridTilePrefab = ConnectPipesTemplate.Cell, PathPrefab = ConnectPipesTemplate.Pipe, Width = grid, Spacing = 0 });
        Scene.Add(holder);
        board.SetUp(grid, dots);
        _host.Step();
        return board;
    }

    /// <summary>
    /// The first cell is the press and every later one a move, passed on even when it is no
    /// neighbour of the cell before, so tests can make jumps and diagonal steps.
    /// </summary>
    private static void Drag(Board board, string cells, bool release = true)
    {
        var path = Cells(cells);
        board.OnDragStart(board[path[0]]);
        foreach (var cell in path.Skip(1))
            board.OnDragChangedGridTile(board[cell]);
        if (release)
            board.OnDragEnd();
    }

    private static List<string> Pipes(Board board) =>
        [.. board.CompletedPaths.Select(path => string.Join(" ", path.GridTiles.Select(tile => $"{tile.Coordinate.X}{tile.Coordinate.Y}")))];

    /// <summary>
    /// Reads one digit for each coordinate, so it can only name columns and rows 0 to 9.
    /// </summary>
    private static List<Cell> Cells(string cells) => [.. cells.Split(' ').Select(cell => new Cell(cell[0] - '0', cell[1] - '0'))];

    /// <summary>
    /// Gives only the two end cells as points, not a route between them, as the board needs just
    /// the dots.
    /// </summary>
    private static PathData Pair(int colour, (int X, int Y) start, (int X, int Y) end) =>
        new([new(start.X, start.Y), new(end.X, end.Y)], colour);
}
