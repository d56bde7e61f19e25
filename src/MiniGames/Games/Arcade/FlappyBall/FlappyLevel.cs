namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>
/// One level: its course, the points needed, how many hoops (or pipes) stand in the way, the forward speed, how far
/// apart the hoops stand, how wide a hoop is, the heights they may stand at and how far they may tip (pitch) and turn (yaw), in degrees.
/// </summary>
internal sealed record FlappyLevel(
    FlappyCourse Course,
    int Target,
    int Hoops,
    float Speed,
    float Spacing,
    float HoopRadius,
    float MinY,
    float MaxY,
    float Pitch,
    float Yaw,
    string Objective);
