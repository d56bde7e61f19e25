/*
 * Checks the catcher's arms, gloves, sleeves and cheer by building the whole figure in a headless
 * scene. The tests drive it through `CatcherRig`, by setting the grab flag, moving a hand or
 * cheering, then run frames and measure world positions. `Tips` and `Spread` turn the bend of the
 * fingers into one number, the mean distance from fingertips to palm.
 */
using MiniGames.Art.Characters;

namespace MiniGames.Tests.Art.Characters;

public sealed class CatcherTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Catcher).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_side_has_an_arm_that_carries_its_hand_and_palm_in_front_of_the_body_on_its_own_side()
    {
        var rig = Scene.Add(Catcher.Build(CharacterLook.Player)).Get<CatcherRig>();
        _host.Step(5);

        // False stands for the left side and true for the right.
        foreach (var right in (bool[])[false, true])
        {
            var (arm, hand, palm) = (rig.Arm(right).Transform, rig.Hand(right), rig.Palm(right));
            Assert.Same(arm, hand.Parent);
            Assert.Same(hand, palm.Parent);
            Assert.Equal(Quaternion.Identity, hand.LocalRotation);
            Assert.Equal(Vector3.One, hand.LocalScale);

            // Multiplying X by the side lets one check serve both hands: a left hand at -0.4 gives
            // 0.4, which passes, while a hand on the wrong side turns negative.
            var side = right ? 1 : -1;
            Assert.True(side * hand.Position.X > 0.3f, $"The {(right ? "right" : "left")} hand is at {hand.Position}.");
            Assert.InRange(hand.Position.Z, 0.25f, 0.8f);
            Assert.InRange(hand.Position.Y, 1, 1.6f);
        }

        Assert.Empty(_host.Logged);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Grab_closes_the_fingers_round_the_palm_and_letting_go_opens_them(bool right)
    {
        var rig = Scene.Add(Catcher.Build(CharacterLook.Rival)).Get<CatcherRig>();
        // This is the live joint, so each later call to `Spread` measures the pose of that moment.
        var tips = Tips(rig.Hand(right));
        _host.RunFor(0.3f);
        var open = Spread(tips, rig.Palm(right));

        rig.Arm(right).SetBool(CatcherRig.Grab, true);
        _host.RunFor(0.3f);
        var closed = Spread(tips, rig.Palm(right));
        // Read while this hand is still closed, to show that grabbing with one arm leaves the
        // other open.
        var other = rig.Arm(!right).CurrentState?.Name;

        rig.Arm(right).SetBool(CatcherRig.Grab, false);
        _host.RunFor(0.3f);

        Assert.True(closed < open * 0.6f, $"The fingertips are {closed} from the palm when closed and {open} when open.");
        Assert.Equal(open, Spread(tips, rig.Palm(right)), 2);
        Assert.Equal("Open", other);
        Assert.Empty(_host.Logged);
    }

    [Fact]
    public void The_sleeve_stretches_from_the_shoulder_to_the_hand_as_it_snaps_out_and_back()
    {
        var catcher = Scene.Add(Catcher.Build(CharacterLook.Player));
        var rig = catcher.Get<CatcherRig>();
        var sleeve = catcher.Child("SleeveR").Transform;
        _host.Step();

        // Out first, then back, so the sleeve has to shorten again as well as stretch. The arm's
        // pitch goes with it: -60 + 80 * 0.6 = -12 degrees when out, -60 when back.
        foreach (var reach in (float[])[0.6f, 0])
        {
            rig.RightHand.LocalPosition = new(0.1f, 0.2f, Catcher.ArmLength + reach);
            rig.RightArm.Transform.LocalEuler = new(-60 + 80 * reach, 30, 0);
            _host.Step();

            // The sleeve's own origin sits at the shoulder and its local point (0, 1, 0) at the
            // hand, so its length and direction come from its transform.
            Assert.True(Vector3.Distance(rig.RightArm.Transform.Position, sleeve.Position) < 1e-3f);
            Assert.True(Vector3.Distance(rig.RightHand.Position, sleeve.ToWorld(Vector3.UnitY)) < 1e-3f, $"Reaching {reach}, the sleeve ends at {sleeve.ToWorld(Vector3.UnitY)}.");
        }
    }

    [Fact]
    public void The_arms_hop_along_when_the_body_cheers()
    {
        var rig = Scene.Add(Catcher.Build(CharacterLook.Player)).Get<CatcherRig>();
        _host.Step(5);
        var rest = rig.LeftHand.Position.Y;

        rig.Body.Cheer();
        var highest = rest;
        // The frame of the peak isn't known, so the highest point over 60 frames is kept.
        for (var frame = 0; frame < 60; frame++)
        {
            _host.Step();
            highest = MathF.Max(highest, rig.LeftHand.Position.Y);
        }

        Assert.True(highest > rest + 0.15f, $"The hand rose from {rest} to only {highest}.");
    }

    private static Transform Tips(Transform hand) =>
        hand.Object.Child("Glove").Child(Catcher.FingerJoint(0)).Child(Catcher.FingerJoint(1)).Transform;

    /// <summary>How far the fingertips lie from the palm, on average; a tip is a little beyond its last joint.</summary>
    private static float Spread(Transform tips, Transform palm)
    {
        var sum = 0f;
        // The three fingers share one last joint and differ only in height. The 0.09 offset is in
        // that joint's space, so it swings round as the joint bends.
        for (var finger = 0; finger < 3; finger++)
            sum += Vector3.Distance(tips.ToWorld(new Vector3(0, Catcher.FingerHeight(finger), 0.09f)), palm.Position);
        return sum / 3;
    }
}
