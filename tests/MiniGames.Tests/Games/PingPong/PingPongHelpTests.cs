/*
 * Checks the maths of a lob, then the help that foresees it on real tables. PredictionLine gives
 * the velocity and flight time, PingPongSimulation holds the predicted points and their dots, and
 * the tests throw a real ball to see whether it agrees. Spots on the table are stored as two
 * numbers, the second of which becomes Z when the marker is aimed.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.PingPong;

namespace MiniGames.Tests.Games.PingPong;

/// <summary>The lob's maths, the help foreseen in a world of its own, and the levels that they serve.</summary>
public sealed class PingPongHelpTests
{
    [Theory]
    [InlineData(0, 1, 2.5f, 1, -14)]
    [InlineData(0.4f, -0.3f, 1.2f, 0.5f, -18)]
    [InlineData(-0.5f, 0.2f, 3, 2, -9.81f)]
    [InlineData(0, 0.5f, 1, 0.1f, -14)]
    public void A_lob_rises_above_its_start_and_comes_down_on_the_point(float x, float dy, float z, float height, float gravity)
    {
        // The target's height is given relative to the start, which lies at Y = 1, so dy is the
        // climb or drop between them.
        var (start, point) = (new Vector3(0.1f, 1, -1.5f), new Vector3(x, 1 + dy, z));

        var (velocity, time) = PredictionLine.GetData(point, start, height, gravity);

        // Start plus velocity times time plus half of gravity times time squared: where the ball
        // is when the returned time is up.
        var landed = start + velocity * time + new Vector3(0, gravity, 0) * (time * time / 2);
        // The rise is the upward speed squared over twice the gravity; the minus sign makes it
        // positive, as gravity is negative.
        var apex = start.Y + velocity.Y * velocity.Y / (-2 * gravity);
        Assert.Equal(0, Vector3.Distance(point, landed), 3);
        // The arc must clear its target by at least 0.05. In the first row dy is 1 and the height
        // 1, so the rise is 1.05; in the second the target lies lower and the asked 0.5 stands.
        Assert.Equal(MathF.Max(height, dy + 0.05f), apex - start.Y, 3);
    }

    public static TheoryData<int> Helped()
    {
        var levels = new TheoryData<int>();
        for (var i = 0; i < PingPongLevels.All.Length; i++)
        {
            if (PingPongLevels.All[i].HasHelp)
                levels.Add(i + 1);
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Helped))]
    public void The_help_shows_fifty_dots_one_a_frame_into_the_basket_and_the_ball_thrown_at_its_spot_goes_in(int level)
    {
        using var table = new PingPongTable(level);
        var data = PingPongLevels.All[level - 1];
        var help = GameManager.Level!.Object.FindBelow<PredictionLine>()!;
        var simulation = GameManager.Level.Object.FindBelow<PingPongSimulation>()!;

        help.ShowHelp();
        var shown = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            // Counted before the frame is stepped, so the first dot must be there as soon as
            // ShowHelp returns.
            shown.Add(simulation.SpawnedPoints.Count(dot => dot.Active));
            table.Host.Step();
        }

        // The dots exist from early on and are switched on one by one, hence 50 spawned while only
        // a few are active.
        Assert.Equal(50, simulation.SpawnedPoints.Count);
        Assert.Equal([1, 2, 3, 4], shown);
        var end = simulation.PredictedPoints[^1];
        var basket = data.Basket;
        // Measured across X and Z only: the last dot may be at any height, but must be within the
        // basket's rim seen from above.
        Assert.True(new Vector2(end.X - basket.At.X, end.Z - basket.At.Z).Length() < basket.Radius, $"The dots end at {end}.");

        table.Start();
        table.Aim(new Vector3(data.HelpSpot.X, 0, data.HelpSpot.Y));
        table.Host.Step();
        Assert.Equal(help.GreenClr, help.PredictionLineMat.Color);

        // A bat that slides across takes its own timing, which the dots of one moment do not show.
        if (data.Obstacles.Any(obstacle => obstacle.Kind == ObstacleKind.SlidingBat))
            return;
        table.ThrowAndWait();
        Assert.Equal(LevelFinishedReason.Win, table.Result);
    }

    [Fact]
    public void The_help_button_on_the_start_panel_shows_the_dots_once_its_advert_has_been_watched()
    {
        using var table = new PingPongTable(2);
        var simulation = GameManager.Level!.Object.FindBelow<PingPongSimulation>()!;
        var button = GameManager.Instance!.UI.Start.HelpButton;

        // A draw comes before the button's rectangle is read, and again before that of the
        // advert's close button.
        table.Host.Run.Draw(new DrawList());
        table.Host.Tap(button.Rect.OnScreen.Centre);
        table.Host.RunUntil(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is not null, limit: 5);
        table.Host.RunFor(3.2f);
        table.Host.Run.Draw(new DrawList());
        table.Host.Tap(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object.Rect.OnScreen.Centre);
        // With one dot a frame, 50 dots need about 50 frames; 60 leaves some to spare.
        table.Host.Step(60);

        Assert.True(Level.IsHelped);
        Assert.Equal(50, simulation.SpawnedPoints.Count(dot => dot.Active));
    }

    [Fact]
    public void Until_the_help_is_given_the_arc_keeps_its_colour_on_the_ideal_spot()
    {
        using var table = new PingPongTable(2);
        var help = GameManager.Level!.Object.FindBelow<PredictionLine>()!;
        var before = help.PredictionLineMat.Color;
        var spot = PingPongLevels.All[1].HelpSpot;

        table.Aim(new Vector3(spot.X, 0, spot.Y));
        table.Host.Step();
        // Standing on the right spot must not give it away before the help has been granted.
        Assert.Equal(before, help.PredictionLineMat.Color);

        help.ShowHelp();
        // 0.2 to the side is off the ideal spot, so with the help given the arc turns grey instead
        // of green.
        table.Aim(new Vector3(spot.X + 0.2f, 0, spot.Y));
        table.Host.Step();
        Assert.Equal(help.GrayClr, help.PredictionLineMat.Color);
    }

    [Fact]
    public void The_sliding_bat_is_followed_by_its_copy_in_the_help_world()
    {
        using var table = new PingPongTable(7);
        var bat = GameManager.Level!.Object.Tree().First(thing => thing.Name == "Sliding bat");
        var copies = GameManager.Level.Object.Tree().Where(thing => thing.Name == "Sliding bat copy").ToList();

        // The bat is given time to slide, since copies that stood still would agree with it only
        // at the start.
        table.Host.RunFor(0.7f);

        Assert.Equal(2, copies.Count);
        Assert.All(copies, copy => Assert.Equal(bat.Transform.Position.X, copy.Transform.Position.X, 0.001f));
    }

    [Fact]
    public void A_ball_on_the_springboard_hops_through_the_three_points_into_the_basket()
    {
        using var table = new PingPongTable(8);
        var data = PingPongLevels.All[7];
        table.Start();
        table.Aim(new Vector3(data.Springboard!.Value.X, 0, data.Springboard.Value.Y));
        table.Throw();
        var nearest = new float[3];
        // Starting from the largest float lets the first measured distance replace it.
        Array.Fill(nearest, float.MaxValue);

        for (var frame = 0; frame < 600; frame++)
        {
            table.Host.Step();
            // The closest approach over the whole run is kept for each hop, as the frame in which
            // the ball passes is not known beforehand.
            for (var i = 0; i < 3; i++)
                nearest[i] = MathF.Min(nearest[i], Vector3.Distance(table.Ball.Transform.Position, data.Hops[i]));
        }

        Assert.Equal(LevelFinishedReason.Win, table.Result);
        Assert.All(nearest, distance => Assert.True(distance < 0.05f, $"The ball passed {distance} from a hop."));
    }
}
