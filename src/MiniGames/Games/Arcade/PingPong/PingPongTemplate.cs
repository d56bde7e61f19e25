/*
 * Builds the whole ping pong scene for one level from its data and returns a single root holding
 * the level and its help. Build makes the solid things first, because the simulation needs them as
 * a list, then the prediction line, and then the controller, which takes the marker, hand, camera,
 * lives and line. Events are joined last: the basket's mouth and the springboard's trigger call
 * the controller, and its Scored and Lost events drive the effects and the watching friend. Balls
 * are not made here but on request, through the factory handed to the controller.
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

namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// A games room with a table down the middle: a big hand at the near end holds the ball, the basket waits at the far
/// end, and a friend watches from behind it. The level's obstacles, springboard and help are laid on the table.
/// </summary>
internal static class PingPongTemplate
{
    /// <summary>The tag of every ball.</summary>
    public const string BallTag = "Ball";

    /// <summary>The tag of the surfaces on which a ball is lost.</summary>
    public const string FailTag = "Fail";

    /// <summary>
    /// Shrinks the hand; the ball's seat is scaled by the inverse, so the two must change together.
    /// </summary>
    private const float HandScale = 0.34f;
    private const float Table = TableTennis.Height;

    /// <summary>
    /// Shared by the hand and the camera's follow offset, so moving the hand in depth shifts that
    /// offset with it.
    /// </summary>
    private static Vector3 HandAt => new(0.12f, 0.86f, -1.62f);

    /// <summary>
    /// Used by the real ball and by the simulation's ball alike; giving them different surfaces
    /// would make the foreseen bounces differ from the played ones.
    /// </summary>
    [Cache]
    private static readonly PhysicsMaterial BallSurface = new() { Bounciness = 0.75f, Friction = 0.2f };

    [Cache]
    private static readonly PhysicsMaterial TableSurface = new() { Bounciness = 0.75f, Friction = 0.2f };

    /// <summary>
    /// No bounce and high friction, for the net and the basket, so that a ball going in tends to
    /// stay in.
    /// </summary>
    [Cache]
    private static readonly PhysicsMaterial Dead = new() { Bounciness = 0, Friction = 0.9f };

    [Cache]
    private static readonly PhysicsMaterial Hard = new() { Bounciness = 0.5f, Friction = 0.4f };

    /// <summary>
    /// Points given as two numbers, such as the marker and the help spot, lie on the table's plane:
    /// their Y becomes the scene's Z.
    /// </summary>
    public static SceneObject Build(PingPongLevel data)
    {
        var room = Scenery.GamesRoom();
        var framing = room.Get<Framing>();
        Lighting.SunDirection = framing.SunDirection;
        var table = Solidify(TableTennis.Table(), TableSurface);
        var floor = Floor();
        var (basket, mouth) = Basket(data.Basket);
        var obstacles = Obstacles(data.Obstacles);
        var (hand, seat) = Hand();
        // Raised 4 mm above the table top, so that the flat rings do not flicker against its
        // surface.
        var marker = Marker().At(data.Marker.X, Table + 0.004f, data.Marker.Y);
        var helpSpot = new SceneObject("Help spot").At(data.HelpSpot.X, Table, data.HelpSpot.Y);
        var watcher = Character.Build(CharacterLook.Rival).Named("Friend").At(0.95f, 0, 2.75f).Turned(0, 200, 0);
        var (hud, lives) = Hud();

        // One instance goes to both the prediction line and the controller. The prediction line
        // recolours it in place once help is shown, so a copy would miss the tint.
        var normalLine = new Material { Color = Palette.Snow };
        var helpLine = new Material { Color = Palette.Yellow.Lighter(0.3f) };
        // What the simulated ball can hit. It has to be complete before the simulation is made,
        // and a new solid object that should bend the foreseen flight belongs here too.
        List<SceneObject> solid = [table, basket, floor, .. obstacles];
        var simulation = new PingPongSimulation
        {
            Obstacles = solid,
            PointPrefab = Dot,
            BallRadius = TableTennis.BallRadius,
            BallMaterial = BallSurface,
        };
        var prediction = new PredictionLine
        {
            Prediction = simulation,
            HelpPoint = helpSpot.Transform,
            Marker = marker.Transform,
            PredictionLineMat = normalLine,
        };
        // ShowHelp does nothing while the simulation's object is inactive, so switching this
        // object off also switches off the dots.
        var helper = new SceneObject("Help").With(prediction, simulation);
        var view = View(framing, seat);
        var hops = Hops(data);

        var player = new SceneObject("Ping pong");
        // The marker's transform is both the point the controller moves and the target each ball
        // is given, so aim and throw read one position. A springboard in the data, not the number
        // of hops, turns the fixed path on.
        var controller = player.Add(new PingPongController
        {
            InputDir = data.Input,
            TargetPoint = marker.Transform,
            Speed = 2.6f,
            MinX = data.Aim.MinX,
            MaxX = data.Aim.MaxX,
            MinZ = data.Aim.MinZ,
            MaxZ = data.Aim.MaxZ,
            Anim = hand.Get<HandRig>().Animator,
            IsVariableHeight = data.VariableHeight,
            UsePalmThrow = data.PalmThrow,
            FollowCam = view.Get<VirtualCamera>(),
            Line = prediction,
            BallPrefab = () => Ball(marker.Transform, prediction, data.Height),
            BallParent = seat,
            Lives = lives,
            HelpLineMat = helpLine,
            NormalLineMat = normalLine,
            IsFixPath = data.Springboard is not null,
            FixPathPoints = [.. hops.Select(hop => hop.Transform)],
            JumpPower = 0.35f,
            JumpDuration = 0.45f,
            Room = (new Vector3(-Scenery.GamesRoomSide, -0.5f, -4), new Vector3(Scenery.GamesRoomSide, 6, Scenery.GamesRoomBack)),
        });

        mouth.OnTriggerExtended += controller.BallInBasket;
        var springboard = Springboard(data, controller);
        var watcherRig = watcher.Get<CharacterRig>();
        // The burst appears 0.1 above the rim: a basket standing at height 0.76 and 0.3 tall gives
        // 1.16.
        controller.Scored += ball =>
        {
            Fx.Play(Fx.StarBurst, data.Basket.At + new Vector3(0, data.Basket.Height + 0.1f, 0));
            watcherRig.Cheer();
        };
        controller.Lost += ball =>
        {
            Fx.Play(Fx.DustPuff, ball.Position).Transform.LocalScale = new Vector3(0.4f);
            watcherRig.Hit();
        };

        // The guide drags from the near corner of the aim area to its far X but half its MaxZ,
        // moving the real marker through the controller as it goes.
        var help = new LevelHelpModule
        {
            LevelObjective = data.Objective,
            Guide = new TouchData
            {
                GuideType = TouchType.Drag_UpnDown,
                From = new SceneObject("Guide from").At(data.Aim.MinX, Table, data.Aim.MinZ).Transform,
                TO = new SceneObject("Guide to").At(data.Aim.MaxX, Table, data.Aim.MaxZ * 0.5f).Transform,
                OnUpdate = controller.MoveTargetForHelp,
            },
        };
        var level = new Level
        {
            LevelTag = LevelName.Ping_Pong,
            Player = player,
            Settings = new LevelSettings { HasCamera = true, FailOption = LevelFailOptions.Skip, HasRestart = true, HasHelp = data.HasHelp },
            LevelHelp = help,
        };

        // The guide's two ends exist so far just as transforms inside the help module, so their
        // objects are put under the root here with the rest.
        var root = new SceneObject("Ping Pong", room, table, floor, basket, hand, marker, helpSpot, watcher, helper, view, hud, player,
            help.Guide.From!.Object, help.Guide.TO!.Object);
        root.Add([.. obstacles, .. hops]);
        if (springboard is not null)
            root.Add(springboard);
        if (Stand(data.Basket) is { } stand)
            root.Add(stand);
        return root.With(level, help);
    }

    /// <summary>
    /// The box is 0.2 thick and centred at -0.1, which puts its upper face at exactly zero. Its tag
    /// is the one balls list as a losing collision.
    /// </summary>
    private static SceneObject Floor() =>
        new SceneObject("Floor").At(0, -0.1f, 0).Tagged(FailTag)
            .With(new BoxCollider { Size = new(Scenery.GamesRoomSide * 2, 0.2f, 16), Material = Hard });

    /// <summary>Gives the table its solid top and net.</summary>
    private static SceneObject Solidify(SceneObject table, PhysicsMaterial surface)
    {
        // Centred half its thickness below the table's height, so the upper face lies exactly
        // there, where the marker and the help spot are placed.
        table.Add(new SceneObject("Top").At(0, Table - TableTennis.Top / 2, 0)
            .With(new BoxCollider { Size = new(TableTennis.Width, TableTennis.Top, TableTennis.Length), Material = surface }));
        // Stands on the table top and reaches 0.08 past it on either side; the dead surface takes
        // the speed out of a ball that hits it.
        table.Add(new SceneObject("Net wall").At(0, Table + TableTennis.NetHeight / 2, 0)
            .With(new BoxCollider { Size = new(TableTennis.Width + 0.16f, TableTennis.NetHeight, 0.02f), Material = Dead }));
        return table;
    }

    /// <summary>
    /// Returns the mouth apart from the basket, because the controller that listens to it is built
    /// later.
    /// </summary>
    private static (SceneObject Basket, ActionOnTriggerExtended Mouth) Basket(BasketSpot spot)
    {
        var basket = Baskets.Wicker(spot.Radius, spot.Height).At(spot.At);
        const int walls = 12;
        var (r, h) = (spot.Radius + Baskets.Wall / 2, spot.Height);
        // The side of a regular twelve-sided ring drawn around radius r, plus 0.01 so that
        // neighbours overlap at the corners. With r = 0.2 it is about 0.107 + 0.01 = 0.117. As r
        // runs through the middle of the wall, the inner faces sit at the basket's own radius.
        var side = 2 * r * MathF.Tan(MathF.PI / walls) + 0.01f;
        for (var i = 0; i < walls; i++)
        {
            // Walls come every 30 degrees, and the turn sets each box's thin side along the
            // radius: the first, at angle 0, is turned by 90.
            var angle = 360f * i / walls;
            var at = Angles.Direction(angle) * r;
            basket.Add(new SceneObject("Wall").At(at.X, h / 2, at.Y).Turned(0, 90 - angle, 0)
                .With(new BoxCollider { Size = new(side, h, Baskets.Wall), Material = Dead }));
        }

        basket.Add(new SceneObject("Bottom").At(0, 0.015f, 0)
            .With(new BoxCollider { Size = new(spot.Radius * 2, 0.03f, spot.Radius * 2), Material = Dead }));
        var mouth = new ActionOnTriggerExtended { Tags = [BallTag] };
        // The trigger spans from 0.1 to 0.7 of the height, so a ball that merely touches the rim
        // does not score. In a basket 0.3 tall that is 0.03 to 0.21.
        basket.Add(new SceneObject("Inside").At(0, h * 0.4f, 0)
            .With(new BoxCollider { Size = new(spot.Radius * 1.9f, h * 0.6f, spot.Radius * 1.9f), IsTrigger = true }, mouth));
        return (basket, mouth);
    }

    /// <summary>A stool under a basket that stands off the table, or nothing.</summary>
    private static SceneObject? Stand(BasketSpot spot)
    {
        // The table is centred on the origin, so half its sizes bound it. A basket lower than 0.1
        // counts as standing on the floor and gets no stool either.
        var onTable = MathF.Abs(spot.At.Z) < TableTennis.Length / 2 && MathF.Abs(spot.At.X) < TableTennis.Width / 2;
        if (onTable || spot.At.Y < 0.1f)
            return null;
        // The object stands on the floor and the collider is lifted to the seat: for a basket at
        // 0.45 it fills 0.39 to 0.45, its top meeting the basket's base.
        return Toys.Stool(spot.At.Y).At(spot.At.X, 0, spot.At.Z).With(new BoxCollider
        {
            Size = new(0.52f, 0.06f, 0.52f),
            Center = new(0, spot.At.Y - 0.03f, 0),
            Material = Hard,
        });
    }

    /// <summary>
    /// Size is read differently by kind: for books it is a count, cut to a whole number, so 3 gives
    /// a box 0.27 tall centred at 0.135; a cup ignores it; a bat takes it as its scale.
    /// </summary>
    private static List<SceneObject> Obstacles(Obstacle[] obstacles)
    {
        List<SceneObject> made = [];
        foreach (var obstacle in obstacles)
        {
            made.Add(obstacle.Kind switch
            {
                ObstacleKind.Books => Toys.Books((int)obstacle.Size).At(obstacle.At)
                    .With(new BoxCollider { Size = new(0.36f, 0.09f * (int)obstacle.Size, 0.3f), Center = new(0, 0.045f * (int)obstacle.Size, 0), Material = Hard }),
                ObstacleKind.Cup => Baskets.Cup(0.09f, 0.2f, Palette.Red).At(obstacle.At)
                    .With(new BoxCollider { Size = new(0.16f, 0.2f, 0.16f), Center = new(0, 0.1f, 0), Material = Hard }),
                _ => SlidingBat(obstacle),
            });
        }

        return made;
    }

    private static SceneObject SlidingBat(Obstacle obstacle)
    {
        // The handle's box reaches up to 0.16 of the scale and the blade's begins at 0.13, so they
        // overlap and leave no gap for a ball.
        var scale = obstacle.Size;
        var blade = TableTennis.BladeRadius * scale;
        var bat = TableTennis.Bat(Palette.Red, scale).Named("Sliding bat").At(obstacle.At - new Vector3(obstacle.Sway, 0, 0)).With(
            new BoxCollider { Size = new(blade * 2, blade * 2, 0.06f), Center = new(0, 0.13f * scale + blade, 0), Material = Hard },
            new BoxCollider { Size = new(0.06f * scale, 0.16f * scale, 0.05f), Center = new(0, 0.08f * scale, 0), Material = Hard },
            new Rigidbody { IsKinematic = true });
        // Starts one sway to the left and swings to one sway right, taking Seconds each way: X 0.2
        // with sway 0.3 runs from -0.1 to 0.5. Moving in physics steps keeps the kinematic body in
        // time with the balls it meets.
        bat.Transform.MoveTo(Axis.X, obstacle.At.X + obstacle.Sway, obstacle.Seconds).Ease(Ease.InOutSine)
            .Loops(Tween.Forever, LoopType.Yoyo).InPhysicsSteps().Of(bat);
        return bat;
    }

    /// <summary>
    /// Keeps the data's order, which is the order of the controller's path points; no hops give an
    /// empty list.
    /// </summary>
    private static List<SceneObject> Hops(PingPongLevel data)
    {
        List<SceneObject> hops = [];
        for (var i = 0; i < data.Hops.Length; i++)
            hops.Add(new SceneObject($"Hop {i + 1}").At(data.Hops[i]));
        return hops;
    }

    /// <summary>
    /// Must run after the controller is made, since the trigger calls it. The trigger fills 0.04 to
    /// 0.16 above the table.
    /// </summary>
    private static SceneObject? Springboard(PingPongLevel data, PingPongController controller)
    {
        if (data.Springboard is not { } at)
            return null;
        var spring = new ActionOnTriggerExtended { Tags = [BallTag] };
        spring.OnTriggerExtended += controller.OnFixPath;
        return Toys.Trampoline(0.2f).Named("Springboard").At(at.X, Table, at.Y)
            .With(new SceneObject("Spring").At(0, 0.1f, 0)
                .With(new BoxCollider { Size = new(0.36f, 0.12f, 0.36f), IsTrigger = true }, spring));
    }

    /// <summary>
    /// The toss clips join the same animator that the controller is given to play.
    /// </summary>
    private static (SceneObject Hand, Transform Seat) Hand()
    {
        var hand = Hand(CharacterLook.Fair, Palette.Blue);
        var rig = hand.Get<HandRig>();
        TossClips.AddTo(rig.Animator);

        // The hand floats over the near end, where its shadow would only cost the frame twice its many joints.
        foreach (var part in hand.AllBelow<MeshRenderer>())
            part.CastsShadow = false;
        // Undoes the hand's shrinking, 0.34 × 2.94 ≈ 1, so a ball parented here keeps its own
        // size.
        var seat = new SceneObject("Ball seat").At(0, 0, 0.06f).Scaled(1 / HandScale);
        rig.Grip.Object.Add(seat);
        // Set once the seat hangs from the grip, this replaces the position given when it was
        // made.
        seat.Transform.LocalPosition = new Vector3(0, 0, 0.1f);
        return (hand.At(HandAt).Turned(-90, 180, 0).Scaled(HandScale), seat.Transform);

        static SceneObject Hand(Color skin, Color sleeve) => Art.Characters.Hand.Build(skin, sleeve, HandMove.Open);
    }

    private static SceneObject Marker()
    {
        var parts = new MeshMerge()
            .Add(Shape.Torus(0.1f, 0.018f, 24, 4), Vector3.Zero, Palette.Red, scale: new Vector3(1, 0.3f, 1))
            .Add(Shape.Torus(0.055f, 0.014f, 18, 4), Vector3.Zero, Palette.Snow, scale: new Vector3(1, 0.3f, 1))
            .Add(Shape.RoundedCylinder(0.025f, 0.008f, 0.003f, 12, 1), Vector3.Zero, Palette.Red);
        var ring = new SceneObject("Ring").With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.2f, Glow = Color.Hex(0x301010) }, CastsShadow = false });
        // The pulse scales the inner ring, not the marker, whose transform is left to the aiming.
        ring.Transform.ScaleTo(1.18f, 0.6f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo).Of(ring);
        return new SceneObject("Marker", ring);
    }

    private static SceneObject Dot() =>
        new SceneObject("Dot").With(new MeshRenderer
        {
            Mesh = Shape.Sphere(0.022f, 4),
            Material = new Material { Color = Palette.Yellow, Unlit = true },
            CastsShadow = false,
        });

    /// <summary>
    /// Runs anew for each ball asked for. The arc starts hidden and the trail silent, so a ball in
    /// the hand draws neither until they are turned on.
    /// </summary>
    private static SceneObject Ball(Transform marker, PredictionLine prediction, float height)
    {
        var arc = new LineRenderer { Width = 0.025f, Colors = Palette.Snow };
        var trail = Trails.Soft(Palette.Yellow, TableTennis.BallRadius * 0.8f, 0.1f);
        trail.Emitting = false;
        var arcObject = new SceneObject("Arc").With(arc).Hidden();
        var ball = new SceneObject("Ball", arcObject).Tagged(BallTag).With(
            new MeshRenderer { Mesh = TableTennis.Ball(Palette.Orange), Material = new Material { Gloss = 0.6f } },
            new SphereCollider { Radius = TableTennis.BallRadius, Material = BallSurface },
            trail);
        ball.Add(new PingPongBall
        {
            H = height,
            Target = marker,
            Line = arc,
            CollisionTags = [FailTag],
            Predictionline = prediction,
            Trail = trail,
        });
        return ball;
    }

    /// <summary>
    /// X and Y are locked to the framing; depth alone follows, with damping. A target at the hand's
    /// depth puts the camera at the framing's own depth. The position is set before LookAt, which
    /// turns the view from where it stands.
    /// </summary>
    private static SceneObject View(Framing framing, Transform seat)
    {
        var view = new SceneObject("View").With(new VirtualCamera
        {
            Priority = 10,
            FieldOfView = framing.FieldOfView,
            LockX = framing.At.X,
            LockY = framing.At.Y,
            FollowOffset = new Vector3(0, 0, framing.At.Z - HandAt.Z),
            Damping = new Vector3(0, 0, 3),
        });
        view.Transform.Position = framing.At;
        view.Transform.LookAt(framing.LookAt);
        return view;
    }

    /// <summary>
    /// The lives counter works on the very hearts the row shows, so the number made here is also
    /// the number of lives on display.
    /// </summary>
    private static (SceneObject Hud, LivesCount Lives) Hud()
    {
        var row = HeartRow.Make(3, 96).Pinned(Anchor.Top, new(0, 96), new(0, -290)).Pivoted(Anchor.Top);
        var lives = row.Add(new LivesCount { Hearts = row.Get<HeartRow>().Hearts, HeartDuration = 0.8f });
        return (UIBuilding.Canvas("Ping pong HUD", sortOrder: 5).With(row), lives);
    }
}
