namespace MiniGames.Core.Levels;

/// <summary>Template names in index order, under one resource folder.</summary>
public sealed class LevelsDatabase : ILevelProvider
{
    /// <summary>The resource folder of the templates.</summary>
    public required string FolderName { get; init; }

    /// <summary>The template names, in index order.</summary>
    public required IReadOnlyList<string> AllLevels { get; init; }

    /// <inheritdoc/>
    public int LevelCount => AllLevels.Count;

    /// <summary>The path of a template; an index beyond either end takes the nearest template.</summary>
    public string GetLevelPath(int index) =>
        AllLevels.Count == 0 ? FolderName + "/" : FolderName + "/" + AllLevels[Math.Clamp(index, 0, AllLevels.Count - 1)];
}
