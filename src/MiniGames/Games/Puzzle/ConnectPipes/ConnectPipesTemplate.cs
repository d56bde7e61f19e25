/*
 * Builds the whole scene of a Connect Pipes level in code: table, camera, board with its tray,
 * level logic and HUD. Build hands one board to the tray, the level manager and the feedback, so
 * they work on the same cells. Cell and Pipe are passed to that board as factories, and laying out
 * the grid calls Cell once per cell. Hud makes its panels under hidden roots and returns them, so
 * that Build can wire them to the feedback and the UI manager.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;
using FrameworkLevel = MiniGames.Core.Level;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>A dark puzzle tray on a wooden table, its cells dotted in pairs of colours, with the puzzle's bar and praise over it.</summary>
internal static class ConnectPipesTemplate
{
    /// <summary>
    /// World units, shared by cells and gaps: five cells a side come out (4.6 - 4 × 0.05) / 5 =
    /// 0.88 wide.
    /// </summary>
    private const float BoardWidth = 4.6f;
    private const float Spacing = 0.05f;
    private const float Margin = 40;

    // The free band between the top bar and the bottom row, in screen units.
    private const float TopBand = 330;
    private const float BottomBand = 560;

    [Cache]
    private static readonly string[] Praise = ["Great!", "Well done!", "Brilliant!", "Smooth flow!", "Perfect!", "Pipe pro!"];

    public static SceneObject Build(LevelGroups levels)
    {
        // The rim sticks out on both sides, so the table is framed for 4.6 + 2 × 0.22 = 5.04.
        var table = Scenery.Tabletop(BoardWidth + 2 * BoardLook.Rim);
        var framing = table.Get<Framing>();
        var view = new SceneObject("View").With(new VirtualCamera { Priority = 10, FieldOfView = framing.FieldOfView });
        // The view must have its position and turn before the sizer wakes, because the sizer backs
        // off along the line from here to the target and raises along the camera's own up.
        view.Transform.Position = framing.At;
        view.Transform.LookAt(framing.LookAt);
        Lighting.SunDirection = framing.SunDirection;
        var playWidth = BoardWidth + 2 * BoardLook.Rim + 0.3f;
        // MinHeight scales the play width so that it fits as a square between the two bands. At a
        // screen height of 1920 that is 5.34 × 1920 / 1030, about 9.95, which beats the width fit
        // of 9.49 on a 1080-wide screen. Raise lifts the target by half the bands' difference, 115
        // units, to the middle of the free band. The screen must be higher than both bands
        // together, 890.
        view.Add(new AutoCameraSizer
        {
            Camera = view.Get<VirtualCamera>(),
            Target = framing.LookAt,
            WorldSize = playWidth,
            MinHeight = playWidth * Engine.Screen.Height / (Engine.Screen.Height - TopBand - BottomBand),
            Raise = (BottomBand - TopBand) / 2 / Engine.Screen.Height,
            FitMode = AutoCameraSizer.Mode.HorizontalFit,
        });

        // The quarter turn lays the board's xy plane flat. The tray reaches Depth along local z,
        // so the lift leaves its underside 0.01 above zero.
        var boardObject = new SceneObject("Board").At(0, BoardLook.Depth + 0.01f, 0).Turned(90, 0, 0);
        var board = boardObject.Add(new Game.Board
        {
            GridTilePrefab = Cell,
            PathPrefab = Pipe,
            Width = BoardWidth,
            Spacing = Spacing,
            ClosePathClip = SoundType.FlappyPassHoop,
            BreakPathClip = SoundType.BallonPop_2,
        });
        var tray = new SceneObject("Tray").At(0, 0, 0);
        // The box is only a first mesh: BoardLook replaces it when it starts, and by then the
        // board must have its cells. The tray sits unshifted under the board because the wells are
        // placed at the cells' local positions.
        tray.Add(new BoardLook { Board = board, Renderer = tray.Add(new MeshRenderer { Mesh = Shape.RoundedBox(Vector3.One), Material = Matte }) });
        boardObject.Add(tray);

        var (hud, gameplay, complete) = Hud();
        var player = new SceneObject("Connect pipes");
        player.Add(new LevelManager { Board = board, LevelsData = levels, WinClip = SoundType.CardUpgrade });
        player.Add(new Feedback { Board = board, Gameplay = gameplay });
        hud.Add(new Game.UIManager { LevelCompletePanel = complete, WinEffect = Fx.Confetti });

        var help = new LevelHelpModule
        {
            LevelObjective = "Drag to join dots of a colour. Fill every cell!",
            Guide = new() { GuideType = TouchType.Drag_LeftnRight },
        };
        var level = new FrameworkLevel
        {
            LevelTag = LevelName.Connect_Pipes,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        return new SceneObject("Connect Pipes", table, view, boardObject, hud, player).With(level, help);
    }

    private static Material Matte => new() { Gloss = 0.25f };

    internal static GridTile Cell()
    {
        // This quarter turn adds to the board's to make a half turn, so the shine's negative y
        // puts it on the dot's upper side.
        var dot = new SceneObject("Dot").At(0, 0, -0.16f).Turned(90, 0, 0);
        var renderer = dot.Add(new MeshRenderer { Mesh = Shape.RoundedCylinder(0.36f, 0.2f, 0.07f, 24, 2), Material = new Material { Gloss = 0.7f } });
        dot.Add(new SceneObject("Shine").At(-0.12f, -0.11f, -0.12f)
            .With(new MeshRenderer { Mesh = Shape.Sphere(0.07f, 4), Material = new Material { Unlit = true, Color = Color.White.Faded(0.7f) }, CastsShadow = false }));
        var cell = new SceneObject("Cell", dot.Hidden());
        return cell.Add(new GridTile { PathEnd = renderer });
    }

    internal static Game.Path Pipe()
    {
        var pipe = new SceneObject("Pipe");
        // The renderer starts disabled, so a new pipe draws nothing until it is enabled.
        var renderer = pipe.Add(new MeshRenderer { Mesh = Shape.Sphere(0.01f, 2), Material = new Material { Gloss = 0.6f }, Enabled = false });
        return pipe.Add(new Game.Path { Renderer = renderer });
    }

    private static (SceneObject Hud, GamePlayPanel Gameplay, LevelCompletePanel Complete) Hud()
    {
        var name = WidgetLook.Label("Level 1", 60);
        var backing = WidgetLook.Box(Color.Hex(0x4A3A9A), Color.Hex(0x35287A), 100, 50, gloss: false);
        var label = UIBuilding.Element("Level name", WidgetLook.Sliced(backing, Color.White.Faded(0.92f)))
            .Pinned(Anchor.Top, new(620, 100), new(0, -Margin - 200))
            .With(UIBuilding.Element("Text", name).Filling(new Padding(30, 30, 6, 6)));
        // The label must let presses through, since a drag starts only on a press that no control
        // took.
        label.Get<Image>().TakesInput = false;

        var undo = PillButton.Make(PillColor.Blue, "Undo", "↩️", 380, 136).Pinned(Anchor.Bottom, new(380, 136), new(0, Services.BannerStrip.Height + 110));
        var gameplayRoot = UIBuilding.Element("Pipes bar").Filling();
        gameplayRoot.With(label, undo);
        var gameplay = gameplayRoot.Add(new GamePlayPanel { UndoBtn = undo.Get<Button>(), LvlTxt = name, Animated = false });
        // Hooked up last because the panel needs the button to be made, and the handler needs the
        // panel.
        undo.Get<Button>().Clicked += gameplay.OnClickUndo;

        var toast = WidgetLook.Label("", 96);
        var toastBacking = WidgetLook.Box(Palette.Go.Lighter(0.2f), Palette.GoLip, 150, 75);
        var completeRoot = UIBuilding.Element("Pipes praise", WidgetLook.Sliced(toastBacking))
            .Pinned(Anchor.Top, new(700, 150), new(0, -Margin - 380));
        completeRoot.Get<Image>().TakesInput = false;
        // Hidden separately from its root, so both must be shown before the message appears.
        var toastObject = UIBuilding.Element("Message", toast).Filling(Padding.All(12)).Hidden();
        completeRoot.Add(toastObject);
        var complete = completeRoot.Add(new LevelCompletePanel { ToastTxt = toast, Toasts = Praise });

        // The bar lies over the gameplay UI so that its button takes presses; the praise under it, so that the
        // level-complete panel covers it when it comes.
        var canvas = UIBuilding.Canvas("Pipes HUD", sortOrder: 12).With(gameplayRoot.Hidden());
        var praise = UIBuilding.Canvas("Pipes praise", sortOrder: 5).With(completeRoot.Hidden());
        return (new SceneObject("Pipes UI", canvas, praise), gameplay, complete);
    }
}
