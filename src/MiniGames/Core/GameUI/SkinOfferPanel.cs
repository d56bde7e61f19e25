using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core.Skins;

namespace MiniGames.Core.GameUI;

/// <summary>
/// The skin offer of the start panel: a card above the middle with two new looks, each for a rewarded ad, and a
/// "No, thanks". A tap anywhere else on the dimmed screen declines too, so that the first tap of a player who only
/// wants to play never leaves the level without a look.
/// </summary>
public static class SkinOfferPanel
{
    private const float CardLift = 420;
    private const float Tile = 330;

    /// <summary>The offer, hidden until a level that has looks asks for it.</summary>
    public static SceneObject Make()
    {
        var backdrop = new Button();
        var dim = UIBuilding.Element("Backdrop", new Image { Color = Palette.Ink.Faded(0.55f) }, backdrop).Filling();
        var card = Art.Widgets.Panel.Make("Try New Looks!", new(900, 620), PillColor.Yellow);
        card.Rect.AnchoredPosition = new(0, CardLift);
        var title = card.FindBelow<Text>()!;
        var (first, firstIcon) = Option("Option 1", -Tile / 2 - 30);
        var (second, secondIcon) = Option("Option 2", Tile / 2 + 30);
        card.Child("Body").With(first, second);
        var noThanks = PillButton.Make(PillColor.Blue, "No, thanks", null, 420, 120).Pinned(Anchor.Centre, new(420, 120), new(0, CardLift - 420));

        var offer = new SkinSelection { Skin_1_Icon = firstIcon, Skin_2_Icon = secondIcon, Title = title };
        first.Get<Button>().Clicked += offer.BUTTON_Option_1;
        second.Get<Button>().Clicked += offer.BUTTON_Option_2;
        noThanks.Get<Button>().Clicked += offer.BUTTON_NoThanks;
        backdrop.Clicked += offer.BUTTON_NoThanks;
        return UIBuilding.Element("Skin offer", offer).Filling().With(dim, card, noThanks);
    }

    // A tile with the look's picture over a yellow pill that says what it costs.
    private static (SceneObject Tile, Image Icon) Option(string name, float x)
    {
        var icon = new Image { PreserveAspect = true, TakesInput = false };
        var (top, bottom, lip) = WidgetLook.Of(PillColor.Yellow);
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xFFF6DA), Color.Hex(0xFFE7A6), Tile, 48))).Filling()
            .With(UIBuilding.Element("Picture", icon).Pinned(Anchor.Centre, new(200), new(0, 40)),
                UIBuilding.Element("Price", WidgetLook.Sliced(WidgetLook.Box(top, bottom, 80, 30))).Pinned(Anchor.Bottom, new(220, 80), new(0, 60))
                    .With(UIBuilding.Element("Ad", WidgetLook.Icon("🎬")).Pinned(Anchor.Left, new(56), new(44, 0)),
                        UIBuilding.Element("Free", WidgetLook.Label("Free", 44)).Filling(new Padding(70, 10, 0, 4))));
        var rim = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip.Darker(0.25f), Tile, 48, gloss: false))).Filling();
        rim.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);
        var button = new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) };
        var tile = UIBuilding.Element(name, button).Pinned(Anchor.Centre, new(Tile), new(x, -20)).With(rim, face);
        return (tile, icon);
    }
}
