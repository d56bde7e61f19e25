/*
 * Draws and looses the HitTarget crossbow through the pointer in a headless host, and checks the
 * draw, the drawing hand, the bags and the apple. Ready enters a level and waits until the bow may
 * be drawn, and Shoot then holds the press to a full draw and lets go. Tests that need a known
 * path for the bolt first stop the bags with HoldBagsAside. String and Nock work out the same
 * point from the bow and from the bolt, so the hand can be checked against both.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.HitTarget;
using Playtest;

namespace MiniGames.Tests.Games.HitTarget;

/// <summary>The crossbow's rules on its real levels, drawn and loosed through the pointer.</summary>
public sealed class HitTargetTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession? _session;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.0f)]
    [InlineData(0.3f)]
    public void A_release_short_of_a_full_draw_shoots_nothing_and_the_bow_relaxes_as_fast(float held)
    {
        var bow = Ready(level: 1);
        Press();
        _host.RunFor(held);
        var drawn = bow.BowTension;
        Release();
        _host.Step();

        Assert.False(bow.IsArrowThrown);
        // The bow gets the time it was drawn for plus 0.05 seconds, so the tension is back at 0
        // only if it relaxes at least as fast as it built up.
        _host.RunFor(held + 0.05f);
        Assert.Equal(0, bow.BowTension);
        Assert.Equal(held * bow.BowTensionSpeed, drawn, 1);
    }

    [Fact]
    public void A_press_during_the_opening_shot_draws_nothing()
    {
        // Ready isn't used here because it waits until drawing is allowed, and this press has to
        // fall before that.
        _session = LevelRun.Enter(_host, HitTargetGame.Definition, 1);
        var bow = _session.Find<ArrowAppleManager>()!;
        Assert.False(bow.AllowCharge);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.Step(2);
        Press();
        _host.RunFor(0.8f);
        Release();
        _host.Step(2);

        Assert.Equal((0f, false), (bow.BowTension, bow.IsArrowThrown));
    }

    [Fact]
    public void A_full_draw_past_the_bags_splits_the_apple()
    {
        var bow = Ready(level: 3);
        HoldBagsAside(bow);
        Shoot(bow);

        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 5);
        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal(bow.Distance, bow.Spear!.Position.Z, 2);
    }

    [Fact]
    public void The_drawing_hand_pinches_the_nock_on_the_string_through_the_draw_then_lets_go_and_comes_back()
    {
        var bow = Ready(level: 1);
        var hand = bow.StringHand!;
        var rest = hand.Grip.Position;
        // The hand is held to two separately computed points, the middle of the string and the end
        // of the bolt. If either moves without the other, one of these fails.
        Assert.Equal(String(bow, 0), rest, Near);
        Assert.Equal(Nock(bow), rest, Near);

        Press();
        foreach (var drawn in (ReadOnlySpan<float>)[0.5f, 1])
        {
            _host.RunUntil(() => bow.BowTension >= drawn, limit: 3);
            // The wait ends on the first frame at or past the wanted draw, so the string is worked
            // out from the tension actually reached and not from the round number.
            Assert.Equal(String(bow, bow.BowTension), hand.Grip.Position, Near);
            Assert.Equal(Nock(bow), hand.Grip.Position, Near);
        }

        var drawnBack = hand.Grip.Position;
        Assert.True(rest.Z - drawnBack.Z > 0.3f, "The hand did not draw back.");
        Release();
        _host.RunFor(0.2f);
        // The hand stays where it let go for at least 0.2 seconds, and is back at rest 1.2 seconds
        // later.
        Assert.Equal(drawnBack, hand.Grip.Position, Near);
        _host.RunFor(1.2f);
        Assert.Equal(rest, hand.Grip.Position, Near);
    }

    [Fact]
    public void A_bolt_in_a_bag_costs_a_life_and_a_new_bolt_comes_until_the_third()
    {
        var bow = Ready(level: 3);
        var bag = bow.Targets[1];
        HoldBagsAside(bow);
        // All the bags were just moved out of the lane, and this one alone is turned back to hang
        // straight down in it, at rest, so each shot hits it.
        bag.Stop();
        bag.Transform.LocalRotation = Quaternion.Identity;

        for (var life = ArrowAppleManager.StartingLives - 1; life >= 0; life--)
        {
            // The bolt is kept before the shot because bow.Spear refers to a new one once the next
            // is loaded. A bolt that hit must have become a child of the bag.
            var bolt = bow.Spear;
            Shoot(bow);
            _host.RunUntil(() => bow.Lives == life, limit: 5);
            Assert.Same(bag.Object, bolt!.Parent?.Object);
            // After the last life there is no next bolt to wait for, so this check is left out on
            // the final round.
            if (life > 0)
            {
                _host.RunFor(1.1f);
                Assert.NotSame(bolt, bow.Spear);
                Assert.False(bow.IsArrowThrown);
            }
        }

        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);
        Assert.All(bow.Targets, pendulum => Assert.False(pendulum.IsMoving));
    }

    [Theory]
    [InlineData(0, 40, Ease.Linear, 40)]
    [InlineData(0.5f, 40, Ease.Linear, 0)]
    [InlineData(1, 40, Ease.Linear, -40)]
    [InlineData(2, 40, Ease.Linear, 40)]
    [InlineData(2.5f, 40, Ease.InOutSine, 0)]
    [InlineData(0.5f, 40, Ease.InQuad, 20)]
    [InlineData(1.25f, 40, Ease.InQuad, -35)]
    public void A_bag_swings_from_side_to_side_in_eased_strokes(float strokes, float amplitude, Ease ease, float angle)
    {
        const float speed = 80;
        // One stroke covers twice the amplitude, so at 40 degrees and a speed of 80 it lasts one
        // second. At 1.25 strokes the second stroke is a quarter done, InQuad turns 0.25 into
        // 0.0625, and 80 * 0.0625 = 5 degrees up from -40 gives -35.
        var time = strokes * 2 * amplitude / speed;
        Assert.Equal(angle, PendulumMovement.AngleAt(time, amplitude, speed, ease), 2);
    }

    private ArrowAppleManager Ready(int level)
    {
        _session = LevelRun.Enter(_host, HitTargetGame.Definition, level);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        var bow = _session.Find<ArrowAppleManager>()!;
        // Drawing is allowed only after the opening shot, and a press before then would do
        // nothing.
        _host.RunUntil(() => bow.AllowCharge, limit: 6);
        _host.Step(2);
        return bow;
    }

    private void Press() => _session!.Press(MiniGames.Engine.Screen.Centre);

    private void Release() => _session!.Release(MiniGames.Engine.Screen.Centre);

    private void Shoot(ArrowAppleManager bow)
    {
        Press();
        // Letting go below a tension of 1 shoots nothing, so the press is held until the draw is
        // full. The assertion at the end makes a shot that failed show up here and not in a later
        // wait.
        _host.RunUntil(() => bow.BowTension >= 1, limit: 3);
        Release();
        _host.Step(2);
        Assert.True(bow.IsArrowThrown);
    }

    /// <summary>
    /// Treats points closer than 0.02 as equal. Near points can't be given matching hashes in
    /// general, so the hash is the same for all and equality alone decides.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.02f, _ => 0);

    // The middle of the string at a draw, where the bow's own shape puts it.
    private static Vector3 String(ArrowAppleManager bow, float drawn) =>
        bow.SpearParent.ToWorld(MiniGames.Art.Props.Archery.NockRest - new Vector3(0, 0, drawn * MiniGames.Art.Props.Archery.StringDraw));

    /// <summary>
    /// The bolt's back end lies one bolt length behind its origin on its own Z axis. A bolt must be
    /// loaded when this is called.
    /// </summary>
    private static Vector3 Nock(ArrowAppleManager bow) => bow.Spear!.ToWorld(new Vector3(0, 0, -HitTargetTemplate.BoltLength));

    // Every bag stopped at the far end of its swing, clear of the lane.
    private static void HoldBagsAside(ArrowAppleManager bow)
    {
        foreach (var bag in bow.Targets)
        {
            // The swing has to stop first, or it would turn the bag again on the next step.
            bag.Stop();
            bag.Transform.LocalRotation = Angles.Euler(0, 0, bag.StartPoint);
        }
    }
}
