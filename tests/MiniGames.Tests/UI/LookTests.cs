/*
 * Builds whole screens out of the ready-made widgets, runs frames, saves a PNG of the result for a
 * person to look at, and asserts a few positions and alphas. Each test sets the window shape with
 * Screen.Fit before building its canvas, and steps the host before reading OnScreen or drawing,
 * because both depend on a finished layout. The pictures go to a "pictures" folder beside the test
 * binaries.
 */
using MiniGames.Art.Widgets;

namespace MiniGames.Tests.UI;

public sealed class LookTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(432, 1080)]
    public void The_top_bar_and_the_bottom_buttons_draw_at_any_shape(int windowWidth, int windowHeight)
    {
        Screen.Fit(windowWidth, windowHeight);
        var canvas = UIBuilding.Canvas("HUD").With(
            RoundButton.Make("🏠").Pinned(Anchor.TopLeft, new(140), new(40, -40)).Pivoted(Anchor.TopLeft),
            UIBuilding.Element("Title", WidgetLook.Label("Level - 07", 88)).Filling(new Padding(200, 320, 44, 0)),
            HeartRow.Make(3).Pinned(Anchor.Top, new(0, 88), new(0, -180)).Pivoted(Anchor.Top),
            CounterPill.Make("⭐", 140).Pinned(Anchor.TopRight, new(240, 104), new(-40, -44)).Pivoted(Anchor.TopRight),
            UIBuilding.Element("Hint", WidgetLook.Label("Tap a car to drive it out", 64)).Filling(new Padding(40, 40, 0, 300)),
            PillButton.Make(PillColor.Yellow, "Skip", "🎬"),
            PillButton.Make(PillColor.Green, "Help", "💡"));
        // Replaces the Filling above. The width is the screen's less 520 and the centre lies 60
        // left of the middle, so the title starts at 200 and ends 320 short of the right edge.
        // That clears the round button, which ends at 180, and the counter, which starts 280 from
        // the right.
        canvas.Child("Title").Rect.Set(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-520, 120), new(-60, -44));
        canvas.Child("Hint").Rect.Set(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(-80, 100), new(0, 300));
        // The anchors are fractions of the canvas width: each button takes 42 percent, with 4
        // percent between them, so the pair fits any shape. Their tops lie at 110 + 136 = 246,
        // below the hint at 300.
        canvas.Child("YellowButton").Rect.Set(new(0.06f, 0), new(0.48f, 0), Anchor.Bottom, new(0, 136), new(0, 110));
        canvas.Child("GreenButton").Rect.Set(new(0.52f, 0), new(0.94f, 0), Anchor.Bottom, new(0, 136), new(0, 110));
        Scene.Add(canvas);
        _host.Step();

        var list = new DrawList();
        _host.Run.Draw(list);
        // The scale makes the picture as tall as the window.
        ScreenPicture.Save(list, Path.Combine(AppContext.BaseDirectory, "pictures", $"top-bar-{windowWidth}x{windowHeight}.png"),
            windowHeight / (float)Screen.Height);

        Assert.True(list.Screen.Batches.Length > 10);
        var home = canvas.Child("RoundButton").Rect.OnScreen;
        // Y grows upwards, so the lower edge is the height less the 40 margin and the button's own
        // 140.
        Assert.Equal(new Vector2(40, Screen.Height - 40 - 140), home.Min);
        var counter = canvas.Child("Counter").Rect.OnScreen;
        Assert.Equal(Screen.Width - 40, counter.Max.X, 3);
    }

    [Fact]
    public void A_panel_a_toast_and_a_spotlight_show_and_the_toast_fades_away()
    {
        Screen.Fit(540, 960);
        var panel = Panel.Make("Settings", new(820, 900)).Pinned(Anchor.Centre, new(820, 900), new(0, 120));
        var rows = UIBuilding.Element("Rows", new ColumnLayout { Spacing = 28, Alignment = Anchor.Top }).Filling();
        rows.With(
            PillButton.Make(PillColor.Green, "Music", "🎵", 560),
            PillButton.Make(PillColor.Blue, "Sounds", "🔔", 560),
            PillButton.Make(PillColor.Red, "Close", null, 560));
        panel.Child("Body").With(rows);
        var timer = new Image { Kind = ImageKind.Filled, Fill = FillMethod.Radial, FillAmount = 0.7f, Sprite = Emoji.Sprite("⭐") };
        var spotlight = new CutOut();
        var toast = Toast.Make();
        // Later children lie on top: the spotlight covers the panel and the timer, and the toast
        // stays above the spotlight.
        var canvas = UIBuilding.Canvas("Menu").With(
            panel,
            UIBuilding.Element("Timer", timer).Pinned(Anchor.Bottom, new(160), new(0, 420)),
            UIBuilding.Element("Spotlight", spotlight).Filling(),
            toast.Pinned(Anchor.Bottom, new(960, 96), new(0, 200)));
        Scene.Add(canvas);
        _host.Step();
        // Needs the step above, since the hole is placed from the timer's laid-out rectangle.
        spotlight.Around(canvas.Child("Spotlight").Rect, canvas.Child("Timer").Rect);

        toast.Get<Toast>().Show("Tap the star to <color=#FFD84A>start</color>!", seconds: 1);
        _host.RunFor(0.5f);
        // Half a second in, the toast is fully opaque, so the picture below includes it.
        Assert.Equal(1, toast.Get<CanvasGroup>().Alpha);

        var list = new DrawList();
        _host.Run.Draw(list);
        ScreenPicture.Save(list, Path.Combine(AppContext.BaseDirectory, "pictures", "panel.png"));

        // Brings the total to 1.5 seconds, past the one second of showing and the fade.
        _host.RunFor(1);
        Assert.Equal(0, toast.Get<CanvasGroup>().Alpha);
    }
}
