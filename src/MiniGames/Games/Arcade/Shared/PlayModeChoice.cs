using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.Shared;

/// <summary>
/// The choice between playing by voice and by touch, above the start panel's objective: a green voice pill and a
/// blue touch pill, and the message that shows for a moment when no microphone can be heard. It steps aside while the
/// look offer is open and goes once play begins; a tap elsewhere starts by touch, as the start panel always does.
/// </summary>
public sealed class PlayModeChoice : Behaviour
{
    // Above the gameplay UI, whose touch surface would otherwise take the presses.
    private const int SortOrder = 12;
    private const float RowHeight = Services.BannerStrip.Height + 100 + 340;

    private Level? _level;
    private bool _started;

    /// <summary>The voice pill.</summary>
    public required Button Voice { get; init; }

    /// <summary>The touch pill.</summary>
    public required Button Touch { get; init; }

    /// <summary>The two pills together.</summary>
    public required SceneObject Row { get; init; }

    /// <summary>The "no microphone" message.</summary>
    public required SceneObject ErrorToast { get; init; }

    /// <summary>The choice on its own canvas, with <paramref name="voiceLabel"/> on the voice pill.</summary>
    public static SceneObject Build(string voiceLabel)
    {
        var voice = PillButton.Make(PillColor.Green, voiceLabel, "🎤", 400, 136).Pinned(Anchor.Bottom, new(400, 136), new(-230, 0));
        var touch = PillButton.Make(PillColor.Blue, "Touch", "👆", 400, 136).Pinned(Anchor.Bottom, new(400, 136), new(230, 0));
        var row = UIBuilding.Element("Modes").Pinned(Anchor.Bottom, new(860, 136), new(0, RowHeight)).With(voice, touch);

        var message = WidgetLook.Label("No microphone found", 56);
        var toast = UIBuilding.Element("No microphone", WidgetLook.Sliced(WidgetLook.Box(Palette.Red, Palette.Red.Darker(0.2f), 120, 48)))
            .Pinned(Anchor.Centre, new(760, 130), new(0, 120))
            .With(UIBuilding.Element("Text", message).Filling(Padding.All(16)));
        toast.Active = false;

        var canvas = UIBuilding.Canvas("Play mode", SortOrder).With(row, toast);
        canvas.Add(new PlayModeChoice { Voice = voice.FindBelow<Button>()!, Touch = touch.FindBelow<Button>()!, Row = row, ErrorToast = toast });
        return canvas;
    }

    protected override void OnStart()
    {
        _level = GameManager.Level;
        _level?.OnLevelStart += Started;
        if (GameManager.Instance?.UI.Widgets.SkinSelection is { } offer)
        {
            offer.OnSelectionEnable += Hide;
            offer.OnSelectionDisable += Show;
        }
    }

    protected override void OnDestroyed()
    {
        _level?.OnLevelStart -= Started;
        if (GameManager.Instance?.UI.Widgets.SkinSelection is { } offer)
        {
            offer.OnSelectionEnable -= Hide;
            offer.OnSelectionDisable -= Show;
        }
    }

    private void Hide() => Row.Active = false;

    private void Show() => Row.Active = !_started;

    private void Started()
    {
        _started = true;
        Hide();
    }
}
