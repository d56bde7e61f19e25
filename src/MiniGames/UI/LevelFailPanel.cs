namespace MiniGames.UI;

/// <summary>The panel shown after a loss.</summary>
public sealed class LevelFailPanel : Panel;
