/*
 * Builds the whole scene of one level from its SlingLevel record. Build places the hoop first,
 * because the angle from the cradle to the hoop's aim point then sets where the pads, crate
 * points, blocker and ball flights lie. The parts are handed to one SlingshotDunker, which
 * receives the input events and asks for balls through a factory. Each ball's flights and contacts
 * call back into that dunker, and Route links the dunker's own events to its next moves, so the
 * dunker must exist before input, routes or balls are connected.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Core.Guide;
using MiniGames.Core.Hud;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>
/// A big slingshot at the near end of the court and a hoop ahead; trampolines, crates, a blocker and a wind sock as
/// the level asks. The level's route wires the ends of the ball's flights to the jumps that carry it on.
/// </summary>
internal static class SlingNDunkTemplate
{
    /// <summary>The layer of the surface the ground-ray pulls look for.</summary>
    public const int AimLayer = 9;

    /// <summary>Where the cradle rests.</summary>
    public static Vector3 CradleAt => new(0, 1.12f, 0);

    private const float HoopDistance = 6;
    private const float HoopHeight = 2.7f;
    /// <summary>
    /// Also sets the height of the trampolines' bounce points, so a change here keeps the ball
    /// resting on the mat.
    /// </summary>
    private const float BallScale = 0.44f;
    private const float WallZ = 3.3f;
    private const int Hearts = 3;

    /// <summary>
    /// A unit vector on the ground, with 0 degrees straight ahead along z and positive angles to
    /// the right: 90 gives (1, 0, 0). The sine is on x to match the Atan2(x, z) that yields the
    /// target angle.
    /// </summary>
    private static Vector3 Direction(float degrees) => new(MathF.Sin(degrees * Angles.ToRadians), 0, MathF.Cos(degrees * Angles.ToRadians));

    public static SceneObject Build(SlingLevel data)
    {
        var court = Scenery.Court();
        var framing = court.Get<Framing>();
        // The sun direction is shared by the whole program, so each level built sets it anew from
        // its court.
        Lighting.SunDirection = framing.SunDirection;

        // The hoop, with the points the jumps aim at; on windy levels the straight jump aims upwind of the rim.
        var hoop = Hoop.Build();
        var parts = hoop.Get<HoopParts>();
        // A moving hoop gets the SMiddle animator here, and its real pattern travels to the dunker
        // as LevelAnim; a still hoop gets its own pattern at once.
        var hoopAnim = hoop.Add(HoopPatterns.Animator(data.Moving ? LevelAnim.SMiddle : data.Hoop));
        var upwind = WindDrift(data.Wind);
        // A child of the hoop, so it moves along with it. The shift is towards negative x because
        // wind carries the ball towards positive x: wind 14 moves the point about 0.2 to the left,
        // and wind 0 leaves it on the hoop's own aim point.
        var aim = new SceneObject("Upwind aim").At(parts.Aim.LocalPosition - new Vector3(upwind, 0, 0));
        var overhead = new SceneObject("Over the hoop").At(0, 1.3f, 1.2f);
        hoop.Add(aim, overhead);
        var mountAt = new Vector3(data.HoopX, HoopHeight, HoopDistance);
        var mount = new SceneObject("Hoop mount", hoop).At(mountAt);
        if (!data.Moving)
        {
            // Puts a still hoop where its pattern begins, reading the first track as a position.
            // This has to come before the aim point is worked out, or the target angle would
            // ignore the pattern's offset.
            var rest = HoopPatterns.Clip(data.Hoop).Tracks[0].Sample(0);
            hoop.Transform.LocalPosition = new Vector3(rest.X, rest.Y, rest.Z);
        }

        // Adding local positions gives the world position just as long as neither the mount nor
        // the hoop is turned or scaled; turning either one calls for a real transform here.
        var aimAt = mountAt + hoop.Transform.LocalPosition + aim.Transform.LocalPosition;
        // Degrees from straight ahead, positive to the right. An aim point 1.1 to the right and 6
        // ahead gives about 10.4; on windy levels the upwind shift is already part of it.
        var target = MathF.Atan2(aimAt.X - CradleAt.X, aimAt.Z - CradleAt.Z) * Angles.ToDegrees;

        // The sling: its parent turned so that a pull back is along the cradle's x and sideways along its z.
        var frame = Slingshot.Frame();
        // The turn of -90 cancels the sling's 90, so the ball slot and band ends below are placed
        // along the world's axes, with negative x on the left.
        var pouch = new SceneObject("Pouch").Turned(0, -90, 0).With(new MeshRenderer { Mesh = Slingshot.Pouch(), Material = new Material { Gloss = 0.2f } });
        var holder = new SceneObject("Ball slot").At(0, 0.1f, 0.0f);
        var leftEnd = new SceneObject("Band end L").At(-0.25f, -0.04f, -0.1f);
        var rightEnd = new SceneObject("Band end R").At(0.25f, -0.04f, -0.1f);
        pouch.Add(holder, leftEnd, rightEnd);
        var cradle = new SceneObject("Cradle", pouch);
        var sling = new SceneObject("Sling", cradle).At(CradleAt).Turned(0, 90, 0);
        var (leftBand, leftLine) = Band(-1);
        var (rightBand, rightLine) = Band(1);

        var extras = new SceneObject("Extras");
        // These stay null on routes without trampolines, and the dunker is handed the nulls.
        Transform? trampolineCentre = null, trampolineRight = null, trampolineLeft = null;
        Animator? trampolineAnim = null;
        if (data.Route == SlingRoute.Trampoline)
        {
            // The pads stand 3.1 from the origin, the same reach the ball's flights use on this
            // route. The side pads are turned by the full side angle and pushed 0.35 further out:
            // with target 0 and side 14, the right one is at about x 1.1, z 3.0.
            var pads = new SceneObject("Trampolines");
            (trampolineCentre, trampolineAnim) = Pad(pads, Direction(target) * 3.1f);
            (trampolineRight, _) = Pad(pads, Direction(target + data.Side) * 3.1f + new Vector3(0.35f, 0, 0));
            (trampolineLeft, _) = Pad(pads, Direction(target - data.Side) * 3.1f - new Vector3(0.35f, 0, 0));
            extras.Add(pads);
        }

        // Dividing by the direction's z stretches the line until it meets the crates' plane
        // exactly: at 10.4 degrees the point is about x 0.61, z 3.3. The side points are simply
        // 3.3 away, so they lie slightly nearer. All are 2.5 up, well above the 1.2 high wall.
        var wallTop = new SceneObject("Over the crates").At(Direction(target) * (WallZ / Direction(target).Z) + new Vector3(0, 2.5f, 0));
        var wallRight = new SceneObject("Over the crates R").At(Direction(target + data.Side) * WallZ + new Vector3(0, 2.5f, 0));
        var wallLeft = new SceneObject("Over the crates L").At(Direction(target - data.Side) * WallZ + new Vector3(0, 2.5f, 0));
        // The points exist on every route because the jump lists below refer to them, but they
        // join the scene only with the crates.
        if (data.Route == SlingRoute.OverWall)
            extras.Add(Crates(), wallTop, wallRight, wallLeft);

        Animator? blockerAnim = null;
        if (data.Blocker != ObstacleAnim.None)
        {
            var blocker = Blocker.Build();
            blockerAnim = blocker.Add(ObstaclePatterns.Animator());
            // Placed 2.2 along the shot's line. The bar that turns about the forward axis sits
            // lower, at 1.9; those turning about the upright axis sit at 2.55, with their pivot
            // moved 0.75 to the right.
            var at = Direction(target) * 2.2f + new Vector3(0, data.Blocker == ObstacleAnim.RotateVertical ? 1.9f : 2.55f, 0);
            if (data.Blocker != ObstacleAnim.RotateVertical)
                at += new Vector3(0.75f, 0, 0);
            // The mount carries the place because the pattern's clip keys the blocker's own
            // position around zero. A bobbing bar thus swings between 2.2 and 2.9 instead of being
            // pulled to the origin.
            extras.Add(new SceneObject("Blocker mount", blocker).At(at));
        }

        if (data.Wind > 0)
            extras.Add(Wind(mount));

        // Half the box's thickness below zero, so its top face is exactly at height 0.
        var floor = new SceneObject("Floor").At(0, -0.05f, 4).Tagged("Floor").With(new BoxCollider { Size = new(40, 0.1f, 40) });
        // Lies at the cradle's height rather than on the floor, so a finger's ray is measured in
        // the plane where the cradle moves. It is a trigger, so balls pass through, and its layer
        // must stay the one given to the dunker as GroundLayer.
        var aimSurface = new SceneObject("Aim surface").At(CradleAt with { Z = 0 }).OnLayer(AimLayer)
            .With(new BoxCollider { Size = new(30, 0.02f, 30), IsTrigger = true });
        var world = new SceneObject("Balls");
        var (hudCanvas, hud, counter, heartRow, heartImages) = SlingHud.Build(Hearts);
        var heartbreak = heartRow.Add(new Heartbreak { Hearts = heartImages, HeartDuration = 0.6f });
        var view = View(framing, aimAt);
        var chase = Chase(mount);

        // Declared ahead of its creation because the ball factory captures it. The factory must
        // not be called until the assignment below is done, or the ball would be wired to null.
        SlingshotDunker? dunker = null;
        var player = new SceneObject("Slingshot dunk");
        // The four ways to aim become two flags: Drag sets neither, Precise and Ground set one
        // each, GroundPrecise sets both. The heavy limit lies 0.12 above the good window but never
        // over 0.97, so a ForceMax of 0.8 gives 0.92 and 0.9 gives 0.97.
        dunker = player.Add(new SlingshotDunker
        {
            Ball = () => Ball(dunker!, data, target),
            GroundLayer = LayerMask.Of(AimLayer),
            World = world,
            VCam = chase.Get<VirtualCamera>(),
            BallHolder = holder.Transform,
            Cradle = cradle.Transform,
            Elastics = [new(leftLine, leftEnd.Transform), new(rightLine, rightEnd.Transform)],
            AimPos = aim.Transform,
            LeftPos = parts.Left,
            RightPos = parts.Right,
            OverheadPos = overhead.Transform,
            DunkTrigger = parts.Score,
            TrampolineCenter = trampolineCentre,
            TrampolineRightPos = trampolineRight,
            TrampolineLeftPos = trampolineLeft,
            Heartbreak = heartbreak,
            Hud = hud,
            BallsCounter = counter,
            HoopFx = Fx.StarBurst,
            WinFx = Fx.Confetti,
            SpawnFx = Fx.DustPuff,
            MainAnim = hoopAnim,
            NetAnim = parts.Net,
            BoardAnim = parts.Board,
            HighlightAnim = parts.Highlight,
            ObstacleAnim = blockerAnim,
            TrampolineAnim = trampolineAnim,
            Raycast = data.Aim is SlingAim.Ground or SlingAim.GroundPrecise,
            Precise = data.Aim is SlingAim.Precise or SlingAim.GroundPrecise,
            DynamicEnemy = data.Moving,
            LevelAnim = data.Hoop,
            BlockageAnim = data.Blocker,
            Balls = data.Balls,
            TargetAngle = target,
            StraightAngle = data.Straight,
            SideAngle = data.Side,
            TargetForceMin = data.ForceMin,
            TargetForceMax = data.ForceMax,
            HeavyForceLimit = MathF.Min(data.ForceMax + 0.12f, 0.97f),
            WindForce = data.Wind,
            JumpCenter = [new(wallTop.Transform, 0.45f, 0.5f, Ease.Linear), new(aim.Transform, 0.4f, 0.4f, Ease.Linear)],
            Jumpright = [new(wallRight.Transform, 0.45f, 0.5f, Ease.Linear), new(parts.Right, 0.4f, 0.4f, Ease.Linear)],
            Jumpleft = [new(wallLeft.Transform, 0.45f, 0.5f, Ease.Linear), new(parts.Left, 0.4f, 0.4f, Ease.Linear)],
        });
        Route(dunker, data.Route);

        // The dunker aims on each input event of a held press and shoots on its release.
        var held = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.ContinousClick });
        held.OnUserInput += dunker.Aim;
        held.OnUserInputRelease += dunker.Shoot;

        // The guide's drag runs from the ball slot's resting height down and 0.5 towards the
        // camera, the way a pull goes.
        var from = new SceneObject("Guide from").At(CradleAt + new Vector3(0, 0.1f, 0));
        var to = new SceneObject("Guide to").At(CradleAt + new Vector3(0, -0.4f, -0.5f));
        var help = new LevelHelpModule
        {
            LevelObjective = data.Objective,
            Guide = new() { GuideType = TouchType.Drag_SlingShot, From = from.Transform, TO = to.Transform },
        };
        var level = new Level
        {
            LevelTag = LevelName.Sling_n_Dunk,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Revive, HasRevive = true, HasRestart = true },
            LevelHelp = help,
        };
        level.OnRevive += dunker.Revive;

        // Only what is listed here, or hangs below it, belongs to the level; a new top-level
        // object must be added to this list.
        return new SceneObject("Sling n Dunk", court, view, chase, frame, sling, leftBand, rightBand, mount, extras, floor, aimSurface, world, from, to, hudCanvas, player)
            .With(level, help);
    }

    /// <summary>How far the wind carries a ball that drops from just over the rim into the net.</summary>
    public static float WindDrift(float wind)
    {
        // A ball pushed down at 2 units a second under gravity and the extra pull of the game reaches the rim this soon.
        const float drop = 0.55f, speed = 2, pull = 9.81f + 5;
        // The positive root of drop = speed * t + pull * t² / 2, the time to fall 0.55 when
        // already moving down at 2. It comes to about 0.17 seconds.
        var t = (-speed + MathF.Sqrt(speed * speed + 2 * pull * drop)) / pull;
        // Sideways travel from rest under a steady push, with wind as an acceleration: 14 gives
        // about 0.20 and 10 about 0.14.
        return 0.5f * wind * t * t;
    }

    /// <summary>
    /// Subscribes the dunker to its own events, so it must run once per dunker or each step would
    /// happen twice. The jump events lead to the hoop on every route. Trampoline adds a step from
    /// the pad into a jump, while OverWall leads from its custom jumps straight to the hoop.
    /// </summary>
    private static void Route(SlingshotDunker dunker, SlingRoute route)
    {
        dunker.OnJumpCenter += dunker.HoopCenter;
        dunker.OnJumpRight += dunker.HoopSide;
        dunker.OnJumpLeft += dunker.HoopSide;
        switch (route)
        {
            case SlingRoute.Trampoline:
                dunker.OnTrampolineCenter += dunker.JumpStraight;
                dunker.OnTrampolineRight += dunker.JumpRight;
                dunker.OnTrampolineLeft += dunker.JumpLeft;
                break;
            case SlingRoute.OverWall:
                dunker.OnCustomCenter += dunker.HoopCenter;
                dunker.OnCustomRight += dunker.HoopSide;
                dunker.OnCustomLeft += dunker.HoopSide;
                break;
        }
    }

    /// <summary>A ball with its three flights, each ending where the level's route takes over.</summary>
    private static SceneObject Ball(SlingshotDunker dunker, SlingLevel data, float target)
    {
        var ball = Basketball.Build().Scaled(BallScale);
        ball.Get<SphereCollider>().Material = new PhysicsMaterial { Bounciness = 0.55f, Friction = 0.4f };
        // Kinematic and without gravity at first, so physics does not fight the flight paths that
        // move the transform.
        var body = ball.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        ball.Add(Trails.Soft(Basketball.Leather, width: 0.12f, seconds: 0.25f)).Emitting = false;
        var contacts = ball.Add(new BallContacts());
        var reach = data.Route == SlingRoute.Trampoline ? 3.1f : 2.4f;
        var lift = data.Route == SlingRoute.Trampoline ? 1.5f : 1.4f;
        // The order is centre, right, left, and the index picks the handler below, so the two must
        // change together. Side flights turn by three quarters of the side angle: 14 gives 10.5
        // degrees.
        var paths = new[] { target, target + data.Side * 0.75f, target - data.Side * 0.75f };
        for (var i = 0; i < paths.Length; i++)
        {
            var way = Direction(paths[i]);
            // The points are fixed in the world from the cradle's resting place; the flight itself
            // starts wherever the ball is when restarted. For a direct shot at target 0 they are
            // at height 2.24, z 1.2, then height 2.52, z 2.4.
            var path = ball.Add(new FlightPath
            {
                Waypoints = [CradleAt + way * (reach * 0.5f) + new Vector3(0, lift * 0.8f, 0), CradleAt + way * reach + new Vector3(0, lift, 0)],
                Duration = 0.45f,
            });
            // The flight's end enters the dunker at the step Route continues from, so a new route
            // needs a case in both places.
            path.OnArrive += (data.Route, i) switch
            {
                (SlingRoute.Trampoline, 0) => dunker.TrampolineCenterJump,
                (SlingRoute.Trampoline, 1) => dunker.TrampolineRight,
                (SlingRoute.Trampoline, _) => dunker.TrampolineLeft,
                (SlingRoute.OverWall, 0) => dunker.CustomJumpCenter,
                (SlingRoute.OverWall, 1) => dunker.CustomJumpRight,
                (SlingRoute.OverWall, _) => dunker.CustomJumpLeft,
                (_, 0) => dunker.JumpStraight,
                (_, 1) => dunker.JumpRight,
                _ => dunker.JumpLeft,
            };
        }

        // A spent ball stays on the court; only the one in play speaks to the game.
        bool InPlay() => dunker.PlayableBall == body;
        contacts.Floor += _ =>
        {
            if (InPlay())
                dunker.Fall();
        };
        contacts.Rim += _ =>
        {
            if (InPlay())
                dunker.Bounce();
        };
        contacts.Board += collision =>
        {
            if (InPlay())
                dunker.Board(collision);
        };
        contacts.Score += () =>
        {
            if (InPlay())
                dunker.Dunk();
        };
        contacts.Blocker += collision =>
        {
            if (!InPlay())
                return;
            // With several balls a hit on the blocker only reflects the ball; otherwise the dunker
            // handles it as a block, with the collision's details.
            if (dunker.MultiBall)
                dunker.Reflect();
            else
                dunker.Block(collision);
        };
        contacts.Wind += on =>
        {
            if (InPlay())
                dunker.Wind(on);
        };
        // Handed over hidden, so the one who asks for the ball has to show it.
        return ball.Hidden();
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, and places the band at that tip of the frame. The line
    /// has no points yet; the dunker receives it paired with the pouch end it belongs to.
    /// </summary>
    private static (SceneObject Band, LineRenderer Line) Band(int side)
    {
        var line = new LineRenderer { Width = 0.07f, Colors = Color.Hex(0xE8542F), RoundCaps = true };
        return (new SceneObject(side < 0 ? "Band L" : "Band R").At(side * Slingshot.TipSpread, Slingshot.TipHeight, 0).With(line), line);
    }

    private static (Transform Point, Animator Animator) Pad(SceneObject pads, Vector3 at)
    {
        var pad = Trampoline.Build().At(at with { Y = 0 });
        // Mat height plus the scaled ball's radius: a ball centred on this point just touches the
        // mat.
        var point = new SceneObject("Bounce point").At(0, Trampoline.Height + BallScale * Basketball.Radius, 0);
        pad.Add(point);
        pads.Add(pad);
        return (point.Transform, pad.Get<Animator>());
    }

    private static SceneObject Crates()
    {
        var crate = Shape.RoundedBox(new Vector3(0.6f), 0.05f, 2);
        var slat = Shape.RoundedBox(new Vector3(0.64f, 0.08f, 0.64f), 0.03f, 1);
        var stack = new MeshMerge();
        var i = 0;
        // Six columns, from -1.6 to 1.6 in steps of 0.64. The bound of 1.65 leaves room for
        // rounding, which could otherwise drop the last one.
        for (var x = -1.6f; x <= 1.65f; x += 0.64f)
        {
            for (var y = 0; y < 2; y++, i++)
            {
                var at = new Vector3(x, 0.3f + y * 0.61f, WallZ);
                // The counter runs on through columns of two, so even numbers are the lower crates
                // and odd ones the darker upper crates.
                var wood = i % 2 == 0 ? Palette.Wood : Palette.Wood.Darker(0.12f);
                // The remainder gives each crate a small fixed turn between -4 and 4 degrees, the
                // same on every build: crate 0 turns -4, crate 1 turns 4, crate 2 turns 3.
                stack.Add(crate, at, wood, euler: new Vector3(0, (i * 17 % 9) - 4, 0)).Add(slat, at + new Vector3(0, 0.2f, 0), wood.Darker(0.2f));
            }
        }

        // One box stands in for all the crates, whose merged mesh has no collider of its own. It
        // spans 3.9 across and heights 0 to 1.2, so changing the stack means resizing it too.
        var solid = new SceneObject("Crate wall").At(0, 0.6f, WallZ).With(new BoxCollider { Size = new(3.9f, 1.2f, 0.6f) });
        return new SceneObject("Crates", solid).With(new MeshRenderer { Mesh = stack.ToMesh(), Material = new Material { Gloss = 0.2f } });
    }

    /// <summary>A zone over the hoop where the wind blows, with streaks that show which way; it rides with the hoop.</summary>
    private static SceneObject Wind(SceneObject mount)
    {
        var streaks = new ParticleSystem
        {
            Rate = 14,
            Lifetime = new(0.8f, 1.2f),
            Speed = new(3, 4.5f),
            Size = new(0.05f, 0.08f),
            Colors = [Color.White.Faded(0.7f)],
            Shape = EmitterShape.Box,
            BoxSize = new(0.1f, 1.6f, 1),
            ConeAngle = 0,
            Space = SimulationSpace.World,
            Sprite = ParticleSprites.Spark,
            Look = ParticleLook.Stretched,
            Stretch = 0.12f,
            ColorOverLifetime = new((0, Color.White.Faded(0)), (0.2f, Color.White), (1, Color.White.Faded(0))),
        };
        // Starts left of the zone and is turned to face positive x, the direction the upwind aim
        // allows for.
        var blow = new SceneObject("Streaks").At(-2, 0, 0).Turned(0, 90, 0).With(streaks);
        // Finds the hoop by the name "Hoop" below the mount, so renaming that object breaks the
        // link. The zone starts from the mount's position, not the hoop's offset within it.
        var zone = new SceneObject("Wind").Tagged("Wind").At(mount.Transform.Position + new Vector3(0, 0.3f, 0))
            .With(new BoxCollider { Size = new(3, 1.6f, 1.4f), IsTrigger = true }, new TargetFollower { InitialTarget = mount.Child("Hoop").Transform });
        zone.Add(blow);
        return zone;
    }

    private static SceneObject View(Framing framing, Vector3 hoop)
    {
        var view = new SceneObject("View").With(new VirtualCamera { Priority = 10, FieldOfView = 60 });
        view.Transform.Position = new Vector3(0, 3.8f, -3);
        // Looks only 30 percent of the way towards a hoop at the side, so the sling stays in view:
        // a hoop at x 1.1 turns the gaze to x 0.33.
        view.Transform.LookAt(new Vector3(hoop.X * 0.3f, 1.4f, 3.5f));
        return view;
    }

    /// <summary>The camera that rides behind a ball on its straight flight, looking at the hoop.</summary>
    private static SceneObject Chase(SceneObject mount) =>
        new SceneObject("Chase").With(new VirtualCamera
        {
            Priority = 20,
            FieldOfView = 55,
            FollowOffset = new Vector3(0, 1.3f, -2.6f),
            LookAt = mount.Transform,
            Damping = new Vector3(0.15f),
            BlendIn = 0.3f,
        }).Hidden();
}
