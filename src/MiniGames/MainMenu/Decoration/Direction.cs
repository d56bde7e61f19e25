namespace MiniGames.MainMenu.Decoration;

/// <summary>Where a base comes from or goes to.</summary>
public enum Direction
{
    Center = 0,
    Left = 1,
    Right = 2,
}
