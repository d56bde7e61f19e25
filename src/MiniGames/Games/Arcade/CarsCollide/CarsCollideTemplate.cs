/*
 * Builds the scene of one level from its CarsLevel and wires input, looks and revival to the
 * CarsManager that runs the play. Build lays out the two paths first, then takes one waiting
 * distance along the lead-in from which the stop line, the arrows, the traffic light and the
 * drive-up time all follow. No car is made here: the choice of a look calls GetSkins, which brings
 * up the first car, and taps then call LaunchCar.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Core.Guide;
using MiniGames.Core.Skins;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>A toy town with a loop of road, a lead-in from the lower left, a stop line with its traffic light, and the cars.</summary>
internal static class CarsCollideTemplate
{
    // Where a new car waits: this far before the lead-in meets the loop, clear of the cars going round.
    private const float StopGap = 1.9f;
    private const float RoadStep = 0.25f;

    public static SceneObject Build(CarsLevel data)
    {
        // The figure of eight goes without the fountain, since its road crosses itself in the
        // middle.
        var town = Scenery.ToyTown(fountain: data.Road != RoadShape.FigureEight);
        var view = town.Get<Framing>().View();
        var loopPoints = RoadShapes.Loop(data.Road);
        var round = new SplinePath { Points = loopPoints, Closed = true };
        // The lead-in is built to the loop's first point because CarsManager moves a car from one
        // path to the other by distance alone: a car 0.1 past the lead-in's end goes on at 0.1
        // along the loop.
        var straight = new SplinePath { Points = RoadShapes.LeadIn(loopPoints[0]) };
        var waitAt = straight.Length - StopGap;
        var roads = new SceneObject("Roads",
            new SceneObject("Loop").With(round),
            new SceneObject("Lead-in").With(straight),
            Road(round, true),
            Road(straight, false),
            StopLine(straight, waitAt));
        var guide = Guide(straight, waitAt);
        var cars = new SceneObject("Cars");

        var skins = new LevelSkinManager { AllSkinVariations = CarSkins.Variants() };
        var player = new SceneObject("Cars collide");
        // Cars are halted by time, not by place, so the 9 in ReachDuration must match the
        // Acceleration that CarSkins gives each LineFollower, and the speed must match CarSpeed;
        // otherwise cars stop short of the line or beyond it.
        var manager = player.Add(new CarsManager
        {
            StraightPath = straight,
            RoundPath = round,
            CarsCount = data.Cars,
            ReachDuration = DriveTime(waitAt, data.Speed, 9),
            CollisionBlastFX = Fx.Blast,
            IsFailProof = data.FailProof,
            SkinManager = skins,
            CarsParent = cars.Transform,
            CarSpeed = data.Speed,
        });
        skins.OnOptionSelected += manager.GetSkins;
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        // Taps need no filter here: LaunchCar ignores those made before play begins, while no car
        // is ready, or after a crash.
        touch.OnUserInput += manager.LaunchCar;
        var light = TrafficLight(straight, waitAt, manager);

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        var level = new Level
        {
            LevelTag = LevelName.Cars_Collide,
            Player = player,
            Settings = new LevelSettings { HasRevive = true, FailOption = LevelFailOptions.Revive, HasRestart = true },
            LevelHelp = help,
            LevelSkin = skins,
        };
        level.OnRevive += manager.ReviveCars;
        return new SceneObject("Cars Collide", town, view, roads, guide, light, cars, player).With(level, help, skins);
    }

    /// <summary>The seconds a car that starts from rest takes to cover a distance, speeding up to its top speed.</summary>
    public static float DriveTime(float distance, float speed, float acceleration)
    {
        // The distance used up in reaching top speed, v²/2a: at speed 2.4 and acceleration 9 it is
        // 5.76 / 18 = 0.32.
        var speedingUp = speed * speed / (2 * acceleration);
        // A distance of 2.72 with those numbers takes 2.4 / 9 = 0.27 s to speed up and 2.4 / 2.4 =
        // 1 s at top speed, 1.27 s in all. Both cases give v/a where they meet.
        return distance <= speedingUp ? MathF.Sqrt(2 * distance / acceleration) : speed / acceleration + (distance - speedingUp) / speed;
    }

    private static SceneObject Road(SplinePath path, bool loop)
    {
        // Rounding down makes the real spacing RoadStep or slightly more: a path 10.1 long gets 40
        // steps of 0.2525. An open road needs one point more than it has steps, to reach its end;
        // a loop leaves it out, as it would repeat the first.
        var count = (int)(path.Length / RoadStep);
        var points = new Vector3[loop ? count : count + 1];
        for (var i = 0; i < points.Length; i++)
            points[i] = path.LocalPointAt(path.Length * i / count);
        return new SceneObject(loop ? "Loop road" : "Lead-in road")
            .With(new MeshRenderer { Mesh = Roads.Along(points, loop), Material = new Material { Gloss = 0.1f }, CastsShadow = false });
    }

    // A white line across the lead-in where the cars wait.
    private static SceneObject StopLine(SplinePath path, float at)
    {
        var line = new MeshMerge().Add(Shape.RoundedBox(new(Roads.Width * 0.95f, 0.012f, 0.12f), 0.03f, 1), Vector3.Zero, Palette.RoadLine);
        var stop = new SceneObject("Stop line").With(new MeshRenderer { Mesh = line.ToMesh(), CastsShadow = false });
        stop.Transform.Position = path.PointAt(at + 0.75f) with { Y = 0.055f };
        stop.Transform.Rotation = path.RotationAt(at + 0.75f, Vector3.UnitY);
        return stop;
    }

    // Running arrows of light from the stop line onto the loop: the way a tap sends the car.
    private static SceneObject Guide(SplinePath path, float from)
    {
        const int Resolution = 30;
        var line = new LineRenderer { Width = 0.16f, FlatNormal = Vector3.UnitY, Additive = true, WorldSpace = false };
        // StartPoint counts steps of the path, not units. On a lead-in 6 long the cars wait at
        // 4.1, so 30 * 5 / 6 gives step 25; rounding up keeps the arrows from starting nearer the
        // car than 0.9.
        var drawer = new LineDrawer
        {
            Path = path,
            Resolution = Resolution,
            StartPoint = (int)MathF.Ceiling(Resolution * (from + 0.9f) / path.Length),
            Line = line,
            DoOffset = true,
            Speed = 0.8f,
            InitColor = Palette.Yellow.Faded(0.8f),
            FinalColor = Palette.Yellow.Faded(0.15f),
        };
        // The line's points are local, so this height lifts it above the stop line at 0.055.
        return new SceneObject("Way onto the loop").At(0, 0.07f, 0).With(line, drawer);
    }

    private static SceneObject TrafficLight(SplinePath path, float at, CarsManager cars)
    {
        // Each lamp has its own material, shared with StopLight, so that one can change without
        // the other.
        var (go, stop) = (new Material { Unlit = true, Color = Palette.Go }, new Material { Unlit = true, Color = Palette.Red });
        var pole = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.2f, 0.08f, 0.03f, 12, 1), new(0, 0.04f, 0), Palette.Stone)
            .Add(Shape.Cylinder(0.05f, 1.4f, 8), new(0, 0.7f, 0), Palette.Rubber)
            .Add(Shape.RoundedBox(new(0.3f, 0.62f, 0.22f), 0.08f, 2), new(0, 1.55f, 0), Palette.Rubber);
        var lamp = Shape.Sphere(0.1f, 6);
        var light = new SceneObject("Traffic light",
                new SceneObject("Stop lamp").At(0, 1.7f, -0.1f).With(new MeshRenderer { Mesh = lamp, Material = stop, CastsShadow = false }),
                new SceneObject("Go lamp").At(0, 1.4f, -0.1f).With(new MeshRenderer { Mesh = lamp, Material = go, CastsShadow = false }))
            .With(new MeshRenderer { Mesh = pole.ToMesh() }, new StopLight { Cars = cars, Go = go, Stop = stop });
        // For a road heading along +z this is +x, so subtracting it stands the pole on the -x
        // side, 0.35 beyond the road's edge.
        var side = Vector3.Cross(Vector3.UnitY, path.DirectionAt(at));
        light.Transform.Position = path.PointAt(at + 0.75f) - side * (Roads.Width / 2 + 0.35f);
        return light;
    }
}
