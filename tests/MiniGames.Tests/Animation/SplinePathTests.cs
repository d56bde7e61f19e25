/*
 * Checks how a spline path turns a distance into a point, a direction and a rotation, how it finds
 * the distance nearest to a point, and how a follower travels along it. Path puts each spline in
 * the headless host's scene on an object at X 10, so expected positions are the given points moved
 * by 10, which also tests that results are in world space.
 */
namespace MiniGames.Tests.Animation;

public sealed class SplinePathTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Points_at_even_distances_lie_evenly_along_an_unevenly_spaced_path()
    {
        // The points lie 1, 5 and about 9 apart, so stepping evenly from point to point would give
        // very uneven distances.
        var path = Path(false, new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(5, 0, 3), new Vector3(6, 0, 12));
        const int Steps = 200;
        var step = path.Length / Steps;

        for (var i = 0; i < Steps; i++)
        {
            var chord = Vector3.Distance(path.PointAt(i * step), path.PointAt((i + 1) * step));
            // A chord cannot be longer than its arc, so the upper bound allows only for rounding;
            // the lower one leaves 1% for the bend.
            Assert.InRange(chord, step * 0.99f, step * 1.0001f);
        }

        Assert.True(path.Length > Vector3.Distance(Vector3.Zero, new Vector3(6, 0, 12)));
        AssertNear(new Vector3(10, 0, 0), path.PointAt(0));
        AssertNear(new Vector3(16, 0, 12), path.PointAt(path.Length));
        // An open path clamps a distance beyond its end to the last point.
        AssertNear(new Vector3(16, 0, 12), path.PointAt(path.Length + 5));
    }

    [Fact]
    public void A_closed_path_wraps_distances_and_turns_smoothly_through_its_start()
    {
        var path = Path(true, new Vector3(0, 0, 0), new Vector3(4, 0, 0), new Vector3(4, 0, 4), new Vector3(0, 0, 4));
        var length = path.Length;

        AssertNear(path.PointAt(1.5f), path.PointAt(length + 1.5f));
        AssertNear(path.PointAt(length - 1), path.PointAt(-1));
        AssertNear(new Vector3(10, 0, 0), path.PointAt(0));
        // A dot product above 0.999 means the directions just before and after the start differ by
        // less than about 2.6 degrees.
        Assert.True(Vector3.Dot(path.DirectionAt(length - 0.01f), path.DirectionAt(0.01f)) > 0.999f);
        Assert.True(Angles.Between(path.RotationAt(0.01f), Angles.Look(path.DirectionAt(0.01f))) < 0.5f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void The_nearest_distance_finds_where_a_point_beside_the_path_lies(float share)
    {
        var path = Path(false, new Vector3(0, 0, 0), new Vector3(3, 0, 2), new Vector3(6, 0, 0), new Vector3(9, 0, 3));
        var along = share * path.Length;
        // The path lies flat, so the cross product with the up axis gives a sideways unit vector,
        // and the point ends up 0.3 beside the path.
        var beside = path.PointAt(along) + Vector3.Cross(path.DirectionAt(along), Vector3.UnitY) * 0.3f;

        Assert.Equal(along, path.NearestDistance(beside), 1);
    }

    [Fact]
    public void A_follower_moves_at_its_speed_faces_ahead_and_stops_at_the_end()
    {
        var path = Path(false, new Vector3(0, 0, 0), new Vector3(0, 0, 10));
        var reached = 0;
        var follower = new SplineFollower { Path = path, Speed = 4 };
        follower.Reached += () => reached++;
        var car = Scene.Add(new SceneObject("Car").With(follower));
        _host.FrameTime = 0.25f;

        // Speed 4 × 0.25 s is 1 unit a frame, so five frames reach Z 5.
        _host.Step(5);
        AssertNear(new Vector3(10, 0, 5), car.Transform.Position);
        AssertNear(Vector3.UnitZ, car.Transform.Forward);

        // Ten more frames would reach 15, but the path ends at 10. The frames spent waiting there
        // must not raise Reached again.
        _host.Step(10);
        AssertNear(new Vector3(10, 0, 10), car.Transform.Position);
        Assert.Equal(1, reached);
    }

    private static SplinePath Path(bool closed, params Vector3[] points)
    {
        var path = new SplinePath { Points = points, Closed = closed };
        Scene.Add(new SceneObject("Path").At(10, 0, 0).With(path));
        return path;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
