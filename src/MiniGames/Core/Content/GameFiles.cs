using System.Reflection;

namespace MiniGames.Core.Content;

/// <summary>
/// The data files that ship inside the game: every file under a game's <c>Data/</c> folder, named by its path from
/// the project, such as <c>Games/Puzzle/ConnectPipes/Data/LevelGroups.json</c>.
/// </summary>
public static class GameFiles
{
    private static Assembly Assembly => typeof(GameFiles).Assembly;

    /// <summary>Whether a file of this path ships with the game.</summary>
    public static bool Exists(string path) => Assembly.GetManifestResourceInfo(path) is not null;

    /// <summary>The text of a shipped file, or null if there is none of that path.</summary>
    public static string? ReadText(string path)
    {
        using var stream = Assembly.GetManifestResourceStream(path);
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The paths of the shipped files under a folder, such as a game's <c>Data/</c>, in ordinal order.</summary>
    public static IReadOnlyList<string> Under(string folder)
    {
        var prefix = folder.EndsWith('/') ? folder : folder + "/";
        var paths = Assembly.GetManifestResourceNames().Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }
}
