/*
 * Checks how UI images turn into triangles and how the canvas passes pointer presses on. Most
 * tests put an image on a shared canvas through Add, which also runs a frame so that layout is
 * done, then collect the vertices with Draw and measure them with Area or MeanX. The emoji test
 * only looks sprites up, and the cut-out test counts clicks instead of looking at vertices.
 */
namespace MiniGames.Tests.UI;

public sealed class ImageTests : IDisposable
{
    /// <summary>
    /// Declared before _canvas because field initialisers run in textual order: the host must exist
    /// when the canvas is added to the scene.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Scene.Add(UIBuilding.Canvas("canvas"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A radial fill sweeps by angle, not by area. An eighth of a turn from twelve cuts a triangle
    /// of 50 * 50 / 2 = 1250: 0.125 of a 100 by 100 square, but only 0.0625 of a 200 by 100
    /// rectangle.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 200, 0.25f, 0.25f)]
    [InlineData(FillMethod.Vertical, true, 200, 0.5f, 0.5f)]
    [InlineData(FillMethod.Horizontal, false, 200, 0, 0)]
    [InlineData(FillMethod.Radial, false, 100, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial, true, 100, 0.625f, 0.625f)]
    [InlineData(FillMethod.Radial, false, 100, 1, 1)]
    [InlineData(FillMethod.Radial, false, 200, 0.125f, 0.0625f)]
    public void A_filled_image_covers_its_fill_amount_of_the_rectangle(FillMethod method, bool fromEnd, float width, float amount, float covered)
    {
        Add(new Image { Kind = ImageKind.Filled, Fill = method, FillFromEnd = fromEnd, FillAmount = amount }, new(width, 100));

        Assert.Equal(covered * width * 100, Area(Draw()), 1);
    }

    [Fact]
    public void A_radial_fill_grows_clockwise_from_twelve_and_anticlockwise_from_the_end()
    {
        var clockwise = new Image { Kind = ImageKind.Filled, Fill = FillMethod.Radial, FillAmount = 0.25f };
        Add(clockwise, new(100, 100));
        Assert.True(MeanX(Draw()) > Screen.Centre.X);

        // No frame runs between this change and the next Draw, so the fill direction has to be
        // read while drawing.
        clockwise.FillFromEnd = true;
        Assert.True(MeanX(Draw()) < Screen.Centre.X);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_rest()
    {
        var sprite = new Sprite("box", new(64, 64), static _ => { }) { Border = 16 };
        Add(new Image { Sprite = sprite, Kind = ImageKind.Sliced }, new(400, 100));

        var list = Draw();
        var vertices = list.Screen.Vertices;
        // Nine cells of two triangles each, with no vertices shared.
        Assert.Equal(9 * 6, vertices.Length);
        Assert.Equal(400 * 100, Area(list), 1);
        // Vertices 0 and 2 are opposite corners of the first cell. It stays 16 units square
        // however wide the image is, and V counts from the top: 16 / 64 = 0.25 across, 1 - 16 / 64
        // = 0.75 down.
        var bottomLeft = (vertices[0], vertices[2]);
        Assert.Equal(new Vector2(16, 16), Flat(bottomLeft.Item2.Position) - Flat(bottomLeft.Item1.Position));
        Assert.Equal(new Vector2(0.25f, 0.75f), bottomLeft.Item2.UV);
    }

    [Fact]
    public void A_picture_that_keeps_its_shape_is_centred_within_the_rectangle()
    {
        Add(new Image { Sprite = new Sprite("square", new(256), static _ => { }), PreserveAspect = true }, new(400, 100));

        // The square is limited by the height of 100, so it covers 100 by 100 of the 400 by 100.
        Assert.Equal(100 * 100, Area(Draw()), 1);
    }

    [Fact]
    public void Groups_fade_and_masks_clip_what_lies_below_them()
    {
        var inner = UIBuilding.Element("inner", new Image { Color = Color.White.Faded(0.5f) }).Pinned(Anchor.Centre, new(500));
        var outer = UIBuilding.Element("outer", new Image(), new Mask(), new CanvasGroup { Alpha = 0.5f })
            .Pinned(Anchor.Centre, new(200))
            .With(inner);
        _canvas.With(outer);
        _host.Step();

        var batches = Draw().Screen;
        Assert.Equal(2, batches.Batches.Length);
        // The top byte is alpha. The group alone gives 0.5 * 255, rounded to 128; the inner image
        // multiplies it by its own 0.5, giving 64.
        Assert.Equal(128u, batches.Vertices[0].Color >> 24);
        Assert.Equal(64u, batches.Vertices[^1].Color >> 24);
        // The mask clips its children but not its own image, and the differing clip is what splits
        // the drawing into two batches.
        Assert.Null(batches.Batches[0].Style.Clip);
        Assert.Equal(outer.Rect.OnScreen.ToClip(), batches.Batches[1].Style.Clip);
    }

    [Theory]
    [InlineData("⭐", "2b50")]
    [InlineData("❤️", "2764-fe0f")]
    [InlineData("❤", "2764")]
    public void Emoji_are_found_by_character_and_by_code_point(string emoji, string name)
    {
        var sprite = Emoji.Sprite(emoji);

        Assert.Same(sprite, Emoji.ByCodePoints(name));
        Assert.Equal(new Vector2(256), sprite.Size);
        Assert.Throws<FileNotFoundException>(() => Emoji.Sprite("🦖"));
    }

    [Fact]
    public void A_cut_out_lets_presses_through_its_hole_alone()
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        _canvas.With(UIBuilding.Element("target", new Image(), button).Pinned(Anchor.Centre, new(200)));
        var cover = new CutOut();
        var coverElement = UIBuilding.Element("cover", cover).Filling();
        _canvas.With(coverElement);
        // Around works from laid-out rectangles, so a frame must run first.
        _host.Step();
        cover.Around(coverElement.Rect, _canvas.Child("target").Rect);

        _host.Tap(Screen.Centre);
        _host.Tap(Screen.Centre + new Vector2(0, 500));

        Assert.Equal(1, clicks);
    }

    private void Add(Image image, Vector2 size)
    {
        _canvas.With(UIBuilding.Element("image", image).Pinned(Anchor.Centre, size));
        _host.Step();
    }

    private DrawList Draw()
    {
        var list = new DrawList();
        _host.Run.Draw(list);
        return list;
    }

    /// <summary>
    /// Sums half the cross product of each triangle's sides. The absolute value makes winding
    /// irrelevant, and overlapping triangles count twice.
    /// </summary>
    private static float Area(DrawList list)
    {
        var vertices = list.Screen.Vertices;
        var area = 0f;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (Flat(vertices[i].Position), Flat(vertices[i + 1].Position), Flat(vertices[i + 2].Position));
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }

        return area;
    }

    /// <summary>
    /// Averages vertices without weighting by area, enough to tell left from right. An empty list
    /// gives NaN, which fails either comparison.
    /// </summary>
    private static float MeanX(DrawList list)
    {
        var sum = 0f;
        foreach (var vertex in list.Screen.Vertices)
            sum += vertex.Position.X;
        return sum / list.Screen.Vertices.Length;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
