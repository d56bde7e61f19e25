namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// One level: its objective, its vegetables, how far off a vegetable a swipe may end and still aim at it, and whether
/// cards thrown past the vegetables fly level at a fixed height.
/// </summary>
internal sealed record CardLevel(string Objective, VeggieSpot[] Veggies, float Reach = 0.1f, float HardHeight = -1, bool FixedHeight = false);
