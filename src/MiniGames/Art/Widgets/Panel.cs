/*
 * Builds a panel as five sibling layers under one root of the given size, all sized from the two
 * constants in the method, so that callers only fill the body.
 */
namespace MiniGames.Art.Widgets;

/// <summary>A rounded card on a soft shadow, with its title on a ribbon across the top.</summary>
public static class Panel
{
    /// <summary>A panel; put its contents under the child named "Body".</summary>
    public static SceneObject Make(string title, Vector2 size, PillColor ribbon = PillColor.Blue)
    {
        const float Radius = 56;
        const float RibbonHeight = 120;
        var (top, bottom, lip) = WidgetLook.Of(ribbon);
        // The shadow picture keeps a margin of twice its blur, 2 * 28 = 56, so growing it by the
        // radius lines its shape up with the card.
        var shadow = UIBuilding.Element("Shadow", WidgetLook.Sliced(WidgetLook.Shadow(Radius))).Filling(Padding.All(-Radius));
        shadow.Rect.AnchoredPosition = new(0, -18);
        // Painted at the panel's full height because the box is made to stretch only sideways.
        var card = UIBuilding.Element("Card", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xFFFDF6), Color.Hex(0xF1E9DA), size.Y, Radius, gloss: false)))
            .Filling();
        // Same size as the ribbon's face but 12 units lower, so only a strip shows beneath it.
        var ribbonLip = UIBuilding.Element("RibbonLip", WidgetLook.Sliced(WidgetLook.Box(lip, lip, RibbonHeight, RibbonHeight * 0.3f, gloss: false)))
            .Pinned(Anchor.Top, new(size.X * 0.8f, RibbonHeight), new(0, RibbonHeight / 2 - WidgetLook.Lip));
        var ribbonFace = UIBuilding.Element("Ribbon", WidgetLook.Sliced(WidgetLook.Box(top, bottom, RibbonHeight, RibbonHeight * 0.3f)))
            .Pinned(Anchor.Top, new(size.X * 0.8f, RibbonHeight), new(0, RibbonHeight / 2))
            .With(UIBuilding.Element("Title", WidgetLook.Label(title, 64)).Filling(new Padding(24, 24, 0, 8)));
        // The top inset is 120 / 2 + 32 = 92, which follows the ribbon's height.
        var body = UIBuilding.Element("Body").Filling(new Padding(48, 48, RibbonHeight / 2 + 32, 48));
        // Order matters: later children cover earlier ones.
        return UIBuilding.Element("Panel").Pinned(Anchor.Centre, size).With(shadow, card, ribbonLip, ribbonFace, body);
    }
}
