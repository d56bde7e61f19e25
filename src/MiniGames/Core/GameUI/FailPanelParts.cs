namespace MiniGames.Core.GameUI;

/// <summary>The fail panel's title, second-chance buttons and faces.</summary>
public sealed record FailPanelParts(
    Transform LvlFailTitle,
    Transform SkipLevelButton,
    Transform ReviveButton,
    Transform MoreTimeButton,
    Transform GetHelpButton,
    Transform ReviveWithTimeButton,
    SceneObject LvlFailEmojisHolder,
    IReadOnlyList<SceneObject> LvlFailEmojis);
