/*
 * Checks the close-up hand: its still poses, its repeating tap and its throw. A test builds the
 * hand with a `HandMove`, runs frames and reads fingertip or grip positions, through `HandRig` or
 * the local `Tip` helper. Animation events are caught with callbacks, so positions can be read at
 * the very frame they fire.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;

namespace MiniGames.Tests.Art.Characters;

public sealed class HandTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Hand).Assembly);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(HandMove.Open, true, true)]
    [InlineData(HandMove.Point, true, false)]
    [InlineData(HandMove.Hold, false, false)]
    public void Poses_stretch_or_fold_the_fingers(HandMove move, bool indexStraight, bool middleStraight)
    {
        var hand = Scene.Add(Hand.Build(CharacterLook.Fair, Palette.Blue, move));
        _host.RunFor(0.5f);

        // The reference point turns and moves with the hand, so only the fingers' stretch is
        // measured.
        var palmTop = hand.Transform.ToWorld(new Vector3(0, 0.57f, 0)).Y;
        Assert.Equal(indexStraight, Straight(Tip(hand, 1).Y - palmTop));
        Assert.Equal(middleStraight, Straight(Tip(hand, 2).Y - palmTop));
        Assert.Empty(_host.Logged);

        // Keeps a gap between the two answers: 0.4 counts as straight and 0.1 as folded, but 0.28
        // throws, so a half-bent finger can't pass as either.
        static bool Straight(float aboveThePalm) =>
            aboveThePalm > 0.35f || (aboveThePalm < 0.2f ? false : throw new Xunit.Sdk.XunitException($"A finger is half bent: {aboveThePalm}."));
    }

    [Fact]
    public void A_tap_presses_the_fingertip_forwards_at_its_press_event_and_lifts_it_again()
    {
        var hand = Scene.Add(Hand.Build(CharacterLook.Fair, Palette.Blue, HandMove.Tap));
        var rig = hand.Get<HandRig>();
        var pressedAt = new List<float>();
        rig.Animator.On(HandClips.Press, () => pressedAt.Add(rig.IndexTip.Position.Z));
        _host.Step();
        var rest = rig.IndexTip.Position.Z;

        _host.RunFor(1.8f);

        // Two presses in 1.8 s show that the tap repeats by itself.
        Assert.Equal(2, pressedAt.Count);
        Assert.All(pressedAt, z => Assert.True(z > rest + 0.15f, $"The tip is only at {z}, from {rest}."));
        Assert.Equal(rest, rig.IndexTip.Position.Z, 2);
    }

    [Fact]
    public void A_throw_lets_go_once_and_closes_round_the_grip_again()
    {
        var hand = Scene.Add(Hand.Build(CharacterLook.Fair, Palette.Red, HandMove.Hold));
        var rig = hand.Get<HandRig>();
        var card = new SceneObject("Card");
        // Without keeping its world pose, the card takes its local pose under the grip and so
        // travels with the hand.
        card.SetParent(rig.Grip.Object, keepWorldPose: false);
        _host.Step();
        var held = rig.Grip.Position;

        // The card comes loose only if the throw calls back, so its missing parent below proves
        // the release.
        rig.Throw(() => card.SetParent(null));
        _host.RunFor(2);

        Assert.Null(card.Parent);
        Assert.True(rig.Animator.IsPlaying(nameof(HandMove.Hold)));
        Assert.True(Vector3.Distance(held, rig.Grip.Position) < 1e-3f);
    }

    private static Vector3 Tip(SceneObject hand, int finger)
    {
        var joint = hand;
        // The last path leads to the finger's outermost joint; the tip lies 0.12 beyond it.
        foreach (var name in Hand.Joints(finger)[^1].Split('/'))
            joint = joint.Children.First(child => child.Name == name);
        return joint.Transform.ToWorld(new Vector3(0, 0.12f, 0));
    }
}
