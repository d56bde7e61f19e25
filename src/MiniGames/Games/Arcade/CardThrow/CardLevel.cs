namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// One level: its objective, its vegetables, how far off a vegetable a swipe may end and still aim at it, the height
/// cards fly at when no wall stands behind the nearest vegetable (fixed, or -1 for one picked between the lowest and the
/// highest at each new stand), and whether cards thrown at the wall fly level at that height.
/// </summary>
internal sealed record CardLevel(
    string Objective,
    VeggieSpot[] Veggies,
    float Reach = 0.1f,
    float HardHeight = -1,
    bool FixedHeight = false,
    float MinHeight = 1,
    float MaxHeight = 1.2f);
