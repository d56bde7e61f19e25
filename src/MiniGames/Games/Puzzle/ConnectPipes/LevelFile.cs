/*
 * Turns the JSON text of the level set into the game's groups, levels and paths. The serializer
 * fills the nullable records, then ToGroups replaces gaps with empty values without judging them.
 * LevelGroups.Parse enumerates the result and drops levels that fail IsPlayable.
 */
using System.Text.Json.Serialization;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>The stored form of the level set, member for member, with every part allowed to be missing.</summary>
internal sealed class LevelFile
{
    [JsonPropertyName("_groups")]
    public List<GroupRecord?>? Groups { get; set; }

    /// <summary>The set it describes; a level with a missing part comes out with an empty one.</summary>
    public IEnumerable<LevelGroup> ToGroups()
    {
        // Runs lazily, only as the caller enumerates; Parse does so inside its try block.
        foreach (var group in Groups ?? [])
        {
            if (group is null)
                continue;
            List<Level> levels = [];
            foreach (var level in group.Levels ?? [])
            {
                if (level is null)
                    continue;
                List<PathData> paths = [];
                // A null path is kept, with no points and colour -1, so that IsPlayable rejects
                // the whole level.
                foreach (var path in level.Paths ?? [])
                    paths.Add(new PathData(path?.Points ?? [], path?.Color ?? -1));
                levels.Add(new Level(level.No, level.Grid, paths));
            }

            yield return new LevelGroup { Id = group.Id ?? "", Name = group.Name ?? "", Levels = levels };
        }
    }

    internal sealed class GroupRecord
    {
        [JsonPropertyName("id")]
        public string? Id { get; set; }

        [JsonPropertyName("name")]
        public string? Name { get; set; }

        [JsonPropertyName("levels")]
        public List<LevelRecord?>? Levels { get; set; }
    }

    internal sealed class LevelRecord
    {
        [JsonPropertyName("no")]
        public int No { get; set; }

        /// <summary>
        /// Absent from the JSON, this stays 0, below MinGrid, so the level is left out.
        /// </summary>
        [JsonPropertyName("grid")]
        public int Grid { get; set; }

        [JsonPropertyName("paths")]
        public List<PathRecord?>? Paths { get; set; }
    }

    internal sealed class PathRecord
    {
        [JsonPropertyName("points")]
        public List<Cell>? Points { get; set; }

        /// <summary>
        /// Absent from the JSON, this stays 0, not the -1 a null path gets.
        /// </summary>
        [JsonPropertyName("color")]
        public int Color { get; set; }
    }
}
