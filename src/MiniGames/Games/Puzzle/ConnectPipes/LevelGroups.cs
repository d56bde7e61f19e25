using System.Collections;
using System.Text.Json;
using MiniGames.Core;
using MiniGames.Core.Content;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// Every pack of levels in play order. The shipped set is read once; a level whose text is damaged (a dot off the
/// board, two dots on one cell, a colour missing from the palette, solution pipes that do not fill the board) is
/// left out with a warning, and if nothing playable is left the one built-in level stands in, so the game always has
/// a level it can be won on.
/// </summary>
public sealed class LevelGroups : IEnumerable<LevelGroup>
{
    /// <summary>Where the shipped set lies.</summary>
    public const string FilePath = "Games/Puzzle/ConnectPipes/Data/LevelGroups.json";

    /// <summary>The smallest and the largest board the game lays out.</summary>
    public const int MinGrid = 2, MaxGrid = 12;

    [Cache]
    private static readonly JsonSerializerOptions Options = new() { AllowTrailingCommas = true, MaxDepth = 16 };

    [Cache]
    private static LevelGroups? _shipped;

    /// <summary>The packs, in play order.</summary>
    public IReadOnlyList<LevelGroup> Groups { get; init; } = [];

    /// <summary>The shipped set.</summary>
    public static LevelGroups Default => _shipped ??= Parse(GameFiles.ReadText(FilePath), ColorGroup.Default.Count);

    /// <summary>A level to fall back on: small, and winnable by joining each pair straight across.</summary>
    public static Level Fallback { get; } = new(1, 3,
    [
        new([new(0, 0), new(1, 0), new(2, 0)], 0),
        new([new(0, 1), new(1, 1), new(2, 1)], 1),
        new([new(0, 2), new(1, 2), new(2, 2)], 2),
    ]);

    /// <summary>Reads a set's text, keeping only the levels that can be played; never null, never empty.</summary>
    public static LevelGroups Parse(string? json, int colours)
    {
        List<LevelGroup> read = [];
        try
        {
            if (!string.IsNullOrWhiteSpace(json) && JsonSerializer.Deserialize<LevelFile>(json, Options) is { } file)
                read = [.. file.ToGroups()];
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning("The pipes levels could not be read: " + exception.Message);
        }

        List<LevelGroup> groups = [];
        foreach (var group in read)
        {
            List<Level> levels = [];
            foreach (var level in group)
            {
                if (IsPlayable(level, colours))
                    levels.Add(level);
                else
                    Log.Warning($"Pipes level {level.No} of {group.Id} is damaged and left out.");
            }

            if (levels.Count > 0)
                groups.Add(new LevelGroup { Id = group.Id, Name = group.Name, Levels = levels });
        }

        if (groups.Count == 0)
            groups.Add(new LevelGroup { Id = "fallback", Name = "Pipes", Levels = [Fallback] });
        return new LevelGroups { Groups = groups };
    }

    /// <summary>
    /// Whether a level can be laid out and won: a board of a size the game lays out, two distinct dots a colour on
    /// free cells, each colour in the palette once, and solution pipes that run cell to neighbouring cell and cover
    /// the whole board exactly once.
    /// </summary>
    public static bool IsPlayable(Level level, int colours)
    {
        if (level.Grid is < MinGrid or > MaxGrid || level.Paths is not { Count: > 0 } paths)
            return false;

        var taken = new bool[level.Grid * level.Grid];
        var used = new bool[colours];
        var covered = 0;
        foreach (var path in paths)
        {
            if (path.Points is not { Count: >= 2 } points || path.Color < 0 || path.Color >= colours || used[path.Color])
                return false;
            used[path.Color] = true;
            for (var i = 0; i < points.Count; i++)
            {
                var cell = points[i];
                if (!cell.IsOn(level.Grid) || taken[cell.Y * level.Grid + cell.X] || (i > 0 && !points[i - 1].Touches(cell)))
                    return false;
                taken[cell.Y * level.Grid + cell.X] = true;
                covered++;
            }
        }

        return covered == level.Grid * level.Grid;
    }

    /// <summary>
    /// The level to play from the saved group and level. A level past the end of its group moves on to the next
    /// group, and past the last group play starts again at the first; a saved place that lies outside the set in any
    /// other way starts at the first: a group outside the set at the first level of the first group, a level before
    /// the first at the first level of its group. What is chosen is saved before it is played.
    /// </summary>
    public Level GetLevel()
    {
        var saved = GameData.CPData;
        var (group, level) = (saved.CurrentGroup, saved.CurrentLevel);
        if (group < 0 || group >= Groups.Count)
            (group, level) = (0, 0);
        if (level < 0)
            level = 0;
        if (level >= Groups[group].Count)
            (group, level) = (group + 1, 0);
        if (group >= Groups.Count)
            group = 0;

        (saved.CurrentGroup, saved.CurrentLevel) = (group, level);
        return Groups[group].Levels![level];
    }

    /// <summary>Does nothing: the set is fixed content.</summary>
    public void Save()
    {
    }

    public IEnumerator<LevelGroup> GetEnumerator() => Groups.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
