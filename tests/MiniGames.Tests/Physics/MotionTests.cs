/*
 * Runs rigid bodies through a HeadlessHost and compares their motion with closed formulas or with
 * limits that a broken engine would exceed. Each test opens its own host first, builds a scene
 * with Props, sets velocities or tweens, advances the host by frames, by time or until a condition
 * holds, and then reads the bodies. Body positions change in fixed steps of 0.02 s, while the host
 * advances in shorter frames, so frame counts and step counts differ.
 */
namespace MiniGames.Tests.Physics;

public sealed class MotionTests
{
    [Theory]
    [InlineData(10, 2.5f, 0.25f)]
    [InlineData(10, 6, 0.05f)]
    [InlineData(4, 1, 0.5f)]
    public void A_lob_launched_by_the_ballistic_formula_lands_where_the_formula_says(float distance, float apex, float radius)
    {
        using var host = new HeadlessHost();
        var g = 9.81f;
        var ball = Props.Ball(new(0, 1, 0), radius);
        // Rising to the apex takes rise / g and falling back takes as long. For an apex of 2.5,
        // rise is about 7.0 and flight about 1.43 s, so a distance of 10 needs about 7.0 sideways.
        var rise = MathF.Sqrt(2 * g * apex);
        var flight = 2 * rise / g;
        ball.Velocity = new(distance / flight, rise, 0);

        var (before, after) = (ball.Position, ball.Position);
        // No floor stops the ball, so landing means crossing the launch height of 1 on the way
        // down. Frames without a physics step leave before equal to after and cannot match.
        host.RunUntil(() =>
        {
            (before, after) = (after, ball.Position);
            return after.Y < 1 && before.Y >= 1 && ball.Velocity.Y < 0;
        });

        // The crossing falls between two samples, so X is interpolated by the share of the drop
        // above 1. With Y going from 1.06 to 0.94 that share is 0.5. The divisor is positive
        // because before.Y >= 1 > after.Y.
        var landing = before.X + (after.X - before.X) * (before.Y - 1) / (before.Y - after.Y);
        Assert.Equal(distance, landing, 0.01f);
    }

    /// <summary>
    /// At 60 the ball moves 1.2 per step, from 2.4 to 3.6, and would clear the wall at 3 without
    /// ever overlapping it. Only a check along the path can stop it.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(150)]
    public void A_fast_ball_stops_at_a_thin_wall(float speed)
    {
        using var host = new HeadlessHost();
        var wall = Props.Block("wall", new(3, 0, 0), new(0.05f, 4, 4)).Listen();
        var ball = Props.Ball(Vector3.Zero, radius: 0.1f);
        ball.UseGravity = false;
        ball.Velocity = new(speed, 0, 0);

        host.RunFor(1);

        Assert.True(ball.Position.X < 3, $"The ball went through, to {ball.Position.X}.");
        Assert.Equal("enter ball", wall.Heard[0]);
    }

    /// <summary>
    /// With speed 30 and 1 apart, each ball moves 0.6 in a step, so the centres would swap from
    /// -0.5 and 0.5 to 0.1 and -0.1. Both bodies move, so sweeping one against the other's old
    /// place is not enough to pass every row.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(80, 5)]
    public void Fast_balls_flying_at_each_other_through_open_air_meet_and_bounce_apart(float speed, float apart)
    {
        using var host = new HeadlessHost();
        var bouncy = new PhysicsMaterial { Bounciness = 0.8f };
        var left = Props.Ball(new(-apart / 2, 0, 0), radius: 0.1f, bouncy);
        var right = Props.Ball(new(apart / 2, 0, 0), radius: 0.1f, bouncy);
        foreach (var (ball, direction) in new[] { (left, 1), (right, -1) })
            (ball.UseGravity, ball.Velocity) = (false, new(speed * direction, 0, 0));

        host.RunFor(0.5f);

        Assert.True(left.Position.X < right.Position.X, $"They passed through each other, to {left.Position.X} and {right.Position.X}.");
        Assert.True(left.Velocity.X < 0 && right.Velocity.X > 0);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    public void A_fast_ball_does_not_skip_a_thin_trigger(float speed)
    {
        using var host = new HeadlessHost();
        var gate = Props.Trigger("gate", new(3, 0, 0), new(0.02f, 4, 4)).Listen();
        var ball = Props.Ball(Vector3.Zero, radius: 0.1f);
        ball.UseGravity = false;
        ball.Velocity = new(speed, 0, 0);

        host.RunFor(1);

        Assert.True(ball.Position.X > 10);
        // Whether a step ends inside the gate depends on the speed, so stays are dropped and only
        // one enter and one exit, in that order, are required.
        Assert.Equal(["enter ball", "exit ball"], gate.Story().FindAll(line => !line.StartsWith("stay", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("crate")]
    [InlineData("slope")]
    public void A_body_at_rest_sleeps_with_a_velocity_of_exactly_zero(string kind)
    {
        using var host = new HeadlessHost();
        Props.Floor();
        Rigidbody body;
        if (kind == "slope")
        {
            var slope = Props.Block("slope", new(0, 1, 0), new(6, 0.2f, 3));
            slope.Transform.Euler = new(0, 0, 6);
            body = Props.Ball(new(2, 1.6f, 0), radius: 0.3f);
        }
        else
            body = kind == "ball" ? Props.Ball(new(0, 3, 0)) : Props.Crate(new(0, 3, 0));

        host.RunUntil(() => body.IsSleeping, limit: 30);

        // The comparison has no tolerance: a tiny leftover speed in a sleeping body fails here,
        // and any creep during the next second fails below.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        var resting = body.Position;
        host.RunFor(1);
        Assert.Equal(resting, body.Position);
    }

    [Theory]
    [InlineData(0.8f, 0.55f, 0.7f)]
    [InlineData(0, 0, 0.02f)]
    public void A_ball_bounces_back_to_a_share_of_its_height(float bounciness, float least, float most)
    {
        using var host = new HeadlessHost();
        var bouncy = new PhysicsMaterial { Bounciness = bounciness };
        Props.Floor(material: bouncy);
        var ball = Props.Ball(new(0, 2.25f, 0), material: bouncy);

        var apex = 0f;
        var landed = false;
        for (var i = 0; i < 150; i++)
        {
            host.Step();
            // Until the ball has landed its starting height would count as the apex. Upward speed
            // marks a bounce, and the height check catches a ball that never bounces.
            landed |= ball.Velocity.Y > 0 || ball.Position.Y < 0.3f;
            if (landed)
                apex = MathF.Max(apex, ball.Position.Y - 0.25f);
        }

        // The ball's underside starts 2 above the floor, so this is the share of the drop
        // regained. Height goes with the square of the rebound speed: 0.8 gives about 0.64.
        Assert.InRange(apex / 2, least, most);
    }

    [Fact]
    public void A_kinematic_body_carried_by_a_moving_parent_keeps_its_place_on_it()
    {
        using var host = new HeadlessHost();
        var arm = Scene.Add(new SceneObject("arm"));
        var hand = new SceneObject("hand").At(0, 0, 1);
        hand.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        hand.Add(new Rigidbody { IsKinematic = true });
        arm.Add(hand);

        arm.Transform.MoveTo(new Vector3(0, -2, 0), 0.3f).Ease(Ease.OutQuad);
        arm.Transform.RotateTo(new Vector3(-40, 0, 0), 0.3f);
        // The tweens last 0.3 s, so the loop checks the hand both while the arm moves and after it
        // has stopped. A body that lagged behind its parent would show up as a changed local
        // position.
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            Assert.True(Vector3.Distance(new Vector3(0, 0, 1), hand.Transform.LocalPosition) < 1e-4f, $"frame {frame}: {hand.Transform.LocalPosition}");
        }
    }

    [Fact]
    public void The_same_scene_runs_the_same_way_twice()
    {
        // The positions must match exactly, without tolerance. Each pile runs in a host of its
        // own, so anything carried over from the first run would show in the second.
        Assert.Equal(Pile(), Pile());

        static List<Vector3> Pile()
        {
            using var host = new HeadlessHost();
            Props.Floor();
            List<Rigidbody> bodies = [];
            for (var i = 0; i < 12; i++)
            {
                var at = new Vector3(i % 3 * 0.4f, 1 + i * 0.9f, i % 2 * 0.3f);
                bodies.Add(i % 2 == 0 ? Props.Crate(at, 0.6f) : Props.Ball(at, 0.3f));
            }

            host.RunFor(4);
            return bodies.ConvertAll(body => body.Position);
        }
    }

    [Fact]
    public void The_transform_shows_a_pose_between_steps_while_the_body_keeps_the_simulated_one()
    {
        using var host = new HeadlessHost();
        var ball = Props.Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Velocity = new(1, 0, 0);
        host.Step(2);

        // Near a fraction of 1 the shown pose meets the simulated one, and the strict comparison
        // at the end would prove nothing.
        host.RunUntil(() => Time.StepFraction is > 0.1f and < 0.9f);

        var shown = ball.Transform.Position.X;
        // The shown pose runs from the previous step to the last one. At speed 1 a step covers
        // 0.02, so with a fraction of 0.25 the transform trails the body by 0.015.
        Assert.Equal(shown, ball.Position.X - 0.02f * (1 - Time.StepFraction), 1e-4f);
        Assert.True(shown < ball.Position.X);
    }

    [Fact]
    public void A_body_whose_shape_or_mass_changes_in_flight_keeps_its_simulated_course()
    {
        using var host = new HeadlessHost();
        var ball = Props.Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Velocity = new(2, 0, 0);
        host.Step(7);

        // Mass and shape change while the transform trails the body. Taking the shown pose as the
        // new start would lose up to one step, 0.04, far more than the tolerance below.
        ball.Mass = 3;
        var tail = new SceneObject("tail");
        tail.Add(new SphereCollider { Radius = 0.25f, Center = new(-0.5f, 0, 0) });
        ball.Object.Add(tail);
        host.Step(8);

        // The 7 and 8 frames together hold 12 physics steps, which at speed 2 gives 0.48.
        Assert.Equal(2 * 0.02f * 12, ball.Position.X, 1e-3f);
        Assert.Equal(new Vector3(2, 0, 0), ball.Velocity, new Near(1e-3f));
        // Two equal balls centred at 0 and -0.5 balance halfway between them.
        Assert.Equal(-0.25f, ball.CenterOfMass.X, 1e-3f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_hand_pushes_a_dynamic_one()
    {
        using var host = new HeadlessHost();
        Props.Floor();
        var pusher = Props.Crate(new(-2, 0.5f, 0));
        pusher.IsKinematic = true;
        var crate = Props.Crate(new(0, 0.5f, 0));

        for (var i = 1; i <= 50; i++)
        {
            // The target advances 0.04 per frame and ends at 0. Both crates are 1 wide, so they
            // touch once the pusher reaches -1 and the other must give way from there.
            pusher.MovePosition(new(-2 + i * 0.04f, 0.5f, 0));
            host.Step();
        }

        Assert.True(crate.Position.X > 0.5f, $"The crate stayed at {crate.Position.X}.");
        Assert.Equal(0.5f, pusher.Position.Y, 1e-4f);

        var quarter = Angles.Euler(new(0, 90, 0));
        pusher.MoveRotation(quarter);
        host.Step(2);
        // A quaternion and its negative are the same rotation, hence the absolute value. The spin
        // must also be gone once the target is reached, or the body would turn on.
        Assert.True(MathF.Abs(Quaternion.Dot(quarter, pusher.Rotation)) > 0.9999f);
        Assert.Equal(Vector3.Zero, pusher.AngularVelocity);
    }

    [Fact]
    public void A_lift_moved_by_a_tween_wakes_and_carries_a_crate_asleep_on_it()
    {
        using var host = new HeadlessHost();
        var lift = Props.Block("lift", new(0, -0.25f, 0), new(4, 0.5f, 4));
        lift.Add(new Rigidbody { IsKinematic = true });
        var crate = Props.Crate(new(0, 0.5f, 0));
        host.RunUntil(() => crate.IsSleeping);

        lift.Transform.MoveTo(new(0, 1.75f, 0), 1).Linear();
        host.RunFor(0.5f);
        Assert.False(crate.IsSleeping);
        // The lift's top starts at 0 and has risen 1 after half of its 2 units, so a crate carried
        // along has its centre near 1.5.
        Assert.InRange(crate.Position.Y, 1.3f, 1.6f);

        // It flies on a little as the lift stops, and lands on it again.
        host.RunFor(2);
        Assert.InRange(crate.Position.Y, 2.45f, 2.55f);
        Assert.InRange(crate.Position.X, -0.05f, 0.05f);
    }

    [Fact]
    public void Frozen_axes_hold_and_drag_slows()
    {
        using var host = new HeadlessHost();
        var held = Props.Ball(Vector3.Zero);
        held.Constraints = RigidbodyConstraints.FreezePositionY;
        var slowed = Props.Ball(new(5, 0, 0));
        (slowed.UseGravity, slowed.Drag, slowed.Velocity) = (false, 1, new(1, 0, 0));

        host.RunFor(1);

        Assert.Equal(0, held.Position.Y);
        // Drag of 1 for one second leaves about 1/e of the speed, 0.37.
        Assert.InRange(slowed.Velocity.X, 0.3f, 0.45f);
    }
}
