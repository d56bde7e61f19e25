using MiniGames.Art;
using MiniGames.Art.Widgets;

namespace MiniGames.Core.GameUI;

/// <summary>
/// The settings pop-up on a canvas of its own: a dimmed backdrop and a card with the music, sounds and vibration
/// switches, the privacy link and a close button. Shown by activating the object that <see cref="Make"/> returns
/// beside the canvas.
/// </summary>
public static class SettingsPopup
{
    /// <summary>Draw order of the pop-up, above the level's panels and below the rating and ad screens.</summary>
    public const int SortOrder = 700;

    private const float RowHeight = 140;

    /// <summary>The pop-up's canvas and, hidden, the object that opens the panel whenever it is shown.</summary>
    public static (SceneObject Canvas, SceneObject Opener) Make()
    {
        var card = Art.Widgets.Panel.Make("Settings", new(820, 860));
        var body = card.Child("Body");
        var (music, musicOn, musicOff) = Switch(body, "🎵", "Music", 0);
        var (sounds, soundsOn, soundsOff) = Switch(body, "🔊", "Sounds", 1);
        var (haptic, hapticOn, hapticOff) = Switch(body, "📳", "Vibration", 2);
        var privacy = PillButton.Make(PillColor.Blue, "Privacy", "📄", 440, 130).Pinned(Anchor.Bottom, new(440, 130), new(0, 30));
        var close = RoundButton.Make("✖️", PillColor.Red, 120).Pinned(Anchor.TopRight, new(120), new(30, 30));
        body.With(privacy);
        card.With(close);

        var backdrop = UIBuilding.Element("Backdrop", new Image { Color = Palette.Ink.Faded(0.6f) }).Filling();
        var opener = UIBuilding.Element("Settings").Filling().With(backdrop, card);
        opener.Add(new SettingsPanel
        {
            MusicButton = music,
            SoundsButton = sounds,
            HapticButton = haptic,
            CloseButton = close.Get<Button>(),
            PpButton = privacy.Get<Button>(),
            MusicOn = musicOn,
            MusicOff = musicOff,
            SoundsOn = soundsOn,
            SoundsOff = soundsOff,
            HapticOn = hapticOn,
            HapticOff = hapticOff,
            Settings = backdrop,
            Panel = card.Transform,
        });
        opener.Active = false;
        return (UIBuilding.Canvas("Settings popup", SortOrder).With(opener), opener);
    }

    // A row: the setting's emoji and name on the left, its switch on the right showing ON or OFF.
    private static (Button Button, SceneObject On, SceneObject Off) Switch(SceneObject body, string icon, string name, int row)
    {
        var y = -10 - row * (RowHeight + 24);
        var label = WidgetLook.Label(name, 60, TextAlign.Left);
        body.With(
            UIBuilding.Element(icon, WidgetLook.Icon(icon)).Pinned(Anchor.TopLeft, new(110), new(10, y - (RowHeight - 110) / 2)),
            UIBuilding.Element(name, label).Pinned(Anchor.TopLeft, new(300, RowHeight), new(140, y)));
        var on = Face("On", PillColor.Green, "ON");
        var off = Face("Off", PillColor.Red, "OFF");
        var faces = UIBuilding.Element("Faces").Filling().With(on, off);
        var lip = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(WidgetLook.Ink, WidgetLook.Ink, 120, 40, gloss: false))).Filling();
        lip.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);
        var button = new Button { Face = faces.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) };
        body.With(UIBuilding.Element($"{name} switch", button).Pinned(Anchor.TopRight, new(230, 120), new(-10, y - (RowHeight - 120) / 2)).With(lip, faces));
        return (button, on, off);
    }

    private static SceneObject Face(string name, PillColor colour, string text)
    {
        var (top, bottom, _) = WidgetLook.Of(colour);
        return UIBuilding.Element(name, WidgetLook.Sliced(WidgetLook.Box(top, bottom, 120, 40))).Filling()
            .With(UIBuilding.Element("Label", WidgetLook.Label(text, 56)).Filling(new Padding(16, 16, 0, 8)));
    }
}
