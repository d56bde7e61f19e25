/*
 * Checks which contacts the physics reports and to whom: triggers, collisions, sleeping bodies and
 * ignored layers. A test places objects with Props, attaches a recorder with Listen, steps the
 * host and compares what was heard. Story folds repeated messages into one, so the order can be
 * compared without fixing the number of steps, while Count and Heard give the details.
 */
namespace MiniGames.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// The cart covers 8 units in 1 s and overlaps the gate from x = -0.75 to 0.75, about 0.19 s,
    /// which is why only a handful of stays is expected.
    /// </summary>
    [Fact]
    public void A_kinematic_body_moved_by_a_tween_enters_stays_in_and_leaves_a_static_trigger_on_both_sides()
    {
        using var host = new HeadlessHost();
        var gate = Props.Trigger("gate", Vector3.Zero, new(1, 2, 1));
        var cart = new SceneObject("cart");
        cart.Transform.Position = new(-4, 0, 0);
        cart.Add(new BoxCollider { Size = new(0.5f) });
        cart.Add(new Rigidbody { IsKinematic = true });
        Scene.Add(cart);
        var gateHeard = gate.Listen();
        var cartHeard = cart.Listen();

        cart.Transform.MoveTo(new(4, 0, 0), 1).Linear();
        host.RunFor(1.5f);

        Assert.Equal(["enter cart", "stay cart", "exit cart"], gateHeard.Story());
        Assert.Equal(["enter gate", "stay gate", "exit gate"], cartHeard.Story());
        Assert.InRange(gateHeard.Count("stay"), 5, 15);
    }

    /// <summary>
    /// The popper sits inside the gate from the start, so only its zero scale keeps it unheard.
    /// Growing must produce an enter without any movement.
    /// </summary>
    [Fact]
    public void A_body_scaled_to_nothing_has_no_shape_until_it_grows_back()
    {
        using var host = new HeadlessHost();
        var gate = Props.Trigger("gate", Vector3.Zero, new(1, 2, 1)).Listen();
        var popper = new SceneObject("popper");
        popper.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        popper.Add(new Rigidbody { IsKinematic = true });
        popper.Transform.LocalScale = Vector3.Zero;
        Scene.Add(popper);

        host.Step(5);
        Assert.Empty(gate.Heard);

        popper.Transform.ScaleTo(1, 0.2f);
        host.RunFor(0.5f);
        Assert.Equal(["enter popper", "stay popper"], gate.Story());
    }

    /// <summary>
    /// The two overlap fully, yet neither has a Rigidbody, and a contact needs at least one.
    /// </summary>
    [Fact]
    public void Static_colliders_and_triggers_without_a_body_never_meet()
    {
        using var host = new HeadlessHost();
        var wall = Props.Block("wall", Vector3.Zero, Vector3.One).Listen();
        var zone = Props.Trigger("zone", Vector3.Zero, Vector3.One).Listen();

        host.Step(5);

        Assert.Empty(wall.Heard);
        Assert.Empty(zone.Heard);
    }

    /// <summary>
    /// Runs with either object created first, since the order must not flip the normal or the
    /// velocity.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_falling_ball_hits_the_floor_once_and_both_hear_it_with_the_impact(bool ballFirst)
    {
        using var host = new HeadlessHost();
        var ball = ballFirst ? Props.Ball(new(0, 2, 0)) : null;
        var floor = Props.Floor().Listen();
        ball ??= Props.Ball(new(0, 2, 0));
        var ballHeard = ball.Object.Listen();

        host.RunFor(2);

        Assert.Equal(["enter ball", "stay ball"], floor.Story());
        Assert.Equal(["enter floor", "stay floor"], ballHeard.Story());
        var hit = ballHeard.Collisions[0];
        // The normal points towards the one who hears it: up for the ball, down for the floor.
        Assert.Equal(Vector3.UnitY, hit.Normal, new Near(0.01f));
        Assert.InRange(hit.Point.Y, -0.05f, 0.05f);
        // At a gravity of 9.81 these speeds match falls of about 1.5 to 2.2 units, around the drop
        // from height 2 less the ball's radius.
        Assert.InRange(hit.RelativeVelocity.Y, -6.5f, -5.5f);
        Assert.Equal(-hit.Normal, floor.Collisions[0].Normal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_that_is_destroyed_or_disabled_ends_its_contacts(bool destroy)
    {
        using var host = new HeadlessHost();
        var zone = Props.Trigger("zone", Vector3.Zero, new(4, 1, 4)).Listen();
        var ball = Props.Ball(Vector3.Zero);
        // Without this the ball could fall out of the zone and cause the exit by itself.
        ball.UseGravity = false;
        host.Step(3);

        if (destroy)
            ball.Object.Destroy();
        else
            ball.Object.Get<SphereCollider>().Enabled = false;
        host.Step(3);

        Assert.Equal(["enter ball", "stay ball", "exit ball"], zone.Story());
    }

    /// <summary>
    /// The collider sits on the wheel and the Rigidbody on the cart, and one contact reaches
    /// handlers on both.
    /// </summary>
    [Fact]
    public void Handlers_on_the_bodys_object_hear_the_contacts_of_colliders_below_it()
    {
        using var host = new HeadlessHost();
        Props.Floor();
        var cart = new SceneObject("cart", new SceneObject("wheel"));
        cart.Transform.Position = new(0, 1, 0);
        cart.Child("wheel").Add(new SphereCollider { Radius = 0.3f });
        cart.Add(new Rigidbody());
        Scene.Add(cart);
        var cartHeard = cart.Listen();
        var wheelHeard = cart.Child("wheel").Listen();

        host.RunFor(1);

        Assert.Equal("enter floor", cartHeard.Heard[0]);
        Assert.Equal("enter floor", wheelHeard.Heard[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleeping_body_falls_when_the_static_floor_under_it_moves_away_or_goes(bool destroy)
    {
        using var host = new HeadlessHost();
        var floor = Props.Floor();
        var crate = Props.Crate(new(0, 0.5f, 0));
        // The crate has to be asleep first; an awake one would fall anyway and prove nothing about
        // waking.
        host.RunUntil(() => crate.IsSleeping);

        if (destroy)
            floor.Destroy();
        else
            floor.Transform.Position = new(0, -3, 0);
        host.RunFor(0.5f);

        // Half a second of free fall at 9.81 is about 1.2 units, from 0.5 to roughly -0.7, so the
        // limit leaves some room.
        Assert.True(crate.Position.Y < -0.3f, $"The crate stayed at {crate.Position.Y}.");
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other()
    {
        using var host = new HeadlessHost();
        var floor = Props.Floor();
        floor.Layer = 3;
        var ball = Props.Ball(new(0, 1, 0));
        ball.Object.Layer = 4;
        // Set before the first step, so the pair never gets to touch. After 1 s the ball is far
        // below the floor it started above.
        MiniGames.Engine.Physics.Physics.IgnoreLayerCollision(3, 4);

        host.RunFor(1);

        Assert.True(ball.Position.Y < -2);
    }
}

/// <summary>Compares vectors to within a tolerance.</summary>
internal sealed class Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and so must share a hash; one built from the
    /// coordinates would differ between close values.
    /// </summary>
    public int GetHashCode(Vector3 value) => 0;
}
