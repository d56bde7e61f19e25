/*
 * Builds the menu's object tree in code and hands each panel the parts it needs. Build makes the
 * level grid, the pack list, the pop-up and the loading screen, then returns one root holding the
 * canvas and the two managers. PackTile and LevelTile are passed on as factories: the pack list
 * calls the first for each pack as it wakes, and the level grid calls the second only when it has
 * fewer tiles than levels.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Games.Puzzle.ConnectPipes.Shell.MainMenu;

namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>The stand-alone menu of the puzzle: the packs, a pack's levels, a pop-up and a loading screen, on one canvas.</summary>
internal static class ShellScreens
{
    /// <summary>
    /// Two is the least that works, since a confirmation needs "No" and "Yes" and the panel throws
    /// when asked for more buttons than it holds.
    /// </summary>
    private const int PopUpButtons = 2;

    public static SceneObject Build()
    {
        var canvas = UIBuilding.Canvas("Pipes menu", sortOrder: 20);
        var backdrop = UIBuilding.Element("Backdrop", new Image { Color = Palette.Ink.Lighter(0.15f) }).Filling();

        // Five cells of 180 and four gaps of 24 take 996 of the 1000 width.
        var levelsContent = UIBuilding.Element("Levels", new GridLayout { CellSize = new(180), Spacing = new(24), Columns = 5 })
            .Pinned(Anchor.Centre, new(1000, 1000), new(0, -80));
        var levels = UIBuilding.Element("Levels panel", new Image { Color = Palette.Ink.Lighter(0.15f) }).Filling().With(levelsContent);
        // Made before the pack list, which needs it to open a pack.
        var levelsPanel = levels.Add(new LevelsPanel { LevelTileUIPrefab = LevelTile, Content = levelsContent });

        var packsContent = UIBuilding.Element("Packs", new ColumnLayout { Spacing = 30 }).Pinned(Anchor.Centre, new(800, 1200));
        var packs = UIBuilding.Element("Packs panel").Filling()
            .With(UIBuilding.Element("Title", WidgetLook.Label("Connect Pipes", 110)).Pinned(Anchor.Top, new(900, 160), new(0, -200)), packsContent);
        var categories = packs.Add(new CategoriesPanel { CategoryTileUI = PackTile, Content = packsContent, LevelsPanel = levelsPanel, Animated = false });

        var (popUp, _) = PopUp();
        var spinner = UIBuilding.Element("Spinner", WidgetLook.Icon("🔄")).Pinned(Anchor.Centre, new(220));
        var loading = UIBuilding.Element("Loading panel", new Image { Color = Palette.Ink }).Filling().With(spinner);
        loading.Add(new LoadingPanel { Spinner = spinner.Transform });

        // These three start hidden because Show throws on a panel whose object is already active.
        canvas.With(backdrop, packs, levels.Hidden(), popUp.Hidden(), loading.Hidden());
        canvas.Add(new UIManagerCTP { LevelsPanel = levelsPanel, GameModePanel = categories });
        // Each manager gets an object of its own: a duplicate destroys the object it sits on,
        // which must not take the canvas with it.
        return new SceneObject("Pipes shell", canvas, new SceneObject("Resources").With(new ResourceManagerCTP()),
            new SceneObject("Game").With(new MyGame.GameManager()));
    }

    private static CategoryTileUI PackTile()
    {
        var name = WidgetLook.Label("", 70, TextAlign.Left);
        var progress = WidgetLook.Label("", 56, TextAlign.Right);
        var tile = PillButton.Make(PillColor.Blue, "", null, 760, 170);
        // Insets and widths fill the tile exactly: 60 + 440 + 200 + 60 = 760.
        tile.With(UIBuilding.Element("Name", name).Pinned(Anchor.Left, new(440, 120), new(60, 0)),
            UIBuilding.Element("Progress", progress).Pinned(Anchor.Right, new(200, 120), new(-60, 0)));
        return tile.Add(new CategoryTileUI { NameTxt = name, ProgressTxt = progress, Button = tile.Get<Button>() });
    }

    private static LevelTileUI LevelTile()
    {
        var number = WidgetLook.Label("", 72);
        var face = WidgetLook.Sliced(WidgetLook.Box(Palette.Navigate.Lighter(0.3f), Palette.Navigate, 180, 40));
        var done = UIBuilding.Element("Done", WidgetLook.Icon("⭐")).Pinned(Anchor.TopRight, new(70), new(-10, -10));
        var locked = UIBuilding.Element("Locked", WidgetLook.Icon("🔒")).Pinned(Anchor.Centre, new(100));
        var tile = UIBuilding.Element("Level", face, new Button()).Pinned(Anchor.Centre, new(180))
            .With(UIBuilding.Element("Number", number).Filling(), done, locked);
        // The face is also FillImg, so a locked level turns it clear while number and padlock
        // stay.
        return tile.Add(new LevelTileUI { Txt = number, CompleteMark = done, LockMark = locked, FillImg = face, Button = tile.Get<Button>() });
    }

    private static (SceneObject PopUp, PopUpPanel Panel) PopUp()
    {
        var title = WidgetLook.Label("", 84);
        var message = WidgetLook.Label("", 56);
        message.Wrap = true;
        var box = UIBuilding.Element("Box", WidgetLook.Sliced(WidgetLook.Box(Palette.Cream, Palette.Cream.Darker(0.1f), 200, 60))).Pinned(Anchor.Centre, new(900, 700))
            .With(UIBuilding.Element("Title", title).Pinned(Anchor.Top, new(800, 130), new(0, -40)),
                UIBuilding.Element("Message", message).Pinned(Anchor.Centre, new(800, 260), new(0, 40)));
        List<(Button, Text)> buttons = [];
        for (var i = 0; i < PopUpButtons; i++)
        {
            // Button 0 is the red "No" and button 1 the green "Yes", in the order
            // ShowAsConfirmation lists them. Their centres lie at -190 and 190, which leaves 40
            // between two 340 wide buttons.
            var button = PillButton.Make(i == 0 ? PillColor.Red : PillColor.Green, "Ok", null, 340, 130)
                .Pinned(Anchor.Bottom, new(340, 130), new(PopUpButtons == 1 ? 0 : (i - 0.5f) * 380, 60));
            box.Add(button);
            buttons.Add((button.Get<Button>(), button.FindBelow<Text>()!));
        }

        var popUp = UIBuilding.Element("Pop-up", new Image { Color = Palette.Ink.Faded(0.6f) }).Filling().With(box);
        // The list must be full by the first view model, when the panel hooks the clicks once and
        // sizes its callbacks to match.
        return (popUp, popUp.Add(new PopUpPanel { TitleTxt = title, MessageTxt = message, Buttons = buttons }));
    }
}
