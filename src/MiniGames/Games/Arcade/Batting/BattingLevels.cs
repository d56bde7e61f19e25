/*
 * Holds the tuning rows of cricket, baseball and tennis in one array, with no logic of its own.
 * BattingGame filters the array by Sport to make the three games, and the filter keeps the array's
 * order, so the order of the rows within a sport is the order in which its levels are handed on.
 * BattingTemplate.Build then turns one row into a scene: Flight and Bounces shape the ball's path,
 * the delays and BombRatio drive BallThrower, and Hearts sets the number of heart icons. The
 * static using lets a row name its sport without a prefix.
 */
using static MiniGames.Games.Arcade.Batting.Sport;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// The levels of the three sports, eight each. Every sport begins with a slow machine and the ring that shows when to
/// swing, then brings in one thing at a time: a person throwing, quicker balls, uneven pauses, bombs to let by, a
/// change of bounces, more balls, fewer hearts, and last a quick over with a single heart.
/// </summary>
internal static class BattingLevels
{
    /// <summary>
    /// Flight times the whole path, which ends behind the batter, so a ball is met somewhat sooner.
    /// The pause is drawn between MinDelay and MaxDelay and runs down from the moment the previous
    /// ball is struck or ends its path; the first throw has none. A BombRatio of 0 switches bombs
    /// off, while 3 throws a bomb when Rng.Range(0, 3) gives 0, and then only if the throw before
    /// was a ball. Balls is just the count told to GameHandler: BallThrower does not stop at it by
    /// itself.
    /// </summary>
    [Cache]
    public static readonly BattingLevel[] All =
    [
        new(Cricket, Balls: 4, Hearts: 3, Flight: 1.5f, Bounces: 0, MinDelay: 1.2f, MaxDelay: 1.6f, BombRatio: 0, "Tap when the ring turns green!", Cue: true, Machine: true),
        new(Cricket, Balls: 5, Hearts: 3, Flight: 1.4f, Bounces: 1, MinDelay: 1.0f, MaxDelay: 1.5f, BombRatio: 0, "The bowler bowls: wait for the bounce, then swing!"),
        new(Cricket, Balls: 6, Hearts: 3, Flight: 1.2f, Bounces: 1, MinDelay: 0.9f, MaxDelay: 1.3f, BombRatio: 0, "Quicker bowling now!"),
        new(Cricket, Balls: 7, Hearts: 3, Flight: 1.2f, Bounces: 1, MinDelay: 0.4f, MaxDelay: 1.8f, BombRatio: 0, "Stay ready: the next ball can come any moment!"),
        new(Cricket, Balls: 8, Hearts: 3, Flight: 1.2f, Bounces: 1, MinDelay: 0.8f, MaxDelay: 1.3f, BombRatio: 3, "Let the bombs go by!"),
        new(Cricket, Balls: 10, Hearts: 3, Flight: 1.1f, Bounces: 2, MinDelay: 0.7f, MaxDelay: 1.2f, BombRatio: 3, "A skipping ball: it bounces twice!"),
        new(Cricket, Balls: 12, Hearts: 2, Flight: 1.1f, Bounces: 2, MinDelay: 0.6f, MaxDelay: 1.1f, BombRatio: 2, "Only two hearts, and more bombs!"),
        new(Cricket, Balls: 14, Hearts: 1, Flight: 1.0f, Bounces: 1, MinDelay: 0.5f, MaxDelay: 1.0f, BombRatio: 2, "The last over: one miss and you are out!"),

        new(Baseball, Balls: 4, Hearts: 3, Flight: 1.5f, Bounces: 0, MinDelay: 1.2f, MaxDelay: 1.6f, BombRatio: 0, "Tap when the ring turns green!", Cue: true, Machine: true),
        new(Baseball, Balls: 5, Hearts: 3, Flight: 1.35f, Bounces: 0, MinDelay: 1.0f, MaxDelay: 1.5f, BombRatio: 0, "The pitcher steps up: hit every pitch!"),
        new(Baseball, Balls: 6, Hearts: 3, Flight: 1.05f, Bounces: 0, MinDelay: 0.8f, MaxDelay: 1.3f, BombRatio: 0, "Fastballs now!"),
        new(Baseball, Balls: 7, Hearts: 3, Flight: 1.1f, Bounces: 1, MinDelay: 0.8f, MaxDelay: 1.3f, BombRatio: 0, "A low pitch: it bounces before the plate!"),
        new(Baseball, Balls: 8, Hearts: 3, Flight: 1.05f, Bounces: 0, MinDelay: 0.7f, MaxDelay: 1.3f, BombRatio: 3, "Let the bombs go by!"),
        new(Baseball, Balls: 10, Hearts: 3, Flight: 1.0f, Bounces: 0, MinDelay: 0.4f, MaxDelay: 1.6f, BombRatio: 3, "Uneven pauses: stay ready!"),
        new(Baseball, Balls: 12, Hearts: 2, Flight: 0.95f, Bounces: 0, MinDelay: 0.6f, MaxDelay: 1.2f, BombRatio: 2, "Only two hearts now!"),
        new(Baseball, Balls: 15, Hearts: 1, Flight: 0.85f, Bounces: 0, MinDelay: 0.5f, MaxDelay: 1.0f, BombRatio: 2, "The ninth inning: one miss and it is over!"),

        new(Tennis, Balls: 4, Hearts: 3, Flight: 1.5f, Bounces: 1, MinDelay: 1.2f, MaxDelay: 1.6f, BombRatio: 0, "Tap when the ring turns green!", Cue: true, Machine: true),
        new(Tennis, Balls: 6, Hearts: 3, Flight: 1.3f, Bounces: 1, MinDelay: 0.9f, MaxDelay: 1.4f, BombRatio: 0, "Return every ball from the machine!", Machine: true),
        new(Tennis, Balls: 7, Hearts: 3, Flight: 1.25f, Bounces: 0, MinDelay: 0.9f, MaxDelay: 1.4f, BombRatio: 0, "Volleys: hit them before they bounce!", Machine: true),
        new(Tennis, Balls: 8, Hearts: 3, Flight: 1.1f, Bounces: 1, MinDelay: 0.4f, MaxDelay: 1.7f, BombRatio: 0, "The machine goes wild: stay ready!", Machine: true),
        new(Tennis, Balls: 8, Hearts: 3, Flight: 1.05f, Bounces: 1, MinDelay: 0.7f, MaxDelay: 1.2f, BombRatio: 3, "Hit the balls, leave the bombs!", Machine: true),
        new(Tennis, Balls: 10, Hearts: 3, Flight: 1.0f, Bounces: 1, MinDelay: 0.6f, MaxDelay: 1.1f, BombRatio: 3, "Now a real player serves!"),
        new(Tennis, Balls: 12, Hearts: 2, Flight: 0.95f, Bounces: 2, MinDelay: 0.6f, MaxDelay: 1.1f, BombRatio: 2, "Low skidders and two hearts!"),
        new(Tennis, Balls: 14, Hearts: 1, Flight: 0.9f, Bounces: 1, MinDelay: 0.5f, MaxDelay: 1.0f, BombRatio: 2, "Match point: one miss and it is over!"),
    ];
}
