/*
 * Builds the tool's commands: each factory declares its options, ties them to an action and
 * returns the command for the caller to run. Option values are read inside the action, once a
 * command line has been parsed. Results go to standard output and complaints to standard error.
 * The run and bench actions check their input before anything is played or measured, and turn a
 * refusal into exit code 1. Both get their games from Games.Select, which has already named the
 * unknown game when it returns null.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>The commands and their options.</summary>
internal static class Commands
{
    public static Command List()
    {
        var command = new Command("list", "A line a game: its name and its number of levels.");
        command.SetAction(_ =>
        {
            foreach (var game in Games.All)
                Console.WriteLine($"{game.Name} {game.Levels}");
            return 0;
        });
        return command;
    }

    public static Command Play()
    {
        var names = new Argument<string[]>("NAME") { Description = "Games to play; all when none is given.", Arity = ArgumentArity.ZeroOrMore };
        var level = new Option<int?>("--level") { Description = "The level to play, from 1." };
        var allLevels = new Option<bool>("--all-levels") { Description = "Plays every level." };
        var lose = new Option<bool>("--lose") { Description = "Plays to lose; games that cannot be lost are passed over." };
        var revive = new Option<bool>("--revive") { Description = "Plays to lose, takes the second chance the level offers, then plays to win." };
        var unaided = new Option<bool>("--unaided") { Description = "Plays without the rewarded help (power-ups, extra slots) that a player may take." };
        var seed = new Option<int>("--seed") { Description = "The seed of the run's randomness.", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames a second of the stepped clock.", DefaultValueFactory = _ => 60 };
        var shots = new Option<string?>("--shots") { Description = "Plays in the window and saves pictures to this folder." };
        var camera = new Option<string?>("--camera") { Description = "A picture or video file that stands in for the camera; the camera offer is accepted." };
        var command = new Command("run", "A scripted player plays; a line a level: NAME LEVEL won|lost|played|stuck SECONDS.")
        {
            names, level, allLevels, lose, revive, unaided, seed, fps, shots, camera,
        };
        command.SetAction(result =>
        {
            // A --level left out comes through as null rather than 0, which lets Problem tell it
            // from a level that was really given.
            if (Problem(result.GetValue(level), result.GetValue(allLevels), result.GetValue(fps)) is { } problem)
            {
                Console.Error.WriteLine(problem);
                return 1;
            }

            if (Games.Select(result.GetValue(names) ?? []) is not { } games)
                return 1;

            // One options object goes to all the games of the run, so what a level adds to it,
            // such as its pictures, adds up across games until the sheet is made below.
            var options = new PlayOptions(result.GetValue(level), result.GetValue(allLevels), result.GetValue(lose),
                result.GetValue(seed), result.GetValue(fps), result.GetValue(shots))
            { Revive = result.GetValue(revive), Unaided = result.GetValue(unaided), Camera = result.GetValue(camera) };
            var allAsMeant = true;
            // The &= operator evaluates its right side even when the left is already false, so the
            // remaining games are still played after one has gone wrong. With && they would be
            // skipped.
            foreach (var game in games)
                allAsMeant &= game.Play(options);
            // The sheet waits until the last game has been played, and is made whatever their
            // results, provided there is both a folder and a list of pictures.
            if (options is { ShotsFolder: { } folder, Pictures: { } pictures })
                Shots.Sheet(folder, pictures);
            return allAsMeant ? 0 : 1;
        });
        return command;
    }

    public static Command Bench()
    {
        var names = new Argument<string[]>("NAME") { Description = "Games to measure; all when none is given.", Arity = ArgumentArity.ZeroOrMore };
        var window = new Option<bool>("--window") { Description = "Also draws in the window and measures the frames." };
        // The upper end is not an error: GameBench clamps the level to the game's own range, so 99
        // for a game of 40 levels measures level 40.
        var level = new Option<int>("--level") { Description = "The level to measure, from 1.", DefaultValueFactory = _ => 1 };
        var fill = new Option<int>("--fill") { Description = "Fills the game's container with this many pieces before measuring (games with a container only)." };
        var camera = new Option<string>("--camera") { Description = "A picture or video file that stands in for the camera; a game played with the face then runs its detector." };
        var voice = new Option<bool>("--voice") { Description = "Plays by voice: the game's voice button, and a microphone that hears a steady tone." };
        var command = new Command("bench", "JSON, one object a game, the menu or its build tab: name, load_ms, update_ms_p99, bytes_per_frame.") { names, window, level, fill, camera, voice };
        command.SetAction(result =>
        {
            var asked = result.GetValue(names) ?? [];
            var engine = asked.Length == 0 || asked.Contains(EngineBench.Name, StringComparer.OrdinalIgnoreCase);
            // The bare command measures both menu targets. Once names are given, only the targets
            // among them are kept.
            string[] menus = asked.Length == 0 ? [MenuBench.Menu, MenuBench.Decoration] : [.. asked.Where(MenuBench.IsTarget)];
            string[] gameNames = [.. asked.Where(name => !name.Equals(EngineBench.Name, StringComparison.OrdinalIgnoreCase) && !MenuBench.IsTarget(name))];
            // Select reads an empty list as all games, so it must not be called when only the
            // engine or a menu was named. With "bench Engine", asked has one entry and gameNames
            // none, which gives an empty list of games; with plain "bench" both are empty and all
            // games are measured.
            if ((gameNames.Length == 0 && asked.Length > 0 ? [] : Games.Select(gameNames)) is not { } games)
                return 1;
            var pieces = result.GetValue(fill);
            // GameBench relies on a non-null result from Fills.For when pieces are asked for, so
            // one chosen game without a container refuses the whole command before measuring
            // starts. That includes --fill without names, which selects all games.
            if (pieces > 0 && games.FirstOrDefault(game => Fills.Fills.For(game.Game.Tag) is null) is { } empty)
            {
                Console.Error.WriteLine($"{empty.Name} has no container to fill.");
                return 1;
            }

            Console.WriteLine(Benchmark.Run(games, engine, menus, result.GetValue(window), result.GetValue(level), pieces, result.GetValue(camera), result.GetValue(voice)));
            return 0;
        });
        return command;
    }

    public static Command Monkey()
    {
        var minutes = new Option<double>("--minutes") { Description = "Game minutes of random play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The seed of the random player.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Random taps, drags and presses over the whole application.") { minutes, seed };
        command.SetAction(result => RandomPlay.Run(result.GetValue(minutes), result.GetValue(seed)));
        return command;
    }

    public static Command Tour()
    {
        var shots = new Option<string>("--shots") { Description = "The folder for the pictures.", Required = true };
        var stars = new Option<int>("--stars") { Description = "The stars the player has.", DefaultValueFactory = _ => 120 };
        var command = new Command("tour", "Walks the menu, the bases, the shop and the leaderboard in the window and keeps a picture of each.") { shots, stars };
        // The option is required, so the parser reports a missing --shots instead of running this
        // action; the null-forgiving mark rests on that.
        command.SetAction(result => MenuTour.Run(result.GetValue(shots)!, result.GetValue(stars)));
        return command;
    }

    public static Command Generate()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the set.", DefaultValueFactory = _ => Levels.PipesLevelGenerator.Seed };
        var command = new Command("generate-pipes", "Writes the pipes levels from a seed into the game's data file.") { seed };
        command.SetAction(result =>
        {
            // The path is relative to the current directory, so the command has to be started from
            // the folder that holds src. An existing file there is overwritten whole.
            var path = Path.Combine("src", "MiniGames", MiniGames.Games.Puzzle.ConnectPipes.LevelGroups.FilePath);
            File.WriteAllText(path, Levels.PipesLevelGenerator.ToJson(Levels.PipesLevelGenerator.Generate(result.GetValue(seed))));
            Console.WriteLine(path);
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The first matching arm wins, so --level 0 with --all-levels gets the message about giving
    /// both. A null level matches neither of the first two patterns and passes. The lower bound on
    /// fps matters because LevelRun steps its clock by 1 / fps: 60 gives about 0.0167 s, while 0
    /// would give an infinite step.
    /// </summary>
    private static string? Problem(int? level, bool allLevels, int fps) => (level, allLevels, fps) switch
    {
        ({ }, true, _) => "Give either --level or --all-levels.",
        ( < 1, _, _) => "--level counts from 1.",
        (_, _, < 1 or > 1000) => "--fps must lie between 1 and 1000.",
        _ => null,
    };
}
