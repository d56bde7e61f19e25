namespace MiniGames.Games.Arcade.PerfectHit;

/// <summary>
/// The levels: a slow ball and four arrows that teach, then more arrows and quicker balls, a second ball out of
/// step, a low fast bounce, slower arrows, and a tall stack under two balls; the looks take turns.
/// </summary>
internal static class PerfectHitLevels
{
    [Cache]
    public static readonly PerfectHitLevel[] All =
    [
        new("Tap to fire when the ball bounces up!", Arrows: 4, Balls: 1, BallSpeed: 2.8f, BallHeight: 1.6f, ThrowSpeed: 15, Look: 0),
        new("Stack six arrows under the ball!", Arrows: 6, Balls: 1, BallSpeed: 3.8f, BallHeight: 1.4f, ThrowSpeed: 15, Look: 1),
        new("A quicker bounce!", Arrows: 6, Balls: 1, BallSpeed: 5.2f, BallHeight: 1.3f, ThrowSpeed: 15, Look: 2),
        new("Two balls, out of step!", Arrows: 5, Balls: 2, BallSpeed: 3.4f, BallHeight: 1.5f, ThrowSpeed: 15, Look: 0),
        new("Low and fast: wait for the top!", Arrows: 8, Balls: 1, BallSpeed: 5.5f, BallHeight: 1.1f, ThrowSpeed: 16, Look: 1),
        new("Two balls and seven arrows!", Arrows: 7, Balls: 2, BallSpeed: 4.4f, BallHeight: 1.4f, ThrowSpeed: 15, Look: 2),
        new("These arrows fly slowly: fire early!", Arrows: 10, Balls: 1, BallSpeed: 4.6f, BallHeight: 1.4f, ThrowSpeed: 9, Look: 0),
        new("Two quick balls, slow arrows!", Arrows: 8, Balls: 2, BallSpeed: 5, BallHeight: 1.4f, ThrowSpeed: 11, Look: 1),
        new("The tall stack: twelve arrows!", Arrows: 12, Balls: 2, BallSpeed: 4.4f, BallHeight: 1.5f, ThrowSpeed: 14, Look: 2),
    ];
}
