namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// One level: its look, how many balls must be hit, the hearts, how long a throw takes to reach the batter, how many
/// times it bounces on the way, the pause before each throw, whether bombs come and how often, whether the ring shows
/// when to swing, and whether a machine throws rather than a person.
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
    bool Machine = false)
{
    /// <summary>Whether bombs may be thrown.</summary>
    public bool Bombs => BombRatio > 0;
}
