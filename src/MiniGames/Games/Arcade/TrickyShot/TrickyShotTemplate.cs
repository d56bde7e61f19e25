/*
 * Builds the whole scene of one level from its data record. Build first works out the point where
 * the charger's socket must lie for the level's aim, then sets the furniture, dock, trigger zone
 * and cameras around that point. The controller made here gets factories rather than finished
 * phones and arc dots, so each call gives a fresh object. Control then runs through events: a
 * phone entering the zone calls Connect, and Plugged brings in the close-up camera and a star
 * burst. Tags on the colliders tell a phone what it has hit, so a new solid part needs the right
 * tag as well as a box.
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
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>
/// A bedroom seen from the doorway: a big hand in front holds the phone, and across the room its charging dock waits on
/// a piece of furniture, with the level's clutter between them.
/// </summary>
internal static class TrickyShotTemplate
{
    /// <summary>The tag of the phone's body, which the charger's socket looks for.</summary>
    public const string PhoneTag = "Phone";

    /// <summary>The tag of the floor, which cracks a phone where it is bare.</summary>
    public const string FloorTag = "Floor";

    /// <summary>The tag of glass, which always cracks a phone.</summary>
    public const string GlassTag = "Glass";

    /// <summary>
    /// Not among the tags given to PhoneBreaker, so a knock against furniture, the back wall or the
    /// dock does not crack the screen, even on a bare-floor level.
    /// </summary>
    private const string FurnitureTag = "Furniture";
    /// <summary>
    /// The height a pendant hangs down from; its collider is placed relative to this point, not to
    /// the floor.
    /// </summary>
    private const float HangFrom = 2.7f;

    // The arc's height for a finger at the screen's edge is half this: arcs that stay in view.
    private const float HeightMultiplier = 3;

    /// <summary>Where a fresh phone lies, in the hand.</summary>
    public static Vector3 PhoneStart => new(0.45f, 1.06f, -1.05f);

    [Cache]
    private static readonly PhysicsMaterial PhoneSurface = new() { Bounciness = 0.12f, Friction = 0.7f };

    [Cache]
    private static readonly PhysicsMaterial Solid = new() { Bounciness = 0.1f, Friction = 0.8f };

    /// <summary>
    /// Throws take these in order and start over after the last, so the fifth phone is purple
    /// again.
    /// </summary>
    [Cache]
    private static readonly Color[] Cases = [Palette.Purple, Palette.Teal.Darker(0.2f), Palette.Red, Palette.Blue];

    /// <summary>
    /// Each call makes a separate scene with its own throw count. The order inside matters: the
    /// seat needs the stand's height, the dock needs the seat, and the controller needs the target,
    /// holder, hand and lives.
    /// </summary>
    public static SceneObject Build(TrickyShotLevel data)
    {
        var room = Scenery.Bedroom(bare: data.Bare);
        var framing = room.Get<Framing>();
        var view = framing.View();
        var (top, width, depth) = Top(data.Stand);

        // The charger's seat is where the drag's end must come; the stand and dock are placed around it.
        var shift = data.Aim * HeightMultiplier / data.OffsetVal * (data.Inverse ? -1 : 1);
        // Where the plugged phone's middle lies along the dock's own length, measured from the
        // dock's origin. The dock's position and the trigger zone both use it, so they stay in
        // line when the dock is turned.
        var seatLocal = Phones.PlugAt - Phones.Length / 2 - 0.005f;
        var yaw = data.Yaw * MathF.PI / 180;
        // The sideways shift undoes the drag's scaling. With Aim 0.2 and OffsetVal 1.8 it is 0.2 *
        // 3 / 1.8 = 0.33, so the seat is at X 0.78, right of the hand. With Aim 0.24, OffsetVal
        // 1.6 and Inverse it is -0.45, which puts the seat at X 0. Changing OffsetVal or
        // HeightMultiplier therefore moves the furniture too.
        var seat = new Vector3(PhoneStart.X + shift, top, data.Depth);
        // Steps back from the seat along the dock's turned forward direction, so that turning the
        // dock leaves the seat where it is. At yaw 0 the step is all along Z; at yaw 90 it is all
        // along X.
        var dockAt = seat - new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * seatLocal;
        // The furniture goes under the dock's origin rather than under the seat, and is not turned
        // with the dock. Its box stands on the floor and ends at the height where the dock rests.
        var stand = Furnish(data.Stand).At(dockAt.X, 0, dockAt.Z)
            .Tagged(FurnitureTag).With(new BoxCollider { Size = new(width, top, depth), Center = new(0, top / 2, 0), Material = Solid });
        var (dock, socket, guide) = Dock(data, top, dockAt, seat);

        // Starts level with the hand in X, not with the seat, so the sideways shift is left for
        // the drag to make up. Only its depth comes from the seat.
        var target = new SceneObject("Target").At(PhoneStart.X, top + Phones.PadTop + 0.07f, seat.Z);
        var holder = new SceneObject("Phone slot").At(PhoneStart);
        var hand = Hand.Build(CharacterLook.Fair, Palette.Orange, HandMove.Hold).Scaled(0.34f).At(PhoneStart + new Vector3(0.2f, -0.14f, -0.03f)).Turned(0, -90, 28);
        var (hud, lives) = Hud();

        var closeUp = CloseUp(seat, top);
        var opening = data.Opening ? Opening(seat, top) : null;
        var player = new SceneObject("Tricky shot");
        var cases = Cases;
        var thrown = 0;
        // Declared before it is assigned because the phone factory below captures it. The factory
        // must run only after Add has returned, or the phone would be given a null controller.
        TrajectoryController? controller = null;
        controller = player.Add(new TrajectoryController
        {
            Target = target.Transform,
            Speed = data.Speed,
            HeightMultiplier = HeightMultiplier,
            MoveBehaviour = data.Move,
            TrajectoryMode = data.Mode,
            LineLength = data.Line,
            YRotation = data.Yaw,
            InverseTarget = data.Inverse,
            OffsetVal = data.OffsetVal,
            FollowCam = view.Transform,
            ObjectiveCam = opening,
            PointPrefab = Dot,
            ProjectilePrefab = () => Phone(controller!, cases[thrown++ % cases.Length], data.Bare),
            PhoneHolder = holder,
            Hand = hand.Get<HandRig>(),
            LivesUI = lives,
        });
        // SeatHeight is the middle of a phone lying on the pad, hence half its thickness, plus a
        // small gap. SeatYaw repeats the yaw the controller turns the phone to, so both must come
        // from the same level value.
        var connect = socket.Add(new ConnectCharger
        {
            Controller = controller,
            SeatHeight = top + Phones.PadTop + Phones.Thickness / 2 + 0.003f,
            SeatYaw = data.Yaw,
        });
        connect.Plugged += () =>
        {
            closeUp.Active = true;
            Fx.Play(Fx.StarBurst, seat + new Vector3(0, 0.25f, 0)).Transform.LocalScale = new Vector3(0.6f);
        };
        // A child of the dock, so it turns with it. The box is 0.22 high and centred 0.11 above
        // the pad, so it begins exactly at the pad's surface and catches a phone just before it
        // lies down. The tag filter keeps other colliders from counting as a plugged phone.
        var zone = new SceneObject("Socket zone").At(0, Phones.PadTop + 0.11f, seatLocal).With(
            new BoxCollider { Size = new(0.1f, 0.22f, 0.3f), IsTrigger = true },
            new Rigidbody { IsKinematic = true, UseGravity = false },
            new ActionOnTriggerExtended { Tags = [PhoneTag] });
        zone.Get<ActionOnTriggerExtended>().OnTriggerExtended += connect.Connect;
        dock.Add(zone);
        dock.Add(new GuidePhone { From = Palette.Teal, To = Palette.Snow, Duration = 0.55f, Mat = guide });

        var from = new SceneObject("Guide from").At(PhoneStart + new Vector3(0, 0.1f, 0.3f));
        // A vertical level shows the finger rising 0.65 and moving a little into the room; a
        // sideways level shows it moving 0.5 to the right at the same height and depth.
        var to = new SceneObject("Guide to").At(data.Mode == TrajectoryController.Vertical ? PhoneStart + new Vector3(0, 0.75f, 0.6f) : PhoneStart + new Vector3(0.5f, 0.1f, 0.3f));
        var help = new LevelHelpModule
        {
            LevelObjective = data.Objective,
            Guide = new()
            {
                GuideType = data.Mode == TrajectoryController.Vertical ? TouchType.Drag_Up : TouchType.Drag_Horizontal,
                From = from.Transform,
                TO = to.Transform,
            },
        };
        var level = new Level
        {
            LevelTag = LevelName.Tricky_Shot,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.GetHelp, HasRestart = true },
            LevelHelp = help,
        };
        level.OnGettingHelp += controller.Helped;

        var root = new SceneObject("Tricky Shot", room, view, closeUp, Shell(), stand, dock, socket, target, holder, hand, from, to, hud, player).With(level, help);
        // Most of the tree is fixed; the opening camera exists only on levels that ask for it, and
        // the controller was given the same object or null.
        if (opening is not null)
            root.Add(opening);
        foreach (var clutter in data.Clutter)
            root.Add(Clutter(clutter));
        return root;
    }

    /// <summary>
    /// Must name the same piece as Furnish for each stand, as this sizes the box and sets the
    /// dock's height. Both fall back to the desk, so a new stand added to only one of them would
    /// get another piece's measurements.
    /// </summary>
    private static (float Height, float Width, float Depth) Top(Stand stand) => stand switch
    {
        Stand.Nightstand => RoomProps.NightstandTop,
        Stand.Bookcase => RoomProps.BookcaseTop,
        Stand.Stool => RoomProps.StoolTop,
        _ => RoomProps.DeskTop,
    };

    private static SceneObject Furnish(Stand stand) => stand switch
    {
        Stand.Nightstand => RoomProps.Nightstand(),
        Stand.Bookcase => RoomProps.Bookcase(),
        Stand.Stool => RoomProps.Stool(),
        _ => RoomProps.Desk(),
    };

    private static (SceneObject Dock, SceneObject Socket, Material Guide) Dock(TrickyShotLevel data, float top, Vector3 at, Vector3 seat)
    {
        var dock = Phones.Dock(top).At(at.X, top, at.Z).Turned(0, data.Yaw, 0)
            .Tagged(FurnitureTag).With(new BoxCollider { Size = new(0.3f, 0.028f, 0.52f), Center = new(0, 0.014f, 0), Material = Solid });
        // Taken by position: the dock's first child must be the part that glows as a guide, since
        // GuidePhone recolours this material between teal and snow.
        var guide = dock.Children[0].Get<MeshRenderer>().Material;
        // Placed in the room rather than under the dock, so it does not inherit the dock's turn.
        var socket = new SceneObject("Socket").At(seat.X, top, seat.Z);
        return (dock, socket, guide);
    }

    // The room's solid parts: the floor, the back wall, the bed and the wardrobe.
    private static SceneObject Shell()
    {
        // The box is 0.2 thick and centred at -0.1, so its upper face is at height 0, where the
        // furniture stands.
        var floor = new SceneObject("Floor").At(0, -0.1f, 0).Tagged(FloorTag).With(new BoxCollider { Size = new(12, 0.2f, 12), Material = Solid });
        var wall = new SceneObject("Back wall").At(0, 2, Scenery.BedroomBack + 0.1f).Tagged(FurnitureTag).With(new BoxCollider { Size = new(12, 4, 0.2f), Material = Solid });
        // Half the bed's 2.1 length is 1.05, so its head end meets the back wall's front face at
        // BedroomBack.
        var bed = new SceneObject("Bed").At(-1.5f, 0.31f, Scenery.BedroomBack - 1.05f).Tagged(FurnitureTag).With(new BoxCollider { Size = new(1.5f, 0.62f, 2.1f), Material = Solid });
        var wardrobe = new SceneObject("Wardrobe").At(2.25f, 1.1f, Scenery.BedroomBack - 0.35f).Tagged(FurnitureTag).With(new BoxCollider { Size = new(1.3f, 2.2f, 0.6f), Material = Solid });
        return new SceneObject("Room shell", floor, wall, bed, wardrobe);
    }

    private static SceneObject Clutter(Clutter clutter)
    {
        var at = new Vector3(clutter.X, 0, clutter.Z);
        switch (clutter.Kind)
        {
            case ClutterKind.FloorLamp:
                {
                    const float Tall = 1.5f;
                    // Two boxes follow the lamp's outline: the shade from 1.19 to 1.51 and a thin
                    // pole from the floor to 1.5. The pole is its own object and so needs its own
                    // obstacle tag.
                    var lamp = RoomProps.FloorLamp(Tall).At(at).Tagged(PhoneManager.ObstacleTag);
                    lamp.With(new BoxCollider { Size = new(0.44f, 0.32f, 0.44f), Center = new(0, Tall - 0.15f, 0), Material = Solid });
                    lamp.Add(new SceneObject("Pole").Tagged(PhoneManager.ObstacleTag).With(new BoxCollider { Size = new(0.14f, Tall, 0.14f), Center = new(0, Tall / 2, 0), Material = Solid }));
                    return lamp;
                }

            case ClutterKind.Pendant:
                {
                    const float Drop = 0.55f;
                    // The sphere's middle is at 2.7 - 0.55 - 0.12 = 2.03, so it blocks heights
                    // from 1.78 to 2.28 and leaves room for a throw below.
                    return RoomProps.PendantLamp(Drop).At(at.X, HangFrom, at.Z).Tagged(PhoneManager.ObstacleTag)
                        .With(new SphereCollider { Radius = 0.25f, Center = new(0, -Drop - 0.12f, 0), Material = Solid });
                }

            case ClutterKind.ToyTower:
                {
                    const int Blocks = 5;
                    // Each block counts for 0.265 of height, so five make a box 1.325 high.
                    // Changing Blocks resizes the model and the collider together.
                    return RoomProps.ToyTower(Blocks).At(at).Tagged(PhoneManager.ObstacleTag)
                        .With(new BoxCollider { Size = new(0.3f, Blocks * 0.265f, 0.3f), Center = new(0, Blocks * 0.265f / 2, 0), Material = Solid });
                }

            default:
                {
                    // Handles the fish bowl and any kind without a case of its own. Stool and bowl
                    // carry different tags, so hitting the bowl cracks the phone while hitting the
                    // stool does not.
                    var (h, w, _) = RoomProps.StoolTop;
                    var stool = RoomProps.Stool().At(at).Tagged(FurnitureTag).With(new BoxCollider { Size = new(w, h, w), Center = new(0, h / 2, 0), Material = Solid });
                    stool.Add(RoomProps.Fishbowl().At(0, h, 0).Tagged(GlassTag).With(new SphereCollider { Radius = 0.2f, Center = new(0, 0.19f, 0), Material = Solid }));
                    return stool;
                }
        }
    }

    private static PhoneManager Phone(TrajectoryController controller, Color @case, bool bare)
    {
        var phone = Phones.Phone(@case).Tagged(PhoneTag);
        // Gravity starts off, so a fresh phone rests in the hand instead of dropping out of it.
        var body = new Rigidbody { Mass = 0.2f, UseGravity = false, AngularDrag = 0.5f };
        phone.With(new BoxCollider { Size = new(Phones.Width, Phones.Thickness, Phones.Length), Material = PhoneSurface }, body);
        phone.Add(Trails.Soft(Palette.Snow, width: 0.1f, seconds: 0.22f));

        var (display, glow, low, bolt, ring) = Display();
        phone.Add(display);
        phone.Add(low);
        var charge = phone.Add(new ChargeState { ChargingState = glow, ChargingDisplay = display, NotChargingState = low, ThunderBolt = bolt, ChargingLoading = ring });
        var manager = phone.Add(new PhoneManager { RB = body, Controller = controller, HitFX = Fx.HitSparks, ChargeState = charge });
        // The mesh whose picture changes is found as the phone's second child, so a part inserted
        // before it in the model would send the cracked picture elsewhere. The floor's tag joins
        // the glass only on bare levels, which makes a drop there break the phone.
        phone.Add(new PhoneBreaker
        {
            NormalTexture = Phones.Wallpaper,
            BrokenTexture = Phones.Cracked,
            PhoneMat = phone.Children[1].Get<MeshRenderer>().Material,
            AffectedItems = [low],
            PhoneBreakingTags = bare ? [FloorTag, GlassTag] : [GlassTag],
            Controller = controller,
            Phone = manager,
        });
        return manager;
    }

    // The screen's charging display, lying on the screen: a green glow, a bolt that grows in and a ring that turns;
    // and the low battery shown until then.
    private static (SceneObject Display, Material Glow, SceneObject Low, Transform Bolt, Transform Ring) Display()
    {
        // Just above the phone's upper face, measured from its middle. The ring and bolt are
        // raised a further 0.004 and 0.006, so the layers do not share a plane and flicker.
        var on = Phones.Thickness / 2 + 0.004f;
        var glow = new Material { Unlit = true, Transparent = true, Color = Palette.Go.Faded(0.85f) };
        var sheet = new SceneObject("Glow").At(0, on, 0)
            .With(new MeshRenderer { Mesh = Shape.RoundedBox(new(Phones.Width - 0.03f, 0.002f, Phones.Length - 0.03f), 0.001f, 1), Material = glow, CastsShadow = false });
        var bolt = new SceneObject("Bolt").At(0, on + 0.006f, 0.02f)
            .With(new MeshRenderer { Mesh = Phones.Bolt(0.13f, 0.006f), Material = new Material { Unlit = true, Color = Palette.Yellow }, CastsShadow = false });
        bolt.Transform.LocalRotation = Angles.Euler(new(90, 180, 0));
        // The ring covers 270 degrees; the gap makes its turning visible.
        var ringMesh = new MeshMerge().Add(Shape.TorusArc(0.075f, 0.009f, 270, 24, 4), Vector3.Zero, Palette.Snow, euler: new(90, 0, 0)).ToMesh();
        var ring = new SceneObject("Ring").At(0, on + 0.004f, 0.02f)
            .With(new MeshRenderer { Mesh = ringMesh, Material = new Material { Unlit = true }, CastsShadow = false });
        ring.Transform.LocalRotation = Angles.Euler(new(90, 0, 0));
        var display = new SceneObject("Charging", sheet, bolt, ring);
        var low = new SceneObject("Low battery").At(0, on, -0.1f)
            .With(new MeshRenderer { Mesh = Phones.LowBattery(0.08f), Material = new Material { Unlit = true }, CastsShadow = false });
        low.Transform.LocalRotation = Angles.Euler(new(90, 180, 0));
        return (display, glow, low, bolt.Transform, ring.Transform);
    }

    private static SceneObject Dot()
    {
        var dot = new SceneObject("Arc dot").With(new MeshRenderer
        {
            Mesh = Shape.Sphere(0.035f, 4),
            Material = new Material { Color = Palette.Snow, Unlit = true },
            CastsShadow = false,
        });
        return dot;
    }

    // Swings in once the phone is plugged in, close over the charger so that its display reads.
    private static SceneObject CloseUp(Vector3 seat, float top)
    {
        var camera = new SceneObject("Close up").With(new VirtualCamera { Priority = 30, FieldOfView = 40, BlendIn = 0.8f });
        // Using 0.6 of the seat's X keeps the camera nearer the room's middle: for a seat at 0.78
        // it stands at about 0.47 and looks slightly sideways at the charger.
        camera.Transform.Position = new Vector3(seat.X * 0.6f, top + 1.0f, seat.Z - 1.15f);
        camera.Transform.LookAt(seat + new Vector3(0, 0.02f, 0.05f));
        // Stays off until the Plugged handler in Build turns it on; left active, it would compete
        // with the play camera from the start.
        camera.Active = false;
        return camera;
    }

    // Starts over the charger, so that a player sees where the phone must go, and swings back to the hand.
    private static SceneObject Opening(Vector3 seat, float top)
    {
        var camera = new SceneObject("Opening").With(new VirtualCamera { Priority = 20, FieldOfView = 45 });
        camera.Transform.Position = new Vector3(seat.X + 0.5f, top + 1.2f, seat.Z - 1.6f);
        camera.Transform.LookAt(seat);
        return camera;
    }

    private static (SceneObject Hud, LivesCount Lives) Hud()
    {
        var row = HeartRow.Make(3, 96).Pinned(Anchor.Top, new(0, 96), new(0, -290)).Pivoted(Anchor.Top);
        // Counts on the very hearts of the row that is drawn, so the controller, which receives
        // this object, and the screen share one set of three.
        var lives = row.Add(new LivesCount { Hearts = row.Get<HeartRow>().Hearts, HeartDuration = 0.8f });
        return (UIBuilding.Canvas("Tricky shot HUD", sortOrder: 5).With(row), lives);
    }
}
