namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>One level: the poses cut out of its boards, in the order they come, and how fast they slide.</summary>
internal sealed record PoseLevel(Pose[] Boards, float Speed, string Objective);
