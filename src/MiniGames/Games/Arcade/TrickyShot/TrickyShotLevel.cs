namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>
/// One level: the objective; what the charger stands on and how far into the room; where the finger must be to land
/// on it (a share of the screen from its middle, up or to the right being positive); how the arc bends and how the drag
/// moves its end; how much of the arc shows; how fast and how evenly the phone flies; the yaw it turns to; whether the
/// level opens on the charger; whether the floor is bare, so that a drop cracks the screen; and what stands in the way.
/// </summary>
internal sealed record TrickyShotLevel(
    string Objective,
    Stand Stand,
    float Depth,
    float Aim,
    Clutter[] Clutter,
    int Mode = TrajectoryController.Vertical,
    bool Inverse = false,
    float OffsetVal = 3,
    int Line = TrajectoryController.FullLine,
    float Speed = 3.4f,
    Ease Move = Ease.Linear,
    float Yaw = 0,
    bool Opening = false,
    bool Bare = false);
