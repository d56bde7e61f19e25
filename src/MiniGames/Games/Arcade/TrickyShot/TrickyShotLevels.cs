using static MiniGames.Games.Arcade.TrickyShot.ClutterKind;

namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>
/// The levels: a desk straight ahead with the whole arc shown first; then the charger shown by the camera before
/// play, half the arc, a lamp to throw over, a bare floor that cracks a dropped phone, a drag that moves the landing the
/// other way, an arc that bends sideways round a lamp, a turned charger and a quick throw, and last a fish bowl and
/// little of the arc.
/// </summary>
internal static class TrickyShotLevels
{
    [Cache]
    public static readonly TrickyShotLevel[] All =
    [
        new("Drag up to bend the arc onto the charger, then let go!", Stand.Desk, Depth: 1.7f, Aim: 0.2f, [], OffsetVal: 1.8f),
        new("Find the charger first, then throw!", Stand.Nightstand, Depth: 2.0f, Aim: 0.26f, [], OffsetVal: 1.8f, Opening: true),
        new("Only half of the arc shows now!", Stand.Desk, Depth: 1.9f, Aim: 0.14f, [], OffsetVal: 1.4f, Line: 10, Move: Ease.InOutSine),
        new("High over the lamp!", Stand.Bookcase, Depth: 2.1f, Aim: 0.3f, [new(FloorLamp, 0.65f, 0.48f)], OffsetVal: 2.2f, Line: 12),
        new("Bare floor: a dropped phone cracks!", Stand.Stool, Depth: 1.6f, Aim: 0.22f, [], OffsetVal: 1.6f, Line: 10, Bare: true),
        new("Flipped: drag up to throw to the left!", Stand.Nightstand, Depth: 1.9f, Aim: 0.24f, [new(Pendant, 0.22f, 0.38f)], Inverse: true, OffsetVal: 1.6f, Line: 10, Opening: true),
        new("Drag sideways to curve round the lamp!", Stand.Desk, Depth: 2.0f, Aim: -0.18f, [new(FloorLamp, 0.5f, 0.28f)], Mode: TrajectoryController.Sideways, OffsetVal: 1.5f, Line: 12, Move: Ease.OutSine),
        new("A quick throw, and the charger is turned!", Stand.Bookcase, Depth: 2.2f, Aim: -0.22f, [new(ToyTower, 0.42f, 1.1f)], Mode: TrajectoryController.Sideways, OffsetVal: 2, Line: 10, Speed: 4.6f, Move: Ease.InQuad, Yaw: 90, Bare: true),
        new("Round the fish bowl, onto the stool!", Stand.Stool, Depth: 1.8f, Aim: -0.2f, [new(Fishbowl, 0.62f, 0.7f)], Mode: TrajectoryController.Sideways, Inverse: true, OffsetVal: 2.5f, Line: 7, Move: Ease.OutQuad, Opening: true, Bare: true),
    ];
}
