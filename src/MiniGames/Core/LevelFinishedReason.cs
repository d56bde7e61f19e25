namespace MiniGames.Core;

/// <summary>Why an attempt ended; kept for the analytics of the attempt.</summary>
public enum LevelFinishedReason
{
    None = 0,
    Skip = 1,
    Level_Selection = 2,
    Retry = 3,
    Die = 4,
    Out_Of_Time = 5,
    Out_Of_Lives = 6,
    Goal_Incomplete = 7,
    Win = 8,
}
