/*
 * Builds the whole scene of one bottle level from its data: the room, the furniture, the bottle,
 * the fans, the floor, the camera and the hearts. Build lays out the static pieces and hands the
 * bottle to Wire, after which play runs on events: a tap calls Flip, and each contact or trigger
 * calls the matching method of Bottle. Tags are the link between the two halves, since Furnish,
 * Fan and the floor tag their colliders and Wire adds one relay for each tag. A collider and its
 * relay must therefore keep the same tag.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Core.Framing;
using MiniGames.Core.Hud;
using MiniGames.Games.Arcade.TapPhysics;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>A room of a home with a run of furniture, a bottle on the first piece and the finish on the last.</summary>
internal static class BottleFlipTemplate
{
    public const string FloorTag = "Floor";
    public const string CheckpointTag = "Checkpoint";
    public const string WindTag = "Wind";
    public const string FinishTag = "Finish";
    public const string ChairTag = "Chair";

    /// <summary>The tags of the furniture, each with its sound.</summary>
    [Cache]
    public static readonly string[] SurfaceTags = ["Wood", "Book", "Metal", "Microwave"];

    /// <summary>How far above a perch's top the bottle's centre stands.</summary>
    public const float StandHeight = Bottles.WaterHeight / 2 + 0.005f;

    private const int Hearts = 3;
    /// <summary>
    /// An impulse, used with the bottle's mass of 1, so it is also the launch speed: 2 along x and
    /// 5.6 up. Flip stops the body first, so the second jump starts with the same speed as the
    /// first.
    /// </summary>
    private static readonly Vector2 Jump = new(2, 5.6f);
    private const float ExtraGravity = 8;
    private const float ChairPush = 0.3f;
    private const float CameraLead = 1.3f;
    private const float CameraClimb = 0.5f;

    public static SceneObject Build(BottleLevel data)
    {
        // Needs at least one perch; an empty list throws here. The last one also sets how far the
        // room and the floor reach, so perches should run from left to right.
        var last = data.Perches[^1];
        var home = Scenery.Home(data.Room, last.X);
        var framing = home.Get<Framing>();
        var light = new SceneObject("Light").With(new LightBehaviour { Rot = data.Room == HomeRoom.Study ? new(40, -35, 0) : new(50, -30, 0) });

        var furniture = new SceneObject("Furniture");
        foreach (var perch in data.Perches)
            furniture.Add(Furnish(perch, perch == last));

        // The bottle's centre above the first perch. Bottle takes the body's position as its first
        // checkpoint when it starts, so a fall before any flag brings it back here.
        var start = new Vector3(data.Perches[0].X, PerchShapes.Of(data.Perches[0].Kind).Top + StandHeight, 0);
        var (bottle, body, trail) = MakeBottle(start);
        var (hud, hearts) = TapHud.Hearts("Bottle HUD", Hearts);
        var heartbreak = bottle.Add(new Heartbreak { Hearts = hearts });
        var flipper = bottle.Add(new Bottle
        {
            Body = body,
            Trail = trail,
            Heartbreak = heartbreak,
            JumpForce = Jump,
            ArtificialGravity = ExtraGravity,
            WindForce = data.Wind,
            ChairTorque = ChairPush,
        });
        Wire(bottle, flipper);
        var touch = bottle.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += flipper.Flip;

        // Its top lies at y = 0, and it reaches 30 past x = 0 and 30 past the last perch: with the
        // last at x = 12 it is 72 wide around 6, from -30 to 42. A bottle that overshoots either
        // end still meets it and falls.
        var floor = new SceneObject("Floor").At((last.X - 0) / 2, -0.5f, 0).Tagged(FloorTag)
            .With(new BoxCollider { Size = new(last.X + 60, 1, 6) });
        var winds = new SceneObject("Fans");
        foreach (var (from, to) in data.Gusts ?? [])
            winds.Add(Fan(from, to, data.Wind));

        var view = framing.View();
        var camera = view.Get<VirtualCamera>();
        camera.Follow = bottle.Transform;
        camera.FollowOffset = new Vector3(CameraLead, 0, 0) + framing.At - start with { Y = 0 };
        camera.Damping = new Vector3(0.3f);
        // Pins the camera's y and z to the framing, leaving x to follow the bottle. The next
        // component works on this same constraint, so it has to be made first.
        var hold = view.Add(new CamAxisConstraint { LockY = true, YPos = framing.At.Y, LockZ = true, ZPos = framing.At.Z });
        view.Add(new CamConstraintJump { Constraint = hold, Target = bottle.Transform, TargetInitialY = start.Y, JumpFactor = CameraClimb });
        view.Transform.Position = framing.At + new Vector3(start.X + CameraLead, 0, 0);

        var settings = new LevelSettings { FailOption = LevelFailOptions.Revive, HasRevive = true, HasRestart = true };
        var (root, level) = TapLevel.Make("Bottle Flip", LevelName.Tricky_Shot, bottle, data.Objective, settings, home, light, view, furniture, floor, winds, hud);
        level.OnRevive += flipper.Revive;
        return root;
    }

    /// <summary>The bottle with its body, collider, trail and the face of its label towards the camera.</summary>
    private static (SceneObject Bottle, Rigidbody Body, TrailRenderer Trail) MakeBottle(Vector3 at)
    {
        // The object's origin is the bottle's centre, where the collider sits and the flip turns,
        // so the mesh is lowered by half its height to match.
        var look = new SceneObject("Look").At(0, -Bottles.WaterHeight / 2, 0)
            .With(new MeshRenderer { Mesh = Bottles.Water(Palette.Blue, Palette.Red), Material = new Material { Gloss = 0.7f } });
        var trail = Trails.Soft(Palette.Water, 0.16f, 0.3f);
        trail.Emitting = false;
        var bottle = new SceneObject("Bottle", look, new SceneObject("Trail").With(trail)).At(at).Tagged("Player");
        // Each side is 0.85 of the radius from the centre, a little inside the round bottle, while
        // the corners reach about 1.2 radii. Without bounce and with high friction, a landing
        // stays put.
        bottle.Add(new BoxCollider
        {
            Size = new(Bottles.WaterRadius * 1.7f, Bottles.WaterHeight, Bottles.WaterRadius * 1.7f),
            Material = new PhysicsMaterial { Friction = 0.9f, Bounciness = 0 },
        });
        // Only movement in x and y and the turn about z are left free, which are the ones a flip
        // uses.
        var body = bottle.Add(new Rigidbody
        {
            Mass = 1,
            Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY,
        });
        return (bottle, body, trail);
    }

    /// <summary>The bottle's relays: furniture lands it with its sound, the floor drops it, triggers do the rest.</summary>
    private static void Wire(SceneObject bottle, Bottle flipper)
    {
        // Matched to SurfaceTags by index, so both lists must keep the same order; a tag added
        // without a sound throws when the level is built.
        Action[] sounds = [flipper.Wood, flipper.Book, flipper.Metal, flipper.Microwave];
        for (var i = 0; i < SurfaceTags.Length; i++)
        {
            // Copied for each pass because the handler runs later: reading sounds[i] there would
            // find i at 4, past the end.
            var sound = sounds[i];
            var relay = bottle.Add(new ActionOnInteraction { Tag = SurfaceTags[i] });
            relay.CollisionStarted += _ =>
            {
                flipper.Land();
                sound();
            };
            // Land adds one to the bottle's count of touched pieces and this takes one off, so
            // each must be paired. Sliding from one block to another, the count goes 1, 2, 1 and
            // the bottle stays grounded.
            relay.CollisionEnded += _ => flipper.Airborne();
        }

        var chair = bottle.Add(new ActionOnInteraction { Tag = ChairTag });
        chair.CollisionStarted += contact =>
        {
            flipper.Land();
            flipper.Wood();
            // The tag sits on the seat's collider, but the body that rocks belongs to the whole
            // piece, so it is taken from the contact.
            if (contact.Rigidbody is { } seat)
                flipper.Chair(seat);
        };
        chair.CollisionEnded += _ => flipper.Airborne();
        // No Land here: the jumps are given back only when the bottle is put back on its
        // checkpoint.
        bottle.Add(new ActionOnInteraction { Tag = FloorTag }).CollisionStarted += _ => flipper.Fall();
        bottle.Add(new ActionOnInteraction { Tag = CheckpointTag }).TriggerEntered += flipper.CheckPoint;
        var wind = bottle.Add(new ActionOnInteraction { Tag = WindTag });
        // Bottle keeps a single flag, not a count, so stretches of wind must lie apart: leaving
        // one ends the push.
        wind.TriggerEntered += _ => flipper.WindZone(true);
        wind.TriggerLeft += _ => flipper.WindZone(false);
        bottle.Add(new ActionOnInteraction { Tag = FinishTag }).TriggerEntered += _ => flipper.Finish();
    }

    /// <summary>A piece of furniture with its collider, and its checkpoint flag or the finish if it has one.</summary>
    private static SceneObject Furnish(Perch perch, bool finish)
    {
        var shape = PerchShapes.Of(perch.Kind);
        var piece = new SceneObject(perch.Kind.ToString()).At(perch.X, 0, 0);
        piece.Add(new MeshRenderer { Mesh = shape.Look.ToMesh(), Material = new Material { Gloss = 0.25f } });
        if (perch.Kind == PerchKind.Chair)
        {
            // The seat is a body of its own that rocks; the runners and the back go with it.
            var seat = new SceneObject("Seat").At(0, shape.Top - 0.04f, 0).Tagged(ChairTag)
                .With(new BoxCollider { Size = new(shape.Width, 0.08f, 0.6f) });
            piece.Add(seat);
            var body = piece.Add(new Rigidbody { Mass = 6, Constraints = RigidbodyConstraints.FreezePosition | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY });
            piece.Add(new RockingChair { Body = body });
        }
        else
        {
            // The block's tag decides which relay answers. One that Wire does not listen for would
            // hold the bottle up without giving its jumps back.
            foreach (var (size, centre, tag) in shape.Blocks)
                piece.Add(new SceneObject(tag).At(centre).Tagged(tag).With(new BoxCollider { Size = size }));
        }

        // Measured from the piece's own origin on the floor. The checkpoint's trigger must be
        // centred here, because Bottle copies the trigger's position as the place to put itself
        // back.
        var stand = new Vector3(0, shape.Top + StandHeight, 0);
        // The finish comes first, so a last perch also marked as a checkpoint gets only the
        // finish.
        if (finish)
        {
            piece.Add(new SceneObject("Finish").At(stand).Tagged(FinishTag).With(new BoxCollider { Size = new(shape.Width, 0.3f, 1), IsTrigger = true }));
            piece.Add(Flag(shape, Palette.Go, chequered: true));
        }
        else if (perch.Checkpoint)
        {
            piece.Add(new SceneObject("Checkpoint").At(stand).Tagged(CheckpointTag).With(new BoxCollider { Size = new(shape.Width, 0.3f, 1), IsTrigger = true }));
            piece.Add(Flag(shape, Palette.Red, chequered: false));
        }

        return piece;
    }

    /// <summary>A pennant on a pole at the back of a perch: a checkpoint's red, or the finish's chequer.</summary>
    private static SceneObject Flag(PerchShape shape, Color colour, bool chequered)
    {
        var parts = new MeshMerge()
            .Add(Shape.Capsule(0.018f, 0.8f, 1, 8), new Vector3(0, 0.4f, 0), Palette.Metal)
            .Add(Shape.Sphere(0.035f, 5), new Vector3(0, 0.82f, 0), Palette.Yellow)
            .Add(Shape.RoundedCylinder(0.07f, 0.03f, 0.01f, 12, 1), new Vector3(0, 0.015f, 0), Palette.Metal.Darker(0.2f));
        if (!chequered)
            parts.Add(Shape.Extrude([new(0, 0), new(0.34f, 0.12f), new(0, 0.24f)], 0.02f, 0.006f, 1), new Vector3(0.01f, 0.52f, 0), colour);
        else
        {
            // Tiles are spaced by their own size, so they meet edge to edge: four columns by three
            // rows, from 0.52 to 0.76 up the pole, the same height as the plain pennant.
            for (var i = 0; i < 4; i++)
            {
                for (var j = 0; j < 3; j++)
                    parts.Add(Shape.RoundedBox(new Vector3(0.09f, 0.08f, 0.02f), 0.005f, 1), new Vector3(0.06f + i * 0.09f, 0.56f + j * 0.08f, 0), (i + j) % 2 == 0 ? Palette.Ink : Palette.Snow);
            }
        }

        return new SceneObject("Flag").At(shape.Width / 2 - 0.12f, shape.Top, 0.28f).With(new MeshRenderer { Mesh = parts.ToMesh() });
    }

    /// <summary>A fan on the floor at the upwind end of a stretch, and the stretch's trigger with its streaks of air.</summary>
    private static SceneObject Fan(float from, float to, float wind)
    {
        const float height = 0.9f;
        var (stand, blades) = Furniture.Fan(height);
        // The sign of the wind gives its direction, and from must be less than to. For a stretch
        // from 4 to 8, a wind of 5 puts the fan at 3.5 facing along x, and -5 puts it at 8.5
        // turned round.
        var along = wind >= 0;
        var fanX = along ? from - 0.5f : to + 0.5f;
        var fan = new SceneObject("Fan", new SceneObject("Blades").At(0.08f, height, 0).With(new MeshRenderer { Mesh = blades }, new Spin()))
            .At(fanX, 0, -0.7f).With(new MeshRenderer { Mesh = stand.ToMesh() });
        fan.Transform.LocalRotation = Angles.Euler(0, along ? 0 : 180, 0);
        // Covers the stretch from the floor up to y = 4; above that the bottle is out of the wind.
        var zone = new SceneObject("Wind zone").At((from + to) / 2, 2, 0).Tagged(WindTag)
            .With(new BoxCollider { Size = new(to - from, 4, 1.2f), IsTrigger = true });
        var gust = Fx.Gust(new Vector3(2.6f, 0.1f, 0.6f), 3 + MathF.Abs(wind) * 0.4f);
        gust.Transform.Position = new Vector3(along ? from - 0.3f : to + 0.3f, 1.6f, -0.2f);
        // Turning by -90 about z brings the upward axis to +x, and by 90 to -x, so the streaks run
        // with the push.
        gust.Transform.Rotation = Angles.Euler(0, 0, along ? -90 : 90);
        return new SceneObject("Wind", fan, zone, gust);
    }
}
