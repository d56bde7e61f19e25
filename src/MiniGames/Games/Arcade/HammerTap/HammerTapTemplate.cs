/*
 * Builds the scene of one Hammer Tap level: board, hidden nails, dragged tool, hearts and count,
 * and the controller that runs them. The board comes first, because the height of its top, which
 * differs between planks and log, places the nails and the rig. Build then hands the parts to
 * HammerController and wires the events: touch to Charge and Strike2, the head's trigger to Hit,
 * the dot's trigger to its colour. Both triggers find nails by tag and the controller's overlap
 * test finds them by layer, so a nail needs both.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.HammerTap;

/// <summary>A board of nails on a workshop bench, and a tool in a hand that the player drags over it.</summary>
internal static class HammerTapTemplate
{
    private const string NailTag = "Nail";
    private const int NailLayer = 9;
    /// <summary>
    /// How far a nail stands out of the board. The nail's collider, the depth of the swing and the
    /// drive all derive from it, so they stay matched when it changes.
    /// </summary>
    private const float Standing = 0.25f;
    /// <summary>
    /// Limits the middle of the rig, not the tool's outline. The outermost square spots reach 0.85,
    /// so the dot can be centred on each of them.
    /// </summary>
    private const float SquareHalf = 0.95f;
    /// <summary>
    /// Leaves room past the outer ring of round spots at 0.92, and stays inside the log's radius of
    /// 1.3.
    /// </summary>
    private const float RoundRadius = 1.05f;
    private const float RestHeight = 0.7f;
    /// <summary>
    /// The controller reads this tilt from the pivot at start, swings it to zero in a strike and
    /// then returns to it.
    /// </summary>
    private const float RestAngle = -28;

    public static SceneObject Build(HammerLevel data)
    {
        var workshop = Scenery.Workshop();
        var view = workshop.Get<Framing>().View();
        var (board, top) = data.Round ? LogSlice() : Planks();
        var nails = Nails(data.Round, top);
        var (rig, pivot, head, dot) = Rig(data.Tool, top);
        var (hud, count, hearts) = Hud(data.Hearts);
        var effects = new SceneObject("Effects");
        var dust = new SceneObject("Dust spot").At(0, top, 0);
        rig.Add(dust);

        var player = new SceneObject("Hammer tap");
        var (nailSound, woodSound) = Sounds(data.Tool);
        // MovementFactor lowers the pivot from RestHeight to Standing + Tools.Face, so a point
        // Tools.Face below the pivot stops level with the top of a standing nail. NailDrive is
        // 0.25 - 0.02 = 0.23, which leaves 0.02 of a driven nail showing. The dot's renderer sits
        // on its child disc, so the controller can shrink the disc to nothing without shrinking
        // the trigger.
        var controller = player.Add(new HammerController
        {
            Hammer = pivot,
            HammerParent = rig.Transform,
            NailsParent = nails.Transform,
            NailsText = count,
            TargetDot = dot.FindBelow<MeshRenderer>(),
            Hearts = hearts,
            HitFx = Fx.HitSparks,
            DustFx = Fx.DustPuff,
            SmokeFx = Fx.Puff,
            DustFxPos = dust.Transform,
            VfxParent = effects.Transform,
            Nails = data.Nails,
            MovementFactor = RestHeight - Standing - Tools.Face,
            NailDrive = Standing - 0.02f,
            RoundPlatform = data.Round,
            MovementRadius = RoundRadius,
            Boundary = new(SquareHalf, SquareHalf),
            NailFx = nailSound,
            WoodFx = woodSound,
            HeadTrigger = head.Get<SphereCollider>(),
            NailLayer = LayerMask.Of(NailLayer),
        });

        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += controller.Charge;
        touch.OnUserInputRelease += controller.Strike2;
        // A nail can reach Hit through this event or through the controller's overlap test at the
        // bottom of the swing. Hit disables the nail's collider and ignores disabled ones, so it
        // counts once.
        head.Get<ActionOnTriggerExtended>().OnTriggerExtended += controller.Hit;
        var seeker = dot.Get<ActionOnTriggerExtended>();
        seeker.OnTriggerExtended += _ => controller.TargetFound();
        seeker.OnTriggerLeaveExtended += _ => controller.TargetLost();

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.Drag_Infinity } };
        var level = new Level
        {
            LevelTag = LevelName.Hammer_Tap,
            Player = player,
            Settings = new LevelSettings { HasCamera = true, HasRevive = true, FailOption = LevelFailOptions.Revive, HasRestart = true },
            LevelHelp = help,
        };
        // Refills the hearts and lets the level be concluded again; nails already driven stay
        // driven and counted.
        level.OnRevive += controller.Revive;

        // The effects hang under the root rather than the rig, so sparks and splinters stay where
        // they were made when the tool is dragged on.
        return new SceneObject("Hammer Tap", workshop, view, board, nails, rig, effects, hud, player).With(level, help);
    }

    // Five planks side by side, their grain in stripes, with the board's top at the returned height.
    private static (SceneObject Board, float Top) Planks()
    {
        const float Thickness = 0.12f;
        var wood = Color.Hex(0xF2C990);
        var parts = new MeshMerge();
        for (var i = 0; i < 5; i++)
        {
            // Centres run from -0.96 to 0.96 in steps of 0.48; planks 0.46 wide leave gaps of
            // 0.02.
            var x = -0.96f + i * 0.48f;
            var tone = i % 2 == 0 ? wood : wood.Darker(0.06f);
            parts.Add(Shape.RoundedBox(new(0.46f, Thickness, 2.3f), 0.03f, 2), new(x, Thickness / 2, 0), tone);
            for (var line = 0; line < 3; line++)
                parts.Add(Shape.RoundedBox(new(0.012f, 0.004f, 1.6f - line * 0.3f), 0.002f, 1), new(x - 0.12f + line * 0.11f, Thickness, 0.1f * (line - 1)), tone.Darker(0.12f));
        }

        // The two cross battens rise 0.03 above the planks, and the returned top does not include
        // them.
        foreach (var z in (ReadOnlySpan<float>)[-1.0f, 1.0f])
            parts.Add(Shape.RoundedBox(new(2.5f, 0.05f, 0.16f), 0.02f, 1), new(0, Thickness + 0.005f, z), wood.Darker(0.2f));

        var board = Prop.Of("Board", parts).At(0, Scenery.BenchTop, 0);
        return (board, Scenery.BenchTop + Thickness);
    }

    // A slice of a log: bark round the side and growth rings on the top.
    private static (SceneObject Board, float Top) LogSlice()
    {
        const float Thickness = 0.24f;
        const float Radius = 1.3f;
        var heart = Color.Hex(0xF0C993);
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(Radius, Thickness, 0.05f, 40, 2), new(0, Thickness / 2, 0), Palette.Bark)
            .Add(Shape.Cylinder(Radius - 0.08f, 0.01f, 40), new(0, Thickness + 0.002f, 0), heart);
        // Each ring shifts 0.03 further off centre, so the growth looks uneven. The fourth reaches
        // 1.04 + 0.12 = 1.16, still within the pale disc's 1.22.
        for (var ring = 1; ring <= 4; ring++)
            parts.Add(Shape.Torus(ring * 0.26f, 0.01f, 40, 3), new(0.03f * ring, Thickness + 0.006f, 0), heart.Darker(0.14f), scale: new(1, 0.3f, 1));

        var board = Prop.Of("Board", parts).At(0, Scenery.BenchTop, 0);
        return (board, Scenery.BenchTop + Thickness);
    }

    // The spots where nails may stand, all hidden; the controller shows as many as the level asks for.
    private static SceneObject Nails(bool round, float top)
    {
        var holder = new SceneObject("Nails").At(0, top, 0);
        // The controller remembers the chosen nails by child index for a retry, so the spots must
        // come in the same order at every build.
        foreach (var spot in round ? RoundSpots() : SquareSpots())
        {
            var nail = Tools.Nail(Standing).At(spot.X, 0, spot.Y).Tagged(NailTag).OnLayer(NailLayer);
            // The box starts at the board and ends 0.15 above the nail, at 0.4. At the bottom of a
            // swing the head's trigger spans about 0.2 to 0.42, so the two overlap well.
            nail.Add(new BoxCollider { Size = new(0.14f, Standing + 0.15f, 0.14f), Center = new(0, (Standing + 0.15f) / 2, 0) });
            nail.Active = false;
            holder.Add(nail);
        }

        return holder;
    }

    /// <summary>
    /// Yields 25 spots, row by row, on a grid of 0.4. The wobble comes from the indexes, not from
    /// chance, and stays within 0.05: row 1, column 2 moves from (0, -0.4) to (0.025, -0.375).
    /// </summary>
    private static IEnumerable<Vector2> SquareSpots()
    {
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // A little out of line, as nails are hammered in by hand.
                var wobble = new Vector2(((row * 7 + column * 3) % 5 - 2) * 0.025f, ((row * 3 + column * 5) % 5 - 2) * 0.025f);
                yield return new Vector2(-0.8f + column * 0.4f, -0.8f + row * 0.4f) + wobble;
            }
        }
    }

    /// <summary>
    /// Yields 17 spots: the middle, 6 at radius 0.48 and 10 at 0.92. The 15 degree turn of the
    /// inner ring keeps its spots from lining up with the outer ones.
    /// </summary>
    private static IEnumerable<Vector2> RoundSpots()
    {
        yield return Vector2.Zero;
        for (var i = 0; i < 6; i++)
            yield return Angles.Direction(i * 60 + 15) * 0.48f;
        for (var i = 0; i < 10; i++)
            yield return Angles.Direction(i * 36) * 0.92f;
    }

    // The dragged rig: the dot on the board, and the hand holding the tool up and to the side. The dot and the head
    // carry bodies so that their triggers meet the nails, which have none.
    private static (SceneObject Rig, Transform Pivot, SceneObject Head, SceneObject Dot) Rig(HammerTool tool, float top)
    {
        var dotMaterial = new Material { Unlit = true, Color = Palette.Red };
        var disc = new SceneObject("Disc").With(new MeshRenderer { Mesh = Shape.Cylinder(0.09f, 0.01f, 20), Material = dotMaterial, CastsShadow = false });
        var dot = new SceneObject("Dot", disc).At(0, 0.01f, 0).With(
            new SphereCollider { Radius = 0.07f, IsTrigger = true },
            new Rigidbody { IsKinematic = true },
            new ActionOnTriggerExtended { Tags = [NailTag] });

        // A tool without an arm here gets the hammer's model, as it gets the hammer's sounds in
        // Sounds.
        var model = tool switch
        {
            HammerTool.Bat => Tools.Bat(),
            HammerTool.Drill => Tools.Drill(),
            HammerTool.Pan => Tools.Pan(),
            HammerTool.Spanner => Tools.Spanner(),
            _ => Tools.Hammer(),
        };
        var head = new SceneObject("Head").At(0, -Tools.Face + 0.06f, Tools.Reach).With(
            new SphereCollider { Radius = 0.11f, IsTrigger = true },
            new Rigidbody { IsKinematic = true },
            new ActionOnTriggerExtended { Tags = [NailTag] });
        var hand = Hand.Build(CharacterLook.Fair, Palette.Blue, HandMove.Hold).Scaled(0.26f).At(0.02f, -0.1f, -0.02f).Turned(0, 180, -90);
        // The grip sits Tools.Reach behind the rig's middle and the head the same distance ahead
        // of the grip, so once a strike has levelled the tilt the head is right above the dot. The
        // turn of the swing object is about that same middle and does not shift the strike.
        var pivot = new SceneObject("Grip", model, head, hand).At(0, RestHeight, -Tools.Reach).Turned(RestAngle, 0, 0);
        var swing = new SceneObject("Swing", pivot).Turned(0, -30, 0);
        return (new SceneObject("Tool", dot, swing).At(0, top, 0), pivot.Transform, head, dot);
    }

    private static (SoundType Nail, SoundType Wood) Sounds(HammerTool tool) => tool switch
    {
        HammerTool.Bat => (SoundType.BatNail, SoundType.BatWood),
        HammerTool.Drill => (SoundType.DrillNail, SoundType.DrillWood),
        HammerTool.Pan => (SoundType.PanNail, SoundType.PanWood),
        HammerTool.Spanner => (SoundType.SpannerNail, SoundType.SpannerWood),
        _ => (SoundType.HammerNail, SoundType.HammerWood),
    };

    private static (SceneObject Hud, Text Count, Image[] Hearts) Hud(int hearts)
    {
        var count = WidgetLook.Label("0 / 0", 72);
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 12, FitContent = true }).Pinned(Anchor.Top, new(0, 90), new(0, -350));
        // The length of this array is also the number of lives, since the controller counts its
        // hearts at start and on a revive.
        var images = new Image[hearts];
        for (var i = 0; i < hearts; i++)
        {
            // Each heart sits in a slot of its own. The row places the slots, while the controller
            // drops, spins and hides the heart inside and later resets it to local zero, so the
            // other hearts keep their places.
            images[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart {i + 1}").Pinned(Anchor.Centre, new(90)).With(UIBuilding.Element("Heart", images[i]).Filling()));
        }

        var nailIcon = UIBuilding.Element("Nail", WidgetLook.Icon("🔨")).Pinned(Anchor.Left, new(90), new(-10, 0));
        var canvas = UIBuilding.Canvas("Hammer HUD", sortOrder: 5).With(
            UIBuilding.Element("Driven", count).Pinned(Anchor.Top, new(360, 100), new(30, -240)).With(nailIcon),
            row);
        return (canvas, count, images);
    }
}
