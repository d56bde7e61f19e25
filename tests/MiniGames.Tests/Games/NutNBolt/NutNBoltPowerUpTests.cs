/*
 * Presses the undo and spare bolt buttons on written boards, alone, during deliveries and in a
 * long burst of taps. Undo works from the list of moves the tools keep, and the spare bolt is the
 * last pole, inactive until its first use, which Board shows as a dash. Settle waits for flights,
 * undos and a spare bolt on its way in, so results are read after it unless a test looks at the
 * state in between. AssertWhole then checks that every nut sits once on the bolt it belongs to.
 */
using MiniGames.Games.Puzzle.NutNBolt;
using static MiniGames.Tests.Games.NutNBolt.NutBoltFixture;

namespace MiniGames.Tests.Games.NutNBolt;

/// <summary>Undo and the spare bolt: what they give, what they cost, and that nothing in flight gets lost by them.</summary>
public sealed class NutNBoltPowerUpTests
{
    [Fact]
    public void Undo_flies_a_move_back_last_nut_first_and_ignores_taps_until_it_is_over()
    {
        using var game = new NutBoltFixture(Written(["GRRR", "", "YY"]));
        // Taken before the move, top nut first, which is the order in which the nuts leave.
        List<RingMovement> moved = [.. game.Poles[0].Rings.Skip(1).Reverse()];
        game.Move(0, 1);

        game.TapButton(game.Hud.Undo);
        var order = new List<RingMovement>();
        // Notes each nut on the first frame it is seen flying, which gives the order of the
        // flights back.
        for (var t = 0f; t < 1.2f; t += game.Host.FrameTime)
        {
            order.AddRange(moved.Where(ring => ring.InFlight && !order.Contains(ring)));
            game.Host.Step();
        }

        game.Tap(2);
        Assert.Null(game.Nuts.FirstPole);
        game.Settle();

        // The nut that left last comes back first, so the old top nut lands last and is on top
        // again.
        Assert.Equal([moved[2], moved[1], moved[0]], order);
        Assert.Equal(["GRRR", "", "YY"], game.Board());
        Assert.Equal(moved[0], game.Poles[0].Rings[^1]);
        Assert.Equal(0, game.Tools.ReverseCount);
        game.AssertWhole(6);
        game.Tap(2);
        Assert.Same(game.Poles[2], game.Nuts.FirstPole);
    }

    [Fact]
    public void Undo_with_nothing_to_take_back_keeps_its_count()
    {
        using var game = new NutBoltFixture(Written(["GR", "", "YY"]));

        // No move has been made, so the press costs nothing and the count stays at 1.
        game.TapButton(game.Hud.Undo);
        game.Settle();

        Assert.Equal(1, game.Tools.ReverseCount);
        Assert.Equal(["GR", "", "YY"], game.Board());
    }

    [Fact]
    public void At_a_count_of_0_each_button_offers_an_advert_that_grants_its_power_up_without_a_count()
    {
        using var game = new NutBoltFixture(Written(["GRR", "", "YY"], spare: true), undo: 0, newPole: 0);
        Assert.True(game.Hud.Undo.ForAdvert.Active && game.Hud.Spare.ForAdvert.Active);
        game.Move(0, 1);

        game.TapButton(game.Hud.Undo);
        game.WatchAd();
        game.Settle();
        // The dash is the spare bolt, still out of play; after the second advert it turns into an
        // empty string, a bolt in play without nuts.
        Assert.Equal(["GRR", "", "YY", "-"], game.Board());

        game.TapButton(game.Hud.Spare);
        game.WatchAd();
        game.Settle();
        Assert.Equal(["GRR", "", "YY", ""], game.Board());
        Assert.Equal((0, 0), (game.Tools.ReverseCount, game.Tools.NewPoleCount));
    }

    [Fact]
    public void The_spare_bolt_waits_for_a_lifted_nut_to_be_lowered_and_comes_in_with_one_slot_then_grows_a_slot_a_use()
    {
        using var game = new NutBoltFixture(Written(["GR", "BR", "YY"], spare: true), newPole: 9);
        game.Tap(0);
        game.Host.RunFor(0.3f);

        // With a nut lifted, the press first puts it back, so right after it nothing is picked and
        // the spare bolt is still inactive. It comes in while Settle runs.
        game.TapButton(game.Hud.Spare);
        Assert.Null(game.Nuts.FirstPole);
        Assert.False(game.Poles[3].Object.Active);
        game.Settle();

        var spare = game.Poles[3];
        Assert.True(spare.Object.Active);
        Assert.Equal(1, spare.PoleCount);
        Assert.Equal(8, game.Tools.NewPoleCount);
        // Three bolts have become four, so the old ones must have moved to the places of a
        // four-bolt layout as well.
        var places = NutBoltLayout.Places(4);
        Assert.All(game.Poles.Select((pole, i) => (pole, i)), entry => Assert.Equal(places[entry.i], entry.pole.Transform.Position));
        game.Move(0, 3);
        Assert.Equal("R", game.Board()[3]);

        for (var use = 0; use < 3; use++)
            game.TapButton(game.Hud.Spare);
        // The first use brought the bolt with one slot and took the count from 9 to 8. Three more
        // add a slot each: four slots, five uses left.
        Assert.Equal((4, 5), (spare.PoleCount, game.Tools.NewPoleCount));
        game.AssertWhole(6);
    }

    [Fact]
    public void A_spare_bolt_press_that_adds_nothing_keeps_its_count()
    {
        using var game = new NutBoltFixture(Written(["GR", "", "YY"], spare: true), newPole: 9);
        game.TapButton(game.Hud.Spare);
        game.Settle();
        // Together with the first press these bring the bolt to its four slots and the count from
        // 9 to 5. The press after them has nothing left to add.
        for (var use = 0; use < 3; use++)
            game.TapButton(game.Hud.Spare);
        Assert.Equal(5, game.Tools.NewPoleCount);

        game.TapButton(game.Hud.Spare);

        Assert.Equal(5, game.Tools.NewPoleCount);
        Assert.Equal(4, game.Poles[3].PoleCount);
    }

    [Fact]
    public void A_level_without_a_spare_bolt_keeps_its_undo_and_its_markers()
    {
        using var game = new NutBoltFixture(Written(["GR", "", "YY"], training: true));
        Assert.False(game.Hud.Spare.Root.Active);

        game.Tap(0);
        // R is lifted here: the empty bolt 1 takes it and YY does not, so the markers work without
        // a spare bolt in the level.
        Assert.True(game.Poles[1].Tick.Active && game.Poles[2].Cross.Active);
        game.Host.RunFor(0.2f);
        game.Tap(1);
        game.Settle();
        game.TapButton(game.Hud.Undo);
        game.Settle();

        Assert.Equal(["GR", "", "YY"], game.Board());
        Assert.Equal(3, game.Poles.Count);
    }

    [Fact]
    public void An_undo_during_the_delivery_it_takes_back_lands_every_nut_home()
    {
        using var game = new NutBoltFixture(Written(["GRRR", "", "YY"]));
        game.Tap(0);
        game.Host.RunFor(0.2f);
        game.Tap(1);
        // Short enough that the three nuts are still being delivered when undo is pressed, as the
        // next assert confirms.
        game.Host.RunFor(0.25f);
        Assert.True(game.Poles[1].Receving);

        game.TapButton(game.Hud.Undo);
        game.Settle();

        Assert.Equal(["GRRR", "", "YY"], game.Board());
        game.AssertWhole(6);
    }

    [Fact]
    public void A_delivery_completes_its_bolt_even_when_another_bolt_completed_and_wiped_the_moves_meanwhile()
    {
        using var game = new NutBoltFixture(Written(["BRRR", "R", "YYY", "Y", "BBB"]));
        game.Tap(0);
        game.Host.RunFor(0.2f);
        game.Tap(1);
        // Bolt 1 is still receiving three R nuts when this second move starts. Its single Y
        // arrives sooner, completes bolt 2 and clears the move list, and bolt 1 must still notice
        // that it is full.
        game.Tap(3);
        game.Host.RunFor(0.2f);
        game.Tap(2);
        game.Host.RunUntil(() => game.Poles[2].Completed);
        Assert.True(game.Poles[1].Receving);
        Assert.Empty(game.Tools.Transfer.StackList);

        game.Settle();

        Assert.True(game.Poles[1].Completed);
        Assert.Equal(["B", "RRRR", "YYYY", "", "BBB"], game.Board());
    }

    [Fact]
    public void Taps_as_fast_as_frames_allow_on_bolts_and_buttons_never_lose_or_double_a_nut()
    {
        var level = NutBoltLevels.All.First(level => level is { Hidden: true, Spare: true, Bars.Length: > 0 });
        using var game = new NutBoltFixture(level, undo: 50, newPole: 50);
        var nuts = game.Poles.Sum(pole => pole.Rings.Count);
        var start = game.Board();
        var state = 12345u;

        for (var frame = 0; frame < 1500; frame++)
        {
            // The fixed start value makes each run press the same sequence. The unsigned product
            // wraps around, and the shift by 8 leaves a number that fits a positive int, so the
            // remainder is a valid pick.
            state = state * 1664525 + 1013904223;
            // Picks below the bolt count are bolts; the two after them are undo and the spare
            // button.
            var pick = (int)(state >> 8) % (game.Poles.Count + 2);
            game.Host.Run.Draw(new DrawList());
            var point = pick < game.Poles.Count ? OnScreen(game.Poles[pick])
                : (pick == game.Poles.Count ? game.Hud.Undo : game.Hud.Spare).Root.Rect.OnScreen.Centre;
            game.Host.Run.Input.Press(point);
            game.Host.Run.Input.Release(point);
            game.Host.Step();
            if (frame % 100 == 0)
                game.AssertWhole(nuts);
        }

        game.Settle(limit: 30);
        game.AssertWhole(nuts);
        // These two asserts keep the test from passing on a run in which no tap had any effect.
        Assert.NotEqual(start, game.Board());
        Assert.True(game.Tools.ReverseCount < 50 && game.Tools.NewPoleCount < 50, "the buttons were never pressed");
    }
}
