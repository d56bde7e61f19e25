using System.Globalization;
using MiniGames.Games.Puzzle.OneLine;

namespace Playtest.OneLine;

/// <summary>
/// The authoring tool of the figures: each click on a dot draws a line from the dot clicked before, and the last
/// line can be made one-way. Exporting merges the lines that join the same two dots into one line drawn several
/// times and writes the level text; an existing level is never overwritten.
/// </summary>
internal sealed class LevelCreator(string resourcesRoot)
{
    private readonly List<Ways> _lines = [];
    private int? _at;

    /// <summary>What the tool said last.</summary>
    public string Message { get; private set; } = "";

    /// <summary>The lines drawn so far, in order.</summary>
    public IReadOnlyList<Ways> Lines => _lines;

    /// <summary>A click on a grid point: the first sets the pen down, each later one draws a line to it.</summary>
    public void ClickDot(int gridPoint)
    {
        if (_at is { } from && from != gridPoint)
        {
            _lines.Add(new Ways
            {
                StartingGridPosition = from,
                EndGridPositon = gridPoint,
                SolutionPosition = _lines.Count + 1,
                PathTag = 1,
                Direction = 1,
                Solutions = "",
            });
        }

        _at = gridPoint;
    }

    /// <summary>Makes the last line one-way, or two-way again; refused when another line joins its dots the other way.</summary>
    public bool SetOneWay()
    {
        if (_lines.Count == 0)
            return false;
        var last = _lines[^1];
        var against = _lines.Take(_lines.Count - 1)
            .Any(line => line.StartingGridPosition == last.EndGridPositon && line.EndGridPositon == last.StartingGridPosition);
        if (against)
        {
            Say("Can not set one way for this line");
            return false;
        }

        _lines[^1] = last with { Direction = last.IsOneWay ? 1 : 2 };
        return true;
    }

    /// <summary>Writes the level text of a package and level; false if that level exists already.</summary>
    public bool ExportLevel(int package, int level)
    {
        var path = Path.Combine(resourcesRoot, LevelText.PathOf(package, level) + ".json");
        if (File.Exists(path))
        {
            Say("Level exists. Please delete it before exporting");
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, LevelText.Format(Merged()));
        Say("Done");
        return true;
    }

    /// <summary>The lines with those that join the same two dots merged into the first of them.</summary>
    public List<Ways> Merged()
    {
        List<Ways> merged = [];
        foreach (var line in _lines)
        {
            var index = merged.FindIndex(kept => Joins(kept, line));
            if (index < 0)
            {
                merged.Add(line);
                continue;
            }

            var kept = merged[index];
            var first = kept.PathTag == 1 ? Step(kept.SolutionPosition, true) : kept.Solutions;
            var next = Step(line.SolutionPosition, line.StartingGridPosition == kept.StartingGridPosition);
            merged[index] = kept with
            {
                PathTag = kept.PathTag + 1,
                Direction = kept.IsOneWay || line.IsOneWay ? 2 : 1,
                Solutions = first + "," + next,
            };
        }

        return merged;
    }

    private static bool Joins(Ways a, Ways b) =>
        (a.StartingGridPosition == b.StartingGridPosition && a.EndGridPositon == b.EndGridPositon) ||
        (a.StartingGridPosition == b.EndGridPositon && a.EndGridPositon == b.StartingGridPosition);

    private static string Step(int step, bool fromStart) => step.ToString(CultureInfo.InvariantCulture) + (fromStart ? "_s" : "_o");

    private void Say(string message)
    {
        Message = message;
        Console.WriteLine(message);
    }
}
