/*
 * Tries the widgets on a canvas in a headless run, with presses sent through the input and time
 * moved on by steps. Each change needs at least one step before its effect on the layout, the
 * colours or the events can be read.
 */
using MiniGames.Art.Widgets;

namespace MiniGames.Tests.Art.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Fields are set up in the order they are written, so this must stay below the host, whose
    /// scene the canvas joins.
    /// </summary>
    private readonly SceneObject _canvas = Scene.Add(UIBuilding.Canvas("canvas"));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(PillColor.Green)]
    [InlineData(PillColor.Red)]
    public void A_pill_button_sinks_its_face_onto_the_lip_and_clicks_on_release(PillColor colour)
    {
        var pill = _canvas.Add(PillButton.Make(colour, "Go", "💡"));
        var clicks = 0;
        pill.Get<Button>().Clicked += () => clicks++;
        // The layout is needed before the resting places can be read.
        _host.Step();
        var (face, lip) = (pill.Child("Face").Rect.OnScreen, pill.Child("Lip").Rect.OnScreen);

        _host.Run.Input.Press(Screen.Centre);
        _host.Step(2);
        // The face sinks by the height of the lip less 2, so a thin edge of the lip stays in view.
        // The lip itself must not move.
        Assert.Equal(face.Min.Y - WidgetLook.Lip + 2, pill.Child("Face").Rect.OnScreen.Min.Y);
        Assert.Equal(lip, pill.Child("Lip").Rect.OnScreen);
        Assert.Equal(0, clicks);

        _host.Run.Input.Release(Screen.Centre);
        _host.Step(2);
        Assert.Equal(face, pill.Child("Face").Rect.OnScreen);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_heart_row_fades_the_lives_that_are_lost()
    {
        var row = _canvas.Add(HeartRow.Make(3)).Get<HeartRow>();
        _host.Step();

        row.Lives = 1;
        _host.RunFor(0.5f);

        // The first heart stays full for the one life left, and the lost ones stay visible at 0.3.
        Assert.Equal([1f, 0.3f, 0.3f], row.Hearts.Select(heart => heart.Color.A));
    }
}
