namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// One level: its look, how many balls must be hit, the hearts, how long a throw takes to reach the batter, how many
/// times it bounces on the way, the pause before each throw, and whether bombs come and how often.
/// </summary>
internal sealed record BattingLevel(
    Sport Sport,
    int Balls,
    int Hearts,
    float Flight,
    int Bounces,
    float MinDelay,
    float MaxDelay,
    int BombRatio,
    string Objective,
    bool Cue = false,
    bool Machine = true)
{
    /// <summary>Whether bombs may be thrown.</summary>
    public bool Bombs => BombRatio > 0;
}
