/*
 * Checks the stealing game on its real levels: a tap sends the hand out, a trap may cut it, and
 * each piece brought back counts towards the win. Start enters a level and taps it into play,
 * Reach taps to send the hand, and Disarm moves the traps aside for tests about grabbing alone.
 * Some tests call the manager's CutHand or GrabFailed directly, so the outcome does not hang on
 * the trap's timing.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.StealMoney;
using Playtest;

namespace MiniGames.Tests.Games.StealMoney;

/// <summary>The stealing game's rules, played on its real levels with the trap moved out of the way where it would only get in the way.</summary>
public sealed class StealMoneyTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    /// <summary>
    /// Filled by Start. Reach and Disarm use it without a check, so Start has to run first.
    /// </summary>
    private PlaySession? _session;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 2)]
    public void Every_cut_that_spends_a_try_brings_a_new_hand_and_the_cut_after_the_last_fails(int level, int tries)
    {
        var thief = Start(level);
        Assert.Equal(tries, thief.CutTries);

        for (var spent = 1; spent <= tries; spent++)
        {
            var hand = thief.CurrentHand;
            thief.CutHand();
            Assert.True(thief.IsHandCut);
            // Long enough for the cut hand to be replaced, which the checks below depend on.
            _host.RunFor(1.2f);

            Assert.NotSame(hand, thief.CurrentHand);
            Assert.False(thief.IsHandCut);
            Assert.Equal(tries - spent, thief.CutTries);
            Assert.Null(GameManager.Instance!.Result);
        }

        // No tries are left now, so this cut ends the level within the call, without a frame in
        // between.
        thief.CutHand();
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
    }

    [Fact]
    public void The_dropped_blade_cuts_a_hand_that_reaches_through_it()
    {
        var thief = Start(level: 1);
        var blade = _session!.Find<MovingBlade>()!;
        // Waits for the blade to be at the bottom with its drop finished, so the hand runs into a
        // blade at rest and not one that happens to fall on it.
        _host.RunUntil(() => blade.Transform.LocalPosition.Y < 0.01f && !blade.IsDropping, limit: 10);

        Reach();
        _host.RunFor(0.4f);

        Assert.True(thief.IsHandCut);
        Assert.Equal(1, thief.CutTries);
    }

    [Fact]
    public void A_hand_that_comes_back_empty_can_reach_again()
    {
        var thief = Start(level: 1);
        Disarm();

        Reach();
        _host.Step();
        // Called one frame into the reach, before the hand has taken anything, so it must come
        // home empty and be allowed out again.
        thief.GrabFailed();
        _host.RunFor(0.5f);

        Assert.Null(thief.HoldingCash);
        Assert.True(thief.AllowGrab);
        Reach();
        _host.RunFor(1);
        Assert.Equal(1, thief.Stolen);
    }

    [Fact]
    public void A_piece_held_by_a_cut_hand_stays_in_the_pile_and_is_the_next_one_taken()
    {
        var thief = Start(level: 1);
        Disarm();
        var pile = thief.CashManager.AllCash;

        Reach();
        _host.RunUntil(() => thief.HoldingCash is not null, limit: 2);
        var held = thief.HoldingCash!;
        thief.CutHand();

        Assert.Equal(3, pile.Count);
        // Pieces are taken from the end of the list, so the held piece staying last is what makes
        // it the next one taken.
        Assert.Same(held, pile[^1]);
        Assert.Equal(0, thief.Stolen);

        _host.RunFor(1.2f);
        Reach();
        _host.RunUntil(() => thief.HoldingCash is not null, limit: 2);
        Assert.Same(held, thief.HoldingCash);
    }

    [Fact]
    public void Taps_while_the_hand_is_out_are_ignored_and_the_last_piece_wins()
    {
        var thief = Start(level: 1);
        Disarm();

        for (var i = 0; i < 3; i++)
        {
            Reach();
            _host.RunFor(0.2f);
            // This tap lands 0.2 seconds into the reach. If it counted, the number stolen would
            // not go up by exactly one each pass.
            Reach();
            _host.RunUntil(() => thief.AllowGrab, limit: 3);
            Assert.Equal(i + 1, thief.Stolen);
        }

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Equal("3 / 3", GameManager.Instance.UI.Gameplay.CashText.Value);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(2, 4)]
    public void After_two_failures_in_a_row_the_blade_runs_slower(int fails, float speed)
    {
        // The count has to be stored before the level is entered, so that the blade is set up with
        // it: 0 or 1 failures keep the speed at 5, and 2 bring it down to 4.
        _host.Run.Settings.SetInt("FailCount", fails);
        var session = LevelRun.Enter(_host, StealMoneyGame.Definition, 1);
        _host.Step(2);

        Assert.Equal(speed, session.Find<MovingBlade>()!.BladeFallSpeed, 3);
    }

    [Theory]
    [InlineData(1, LevelFailOptions.Revive)]
    [InlineData(5, LevelFailOptions.ReviveWithTime)]
    public void A_timed_level_offers_a_revive_with_more_time(int level, LevelFailOptions option)
    {
        Start(level);
        Assert.Equal(option, GameManager.Level!.Settings.FailOption);
    }

    private SteallingManager Start(int level)
    {
        _session = LevelRun.Enter(_host, StealMoneyGame.Definition, level);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        return _session.Find<SteallingManager>()!;
    }

    private void Reach() => _session!.Tap(MiniGames.Engine.Screen.Centre);

    // Far off to the side, where it meets nothing.
    private void Disarm()
    {
        var root = GameManager.Level!.Object;
        foreach (var trap in (ReadOnlySpan<Component?>)[_session!.Find<MovingBlade>(), _session.Find<LaserMovement>()])
        {
            // A level need not have both kinds of trap, so either entry can be null and is then
            // passed over.
            var part = trap?.Object;
            // Climbs to the part directly below the level's root, so the whole trap moves
            // together. The blade's own local position changes as it drops, and shifting its top
            // parent keeps it away while it does.
            while (part?.Parent is { } parent && parent != root)
                part = parent;
            part?.Transform.Position = new(40, 0, 0);
        }

        _host.Step();
    }
}
