/*
 * Turns a DorimeLevel into a ready scene: Build gets the camera, column, singer, HUD, loudness
 * listener and hint from the private methods, then joins them with events. The number of bands
 * sets the column's height, the camera's distance, the notes and the controller's limit together,
 * so that they stay in step. Taps reach the controller through a PlayerInputHandler and loudness
 * through a microphone detector, and the chosen mode decides which of them counts. Hud has to run
 * before the goal and Listening are made, because both use widgets that it creates.
 */
using MiniGames.Art;
using MiniGames.Art.Places;
using MiniGames.Art.Shapes;
using MiniGames.Art.Sound;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Capture;
using MiniGames.Core.Guide;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>
/// A game-show stage with a tall column of coloured note bands, a gold star on top, and a round little singer at its
/// foot who rises with every tap or with the player's voice.
/// </summary>
internal static class DorimeTemplate
{
    /// <summary>The height of one band.</summary>
    public const float BandHeight = 0.8f;

    private const float BallRadius = 0.42f;
    /// <summary>
    /// The height of the singer's centre at rest. Band k has its centre at Foot + BandHeight * (k +
    /// 1), so the lowest band starts half a band above this point.
    /// </summary>
    private const float Foot = 0.75f;
    private const float ColumnDepth = 2;
    /// <summary>
    /// Less than ColumnDepth, which puts the singer between the camera and the column, so the bands
    /// never hide it.
    /// </summary>
    private const float BallDepth = 1.2f;
    private const float FieldOfView = 50;

    /// <summary>
    /// Taken in order from the lowest band up; a column with more bands than colours starts again
    /// at the first.
    /// </summary>
    [Cache]
    private static readonly Color[] BandColours =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink];

    public static SceneObject Build(DorimeLevel data)
    {
        var stage = Scenery.Studio();
        // Five bands give 4 units. The controller gets the same value as its limit, and Foot plus
        // this height is the centre of the top band.
        var height = BandHeight * data.Bands;
        var view = View(height);
        var column = Column(data.Bands);
        var ball = Singer().At(0, Foot, BallDepth);

        // One note for each band, starting from middle C (60); the loop below reads them by band
        // number.
        var notes = ScaleNotes.Major(data.Bands, 60);
        var sources = new AudioSource[data.Bands];
        var sounds = new SceneObject("Notes");
        // Each band has a source of its own, because a cross-fade plays two notes at once. Index 0
        // must be the lowest band: SwitchSound takes a band number as the index, and DisableAll
        // stops the sources below one.
        for (var i = 0; i < data.Bands; i++)
            sources[i] = sounds.Add(new SceneObject("Note " + (i + 1)).With(new AudioSource { Clip = DorimeVoices.Note(notes[i]) })).Get<AudioSource>();
        var player = sounds.Add(new DorimeSounds { Sources = sources });

        var modes = PlayModeChoice.Build("Voice");
        var choice = modes.Get<PlayModeChoice>();
        var root = new SceneObject("Singer");
        // A sudden drop uses a curve that stays at 1. Otherwise the curve starts at 0.35, reaches
        // 0.85 at 0.6 and ends at 1, so the fall builds up.
        var controller = root.Add(new DorimeController
        {
            Ball = ball.Transform,
            HeightLimit = height,
            VocalsCount = data.Bands,
            BallDroppingSpeed = data.DropSpeed,
            BallJumpSpeed = data.JumpSpeed,
            DropBehaviour = data.Drop == DorimeDrop.Sudden ? new Curve((0, 1), (1, 1)) : new Curve((0, 0.35f), (0.6f, 0.85f), (1, 1)),
            Sounds = player,
            ErrorToast = choice.ErrorToast,
        });

        var (hud, fill, holdText, level) = Hud(data.HoldTop);
        var meter = hud.Add(new DorimeMeter { Controller = controller, FillBar = fill });
        var goal = root.Add(new DorimeGoal { Controller = controller, HoldTop = data.HoldTop, HoldText = holdText });
        var listening = Listening(level, controller);
        var hint = Hint(data.Hint);

        // This button only sets the mode; waking the listener is left to the OnVoice handler
        // below, so it follows the controller's word and not the click.
        choice.Voice.Clicked += controller.SetAsVoice;
        choice.Touch.Clicked += () =>
        {
            controller.SetAsTouch();
            GameManager.Instance?.UI.LevelStart();
        };
        // Activating the listener enables the detector and, through ShowWhileLive, its bar. The
        // hint goes because it teaches tapping.
        controller.OnVoice += () =>
        {
            listening.Active = true;
            hint.Active = false;
        };

        // Touches count once play is on, so the tap that starts the level does not also lift the ball.
        var touch = root.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        // Taps are ignored in voice mode, so that only loudness moves the ball there. A tap lifts
        // the ball and also holds off its fall until the finger is released.
        touch.OnUserInput += () =>
        {
            if (!goal.IsPlaying || controller.IsSetAsVoice)
                return;
            controller.IncreaseHeight();
            controller.AllowFreeFall(false);
        };
        touch.OnUserInputRelease += () =>
        {
            if (goal.IsPlaying && !controller.IsSetAsVoice)
                controller.AllowFreeFall(true);
        };

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        // A time limit of 0 means a level without a timer.
        var settings = new LevelSettings
        {
            FailOption = LevelFailOptions.Skip,
            HasRestart = true,
            IsBasedOnTimer = data.TimeLimit > 0,
            TimerDuration = data.TimeLimit,
        };
        var levelObject = new Level { LevelTag = LevelName.DO_RE_MI, Player = root, Settings = settings, LevelHelp = help };
        // A start that comes without either mode button falls back to touch. The mode is settled
        // before the goal begins, since the tap handlers look at both.
        levelObject.OnLevelStart += () =>
        {
            if (!controller.IsSetAsVoice)
                controller.SetAsTouch();
            goal.Begin();
        };
        levelObject.OnLevelCompleted += () => hint.Active = false;
        _ = meter;

        return new SceneObject("DO RE MI", stage, view, column, ball, sounds, root, hud, modes, hint, listening).With(levelObject, help);
    }

    private static SceneObject View(float height)
    {
        // Everything from the singer's foot to the star, with room above and below for the buttons.
        var span = height + BandHeight + 1.9f;
        // Half the field of view in radians is FieldOfView * PI / 360, so the view is 2 *
        // tan(half) * distance high; this solves for the distance at which the span fills 56% of
        // it. Five bands give a span of 6.7 and a distance of about 12.8.
        var distance = span / (0.56f * 2 * MathF.Tan(FieldOfView * MathF.PI / 360));
        var middle = Foot + (height / 2) + 0.1f;
        var framing = new Framing
        {
            // Looking a little below the column's middle lifts it clear of the mode buttons at the foot of the screen.
            At = new(0, middle - 0.2f, ColumnDepth - distance),
            LookAt = new(0, middle - (span * 0.17f), ColumnDepth),
            FieldOfView = FieldOfView,
            SunDirection = Vector3.Normalize(new(-0.3f, -1, 0.45f)),
            PlayMin = new(-1.2f, 0, ColumnDepth - 1),
            PlayMax = new(1.2f, Foot + height + 1, ColumnDepth + 0.5f),
        };
        return framing.View();
    }

    /// <summary>
    /// Merges the singer's stand, the base, the bands, the lamps and the star into one mesh, so the
    /// column is a single object with one material and the colours come from the parts.
    /// </summary>
    private static SceneObject Column(int bands)
    {
        // The stand is Foot - BallRadius = 0.33 high and centred at half that, so it reaches from
        // the floor to the underside of the resting singer.
        var mesh = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.8f, Foot - BallRadius, 0.06f, 28), new Vector3(0, (Foot - BallRadius) / 2, BallDepth), Palette.Metal)
            .Add(Shape.RoundedBox(new Vector3(2.2f, 0.4f, 0.8f), 0.1f, 2), new Vector3(0, 0.2f, ColumnDepth), Color.Hex(0x2D2466));
        for (var k = 0; k < bands; k++)
        {
            // A tap leaves the singer in the middle of a band.
            var middle = Foot + (BandHeight * (k + 1));
            var colour = BandColours[k % BandColours.Length];
            // Each band is 0.05 narrower than the one below and 0.06 lower than BandHeight, which
            // leaves a thin gap between neighbours. The light strip lies just proud of the band's
            // front face. Its width would reach zero at k = 28, which bounds the number of bands.
            mesh.Add(Shape.RoundedBox(new Vector3(1.8f - (k * 0.05f), BandHeight - 0.06f, 0.5f), 0.12f, 3), new Vector3(0, middle, ColumnDepth), colour)
                .Add(Shape.RoundedBox(new Vector3(1.4f - (k * 0.05f), 0.07f, 0.06f), 0.03f, 1), new Vector3(0, middle + (BandHeight * 0.3f), ColumnDepth - 0.27f), colour.Lighter(0.35f));
            // The lamps move in by 0.025 a band, half of what the width loses, so they stay 0.08
            // outside the band's edge.
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                mesh.Add(Shape.Sphere(0.09f, 5), new Vector3(side * (0.98f - (k * 0.025f)), middle, ColumnDepth - 0.22f), Palette.Lamp);
        }

        // Foot + BandHeight * (bands + 0.5) is the top edge of the highest band, and the star's
        // centre is 0.45 above it: 5.15 and 5.6 for five bands. The rod below the star sinks into
        // that band, so no gap shows.
        var top = Foot + (BandHeight * (bands + 0.5f)) + 0.45f;
        mesh.Add(Shape.Extrude(Outlines.Star(5, 0.55f, 0.24f), 0.18f, 0.05f, 2), new Vector3(0, top, ColumnDepth - 0.1f), Palette.Yellow)
            .Add(Shape.RoundedCylinder(0.08f, 0.5f, 0.02f, 10), new Vector3(0, top - 0.5f, ColumnDepth), Palette.Metal);
        return new SceneObject("Note column").With(new MeshRenderer { Mesh = mesh.ToMesh(), Material = new Material { Gloss = 0.35f } });
    }

    /// <summary>The singer: a round yellow face with an open mouth, rosy cheeks and a curl on top, facing the camera.</summary>
    private static SceneObject Singer()
    {
        // The camera is on the negative z side, so the front of the ball is at -BallRadius. The
        // features are set slightly in from there and stick out of the surface.
        var face = -BallRadius;
        var mesh = new MeshMerge()
            .Add(Shape.Sphere(BallRadius, 12), Vector3.Zero, Palette.Yellow)
            .Add(Shape.Sphere(0.075f, 6), new Vector3(-0.14f, 0.1f, face + 0.06f), Palette.Ink)
            .Add(Shape.Sphere(0.075f, 6), new Vector3(0.14f, 0.1f, face + 0.06f), Palette.Ink)
            .Add(Shape.Sphere(0.025f, 4), new Vector3(-0.12f, 0.13f, face + 0.005f), Palette.Snow)
            .Add(Shape.Sphere(0.025f, 4), new Vector3(0.16f, 0.13f, face + 0.005f), Palette.Snow)
            .Add(Shape.Sphere(0.1f, 6), new Vector3(0, -0.12f, face + 0.07f), Color.Hex(0x8A2340), scale: new Vector3(1, 1.2f, 0.6f))
            .Add(Shape.Sphere(0.06f, 5), new Vector3(-0.25f, -0.04f, face + 0.12f), Palette.Pink, scale: new Vector3(1, 0.6f, 0.4f))
            .Add(Shape.Sphere(0.06f, 5), new Vector3(0.25f, -0.04f, face + 0.12f), Palette.Pink, scale: new Vector3(1, 0.6f, 0.4f))
            .Add(Shape.TorusArc(0.09f, 0.03f, 270, 12, 5), new Vector3(0, BallRadius + 0.05f, 0), Palette.Orange, euler: new Vector3(0, 90, 0));
        return new SceneObject("Ball").With(new MeshRenderer { Mesh = mesh.ToMesh(), Material = new Material { Gloss = 0.5f } });
    }

    /// <summary>
    /// Builds both meters and the hold label, and hands back the parts that others drive: the two
    /// fills start empty, and the label goes to the goal.
    /// </summary>
    private static (SceneObject Hud, Image Fill, Text Hold, Image Level) Hud(float holdTop)
    {
        var fill = new Image { Sprite = WidgetLook.Box(Palette.Yellow, Palette.Pink, 64, 24, gloss: false), Kind = ImageKind.Filled, Fill = FillMethod.Vertical, FillAmount = 0 };
        var meter = UIBuilding.Element("Height", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x2D3566).Faded(0.6f), Color.Hex(0x2D3566).Faded(0.6f), 64, 24, gloss: false)))
            .Pinned(Anchor.Right, new(64, 640), new(-90, 60)).With(
                UIBuilding.Element("Fill", fill).Filling(new Padding(6, 6, 6, 6)),
                UIBuilding.Element("Star", WidgetLook.Icon("⭐")).Pinned(Anchor.Top, new(96), new(0, 56)));
        var hold = WidgetLook.Label(holdTop > 0 ? "" : "", 54);
        var holdLine = UIBuilding.Element("Hold", hold).Pinned(Anchor.Right, new(220, 70), new(-90, 470));
        // The label is made for every level, so the goal has one to use, but it shows only when
        // the level asks for a hold at the top.
        holdLine.Active = holdTop > 0;

        var level = new Image { Sprite = WidgetLook.Box(Palette.Green, Palette.Teal, 64, 24, gloss: false), Kind = ImageKind.Filled, Fill = FillMethod.Vertical, FillAmount = 0 };
        var microphone = UIBuilding.Element("Loudness", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x2D3566).Faded(0.6f), Color.Hex(0x2D3566).Faded(0.6f), 48, 20, gloss: false)))
            .Pinned(Anchor.Left, new(48, 420), new(90, 60)).With(
                UIBuilding.Element("Fill", level).Filling(new Padding(5, 5, 5, 5)),
                UIBuilding.Element("Microphone", WidgetLook.Icon("🎤")).Pinned(Anchor.Top, new(84), new(0, 50)));
        // Hidden until ShowWhileLive turns it on together with the listener.
        microphone.Active = false;
        var canvas = UIBuilding.Canvas("DO RE MI HUD", sortOrder: 5).With(meter, holdLine, microphone);
        return (canvas, fill, hold, level);
    }

    /// <summary>The loudness meter, asleep until the voice is chosen, so that the microphone opens only then.</summary>
    private static SceneObject Listening(Image bar, DorimeController controller)
    {
        var detector = new MicrophoneVolumeDetector { VolumeIndicator = bar, Sensitivity = 10 };
        detector.OnUpdate += controller.IncreaseHeightViaMic;
        // The bar's parent is the whole loudness frame, with its icon. Hud has already placed the
        // bar inside it, which is why the parent cannot be null here.
        var listening = new SceneObject("Listening").With(detector, new ShowWhileLive { Shown = bar.Object.Parent! });
        // Losing the microphone first puts the listener to sleep, which also hides the bar, and
        // then tells the controller.
        detector.OnLost += () =>
        {
            listening.Active = false;
            controller.MicrophoneLost();
        };
        listening.Active = false;
        return listening;
    }

    private static SceneObject Hint(bool shown)
    {
        var hand = UIBuilding.Element("Hand", WidgetLook.Icon("👆")).Pinned(Anchor.Bottom, new(110), new(30, 20));
        // Starts at -200, the low end of the tutorial's path, so the first climb begins without a
        // jump.
        var ball = UIBuilding.Element("Ball", WidgetLook.Icon("🎵")).Pinned(Anchor.Centre, new(80), new(0, -200));
        var (tap, hold, release) = (Word("Tap! Tap!"), Word("Hold"), Word("Release"));
        var card = UIBuilding.Element("Hint card", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0x2D3566).Faded(0.55f), Color.Hex(0x2D3566).Faded(0.55f), 48, 24, gloss: false)))
            .Pinned(Anchor.Left, new(200, 600), new(125, 40)).With(ball, hand, tap, hold, release);
        card.Add(new DorimeTutorial { Hand = hand.Rect, Ball = ball.Rect, TapTapText = tap, HoldText = hold, ReleaseText = release });
        var canvas = UIBuilding.Canvas("DO RE MI hint", sortOrder: 4).With(card);
        // The canvas is built even when it is not wanted, so that the handlers in Build can switch
        // it off without a check; the tutorial does not run while it is inactive.
        canvas.Active = shown;
        return canvas;

        // The three words share one place, because the tutorial shows one at a time.
        static SceneObject Word(string text) => UIBuilding.Element(text, WidgetLook.Label(text, 40)).Pinned(Anchor.Top, new(190, 60), new(0, -40));
    }
}
