namespace Playtest;

/// <summary>How a level ended for a scripted player.</summary>
internal enum LevelOutcome
{
    Won,
    Lost,
    Played,
    Stuck,
}
