using MiniGames.Core;
using MiniGames.Core.Content;
using MiniGames.Games.Puzzle.ConnectPipes;
using Playtest.Levels;

namespace MiniGames.Tests.Games.ConnectPipes;

/// <summary>A full board of the largest size stays within what the software-drawn window can show at full speed.</summary>
public sealed class PipesDrawBudgetTests
{
    // The triangles of a frame, counting each shadow caster twice, and the mesh draws, as for the catching game.
    private const int TriangleBudget = 60_000;
    private const int DrawBudget = 80;

    [Fact]
    public void A_nine_by_nine_board_filled_with_pipes_draws_within_the_budget_of_a_software_drawn_frame()
    {
        using var scene = new PipesScene(GameFiles.ReadText(LevelGroups.FilePath)!, group: 4, level: 19);
        var board = scene.Board;
        Assert.Equal(9, board.GridSize);
        var pairs = scene.Pipes.Level.Paths.Select(path => (path.Start, path.End)).ToList();
        foreach (var pipe in PipesSolver.Solve(board.GridSize, pairs)!)
        {
            board.OnDragStart(board[pipe[0]]);
            foreach (var cell in pipe.Skip(1))
                board.OnDragChangedGridTile(board[cell]);
            board.OnDragEnd();
        }

        scene.Host.Step(2);
        Assert.True(board.IsCompleted);

        var (triangles, draws) = (0, 0);
        foreach (var part in GameManager.Level!.Object.Tree())
        {
            if (part.Find<MeshRenderer>() is not { Enabled: true } renderer || !part.IsActiveInScene)
                continue;
            var passes = renderer.CastsShadow ? 2 : 1;
            triangles += passes * renderer.Mesh.Build().Indices.Count / 3;
            draws += passes;
        }

        Assert.True(triangles < TriangleBudget, $"The full board draws {triangles} triangles.");
        Assert.True(draws <= DrawBudget, $"The full board draws in {draws} passes.");
    }
}
