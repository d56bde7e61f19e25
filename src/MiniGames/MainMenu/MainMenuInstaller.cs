using MiniGames.MainMenu.Bundles;
using MiniGames.MainMenu.Decoration;

namespace MiniGames.MainMenu;

/// <summary>Binds the menu scene's shared instances before anything in the scene wakes.</summary>
public sealed class MainMenuInstaller : Component, IInstaller
{
    /// <summary>The bundle order.</summary>
    public required LevelSelectionRemote Remote { get; init; }

    /// <summary>The menu's initialiser.</summary>
    public required UIManager UiManager { get; init; }

    /// <summary>The star counter.</summary>
    public required EconomyTextUpdater EconomyText { get; init; }

    /// <inheritdoc/>
    public void InstallBindings(Container builder)
    {
        builder.Bind(Remote);
        builder.Bind(UiManager);
        builder.Bind(EconomyText);
    }
}
