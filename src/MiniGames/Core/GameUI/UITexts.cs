namespace MiniGames.Core.GameUI;

/// <summary>The texts of the in-game UI: the level number on two panels, the star balance and the objective.</summary>
public sealed record UITexts(Text MainMenuLevelIndex, Text GameplayLevelIndex, Text StarsCount, Text LevelObjectiveText);
