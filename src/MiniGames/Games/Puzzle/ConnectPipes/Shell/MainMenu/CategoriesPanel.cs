namespace MiniGames.Games.Puzzle.ConnectPipes.Shell.MainMenu;

/// <summary>The list of packs, a tile each; a tile opens the pack's level grid.</summary>
public sealed class CategoriesPanel : ShowHidable
{
    /// <summary>Makes one tile.</summary>
    public required Func<CategoryTileUI> CategoryTileUI { get; init; }

    /// <summary>Where the tiles go.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>The level grid a tile opens.</summary>
    public required LevelsPanel LevelsPanel { get; init; }

    /// <summary>Shows the level grid.</summary>
    public void OnClickButton(int mode)
    {
        if (!LevelsPanel.Showing)
            LevelsPanel.Show(true);
    }

    protected override void OnWake()
    {
        foreach (var group in ResourceManagerCTP.LevelGroups)
        {
            var tile = CategoryTileUI();
            Content.Add(tile.Object);
            tile.LevelGroup = group;
            tile.Clicked += Open;
        }
    }

    private void Open(CategoryTileUI tile)
    {
        LevelsPanel.LevelGroup = tile.LevelGroup;
        if (!LevelsPanel.Showing)
            LevelsPanel.Show(true);
    }
}
