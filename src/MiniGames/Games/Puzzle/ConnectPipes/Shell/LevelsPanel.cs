namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>The grid of a pack's levels, each open up to one past the highest completed.</summary>
public sealed class LevelsPanel : ShowHidable
{
    private List<LevelTileUI>? _tiles;
    private LevelGroup? _levelGroup;

    /// <summary>Makes one tile.</summary>
    public required Func<LevelTileUI> LevelTileUIPrefab { get; init; }

    /// <summary>Where the tiles go.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>The tiles made so far.</summary>
    public IReadOnlyList<LevelTileUI> Tiles => _tiles ??= [];

    /// <summary>The pack shown; setting it fills the grid, reusing the tiles already made.</summary>
    public LevelGroup? LevelGroup
    {
        get => _levelGroup;
        set
        {
            _levelGroup = value;
            if (value is null)
                return;
            var tiles = _tiles ??= [];
            var completed = ResourceManagerCTP.GetCompletedLevel(value.Id);
            var i = 0;
            foreach (var level in value)
            {
                if (i == tiles.Count)
                {
                    var tile = LevelTileUIPrefab();
                    Content.Add(tile.Object);
                    tile.Clicked += LevelTileUIOnClicked;
                    tiles.Add(tile);
                }

                tiles[i++].MViewModel = new(level, completed + 1 < level.No, completed >= level.No);
            }
        }
    }

    /// <summary>Does nothing: the shell has no way into a level.</summary>
    public void LevelTileUIOnClicked(LevelTileUI tileUI)
    {
    }
}
