/*
 * Assembles the whole scene of a level from its data. Build makes the ball and the HUD first,
 * because the controller needs both, and then the course, whose hoops or pipes are judged against
 * that controller. Ground and clouds are shared by both kinds of course, but hoops are recycled by
 * FlappyEnvironment and pipes by BackgroundCollideController. Count fixes the length of the
 * course, and both the recyclers and the finish line depend on it.
 */
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>A ball over a little town, a course of hoops or pipes ahead of it and a finish line at its end.</summary>
internal static class FlappyBallTemplate
{
    /// <summary>Where the ball waits for the first tap.</summary>
    public static readonly Vector3 Start = new(0, 3.4f, 0);

    /// <summary>
    /// The course is measured from here, so the first obstacle stands one spacing further on: with
    /// a spacing of 6, at x = 4.
    /// </summary>
    private const float FirstX = -2;
    private const float CloudSpacing = 26;
    /// <summary>
    /// Must equal the cloud height in FlappyEnvironment, which sets it again on each leap;
    /// otherwise a cloud would change height when it first moves.
    /// </summary>
    private const float CloudHeight = 8.6f;
    private const float BallScale = 0.5f;
    private const int PipesInPlay = 4;
    /// <summary>
    /// A pair jumps ahead only once its x is less than the recycler's, so too small a distance
    /// would pull pipes away close to the ball.
    /// </summary>
    private const float RecyclerBehind = 9;
    private const float EndBeyond = 6;

    public static SceneObject Build(FlappyLevel data)
    {
        var skyline = Scenery.Skyline();
        var framing = skyline.Get<Framing>();
        var view = framing.View();

        var ball = Basketball.Build().Scaled(BallScale).At(Start).Tagged("Player");
        // Kinematic and without gravity, so the ball can hover; the first tap turns gravity on and
        // the next physics step frees the body. The frozen z keeps it in the plane of the course.
        var body = ball.Add(new Rigidbody { UseGravity = false, IsKinematic = true, Constraints = RigidbodyConstraints.FreezePositionZ });
        var (hud, gameplay, tutorial, count, target, hearts) = Hud();
        var flappy = ball.Add(new FlappyController
        {
            TargetNum = data.Target,
            MoveSpeed = data.Speed,
            Rb = body,
            CountText = count,
            TargetText = target,
            Gameplay = gameplay,
            TutorialMenu = tutorial,
            HealthImgs = hearts,
        });
        var touch = ball.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += flappy.Tap;

        // Only the offset's x is added to the ball's position; its y and z are used as they are,
        // so flaps do not shake the view.
        view.Add(new FlappyCamera { Floppy = ball.Transform, Offset = framing.At });
        skyline.Add(new LoopController { Player = ball.Transform });

        // The piece behind comes first and the other one length ahead, the order in which the
        // leapfrogging expects each pair.
        var grounds = new[] { Ground(0, 1), Ground(Scenery.SkylineLength, 2) };
        var clouds = new[] { Clouds(0, 1), Clouds(CloudSpacing, 2) };
        var course = new SceneObject("Course", [.. grounds, .. clouds]);
        // One spacing past the last obstacle: 10 obstacles at a spacing of 6 end at x = 58 and the
        // finish stands at 64.
        var finishX = FirstX + (Count(data) + 1) * data.Spacing;
        if (data.Course == FlappyCourse.Hoops)
            Hoops(course, data, flappy, grounds, clouds);
        else
            Pipes(course, data, flappy, ball);

        var finish = FlappyProps.Finish().At(finishX, 0, 0);
        // A second trigger that also judges the score, for a ball that got past the finish without
        // touching it. It spans y from -10 to 20, well beyond the ball's ceiling.
        var end = new SceneObject("End").At(finishX + EndBeyond, 5, 0).Tagged(FlappyController.EndTag)
            .With(new BoxCollider { Size = new(0.4f, 30, 4), IsTrigger = true });

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        var level = new Level
        {
            LevelTag = LevelName.Flappy_Ball,
            Player = ball,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };

        return new SceneObject("Flappy Ball", skyline, view, course, finish, end, hud, ball).With(level, help);
    }

    /// <summary>How many hoops, or pairs of pipes, the level's course holds.</summary>
    public static int Count(FlappyLevel data) => data.Course == FlappyCourse.Hoops ? Math.Max(data.Hoops, 5) : Math.Max(data.Hoops, PipesInPlay);

    private static void Hoops(SceneObject course, FlappyLevel data, FlappyController flappy, SceneObject[] grounds, SceneObject[] clouds)
    {
        var first = new SceneObject("First hoop mark").At(FirstX, 0, 0);
        var radius = data.HoopRadius;
        course.Add(first);
        // FlappyEnvironment places 4 hoops and then makes Reposition + 1 moves, so subtracting 5
        // yields exactly Count: for 10 hoops, 4 + 5 + 1. The minimum of 5 keeps Reposition from
        // going negative.
        course.Add(new FlappyEnvironment
        {
            Flappy = flappy,
            ObstaclePrefab = ball => FlappyProps.Hoop(ball, radius),
            FirstObstacle = first.Transform,
            DistanceFromPlayer = data.Spacing,
            GroundDistFromPlayer = Scenery.SkylineLength,
            CloudDistFromPlayer = CloudSpacing,
            Reposition = Count(data) - 5,
            Ground = [grounds[0].Transform, grounds[1].Transform],
            Clouds = [clouds[0].Transform, clouds[1].Transform],
            MinObstacleY = data.MinY,
            MaxObstacleY = data.MaxY,
            MinObstacleRotation = -data.Yaw,
            MaxObstacleRotation = data.Yaw,
            MinObstacleRotationX = -data.Pitch,
            MaxObstacleRotationX = data.Pitch,
        });
    }

    private static void Pipes(SceneObject course, FlappyLevel data, FlappyController flappy, SceneObject ball)
    {
        var radius = data.HoopRadius;
        // Splits the height range into a low and a high half: 2 to 5 gives lows of 2 to 3.5 and
        // highs of 3.5 to 5.
        var middle = (data.MinY + data.MaxY) / 2;
        var high = true;
        for (var i = 0; i < PipesInPlay; i++, high = !high)
        {
            var y = high ? Rng.Range(middle, data.MaxY) : Rng.Range(data.MinY, middle);
            course.Add(FlappyProps.PipePair(flappy, radius).At(FirstX + (i + 1) * data.Spacing, y, 0));
        }

        // The recycler finds backdrops by tag and refuses to run with fewer than two, so this name
        // has to match both clouds.
        foreach (var cloud in course.Children.Where(child => child.Name == "Skyline clouds"))
            cloud.Tagged("Background");

        var recycler = new SceneObject("Recycler").At(Start.X - RecyclerBehind, 0, 0);
        recycler.Add(new LoopController { Player = ball.Transform });
        // The loop leaves high set for the next pair, so recycled pairs carry on the alternation.
        // A jump covers four spacings: at a spacing of 6, the pair at 4 lands at 28, just after
        // the one at 22.
        recycler.Add(new BackgroundCollideController
        {
            Course = course,
            NumberOfPipes = PipesInPlay,
            DistanceBetweenPipes = data.Spacing,
            TotalPipes = Count(data),
            High = (middle, data.MaxY),
            Low = (data.MinY, middle),
            UpperPipe = high,
        });
        course.Add(recycler);
    }

    /// <summary>
    /// The box is 2 tall and centred at -1, which puts its top at height 0. Its tag both ends the
    /// flight on contact and lets the pipe recycler find the piece.
    /// </summary>
    private static SceneObject Ground(float x, int seed) =>
        Scenery.SkylineGround(seed).At(x, 0, 0).Tagged(FlappyController.GroundTag)
            .With(new BoxCollider { Size = new(Scenery.SkylineLength, 2, 4), Center = new(0, -1, 0.2f) });

    private static SceneObject Clouds(float x, int seed) => Scenery.SkylineClouds(CloudSpacing, seed).At(x, CloudHeight, 0);

    private static (SceneObject Hud, SceneObject Gameplay, SceneObject Tutorial, Text Count, Text Target, List<Image> Hearts) Hud()
    {
        // Right-aligned against the left-aligned target: the two 120-wide boxes, centred at -5 and
        // 115, meet at 55, so more digits grow away from the slash.
        var count = WidgetLook.Label("0", 64, TextAlign.Right);
        var target = WidgetLook.Label("/ 0", 64, TextAlign.Left);
        count.Weight = target.Weight = FontWeight.Bold;
        var backing = WidgetLook.Box(Color.Hex(0x4A3A9A), Color.Hex(0x35287A), 104, 52, gloss: false);
        var pill = UIBuilding.Element("Score").Pinned(Anchor.Top, new(300, 104), new(0, -240)).With(
            UIBuilding.Element("Backing", WidgetLook.Sliced(backing, Color.White.Faded(0.92f))).Filling(),
            UIBuilding.Element("Count", count).Pinned(Anchor.Centre, new(120, 90), new(-5, 0)),
            UIBuilding.Element("Target", target).Pinned(Anchor.Centre, new(120, 90), new(115, 0)),
            UIBuilding.Element("Ball", WidgetLook.Icon("🏀")).Pinned(Anchor.Left, new(120), new(-20, 0)));

        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 12, FitContent = true }).Pinned(Anchor.Top, new(0, 84), new(0, -360));
        List<Image> hearts = [];
        // Three to match the controller, which counts three losses before the score decides. It
        // also removes hearts from this very list, last one first.
        for (var i = 0; i < 3; i++)
        {
            var heart = WidgetLook.Icon("❤️");
            hearts.Add(heart);
            // The heart sits inside a slot of its own, because losing it moves and hides only the
            // inner element; the slot stays and the remaining hearts keep their places.
            row.With(UIBuilding.Element($"Heart {i + 1}").Pinned(Anchor.Centre, new(84)).With(UIBuilding.Element("Heart", heart).Filling()));
        }

        // Groups score and hearts under one object, so the controller can hide both until the
        // first tap with a single switch.
        var gameplay = UIBuilding.Element("In flight").Filling().With(pill, row);
        var hint = WidgetLook.Label("Tap to flap!", 84);
        hint.Weight = FontWeight.Bold;
        var tutorial = UIBuilding.Element("Tap to flap", hint).Pinned(Anchor.Bottom, new(900, 120), new(0, 330));
        var canvas = UIBuilding.Canvas("Flappy HUD", sortOrder: 5).With(gameplay, tutorial);
        return (canvas, gameplay, tutorial, count, target, hearts);
    }
}
