/*
 * Builds one level of the rolling ball game along the x axis: a ledge with the ball behind a gate,
 * a row of slots, and a lawn with the goal. SlotX and SlotY put slots and lawn on one descending
 * path, and the ledge, platforms and lawn have their origin on the surface the ball rolls on.
 * Build gives the ball, gate and platforms to BallGameManager, which runs the play, and turns taps
 * and the ball's contacts into calls on it. The camera follows an object that CourseFocus moves
 * along.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Games.Arcade.TapPhysics;

namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>A park by the town: a ball behind a gate, a row of sliding platforms, and a goal at the far end.</summary>
internal static class PerfectGoalTemplate
{
    /// <summary>
    /// These tags join the two sides of a contact: the colliders carry them, and the
    /// ActionOnInteraction components on the ball are set to them in Build.
    /// </summary>
    public const string PlatformTag = "Platform";
    public const string PadTag = "Pad";
    public const string FallTag = "Fall";
    public const string GoalTag = "Goal";

    /// <summary>How wide a platform is, and the step down from one to the next.</summary>
    public const float Width = 1.3f, Descent = 0.1f;

    /// <summary>The height of the path at the gate.</summary>
    public const float StartY = 3;

    private const float BallRadius = 0.22f;
    /// <summary>
    /// An impulse on a ball of mass 1, so it adds 3.2 units a second. The ball has 0.77 to roll to
    /// the gate, at least 0.24 seconds, while the gate, dropping 10 units in a second, is below the
    /// path after 0.1.
    /// </summary>
    private const float Push = 3.2f;
    /// <summary>
    /// An impulse along the pad's up. With the tilt of PadTilt it adds about 1.97 forwards and 2.52
    /// upwards.
    /// </summary>
    private const float PadForce = 3.2f;
    private const float PadTilt = -38;

    public static SceneObject Build(GoalLevel data)
    {
        var park = Scenery.Skyline();
        var ground = Scenery.SkylineGround(3).At(6, 0, 0);
        var ballObject = new SceneObject("Ball").At(-1.2f, StartY + BallRadius, 0).Tagged("Player")
            .With(new MeshRenderer { Mesh = Football.Ball(BallRadius), Material = new Material { Gloss = 0.5f } });
        ballObject.Add(new SphereCollider { Radius = BallRadius, Material = new PhysicsMaterial { Friction = 0.6f, Bounciness = 0.1f } });
        // The whole course lies at z 0, so the ball is kept from drifting off sideways.
        var ball = ballObject.Add(new Rigidbody { Mass = 1, Constraints = RigidbodyConstraints.FreezePositionZ });
        ballObject.Add(new SceneObject("Trail").With(Trails.Soft(Palette.Snow, 0.2f, 0.25f)));

        var (start, door) = Start();
        var course = new SceneObject("Course", start);
        List<Transform> platforms = [];
        var pads = new List<BouncerEffect>();
        for (var i = 0; i < data.Slots.Length; i++)
        {
            // The slot stays empty, but i still counts it, so later platforms keep their distance.
            // The list holds only real platforms, so after a gap its indexes no longer match slot
            // numbers.
            if (!data.Slots[i])
                continue;
            var slot = new SceneObject($"Slot {i + 1}").At(SlotX(i), SlotY(i), 0);
            // Starts at the bottom of a slide that runs from -Reach to Reach, so the level height,
            // local 0, is passed halfway through each sweep. With a reach and speed of 0.6, a
            // sweep takes 2 seconds.
            var platform = Platform(i).At(0, -data.Reach, 0);
            if (Array.IndexOf(data.Pads, i) >= 0)
                pads.Add(Pad(platform, ball, data.WearingPads));
            // The mark hangs on the slot and not on the platform, so it stays at the level height
            // while the platform slides.
            slot.Add(platform, Mark());
            course.Add(slot);
            platforms.Add(platform.Transform);
        }

        // SlotX gives a slot's middle, so half a width less is where the last slot ends. Two slots
        // end at x 2.6, and the lawn after them lies at height 2.7.
        var endX = SlotX(data.Slots.Length) - Width / 2;
        course.Add(Finish(endX, SlotY(data.Slots.Length)));
        // Reaches from x -15 to 15 past the end of the slots, so a ball that leaves the course at
        // either end can still drop into it.
        var fall = new SceneObject("Below").At(endX / 2, 0.9f, 0).Tagged(FallTag).With(new BoxCollider { Size = new(endX + 30, 0.4f, 4), IsTrigger = true });

        var player = new SceneObject("Perfect goal");
        var game = player.Add(new BallGameManager
        {
            Ball = ball,
            Force = Push,
            Platforms = [.. platforms],
            PlatformSpeed = data.Speed,
            PlatformReach = data.Reach,
            Door = door,
        });
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        // StopMovingPlatform itself ignores taps before Init and after the last platform, so
        // nothing is checked here.
        touch.OnUserInput += game.StopMovingPlatform;

        ballObject.Add(new ActionOnInteraction { Tag = FallTag }).TriggerEntered += _ => game.BallFell();
        ballObject.Add(new ActionOnInteraction { Tag = GoalTag }).TriggerEntered += _ =>
        {
            Fx.Play(Fx.Confetti, ballObject.Transform.Position);
            game.BallReachedToEnd();
        };
        ballObject.Add(new ActionOnInteraction { Tag = PlatformTag }).CollisionStarted += contact =>
        {
            // Lighter contacts, such as rolling along, stay silent.
            if (contact.RelativeVelocity.Y > 1)
                game.BallDropSound();
        };
        // The tagged trigger is a child of the pad, so the search climbs from it to the
        // BouncerEffect.
        ballObject.Add(new ActionOnInteraction { Tag = PadTag }).TriggerEntered += pad => pad.Object.FindAbove<BouncerEffect>()?.Bounce();

        var framing = park.Get<Framing>();
        // CourseFocus changes only x, so the camera keeps the height of the gate while the path
        // steps down.
        var focus = new SceneObject("Focus").At(0, StartY, 0).With(new CourseFocus { Game = game });
        var view = framing.View();
        var camera = view.Get<VirtualCamera>();
        camera.Follow = focus.Transform;
        camera.FollowOffset = new Vector3(0.6f, 0.4f, -9.5f);
        camera.Damping = new Vector3(0.35f, 0.3f, 0.3f);
        // Equals the focus's position plus FollowOffset, so the camera starts in place and does
        // not glide in. It has to be set before LookAt, which works out the angle from it.
        view.Transform.Position = new Vector3(0.6f, StartY + 0.4f, -9.5f);
        view.Transform.LookAt(new Vector3(0.6f, StartY - 0.3f, 0));

        var settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true };
        var (root, _) = TapLevel.Make("Perfect Goal", LevelName.Perfect_Goal, player, data.Objective, settings,
            park, ground, view, course, fall, ballObject, focus);
        return root;
    }

    /// <summary>The middle of a slot along x.</summary>
    public static float SlotX(int slot) => Width * (slot + 0.5f);

    /// <summary>The height at which a slot's platform lines up with the path.</summary>
    public static float SlotY(int slot) => StartY - Descent * (slot + 1);

    /// <summary>The ledge the ball waits on, and the gate in front of it.</summary>
    private static (SceneObject Ledge, Transform Door) Start()
    {
        // Reaches from x -1.95 to -0.05, just short of the first platform's edge at 0.02.
        var block = Block(1.9f, Palette.Wood);
        var ledge = new SceneObject("Ledge").At(-1.0f, StartY, 0).Tagged(PlatformTag)
            .With(new MeshRenderer { Mesh = block }, new BoxCollider { Size = new(1.9f, 0.3f, 1), Center = new(0, -0.15f, 0) });
        // As long as the ledge is high and centred halfway down, so it ends at height 0.
        ledge.Add(new SceneObject("Post").At(0, -StartY / 2, 0.2f).With(new MeshRenderer { Mesh = new MeshMerge().Add(Shape.RoundedBox(new Vector3(0.4f, StartY, 0.4f), 0.05f, 1), Vector3.Zero, Palette.Bark).ToMesh() }));
        // Stands 1 unit high on the ledge, with its near face at x -0.21. As it is the ledge's
        // child, its drop is counted in the ledge's local height.
        var gate = new SceneObject("Gate").At(0.85f, 0.5f, 0)
            .With(new MeshRenderer
            {
                Mesh = new MeshMerge()
                .Add(Shape.RoundedBox(new Vector3(0.12f, 1, 1), 0.04f, 2), Vector3.Zero, Palette.Red)
                .Add(Shape.RoundedBox(new Vector3(0.13f, 0.15f, 1.02f), 0.02f, 1), new Vector3(0, 0.2f, 0), Palette.Snow)
                .ToMesh()
            }, new BoxCollider { Size = new(0.12f, 1, 1) });
        ledge.Add(gate);
        return (ledge, gate.Transform);
    }

    /// <summary>A sliding platform: a grassy block on a piston that goes down into the ground.</summary>
    private static SceneObject Platform(int index)
    {
        // The rod ends 4.2 below the platform's surface. At the first slot, 2.9 high, with a reach
        // of 1.2, its foot rises no higher than -0.1, so it stays below height 0 at the top of the
        // slide.
        var piston = new MeshMerge()
            .Add(Shape.Cylinder(0.1f, 4, 12), new Vector3(0, -2.2f, 0.15f), Palette.Metal)
            .Add(Shape.Cylinder(0.16f, 0.2f, 12), new Vector3(0, -0.4f, 0.15f), Palette.Metal.Darker(0.2f))
            .ToMesh();
        // The block is 0.04 narrower than its slot, which leaves room for neighbours to slide past
        // each other. The box's top is at local 0, level with the grass.
        return new SceneObject($"Platform {index + 1}", new SceneObject("Piston").With(new MeshRenderer { Mesh = piston }))
            .Tagged(PlatformTag)
            .With(new MeshRenderer { Mesh = Block(Width - 0.04f, Palette.Play[index % Palette.Play.Count]) },
                new BoxCollider { Size = new(Width - 0.04f, 0.3f, 1), Center = new(0, -0.15f, 0) });
    }

    /// <summary>A faint strip on the air behind a slot, level with the path: where its platform should stop.</summary>
    private static SceneObject Mark() =>
        new SceneObject("Level mark").At(0, -0.04f, 0.62f).With(new MeshRenderer
        {
            Mesh = new MeshMerge()
                .Add(Shape.RoundedBox(new Vector3(Width - 0.1f, 0.08f, 0.02f), 0.03f, 1), Vector3.Zero, Palette.Snow)
                .Add(Shape.Extrude([new(-0.1f, 0), new(0.1f, 0), new(0, -0.12f)], 0.02f, 0.005f, 1), new Vector3(0, 0.17f, 0), Palette.Snow)
                .ToMesh(),
            Material = new Material { Unlit = true, Transparent = true, Color = Color.White.Faded(0.55f) },
            CastsShadow = false,
        });

    /// <summary>
    /// The grass ends exactly at height 0, so whoever uses this mesh must put the top of its
    /// collider there too.
    /// </summary>
    private static Mesh Block(float width, Color side) => new MeshMerge()
        .Add(Shape.RoundedBox(new Vector3(width, 0.24f, 0.9f), 0.06f, 2), new Vector3(0, -0.17f, 0), side)
        .Add(Shape.RoundedBox(new Vector3(width, 0.08f, 0.95f), 0.04f, 2), new Vector3(0, -0.04f, 0), Palette.Grass)
        .ToMesh();

    /// <summary>A springy pad near the far end of a platform, tilted to throw forwards.</summary>
    private static BouncerEffect Pad(SceneObject platform, Rigidbody ball, bool wearing)
    {
        // Separate from the springs because BouncerEffect scales this object alone. At full squash
        // its height scale is 0.4, which brings the disc from 0.1 down to 0.04 above the pad's
        // base.
        var top = new SceneObject("Top").With(new MeshRenderer
        {
            Mesh = new MeshMerge()
                .Add(Shape.RoundedCylinder(0.26f, 0.08f, 0.03f, 16, 2), new Vector3(0, 0.1f, 0), Palette.Yellow)
                .Add(Shape.Torus(0.18f, 0.02f, 16, 4), new Vector3(0, 0.145f, 0), Palette.Red)
                .ToMesh(),
        });
        var springs = new MeshMerge().Add(Shape.RoundedCylinder(0.28f, 0.05f, 0.02f, 16, 1), new Vector3(0, 0.025f, 0), Palette.Rubber);
        for (var i = 0; i < 3; i++)
            springs.Add(Shape.Torus(0.14f, 0.018f, 12, 4), new Vector3(0, 0.05f + i * 0.02f, 0), Palette.Metal);
        // The pad's only collider, and a trigger, so the ball keeps rolling on the platform's box
        // until the push comes.
        var trigger = new SceneObject("Pad trigger").At(0, 0.25f, 0).Tagged(PadTag).With(new BoxCollider { Size = new(0.55f, 0.5f, 1), IsTrigger = true });
        var pad = new SceneObject("Bounce pad", top, trigger).At(Width / 2 - 0.4f, 0, 0).With(new MeshRenderer { Mesh = springs.ToMesh() });
        pad.Transform.LocalRotation = Angles.Euler(0, 0, PadTilt);
        platform.Add(pad);
        // With two tries a wearing pad loses half its push after each throw: 3.2, then 1.6, then
        // 0.8. Without wearing, Tries has no effect.
        return pad.Add(new BouncerEffect { Body = top.Transform, Ball = ball, BounceForce = PadForce, HasTries = wearing, Tries = 2 });
    }

    /// <summary>The lawn at the end of the course with the goal on it, and the trigger inside the net.</summary>
    private static SceneObject Finish(float x, float y)
    {
        // Three wide and centred 1.5 past x, so its near edge meets the end of the last slot.
        var lawn = new SceneObject("End").At(x + 1.5f, y, 0).Tagged(PlatformTag)
            .With(new MeshRenderer { Mesh = Block(3, Palette.Wood) }, new BoxCollider { Size = new(3, 0.3f, 1), Center = new(0, -0.15f, 0) });
        lawn.Add(new SceneObject("Post").At(0, -y / 2, 0.2f).With(new MeshRenderer { Mesh = new MeshMerge().Add(Shape.RoundedBox(new Vector3(0.5f, y, 0.5f), 0.05f, 1), Vector3.Zero, Palette.Bark).ToMesh() }));
        lawn.Add(new SceneObject("Goal").At(0.4f, 0, 0).With(new MeshRenderer { Mesh = Football.Goal(1.4f, 1.1f, 0.8f) }));
        // Covers 0.5 to 1.3 along the lawn, and the solid back wall begins at 1.3, so a ball that
        // reaches the wall is stopped inside the trigger.
        lawn.Add(new SceneObject("Net").At(0.9f, 0.5f, 0).Tagged(GoalTag).With(new BoxCollider { Size = new(0.8f, 1, 1.2f), IsTrigger = true }));
        lawn.Add(new SceneObject("Back").At(1.35f, 0.6f, 0).With(new BoxCollider { Size = new(0.1f, 1.2f, 1.4f) }));
        return lawn;
    }
}
