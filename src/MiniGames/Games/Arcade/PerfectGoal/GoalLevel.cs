namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>
/// One level: its platforms from the gate to the goal (a gap where there is none), which of them carry a bounce pad,
/// how fast they slide and how far.
/// </summary>
internal sealed record GoalLevel(bool[] Slots, int[] Pads, float Speed, float Reach, string Objective, bool WearingPads = false);
