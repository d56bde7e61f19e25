using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.SlingShot;

/// <summary>
/// A garden party: a big slingshot on the lawn near the house and bright balloons tied to pegs across the grass,
/// hanging along the one arc that pops them all.
/// </summary>
internal static class SlingShotTemplate
{
    /// <summary>Where the sling stands.</summary>
    public static Vector3 SlingAt => new(0, 0, -3);

    /// <summary>Where a stone rests in the pouch.</summary>
    public static Vector3 StoneAt => SlingAt + new Vector3(0, Slingshot.TipHeight, 0);

    /// <summary>How far back a full draw takes the pouch.</summary>
    public const float Draw = 0.6f;

    /// <summary>A stone's mass: with the band's stretch and force it leaves at 10 units a second.</summary>
    public const float StoneMass = 3;

    private const float StoneRadius = 0.11f;

    // Where the camera rides from the stone: behind, above and to the side, so the whole sling shows and the balloons
    // along the arc stand apart.
    private static Vector3 Behind => new(1.4f, 1.6f, -4.4f);

    public static SceneObject Build(SlingShotLevel data)
    {
        var garden = Scenery.Backyard();
        Lighting.SunDirection = garden.Get<Framing>().SunDirection;
        var view = View();

        // The pouch hangs from a pivot between the fork's tips that turns towards the aim; the pouch draws back along it.
        var frame = Slingshot.Frame().At(SlingAt);
        var pouch = new SceneObject("Pouch").With(new MeshRenderer { Mesh = Slingshot.Pouch(), Material = new Material { Gloss = 0.2f } });
        var holder = new SceneObject("Stone slot");
        pouch.Add(holder);
        var pivot = new SceneObject("Aim", pouch).At(StoneAt);
        var (leftBand, leftLine) = Band(-1);
        var (rightBand, rightLine) = Band(1);

        var balloons = new SceneObject("Balloons");
        var popping = balloons.Add(new BallonsPop { PopFx = Fx.BalloonPop });
        var colours = Balloon.Colours;
        var spots = Spots(data);
        for (var i = 0; i < spots.Length; i++)
        {
            var balloon = Balloon.Build(colours[(i * 3 + data.Moments.Length) % colours.Length], spots[i].Y).At(spots[i]);
            balloon.With(new SphereCollider { Radius = Balloon.Radius, IsTrigger = true }, new Rigidbody { IsKinematic = true, UseGravity = false }, new BalloonBob { Phase = i * 0.9f });
            var relay = balloon.Add(new ActionOnTriggerExtended { Tags = ["Stone"] });
            relay.OnTriggerExtended += _ => popping.PopTheBallon(balloon.Transform);
            balloons.Add(balloon);
        }

        var controller = new SceneObject("Sling shot");
        var sling = controller.Add(new SlingshotController
        {
            TrajectorySpherePrefab = Dot,
            ProjectilePrefab = Stone,
            Holder = holder.Transform,
            FollowCam = view.Get<VirtualCamera>(),
            ReverseController = data.Reverse,
        });
        controller.Add(new SlingshotRubber
        {
            Controller = sling,
            LeftRen = leftLine,
            RightRen = rightLine,
            InitialLeftPoint = leftBand.Transform,
            InitialRightPoint = rightBand.Transform,
            Rubber = pouch.Transform,
            Draw = Draw,
        });
        sling.OnShotOver += popping.CheckForBallons;

        var floor = new SceneObject("Lawn").At(0, -0.05f, 4).Tagged("Floor").With(new BoxCollider { Size = new(60, 0.1f, 60) });
        var landing = floor.Add(new ActionOnTriggerExtended { Tags = ["Stone"] });
        landing.OnCollision += contact =>
        {
            if (contact.Rigidbody is { } stone)
                sling.Landed(stone);
        };

        var from = new SceneObject("Guide from").At(StoneAt);
        var to = new SceneObject("Guide to").At(StoneAt + new Vector3(0, -0.4f, -0.5f));
        var help = new LevelHelpModule
        {
            LevelObjective = data.Objective,
            Guide = new() { GuideType = TouchType.Drag_SlingShot, From = from.Transform, TO = to.Transform },
        };
        var level = new Level
        {
            LevelTag = LevelName.Sling_Shot,
            Player = controller,
            // The help's panel waits for the player rather than reloading the level, so the help can be used.
            Settings = new LevelSettings { FailOption = LevelFailOptions.GetHelp, HasRevive = true, HasRestart = true },
            LevelHelp = help,
        };
        level.OnGettingHelp += sling.LiveLost;
        level.OnLevelStart += popping.Init;

        return new SceneObject("Sling Shot", garden, view, frame, pivot, leftBand, rightBand, balloons, floor, from, to, controller)
            .With(level, help);
    }

    /// <summary>
    /// Where the balloons float: on the path of a full draw at the level's finger height, at its moments, each a
    /// little to one side in turn.
    /// </summary>
    public static Vector3[] Spots(SlingShotLevel data)
    {
        var speed = 3f * 10 / StoneMass;
        var aim = Vector3.Normalize(SlingshotController.Aim(data.Height, data.Reverse));
        var velocity = aim * speed;
        var gravity = new Vector3(0, -9.81f, 0);
        // The pouch turns to the path's first point and draws back away from it.
        var first = StoneAt + velocity * 0.1f + 0.5f * gravity * 0.01f;
        var release = StoneAt - Vector3.Normalize(first - StoneAt) * Draw;
        var spots = new Vector3[data.Moments.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            var t = data.Moments[i];
            var side = (i % 2 == 0 ? 1 : -1) * data.Offset;
            spots[i] = release + velocity * t + 0.5f * gravity * (t * t) + new Vector3(side, 0, 0);
        }

        return spots;
    }

    private static (SceneObject Band, LineRenderer Line) Band(int side)
    {
        var line = new LineRenderer { Width = 0.06f, Colors = Color.Hex(0xE8542F), RoundCaps = true };
        return (new SceneObject(side < 0 ? "Band L" : "Band R").At(SlingAt + new Vector3(side * Slingshot.TipSpread, Slingshot.TipHeight, 0)).With(line), line);
    }

    private static SceneObject Stone()
    {
        var stone = new SceneObject("Stone").Tagged("Stone")
            .With(new MeshRenderer { Mesh = Shape.Sphere(StoneRadius, 8), Material = new Material { Color = Palette.Stone.Darker(0.1f), Gloss = 0.3f } });
        stone.Add(new SphereCollider { Radius = StoneRadius, Material = new PhysicsMaterial { Bounciness = 0.3f, Friction = 0.8f } });
        stone.Add(new Rigidbody { Mass = StoneMass, IsKinematic = true, UseGravity = true });
        stone.Add(Trails.Soft(Palette.Snow, width: 0.08f, seconds: 0.25f));
        return stone.Hidden();
    }

    private static SceneObject Dot() =>
        new SceneObject("Path dot").With(new MeshRenderer
        {
            Mesh = Shape.Sphere(0.05f, 4),
            Material = new Material { Color = Palette.Snow, Unlit = true, Transparent = true },
            CastsShadow = false,
        });

    private static SceneObject View()
    {
        var view = new SceneObject("View").With(new VirtualCamera
        {
            Priority = 10,
            FieldOfView = 55,
            FollowOffset = Behind,
            Damping = new Vector3(0.8f),
            LockX = Behind.X,
        });
        view.Transform.Position = StoneAt + Behind;
        view.Transform.LookAt(new Vector3(-0.1f, 1.3f, 2.5f));
        return view;
    }
}
