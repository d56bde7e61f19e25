namespace MiniGames.Games.Puzzle.ConnectPipes.Shell.MainMenu;

/// <summary>The shell's menu: the pack list and the level grid.</summary>
public sealed class UIManagerCTP : Behaviour
{
    private static UIManagerCTP? _instance;

    /// <summary>The live one.</summary>
    public static UIManagerCTP? Instance => _instance;

    /// <summary>The level grid.</summary>
    public required LevelsPanel LevelsPanel { get; init; }

    /// <summary>The pack list.</summary>
    public required CategoriesPanel GameModePanel { get; init; }

    protected override void OnWake() => _instance = this;
}
