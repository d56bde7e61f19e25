namespace MiniGames.MainMenu;

/// <summary>The parts of a tab button that light up when its tab is shown.</summary>
public sealed record TabButton(Rect Button, Image ButtonImage, Rect Icon, Transform TextTransform);
