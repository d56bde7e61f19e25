namespace MiniGames.Art.Widgets;

/// <summary>The chunky gradient button of every screen: a face on a darker lip, an emoji and a label.</summary>
public static class PillButton
{
    /// <summary>A button of a colour, with a label and, if given, an emoji before it; wire its <see cref="Button.Clicked"/>.</summary>
    public static SceneObject Make(PillColor colour, string label, string? icon = null, float width = 400, float height = 136)
    {
        var (top, bottom, lip) = WidgetLook.Of(colour);
        var radius = height * 0.32f;
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(top, bottom, height, radius))).Filling();
        var iconSize = height * 0.6f;
        var textInset = icon is null ? new Padding(24, 24, 0, 8) : new Padding(iconSize + 40, 24, 0, 8);
        face.With(UIBuilding.Element("Label", WidgetLook.Label(label, height * 0.42f)).Filling(textInset));
        if (icon is not null)
            face.With(UIBuilding.Element("Icon", WidgetLook.Icon(icon)).Pinned(Anchor.Left, new(iconSize), new(36 + iconSize / 2 - iconSize / 2, 2)).Pivoted(Anchor.Left));

        var lipBox = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip.Darker(0.25f), height, radius, gloss: false)))
            .Filling();
        lipBox.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);

        var button = new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) };
        return UIBuilding.Element($"{colour}Button", button).Pinned(Anchor.Centre, new(width, height)).With(lipBox, face);
    }
}
