/*
 * Plays the card runner and the monster runner headlessly and checks gates, value changes,
 * steering and the final fight. Tests enter a level through Start, which also taps to begin, or
 * through Halted, which then stops the runner so that values change only when the test changes
 * them. Most then call a manager directly and run the host on, because swaps and flourishes take
 * time to play out. Fights are begun by Finish or by ThrowCard, and their result is read from
 * GameManager.
 */
using MiniGames.Core;
using MiniGames.Core.Levels;
using MiniGames.Games.Arcade.Runner;
using Playtest;

namespace MiniGames.Tests.Games.Runner;

/// <summary>Both runners' rules, on their real levels and on small levels made to show one thing.</summary>
public sealed class RunnerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no level or value carries over
    /// from one case to the next.
    /// </summary>
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<bool, int> EveryLevel()
    {
        // Level numbers start at 1, as LevelRun.Enter takes them, and the flag picks the game:
        // true for cards, false for monsters.
        var levels = new TheoryData<bool, int>();
        for (var i = 1; i <= RunnerGame.CardBattle.Levels.Count; i++)
            levels.Add(true, i);
        for (var i = 1; i <= RunnerGame.BrainRotRace.Levels.Count; i++)
            levels.Add(false, i);
        return levels;
    }

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_runner_left_to_run_straight_on_loses_the_fight(bool cards, int level)
    {
        Start(cards ? RunnerGame.CardBattle : RunnerGame.BrainRotRace, level);

        // Nothing touches the pointer after the starting tap, so the runner meets just the gates
        // that lie straight ahead.
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 60);

        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
    }

    [Fact]
    public void A_gate_pair_acts_once_through_the_side_the_runner_is_on()
    {
        var cards = Start(RunnerGame.CardBattle, 1).Find<CardsManager>()!;
        var gate = Gates().First();
        // A negative X puts the card on the left half of the pair. Its Z is kept, since the check
        // is called by hand and does not wait for the runner to arrive.
        cards.MainCard.Transform.Position = new(-1.4f, 0, cards.MainCard.Transform.Position.Z);

        gate.CheckForGate();
        // The second call must change nothing: the pair remembers the side passed, and the value
        // stays at what one pass gave.
        gate.CheckForGate();

        Assert.Equal(10, cards.CardValue);
        Assert.False(gate.LeftGate.Active);
        Assert.True(gate.RightGate.Active);
        Assert.Equal(true, gate.PassedLeft);
    }

    [Fact]
    public void A_card_keeps_zero_when_the_label_goes_below_it_and_stays_on_screen_until_a_real_tier()
    {
        var cards = Halted(RunnerGame.CardBattle, 1).Find<CardsManager>()!;
        var label = cards.ValueManager!;
        // UpdateCardValue sets the value and does not add to it: 30 followed by -30 leaves the
        // label at -30, not at 0.
        cards.UpdateCardValue(30);
        _host.RunFor(2);
        var shown = cards.CurrentCard;

        cards.UpdateCardValue(-30);
        _host.RunFor(2);

        // Three numbers part ways here: the label shows the raw -30, the card's own value stops at
        // 0, and the tier index is -1. With no tier to show, the A card from before stays.
        Assert.Equal((-30, 0, -1), (label.CurrentValue, cards.CardValue, cards.CurrentCardIndex));
        Assert.Same(shown, cards.CurrentCard);
        Assert.Equal(CardRarity.A, shown!.Rarity);

        cards.UpdateCardValue(12);
        _host.RunFor(2);
        Assert.Equal(CardRarity.B, cards.CurrentCard!.Rarity);
    }

    [Fact]
    public void A_tier_change_swaps_the_card_at_the_top_of_its_flourish()
    {
        var cards = Halted(RunnerGame.CardBattle, 1).Find<CardsManager>()!;
        cards.UpdateCardValue(50);

        // After a tenth of a second the flourish is still running and the old card is still up.
        // The swap comes later within the tween, which must also bring the holder back to its full
        // scale.
        _host.RunFor(0.1f);
        Assert.Equal(CardRarity.C, cards.CurrentCard!.Rarity);
        Assert.True(Tween.IsRunningOn(cards.CardHolder.Transform));
        _host.RunFor(2);
        Assert.Equal(CardRarity.AA, cards.CurrentCard!.Rarity);
        Assert.Equal(Vector3.One, cards.CardHolder.Transform.LocalScale);
    }

    [Theory]
    [InlineData(4, true, CardRarity.AAA)]
    [InlineData(0, false, CardRarity.C)]
    public void A_swap_gate_gives_its_card_and_that_card_s_value(int tier, bool good, CardRarity rarity)
    {
        var cards = Halted(RunnerGame.CardBattle, 1).Find<CardsManager>()!;
        cards.UpdateCardValue(30);
        _host.RunFor(2);

        // Starting from 30, an A card, one case goes up and the other down, so the swap is seen to
        // replace the value whichever way it goes. Card and label must both end on the CardValues
        // entry of the tier.
        cards.UpdateCard(tier, good);
        _host.RunFor(2);

        Assert.Equal(rarity, cards.CurrentCard!.Rarity);
        Assert.Equal(RunnerLevels.CardValues[tier], cards.CardValue);
        Assert.Equal(RunnerLevels.CardValues[tier], cards.ValueManager!.CurrentValue);
    }

    [Fact]
    public void A_swap_to_the_card_already_held_still_plays_the_flourish()
    {
        var cards = Halted(RunnerGame.CardBattle, 1).Find<CardsManager>()!;

        // Tier 0 is the C card a level begins with, so no card changes. One step is enough, as
        // only the start of the tween is checked.
        cards.UpdateCard(0, isGood: true);
        _host.Step();

        Assert.True(Tween.IsRunningOn(cards.CardHolder.Transform));
    }

    [Fact]
    public void A_monster_keeps_a_negative_value_and_its_look_until_the_value_reaches_a_kind_again()
    {
        var monsters = Halted(RunnerGame.BrainRotRace, 1).Find<MonstersManager>()!;
        monsters.UpdateMonsterValue(12);
        _host.RunFor(1);
        var flyer = monsters.CurrentMonster;

        // From 12, the subtraction gives -8 and the multiplication -24. Unlike the card's value
        // this one is not held at zero; if it were, the second gate would give 0.
        monsters.UpdateMonsterValue(GateMath.Apply(Operation.Subtraction, 20, monsters.MonsterValue));
        monsters.UpdateMonsterValue(GateMath.Apply(Operation.Multiply, 3, monsters.MonsterValue));
        _host.RunFor(1);

        Assert.Equal((-24, -1), (monsters.MonsterValue, monsters.CurrentMonsterIndex));
        Assert.Same(flyer, monsters.CurrentMonster);
        Assert.Equal(Vector3.One, flyer!.Transform.LocalScale);

        // A value of 1 reaches a kind again, so the monster changes, and the value label must move
        // over to the holder of the new one.
        monsters.UpdateMonsterValue(1);
        _host.RunFor(1);
        Assert.Equal(MonsterType.Mob, monsters.CurrentMonster!.Type);
        Assert.Same(monsters.CurrentMonster.ValueHolder, monsters.ValueManager.Transform.Parent);
    }

    /// <summary>
    /// Each level is tried with one value that wins and one that loses. On the first monster level
    /// these are 5 and 4, so the turning point lies right between them.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 10, LevelFinishedReason.Win)]
    [InlineData(true, 1, 0, LevelFinishedReason.Die)]
    [InlineData(true, 2, 30, LevelFinishedReason.Win)]
    [InlineData(true, 2, 24, LevelFinishedReason.Die)]
    [InlineData(false, 1, 5, LevelFinishedReason.Win)]
    [InlineData(false, 1, 4, LevelFinishedReason.Die)]
    [InlineData(false, 3, 25, LevelFinishedReason.Win)]
    [InlineData(false, 3, 12, LevelFinishedReason.Die)]
    public void The_stronger_side_wins_the_fight_and_a_tie_loses(bool cards, int level, int value, LevelFinishedReason result)
    {
        var session = Halted(cards ? RunnerGame.CardBattle : RunnerGame.BrainRotRace, level);
        // Find gives null for the manager the level does not have, so the monsters are used when
        // there are no cards. The cast gives both sides of the ?? one type, and the rest of the
        // test serves both games.
        var runner = (IGateRunner?)session.Find<CardsManager>() ?? session.Find<MonstersManager>()!;
        runner.TakeValue(value);
        // Lets the change of card or monster play out before the fight starts.
        _host.RunFor(1.5f);

        Finish();
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 10);

        Assert.Equal(result, GameManager.Instance!.Result);
        var ending = session.Find<FightEnding>()!;
        Assert.Equal(result == LevelFinishedReason.Win, ending.Won);
        Assert.Equal(result == LevelFinishedReason.Win, ending.WinText.Active);
        Assert.Equal(result != LevelFinishedReason.Win, ending.LoseText.Active);
    }

    [Fact]
    public void A_card_fight_set_to_be_won_is_won_whatever_the_cards()
    {
        var session = Halted(RunnerGame.CardBattle, 8);
        var cards = session.Find<CardsManager>()!;
        var ending = session.Find<CardEndingManager>()!;
        // A second ending on the same object shares the enemy card, camera and texts of the first
        // and differs in AlwaysWin. The player's card keeps its starting value, so the win cannot
        // come from a gate.
        var rigged = ending.Object.Add(new CardEndingManager
        {
            Manager = cards,
            EnemyCard = ending.EnemyCard,
            EnemyLosePoint = ending.EnemyLosePoint,
            EndCam = ending.EndCam,
            AlwaysWin = true,
            FightingFX = ending.FightingFX,
            WinText = ending.WinText,
            LoseText = ending.LoseText,
        });

        // The player's card is thrown before the ending answers. Both calls are made directly,
        // without the finish line, so that the rigged ending is the one that runs.
        cards.ThrowCard();
        rigged.ThrowCard();
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 10);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.Same(ending.EnemyLosePoint, ending.EnemyCard.Transform.Parent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_steers_the_runner_but_never_off_the_lane(bool cards)
    {
        var session = Start(cards ? RunnerGame.CardBattle : RunnerGame.BrainRotRace, 1);
        // The gates' manager gives the runner in either game, so the test needs no branch of its
        // own for cards and monsters.
        var runner = Gates().First().Manager.Runner;
        var centre = MiniGames.Engine.Screen.Centre;

        session.Press(centre);
        // Twenty moves of 12 pixels bring the finger 240 to the right, enough to steer the runner
        // clearly off the middle.
        for (var i = 1; i <= 20; i++)
        {
            session.Move(centre + new Vector2(12 * i, 0));
            _host.Step();
        }

        Assert.InRange(runner.Position.X, 0.5f, 2.3f);
        // The drag goes on from 240, so the finger does not jump, and ends 2640 pixels from where
        // it began. However far it goes, X stops at 2.3.
        for (var i = 1; i <= 60; i++)
        {
            session.Move(centre + new Vector2(240 + 40 * i, 0));
            _host.Step();
        }

        Assert.Equal(2.3f, runner.Position.X, 3);
        session.Release(centre);
    }

    [Fact]
    public void A_monster_straightens_up_once_the_finger_is_lifted()
    {
        var session = Start(RunnerGame.BrainRotRace, 1);
        var monster = session.Find<MonstersManager>()!.MainMonster;
        var centre = MiniGames.Engine.Screen.Centre;
        session.Press(centre);
        for (var i = 1; i <= 6; i++)
        {
            session.Move(centre + new Vector2(-30 * i, 0));
            _host.Step();
        }

        // Read before the release, while the finger's 180 pixels to the left still turn the
        // monster. The angle left a second later is measured against it.
        var turned = MathF.Abs(monster.DesireAngle.Y);
        session.Release(centre);
        _host.RunFor(1);

        Assert.True(turned > 5, $"turned {turned}");
        Assert.True(MathF.Abs(monster.DesireAngle.Y) < turned / 10, $"still {monster.DesireAngle.Y}");
    }

    [Fact]
    public void Mud_halves_the_speed_for_a_while_and_then_it_comes_back()
    {
        var monster = Start(RunnerGame.BrainRotRace, 1).Find<MonstersManager>()!.MainMonster;

        // The slow-down is set for one second, so the first check, at 0.5, falls inside it and the
        // second, at 1.5, after it. TempSpeed holds the full speed that returns.
        monster.SlowTimer = 1;
        _host.RunFor(0.5f);
        Assert.Equal(monster.TempSpeed / 2, monster.ForwordSpeed, 3);
        _host.RunFor(1);
        Assert.Equal(monster.TempSpeed, monster.ForwordSpeed, 3);
    }

    private PlaySession Start(GameDefinition game, int level)
    {
        var session = LevelRun.Enter(_host, game, level);
        session.Tap(MiniGames.Engine.Screen.Centre);
        // Gives the level a moment after the tap, so that play is under way when the caller takes
        // over.
        _host.RunFor(0.3f);
        return session;
    }

    // A level whose runner stands still at the start, so that no gate acts but those a test calls.
    private PlaySession Halted(GameDefinition game, int level)
    {
        var session = Start(game, level);
        // Both games' runners are found as a LaneMovement, so one lookup stops either of them.
        var runner = session.Find<LaneMovement>()!;
        runner.ForwordSpeed = 0;
        return session;
    }

    // The runner crosses the finish line, as its trigger tells it.
    private static void Finish()
    {
        var level = GameManager.Level!.Object;
        // The trigger is called by hand with the runner's own collider, because a halted runner
        // would not reach the line.
        var runner = level.FindBelow<LaneMovement>()!.Object.Get<BoxCollider>();
        level.AllBelow<MiniGames.Core.Behaviours.ActionOnTriggerExtended>().First(trigger => trigger.Object.Name == "Finish line")
            .OnTriggerEnter(runner);
    }

    /// <summary>
    /// Sorted by Z, so that First() is the gate with the lowest Z, whatever order the scene tree
    /// lists them in.
    /// </summary>
    private static List<CardGate> Gates() =>
        [.. GameManager.Level!.Object.AllBelow<CardGate>().OrderBy(gate => gate.Transform.Position.Z)];
}
