using static MiniGames.Games.Arcade.Batting.Sport;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// The levels: a slow straight pitch first, then each sport with its bounces, quicker throws, shorter pauses, then
/// bombs that must be let through, more balls and fewer hearts.
/// </summary>
internal static class BattingLevels
{
    [Cache]
    public static readonly BattingLevel[] All =
    [
        new(Baseball, Balls: 4, Hearts: 3, Flight: 1.5f, Bounces: 0, MinDelay: 1.2f, MaxDelay: 1.6f, BombRatio: 0, "Tap when the ring turns green!", Cue: true),
        new(Cricket, Balls: 5, Hearts: 3, Flight: 1.4f, Bounces: 1, MinDelay: 1.0f, MaxDelay: 1.5f, BombRatio: 0, "Wait for the bounce, then swing!"),
        new(Tennis, Balls: 6, Hearts: 3, Flight: 1.3f, Bounces: 1, MinDelay: 0.9f, MaxDelay: 1.4f, BombRatio: 0, "Return every ball from the machine!"),
        new(Baseball, Balls: 8, Hearts: 3, Flight: 1.05f, Bounces: 0, MinDelay: 0.7f, MaxDelay: 1.3f, BombRatio: 0, "Faster pitches now!"),
        new(Cricket, Balls: 8, Hearts: 3, Flight: 1.2f, Bounces: 1, MinDelay: 0.8f, MaxDelay: 1.3f, BombRatio: 3, "Let the bombs go by!"),
        new(Tennis, Balls: 10, Hearts: 3, Flight: 1.05f, Bounces: 1, MinDelay: 0.7f, MaxDelay: 1.2f, BombRatio: 3, "Hit the balls, leave the bombs!"),
        new(Baseball, Balls: 10, Hearts: 2, Flight: 0.95f, Bounces: 0, MinDelay: 0.6f, MaxDelay: 1.2f, BombRatio: 3, "Only two hearts now!"),
        new(Cricket, Balls: 12, Hearts: 2, Flight: 1.1f, Bounces: 2, MinDelay: 0.6f, MaxDelay: 1.1f, BombRatio: 2, "A skipping ball and many bombs!"),
        new(Tennis, Balls: 12, Hearts: 2, Flight: 0.9f, Bounces: 1, MinDelay: 0.5f, MaxDelay: 1.0f, BombRatio: 2, "Now a real player serves!", Machine: false),
        new(Baseball, Balls: 15, Hearts: 1, Flight: 0.85f, Bounces: 0, MinDelay: 0.5f, MaxDelay: 1.0f, BombRatio: 2, "One miss and it is over!"),
    ];
}
