/*
 * Gathers the figures of the engine's own scene, the chosen games and the menu targets, in that
 * order, into one JSON array. The measurements run one after another on the calling thread and the
 * text is built only after the last, so an exception in one of them leaves no partial result.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Measures loading and steady frames of each game.</summary>
internal static class Benchmark
{
    public static string Run(IReadOnlyList<ScriptedGame> games, bool includeEngine, IReadOnlyList<string> menus, bool window, int level = 1, int fill = 0, string? camera = null, bool voice = false)
    {
        var results = new JsonArray();
        if (includeEngine)
        {
            var (load, update, bytes) = EngineBench.Measure();
            results.Add(new JsonObject
            {
                ["name"] = EngineBench.Name,
                ["load_ms"] = Math.Round(load, 2),
                ["update_ms_p99"] = Math.Round(update, 3),
                ["bytes_per_frame"] = bytes,
            });
        }

        foreach (var game in games)
        {
            var entry = new JsonObject { ["name"] = game.Name };
            // Figures are copied by key, so those that depend on the options, such as frame_ms_p50
            // or pieces, appear only in the runs that have them.
            foreach (var (key, value) in GameBench.Measure(game, window, level, fill, camera, voice))
                entry[key] = value;
            results.Add(entry);
        }
        foreach (var menu in menus)
        {
            var entry = new JsonObject { ["name"] = menu };
            foreach (var (key, value) in MenuBench.Measure(menu, window))
                entry[key] = value;
            results.Add(entry);
        }

        return results.ToJsonString();
    }
}
