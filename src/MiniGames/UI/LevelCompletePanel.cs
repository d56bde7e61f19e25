namespace MiniGames.UI;

/// <summary>The panel shown after a win.</summary>
public sealed class LevelCompletePanel : Panel;
