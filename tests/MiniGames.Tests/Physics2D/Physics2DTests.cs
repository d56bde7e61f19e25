/*
 * Exercises the 2D physics through small scenes: sleeping, fast bodies, triggers, mass, materials,
 * layers, queries, joints and the pose shown between steps. Each test opens a World2DFixture,
 * whose static helpers Block, Ball and Place are imported here, then advances it and reads the
 * bodies or the lines a Listener has gathered. Queries that run without a step in between check
 * that changes to the scene are seen at once. The alias for the engine's Physics2D stands inside
 * the namespace, where it takes precedence over the namespace of the same name.
 */
using static MiniGames.Tests.Physics2D.World2DFixture;

namespace MiniGames.Tests.Physics2D;

using Physics2D = MiniGames.Engine.Physics2D.Physics2D;

public sealed class Physics2DTests
{
    [Fact]
    public void A_drawn_stroke_falls_onto_a_box_and_sleeps_with_exactly_no_velocity()
    {
        using var host = new World2DFixture();
        Block("floor", new(0, 0), new(10, 1));
        List<Vector2> points = [];
        for (var i = 0; i <= 24; i++)
            points.Add(new(-1.5f + i * 0.125f, 0.3f * MathF.Sin(i * 0.5f)));
        // Repeats a point on purpose, which gives the stroke a segment of no length that the
        // collider has to cope with.
        points.Insert(7, points[7]);
        var stroke = new Rigidbody2D { Mass = 24, AngularDrag = 1 };
        Place("stroke", new(0, 3), stroke, new EdgeCollider2D { Points = points.ToArray(), Radius = 0.05f });

        host.RunUntil(() => stroke.IsSleeping, limit: 20);

        // Exact zeros, with no tolerance: a sleeping body may keep no remainder of speed or spin.
        Assert.Equal(Vector2.Zero, stroke.Velocity);
        Assert.Equal(0, stroke.AngularVelocity);
        // The floor's top is at 0.5, and the upper limit leaves room for the wave of the stroke.
        Assert.InRange(stroke.Position.Y, 0.5f, 1.2f);
        Assert.InRange(stroke.Position.X, -0.5f, 0.5f);
    }

    [Fact]
    public void A_light_bullet_pushed_hard_does_not_pass_through_a_drawn_stroke()
    {
        using var host = new World2DFixture();
        var stroke = new Rigidbody2D { Mass = 40, GravityScale = 0 };
        Place("stroke", new(2, 0), stroke, new EdgeCollider2D { Points = [new(0, -2), new(0, 2)], Radius = 0.02f });
        var ball = Ball("ball", new(0, 0), radius: 0.05f, mass: 0.1f);
        (ball.GravityScale, ball.IsBullet) = (0, true);
        // A force of 10 on a mass of 0.1 means an acceleration of 100, so the ball is fast when it
        // arrives and keeps being pressed against the stroke afterwards.
        ball.Object.Add(new Pusher { Body = ball, Force = new(10, 0) });

        host.RunFor(1);

        // The stroke is dynamic and may be pushed along, so the limit follows its current
        // position, less the ball's radius. The lower limit shows that the ball got there at all.
        Assert.InRange(ball.Position.X, 1.5f, stroke.Position.X - 0.05f);
    }

    [Theory]
    [InlineData(0.05f, 40, false)]
    [InlineData(0.05f, 150, false)]
    [InlineData(0.3f, 150, false)]
    [InlineData(0.05f, 60, true)]
    public void A_fast_small_body_that_is_no_bullet_still_stops_at_a_thin_wall(float radius, float speed, bool othersDrift)
    {
        using var host = new World2DFixture();
        // The wall's near side is at 2.99, the most the ball's centre may reach. The lower limit
        // of 2 below also rules out a ball that never arrived or flew far back.
        Block("wall", new(3, 0), new(0.02f, 4));
        var ball = Ball("ball", new(0, 0), radius);
        ball.GravityScale = 0;
        // Slow bodies elsewhere do not make the fast one go unchecked.
        Ball("slow", new(-2, 0), 0.5f).GravityScale = othersDrift ? 0.1f : 0;

        ball.Velocity = new(speed, 0);
        host.RunFor(0.5f);

        Assert.InRange(ball.Position.X, 2, 3 - 0.01f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_a_tween_meets_a_static_trigger_and_both_hear_it()
    {
        using var host = new World2DFixture();
        var gate = Place("gate", new(3, 0), new BoxCollider2D { Size = Vector2.One, IsTrigger = true }, new Listener());
        var carrier = new Rigidbody2D { Type = RigidbodyType2D.Kinematic };
        var mover = Place("mover", new(0, 0), carrier, new Listener());
        // The collider sits on a child while the body and the listener sit on the parent. The gate
        // therefore hears the name of the collider's object, "hull", and the mover hears events of
        // its child's collider.
        mover.Add(new SceneObject("hull")).Add(new CircleCollider2D { Radius = 0.25f });

        mover.Transform.MoveTo(new(6, 0, 0), 1).Linear();
        // Runs past the end of the one-second tween, so that the exit is heard and the final
        // position can be checked.
        host.RunFor(1.5f);

        Assert.Equal(["enter hull", "stay hull", "exit hull"], gate.Get<Listener>().Heard);
        Assert.Equal(["enter gate", "stay gate", "exit gate"], mover.Get<Listener>().Heard);
        Assert.Equal(6, carrier.Position.X, 0.001f);
    }

    /// <summary>
    /// Overlap needs the ball's centre between 3.35 and 3.65. With steps of 0.02 s it goes from 3
    /// straight to 4, so the contact must come from the path between them, and no stay is heard.
    /// </summary>
    [Fact]
    public void A_body_too_fast_to_overlap_a_thin_trigger_in_any_step_still_passes_through_it()
    {
        using var host = new World2DFixture();
        var gate = Place("gate", new(3.5f, 0), new BoxCollider2D { Size = new(0.1f, 2), IsTrigger = true }, new Listener());
        var ball = Ball("ball", new(0, 0), radius: 0.1f);
        (ball.GravityScale, ball.Velocity) = (0, new(50, 0));

        host.RunFor(0.2f);

        Assert.Equal(["enter ball", "exit ball"], gate.Get<Listener>().Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_that_leaves_from_inside_a_trigger_makes_the_trigger_hear_it_go(bool destroyed)
    {
        using var host = new World2DFixture();
        var gate = Place("gate", new(0, 0), new BoxCollider2D { Size = new(2, 2), IsTrigger = true }, new Listener());
        var ball = Ball("ball", new(0, 0));
        ball.GravityScale = 0;
        var heard = ball.Object.Add(new Listener());
        // These frames let both sides hear an enter and a stay before the collider leaves, so the
        // exit has something to end.
        host.Step(3);

        if (destroyed)
            ball.Object.Destroy();
        else
            ball.Object.Get<CircleCollider2D>().Enabled = false;
        host.Step(3);

        Assert.Equal(["enter ball", "stay ball", "exit ball"], gate.Get<Listener>().Heard);
        // The gate hears the exit either way. The ball's own listener hears it only when the
        // collider is disabled, because a destroyed object gets no more events.
        Assert.Equal(destroyed ? ["enter gate", "stay gate"] : ["enter gate", "stay gate", "exit gate"], heard.Heard);
    }

    [Fact]
    public void A_concave_outline_holds_a_ball_in_its_notch_where_its_hull_would_hold_it_on_top()
    {
        using var host = new World2DFixture();
        // The inner bottom is at 0.5 and the rims at 2. A ball of radius 0.3 in the notch rests at
        // 0.8, whereas a convex hull would close the notch and hold it at 2.3.
        var cup = Place("cup", new(0, 0), new PolygonCollider2D
        {
            Points = [new(-2, 0), new(2, 0), new(2, 2), new(1.5f, 2), new(1.5f, 0.5f), new(-1.5f, 0.5f), new(-1.5f, 2), new(-2, 2)],
        });
        var cupHeard = cup.Add(new Listener());
        var ball = Ball("ball", new(0, 4), radius: 0.3f);
        var heard = ball.Object.Add(new Listener());

        host.RunUntil(() => ball.IsSleeping, limit: 10);

        Assert.Equal(0.8f, ball.Position.Y, 0.02f);
        // The normal points towards the listener's own object, so the two sides hear opposite
        // signs. One line each also means that the ball landed once and never parted from the cup.
        Assert.Equal(["hit cup 0 1"], heard.Heard);
        Assert.Equal(["hit ball 0 -1"], cupHeard.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_set_mass_spreads_over_the_shape_so_that_spin_slows_with_it_too(bool typeChangedFirst)
    {
        using var host = new World2DFixture();
        var body = new Rigidbody2D { Mass = 3, GravityScale = 0, AngularDrag = 0 };
        Place("box", Vector2.Zero, body, new BoxCollider2D { Size = Vector2.One });
        // The assignments run from left to right, so the body turns kinematic and then dynamic
        // again. The mass set earlier and its inertia must survive that.
        if (typeChangedFirst)
            (body.Type, body.Type) = (RigidbodyType2D.Kinematic, RigidbodyType2D.Dynamic);

        // Impulses act on the velocity at once, so no step is needed before reading it: 6 / 3
        // gives 2, and a turning impulse of 1 on an inertia of 3 / 6 gives 2 radians per second,
        // compared in degrees.
        body.AddForce(new(6, 0), ForceMode2D.Impulse);
        body.AddTorque(1, ForceMode2D.Impulse);

        // A unit square of mass m turns about its centre with inertia m / 6.
        Assert.Equal(new Vector2(2, 0), body.Velocity);
        Assert.Equal(2 * Angles.ToDegrees, body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void A_body_switched_out_of_the_simulation_stops_and_is_not_found_until_switched_back()
    {
        using var host = new World2DFixture();
        var ball = Ball("ball", new(0, 5));
        host.RunFor(0.5f);

        ball.Simulated = false;
        var heldAt = ball.Position;
        host.RunFor(0.5f);

        Assert.Equal(heldAt, ball.Position);
        // A body out of the simulation must vanish from queries as well as stop moving.
        Assert.Null(Physics2D.OverlapPoint(heldAt));

        // The object is moved while the body is switched off, so switching it on has to take the
        // new place from the transform. X must be exactly 4, and the height below 4.99 shows that
        // gravity acts again.
        ball.Transform.Position = new(4, 5, 0);
        ball.Simulated = true;
        host.RunFor(0.1f);

        Assert.Equal(4, ball.Position.X);
        Assert.InRange(ball.Position.Y, 4, 4.99f);
        Assert.Same(ball.Object.Get<CircleCollider2D>(), Physics2D.OverlapPoint(ball.Position));
    }

    [Theory]
    [InlineData(0, 0, 0.05f)]
    [InlineData(0.8f, 0.6f, 0.7f)]
    public void A_ball_bounces_back_by_its_material_even_when_it_changes_after_the_build(float bounciness, float least, float most)
    {
        using var host = new World2DFixture();
        Block("floor", new(0, -0.5f), new(4, 1));
        var rubber = new PhysicsMaterial2D();
        var ball = Ball("ball", new(0, 2.25f));
        ball.Object.Get<CircleCollider2D>().Material = rubber;
        // This frame builds the shape with the material's first values, so the bounciness set next
        // has to reach a collider that already exists.
        host.Step();

        rubber.Bounciness = bounciness;
        // Waiting until the ball is near the floor keeps the height of the fall out of the apex.
        host.RunUntil(() => ball.Position.Y < 0.4f);
        var apex = 0f;
        for (var frames = 0; frames < 60; frames++, host.Step())
            apex = MathF.Max(apex, ball.Position.Y - 0.25f);

        // The ball's underside starts 2 above the floor, and the share regained is about the
        // square of the bounciness, 0.64 for 0.8.
        Assert.InRange(apex / 2, least, most);
    }

    [Theory]
    [InlineData(false, "rests on the floor")]
    [InlineData(true, "falls through")]
    public void Layers_that_ignore_each_other_pass_through(bool ignored, string outcome)
    {
        using var host = new World2DFixture();
        Block("floor", new(0, 0), new(4, 0.5f)).Layer = 2;
        var ball = Ball("ball", new(0, 2));
        ball.Object.Layer = 1;
        Physics2D.IgnoreLayerCollision(1, 2, ignored);

        host.RunFor(2);

        // The floor's top is at 0.25, so a ball of radius 0.25 rests at 0.5. Without contact it
        // would be near -17.6 after 2 s. Other heights become text, so that a failure shows where
        // the ball stopped.
        Assert.Equal(outcome, ball.Position.Y switch
        {
            < -5 => "falls through",
            > 0.48f and < 0.52f => "rests on the floor",
            var y => $"stops at {y}",
        });
    }

    [Fact]
    public void Rays_find_every_collider_nearest_first_and_a_ray_of_no_length_probes_a_point()
    {
        using var host = new World2DFixture();
        // The boxes are added out of order, and only "near" has a body, so the results can come
        // nearest first only if hits with and without a body are sorted together.
        Block("far", new(6, 0), Vector2.One);
        Place("near", new(2, 0), new Rigidbody2D { GravityScale = 0 }, new BoxCollider2D { Size = Vector2.One });
        Block("middle", new(4, 0), Vector2.One).Layer = 3;

        var all = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX);
        var probe = Physics2D.Raycast(new(4, 0.2f), Vector2.Zero);
        // The range of 3 ends at 5, past the face of "middle" at 3.5 but short of "far" at 5.5.
        // The box around the origin counts here, at distance 0.
        var fromInside = Physics2D.RaycastAll(new(2, 0), Vector2.UnitX, distance: 3);
        var masked = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, mask: LayerMask.AllBut(3));

        Assert.Equal(["near", "middle", "far"], all.Select(hit => hit.Collider.Object.Name));
        Assert.Equal([1.5f, 3.5f, 5.5f], all.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.Equal(new Vector2(-1, 0), all[0].Normal);
        // A probe that hits reports distance 0, so a miss is turned into -1 to keep the two apart.
        Assert.Equal(("middle", 0f), (probe?.Collider.Object.Name, probe?.Distance ?? -1));
        Assert.Equal(["near", "middle"], fromInside.Select(hit => hit.Collider.Object.Name));
        Assert.Equal(0, fromInside[0].Distance);
        Assert.Equal(["near", "far"], masked.Select(hit => hit.Collider.Object.Name));
        Assert.Null(Physics2D.Raycast(new(0, 2), Vector2.UnitX));
    }

    [Fact]
    public void Overlaps_find_colliders_with_and_without_a_body_where_they_stand_now()
    {
        using var host = new World2DFixture();
        var shelf = Block("shelf", new(0, 0), new(2, 0.5f));
        var ball = Ball("ball", new(3, 0));
        ball.GravityScale = 0;

        Assert.Equal("shelf", Physics2D.OverlapPoint(new(0.9f, 0.2f))?.Object.Name);
        Assert.Null(Physics2D.OverlapPoint(new(0, 0.3f)));
        // The circle's centre is 0.7 from the shelf's end at 1 and 1.05 from the ball's edge at
        // 2.75, both within 1.1.
        Assert.Equal(["shelf", "ball"], Physics2D.OverlapCircleAll(new(1.7f, 0), 1.1f).Select(found => found.Object.Name));

        // No frame runs between this move and the queries, so they have to pick up the new
        // transform themselves, and the scale below too.
        shelf.Transform.Position = new(10, 0, 0);
        Assert.Equal("ball", Physics2D.OverlapCircle(new(1.7f, 0), 1.1f)?.Object.Name);
        Assert.Equal("shelf", Physics2D.OverlapPoint(new(10, 0))?.Object.Name);

        shelf.Transform.LocalScale = new(2, 1, 1);
        // At scale 2 the shelf spans 8 to 12, so this point lies inside only if the collider has
        // grown with it.
        Assert.Equal("shelf", Physics2D.OverlapPoint(new(11.9f, 0))?.Object.Name);
    }

    [Fact]
    public void A_target_joint_pulls_its_body_to_the_target_and_holds_it_against_gravity()
    {
        using var host = new World2DFixture();
        var ball = Ball("ball", new(0, 0));
        ball.Object.Add(new TargetJoint2D { Target = new(3, 2) });

        host.RunFor(2);

        // Gravity still pulls on the ball, so the joint must both arrive and keep its sag under
        // 0.05.
        Assert.True(Vector2.Distance(ball.Position, new(3, 2)) < 0.05f, $"The ball is at {ball.Position}.");
    }

    [Fact]
    public void The_transform_shows_a_falling_body_between_its_last_two_steps()
    {
        using var host = new World2DFixture();
        var ball = Ball("ball", new(0, 10));
        host.Step(4);
        // The next frame has to contain exactly one physics step, so that this height is the
        // earlier end of the span the transform moves through.
        var lastStep = ball.Position.Y;

        host.Step();

        var shown = ball.Transform.Position.Y;
        var fraction = Time.StepFraction;
        Assert.InRange(fraction, 0.1f, 0.9f);
        // A fraction of 0 shows the earlier step and 1 the latest. The range check above keeps it
        // away from both ends, where a transform that just copied one of them would pass.
        Assert.Equal(lastStep + (ball.Position.Y - lastStep) * fraction, shown, 0.0001f);
    }

    [Fact]
    public void The_same_scene_runs_the_same_way_twice()
    {
        Assert.Equal(Pile(), Pile());

        static Vector3[] Pile()
        {
            using var host = new World2DFixture();
            Block("floor", new(0, -1), new(8, 1));
            List<Rigidbody2D> bodies = [];
            for (var i = 0; i < 12; i++)
            {
                var body = new Rigidbody2D { Mass = 1 + i % 3 };
                Collider2D shape = i % 2 == 0 ? new CircleCollider2D { Radius = 0.3f } : new BoxCollider2D { Size = new(0.6f, 0.4f) };
                // The small shift of 0.01 per piece keeps the columns from stacking dead straight,
                // so they topple and touch in many ways.
                Place($"piece {i}", new(i % 4 * 0.5f - 0.7f + i * 0.01f, 1 + i * 0.7f), body, shape);
                bodies.Add(body);
            }

            host.RunFor(3);
            // The rotation travels as the third component, so the exact comparison covers how the
            // pieces turned as well as where they lie.
            return [.. bodies.Select(body => new Vector3(body.Position, body.Rotation))];
        }
    }
}
