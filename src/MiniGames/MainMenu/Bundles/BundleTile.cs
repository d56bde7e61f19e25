/*
 * Builds the object trees of the game list in code, with sizes worked out from a tile's width so
 * that pictures keep their proportions. Make assembles the face, picture, lock cover, badges and
 * button, then hands the parts that change to a BundleButton. The tile comes back blank: its Data
 * must be set before Setup and SetPopularityType fill it in, as GameSelectionTab does.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;

namespace MiniGames.MainMenu.Bundles;

/// <summary>The templates of the game list: a shelf, and a tile with its picture, name, badge and padlock.</summary>
public static class BundleTile
{
    /// <summary>
    /// The margin on both sides of the picture and above it, so it is taken twice from the width
    /// and counted twice in the height.
    /// </summary>
    private const float Inset = 14;
    private const float NameHeight = 76;

    /// <summary>The height of a tile for a width.</summary>
    public static float HeightFor(float width) => Inset * 2 + (width - Inset * 2) * TilePictures.Size.Y / TilePictures.Size.X + NameHeight;

    /// <summary>A shelf for two tiles.</summary>
    public static SceneObject Shelf(float width, float tileWidth) => UIBuilding.Element("Shelf").Pinned(Anchor.Top, new(width, HeightFor(tileWidth)));

    /// <summary>A tile of a width; its bundle is set afterwards.</summary>
    public static SceneObject Make(float width)
    {
        // For a width of 428 the picture is 428 - 28 = 400 wide; were it half as tall as wide, the
        // tile would be 28 + 200 + 76 = 304 high, and pictureHeight below gets the 200 back.
        var height = HeightFor(width);
        const float Radius = 40;
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xFFFDF6), Color.Hex(0xEDE4FF), height, Radius))).Filling();
        var lip = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x7B6BD6), Color.Hex(0x5A49B8), height, Radius, gloss: false))).Filling();
        // The lip has the face's size and corner radius but sits lower, so its edge shows beneath
        // the face and hangs below the tile's own height.
        lip.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);
        var pictureHeight = height - Inset * 2 - NameHeight;
        var icon = new Image { TakesInput = false };
        var picture = UIBuilding.Element("Picture", icon).Pinned(Anchor.Top, new(width - Inset * 2, pictureHeight), new(0, -Inset));
        var title = WidgetLook.Label("", 46);
        title.Color = Palette.Ink.Lighter(0.15f);
        title.OutlineWidth = 0;
        title.ShadowColor = Color.Clear;
        title.Weight = FontWeight.Bold;
        var name = UIBuilding.Element("Name", title).Pinned(Anchor.Bottom, new(width - 40, NameHeight), new(0, 6));

        // The cover, padlock and Unlock badge hang under one object, so switching LockIcon shows
        // or hides them together.
        var locked = UIBuilding.Element("Lock", new Image { Sprite = WidgetLook.Box(Palette.Ink.Faded(0.55f), Palette.Ink.Faded(0.75f), pictureHeight, 34, gloss: false), Kind = ImageKind.Sliced, TakesInput = false })
            .Filling()
            .With(
                UIBuilding.Element("Padlock", WidgetLook.Icon("🔒")).Pinned(Anchor.Centre, new(130), new(0, 30)),
                Badge("Unlock", "🎬", PillColor.Yellow, 230).Pinned(Anchor.Centre, new(230, 70), new(0, -70)));
        picture.Add(locked);
        // The three badges share one spot; SetPopularityType must run to leave at most one of them
        // showing.
        var hot = Badge("HOT", "🔥", PillColor.Red, 170).Pinned(Anchor.TopLeft, new(170, 66), new(-10, 16));
        var fresh = Badge("NEW", "✨", PillColor.Green, 170).Pinned(Anchor.TopLeft, new(170, 66), new(-10, 16));
        var vip = Badge("VIP", "👑", PillColor.Blue, 170).Pinned(Anchor.TopLeft, new(170, 66), new(-10, 16));
        face.With(picture, name, hot, fresh, vip);

        // A press sinks the face 2 units less than the lip's offset, so a sliver of the lip stays
        // visible.
        var button = new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) };
        // Starts disabled, so the tile looks and reacts normally until Setup enables the group for
        // a bundle that cannot be played.
        var group = new CanvasGroup { Alpha = 0.55f, Interactable = false, Enabled = false };
        var tile = UIBuilding.Element("Tile", button, group).Pinned(Anchor.Left, new(width, height)).With(lip, face);
        tile.Add(new BundleButton
        {
            Btn = button,
            Icon = icon,
            Title = title,
            LockIcon = locked,
            HotIcon = hot,
            VipIcon = vip,
            NewIcon = fresh,
            CanvasGrp = group,
        });
        return tile;
    }

    private static SceneObject Badge(string label, string icon, PillColor colour, float width)
    {
        // Half of this height is the corner radius, which gives the badge round ends. The group
        // lets presses pass through to the tile's button.
        const float Height = 66;
        var (top, bottom, lip) = WidgetLook.Of(colour);
        var text = WidgetLook.Label(label, 36);
        text.OutlineWidth = 4;
        return UIBuilding.Element(label, new CanvasGroup { BlocksRaycasts = false }).With(
            UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip, Height, Height / 2, gloss: false))).Filling(new Padding(0, 0, 6, -6)),
            UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(top, bottom, Height, Height / 2))).Filling(),
            UIBuilding.Element("Icon", WidgetLook.Icon(icon)).Pinned(Anchor.Left, new(52), new(8, 2)),
            UIBuilding.Element("Label", text).Filling(new Padding(56, 12, 4, 8)));
    }
}
