/*
 * Plays whole levels through PipesScene, which presses, moves and releases the finger at the
 * screen positions of cells and runs a frame for each move. This covers what the board's own rules
 * cannot show: cells skipped between frames, releases outside the window, the undo button, and the
 * path from a full board to the win, the saved level and the praise panel. Most tests use Rows,
 * where a straight drag along a row closes one pipe.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.ConnectPipes;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>A pipes level played through the finger in the gameplay scene: the drags a person makes, the undo button and the win.</summary>
public sealed class PipesPlayTests
{
    /// <summary>A 5 × 5 level whose pipes are its rows, each from the left edge to the right.</summary>
    private static string Rows(int grid = 5)
    {
        // Row y becomes the pipe of colour y. With a grid of 2, row 1 gives
        // {"points":[{"x":0,"y":1},{"x":1,"y":1}],"color":1}; the doubled braces in the code stand
        // for single ones in the text.
        var paths = Enumerable.Range(0, grid).Select(y =>
            $"{{\"points\":[{string.Join(",", Enumerable.Range(0, grid).Select(x => $"{{\"x\":{x},\"y\":{y}}}"))}],\"color\":{y}}}");
        return $"{{\"_groups\":[{{\"id\":\"rows\",\"name\":\"Rows\",\"levels\":[{{\"no\":1,\"grid\":{grid},\"paths\":[{string.Join(",", paths)}]}}]}}]}}";
    }

    [Fact]
    public void A_fast_drag_that_skips_cells_between_two_frames_still_draws_through_each_of_them()
    {
        using var scene = new PipesScene(Rows());

        // The finger goes from column 0 to column 4 in one move, so the three cells between never
        // get a position of their own.
        scene.Drag(null, (0, 0), (4, 0));

        var pipe = Assert.Single(scene.Board.CompletedPaths);
        Assert.Equal(Enumerable.Range(0, 5).Select(x => new Cell(x, 0)), pipe.GridTiles.Select(tile => tile.Coordinate));
    }

    [Fact]
    public void A_drag_that_cuts_a_corner_goes_round_it_through_a_side_cell()
    {
        using var scene = new PipesScene(Rows());

        // The moves from (1, 0) to (2, 1) and on to (3, 0) are both diagonal. Which side cells are
        // used is left open; only neighbouring steps and the right end are checked.
        scene.Drag(null, (0, 0), (1, 0), (2, 1), (3, 0), (4, 0));

        var pipe = Assert.Single(scene.Board.CompletedPaths);
        Assert.All(pipe.GridTiles.Zip(pipe.GridTiles.Skip(1)), step => Assert.True(step.First.Coordinate.Touches(step.Second.Coordinate)));
        Assert.Equal(new Cell(4, 0), pipe.GridTiles[^1].Coordinate);
    }

    [Fact]
    public void A_release_outside_the_window_ends_the_drag_and_the_next_one_draws()
    {
        using var scene = new PipesScene(Rows());

        // The pipe already reaches its twin at (4, 0) before the finger leaves the window, so this
        // release keeps it. The next drag stops at column 2 and is dropped.
        scene.Drag(new Vector2(-300, -500), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        Assert.False(scene.Board.Dragging);
        scene.Drag(new Vector2(5000, 4000), (0, 1), (1, 1), (2, 1));

        Assert.Single(scene.Board.CompletedPaths);
        Assert.Null(scene.Board.CurrentPath);
        Assert.False(scene.Board.Dragging);
    }

    [Fact]
    public void The_undo_button_is_live_only_with_something_to_undo_and_pressing_it_again_and_again_does_no_harm()
    {
        using var scene = new PipesScene(Rows());
        var undo = scene.Pipes.Object.Parent!.FindBelow<GamePlayPanel>()!.UndoBtn;
        Assert.False(undo.Interactable);

        scene.Drag(null, (0, 0), (4, 0));
        // Gives the button a frame to take up the board's new state.
        scene.Host.Step();
        Assert.True(undo.Interactable);
        // The first tap takes back the only drag, and the other five land on a button that is no
        // longer live.
        for (var i = 0; i < 6; i++)
            scene.Tap(undo.Object);

        Assert.Empty(scene.Board.CompletedPaths);
        Assert.False(undo.Interactable);
    }

    [Fact]
    public void Filling_the_board_wins_moves_the_saved_level_on_and_shows_a_word_of_praise_until_the_level_panel_comes()
    {
        using var scene = new PipesScene(Rows(), group: 0, level: 0);

        for (var y = 0; y < 5; y++)
            scene.Drag(null, (0, y), (4, y));

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal(MiniGames.Games.Puzzle.ConnectPipes.LevelManager.State.Over, scene.Pipes.CurrentState);
        // Rows holds a single level, so the saved number now points past the end of the pack;
        // choosing the next level is what brings it back inside the set.
        Assert.Equal(1, GameData.CPData.CurrentLevel);
        var praise = scene.Pipes.Object.Parent!.FindBelow<LevelCompletePanel>()!;
        // After the win the praise is still hidden at 0.5 seconds, showing at 1.1 and gone again
        // at 2.6.
        scene.Host.RunFor(0.5f);
        Assert.False(praise.Showing);
        scene.Host.RunFor(0.6f);
        Assert.True(praise.Showing);
        Assert.True(praise.ToastTxt.Object.IsActiveInScene);
        Assert.NotEmpty(praise.ToastTxt.Value);
        scene.Host.RunFor(1.5f);
        Assert.False(praise.Showing);
    }

    [Fact]
    public void A_damaged_level_text_still_gives_a_level_that_can_be_won()
    {
        // The text breaks off in the middle of a point, so it is not valid JSON and the built-in
        // level is played.
        using var scene = new PipesScene("{\"_groups\": [{\"id\": \"x\", \"levels\": [{\"no\": 1, \"grid\": 5, \"paths\": [{\"points\": [{\"x\": 9");

        Assert.Equal(LevelGroups.Fallback, scene.Pipes.Level);
        // The built-in board is three cells wide, so three row drags fill it.
        for (var y = 0; y < 3; y++)
            scene.Drag(null, (0, y), (2, y));

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }
}
