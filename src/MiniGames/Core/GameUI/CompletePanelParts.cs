namespace MiniGames.Core.GameUI;

/// <summary>The complete panel's title, faces, buttons and confetti.</summary>
public sealed record CompletePanelParts(
    Transform LvlCompleteTitle,
    Transform LvlCompleteEmoji,
    Transform LvlCompleteRays,
    Transform NextLvlButton,
    Transform HomeButton,
    IReadOnlyList<SceneObject> LvlCompleteEmojis,
    SceneObject Confetti);
