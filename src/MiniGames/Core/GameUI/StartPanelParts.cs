namespace MiniGames.Core.GameUI;

/// <summary>The start panel's buttons and its hint towards the home button.</summary>
public sealed record StartPanelParts(
    SceneObject SkipButton, SceneObject HelpButton, Transform LevelSelectionButton, SceneObject UIFocus, Transform UIFocusCircle);
