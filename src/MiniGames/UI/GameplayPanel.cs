namespace MiniGames.UI;

/// <summary>The panel shown during play.</summary>
public sealed class GameplayPanel : Panel;
