namespace MiniGames.Core;

/// <summary>The second chance that the fail panel offers beside the skip.</summary>
public enum LevelFailOptions
{
    Skip = 0,
    Revive = 1,
    MoreTime = 2,
    GetHelp = 3,
    ReviveWithTime = 4,
}
