using System.Globalization;

namespace MiniGames.Games.Puzzle.ConnectPipes.Shell.MainMenu;

/// <summary>One pack in the list: its name and how far into it the player is.</summary>
public sealed class CategoryTileUI : Behaviour
{
    private LevelGroup? _levelGroup;

    /// <summary>Raised with the tile when it is clicked.</summary>
    public event Action<CategoryTileUI>? Clicked;

    /// <summary>The pack's name.</summary>
    public required Text NameTxt { get; init; }

    /// <summary>Completed levels over all levels.</summary>
    public required Text ProgressTxt { get; init; }

    /// <summary>The tile's button.</summary>
    public required Button Button { get; init; }

    /// <summary>The pack shown.</summary>
    public LevelGroup? LevelGroup
    {
        get => _levelGroup;
        set
        {
            _levelGroup = value;
            if (value is null)
                return;
            NameTxt.Value = value.Name;
            ProgressTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ResourceManagerCTP.GetCompletedLevel(value.Id), value.Count);
        }
    }

    protected override void OnWake() => Button.Clicked += () => Clicked?.Invoke(this);
}
