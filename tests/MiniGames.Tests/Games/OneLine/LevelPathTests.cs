/*
 * Checks how PathReader.GetPath turns the saved stage and level into a level path, and where
 * GridManager places a grid point. The path cases write the saved pair first, then check both the
 * returned path and the pair left behind. The host is set up and disposed around each case.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.OneLine;

namespace MiniGames.Tests.Games.OneLine;

/// <summary>Which level the board reads, and where the grid puts its dots.</summary>
public sealed class LevelPathTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(PathReader).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Level 51 moves on to the next stage, and from stage 6 back to stage 1. Otherwise stage and
    /// level are corrected separately: 0, 12 keeps its level and 4, -8 its stage.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 50, 2, 50)]
    [InlineData(2, 51, 3, 1)]
    [InlineData(6, 51, 1, 1)]
    [InlineData(7, 4, 1, 4)]
    [InlineData(0, 12, 1, 12)]
    [InlineData(-3, 0, 1, 1)]
    [InlineData(4, -8, 4, 1)]
    public void The_saved_stage_and_level_move_on_past_a_stage_and_a_value_outside_the_content_starts_at_the_first(
        int stage, int level, int readStage, int readLevel)
    {
        (GameData.OneLineData.CurrentStage, GameData.OneLineData.CurrentLevel) = (stage, level);

        var path = Reader().GetPath();

        Assert.Equal(LevelText.PathOf(readStage, readLevel), path);
        Assert.Equal((readStage, readLevel), (GameData.OneLineData.CurrentStage, GameData.OneLineData.CurrentLevel));
        Assert.NotNull(LevelText.Read(path));
    }

    /// <summary>
    /// Columns are 0.6667 apart and rows 0.4667: point 55 lies five of each from point 10, at
    /// -2.6667 + 3.3333 and 3.7 - 2.3333.
    /// </summary>
    [Theory]
    [InlineData(10, -2.6666667f, 3.7f)]
    [InlineData(11, -2.0f, 3.2333333f)]
    [InlineData(1, -2.0f, 3.7f)]
    [InlineData(55, 0.6666666f, 1.3666667f)]
    public void A_grid_point_lies_in_its_row_of_ten_with_the_tenth_left_of_the_first(int point, float x, float y)
    {
        var at = GridManager.GetGridManger().GetPosForGrid(point);

        Assert.Equal(x, at.X, 5);
        Assert.Equal(y, at.Y, 5);
        Assert.Equal(0, at.Z);
    }

    private static PathReader Reader() => new()
    {
        WayUI = () => new SceneObject("Line"),
        RedArrow = () => new SceneObject("Arrow"),
        LinePath = new SceneObject("Band"),
        Marker = null!,
        Controller = null!,
    };
}
