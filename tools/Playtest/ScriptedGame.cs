using MiniGames.Core.Levels;

namespace Playtest;

/// <summary>A game of the collection with the scripted player that plays it.</summary>
internal sealed record ScriptedGame(GameDefinition Game, IScriptedPlayer Player)
{
    /// <summary>The bundle's name without blanks, as the command line takes it.</summary>
    public string Name => Game.BundleName.Replace(" ", "", StringComparison.Ordinal);

    /// <summary>How many levels it has.</summary>
    public int Levels => Game.Levels.Count;

    /// <summary>The first level, from 1, whose fail panel offers a second chance; null when none does.</summary>
    public int? FirstLevelWithSecondChance()
    {
        using var host = new HeadlessHost(1, typeof(MiniGames.Game).Assembly);
        for (var i = 0; i < Levels; i++)
        {
            var template = Game.Levels[i]();
            var settings = template.Get<MiniGames.Core.Level>().Settings;
            template.Destroy();
            if (settings.HasRevive || settings.FailOption != MiniGames.Core.LevelFailOptions.Skip)
                return i + 1;
        }

        return null;
    }

    /// <summary>Plays the levels asked for and prints a line each; true when each ended as meant.</summary>
    public bool Play(PlayOptions options)
    {
        if ((options.Lose || options.Revive) && !Player.CanLose)
            return true;

        if (Player is ITakesHelp helped)
            helped.UsesHelp = !options.Unaided;
        var asMeant = true;
        var levels = options.AllLevels ? Enumerable.Range(1, Levels) : [Math.Min(options.Level ?? 1, Levels)];
        foreach (var level in levels)
        {
            var chancesBefore = options.SecondChances;
            var (outcome, seconds) = LevelRun.Play(Game, Player, level, options);
            var revived = options.SecondChances > chancesBefore ? " revived" : "";
            var aided = Player is ITakesHelp { HelpsUsed: > 0 } ? " aided" : "";
            Console.WriteLine($"{Name} {level} {outcome.ToString().ToLowerInvariant()} {seconds:F1}{revived}{aided}");
            var meant = options.Lose ? LevelOutcome.Lost : Player.HasNoWin ? LevelOutcome.Played : LevelOutcome.Won;
            asMeant &= outcome == meant;
        }

        return asMeant;
    }
}
