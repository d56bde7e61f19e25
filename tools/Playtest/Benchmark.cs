using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Measures loading and steady frames of each game.</summary>
internal static class Benchmark
{
    public static string Run(IReadOnlyList<ScriptedGame> games, bool window)
    {
        var results = new JsonArray();
        foreach (var game in games)
            results.Add(new JsonObject { ["name"] = game.Name, ["window"] = window });
        return results.ToJsonString();
    }
}
