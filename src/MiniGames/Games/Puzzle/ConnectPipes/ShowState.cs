namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>Where a panel is between hidden and shown.</summary>
public enum ShowState
{
    ShowAnimation = 0,
    Show = 1,
    HideAnimation = 2,
    Hide = 3,
}
