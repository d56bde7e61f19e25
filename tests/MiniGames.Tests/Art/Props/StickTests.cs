/*
 * Checks the things that hang from the line, and the line itself. The shape of each kind is
 * measured from the bounds of its mesh, while the trail and the hooks are tried in a running scene
 * that is stepped frame by frame. xUnit makes a new instance for each test, so each gets a fresh
 * host and disposes it afterwards.
 */
using MiniGames.Art.Props;

namespace MiniGames.Tests.Art.Props;

public sealed class StickTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Sticks).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<StickKind> Kinds => [.. Enum.GetValues<StickKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_thing_hangs_straight_down_from_its_top_and_is_about_the_set_length(StickKind kind)
    {
        var thing = Sticks.Build(kind);
        var (min, max) = thing.Get<MeshRenderer>().Mesh.Build().Bounds();

        // The origin of a thing is its top, the point where it hangs, so the mesh must end close
        // to 0 and reach downwards from there.
        Assert.InRange(max.Y, -0.02f, 0.04f);
        Assert.InRange(max.Y - min.Y, Sticks.Length * 0.92f, Sticks.Length * 1.08f);
        Assert.InRange((min.X + max.X) / 2, -0.1f, 0.1f);
        Assert.InRange((min.Z + max.Z) / 2, -0.04f, 0.04f);
        Assert.InRange(MathF.Max(max.X - min.X, max.Z - min.Z), 0.1f, 0.4f);
        // Takes the farther reach from the origin along Z, to the front or the back, and holds it
        // within the radius.
        Assert.InRange(MathF.Max(max.Z, -min.Z), 0.04f, Sticks.Radius);

        var trail = thing.Children[0];
        Assert.NotNull(trail.Find<TrailRenderer>());
        Assert.InRange(trail.Transform.LocalPosition.Y, min.Y, max.Y);
    }

    [Fact]
    public void A_dropping_thing_leaves_a_trail_that_fades_once_it_is_held()
    {
        var thing = Scene.Add(Sticks.Build(StickKind.Carrot).At(0, 3, 0));
        var trail = thing.Children[0].Get<TrailRenderer>();
        for (var frame = 0; frame < 10; frame++)
        {
            // Moves the thing by hand, 0.08 a frame and 0.8 in all, as the trail gets its points
            // from movement.
            thing.Transform.Position -= new Vector3(0, 0.08f, 0);
            _host.Step();
        }

        Assert.InRange(trail.PointCount, 4, 32);
        // With no new points coming in, half a second must be enough for the old ones to run out.
        trail.Emitting = false;
        _host.RunFor(0.5f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void The_hooks_of_a_line_run_left_to_right_under_the_rope_and_clear_of_its_posts()
    {
        var line = Scene.Add(HangingLine.Build(hooks: 5, spacing: 0.3f, height: 2.5f));
        _host.Step();
        var hooks = HangingLine.Hooks(line);

        Assert.Equal(5, hooks.Count);
        // The outer hooks lie at equal distances from the middle, so their X values cancel out:
        // with 5 hooks 0.3 apart they are at -0.6 and 0.6.
        Assert.Equal(0, hooks[0].Position.X + hooks[^1].Position.X, 3);
        for (var i = 1; i < hooks.Count; i++)
            Assert.Equal(0.3f, hooks[i].Position.X - hooks[i - 1].Position.X, 3);
        // The line stands at the origin here, with its rope at height 0, so a hook's height is
        // just its drop below the rope.
        Assert.All(hooks, hook => Assert.Equal(-HangingLine.HookDrop, hook.Position.Y, 3));

        // The posts reach the ground and stand beyond the outer things, with room for a hand to swing past.
        var (min, max) = line.Get<MeshRenderer>().Mesh.Build().Bounds();
        Assert.Equal(-2.5f, min.Y, 1);
        // With the last hook at 0.6, the mesh must reach past 0.96 on the right.
        Assert.True(max.X - 0.06f > hooks[^1].Position.X + 0.3f, $"The right post is at {max.X}.");
    }
}
