namespace MiniGames.Core.Levels;

/// <summary>Makes a level from its template and takes it away again.</summary>
public interface ILevelLoader
{
    /// <summary>Makes the level at a path under a parent; null if there is no template there.</summary>
    Task<Level?> LoadLevelAsync(string path, Transform parent);

    /// <summary>Takes a level away.</summary>
    void UnloadLevel(Level? levelInstance);
}
