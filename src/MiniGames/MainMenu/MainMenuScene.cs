/*
 * Assembles the whole menu scene in code: a 3D world with camera, backdrop, bases and coins, a
 * menu canvas, and a shop canvas sorted above it. The star counter is built first, because its
 * transform is handed both to the shop and to the build page, and the shop also needs its updater.
 * GamesTab and BuildTab each return a page together with its controller, and Make passes both
 * pairs to the tab switcher. Objects are joined by direct references and click handlers, while the
 * installer receives the very instances that are also added to the root as components.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.MainMenu.Bundles;
using MiniGames.MainMenu.Decoration;

namespace MiniGames.MainMenu;

/// <summary>
/// The main menu: the games on shelves in the left tab, the bases being built in the right one, the star counter, the
/// shop and the challenge. The bases stand in the world before the camera; the UI leaves the right tab's middle clear.
/// </summary>
public static class MainMenuScene
{
    /// <summary>The build index of the scene.</summary>
    public const int Index = 1;

    /// <summary>The remote key of the bundle order.</summary>
    public const string BundleOrderKey = "BundleOrder";

    /// <summary>
    /// The gap kept at the sides. Shelves and challenge both subtract it twice from the width, so
    /// their edges stay in line.
    /// </summary>
    private const float Margin = 40;
    private const float TopBar = 210;
    private const float TabBarHeight = 170;
    /// <summary>
    /// The tab bar's buttons stand 12 above the banner strip, and everything at the bottom is
    /// stacked from here.
    /// </summary>
    private const float TabBarBottom = Services.BannerStrip.Height + 12;
    /// <summary>
    /// Where page content may begin: 170 of tab bar and a gap of 10 above TabBarBottom. The shelf
    /// list ends here and the build button is placed relative to it.
    /// </summary>
    private const float ListBottom = TabBarBottom + TabBarHeight + 10;
    private const float ChallengeHeight = 190;

    /// <summary>Builds the scene with the bundles of the games in the collection.</summary>
    public static SceneObject Make() => Make(BundleCatalogue.All(Catalogue.Games));

    /// <summary>Builds the scene around a catalogue of bundles.</summary>
    public static SceneObject Make(LevelBundle[] bundles)
    {
        // Read once: the tile, shelf, challenge and tab widths are plain numbers worked out from
        // it, so they keep the width found at building time.
        var width = Canvas.Width;
        var camera = new SceneObject("Camera").At(0, 4.6f, -9.8f).With(new Camera { FieldOfView = 40, Background = Color.Hex(0xA8DEFF) });
        // Aiming 0.9 below the origin, where the bases' holder stands, lifts the island above the
        // middle of the picture, towards the space between title and build button.
        camera.Transform.LookAt(new(0, -0.9f, 0));
        var holder = new SceneObject("Bases").At(0, 0, 0);
        // Passes the method itself rather than a coin, so each call yields a new one. The spawner
        // is made here because the world holds it and the build page uses it.
        var coins = new CoinSpawner { CoinPrefab = MenuLook.Coin, CoinPosOffset = new(0, 0, 3) };
        var world = new SceneObject("World", MenuLook.Backdrop(), holder, new SceneObject("Coins").With(coins));

        var canvas = UIBuilding.Canvas("Menu UI", sortOrder: 10).With(new CanvasGroup());
        var stars = CounterPill.Make("⭐", GameData.PlayerStars, 250, 104).Pinned(Anchor.TopRight, new(250, 104), new(-Margin, -Margin - 10));
        // Writes to the pill's own label, so the balance has one display however many users the
        // updater has.
        var economy = stars.Add(new EconomyTextUpdater { CountText = stars.Get<CounterPill>().Number });

        // Needs the finished counter as the place its stars end, and gives back the panel that the
        // shop button and UIManager refer to.
        var shop = MenuLook.ShopCanvas(stars.Transform, economy, out var shopPanel);
        var ui = new UIManager { ShopPanel = shopPanel };
        var remote = new LevelSelectionRemote { SequenceRemoteKey = BundleOrderKey, AllBundles = bundles };

        var (games, selection) = GamesTab(width);
        var (build, decoration) = BuildTab(coins, stars.Transform, holder.Transform, camera.Get<Camera>());
        var tabs = UIBuilding.Element("Tabs").Filling().With(games, build);
        var shopButton = RoundButton.Make("🛒", PillColor.Yellow, 130).Named("Shop button").Pinned(Anchor.TopLeft, new(130), new(Margin, -Margin - 10));
        shopButton.Get<Button>().Clicked += shopPanel.OpenPanel;
        var title = UIBuilding.Element("Title", WidgetLook.Label("Mini Games", 68)).Pinned(Anchor.Top, new(440, 110), new(0, -Margin - 6));
        var (bar, tabButtons) = MenuLook.TabBar(width, TabBarHeight, TabBarBottom);
        // Page and controller must be paired alike: Tab1 and Button1 belong to games, Tab2 and
        // Button2 to building.
        var switcher = new TabsManager
        {
            Tab1 = games.Transform,
            Tab2 = build.Transform,
            GameSelectionTab = selection,
            DecorationTab = decoration,
            Button1 = tabButtons.Left,
            Button2 = tabButtons.Right,
        };
        // The left button, labelled Games, passes true and the right one false, matching Tab1 and
        // Tab2 above.
        tabButtons.LeftButton.Clicked += () => switcher.BUTTON_ToggleTabs(true);
        tabButtons.RightButton.Clicked += () => switcher.BUTTON_ToggleTabs(false);
        // Listed from back to front. The blocker and the pointer are made by GamesTab but hang
        // here, last, so that they can lie over the top bar and the tab bar as well as the page.
        canvas.With(tabs, UIBuilding.Element("Top bar").Filling().With(MenuLook.TopShade(TopBar), title, shopButton, stars), bar,
            selection.RaycastBlocker, selection.FocusOnChallenge, new SceneObject("Tab switch").With(switcher));

        // The bound objects must be the same ones added as components below; a second instance
        // would leave users of the binding talking to an object outside the scene.
        return new SceneObject("Main menu", camera, world, canvas, shop)
            .With(new MainMenuInstaller { Remote = remote, UiManager = ui, EconomyText = economy })
            .With(remote, ui, new DelayUtil(), new LevelSelection(), new MenuLight());
    }

    /// <summary>
    /// Builds the games page and its controller. The shelves start empty: the controller gets the
    /// holder and two factories to fill it with.
    /// </summary>
    private static (SceneObject Tab, GameSelectionTab Selection) GamesTab(float width)
    {
        var tab = UIBuilding.Element("Games page").Filling();
        var backdrop = UIBuilding.Element("Backdrop", new Image { Sprite = MenuLook.ListBackdrop }).Filling();
        // Capped at 1120 on wide screens. A width of 1080 gives a shelf of 1000 and two tiles of
        // (1000 - 36) / 2 = 482, with 36 left over beside the pair.
        var shelfWidth = MathF.Min(width - 2 * Margin, 1120);
        var tileWidth = (shelfWidth - 36) / 2;
        var challengeWidth = MathF.Min(width - 2 * Margin, 1120);

        var content = UIBuilding.Element("Shelves", new ColumnLayout { Spacing = 34, FitContent = true, Padding = new(0, 0, 24, 140), Alignment = new(0.5f, 1) });
        // Stretched along the top edge and hung from it, so that the column grows downwards as
        // shelves are added and the first one stays at the top.
        content.Rect.Set(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, Vector2.Zero, Vector2.Zero);
        // The clear image draws nothing but gives drags between the tiles something to land on;
        // the mask cuts off shelves that scroll out. The top inset is 210 + 190 + 30 = 430, which
        // leaves room for the fixed challenge button.
        var view = UIBuilding.Element("List", new Mask(), new Image { Color = Color.Clear })
            .Filling(new Padding(0, 0, TopBar + ChallengeHeight + 30, ListBottom));
        view.Add(new ScrollView { Content = content.Rect, Elasticity = 0.12f });
        // Works on the same content as the scroll view, so both must be given the same rect.
        view.Add(new ShelfCulling { Content = content.Rect });
        view.Add(content);

        var challenge = Challenge(challengeWidth).Pinned(Anchor.Top, new(challengeWidth, ChallengeHeight), new(0, -TopBar + 10));
        // Starts switched off, like the pointer's parent below; both are handed to the controller
        // separately.
        var blocker = UIBuilding.Element("Blocker", new CutOut()).Filling();
        blocker.Active = false;
        var hand = UIBuilding.Element("Pointer", WidgetLook.Icon("👆")).Pinned(Anchor.Top, new(170), new(challengeWidth * 0.3f, -TopBar - ChallengeHeight + 30));
        // Bobs without end between its place and 40 higher, half a second each way. The target is
        // an absolute height, taken from the place just set, so the hand must be pinned first.
        hand.Transform.MoveLocalTo(Axis.Y, hand.Rect.AnchoredPosition.Y + 40, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
        var focus = UIBuilding.Element("Focus on the challenge").Filling().With(hand);
        focus.Active = false;
        // Takes the challenge's rect itself, not copied numbers, so the cut-out has the real
        // button to go by.
        focus.Add(new CutOutFollower { Cover = blocker.Get<CutOut>(), Target = challenge.Rect });

        // Shelf and BtnPrefab are factories that capture the widths above, so what they build fits
        // this screen. InitPriority is 1 here and 2 for the build page.
        var selection = new GameSelectionTab
        {
            InitPriority = 1,
            Shelf = () => BundleTile.Shelf(shelfWidth, tileWidth),
            BtnPrefab = () => BundleTile.Make(tileWidth),
            BtnHolder = content.Rect,
            FocusOnChallenge = focus,
            RaycastBlocker = blocker,
            ChallengeBtn = challenge,
        };
        challenge.Get<Button>().Clicked += selection.BUTTON_Challenge;
        // The blocker and the pointer are left out on purpose: Make puts them on the canvas.
        tab.With(backdrop, view, challenge);
        tab.Add(selection);
        return (tab, selection);
    }

    /// <summary>
    /// A button of two layers: a darker lip behind, shifted down, and a face in front that sinks
    /// onto it when pressed.
    /// </summary>
    private static SceneObject Challenge(float width)
    {
        var lip = WidgetLook.Of(PillColor.Red).Lip;
        var face = UIBuilding.Element("Face", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xFF8A3D), Color.Hex(0xF0443A), ChallengeHeight, 56))).Filling();
        var lipBox = UIBuilding.Element("Lip", WidgetLook.Sliced(WidgetLook.Box(lip, lip.Darker(0.2f), ChallengeHeight, 56, gloss: false))).Filling();
        lipBox.Rect.AnchoredPosition = new(0, -WidgetLook.Lip);
        var label = WidgetLook.Label("Challenge", 84);
        var sub = WidgetLook.Label("Every game, one after another", 40);
        // Insets place two bands of text in the height of 190: the label from 20 to 120 and the
        // smaller line from 110 to 166.
        face.With(
            UIBuilding.Element("Rays", new Image { Sprite = Shines.Rays, Color = Color.White.Faded(0.25f), TakesInput = false }).Pinned(Anchor.Left, new(360), new(110, 0)),
            UIBuilding.Element("Trophy", WidgetLook.Icon("🏆")).Pinned(Anchor.Left, new(150), new(110, 4)),
            UIBuilding.Element("Label", label).Filling(new Padding(210, 150, 20, 70)),
            UIBuilding.Element("Sub", sub).Filling(new Padding(210, 150, 110, 24)),
            UIBuilding.Element("Play", WidgetLook.Icon("▶️")).Pinned(Anchor.Right, new(110), new(-80, 0)));
        // The face sinks 2 less than the lip's depth, so a sliver of lip still shows while
        // pressed. The lip comes first to lie behind the face.
        return UIBuilding.Element("Challenge", new Button { Face = face.Rect, SinkOffset = new(0, -WidgetLook.Lip + 2) }).With(lipBox, face);
    }

    /// <summary>
    /// Builds the page over the world. It has no backdrop of its own, which is what lets the base
    /// behind it be seen.
    /// </summary>
    private static (SceneObject Tab, DecorationTab Decoration) BuildTab(CoinSpawner coins, Transform starCounter, Transform holder, Camera view)
    {
        var tab = UIBuilding.Element("Build page").Filling();
        var name = WidgetLook.Label("Garden", 76);
        var title = UIBuilding.Element("Base name", name).Pinned(Anchor.Top, new(900, 120), new(0, -TopBar));

        var left = MenuLook.Arrow("⬅️").Pinned(Anchor.Left, new(150), new(Margin, 80));
        var right = MenuLook.Arrow("➡️").Pinned(Anchor.Right, new(150), new(-Margin, 80));
        // One parent for both arrows lets the controller treat them as a pair, besides having each
        // arrow's transform.
        var arrows = UIBuilding.Element("Arrows").Filling().With(left, right);

        const float ButtonSize = 300;
        var fill = new Image { Sprite = Shines.Disc, Kind = ImageKind.Filled, Fill = FillMethod.Vertical, Color = Palette.Yellow, TakesInput = false };
        var amount = WidgetLook.Label("0", 84);
        // Nested insets: 22 makes the dark disc 300 - 44 = 256 across, and 8 more makes the yellow
        // fill 240, so a dark edge stays visible round it.
        var core = UIBuilding.Element("Core", new Image { Sprite = Shines.Disc, Color = Palette.Ink.Lighter(0.2f), TakesInput = false }).Filling(Padding.All(22))
            .With(UIBuilding.Element("Fill", fill).Filling(Padding.All(8)));
        // Sits on the green disc, whose image takes input; the rim, core and fill drawn over it do
        // not.
        var build = new BuildButton();
        var button = UIBuilding.Element("Build button", new Image { Sprite = Shines.Disc, Color = Palette.Go }, build)
            .Pinned(Anchor.Bottom, new(ButtonSize), new(0, ListBottom + 250))
            .With(
                UIBuilding.Element("Rim", new Image { Sprite = Shines.Ring, Color = Palette.GoLip, TakesInput = false }).Filling(),
                core,
                UIBuilding.Element("Hammer", WidgetLook.Icon("🔨")).Pinned(Anchor.Centre, new(130), new(0, 40)),
                UIBuilding.Element("Amount", amount).Pinned(Anchor.Centre, new(220, 100), new(0, -70)),
                UIBuilding.Element("Hint", WidgetLook.Label("Tap or hold to build", 44)).Pinned(Anchor.Bottom, new(700, 70), new(0, -80)));

        // Joins the page to the world: holder, camera and coin spawner are world objects, the rest
        // are widgets made above.
        var decoration = new DecorationTab
        {
            InitPriority = 2,
            BasePrefabs = Bases.All,
            BaseHolder = holder,
            View = view,
            CoinsSpawner = coins,
            BuildBtn = build,
            SpendableText = amount,
            FillingBG = fill,
            BaseTitle = name,
            CoinsBank = starCounter,
            SwitchButtons = arrows,
            LeftButton = left.Transform,
            RightButton = right.Transform,
        };
        left.Get<Button>().Clicked += decoration.BUTTON_SwitchLeft;
        right.Get<Button>().Clicked += decoration.BUTTON_SwitchRight;
        tab.With(title, arrows, button);
        tab.Add(decoration);
        return (tab, decoration);
    }
}
