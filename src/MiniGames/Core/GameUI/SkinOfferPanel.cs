using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core.Skins;

namespace MiniGames.Core.GameUI;

/// <summary>
/// The start panel's offer of two new looks: a card with both pictures, each tried for a rewarded ad, and a
/// "No, thanks" that plays on in the level's own look, as a tap beside the card does. It shows only while a level
/// offers looks.
/// </summary>
public static class SkinOfferPanel
{
    private static Vector2 CardSize => new(920, 700);

    /// <summary>The offer, hidden until a level with looks asks for it.</summary>
    public static SceneObject Make()
    {
        var (first, firstIcon) = Option("Option 1", -215);
        var (second, secondIcon) = Option("Option 2", 215);
        var panel = Art.Widgets.Panel.Make("Try New Looks!", CardSize, PillColor.Blue);
        var title = panel.Child("Ribbon").Child("Title").Get<Text>();
        title.AutoShrink = true;
        var noThanks = UIBuilding.Element("No thanks", new Image { Color = Color.Clear }, new Button())
            .Pinned(Anchor.Bottom, new(420, 100), new(0, -10)).Pivoted(Anchor.Bottom)
            .With(UIBuilding.Element("Label", WidgetLook.Label("No, thanks", 56)).Filling());
        panel.Child("Body").With(first, second, noThanks);
        // High on the screen, clear of the objective and the buttons below.
        panel.Rect.AnchoredPosition = new(0, 420);
        panel.Child("Shadow").Get<Image>().TakesInput = false;

        var backdrop = UIBuilding.Element("Backdrop", new Image { Color = Palette.Ink.Faded(0.6f) }, new TapAway()).Filling();
        var card = UIBuilding.Element("Offer").Filling().With(backdrop, panel);
        card.Active = false;

        var offer = UIBuilding.Element("Skin offer").Filling();
        offer.Add(card);
        var selection = offer.Add(new SkinSelection { Skin_1_Icon = firstIcon, Skin_2_Icon = secondIcon, Title = title });
        selection.OnSelectionEnable += () => card.Active = true;
        selection.OnSelectionDisable += () => card.Active = false;
        first.FindBelow<Button>()!.Clicked += selection.BUTTON_Option_1;
        second.FindBelow<Button>()!.Clicked += selection.BUTTON_Option_2;
        noThanks.Get<Button>().Clicked += selection.BUTTON_NoThanks;
        backdrop.Get<TapAway>().Tapped += selection.BUTTON_NoThanks;
        return offer;
    }

    private static (SceneObject Option, Image Icon) Option(string name, float x)
    {
        var icon = new Image { PreserveAspect = true, TakesInput = false };
        var tile = UIBuilding.Element("Tile", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xE3F1FF), Color.Hex(0xC9E0FA), 300, 48, gloss: false)))
            .Pinned(Anchor.Top, new(340, 250), new(0, 0)).Pivoted(Anchor.Top)
            .With(UIBuilding.Element("Picture", icon).Filling(Padding.All(40)));
        var watch = PillButton.Make(PillColor.Yellow, "Try", "🎬", 300, 120).Pinned(Anchor.Bottom, new(300, 120), new(0, 20)).Pivoted(Anchor.Bottom);
        var option = UIBuilding.Element(name).Pinned(Anchor.Top, new(380, 400), new(x, 0)).Pivoted(Anchor.Top).With(tile, watch);
        return (option, icon);
    }
}
