/*
 * Registers a command whose action deletes a folder's old level packages, then replays each figure
 * generated from the seed as clicks on a LevelCreator and exports the result.
 */
using System.CommandLine;

namespace Playtest.OneLine;

/// <summary>Writes One Line's level texts from a seed, through the authoring tool.</summary>
internal static class OneLineLevels
{
    /// <summary>The seed the shipped levels were made with.</summary>
    public const int ShippedSeed = 20_261_229;

    public static Command Command()
    {
        var folder = new Argument<string>("folder") { Description = "The game's data folder; its Package_N folders are made anew." };
        var seed = new Option<int>("--seed") { Description = "The seed of the figures.", DefaultValueFactory = _ => ShippedSeed };
        var command = new Command("oneline-levels", "Makes One Line's 6 x 50 level texts.") { folder, seed };
        command.SetAction(result =>
        {
            Write(result.GetValue(folder)!, result.GetValue(seed));
            return 0;
        });
        return command;
    }

    public static void Write(string folder, int seed)
    {
        // ExportLevel refuses a path that exists, so old packages must go first; a missing folder
        // leaves nothing to delete.
        foreach (var old in Directory.Exists(folder) ? Directory.GetDirectories(folder, "Package_*") : [])
            Directory.Delete(old, recursive: true);

        foreach (var (stage, level, figure) in FigureGenerator.All(seed))
        {
            // A creator keeps its pen position and lines, so each level needs a new one.
            var creator = new LevelCreator(folder);
            for (var i = 0; i < figure.Trail.Length; i++)
            {
                creator.ClickDot(figure.Trail[i]);
                // The first click draws nothing, so click 1 draws step 0. SetOneWay toggles only
                // the newest line, hence before the next click.
                if (i > 0 && figure.OneWaySteps.Contains(i - 1))
                    creator.SetOneWay();
            }

            creator.ExportLevel(stage, level);
        }
    }
}
