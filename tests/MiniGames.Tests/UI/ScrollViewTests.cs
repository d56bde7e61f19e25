/*
 * Exercises a scroll view holding a column of clickable items: coasting, stopping at the edges,
 * springing back, the wheel, and taps that must still reach an item. The constructor builds and
 * lays out the view, so each test starts at the top with no clicks. Scroll position is read from
 * the content's AnchoredPosition.Y, which is 0 at the top and grows as the content moves up to
 * show later items.
 */
namespace MiniGames.Tests.UI;

public sealed class ScrollViewTests : IDisposable
{
    private const float ViewHeight = 600;
    private const float ItemHeight = 100;
    private const int Items = 20;

    private readonly HeadlessHost _host = new();
    private readonly ScrollView _scroll;
    private readonly Rect _content;
    private int _clicks;

    public ScrollViewTests()
    {
        // The height starts at 0 and FitContent raises it to the items' 20 * 100 = 2000.
        var content = UIBuilding.Element("content", new ColumnLayout { FitContent = true })
            .Pinned(Anchor.Top, new(400, 0)).Pivoted(Anchor.Top);
        for (var i = 0; i < Items; i++)
        {
            var button = new Button();
            // All items add to the same counter, so it shows whether any of them was clicked.
            button.Clicked += () => _clicks++;
            content.With(UIBuilding.Element($"item{i}", new Image(), button).Pinned(Anchor.Centre, new(400, ItemHeight)));
        }

        _content = content.Rect;
        _scroll = new ScrollView { Content = _content };
        var view = UIBuilding.Element("view", new Image { Color = Color.Clear }, new Mask(), _scroll)
            .Pinned(Anchor.Centre, new(400, ViewHeight))
            .With(content);
        Scene.Add(UIBuilding.Canvas("canvas").With(view));
        _host.Step();
    }

    /// <summary>
    /// The furthest scroll position: 2000 of content less the 600 in view, 1400.
    /// </summary>
    private static float Bottom => Items * ItemHeight - ViewHeight;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fling_goes_on_after_the_release_slows_down_and_stops()
    {
        // 200 units in a tenth of a second, so the content is moving fast when it is let go.
        _host.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 200), seconds: 0.1f);
        var atRelease = _content.AnchoredPosition.Y;

        _host.RunFor(0.2f);
        Assert.True(_content.AnchoredPosition.Y > atRelease + 50, "the content coasts on after the release");
        // The drag began on an item, but scrolling must not count as a click.
        Assert.Equal(0, _clicks);

        _host.RunUntil(() => _scroll.Velocity == Vector2.Zero, limit: 10);
        var resting = _content.AnchoredPosition.Y;
        _host.RunFor(0.5f);
        // An exact comparison: once the velocity is zero the content may not creep.
        Assert.Equal(resting, _content.AnchoredPosition.Y);
        Assert.InRange(resting, atRelease + 50, Bottom);
    }

    [Fact]
    public void A_hard_fling_stops_at_the_far_edge()
    {
        // Each drag covers 500 units and stays within the 600 of the view. Together they ask for
        // 1500, more than the 1400 there is.
        for (var i = 0; i < 3; i++)
            _host.Drag(Screen.Centre - new Vector2(0, 250), Screen.Centre + new Vector2(0, 250), seconds: 0.05f);

        _host.RunFor(4);

        Assert.Equal(Bottom, _content.AnchoredPosition.Y, 3);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
    }

    [Fact]
    public void Content_dragged_past_an_edge_stretches_less_than_the_drag_and_springs_back()
    {
        // Pressed and moved by hand rather than with Drag, so that the stretch can be read while
        // the pointer is still down.
        _host.Run.Input.Press(Screen.Centre);
        _host.Step();
        _host.Run.Input.Move(Screen.Centre - new Vector2(0, 300));
        _host.Step();

        var stretched = _content.AnchoredPosition.Y;
        // Below 0 is past the top edge. The bounds demand some movement, but less than the full
        // 300.
        Assert.InRange(stretched, -299, -10);

        _host.Run.Input.Release(Screen.Centre - new Vector2(0, 300));
        _host.RunFor(1);
        Assert.Equal(0, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_by_steps_and_keeps_within_the_edges()
    {
        // The pointer has to be over the view for the wheel to reach it.
        _host.Run.Input.Move(Screen.Centre);
        _host.Run.Input.Scroll(-2);
        _host.Step();
        Assert.Equal(2 * _scroll.WheelStep, _content.AnchoredPosition.Y, 3);

        // Five steps back from two would pass the top; the wheel stops at the edge at once instead
        // of stretching.
        _host.Run.Input.Scroll(5);
        _host.Step();
        Assert.Equal(0, _content.AnchoredPosition.Y, 3);

        _host.Run.Input.Scroll(-100);
        _host.Step();
        Assert.Equal(Bottom, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_tap_on_an_item_still_clicks_it()
    {
        var pressed = new List<Button>();
        Button.AnyPressed += pressed.Add;
        // The view's top lies 300 above the centre, so this point is 250 below it, in the middle
        // of item2, which spans 200 to 300.
        _host.Tap(Screen.Centre + new Vector2(0, ItemHeight / 2));

        Assert.Equal("item2", Assert.Single(pressed).Object.Name);
        Assert.Equal(1, _clicks);
    }
}
