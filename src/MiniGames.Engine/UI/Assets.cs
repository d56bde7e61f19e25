namespace MiniGames.Engine.UI;

/// <summary>Finds the files that the build copies to the assets folder beside the assembly.</summary>
public static class Assets
{
    /// <summary>The folder of the copied assets.</summary>
    public static string Folder => System.IO.Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The path of an asset, such as "fonts/Fredoka_600SemiBold.ttf"; throws if the build did not copy it.</summary>
    public static string Path(string name)
    {
        var path = System.IO.Path.Combine(Folder, name);
        return File.Exists(path)
            ? path
            : throw new FileNotFoundException($"The asset {name} was not copied with the build; is it listed under assets/?", path);
    }
}
