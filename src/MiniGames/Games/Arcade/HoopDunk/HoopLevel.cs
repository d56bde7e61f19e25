using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.HoopDunk;

/// <summary>One level: balls to get in, how the hoop and the blocker move, and how exact a swipe must be.</summary>
internal sealed record HoopLevel(int Balls, LevelAnim Hoop, ObstacleAnim Blocker = ObstacleAnim.None, float Perfect = 10, float Side = 22, string Objective = HoopLevels.Swipe);
