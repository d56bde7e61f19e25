using System.Text.Json.Serialization;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>One line of a figure as its level text stores it.</summary>
public sealed record Ways
{
    /// <summary>The grid point of the line's start dot.</summary>
    [JsonPropertyName("startingGridPosition")]
    public int StartingGridPosition { get; init; }

    /// <summary>The grid point of the line's end dot.</summary>
    [JsonPropertyName("endGridPositon")]
    public int EndGridPositon { get; init; }

    /// <summary>The step of the solution that traces a line drawn once.</summary>
    [JsonPropertyName("solutionPosition")]
    public int SolutionPosition { get; init; }

    /// <summary>How many times the line must be traced.</summary>
    [JsonPropertyName("pathTag")]
    public int PathTag { get; init; } = 1;

    /// <summary>1 when the line may be traced both ways; above 1 when only from its start to its end.</summary>
    [JsonPropertyName("direction")]
    public int Direction { get; init; } = 1;

    /// <summary>For a line traced more than once, its steps, such as <c>3_s,7_o</c>.</summary>
    [JsonPropertyName("solutions")]
    public string Solutions { get; init; } = "";

    /// <summary>Whether the line must be traced more than once.</summary>
    [JsonIgnore]
    public bool IsMultiple => PathTag >= 2;

    /// <summary>Whether the line may only be traced from its start dot.</summary>
    [JsonIgnore]
    public bool IsOneWay => Direction > 1;

    /// <summary>The steps of a multiple line: each step's number, and whether it runs from the start dot.</summary>
    public IEnumerable<(int Step, bool FromStart)> Steps()
    {
        foreach (var entry in (Solutions ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var cut = entry.IndexOf('_');
            if (cut <= 0 || !int.TryParse(entry.AsSpan(0, cut), System.Globalization.CultureInfo.InvariantCulture, out var step))
                continue;
            yield return (step, entry.AsSpan(cut + 1).SequenceEqual("s"));
        }
    }
}
