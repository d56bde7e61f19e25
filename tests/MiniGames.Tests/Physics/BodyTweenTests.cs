/*
 * Checks that a kinematic body moved by a tween reaches its target and acts on dynamic bodies on
 * its way.
 */
namespace MiniGames.Tests.Physics;

public sealed class BodyTweenTests
{
    [Fact]
    public void A_kinematic_body_tweened_through_the_simulation_ends_on_its_target_and_pushes_what_is_in_its_way()
    {
        using var host = new HeadlessHost();
        Props.Floor();
        var crate = Props.Crate(new(2, 0.5f, 0));
        var pusher = Props.Crate(new(0, 0.5f, 0));
        pusher.IsKinematic = true;

        pusher.MoveTo(new Vector3(4, 0.5f, 0), 2).Linear();
        host.RunFor(2.5f);

        Assert.Equal(4, pusher.Position.X, 3);
        // The pusher stops at 4, so a crate beyond 4.4 was pushed ahead and not passed through.
        Assert.True(crate.Position.X > 4.4f, $"The crate should have been pushed ahead, but is at {crate.Position.X}.");
    }
}
