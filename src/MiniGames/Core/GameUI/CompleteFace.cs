namespace MiniGames.Core.GameUI;

/// <summary>Shows a happy face each time the complete panel opens.</summary>
internal sealed class CompleteFace : Behaviour
{
    /// <inheritdoc/>
    protected override void OnEnabled() => GameManager.Instance?.UI.ShowHappyEmoji();
}
