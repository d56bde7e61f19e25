namespace MiniGames.Core.GameUI;

/// <summary>The four panels of the in-game UI.</summary>
public sealed record UIPanels(SceneObject MainMenuPanel, SceneObject GameplayPanel, SceneObject LevelCompletePanel, SceneObject LevelFailPanel);
