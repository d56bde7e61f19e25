/*
 * Assembles the scene of one attempt: garden, camera, pointer, drawing tool, physics materials,
 * HUD, sounds and game controller. Build makes the parts in the order they need each other:
 * materials and pointer before the tool, the tool before Adjustment, the HUD before its manager,
 * and that manager before the controller. The Play object starts empty and is shared, as the
 * tool's Holder and the controller's LevelHolder. The saved level number is read here only for the
 * objective text; the pet level's own object is not built here.
 */
using MiniGames.Art;
using MiniGames.Art.Places;
using MiniGames.Art.Shapes;
using MiniGames.Art.Sound;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;
using MiniGames.Games.Arcade.SaveMyPet.Drawing;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// A back garden seen from the side, with the pet level of the saved number on its lawn, the drawing tool and its
/// pointer, walls just beyond the edges of the view, the clock and the praise of a win.
/// </summary>
internal static class SaveMyPetTemplate
{
    /// <summary>Seconds the pups must be kept safe.</summary>
    public const float TimerMax = 10;

    private const float CameraDistance = 30;
    /// <summary>
    /// PetFraming turns these into a field of view. The half height of 7.6 at distance 30 gives
    /// about 28 degrees; once the screen is narrower than 3.75 / 7.6, about 0.49, the half width
    /// decides, so an aspect of 0.45 needs a half height of 8.33 and about 31 degrees.
    /// </summary>
    private const float ViewHalfWidth = 3.75f;
    private const float ViewHalfHeight = 7.6f;
    private const float LookHeight = -0.6f;
    /// <summary>
    /// How far the camera stands above the point it looks at, which tilts it down by about 4
    /// degrees.
    /// </summary>
    private const float CameraLift = 2.05f;

    public static SceneObject Build()
    {
        // IndexOf keeps the lookup in range: with 15 levels, a saved 15 or a negative number gives
        // index 1.
        var data = PetLevels.All[PetLevels.IndexOf(GameData.SMPData.CurrentLevel)];
        var yard = Scenery.PetYard().At(0, Piece.Floor, 0);
        Lighting.SunDirection = yard.Get<Framing>().SunDirection;
        // The 34 is only a starting value; PetFraming replaces it on start and on each frame.
        var camera = new VirtualCamera { Priority = 10, FieldOfView = 34 };
        var view = new SceneObject("View").At(0, LookHeight + CameraLift, -CameraDistance).With(camera);
        view.Transform.LookAt(new Vector3(0, LookHeight, 0));
        view.Add(new PetFraming { View = camera, HalfWidth = ViewHalfWidth, HalfHeight = ViewHalfHeight, Distance = CameraDistance });

        var (character, target, green, yellow, lineMaterial) = (new PhysicsMaterial2D(), new PhysicsMaterial2D(), new PhysicsMaterial2D(), new PhysicsMaterial2D(), new PhysicsMaterial2D());
        var play = new SceneObject("Play");
        // Starts far above the view. It is a trigger, so it overlaps things without pushing them,
        // and with no gravity the joint alone draws it to its target.
        var pointer = new SceneObject("Pointer").At(0, 20, 0).With(
            new Rigidbody2D { GravityScale = 0, FreezeRotation = true, Mass = 1, LinearDrag = 2 },
            new CircleCollider2D { Radius = 0.5f, IsTrigger = true },
            new TargetJoint2D { MaxForce = 4000, Frequency = 9, DampingRatio = 1 });
        var blocked = new SceneObject("Blocked").With(new LineRenderer
        {
            Width = 0.12f,
            Colors = Palette.Red.Faded(0.8f),
            FlatNormal = -Vector3.UnitZ,
        });
        var pen = new AudioSource();
        // The Path lambda captures this variable, so it has to be assigned before the initializer
        // that mentions it. The lambda reads it only when called, and by then it holds the real
        // tool; calling Path during construction would pass null.
        DrawingManager tool = null!;
        tool = new DrawingManager
        {
            Path = () => Line(tool),
            MousePointer = pointer,
            PointPrefab = Dot,
            BlockLine = blocked.Get<LineRenderer>(),
            LayerMask = LayerMask.AllBut(DrawingManager.OnDrawLayer),
            Material = lineMaterial,
            Holder = play,
            Pen = pen,
        };
        var drawing = new SceneObject("DrawingManager", blocked).With(pen, tool);
        var adjustment = new SceneObject("Adjustment").With(new Adjustment
        {
            CharacterPhysicsMaterial2D = character,
            TargetPhysicsMaterial2D = target,
            GreenObstaclePhysicsMaterial2D = green,
            YellowObstaclePhysicsMaterial2D = yellow,
            LinePhysicsMaterial2D = lineMaterial,
            DrawingManager = tool,
        });

        var (hud, clock, clockText, levelText, complete) = Hud();
        // Hud only builds the widgets; this manager receives the ones that change, along with the
        // time limit and the tick sound.
        var ui = hud.Add(new UIManagerSMP
        {
            Clock = clock,
            Complete = complete,
            ClockText = clockText,
            LevelText = levelText,
            TimerMax = TimerMax,
            OnSecond = Tick,
        });
        var sounds = Sounds();
        var player = new SceneObject("Save my pet");
        player.Add(new GameController
        {
            MaxLevel = PetLevels.All.Length,
            DrawManager = drawing,
            UiManager = ui,
            LevelHolder = play,
            Tuning = adjustment.Get<Adjustment>(),
        });

        // One help object serves twice: the level refers to it, and it is added to the root beside
        // the level.
        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.Drag_LeftnRight } };
        var level = new Level
        {
            LevelTag = LevelName.Save_My_Pet,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        return new SceneObject("Save My Pet", yard, view, Wall(-1), Wall(1), play, pointer, drawing, adjustment, hud, sounds, player)
            .With(level, help);
    }

    /// <summary>A drawn line: a deep ink stroke with a lighter core, a body and a collider along it.</summary>
    private static SceneObject Line(DrawingManager tool)
    {
        // The camera looks from negative Z, so the core at -0.62 lies over the ink at -0.6, and
        // both lie in front of the play plane. The flat normal turns the strokes towards the
        // camera.
        var ink = new SceneObject("Ink").At(0, 0, -0.6f).With(new LineRenderer { FlatNormal = -Vector3.UnitZ, Width = 0.16f });
        var core = new SceneObject("Core").At(0, 0, -0.62f).With(new LineRenderer { FlatNormal = -Vector3.UnitZ, Width = 0.07f });
        return new SceneObject(DrawingManager.LinePrefix, ink, core).With(
            new Rigidbody2D { Mass = 1, AngularDrag = 1, LinearDrag = 0.05f },
            new EdgeCollider2D(),
            new DestroyPath { ManagerScript = tool });
    }

    /// <summary>
    /// The sphere and the collider share a radius of 0.1, so a dot touches where it is seen to;
    /// change both together.
    /// </summary>
    private static SceneObject Dot() => new SceneObject(DrawingManager.LinePrefix + " dot").Tagged(DrawingManager.LineTag).With(
        new MeshRenderer { Mesh = Shape.Sphere(0.1f, 6), Material = new Material { Gloss = 0.3f } },
        new Rigidbody2D { Mass = 0.1f },
        new CircleCollider2D { Radius = 0.1f });

    /// <summary>An unseen wall just beyond one edge of the view, which keeps bees and lines on the screen.</summary>
    private static SceneObject Wall(float side) => new SceneObject(side < 0 ? "Left wall" : "Right wall")
        .At(side * 6, 0, 0)
        .With(new BoxCollider2D { Size = new(1, 40) }, new SetPosition { Side = side });

    /// <summary>
    /// Runs as the UI manager's OnSecond. It sounds for 3, 2 and 1; zero and anything above 3 stay
    /// silent.
    /// </summary>
    private static void Tick(int second)
    {
        if (second is > 0 and <= 3)
            SoundManager.Instance.PlayOnShot(SoundType.CountdownTick, 0.6f);
    }

    private static SceneObject Sounds()
    {
        // The length must match the roles handed out by index below, so a new sound needs both a
        // larger array and its own index.
        var sources = new AudioSource[7];
        for (var i = 0; i < sources.Length; i++)
            sources[i] = new AudioSource();
        // Only the music source gets a clip and loops; the other six leave here without a clip.
        sources[0].Clip = Music.Loop;
        sources[0].Loop = true;
        return new SceneObject("Pet sounds").With(sources).With(new AudioManager
        {
            MusicSource = sources[0],
            FailAudio = sources[1],
            WinAudio = sources[2],
            DogAudio = sources[3],
            ButtonAudio = sources[4],
            BreakAudio = sources[5],
            BeeAudio = sources[6],
        });
    }

    private static (SceneObject Hud, SceneObject Clock, Text ClockText, Text LevelText, SceneObject Complete) Hud()
    {
        // The first text equals TimerMax; keep the two alike.
        var seconds = WidgetLook.Label("10", 72, TextAlign.Left);
        seconds.Weight = FontWeight.Bold;
        var backing = WidgetLook.Box(Color.Hex(0x4A3A9A), Color.Hex(0x35287A), 104, 52, gloss: false);
        var level = WidgetLook.Label("", 36, TextAlign.Left);
        level.Color = Color.White.Faded(0.8f);
        // The parts sit side by side: the icon ends at 10 + 88 = 98, the seconds at 104 + 100 =
        // 204 and the level at 206 + 160 = 366, within the panel's 380. Widening one means moving
        // those after it.
        var clock = UIBuilding.Element("Clock").Pinned(Anchor.Top, new(380, 96), new(0, -178)).With(
            UIBuilding.Element("Backing", WidgetLook.Sliced(backing, Color.White.Faded(0.92f))).Filling(),
            UIBuilding.Element("Icon", WidgetLook.Icon("⏰")).Pinned(Anchor.Left, new(88), new(10, 0)),
            UIBuilding.Element("Seconds", seconds).Pinned(Anchor.Left, new(100, 90), new(104, 0)),
            UIBuilding.Element("Pet level", level).Pinned(Anchor.Left, new(160, 60), new(206, 0)));
        var praise = WidgetLook.Label("Safe!", 150);
        praise.Weight = FontWeight.Bold;
        // The pup is a child of the praise, so showing or hiding the one returned object covers
        // both.
        var complete = UIBuilding.Element("Safe", praise).Pinned(Anchor.Centre, new(900, 220), new(0, 380))
            .With(UIBuilding.Element("Pup", WidgetLook.Icon("🐶")).Pinned(Anchor.Top, new(150), new(0, 140)));
        // Order 5 is one below the lesson canvas, so the tracing hand is drawn over the HUD.
        var canvas = UIBuilding.Canvas("Pet HUD", sortOrder: 5).With(
            clock,
            complete);
        return (canvas, clock, seconds, level, complete);
    }
}
