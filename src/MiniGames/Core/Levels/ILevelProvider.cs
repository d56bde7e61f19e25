namespace MiniGames.Core.Levels;

/// <summary>The level templates of the gameplay scene, by index.</summary>
public interface ILevelProvider
{
    /// <summary>How many templates there are.</summary>
    int LevelCount { get; }

    /// <summary>The resource path of a template.</summary>
    string GetLevelPath(int index);
}
