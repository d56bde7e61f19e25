/*
 * Builds the element trees of the house ads and works out where they lie, keeping no state between
 * calls. FullScreen, Banner and MRec each return an unattached canvas with its buttons already
 * looked up; the caller adds the canvas to the scene and listens for the clicks. BannerArea and
 * MRecArea turn the current screen size into a rectangle, and Place puts a new view there through
 * Move, which HouseAdView calls again when the ad is moved later. Rectangles count from the bottom
 * left with y going up, so a larger y is higher.
 */
using MiniGames.Art.Widgets;
using MiniGames.Platform;

namespace MiniGames.Services.HouseAds;

/// <summary>Builds the three faces of a house ad: the full screen, the banner in its strip and the medium rectangle.</summary>
internal static class HouseAdLayout
{
    /// <summary>The canvas order of banners and medium rectangles: over the game's screens, under full-screen ads.</summary>
    public const int ViewSortOrder = 900;

    /// <summary>The medium rectangle's size in logical pixels.</summary>
    public static readonly Vector2 MRecSize = new(720, 600);

    /// <summary>
    /// Gap kept on all sides of the card, so the card is 24 less than the strip in height.
    /// </summary>
    private const float BannerMargin = 12;
    /// <summary>
    /// The cap takes effect only on screens wider than 1056 + 2 * 12 = 1080; narrower ones are
    /// filled up to the margins.
    /// </summary>
    private const float BannerWidest = 1056;
    /// <summary>
    /// How far the hero's centre lies above the middle of the screen. Sunburst, glow and sparkles
    /// add it to their offsets and so move with the hero; title, tagline and stars do not. At 250
    /// the 560 hero reaches from 530 above the middle to 30 below it, clear of the title, whose top
    /// is 105 below.
    /// </summary>
    private const float HeroHeight = 250;

    /// <summary>A full-screen ad for a game, with its close and play buttons, and a countdown if it is rewarded.</summary>
    public static FullScreenLayout FullScreen(HouseAdGame game, bool rewarded)
    {
        var root = UIBuilding.Canvas("HouseAd", HouseAdScreen.SortOrder);
        // Order matters: the sky fills the canvas and has to come first, with sunburst, glow and
        // hero laid over it in turn.
        root.With(
            UIBuilding.Element("Sky", HouseAdArt.Sky(game)).Filling(),
            UIBuilding.Element("Sunburst", HouseAdArt.Sunburst()).Pinned(Anchor.Centre, new(1700), new(0, HeroHeight)),
            UIBuilding.Element("Glow", HouseAdArt.Glow()).Pinned(Anchor.Centre, new(820), new(0, HeroHeight)),
            UIBuilding.Element("Hero", WidgetLook.Icon(game.Emoji)).Pinned(Anchor.Centre, new(560), new(0, HeroHeight)),
            Sparkle("✨", 130, new(-330, HeroHeight + 330)),
            Sparkle("🎉", 120, new(320, HeroHeight + 290)),
            Sparkle("⭐", 96, new(-340, HeroHeight - 250)),
            Sparkle("💖", 90, new(350, HeroHeight - 230)),
            UIBuilding.Element("Title", HouseAdArt.Line(game.Name, 124)).Pinned(Anchor.Centre, new(960, 170), new(0, -190)),
            UIBuilding.Element("Tagline", HouseAdArt.Line(game.Tagline, 60, wrap: true)).Pinned(Anchor.Centre, new(860, 170), new(0, -360)),
            Stars(new(0, -510)),
            Tag());

        var play = PillButton.Make(game.Button, "Play free", "▶️", 660, 172);
        play.Rect.Set(Anchor.Bottom, Anchor.Bottom, Anchor.Centre, new(660, 172), new(0, 280));
        var close = CloseButton();
        close.Rect.Set(Anchor.TopRight, Anchor.TopRight, Anchor.Centre, new(112), new(-92, -100));
        root.With(play, close,
            UIBuilding.Element("Footer", HouseAdArt.Line("Free in Mini Games", 44)).Pinned(Anchor.Bottom, new(700, 60), new(0, 100)));

        // Stays null without a reward, which HouseAdScreen accepts.
        Text? countdown = null;
        if (rewarded)
        {
            // Only a first text: HouseAdScreen writes over it on the first frame it counts, so a
            // run of another length than 3 seconds still shows the right number.
            countdown = HouseAdArt.Line("Reward in 3 s", 50);
            root.With(UIBuilding.Element("Countdown", HouseAdArt.Pill(96)).Pinned(Anchor.Top, new(480, 96), new(0, -100))
                .With(UIBuilding.Element("Icon", WidgetLook.Icon("🎁")).Pinned(Anchor.Left, new(84), new(18, 4)),
                    UIBuilding.Element("Text", countdown).Filling(new Padding(100, 28, 0, 6))));
        }

        // The lookups rely on both elements carrying a Button; HouseAdScreen.Open connects them to
        // closing and clicking.
        return new(root, play.Find<Button>()!, close.Find<Button>()!, countdown);
    }

    /// <summary>A banner for a game: a card across the strip at the bottom, with a play button.</summary>
    public static ViewLayout Banner(HouseAdGame game)
    {
        // The sizes of icon and text below derive from this height, so a change to the strip
        // carries through to them.
        var area = BannerArea();
        var height = area.Size.Y;
        var card = UIBuilding.Element("Card", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xFFFDF6), Color.Hex(0xF1E9DA), height, 32, gloss: false)))
            .Filling();
        var name = HouseAdArt.Line(game.Name, 54);
        name.Align = TextAlign.Left;
        var tagline = HouseAdArt.Line(game.Tagline, 32);
        tagline.Align = TextAlign.Left;
        // Outline and shadow are taken off so that the small line reads as plain ink on the pale
        // card.
        tagline.OutlineWidth = 0;
        tagline.ShadowColor = Color.Clear;
        tagline.Color = WidgetLook.Ink;
        var play = PillButton.Make(game.Button, "Play", width: 210, height: 96);
        play.Rect.Set(Anchor.Right, Anchor.Right, Anchor.Right, new(210, 96), new(-24, 6));

        // The icon's back is inset 12 and the icon 22, each by half of what its size lacks of the
        // height, so they share a centre. Texts start 20 past the back and stop 260 from the
        // right, leaving 26 beside the button (210 wide, 24 in). Name and tagline meet 4 below the
        // middle: one ends at height / 2 - 4 from the bottom, the other begins there.
        var banner = UIBuilding.Element("Banner").With(
            card,
            UIBuilding.Element("IconBack", WidgetLook.Sliced(WidgetLook.Box(game.Sky, game.Ground, height - 24, 26, gloss: false)))
                .Pinned(Anchor.Left, new(height - 24), new(12, 0)),
            UIBuilding.Element("Icon", WidgetLook.Icon(game.Emoji)).Pinned(Anchor.Left, new(height - 44), new(22, 0)),
            UIBuilding.Element("Name", name).Filling(new Padding(height + 8, 260, 10, height / 2 - 4)),
            UIBuilding.Element("Tagline", tagline).Filling(new Padding(height + 8, 260, height / 2 + 4, 12)),
            play,
            Tag(small: true, new(-250, -10)));
        return Place(UIBuilding.Canvas("HouseBanner", ViewSortOrder).With(banner), banner, area, play.Find<Button>()!);
    }

    /// <summary>A medium rectangle for a game: a small poster with its emoji, its name and a play button.</summary>
    public static ViewLayout MRec(HouseAdGame game, ScreenRect area)
    {
        // Offsets are fixed for a poster of MRecSize, so the area passed in should have that size.
        // From the bottom, the button takes 25 to 135, the title 160 to 250 and the hero 265 to
        // 515 of the 600. The shadow's negative padding lets it reach 40 beyond the poster.
        var poster = UIBuilding.Element("MRec").With(
            UIBuilding.Element("Shadow", WidgetLook.Sliced(WidgetLook.Shadow(40))).Filling(Padding.All(-40)),
            UIBuilding.Element("Sky", WidgetLook.Sliced(WidgetLook.Box(game.Sky, game.Ground, MRecSize.Y, 40, gloss: false))).Filling(),
            UIBuilding.Element("Sunburst", HouseAdArt.Sunburst()).Pinned(Anchor.Centre, new(500), new(0, 50)),
            UIBuilding.Element("Hero", WidgetLook.Icon(game.Emoji)).Pinned(Anchor.Centre, new(250), new(0, 90)),
            UIBuilding.Element("Title", HouseAdArt.Line(game.Name, 70)).Pinned(Anchor.Bottom, new(640, 90), new(0, 160)),
            Tag(small: true));
        var play = PillButton.Make(game.Button, "Play free", "▶️", 380, 110);
        play.Rect.Set(Anchor.Bottom, Anchor.Bottom, Anchor.Centre, new(380, 110), new(0, 80));
        poster.With(play);
        return Place(UIBuilding.Canvas("HouseMRec", ViewSortOrder).With(poster), poster, area, play.Find<Button>()!);
    }

    /// <summary>Where the banner lies: centred in its strip, a margin from every edge.</summary>
    public static ScreenRect BannerArea()
    {
        // A 1200 wide screen gives a width of 1056 starting at x = 72; an 800 wide one gives 776
        // starting at 12.
        var width = MathF.Min(Screen.Width - 2 * BannerMargin, BannerWidest);
        return new(new((Screen.Width - width) / 2, BannerMargin), new(width, BannerStrip.Height - 2 * BannerMargin));
    }

    /// <summary>Where a medium rectangle lies at a set position, a margin from the screen's edges.</summary>
    public static ScreenRect MRecArea(AdPosition position)
    {
        const float Margin = 24;
        // The room left for the rectangle to slide in, once its own size and both margins are
        // taken off.
        var free = Screen.Size - MRecSize - new Vector2(2 * Margin);
        // Column and row are shares of that room: 0 is left or bottom, 1 is right or top. A
        // position not named here goes to the centre.
        var (column, row) = position switch
        {
            AdPosition.TopLeft => (0f, 1f),
            AdPosition.TopCenter => (0.5f, 1f),
            AdPosition.TopRight => (1f, 1f),
            AdPosition.CenterLeft => (0f, 0.5f),
            AdPosition.CenterRight => (1f, 0.5f),
            AdPosition.BottomLeft => (0f, 0f),
            AdPosition.BottomCenter => (0.5f, 0f),
            AdPosition.BottomRight => (1f, 0f),
            _ => (0.5f, 0.5f),
        };
        // On a 1080 by 1920 screen the room is 312 by 1272, so TopRight starts at (336, 1296) and
        // ends at (1056, 1896), 24 from both edges.
        var min = new Vector2(Margin + free.X * column, Margin + free.Y * row);
        // The bottom row is lifted by the strip's height so that it does not cover the banner. The
        // exact comparison works because row is only ever one of the literals above.
        if (row == 0)
            min.Y += BannerStrip.Height;
        return new(min, MRecSize);
    }

    /// <summary>Puts a view's element at a place on the screen, measured from the bottom left.</summary>
    public static void Move(SceneObject element, ScreenRect area) =>
        element.Rect.Set(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.BottomLeft, area.Size, area.Min);

    private static ViewLayout Place(SceneObject root, SceneObject element, ScreenRect area, Button play)
    {
        // The element must already be on its canvas. Both are returned because the view hides and
        // destroys the canvas but moves only the element.
        Move(element, area);
        return new(root, element, play);
    }

    private static SceneObject CloseButton() =>
        UIBuilding.Element("Close", new Button { SinkScale = 0.92f, SinkOffset = Vector2.Zero }, HouseAdArt.Pill(112))
            .With(UIBuilding.Element("Icon", WidgetLook.Icon("❌")).Filling(Padding.All(30)));

    private static SceneObject Sparkle(string emoji, float size, Vector2 offset) =>
        UIBuilding.Element("Sparkle", WidgetLook.Icon(emoji)).Pinned(Anchor.Centre, new(size), offset);

    private static SceneObject Stars(Vector2 offset)
    {
        const float Size = 76;
        // Decoration only: the collection claims no rating that nobody gave.
        var row = UIBuilding.Element("Stars").Pinned(Anchor.Centre, new(5 * Size, Size), offset);
        for (var i = 0; i < 5; i++)
            row.With(UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Left, new(Size), new(i * Size + Size / 2, 0)));
        return row;
    }

    /// <summary>
    /// Without fromTopRight the tag hangs from the top left at the offset for its size; with it,
    /// both the corner and the offset change. The banner uses this to put the tag's right edge 250
    /// from the right, 16 clear of its button.
    /// </summary>
    private static SceneObject Tag(bool small = false, Vector2? fromTopRight = null)
    {
        var size = small ? new Vector2(64, 40) : new Vector2(104, 64);
        var offset = small ? new Vector2(14, -12) : new Vector2(40, -68);
        return UIBuilding.Element("AdTag", HouseAdArt.Pill(size.Y))
            .Pinned(fromTopRight is null ? Anchor.TopLeft : Anchor.TopRight, size, fromTopRight ?? offset)
            .With(UIBuilding.Element("Text", HouseAdArt.Line("Ad", size.Y * 0.6f)).Filling(new Padding(6, 6, 0, 4)));
    }
}
