/*
 * Builds the menu's larger pieces, each method returning new objects that the caller places.
 * Backdrop and Coin merge coloured shapes into meshes, and ListBackdrop is painted with Skia.
 * TabBar and ShopCanvas also hand back the parts that need wiring: the tab bar leaves its clicks
 * to the caller, while the shop connects its own buttons and returns its panel so that something
 * outside can open it.
 */
using MiniGames.Art;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core.Hud;
using MiniGames.MainMenu.Decoration;
using SkiaSharp;

namespace MiniGames.MainMenu;

/// <summary>The menu's own pieces: the sea the bases float on, the coin, the tab bar, the shop and small decorations.</summary>
internal static class MenuLook
{
    /// <summary>A calm sea to the horizon with green islands and clouds far off.</summary>
    public static SceneObject Backdrop()
    {
        // The sea lies at -0.45 and the islands' centres lie below it, so only their caps show.
        // The first has a half-height of 3 × 0.8 = 2.4 about -2 and peaks at 0.4. Lowering the sea
        // or raising the centres would expose the round undersides.
        var far = new MeshMerge()
            .Add(Shape.Ground(new Vector2(60, 40), 8).Tinted(Palette.Water), new(0, -0.45f, 14), Color.White)
            .Add(Shape.Sphere(3, 8), new(-9, -2, 22), Palette.GrassDark, scale: new(1.6f, 0.8f, 1))
            .Add(Shape.Sphere(2.4f, 8), new(7, -1.6f, 20), Palette.Grass, scale: new(1.8f, 0.8f, 1))
            .Add(Shape.Sphere(2, 8), new(1, -1.5f, 26), Palette.GrassDark.Lighter(0.1f), scale: new(2, 0.7f, 1));
        var clouds = new SceneObject("Clouds",
            Nature.Cloud().At(-5, 4.5f, 18), Nature.Cloud().At(4.5f, 5.5f, 20), Nature.Cloud().At(0.5f, 6.5f, 24));
        // Replaces each cloud's material with an unlit one, so the menu's sun puts no shading on
        // them.
        foreach (var cloud in clouds.Children)
            cloud.Get<MeshRenderer>().Material = new Material { Unlit = true };
        // A pale disc round the waterline, 1.6 × 1.15 = 1.84 in radius and so wider than the
        // island. Its centre is 0.01 above the sea's level, which keeps the two surfaces from
        // coinciding.
        var pedestal = new MeshMerge()
            .Add(Shape.Cylinder(Diorama.Radius * 1.15f, 0.04f, 32), new(0, -0.44f, 0), Palette.Water.Lighter(0.35f));
        // The ripple is an object of its own because its material is see-through while the far
        // scenery's is opaque. Neither casts a shadow.
        return new SceneObject("Sea",
            new SceneObject("Far").With(new MeshRenderer { Mesh = far.ToMesh(), Material = new Material { Gloss = 0.2f }, CastsShadow = false }),
            new SceneObject("Ripple").With(new MeshRenderer { Mesh = pedestal.ToMesh(), Material = new Material { Color = Color.White.Faded(0.6f) }, CastsShadow = false }),
            clouds);
    }

    /// <summary>A gold coin with a star on both faces.</summary>
    public static SceneObject Coin()
    {
        var gold = Color.Hex(0xFFC93C);
        // The cylinder is turned 90 degrees to stand on its edge, faces forward and back. One star
        // serves both faces: at 0.024 deep against the coin's 0.02, it stands out 0.002 on each
        // side.
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.07f, 0.02f, 0.008f, 14, 1), Vector3.Zero, gold, new(90, 0, 0))
            .Add(Shape.Extrude(Outlines.Star(5, 0.04f, 0.018f), 0.024f, 0.004f, 1), Vector3.Zero, gold.Lighter(0.3f));
        // A glow of 15% gold keeps the side turned from the light from going dark.
        return new SceneObject("Coin").With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.9f, Glow = Color.Lerp(Color.Black, gold, 0.15f) } });
    }

    /// <summary>The shade along the top that keeps the counter and the title readable over anything.</summary>
    public static SceneObject TopShade(float height) =>
        UIBuilding.Element("Shade", new Image { Sprite = WidgetLook.Box(Palette.Ink.Faded(0.35f), Palette.Ink.Faded(0), 256, 0, gloss: false), TakesInput = false })
            .Pinned(Anchor.Top, new(4000, height));

    /// <summary>Sky blue fading to lilac, with soft white dots scattered over it.</summary>
    public static Sprite ListBackdrop => new("menu.backdrop", new(540, 960), canvas =>
    {
        // The gradient's end must match the sprite's height of 960, or the lilac would be cut
        // short or reached early.
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 960), [Color.Hex(0x8FD3FF), Color.Hex(0xC9B8FF)], SKShaderTileMode.Clamp) };
        canvas.DrawRect(SKRect.Create(540, 960), sky);
        // Dots go down in even steps of 16 while x wraps within the width. Dot 1 lands at x 0.618
        // × 540 ≈ 334, y 1.5 / 60 × 960 = 24, with radius 3 + 7 = 10; radii run from 3 to 11.
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.Faded(0.18f) };
        // Spread evenly without a pattern: each dot a golden turn on from the last.
        for (var i = 0; i < 60; i++)
            canvas.DrawCircle(i * 0.618034f % 1 * 540, (i + 0.5f) / 60 * 960, 3 + i * 7 % 9, paint);
    });

    /// <summary>A round blue arrow button.</summary>
    public static SceneObject Arrow(string emoji) => RoundButton.Make(emoji, PillColor.Blue, 150);

    /// <summary>The two tab buttons on their bar.</summary>
    public static (SceneObject Bar, (TabButton Left, TabButton Right, Button LeftButton, Button RightButton) Buttons) TabBar(float width, float height, float bottom)
    {
        // Far wider than the canvas, so no edge shows, and taller than the buttons by the bottom
        // offset, so the plate reaches the screen's lower edge behind the banner.
        var bar = UIBuilding.Element("Tab bar").Pinned(Anchor.Bottom, new(4000, height + bottom));
        bar.Add(UIBuilding.Element("Plate", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x4A3A9A), Color.Hex(0x2E2370), height + bottom, 0, gloss: false))).Filling());
        // Below a width of 1000 the first term decides. At 900 each button is 410 wide, with its
        // centre 225 from the middle: 40 between the two and 20 free at each side. At 1080 the cap
        // of 460 holds.
        var buttonWidth = MathF.Min(width / 2 - 40, 460);
        var (left, leftButton) = Tab("Games", "🎮", buttonWidth, height, new(-buttonWidth / 2 - 20, bottom));
        var (right, rightButton) = Tab("Build", "🏡", buttonWidth, height, new(buttonWidth / 2 + 20, bottom));
        bar.With(left.Button.Object, right.Button.Object);
        // Returns the parts for the tab switcher and the buttons for the click handlers, which the
        // caller adds.
        return (bar, (left, right, leftButton, rightButton));
    }

    /// <summary>The shop: a card sliding in from the right with the free-stars offer.</summary>
    public static SceneObject ShopCanvas(Transform starCounter, EconomyTextUpdater economy, out ShopPanel panel)
    {
        // Sorted at 40 against the menu canvas's 10, so the shop covers it.
        var canvas = UIBuilding.Canvas("Shop", sortOrder: 40);
        var slide = UIBuilding.Element("Slide").Filling();
        var card = Art.Widgets.Panel.Make("Shop", new(900, 1120), PillColor.Yellow);
        // An empty marker for where the stars start. It hangs on the slide, so it moves along with
        // the card.
        var from = UIBuilding.Element("Stars from").Pinned(Anchor.Centre, new(10), new(0, 150));
        // Looked up by name, so it depends on the panel's content child being called Body.
        var body = card.Child("Body");
        // Only text: the number is not passed to the panel, so a change of the reward has to be
        // made here too.
        var offer = WidgetLook.Label("+100", 110);
        var line = WidgetLook.Label("Free stars for one short video", 46);
        // Dark ink on the card needs none of the label's usual outline and shadow, so both are
        // taken away.
        line.Color = Palette.Ink;
        line.OutlineWidth = 0;
        line.ShadowColor = Color.Clear;
        var free = PillButton.Make(PillColor.Yellow, "Free", "🎬", 520, 150);
        var close = RoundButton.Make("❌", PillColor.Red, 120);
        body.With(
            UIBuilding.Element("Rays", new Image { Sprite = Shines.Rays, Color = Palette.Yellow.Faded(0.6f), TakesInput = false }).Pinned(Anchor.Top, new(620), new(0, 60)),
            UIBuilding.Element("Pile", WidgetLook.Icon("⭐")).Pinned(Anchor.Top, new(330), new(0, -85)),
            UIBuilding.Element("Offer", offer).Pinned(Anchor.Top, new(600, 150), new(0, -395)),
            UIBuilding.Element("Line", line).Pinned(Anchor.Bottom, new(760, 80), new(0, 250)),
            free.Pinned(Anchor.Bottom, new(520, 150), new(0, 55)));
        card.Add(close.Pinned(Anchor.TopRight, new(120), new(10, 10)));
        // Unlike the rays it takes input, which it needs for the button added to it below.
        var shade = UIBuilding.Element("Shade", new Image { Color = Palette.Ink.Faded(0.6f) }).Filling();
        slide.With(shade, card.Pinned(Anchor.Centre, new(900, 1120), new(0, -40)), from);

        // Each star comes new from the factory. Its end point is the counter on the other canvas,
        // so the stars fly out of the shop to the balance.
        var collector = new StarsCollect
        {
            ItemPrefab = () => UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Centre, new(110)),
            InitPoint = from.Transform,
            EndPoint = starCounter,
        };
        // A sibling of the slide, not its child, so stars in flight are not dragged along when the
        // card moves; added after it to lie in front.
        var burst = UIBuilding.Element("Star burst", collector).Filling();
        panel = new ShopPanel { Slide = slide.Transform, Collector = collector, TextUpdater = economy };
        var shop = UIBuilding.Element("Shop panel").Filling().With(slide, burst);
        shop.Add(panel);
        var opened = panel;
        free.Get<Button>().Clicked += opened.BUTTON_FreeCoins;
        close.Get<Button>().Clicked += opened.BUTTON_Close;
        // A tap on the shade, outside the card, closes the shop just as the cross does.
        shade.Add(new Button()).Clicked += opened.BUTTON_Close;
        // Hidden until opened. The panel sits on this very object, so it must be opened from
        // outside, as the menu's shop button does through its reference.
        shop.Active = false;
        return canvas.With(shop);
    }

    private static (TabButton Parts, Button Button) Tab(string label, string emoji, float width, float height, Vector2 at)
    {
        var (top, bottom, _) = WidgetLook.Of(PillColor.Blue);
        // White at zero opacity hides the glow at first; the image goes into the TabButton,
        // through which it can be faded in.
        var glow = new Image { Sprite = WidgetLook.Box(top, bottom, height, 44), Kind = ImageKind.Sliced, Color = Color.White.Faded(0) };
        var icon = UIBuilding.Element("Icon", WidgetLook.Icon(emoji)).Pinned(Anchor.Top, new(120), new(0, -70)).Pivoted(Anchor.Top);
        // Set after the pivot, this decides the icon's offset: 20 below the top edge, in place of
        // the 70 given when pinning.
        icon.Rect.AnchoredPosition = new(0, -20);
        var text = UIBuilding.Element("Label", WidgetLook.Label(label, 54)).Pinned(Anchor.Bottom, new(width, 70), new(0, 14));
        var button = new Button();
        var element = UIBuilding.Element(label + " tab", button).Pinned(Anchor.Bottom, new(width, height), at).Pivoted(Anchor.Bottom)
            .With(UIBuilding.Element("Glow", glow).Filling(), icon, text);
        // Set again after the change of pivot, so the button ends at the given place whatever that
        // change did to its position. With the pivot at the bottom, a change of size grows upwards
        // from the bar.
        element.Rect.AnchoredPosition = at;
        return (new TabButton(element.Rect, glow, icon.Rect, text.Transform), button);
    }
}
