namespace MiniGames.Art.Widgets;

/// <summary>A square button with round corners and one emoji, as the way home in a corner of the screen.</summary>
public static class RoundButton
{
    /// <summary>A button of a colour showing an emoji; wire its <see cref="Button.Clicked"/>.</summary>
    public static SceneObject Make(string icon, PillColor colour = PillColor.Blue, float size = 140)
    {
        var (top, bottom, lip) = WidgetLook.Of(colour);
        var radius = size * 0.28f;
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(top, bottom, size, radius)))
            .Filling()
            .With(UIBuilding.Element("Icon", WidgetLook.Icon(icon)).Filling(Padding.All(size * 0.18f)));
        var lipBox = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip.Darker(0.25f), size, radius, gloss: false)))
            .Filling();
        lipBox.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);

        return UIBuilding.Element("RoundButton", new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) })
            .Pinned(Anchor.Centre, new(size))
            .With(lipBox, face);
    }
}
