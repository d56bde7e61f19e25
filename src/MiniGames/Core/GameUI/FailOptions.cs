namespace MiniGames.Core.GameUI;

/// <summary>Shows the fail panel's second chance and a sad face each time the panel opens.</summary>
internal sealed class FailOptions : Behaviour
{
    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (GameManager.Instance?.UI is { } ui)
            ui.LevelFailOption();
    }
}
