namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>
/// One level: the arrows to fire, one ball or two, how fast and high the first ball bounces, how fast an arrow
/// flies, and which of the three looks the level starts in.
/// </summary>
internal sealed record PerfectHitLevel(string Objective, int Arrows, int Balls, float BallSpeed, float BallHeight, float ThrowSpeed, int Look);
