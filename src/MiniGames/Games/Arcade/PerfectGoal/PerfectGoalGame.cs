using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>Perfect Goal: stop the sliding platforms level, then watch the ball roll along them into the goal.</summary>
public static class PerfectGoalGame
{
    /// <summary>The game and its levels.</summary>
    [field: Cache]
    public static GameDefinition Definition { get; } =
        GameDefinition.Of(LevelName.Perfect_Goal, GoalLevels.All, PerfectGoalTemplate.Build);
}
