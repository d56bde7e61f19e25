/*
 * Runs the catalogue's games through LevelRun.Play with their scripted players: played well,
 * played to lose, and revived after a loss. The theories receive only names and level numbers
 * taken from Playtest.Games.All, and Game finds the entry again, so a new game is covered as soon
 * as it is in the catalogue.
 */
using Playtest;

namespace MiniGames.Tests.Games;

/// <summary>Every game of the catalogue, played by its scripted player through the whole level framework.</summary>
public sealed class EveryGameTests
{
    public static TheoryData<string, int> Levels()
    {
        var data = new TheoryData<string, int>();
        foreach (var game in Playtest.Games.All)
        {
            // Levels are numbered from 1, so the last number is included.
            for (var level = 1; level <= game.Levels; level++)
                data.Add(game.Name, level);
        }

        return data;
    }

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var game in Playtest.Games.All)
            data.Add(game.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_won_by_its_scripted_player(string name, int level)
    {
        var game = Game(name);

        var (outcome, _) = LevelRun.Play(game.Game, game.Player, level, new PlayOptions(level, false, false, Seed: level, Fps: 60, null));

        // A game without a win can only be expected to be played through.
        Assert.Equal(game.Player.HasNoWin ? LevelOutcome.Played : LevelOutcome.Won, outcome);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_game_that_can_be_lost_is_lost_when_played_badly(string name)
    {
        var game = Game(name);
        // A game that cannot be lost passes here without being played.
        if (!game.Player.CanLose)
            return;

        var (outcome, _) = LevelRun.Play(game.Game, game.Player, 1, new PlayOptions(1, false, true, Seed: 3, Fps: 60, null));

        Assert.Equal(LevelOutcome.Lost, outcome);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_level_that_offers_a_second_chance_is_won_after_taking_it(string name)
    {
        var game = Game(name);
        if (!game.Player.CanLose || game.FirstLevelWithSecondChance() is not { } level)
            return;

        var options = new PlayOptions(level, false, false, Seed: 5, Fps: 60, null) { Revive = true };
        var (outcome, _) = LevelRun.Play(game.Game, game.Player, level, options);

        // The win must come with exactly one second chance used; a win without one would not test
        // the revival.
        Assert.Equal((LevelOutcome.Won, 1), (outcome, options.SecondChances));
    }

    /// <summary>
    /// Single throws on a missing or repeated name, so names in the catalogue must be unique.
    /// </summary>
    private static ScriptedGame Game(string name) => Playtest.Games.All.Single(game => game.Name == name);
}
