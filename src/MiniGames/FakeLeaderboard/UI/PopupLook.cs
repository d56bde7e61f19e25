/*
 * Builds the object tree of the ranking popup once and leaves filling and moving it to Popup. Make
 * lays a card over a shade, has Row build each line of the list, and hands the pieces that change
 * later to a single Popup. Row in turn gives its labels and images to an Item and two Counters, so
 * the texts written here stand only until those write their own.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;

namespace MiniGames.FakeLeaderboard.UI;

/// <summary>The popup's template: a card over a shade, five rows of the ranking and the stars of the level.</summary>
public static class PopupLook
{
    /// <summary>
    /// With five rows the player lands on index 2 whether rising (2) or falling (5 - 3 = 2), unless
    /// the new rank is 1 or 2.
    /// </summary>
    private const int Rows = 5;
    private const float RowHeight = 130;
    private const float RowGap = 14;
    private const float Width = 900;

    /// <summary>Builds the popup on a canvas of its own, above the level's panels.</summary>
    public static SceneObject Make(LeaderBoardData data)
    {
        var canvas = UIBuilding.Canvas("Leaderboard", sortOrder: 15);
        var card = Art.Widgets.Panel.Make(data.PopupTitle, new(Width + 60, 1180), PillColor.Blue);
        // Looked up before the rows join the card, since their labels are Texts too.
        var title = card.FindBelow<Text>()!;
        var list = UIBuilding.Element("List", new Mask()).Pinned(Anchor.Top, new(Width, Rows * (RowHeight + RowGap)), new(0, -40));
        var content = UIBuilding.Element("Content").Filling();
        list.Add(content);
        var items = new Item[Rows];
        for (var i = 0; i < Rows; i++)
        {
            var row = Row(out items[i]);
            // Rows step down by 144, from 0 to -576, in the order of the ranks Popup assigns by
            // index. They hang on the content, so sliding it moves them together.
            content.Add(row.Pinned(Anchor.Top, new(Width - 20, RowHeight), new(0, -i * (RowHeight + RowGap))));
        }

        var won = WidgetLook.Label("0", 90);
        var wonRow = UIBuilding.Element("Won").Pinned(Anchor.Bottom, new(500, 150), new(0, 15)).With(
            UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Left, new(130), new(5, 0)),
            UIBuilding.Element("Number", won).Filling(new Padding(150, 0, 0, 0)));
        var rewarded = UIBuilding.Element("Rewarded").Pinned(Anchor.Bottom, new(400, 130), new(0, 25));
        card.Child("Body").With(list, wonRow, rewarded);

        var shade = UIBuilding.Element("Shade", new Image { Color = Palette.Ink.Faded(0.6f) }).Filling();
        // Only this holder is scaled, so the shade keeps its full size while the card grows.
        var scaled = UIBuilding.Element("Popup").Filling().With(card.Pinned(Anchor.Centre, new(Width + 60, 1180), new(0, 60)));
        var popup = new Popup
        {
            Data = data,
            Title = title,
            AllLeaders = items,
            PopupTransform = scaled.Transform,
            ContentRect = content.Rect,
            WonStars = won,
            RewardedStars = rewarded,
        };
        // Popup sits on the canvas itself, so switching its object off hides the shade as well.
        return canvas.With(shade, scaled).With(popup);
    }

    private static SceneObject Row(out Item item)
    {
        var backing = WidgetLook.Sliced(WidgetLook.Box(Color.White, Color.Hex(0xEEE8FF), RowHeight, 36, gloss: false));
        var place = Dark(WidgetLook.Label("#1", 56));
        var name = Dark(WidgetLook.Label("Name", 52, TextAlign.Left));
        var stars = Dark(WidgetLook.Label("0", 50, TextAlign.Right));
        var icon = new Image { PreserveAspect = true, TakesInput = false };
        var content = UIBuilding.Element("Content").Filling().With(
            UIBuilding.Element("Place", place).Pinned(Anchor.Left, new(150, RowHeight), new(10, 0)),
            UIBuilding.Element("Flag", icon).Pinned(Anchor.Left, new(90), new(170, 0)),
            UIBuilding.Element("Name", name).Pinned(Anchor.Left, new(360, RowHeight), new(280, 0)),
            UIBuilding.Element("Stars", stars).Pinned(Anchor.Right, new(150, RowHeight), new(-90, 0)),
            UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Right, new(70), new(-15, 0)));
        var row = UIBuilding.Element("Row", backing).With(content);
        // Each number needs its own Counter, because TwAnimation runs one animation a behaviour
        // and rank and stars count together.
        item = row.Add(new Item
        {
            Content = content,
            Backing = backing,
            Icon = icon,
            Username = name,
            PlaceCounter = row.Add(new Counter { Label = place, Format = "#{0}" }),
            StarCounter = row.Add(new Counter { Label = stars }),
        });
        return row;
    }

    /// <summary>
    /// Restyles the given label in place and returns it.
    /// </summary>
    private static Text Dark(Text text)
    {
        text.Color = Palette.Ink.Lighter(0.15f);
        text.OutlineWidth = 0;
        text.ShadowColor = Color.Clear;
        text.Weight = FontWeight.Bold;
        return text;
    }
}
