namespace MiniGames.Games.Arcade.Shared;

/// <summary>
/// How a hoop moves, by the name of its animator state: S holds still, A travels along a path, T turns. "Far"
/// patterns play further away.
/// </summary>
public enum LevelAnim
{
    SMiddle,
    SMiddleFar,
    SUpRight,
    SDownRight,
    SDownLeft,
    AUpDown,
    AFarUpDown,
    ALeftRight,
    AFarLeftRight,
    AFarLeftRightRest,
    AFarLeftRightSegmented,
    AAngledRight,
    AAngledLeft,
    ACircleCenter,
    ACircleCenterBig,
    AFarCircleCenterBig,
    ASwooshAndWaitHorizontal,
    ASquared,
    AV,
    AFarRingAround,
    ADiamond,
    AFarDiamond,
    ATrollRotate,
    TRotate,
    TCircle,
}
