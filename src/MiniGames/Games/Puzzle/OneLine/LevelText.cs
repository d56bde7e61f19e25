using System.Text;
using System.Text.Json;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The text of a level: the figure's lines as JSON objects joined by "=", in the order they were drawn.</summary>
public static class LevelText
{
    /// <summary>Where the shipped level texts live.</summary>
    public const string Folder = "Games/Puzzle/OneLine/Data";

    /// <summary>Stages of the game.</summary>
    public const int Stages = 6;

    /// <summary>Levels of a stage.</summary>
    public const int LevelsPerStage = 50;

    [Cache]
    private static readonly JsonSerializerOptions Options = new() { MaxDepth = 4 };

    /// <summary>The resource path of a level, both numbers from 1.</summary>
    public static string PathOf(int stage, int level) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Package_{stage}/level_{level}");

    /// <summary>The shipped file of a level's path.</summary>
    public static string FileOf(string path) => Folder + "/" + path + ".json";

    /// <summary>
    /// The lines of a level text. A damaged record is skipped with a warning, and so is one whose points lie off the
    /// grid or coincide, so a damaged file shows what is left of its figure instead of stopping the game.
    /// </summary>
    public static List<Ways> Parse(string? text)
    {
        List<Ways> ways = [];
        if (string.IsNullOrWhiteSpace(text))
            return ways;

        foreach (var part in text.Trim().Split('='))
        {
            Ways? way;
            try
            {
                way = JsonSerializer.Deserialize<Ways>(part, Options);
            }
            catch (JsonException)
            {
                way = null;
            }

            if (way is null || !GridManager.IsOnGrid(way.StartingGridPosition) || !GridManager.IsOnGrid(way.EndGridPositon) ||
                way.StartingGridPosition == way.EndGridPositon)
            {
                Log.Warning("A line of the level text cannot be read and is left out.");
                continue;
            }

            ways.Add(way with { PathTag = Math.Max(1, way.PathTag), Solutions = way.Solutions ?? "" });
        }

        return ways;
    }

    /// <summary>The text of a figure's lines, as <see cref="Parse"/> reads it back.</summary>
    public static string Format(IEnumerable<Ways> ways)
    {
        var text = new StringBuilder();
        foreach (var way in ways)
        {
            if (text.Length > 0)
                text.Append('=');
            text.Append(JsonSerializer.Serialize(way, Options));
        }

        return text.ToString();
    }

    /// <summary>The shipped text of a level, or null if there is none.</summary>
    public static string? Read(string path) => MiniGames.Core.Content.GameFiles.ReadText(FileOf(path));
}
