/*
 * Assembles a whole playable level from its data: docks, pond, camera, duck, skins, meter, help
 * and the level object itself. Build lays the docks first, because their total length sizes the
 * pond and their end fixes the finish line, then creates the controller and joins the other pieces
 * to it by events. Touch input goes straight to the controller once play has started, while voice
 * input comes from a microphone object that sleeps until the controller asks for it. The platforms
 * array made here is the one the ground check searches.
 */
using MiniGames.Art;
using MiniGames.Art.Places;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Capture;
using MiniGames.Core.Guide;
using MiniGames.Core.Skins;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>
/// A pond with a row of wooden docks over the water, a duck on the first and its nest on the last; sinking docks are
/// built of red planks. The camera follows the duck from the side.
/// </summary>
internal static class DuckTemplate
{
    /// <summary>
    /// Where the duck stands at first; the first dock's left edge and the camera's lead are both
    /// measured from it.
    /// </summary>
    private const float StartX = 0.8f;
    /// <summary>
    /// How far the nest's middle lies back from the last dock's right edge. A last dock shorter
    /// than this would leave the nest over the water.
    /// </summary>
    private const float NestInset = 1.1f;

    public static SceneObject Build(DuckLevel data)
    {
        var (docks, platforms, finishX, length) = Docks(data);
        var pond = Scenery.Pond(length);
        var framing = pond.Get<Framing>();
        var view = framing.View();

        var duck = new SceneObject("Duck").At(StartX, data.StartTop, 0).Tagged("Player");
        var ground = duck.Add(new GroundCheck { Platforms = platforms });
        // With this lead the camera's x is exactly framing.At.X while the duck is at StartX, so
        // following does not shift the opening view.
        view.Add(new PlayerCamFollow { Player = duck.Transform, Lead = framing.At.X - StartX });

        var modes = PlayModeChoice.Build("Shout");
        var choice = modes.Get<PlayModeChoice>();
        var controller = duck.Add(new DuckController
        {
            Ground = ground,
            MaxJumpHeight = 1.45f,
            JumpSpeed = 4.2f,
            MoveSpeed = 2.4f,
            VoiceMinThreshold = 0.3f,
            FinishX = finishX,
            ErrorToast = choice.ErrorToast,
        });

        var skins = new SceneObject("Looks");
        var looks = skins.Add(new LevelSkinManager { AllSkinVariations = DuckSkins.Variants(data.Look) });
        looks.OnOptionSelected += controller.GetSkin;

        var (hud, bar) = Hud();
        var listening = Listening(bar, controller);
        // The choice of voice goes only to the controller; its OnVoice event below is what wakes
        // the microphone.
        choice.Voice.Clicked += controller.SetAsVoice;
        choice.Touch.Clicked += () =>
        {
            controller.SetAsTouch();
            GameManager.Instance?.UI.LevelStart();
        };
        controller.OnVoice += () => listening.Active = true;

        // Shared by the handlers below: input is ignored until the level starts, so a press made
        // while choosing a mode does not walk the duck.
        var started = false;
        var touch = duck.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += () =>
        {
            if (started && !DuckController.IsSetAsVoice)
                controller.MovePlayer();
        };
        touch.OnUserInputRelease += () =>
        {
            if (started && !DuckController.IsSetAsVoice)
                controller.OnReleaseTouch();
        };

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.HoldRelease } };
        var level = new Level
        {
            LevelTag = LevelName.Scream_Chicken,
            Player = duck,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
            LevelSkin = looks,
        };
        level.OnLevelStart += () =>
        {
            // Set before the voice check so that it holds in either mode. Anything but voice is
            // then treated as touch, even if no button was pressed.
            started = true;
            if (DuckController.IsSetAsVoice)
                return;
            controller.SetAsTouch();

            // A finger that went down as play was beginning walks at once.
            if (FixedTouchField.Pressed)
                controller.MovePlayer();
        };

        return new SceneObject("Scream Chicken", pond, view, docks, duck, skins, hud, modes, listening).With(level, help);
    }

    /// <summary>
    /// Lays the docks left to right, with right as the running edge of what is built. In the first
    /// level the start spans -0.5 to 4.5; a gap of 0.8 and a length of 5 put the next at 5.3 to
    /// 10.3, and the last ends at 16.1. The nest then stands at 15 and the finish is at 14.8.
    /// </summary>
    private static (SceneObject Docks, DuckPlatform[] Platforms, float FinishX, float Length) Docks(DuckLevel data)
    {
        var docks = new SceneObject("Docks");
        var platforms = new DuckPlatform[data.Steps.Length + 1];
        var left = StartX - 1.3f;
        platforms[0] = Dock(docks, left, data.StartLength, data.StartTop, false, 0);
        var right = left + data.StartLength;
        for (var i = 0; i < data.Steps.Length; i++)
        {
            var step = data.Steps[i];
            platforms[i + 1] = Dock(docks, right + step.Gap, step.Length, step.Top, step.Trembles, i + 1);
            right += step.Gap + step.Length;
        }

        // With no steps this is the starting dock, so there is still a place for the nest.
        var last = platforms[^1];
        var nestX = right - NestInset;
        // The nest is a child of the dock, so its x is taken relative to the dock's middle: 15 -
        // 13.6 = 1.4 in the first level. Its y of 0 is the dock's top.
        last.Object.Add(Nest().At(nestX - last.Transform.Position.X, 0, 0.15f));
        return (docks, platforms, nestX - 0.2f, right);
    }

    /// <summary>
    /// Builds one dock whose origin is the middle of its top surface, as DuckPlatform expects: it
    /// reads its top from the object's height and measures half its length to either side.
    /// </summary>
    private static DuckPlatform Dock(SceneObject docks, float left, float length, float top, bool trembles, int index)
    {
        var (plank, dark) = trembles ? (Color.Hex(0xD0523A), Color.Hex(0x8E3323)) : (Palette.Wood, Palette.Wood.Darker(0.3f));
        var mesh = new MeshMerge();
        // Planks are about 0.5 wide and stretched to fill the length exactly: 1.3 gives three of
        // about 0.43. At least two are laid on a very short dock.
        var planks = Math.Max(2, (int)MathF.Round(length / 0.5f));
        var width = length / planks;
        for (var i = 0; i < planks; i++)
        {
            var x = (-length / 2) + (width * (i + 0.5f));
            // A plank 0.16 thick centred at -0.08 has its upper face at 0, level with the height
            // the duck stands on. Adding the dock's index makes neighbouring docks start with
            // different shades.
            mesh.Add(Shape.RoundedBox(new Vector3(width - 0.04f, 0.16f, 1.3f), 0.04f, 1), new Vector3(x, -0.08f, 0), (i + index) % 2 == 0 ? plank : plank.Darker(0.06f));
        }

        mesh.Add(Shape.RoundedBox(new Vector3(length, 0.12f, 0.12f), 0.03f, 1), new Vector3(0, -0.2f, -0.6f), dark)
            .Add(Shape.RoundedBox(new Vector3(length, 0.12f, 0.12f), 0.03f, 1), new Vector3(0, -0.2f, 0.6f), dark);
        // A dock of length 5 gets four pairs of posts, and one of 2.2 gets two; a sinking dock has
        // a single pair.
        var posts = trembles ? 1 : Math.Max(2, (int)(length / 1.6f) + 1);
        for (var i = 0; i < posts; i++)
        {
            // A single pair goes in the middle, since dividing by posts - 1 would give 0 / 0,
            // which is not a number. Otherwise the pairs spread evenly, 0.2 in from both ends.
            var x = posts == 1 ? 0 : (-length / 2) + 0.2f + ((length - 0.4f) * i / (posts - 1));
            foreach (var z in (ReadOnlySpan<float>)[-0.62f, 0.62f])
                mesh.Add(Shape.RoundedCylinder(0.09f, top + 0.6f, 0.03f, 10), new Vector3(x, -(top + 0.6f) / 2, z), dark);
        }

        // The offset of -top + 0.1 cancels the dock's own height, so the float sits at y = 0.1
        // however high the dock is.
        if (trembles)
        {
            // A float under a sinking dock says it does not stand on the bottom.
            mesh.Add(Shape.RoundedCylinder(0.3f, 0.3f, 0.1f, 14), new Vector3(0, -top + 0.1f, 0), Palette.Snow)
                .Add(Shape.RoundedCylinder(0.31f, 0.1f, 0.04f, 14), new Vector3(0, -top + 0.1f, 0), Palette.Red);
        }

        var dock = new SceneObject(trembles ? "Sinking dock" : "Dock").At(left + (length / 2), top, 0)
            .With(new MeshRenderer { Mesh = mesh.ToMesh(), Material = new Material { Gloss = 0.2f } });
        docks.Add(dock);
        // UnstablePlatform looks up its DuckPlatform only when the trembling starts, so it can be
        // added before it.
        if (trembles)
            dock.Add(new UnstablePlatform());
        return dock.Add(new DuckPlatform { Length = length });
    }

    /// <summary>The nest at the end: a round straw bowl with three eggs and a little flag.</summary>
    private static SceneObject Nest()
    {
        var straw = Color.Hex(0xC99A4B);
        var mesh = new MeshMerge()
            .Add(Shape.Torus(0.45f, 0.16f, 20, 8), new Vector3(0, 0.14f, 0), straw)
            .Add(Shape.RoundedCylinder(0.45f, 0.1f, 0.04f, 18), new Vector3(0, 0.05f, 0), straw.Darker(0.15f))
            .Add(Shape.Sphere(0.13f, 8), new Vector3(-0.12f, 0.2f, 0.05f), Palette.Cream, scale: new Vector3(0.85f, 1.1f, 0.85f))
            .Add(Shape.Sphere(0.13f, 8), new Vector3(0.12f, 0.2f, 0.08f), Palette.Cream, scale: new Vector3(0.85f, 1.1f, 0.85f))
            .Add(Shape.Sphere(0.13f, 8), new Vector3(0, 0.2f, -0.12f), Palette.Snow, scale: new Vector3(0.85f, 1.1f, 0.85f))
            .Add(Shape.RoundedCylinder(0.035f, 1.6f, 0.01f, 8), new Vector3(0.55f, 0.8f, 0.3f), Palette.Metal)
            .Add(Shape.Extrude([new(0, 0), new(0.6f, -0.2f), new(0, -0.4f)], 0.04f, 0.01f, 1), new Vector3(0.57f, 1.58f, 0.3f), Palette.Red);
        return new SceneObject("Nest").With(new MeshRenderer { Mesh = mesh.ToMesh(), Material = new Material { Gloss = 0.25f } });
    }

    private static (SceneObject Hud, Image Bar) Hud()
    {
        // Returned apart from the HUD because the volume detector needs this image as its
        // indicator. It starts empty.
        var bar = new Image { Sprite = WidgetLook.Box(Palette.Yellow, Palette.Red, 64, 24, gloss: false), Kind = ImageKind.Filled, Fill = FillMethod.Vertical, FillAmount = 0 };
        var meter = UIBuilding.Element("Loudness", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x2D3566).Faded(0.6f), Color.Hex(0x2D3566).Faded(0.6f), 56, 24, gloss: false)))
            .Pinned(Anchor.Right, new(56, 460), new(-80, 80)).With(
                UIBuilding.Element("Fill", bar).Filling(new Padding(6, 6, 6, 6)),
                UIBuilding.Element("Microphone", WidgetLook.Icon("🎤")).Pinned(Anchor.Top, new(90), new(0, 52)));
        meter.Active = false;
        return (UIBuilding.Canvas("Duck HUD", sortOrder: 5).With(meter), bar);
    }

    /// <summary>The loudness meter, asleep until the voice is chosen, so that the microphone opens only then.</summary>
    private static SceneObject Listening(Image bar, DuckController controller)
    {
        var detector = new MicrophoneVolumeDetector { VolumeIndicator = bar, Sensitivity = 10 };
        detector.OnUpdate += controller.JumpViaMic;
        // The bar's parent is the meter itself, so the HUD must be built before this method runs.
        var listening = new SceneObject("Listening").With(detector, new DoReMi.ShowWhileLive { Shown = bar.Object.Parent! });
        // Puts the microphone object to sleep before telling the controller that the voice is
        // gone; a later OnVoice can wake it again.
        detector.OnLost += () =>
        {
            listening.Active = false;
            controller.MicrophoneLost();
        };
        listening.Active = false;
        return listening;
    }
}
