/*
 * Checks ray casts, sphere casts, overlaps and closest points against a fixed lane of boxes, and
 * then shapes under scaling and a separate physics world. Most tests open a host, call Lane and
 * query at once without stepping, so colliders must be found as soon as they are added. The
 * engine's static class goes by the alias Space, because inside this namespace the name Physics
 * means the namespace itself.
 */
using Space = MiniGames.Engine.Physics.Physics;

namespace MiniGames.Tests.Physics;

public sealed class QueryTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, "near")]
    [InlineData(new[] { 2, 3 }, "far")]
    [InlineData(new[] { 3 }, "zone")]
    [InlineData(new[] { 4 }, null)]
    public void A_ray_hits_the_nearest_collider_on_its_layers_triggers_included(int[] layers, string? expected)
    {
        using var host = new HeadlessHost();
        Lane();

        var hit = Space.Raycast(Vector3.Zero, Vector3.UnitZ, out var found, 100, LayerMask.Of(layers));

        // A miss becomes null, so the row for the empty layer 4 shares this assertion with the
        // hits.
        Assert.Equal(expected, hit ? found.Collider.Object.Name : null);
    }

    [Fact]
    public void Casts_report_where_and_how_far_and_all_hits_come_nearest_first()
    {
        using var host = new HeadlessHost();
        Lane();

        // The direction has length 3, yet the distance must come out in world units: 4.5 to the
        // front face of a unit box centred at 5, not 1.5.
        Assert.True(Space.Raycast(Vector3.Zero, new(0, 0, 3), out var ray));
        Assert.Equal(new Vector3(0, 0, 4.5f), ray.Point, new Near(1e-3f));
        Assert.Equal(-Vector3.UnitZ, ray.Normal, new Near(1e-3f));
        Assert.Equal(4.5f, ray.Distance, 1e-3f);

        var all = Space.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100);
        Assert.Equal(["near", "far", "zone"], Array.ConvertAll(all, hit => hit.Collider.Object.Name));
        Assert.Equal(["far", "zone"], Array.ConvertAll(Space.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100, LayerMask.AllBut(1)),
            hit => hit.Collider.Object.Name));
        // A range of 6 reaches the first face at 4.5 but not the second at 9.5.
        Assert.Single(Space.RaycastAll(Vector3.Zero, Vector3.UnitZ, 6));

        // The distance is how far the sphere's centre travels. The face of "far" is at 9.5 and the
        // radius is 0.5, so contact comes at 9. The mask takes "near" out of the way.
        Assert.True(Space.SphereCast(new(0.3f, 0, 0), 0.5f, Vector3.UnitZ, out var swept, 100, LayerMask.Of(2)));
        Assert.Equal("far", swept.Collider.Object.Name);
        Assert.Equal(9, swept.Distance, 0.01f);
        Assert.Equal(-Vector3.UnitZ, swept.Normal, new Near(1e-2f));
    }

    [Fact]
    public void Casts_pass_over_a_collider_that_holds_their_origin()
    {
        using var host = new HeadlessHost();
        Lane();

        // The origin is the centre of "near", so the first collider reported has to be the one
        // behind it.
        Assert.True(Space.Raycast(new(0, 0, 5), Vector3.UnitZ, out var ray));
        Assert.Equal("far", ray.Collider.Object.Name);
        Assert.True(Space.SphereCast(new(0, 0, 5), 0.2f, Vector3.UnitZ, out var swept));
        Assert.Equal("far", swept.Collider.Object.Name);
    }

    [Fact]
    public void An_overlap_finds_the_colliders_that_a_ball_touches_on_its_layers()
    {
        using var host = new HeadlessHost();
        Lane();

        // From 7.5 the facing sides of both boxes, at 5.5 and 9.5, are 2 away: a radius of 2.6
        // touches both, 1.9 neither.
        Assert.Equal(["near", "far"], Array.ConvertAll(Space.OverlapSphere(new(0, 0, 7.5f), 2.6f), found => found.Object.Name));
        Assert.Equal(["far"], Array.ConvertAll(Space.OverlapSphere(new(0, 0, 7.5f), 2.6f, LayerMask.Of(2)), found => found.Object.Name));
        Assert.Empty(Space.OverlapSphere(new(0, 0, 7.5f), 1.9f));
    }

    /// <summary>
    /// The rows take a point in front of the box, one beside it and one inside it, which comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 4.5f)]
    [InlineData(3, 0, 5, 0.5f, 0, 5)]
    [InlineData(0.2f, 0.1f, 5, 0.2f, 0.1f, 5)]
    public void The_closest_point_of_a_collider_lies_on_its_surface_or_is_the_point_inside_it(
        float x, float y, float z, float nearestX, float nearestY, float nearestZ)
    {
        using var host = new HeadlessHost();
        Lane();
        var near = Space.OverlapSphere(new(0, 0, 5), 0.1f)[0];

        Assert.Equal(new Vector3(nearestX, nearestY, nearestZ), near.ClosestPoint(new(x, y, z)), new Near(1e-3f));
    }

    [Fact]
    public void A_collider_follows_a_scaled_and_moved_parent_in_the_same_frame()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent", new SceneObject("box"));
        parent.Child("box").Transform.LocalPosition = new(0, 0, 2);
        parent.Child("box").Add(new BoxCollider());
        Scene.Add(parent);
        host.Step();

        // No step follows these changes, so the queries themselves must see them. The child's
        // offset and size double: the box is now centred at (1, 0, 4) and spans 0 to 2 in X and 3
        // to 5 in Z.
        parent.Transform.LocalScale = new(2);
        parent.Transform.Position = new(1, 0, 0);

        Assert.True(Space.Raycast(new(1, 0, -10), Vector3.UnitZ, out var hit));
        Assert.Equal(13, hit.Distance, 1e-3f);
        Assert.True(Space.Raycast(new(10, 0, 4), -Vector3.UnitX, out hit));
        Assert.Equal(8, hit.Distance, 1e-3f);
        // The box's left side is now at 0, so this ray just misses. At its former place and size
        // the box would have been hit.
        Assert.False(Space.Raycast(new(-0.1f, 0, -10), Vector3.UnitZ, out _));
    }

    [Fact]
    public void A_scaled_body_rests_on_its_scaled_shape_and_a_hull_stands_on_its_points()
    {
        using var host = new HeadlessHost();
        Props.Floor();
        var ball = Props.Ball(new(0, 3, 0), radius: 0.5f);
        ball.Transform.LocalScale = new(2);
        var prism = new SceneObject("prism");
        prism.Transform.Position = new(5, 2, 0);
        prism.Add(new MeshCollider { Points = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(0, 1.5f, 0)] });
        var hull = prism.Add(new Rigidbody());
        Scene.Add(prism);

        host.RunFor(3);

        // Radius 0.5 at scale 2 rests with its centre at 1. The pyramid's origin lies in its base,
        // so it rests at 0, and its centre of mass is a quarter of the way up.
        Assert.Equal(1, ball.Position.Y, 0.02f);
        Assert.Equal(0, hull.Position.Y, 0.02f);
        Assert.Equal(new Vector3(0, 1.5f / 4, 0), hull.CenterOfMass, new Near(0.01f));
    }

    [Fact]
    public void A_second_world_steps_only_by_hand_and_keeps_to_itself()
    {
        using var host = new HeadlessHost();
        Props.Floor();
        var simulation = Scene.Add(new SceneObject("simulation"));
        var scene = simulation.Add(new PhysicsScene());
        var ghost = Props.Ball(new(0, 10, 0));
        // Props.Ball has put the ghost into the main scene, and this moves it under the second
        // world before any frame runs.
        scene.Add(ghost.Object);
        ghost.Velocity = new(3, 0, 0);
        host.Step(30);

        Assert.Equal(new Vector3(0, 10, 0), ghost.Position);
        Assert.Null(Space.OverlapSphere(new(0, 10, 0), 1).FirstOrDefault(found => found.Object == ghost.Object));

        // 100 steps of 0.02 make 2 s, so the ghost ends at X 6 and Y -9.62, well below the main
        // floor. Adding gravity to the speed first and then moving by it would land about 0.2 too
        // low, outside the tolerance.
        for (var i = 0; i < 100; i++)
            scene.Step(0.02f);

        // The main world's floor is not in it, and the ghost falls as the formula says.
        Assert.Equal(new Vector3(6, 10 - 9.81f * 2 * 2 / 2, 0), ghost.Position, new Near(1e-3f));
        Assert.Equal(ghost.Position, ghost.Transform.Position, new Near(1e-4f));
    }

    /// <summary>Along +z: a box on layer 1, a box on layer 2 and a trigger on layer 3.</summary>
    private static void Lane()
    {
        Props.Block("near", new(0, 0, 5), Vector3.One).Layer = 1;
        Props.Block("far", new(0, 0, 10), Vector3.One).Layer = 2;
        Props.Trigger("zone", new(0, 0, 15), Vector3.One).Layer = 3;
    }
}
