/*
 * Builds the scene of a One Line level in code: garden, camera, chalkboard, markers, HUD and the
 * player object that holds the game's components. Build makes the shared pieces first and passes
 * them to the components as they are created, so the controller must exist before the path reader,
 * and both before the hint texts. Way and Label are handed over as factories, not called here. The
 * HUD starts hidden and is switched by the level's start, completion and failure events.
 */
using MiniGames.Art;
using MiniGames.Art.Places;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>A chalkboard on an easel in the back garden, with the figure of dots and lines drawn on it.</summary>
internal static class OneLineTemplate
{
    private const float Ground = -2.7f;
    /// <summary>
    /// Places the camera and also feeds BoardFraming, which derives the field of view from it: a
    /// half height of 5.2 at 24 gives 2 * atan(5.2 / 24), about 24.4 degrees. Both uses must agree
    /// or the board is framed at the wrong size.
    /// </summary>
    private const float CameraDistance = 24;
    /// <summary>
    /// Reaches 0.1 past the chalk tray, whose half width is 3.1 + 0.45 = 3.55. On screens with an
    /// aspect below 3.65 / 5.2, about 0.7, this width sets the view instead of the height.
    /// </summary>
    private const float ViewHalfWidth = 3.65f;
    private const float ViewHalfHeight = 5.2f;

    [Cache]
    private static readonly Theme[] Themes =
    [
        new(Palette.Pink, Color.Hex(0xFFE872), Palette.Yellow),
        new(Palette.Orange, Color.Hex(0x8DF2E6), Palette.Teal),
        new(Palette.Yellow, Color.Hex(0xFFA6CF), Palette.Pink),
        new(Palette.Teal, Color.Hex(0xFFC46B), Palette.Orange),
    ];

    /// <summary>
    /// The board of one level, or of the saved level when <paramref name="entry"/> is null, with its texts read by
    /// <paramref name="read"/> when given instead of from the shipped files.
    /// </summary>
    public static SceneObject Build((int Stage, int Level)? entry, Func<string, string?>? read = null)
    {
        var garden = Scenery.Backyard().At(0, Ground, 0);
        // The field of view of 30 is only a starting value; BoardFraming overwrites it on start
        // and on every frame.
        var view = new SceneObject("View").At(BoardArt.Centre + new Vector3(0, 0.1f, -CameraDistance))
            .With(new VirtualCamera { Priority = 10, FieldOfView = 30 });
        view.Transform.LookAt(BoardArt.Centre + new Vector3(0, 0.1f, 0));
        Lighting.SunDirection = Vector3.Normalize(new(0.4f, -0.8f, 0.7f));
        var framing = new SceneObject("Framing").With(new BoardFraming
        {
            View = view.Get<VirtualCamera>(),
            HalfWidth = ViewHalfWidth,
            HalfHeight = ViewHalfHeight,
            Distance = CameraDistance,
        });

        var board = BoardArt.Chalkboard(Ground);
        var band = BoardArt.Band();
        var marker = BoardArt.Ring("End point");
        // The pulse sits on the outer object because the child carries the -90 degree turn that
        // faces the ring to the camera; scaling the parent in x and y then swells the ring evenly
        // in the board's plane.
        var markerRing = marker.Add(new DotAnimation { Sp = marker.Child("Ring").Get<MeshRenderer>() });
        var pulse = BoardArt.Disc();
        var pulsing = pulse.Add(new AnimationHandler { Spr = pulse.Child("Disc").Get<MeshRenderer>() });
        // The path reader and the help's drag guide share these two transforms, so moving them
        // moves the ends of the guide.
        var (from, to) = (new SceneObject("Guide from"), new SceneObject("Guide to"));
        var (hud, hint, undo, hintCount, stage, world, labels) = Hud();

        var player = new SceneObject("One line");
        player.Add(new PlayerData());
        player.Add(new ThemeChanger { Themes = Themes });
        var controller = player.Add(new UIControllerForGame
        {
            HintText = hintCount,
            StageText = stage,
            PackageName = world,
            DotAnim = () =>
            {
                var ring = BoardArt.Ring("Win pulse");
                return ring.Add(new DotAnimation { Sp = ring.Child("Ring").Get<MeshRenderer>() });
            },
        });
        var reader = player.Add(new PathReader
        {
            WayUI = Way,
            RedArrow = BoardArt.Arrow,
            LinePath = band,
            Marker = markerRing,
            Controller = controller,
            Entry = entry,
            ReadLevel = read ?? LevelText.Read,
            GuidePoints = (from.Transform, to.Transform),
        });
        var hints = player.Add(new TextManger
        {
            TextPrefab = Label,
            Labels = labels,
            Reader = reader,
            Animation = pulsing,
            Controller = controller,
        });
        hint.Get<Button>().Clicked += () =>
        {
            controller.PlayButtonSound();
            hints.ShowHints();
        };
        undo.Get<Button>().Clicked += () =>
        {
            controller.PlayButtonSound();
            reader.RevertConnection();
        };

        var help = new LevelHelpModule
        {
            LevelObjective = Objective(entry, read ?? LevelText.Read),
            Guide = new() { GuideType = TouchType.Drag_Up, From = from.Transform, TO = to.Transform },
        };
        var level = new Level
        {
            LevelTag = LevelName.One_Line,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };

        // The buttons stand above the scene's touch field, and only while the figure is being drawn.
        hud.Active = false;
        level.OnLevelStart += () => hud.Active = true;
        level.OnLevelCompleted += () => hud.Active = false;
        level.OnLevelFailed += () => hud.Active = false;

        // A piece left out of this list would stay outside the returned tree, even though the
        // components above still hold references to it.
        return new SceneObject("One Line", garden, view, framing, board, band, marker, pulse, from, to, hud, player).With(level, help);
    }

    private static SceneObject Way()
    {
        var (start, end) = (BoardArt.Dot(), BoardArt.Dot());
        var line = new SceneObject("Line", start, end);
        // Tube is passed as a method because a line's length and whether it is double are not
        // known here; the dots, too, are still unplaced.
        line.Add(new WaysUI { Dot1 = start, Dot2 = end, Tube = BoardArt.Tube });
        return line;
    }

    private static TextM Label()
    {
        var text = WidgetLook.Label("", 64);
        text.Weight = FontWeight.Bold;
        text.TakesInput = false;
        // Starts 500 units left of and below the canvas corner, so the 84-unit badge is out of
        // sight until it is placed. Neither badge nor number takes input, which keeps them from
        // catching the drawing finger.
        var label = UIBuilding.Element("Step", new Image { Sprite = Widgets.Badge, Color = AnimationHandler.Blue, TakesInput = false })
            .Pinned(Anchor.BottomLeft, new(84), new(-500, -500))
            .Pivoted(Anchor.Centre)
            .With(UIBuilding.Element("Number", text).Filling(new Padding(0, 0, 0, 6)));
        return label.Add(new TextM { Tm = text });
    }

    private static string Objective((int Stage, int Level)? entry, Func<string, string?> read)
    {
        // With no entry nothing is read, and a missing text parses to an empty list; both fall
        // through to the general objective at the end.
        var ways = entry is { } at ? LevelText.Parse(read(LevelText.PathOf(at.Stage, at.Level))) : [];
        // Double lines are tested first, so a figure with both kinds mentions only the double
        // ones.
        if (ways.Any(way => way.IsMultiple))
            return "Red double lines must be drawn twice!";
        if (ways.Any(way => way.IsOneWay))
            return "Lines with an arrow go one way only!";
        return "Draw the whole figure in one line!";
    }

    private static (SceneObject Hud, SceneObject Hint, SceneObject Undo, Text HintCount, Text Stage, Text World, SceneObject Labels) Hud()
    {
        // Lifts both buttons clear of the banner strip. At 190 to either side and 170 wide, they
        // leave a gap of 210 between them.
        const float bottom = Services.BannerStrip.Height + 150;
        var hint = RoundButton.Make("💡", PillColor.Green, 170).Pinned(Anchor.Bottom, new(170), new(190, bottom));
        hint.Name = "Hint";
        var count = WidgetLook.Label("0", 50);
        count.Weight = FontWeight.Bold;
        hint.Add(UIBuilding.Element("Count", new Image { Sprite = Widgets.Badge, Color = Palette.Red }, count)
            .Pinned(Anchor.TopRight, new(76), new(-4, -4)));
        var undo = RoundButton.Make("↩️", PillColor.Blue, 170).Pinned(Anchor.Bottom, new(170), new(-190, bottom));
        undo.Name = "Undo";
        var world = WidgetLook.Label("", 64);
        world.Weight = FontWeight.Bold;
        world.TakesInput = false;
        var stage = WidgetLook.Label("", 48);
        stage.TakesInput = false;
        // Holds the step numbers inside the HUD canvas, so they disappear together with the
        // buttons when the HUD is switched off.
        var labels = UIBuilding.Element("Hint numbers").Filling();
        var canvas = UIBuilding.Canvas("One line HUD", sortOrder: 11).With(
            labels,
            UIBuilding.Element("World", world).Pinned(Anchor.Top, new(600, 80), new(0, -300)),
            UIBuilding.Element("Stage", stage).Pinned(Anchor.Top, new(600, 64), new(0, -370)),
            undo,
            hint);
        return (canvas, hint, undo, count, stage, world, labels);
    }
}
