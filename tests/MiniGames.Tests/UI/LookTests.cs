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
        canvas.Child("Title").Rect.Set(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-520, 120), new(-60, -44));
        canvas.Child("Hint").Rect.Set(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(-80, 100), new(0, 300));
        canvas.Child("YellowButton").Rect.Set(new(0.06f, 0), new(0.48f, 0), Anchor.Bottom, new(0, 136), new(0, 110));
        canvas.Child("GreenButton").Rect.Set(new(0.52f, 0), new(0.94f, 0), Anchor.Bottom, new(0, 136), new(0, 110));
        Scene.Add(canvas);
        _host.Step();

        var list = new DrawList();
        _host.Run.Draw(list);
        ScreenPicture.Save(list, Path.Combine(AppContext.BaseDirectory, "pictures", $"top-bar-{windowWidth}x{windowHeight}.png"),
            windowHeight / (float)Screen.Height);

        Assert.True(list.Screen.Batches.Length > 10);
        var home = canvas.Child("RoundButton").Rect.OnScreen;
        Assert.Equal(new Vector2(40, Screen.Height - 40 - 140), home.Min);
        var counter = canvas.Child("Counter").Rect.OnScreen;
        Assert.Equal(Screen.Width - 40, counter.Max.X, 3);
    }
}
