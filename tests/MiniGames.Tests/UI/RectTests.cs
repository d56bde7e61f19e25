/*
 * Checks where rectangles end up on the screen after one frame of layout: from anchors and pivots,
 * through scaled and moved parents, and inside row, column and grid layouts. Each test builds a
 * tree of elements, adds it to the scene, steps the host once and compares OnScreen with positions
 * worked out by hand. Y grows upwards from the bottom left corner, so distances from a top edge
 * are subtracted.
 */
namespace MiniGames.Tests.UI;

public sealed class RectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Two window shapes that must both yield a logical height of 1920; only the width differs, so
    /// the expectations are written in terms of it.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 400, 1000 }, { 750, 1000 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Anchors_and_pivots_place_rectangles_from_the_edges_they_name(int windowWidth, int windowHeight)
    {
        Screen.Fit(windowWidth, windowHeight);
        var w = (float)Screen.Width;
        var corner = Element().Pinned(Anchor.TopRight, new(200, 100), new(-20, -30));
        var centred = Element().Pinned(Anchor.Centre, new(300, 100)).Pivoted(Anchor.BottomLeft);
        var strip = Element();
        // Between spread anchors the size is added to the anchored span: -80 leaves 40 free on
        // either side, while 136 is the plain height.
        strip.Rect.Set(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(-80, 136), new(0, 110));
        var inner = Element();
        // Zero size and offset make it fill exactly the middle half of the strip, starting a
        // quarter of the strip's width in.
        inner.Rect.Set(new(0.25f, 0), new(0.75f, 1), Anchor.Centre, Vector2.Zero, Vector2.Zero);
        strip.With(inner);
        Scene.Add(UIBuilding.Canvas("canvas").With(corner, centred, strip));

        _host.Step();

        Assert.Equal(new ScreenRect(new(w - 220, 1920 - 130), new(200, 100)), corner.Rect.OnScreen);
        Assert.Equal(new ScreenRect(new(w / 2, 960), new(300, 100)), centred.Rect.OnScreen);
        Assert.Equal(new ScreenRect(new(40, 110), new(w - 80, 136)), strip.Rect.OnScreen);
        Assert.Equal(new ScreenRect(new(40 + (w - 80) / 4, 110), new((w - 80) / 2, 136)), inner.Rect.OnScreen);
    }

    [Fact]
    public void Scale_and_moves_of_the_transform_carry_the_rectangle_and_its_children()
    {
        var child = Element().Pinned(Anchor.BottomLeft, new(50, 50)).Pivoted(Anchor.BottomLeft);
        var parent = Element().Pinned(Anchor.Centre, new(200, 200)).With(child);
        Scene.Add(UIBuilding.Canvas("canvas").With(parent));

        parent.Transform.LocalScale = new(2, 2, 1);
        parent.Rect.AnchoredPosition = new(100, 0);
        _host.Step();

        var centre = Screen.Centre + new Vector2(100, 0);
        // Scale works about the central pivot, doubling 200 to 400, while the offset of 100 is not
        // scaled. The child keeps to the parent's bottom left corner and doubles from 50 to 100.
        Assert.Equal(new ScreenRect(centre - new Vector2(200), new(400)), parent.Rect.OnScreen);
        Assert.Equal(new ScreenRect(centre - new Vector2(200), new(100)), child.Rect.OnScreen);
    }

    [Fact]
    public void Layouts_line_up_active_children_with_spacing_padding_and_alignment()
    {
        // The width of 0 is only a start, since FitContent works it out from the children. The
        // height stays at 140.
        var row = Element(new RowLayout { Spacing = 10, Padding = Padding.All(20), Alignment = Anchor.Centre, FitContent = true })
            .Pinned(Anchor.Centre, new(0, 140));
        var column = Element(new ColumnLayout { Spacing = 5, Alignment = Anchor.TopLeft }).Pinned(Anchor.Centre, new(400, 400));
        var grid = Element(new GridLayout { CellSize = new(100, 50), Spacing = new(10, 10), Columns = 2, Alignment = Anchor.TopLeft })
            .Pinned(Anchor.BottomLeft, new(500, 500)).Pivoted(Anchor.BottomLeft);
        for (var i = 0; i < 3; i++)
        {
            row.With(Element().Pinned(Anchor.Centre, new(100, 50 + 10 * i)));
            column.With(Element().Pinned(Anchor.Centre, new(80 + 10 * i, 40)));
            grid.With(Element());
        }

        // Hidden, so it must add neither its 999 nor another gap to the row's width.
        row.With(Element().Pinned(Anchor.Centre, new(999)).Hidden());
        Scene.Add(UIBuilding.Canvas("canvas").With(row, column, grid));
        _host.Step();

        var rowRect = row.Rect.OnScreen;
        Assert.Equal(20 + 300 + 2 * 10 + 20, rowRect.Size.X);
        // Children are centred across the row: (140 - 50) / 2 = 45 for the first, (140 - 70) / 2 =
        // 35 for the third, which starts at 20 + 2 * (100 + 10) = 240.
        Assert.Equal(new ScreenRect(rowRect.Min + new Vector2(20, 45), new(100, 50)), row.Children[0].Rect.OnScreen);
        Assert.Equal(rowRect.Min + new Vector2(240, 35), row.Children[2].Rect.OnScreen.Min);

        var top = column.Rect.OnScreen.Max.Y;
        Assert.Equal(new ScreenRect(new(column.Rect.OnScreen.Min.X, top - 40), new(80, 40)), column.Children[0].Rect.OnScreen);
        Assert.Equal(top - 40 - 5 - 40, column.Children[1].Rect.OnScreen.Min.Y);

        // The grid sizes its cells itself. The second starts at 100 + 10 = 110; the third opens
        // the next row, its lower edge 50 + 10 + 50 = 110 below the top.
        Assert.Equal(new ScreenRect(new(110, 500 - 50), new(100, 50)), grid.Children[1].Rect.OnScreen);
        Assert.Equal(new ScreenRect(new(0, 500 - 110), new(100, 50)), grid.Children[2].Rect.OnScreen);
    }

    private static SceneObject Element(params Component[] parts) => UIBuilding.Element("element", parts);
}
