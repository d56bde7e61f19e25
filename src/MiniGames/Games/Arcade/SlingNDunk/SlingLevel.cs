using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>
/// One level: where the hoop stands and how it moves, how a good shot gets there, how the finger pulls, the goal
/// (0: one ball decides), the blocker, the wind, and the windows of a good pull.
/// </summary>
internal sealed record SlingLevel(
    string Objective,
    LevelAnim Hoop = LevelAnim.SMiddle,
    bool Moving = false,
    SlingRoute Route = SlingRoute.Direct,
    SlingAim Aim = SlingAim.Drag,
    int Balls = 0,
    ObstacleAnim Blocker = ObstacleAnim.None,
    float Wind = 0,
    float HoopX = 0,
    float ForceMin = 0.5f,
    float ForceMax = 0.8f,
    float Straight = 6,
    float Side = 14);
