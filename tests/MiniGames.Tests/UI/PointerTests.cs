/*
 * Drives presses, moves and releases through the host and checks which button reacts, using
 * canvases that overlap, cover, block or pause. Input is handed to the host's run and takes effect
 * in the next stepped frame, so every stage of a gesture gets its own step. AddButton supplies
 * buttons with live click counts, and TouchField records what game code sees in the frame of a
 * press. Coordinates count from the bottom left of the screen.
 */
namespace MiniGames.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = UIBuilding.Canvas("canvas");

    public PointerTests() => Scene.Add(_canvas);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_goes_to_the_topmost_element_and_a_click_needs_the_release_over_it()
    {
        // This button spans 300 to 700 and the next 500 to 700 on both axes, so (600, 600) hits
        // both while (400, 400) hits only this one. The one added later lies on top.
        var (under, underClicks) = AddButton("under", new(500, 500), new(400, 400));
        var (over, overClicks) = AddButton("over", new(600, 600), new(200, 200));
        var pressed = new List<Button>();
        // One handler on the class hears the presses of both buttons, which gives their order.
        Button.AnyPressed += pressed.Add;

        _host.Tap(new(600, 600));
        _host.Tap(new(400, 400));
        Assert.Equal((1, 1), (overClicks(), underClicks()));
        Assert.Equal([over, under], pressed);

        // Dragged off and released elsewhere: no click, not even for the element it was released on.
        _host.Drag(new(600, 600), new(400, 400));
        Assert.Equal((1, 1), (overClicks(), underClicks()));

        // Off and back on again before the release: it clicks.
        _host.Run.Input.Press(new(600, 600));
        _host.Step();
        _host.Run.Input.Move(new(100, 100));
        _host.Step();
        // Back inside the button but not at the point of the press: only the element counts.
        _host.Run.Input.Move(new(610, 590));
        _host.Step();
        _host.Run.Input.Release(new(610, 590));
        _host.Step();
        Assert.Equal((2, 1), (overClicks(), underClicks()));
    }

    [Fact]
    public void A_held_button_sinks_and_rises_again()
    {
        var (button, _) = AddButton("button", new(500, 500), new(200, 100));
        // Lays the button out, so that its resting rectangle can be read.
        _host.Step();
        var rest = button.Object.Rect.OnScreen;

        // Layout comes before the pointer in a frame, so the sunk face shows from the next layout on.
        _host.Run.Input.Press(new(500, 500));
        _host.Step(2);
        Assert.True(button.IsPressed);
        Assert.Equal(rest.Min + button.SinkOffset, button.Object.Rect.OnScreen.Min);

        _host.Run.Input.Release(new(500, 500));
        _host.Step(2);
        Assert.False(button.IsPressed);
        Assert.Equal(rest, button.Object.Rect.OnScreen);
    }

    [Theory]
    [InlineData("covered by a panel", true)]
    [InlineData("in a group that is not interactable", false)]
    [InlineData("not interactable itself", false)]
    public void A_button_that_a_panel_covers_or_that_may_not_act_does_not_click(string situation, bool panel)
    {
        var (button, clicks) = AddButton("button", new(500, 500), new(200, 100));
        // The flag selects the covering panel; otherwise the wording of the situation decides
        // which of the two switches is turned off.
        if (panel)
            _canvas.With(UIBuilding.Element("panel", new Image()).Filling());
        else if (situation.Contains("group"))
            button.Object.Add(new CanvasGroup { Interactable = false });
        else
            button.Interactable = false;

        _host.Run.Input.Press(new(500, 500));
        _host.Step();

        Assert.False(button.IsPressed);
        // A button that may not act still counts as UI under the pointer, so the press does not
        // fall through to the game.
        Assert.True(Canvas.IsPointerOverUI);
        _host.Run.Input.Release(new(500, 500));
        _host.Step();
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void A_group_that_does_not_block_lets_presses_through_and_the_touch_field_sees_them()
    {
        var (_, clicks) = AddButton("button", new(500, 500), new(200, 100));
        _canvas.With(UIBuilding.Element("hint", new Image(), new CanvasGroup { BlocksRaycasts = false }).Filling());
        var overAtPress = new List<bool>();
        Scene.Add(new SceneObject("field").With(new TouchField(overAtPress)));

        // The hint covers both points but blocks neither. The first tap finds the button beneath
        // it, the second finds no UI at all.
        _host.Tap(new(500, 500));
        _host.Tap(new(100, 1800));

        Assert.Equal(1, clicks());
        Assert.Equal([true, false], overAtPress);
    }

    [Fact]
    public void A_canvas_of_a_higher_order_lies_on_top_and_buttons_answer_while_paused()
    {
        var (_, lowerClicks) = AddButton("lower", new(500, 500), new(200, 100));
        var upper = new Button();
        var upperClicks = 0;
        upper.Clicked += () => upperClicks++;
        // Without Pivoted the anchor serves as pivot too, so this button spans 500 to 700 by 500
        // to 600. The tap lands exactly on its bottom left corner, which counts as inside.
        Scene.Add(UIBuilding.Canvas("later", sortOrder: 1)
            .With(UIBuilding.Element("upper", new Image(), upper).Pinned(Anchor.BottomLeft, new(200, 100), new(500, 500))));
        // Order 2 beats 1, although the other canvas was added later.
        _canvas.Get<Canvas>().SortOrder = 2;

        Application.Pause();
        _host.Tap(new(500, 500));
        Application.Resume();
        Assert.Equal((0, 1), (upperClicks, lowerClicks()));

        _canvas.Get<Canvas>().SortOrder = 0;
        _host.Tap(new(500, 500));
        Assert.Equal((1, 1), (upperClicks, lowerClicks()));
    }

    /// <summary>
    /// Places the button by its centre. The count is a captured local, so it is returned as a
    /// function that reads the current value; a plain int would stay at 0.
    /// </summary>
    private (Button Button, Func<int> Clicks) AddButton(string name, Vector2 centre, Vector2 size)
    {
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        _canvas.With(UIBuilding.Element(name, new Image(), button)
            .Pinned(Anchor.BottomLeft, size, centre).Pivoted(Anchor.Centre));
        return (button, () => clicks);
    }

    /// <summary>
    /// Sits outside the canvas, as game code would, and notes for each press whether the UI lay
    /// under it.
    /// </summary>
    private sealed class TouchField(List<bool> overAtPress) : Behaviour
    {
        protected override void OnFrame()
        {
            if (Pointer.WentDown)
                overAtPress.Add(Canvas.IsPointerOverUI);
        }
    }
}
