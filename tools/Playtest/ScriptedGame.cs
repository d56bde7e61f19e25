using MiniGames.Core.Levels;

namespace Playtest;

/// <summary>A game of the collection with the scripted player that plays it.</summary>
internal sealed record ScriptedGame(GameDefinition Game, IScriptedPlayer Player)
{
    /// <summary>The bundle's name without blanks, as the command line takes it.</summary>
    public string Name => Game.BundleName.Replace(" ", "", StringComparison.Ordinal);

    /// <summary>How many levels it has.</summary>
    public int Levels => Game.Levels.Count;

    /// <summary>Plays the levels asked for and prints a line each; true when each ended as meant.</summary>
    public bool Play(PlayOptions options)
    {
        if (options.Lose && !Player.CanLose)
            return true;

        var asMeant = true;
        var levels = options.AllLevels ? Enumerable.Range(1, Levels) : [Math.Min(options.Level ?? 1, Levels)];
        foreach (var level in levels)
        {
            var (outcome, seconds) = LevelRun.Play(Game, Player, level, options);
            Console.WriteLine($"{Name} {level} {outcome.ToString().ToLowerInvariant()} {seconds:F1}");
            var meant = options.Lose ? LevelOutcome.Lost : Player.HasNoWin ? LevelOutcome.Played : LevelOutcome.Won;
            asMeant &= outcome == meant;
        }

        return asMeant;
    }
}
