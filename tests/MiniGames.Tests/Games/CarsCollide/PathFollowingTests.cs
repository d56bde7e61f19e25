/*
 * Moves followers along straight paths whose length and speeds are chosen so that results can be
 * worked out by hand. Path and Follower build the pieces and add them to the scene, which is what
 * makes them run when the host steps. The switcher is called directly, while the drawer does its
 * work on a stepped frame.
 */
using MiniGames.Games.Arcade.CarsCollide;

namespace MiniGames.Tests.Games.CarsCollide;

/// <summary>Followers on a straight path of known length, and the helpers that draw a path or hand a follower a new one.</summary>
public sealed class PathFollowingTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Speed and acceleration are both 4: half a second gives 2, and after one second the speed
    /// stays at 4. Without acceleration it is 4 from the start.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 2)]
    [InlineData(true, 2, 4)]
    [InlineData(false, 0.5f, 4)]
    public void A_follower_speeds_up_from_rest_to_its_top_speed_or_starts_at_it(bool accelerated, float seconds, float speed)
    {
        var follower = Follower(Path(20), accelerated);
        follower.StartFollowing();

        _host.RunFor(seconds);

        Assert.Equal(speed, follower.CurrentSpeed, 2);
        // The path runs from the origin along z, so distance covered and z must agree.
        Assert.Equal(follower.DistanceCovered, follower.Transform.Position.Z, 2);
    }

    [Fact]
    public void The_end_of_the_path_is_reported_every_frame_until_the_follower_is_sent_round_again()
    {
        var follower = Follower(Path(2), accelerated: false);
        var reports = 0;
        follower.OnPathComplete += () => reports++;
        follower.StartFollowing();

        // Two units at speed 4 take half a second, which leaves about half a second of frames that
        // each report the end.
        _host.RunFor(1);
        Assert.True(reports > 10);

        // This handler sends the follower back to the start, so of the next three frames only the
        // first reports.
        follower.OnPathComplete += () => follower.DistanceCovered = 0;
        var before = reports;
        _host.Step(3);
        Assert.Equal(before + 1, reports);
        Assert.True(follower.DistanceCovered < 0.5f);
    }

    [Fact]
    public void A_slowing_follower_comes_to_rest_and_speeds_up_again_when_told()
    {
        var follower = Follower(Path(50), accelerated: true);
        follower.StartFollowing();
        _host.RunFor(1);

        follower.DecelerateSpeed();
        // From 4 at a deceleration of 8, rest comes after half a second; the remainder shows that
        // the speed stays at 0 and does not go negative.
        _host.RunFor(1);
        Assert.Equal(0, follower.CurrentSpeed);

        follower.AcclerateSpeed();
        _host.RunFor(0.5f);
        // Half a second at 4 gives 2, and the upper bound leaves a little room for a frame more.
        Assert.InRange(follower.CurrentSpeed, 2, 2.1f);
    }

    [Fact]
    public void A_switcher_moves_the_new_path_to_the_follower_and_puts_it_at_its_start()
    {
        var follower = Follower(Path(10), accelerated: false);
        follower.DistanceCovered = 4;
        // Setting the distance does not by itself move the follower; it has to stand at z = 4
        // before the switch, because the new path is moved to where it is.
        follower.Place();
        var side = Path(3);
        var switcher = new LineSwitcher { NewPath = side, Follower = follower };

        switcher.SwitchPath();

        Assert.Same(side, follower.PathToFollow);
        Assert.Equal(0, follower.DistanceCovered);
        Assert.Equal(new Vector3(0, 0, 4), side.Transform.Position);
    }

    [Fact]
    public void A_drawer_lays_its_line_over_the_part_of_the_path_from_its_start_point()
    {
        var line = new LineRenderer();
        var drawer = new LineDrawer { Path = Path(10), Resolution = 10, StartPoint = 4, Line = line };
        Scene.Add(new SceneObject("Line").With(line, drawer));

        _host.Step();

        // Marks 4 to 10 on a path of ten steps make seven points; the line itself holds one fewer
        // and begins at z = 4.
        Assert.Equal(7, drawer.Points.Count);
        Assert.Equal(6, line.PointCount);
        Assert.Equal(4, line.Points[0].Z, 3);
    }

    private static SplinePath Path(float length)
    {
        var path = new SplinePath { Points = [Vector3.Zero, new(0, 0, length)] };
        Scene.Add(new SceneObject("Path").With(path));
        return path;
    }

    private static LineFollower Follower(SplinePath path, bool accelerated)
    {
        // The expected numbers in the tests above rest on these rates, so a change here alters
        // them too.
        var follower = new LineFollower { PathToFollow = path, IsAccelerated = accelerated, Speed = 4, Acceleration = 4, Deceleration = 8 };
        Scene.Add(new SceneObject("Follower").With(follower));
        return follower;
    }
}
