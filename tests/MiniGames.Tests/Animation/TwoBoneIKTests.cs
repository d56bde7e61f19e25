/*
 * Checks the two-bone solver on a small arm posed in a headless scene. `Chain` builds the arm and
 * its solver, a test sets the goal and weights, `_host.Step` runs frames, and the joints' world
 * positions are then read back. Nothing moves until the host steps, so goals have to be set before
 * it and results read after it.
 */
namespace MiniGames.Tests.Animation;

public sealed class TwoBoneIKTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The arm can reach 1 + 0.8 = 1.8 and fold to 1 - 0.8 = 0.2. The goals lie about 1.24, 0.67
    /// and 1.36 from the shoulder, so an exact solution exists for each.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.8f, 0.3f)]
    [InlineData(0.4f, 0.5f, -0.2f)]
    [InlineData(-1.0f, 0.6f, 0.7f)]
    public void The_end_reaches_a_goal_within_reach_with_the_middle_bent_towards_the_hint(float x, float y, float z)
    {
        var (chain, ik) = Chain();
        var goal = chain.Upper.Position + new Vector3(x, y, z);
        ik.Goal = goal;
        ik.Hint = chain.Upper.Position + new Vector3(0, 1, 3);

        _host.Step();

        Assert.True(Vector3.Distance(goal, chain.Tip.Position) < 1e-3f, $"The end is at {chain.Tip.Position}.");
        var root = chain.Upper.Position;
        var along = Vector3.Normalize(goal - root);
        var elbow = chain.Lower.Position - root;
        // Taking away the part of the elbow's offset that runs along the shoulder-goal line leaves
        // only the sideways bend. Its dot product with the hint direction is positive when both
        // lie on the same side of that line.
        var bend = elbow - Vector3.Dot(elbow, along) * along;
        Assert.True(Vector3.Dot(bend, ik.Hint.Value - root) > 0, "The middle joint bends away from the hint.");
        AssertLengthsKept(chain);
    }

    [Fact]
    public void An_unreachable_goal_stretches_the_chain_straight_at_it()
    {
        var (chain, ik) = Chain();
        // The offset is (6, 8, 0), 10 long against a reach of 1.8. Its direction is (0.6, 0.8, 0),
        // so the joints belong 1 and 1.8 along that line.
        ik.Goal = chain.Upper.Position + new Vector3(3, 4, 0) * 2;

        _host.Step();

        var root = chain.Upper.Position;
        var towards = new Vector3(0.6f, 0.8f, 0);
        Assert.True(Vector3.Distance(root + towards * 1, chain.Lower.Position) < 1e-2f, $"The middle is at {chain.Lower.Position}.");
        Assert.True(Vector3.Distance(root + towards * 1.8f, chain.Tip.Position) < 1e-2f, $"The end is at {chain.Tip.Position}.");
    }

    [Fact]
    public void Weight_0_leaves_the_pose_and_a_part_weight_does_not_pile_up_over_frames()
    {
        var (chain, ik) = Chain();
        var rest = chain.Tip.Position;
        ik.Goal = chain.Upper.Position + new Vector3(1, 0.5f, 0);
        ik.Weight = 0;
        _host.Step(3);
        Assert.Equal(rest, chain.Tip.Position);

        ik.Weight = 0.5f;
        _host.Step();
        var halfway = chain.Tip.Position;
        // Ten more frames must give the same pose as one. If a frame blended from the last solved
        // pose instead of the rest pose, the hand would creep on towards the goal.
        _host.Step(10);

        Assert.True(Vector3.Distance(halfway, chain.Tip.Position) < 1e-4f);
        Assert.True(Vector3.Distance(rest, halfway) > 0.1f && Vector3.Distance(ik.Goal, halfway) > 0.1f);
    }

    [Fact]
    public void The_end_takes_the_goal_rotation_by_its_weight()
    {
        var (chain, ik) = Chain();
        ik.Goal = chain.Upper.Position + new Vector3(1, -0.5f, 0);
        ik.GoalRotation = Angles.Euler(0, 90, 0);
        ik.RotationWeight = 1;

        _host.Step();

        // The body is turned by 30 degrees, so this passes only if the goal rotation is taken in
        // world space.
        Assert.True(Angles.Between(chain.Tip.Rotation, Angles.Euler(0, 90, 0)) < 0.1f);
    }

    private static void AssertLengthsKept((Transform Upper, Transform Lower, Transform Tip) chain)
    {
        Assert.Equal(1, Vector3.Distance(chain.Upper.Position, chain.Lower.Position), 3);
        Assert.Equal(0.8f, Vector3.Distance(chain.Lower.Position, chain.Tip.Position), 3);
    }

    /// <summary>An arm of 1 and 0.8 hanging down, under a turned and moved shoulder so that world and local differ.</summary>
    private static ((Transform Upper, Transform Lower, Transform Tip) Chain, TwoBoneIK IK) Chain()
    {
        // Built from the hand up, since a parent receives its child in its constructor.
        var tip = new SceneObject("Hand").At(0, -0.8f, 0);
        var lower = new SceneObject("Forearm", tip).At(0, -1, 0).Turned(0, 0, 10);
        var upper = new SceneObject("Arm", lower).Turned(5, 0, -10);
        var body = Scene.Add(new SceneObject("Body", upper).At(0.5f, 1, 2).Turned(0, 30, 0));
        var ik = body.Add(new TwoBoneIK { Upper = upper.Transform, Lower = lower.Transform, Tip = tip.Transform });
        return ((upper.Transform, lower.Transform, tip.Transform), ik);
    }
}
