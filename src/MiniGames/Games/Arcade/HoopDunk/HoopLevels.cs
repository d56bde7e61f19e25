/*
 * Holds the table of levels that HoopDunkGame turns into scenes, one for each entry and in this
 * order. An entry states only what differs from HoopLevel's defaults.
 */
using static MiniGames.Games.Arcade.Shared.LevelAnim;
using static MiniGames.Games.Arcade.Shared.ObstacleAnim;

namespace MiniGames.Games.Arcade.HoopDunk;

/// <summary>The levels: a still hoop that teaches, then every way a hoop can move, with blockers in between.</summary>
internal static class HoopLevels
{
    /// <summary>
    /// Must stay a constant, because HoopLevel uses it as the default value of a parameter.
    /// </summary>
    public const string Swipe = "Swipe up at the hoop to dunk!";
    private const string Ghost = "Aim at the faint hoop: that's where it will be!";
    private const string Bar = "Wait for the bar to swing clear!";

    /// <summary>
    /// Left-out arguments mean no blocker, Perfect 10, Side 22 and the Swipe text, so the third
    /// entry is three balls with those values. Perfect is below Side in every entry. A hoop pattern
    /// whose name starts with S hides the ghost.
    /// </summary>
    [Cache]
    public static readonly HoopLevel[] All =
    [
        new(3, SMiddle, Perfect: 16, Side: 30),
        new(3, SMiddleFar, Perfect: 13, Side: 26),
        new(3, SUpRight),
        new(3, SDownLeft),
        new(4, SDownRight),
        new(3, AUpDown, Objective: Ghost),
        new(3, ALeftRight, Objective: Ghost),
        new(3, SMiddle, RotateVertical, Perfect: 12, Objective: Bar),
        new(4, AFarUpDown),
        new(4, AFarLeftRight),
        new(3, AAngledRight),
        new(3, AAngledLeft, RotateHorizontal, Objective: Bar),
        new(4, ACircleCenter),
        new(4, AFarLeftRightRest),
        new(4, ACircleCenterBig),
        new(3, ASwooshAndWaitHorizontal, RotateHorizontalAndBob, Objective: Bar),
        new(4, AFarLeftRightSegmented),
        new(4, ASquared),
        new(4, AV),
        new(4, AFarCircleCenterBig, RotateVertical),
        new(4, ADiamond),
        new(4, AFarRingAround),
        new(4, AFarDiamond, RotateHorizontal),
        new(3, ATrollRotate, Objective: "Dunk before the hoop flips away!"),
        new(4, TRotate),
        new(5, TCircle, RotateHorizontalAndBob, Perfect: 9, Side: 20),
    ];
}
