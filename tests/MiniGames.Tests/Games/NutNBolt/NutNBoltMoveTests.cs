/*
 * Plays small written boards through the fixture, where a move is a tap on the source bolt
 * followed by a tap on the target. Boards are strings with the bottom nut first, so the last
 * letter is the nut that can be picked. The board's lists change at the second tap while the nuts
 * are still flying, so some tests assert at once and others call Settle first. Move settles by
 * itself.
 */
using MiniGames.Core;
using MiniGames.Games.Puzzle.NutNBolt;
using static MiniGames.Tests.Games.NutNBolt.NutBoltFixture;

namespace MiniGames.Tests.Games.NutNBolt;

/// <summary>Picking and moving nuts by tapping bolts: what moves, what stays, and when a bolt is done.</summary>
public sealed class NutNBoltMoveTests
{
    /// <summary>
    /// A bolt holds four nuts. In the first case BR has room for two, so two of the three R nuts go
    /// over and GRRR keeps one.
    /// </summary>
    [Theory]
    // As many of a run go as fit; the rest stays.
    [InlineData("GRRR,BR,YY", 0, 1, "GR,BRRR,YY")]
    // Onto an empty bolt the whole run goes.
    [InlineData("GRR,,YY", 0, 1, "G,RR,YY")]
    // No room on another colour: nothing moves.
    [InlineData("GR,GB,YY", 0, 1, "GR,GB,YY")]
    // No room on a full bolt of the same colour either.
    [InlineData("GR,BRRR,YY", 0, 1, "GR,BRRR,YY")]
    public void A_move_carries_as_much_of_the_top_run_as_the_target_takes(string start, int from, int to, string end)
    {
        using var game = new NutBoltFixture(Written(start.Split(',')));

        game.Move(from, to);

        Assert.Equal(end.Split(','), game.Board());
        // Counting letters skips the commas, so the first case expects 4 + 2 + 2 = 8 nuts.
        game.AssertWhole(start.Count(char.IsLetter));
    }

    [Fact]
    public void After_a_part_of_its_run_went_the_source_can_be_picked_again_at_once()
    {
        using var game = new NutBoltFixture(Written(["GRRR", "BR", "YY"]));

        game.Tap(0);
        game.Host.RunFor(0.2f);
        game.Tap(1);
        // No frame is run for the nuts to land before this tap, so the source is picked while its
        // delivery is still on the way.
        game.Tap(0);

        Assert.Same(game.Poles[0], game.Nuts.FirstPole);
        Assert.Equal(["GR", "BRRR", "YY"], game.Board());
    }

    [Fact]
    public void A_second_tap_on_the_picked_bolt_puts_its_nut_back()
    {
        using var game = new NutBoltFixture(Written(["GR", "B", "YY"]));

        game.Tap(0);
        game.Host.RunFor(0.6f);
        // The height must be read while the nut is up, before the second tap lowers it; it is
        // compared below with the slot the nut came from.
        var lifted = game.Poles[0].Rings[^1].Transform.Position.Y;
        game.Tap(0);
        game.Settle();

        Assert.True(lifted > game.Poles[0].ChildPolePos[1].Position.Y + 0.5f);
        Assert.Null(game.Nuts.FirstPole);
        Assert.False(game.Nuts.Upward);
        game.AssertWhole(5);
    }

    [Fact]
    public void A_bolt_cleared_to_its_blocker_takes_any_colour_but_its_nuts_below_stay_put_until_both_bolts_are_clear()
    {
        using var game = new NutBoltFixture(Written(["GGR", "BBY", "R", "Y", ""], blockers: [new(0, 1, 1)], colours: 4));

        // The blocker at index 1 holds the two G and the two B nuts. With R gone, bolt 0 is down
        // to its held nuts and a tap picks nothing.
        game.Move(0, 2);
        game.Tap(0);
        Assert.Null(game.Nuts.FirstPole);
        game.Host.RunFor(0.5f);

        game.Move(3, 0);
        Assert.Equal("GGY", game.Board()[0]);
        // Bolt 0 is clear again after this, but bolt 1 still has its Y on top, so both stay
        // blocked until that nut leaves as well.
        game.Move(0, 3);
        Assert.True(game.Poles[0].Blocked);

        game.Move(1, 3);
        Assert.False(game.Poles[0].Blocked || game.Poles[1].Blocked);
        // The blocked state ends at once, while the bar itself gets a second to disappear.
        game.Host.RunFor(1);
        Assert.False(game.Poles[0].Block is { Active: true });
        game.Move(0, 4);

        Assert.Equal(["", "BB", "RR", "YY", "GG"], game.Board());
    }

    [Fact]
    public void A_hidden_nut_shows_its_colour_as_soon_as_the_nuts_above_it_leave()
    {
        using var game = new NutBoltFixture(Written(["BGR", "", "BG"], hidden: true, colours: 3));
        var below = game.Poles[0].Rings[1];
        Assert.True(below.BLACKRING);
        Assert.Equal(ColourEnum.black, below.Colour);

        game.Tap(0);
        game.Host.RunFor(0.2f);
        game.Tap(1);

        // The bolt still receiving proves that the colour showed before the delivery ended. Just
        // the nut now on top is revealed; the one below it stays black.
        Assert.True(game.Poles[1].Receving);
        Assert.False(below.BLACKRING);
        Assert.Equal(ColourEnum.Green, below.Colour);
        Assert.True(game.Poles[0].Rings[0].BLACKRING);
    }

    [Fact]
    public void The_last_bolt_wins_the_level_two_seconds_after_its_nuts_arrived_and_a_completed_bolt_cannot_be_undone()
    {
        using var game = new NutBoltFixture(Written(["RRRB", "BBB", "R"]));

        game.Move(0, 1);
        Assert.True(game.Poles[1].Completed);
        // Completing a bolt empties the list of moves, so the undo press below finds nothing to
        // take back and its count stays at 1.
        Assert.Empty(game.Tools.Transfer.StackList);
        game.TapButton(game.Hud.Undo);
        game.Settle();
        Assert.Equal(1, game.Tools.ReverseCount);
        Assert.Equal(["RRR", "BBBB", "R"], game.Board());

        game.Tap(2);
        game.Host.RunFor(0.2f);
        game.Tap(0);
        // Waiting for the last nut to arrive first makes the time measured next start at the
        // arrival, not at the tap.
        game.Host.RunUntil(() => !game.Poles[0].Receving);
        var seconds = game.Host.RunUntil(() => GameManager.Instance!.Result is not null);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.InRange(seconds, 1.95f, 2.1f);
    }

    [Fact]
    public void A_training_level_marks_each_other_bolt_by_whether_the_picked_colour_fits()
    {
        using var game = new NutBoltFixture(Written(["GR", "BR", "YYYY", "GB", ""], training: true, colours: 4));

        game.Tap(0);

        var shown = game.Poles.Select(pole => (pole.Tick.Active, pole.Cross.Active, pole.Full.Active)).ToArray();
        // The picked nut is R. Bolt 0 is the source and gets no mark, BR ends in R and fits, YYYY
        // is full, GB ends in another colour, and the empty bolt takes anything.
        Assert.Equal([(false, false, false), (true, false, false), (false, false, true), (false, true, false), (true, false, false)], shown);
        game.Host.RunFor(1.5f);
        Assert.All(game.Poles, pole => Assert.False(pole.Tick.Active || pole.Cross.Active || pole.Full.Active));
    }

    [Fact]
    public void The_guided_first_level_lets_only_the_bolt_under_the_hand_be_tapped_until_the_guided_move_is_made()
    {
        using var game = new NutBoltFixture(NutBoltLevels.All[0]);
        var (first, second) = (ColliderSwitcherHelp.Instance!.Hand1, ColliderSwitcherHelp.Instance.Hand2);
        Assert.True(first.Active && !second.Active);
        Assert.True(Vector2.Distance(first.Rect.OnScreen.Centre, OnScreen(game.Poles[0])) < 300);

        // Bolt 2 is out of turn both times it is tapped: first nothing gets picked, later bolt 0
        // stays picked. Only after the tap on bolt 1 can it be used freely.
        game.Tap(2);
        Assert.Null(game.Nuts.FirstPole);
        game.Tap(0);
        game.Host.RunFor(0.2f);
        game.Tap(2);
        Assert.Same(game.Poles[0], game.Nuts.FirstPole);
        Assert.True(second.Active && !first.Active);
        game.Tap(1);
        game.Settle();
        game.Move(2, 0);
        game.Host.RunUntil(() => GameManager.Instance!.Result is not null);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
    }
}
