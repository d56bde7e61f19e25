/*
 * Checks each entry of DragModels.All as plain data, without a host or a level. The theories take
 * an index from Models and look at the numbering, the scattered layout and the built meshes.
 * Layout and meshes are both held against a part's Grip, so a mesh that outgrows its Grip could
 * overlap its neighbours on screen while the layout check still passes.
 */
using MiniGames.Games.Puzzle.DragItAll;

namespace MiniGames.Tests.Games.DragItAll;

/// <summary>The models as data: how they are numbered and grouped, and where their loose pieces lie.</summary>
public sealed class DragItAllModelTests
{
    /// <summary>
    /// The indices follow the array's length, so a model added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Models() => [.. Enumerable.Range(0, DragModels.All.Length)];

    [Fact]
    public void There_are_ten_models_or_more_of_four_to_twelve_pieces()
    {
        Assert.True(DragModels.All.Length >= 10);
        Assert.All(DragModels.All, model => Assert.InRange(model.Parts.Length, 4, 12));
        Assert.Contains(DragModels.All, model => model.GroupNumbers().Count == 3);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_lone_piece_is_numbered_by_its_place_and_a_group_by_its_first_piece(int index)
    {
        var model = DragModels.All[index];
        var numbers = model.Numbers();
        var groups = model.GroupNumbers();

        Assert.InRange(groups.Count, 0, 4);
        for (var i = 0; i < model.Parts.Length; i++)
        {
            var part = model.Parts[i];
            // Group 0 marks a lone piece. Parts with groups 0, 1, 1 must be numbered 1, 2, 2, and
            // the group numbers must contain 2.
            if (part.Group == 0)
            {
                Assert.Equal(i + 1, numbers[i]);
                continue;
            }

            var first = Array.FindIndex(model.Parts, other => other.Group == part.Group);
            Assert.Equal(first + 1, numbers[i]);
            Assert.Contains(numbers[i], groups);
            // Pieces that fill each other's slots must look alike.
            Assert.Equal(model.Parts[first].Mesh.Key, part.Mesh.Key);
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void The_loose_pieces_lie_apart_inside_the_tray(int index)
    {
        // Scatter gets the full-size grips and returns one scale for all of them, so the boxes
        // below are shrunk by it before they are measured.
        var (spots, scale) = DragLayout.Scatter([.. DragModels.All[index].Parts.Select(part => part.Grip)], index);
        var grips = DragModels.All[index].Parts.Select(part => part.Grip * scale).ToArray();

        Assert.InRange(scale, 0.6f, 1);
        for (var i = 0; i < spots.Length; i++)
        {
            var (low, high) = (spots[i] - grips[i] / 2, spots[i] + grips[i] / 2);
            Assert.True(low.X >= -DragLayout.TrayHalfWidth - 1e-3f && high.X <= DragLayout.TrayHalfWidth + 1e-3f, $"Piece {i} pokes out sideways.");
            Assert.True(high.Y <= DragLayout.TrayTop && low.Y >= DragLayout.TrayBottom, $"Piece {i} pokes out of the tray at {spots[i]}.");
            for (var j = 0; j < i; j++)
            {
                // Two boxes are clear of each other if a gap remains on at least one axis. Widths
                // of 0.8 and 1.0 with centres 1.0 apart leave 1.0 - 0.9 = 0.1, whatever their
                // heights. Boxes that just touch count as overlapping.
                var apart = Vector2.Abs(spots[i] - spots[j]) - (grips[i] + grips[j]) / 2;
                Assert.True(apart.X > 0 || apart.Y > 0, $"Pieces {j} and {i} overlap.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_piece_shows_within_the_box_it_is_laid_out_and_taken_by(int index)
    {
        foreach (var part in DragModels.All[index].Parts)
        {
            // The bounds start inside out, so the first vertex sets both corners.
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in part.Mesh.Build().Vertices)
                (low, high) = (Vector2.Min(low, vertex.Position.XY()), Vector2.Max(high, vertex.Position.XY()));

            var middle = (low + high) / 2;
            Assert.True(middle.Length() < 0.12f, $"{part.Name} of the {DragModels.All[index].Name} shows off its middle, at {middle}.");
            Assert.True(high.X - low.X <= part.Grip.X + 0.15f && high.Y - low.Y <= part.Grip.Y + 0.15f,
                $"{part.Name} of the {DragModels.All[index].Name} shows {high - low}, more than its box {part.Grip}.");
        }
    }
}
