/*
 * Holds the table of levels as records, which SlingNDunkGame turns in order into one scene builder
 * each, so an entry's place here is its place in the game. An entry names just what departs from
 * the defaults of SlingLevel, such as a force window of 0.5 to 0.8, and SlingNDunkTemplate reads
 * the record when it builds the scene.
 */
using static MiniGames.Games.Arcade.Shared.LevelAnim;
using static MiniGames.Games.Arcade.Shared.ObstacleAnim;

namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>The levels: a wide first shot that teaches, then a hoop to the side, trampolines, several balls, wind, blockers, walls and moving hoops.</summary>
internal static class SlingLevels
{
    private const string Pull = "Pull the ball back and let go at the hoop!";

    /// <summary>
    /// Hoop and Moving must agree: without Moving, the template stands the hoop at the first sample
    /// of its pattern, so a travelling pattern such as ALeftRight needs Moving set.
    /// </summary>
    [Cache]
    public static readonly SlingLevel[] All =
    [
        new(Pull, ForceMin: 0.4f, ForceMax: 0.9f, Straight: 10, Side: 20),
        new("Point your finger where the pouch should go!", SUpRight, Aim: SlingAim.Precise, HoopX: 1.1f, Straight: 8),
        new("Bounce it off the trampoline!", Route: SlingRoute.Trampoline, Aim: SlingAim.Ground),
        new("Dunk three balls!", SDownLeft, Aim: SlingAim.GroundPrecise, Balls: 3, HoopX: -1.1f, Straight: 7),
        new("The wind blows it sideways: aim into the wind!", Wind: 14, Straight: 5),
        new("Let go when the bar swings clear!", SMiddleFar, Blocker: RotateVertical),
        new("Hop it over the crates!", ALeftRight, Moving: true, Route: SlingRoute.OverWall, Aim: SlingAim.Precise),
        new("Two balls past the spinning bar!", AUpDown, Moving: true, Balls: 2, Blocker: RotateHorizontal, Aim: SlingAim.Ground),
        new("Trampoline, wind and a bobbing bar!", ACircleCenter, Moving: true, Route: SlingRoute.Trampoline, Blocker: RotateHorizontalAndBob, Wind: 10, Straight: 5),
        new("Three over the wall!", AFarLeftRight, Moving: true, Route: SlingRoute.OverWall, Aim: SlingAim.GroundPrecise, Balls: 3, ForceMin: 0.55f, ForceMax: 0.8f),
    ];
}
