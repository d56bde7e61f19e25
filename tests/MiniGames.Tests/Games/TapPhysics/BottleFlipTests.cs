/*
 * Checks the bottle's jumping and falling on the first real level, and its flip rule as a plain
 * function. Begin uses up the tap that only starts play; after it, Tap makes the bottle jump. The
 * tests then read the jump count, the body's velocity and position, and the hearts.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.BottleFlip;
using Playtest;

namespace MiniGames.Tests.Games.TapPhysics;

/// <summary>The bottle's jumps, flips and falls, on the real levels.</summary>
public sealed class BottleFlipTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A first jump flips for a lean from 0 to 45, both ends included, and otherwise keeps a target
    /// of 0: 45.1 and -0.5 are just outside. Later jumps turn the full -360 whatever the lean.
    /// </summary>
    [Theory]
    [InlineData(0, true, -360)]
    [InlineData(45, true, -360)]
    [InlineData(45.1f, true, 0)]
    [InlineData(-0.5f, true, 0)]
    [InlineData(-30, false, -360)]
    [InlineData(90, false, -360)]
    public void The_first_jump_flips_only_from_a_slight_backward_lean_and_a_second_always_flips(float lean, bool first, float target) =>
        Assert.Equal(target, Bottle.FlipTarget(lean, first));

    [Fact]
    public void A_tap_jumps_a_second_tap_jumps_again_and_a_third_in_the_air_is_ignored()
    {
        var session = LevelRun.Enter(_host, BottleFlipGame.Definition, 1);
        Begin(session);
        var bottle = session.Find<Bottle>()!;
        _host.RunFor(0.5f);

        Tap(session);
        _host.RunFor(0.1f);
        Assert.Equal(1, bottle.CurrentJump);
        Assert.True(bottle.Body.Velocity.Y > 0);
        Assert.True(bottle.IsForcedMove);

        Tap(session);
        _host.RunFor(0.1f);
        Assert.Equal(2, bottle.CurrentJump);
        // This holds the upward speed, not a height. A third jump would raise it again, so a lower
        // value after the next tap shows that only gravity has acted.
        var height = bottle.Body.Velocity.Y;

        Tap(session);
        _host.RunFor(0.05f);
        Assert.Equal(2, bottle.CurrentJump);
        Assert.True(bottle.Body.Velocity.Y < height);
    }

    [Fact]
    public void The_floor_costs_a_heart_and_puts_the_bottle_back_and_the_last_heart_loses_the_level()
    {
        var session = LevelRun.Enter(_host, BottleFlipGame.Definition, 1);
        Begin(session);
        var bottle = session.Find<Bottle>()!;
        _host.RunFor(0.5f);
        // Read before the first fall, as the place to which each return is compared.
        var start = bottle.Checkpoint;

        for (var heart = 3; heart > 0; heart--)
        {
            Assert.Null(GameManager.Instance!.Result);
            // Sets the bottle down 0.8 to the side of its start, so that it meets the floor
            // without needing a jump.
            bottle.Body.Position = new Vector3(start.X + 0.8f, 0.6f, 0);
            _host.RunFor(0.3f);
            Assert.True(bottle.HasFallen || heart == 0);
            Assert.Equal(heart - 1, bottle.Heartbreak.Lives);
            _host.RunFor(1.5f);
            // Only a fall with hearts to spare puts the bottle back; after the last one the level
            // is over, so its place is not checked.
            if (heart > 1)
            {
                Assert.False(bottle.HasFallen);
                Assert.InRange(Vector3.Distance(bottle.Body.Position, start), 0, 0.05f);
            }
        }

        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameManager.Instance!.Result);
    }

    // The first tap only starts play.
    private void Begin(PlaySession session)
    {
        _host.RunFor(0.5f);
        Tap(session);
        _host.RunFor(0.3f);
    }

    private static void Tap(PlaySession session) => session.Tap(MiniGames.Engine.Screen.Centre);
}
