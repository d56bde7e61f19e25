namespace MiniGames.Core.Levels;

/// <summary>A game of the collection: its tag, where its level templates live, and the templates themselves.</summary>
public sealed record GameDefinition(LevelName Tag, IReadOnlyList<Func<SceneObject>> Levels)
{
    /// <summary>A game whose levels are a table of records, each built by the same template function.</summary>
    public static GameDefinition Of<TLevel>(LevelName tag, IEnumerable<TLevel> levels, Func<TLevel, SceneObject> build) =>
        new(tag, [.. levels.Select(level => (Func<SceneObject>)(() => build(level)))]);

    /// <summary>The resource folder of its templates: its tag, or its bundle's name where two games share a tag.</summary>
    public string Folder => BundleName == Tag.ToString().Replace('_', ' ') ? Tag.ToString() : BundleName.Replace(' ', '_');

    /// <summary>The name its bundle is shown and saved under: its tag with blanks unless it has a name of its own.</summary>
    public string BundleName { get; init; } = Tag.ToString().Replace('_', ' ');

    /// <summary>Further templates that its levels load themselves, by paths under <see cref="Folder"/>.</summary>
    public IReadOnlyList<(string Path, Func<SceneObject> Make)> Content { get; init; } = [];

    /// <summary>The resource name of a level's template.</summary>
    public string LevelName(int index) => $"Level_{index + 1:00}";

    /// <summary>Puts every level's template, and the further templates, under their resource paths.</summary>
    public void Register()
    {
        for (var i = 0; i < Levels.Count; i++)
            Resources.Register(Folder + "/" + LevelName(i), Levels[i]);
        foreach (var (path, make) in Content)
            Resources.Register(Folder + "/" + path, make);
    }
}
