namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>Keeps its object over what matters: the moving platform, then the rolling ball. The camera follows it.</summary>
public sealed class CourseFocus : Behaviour
{
    /// <summary>The game, whose platform and ball it watches.</summary>
    public required BallGameManager Game { get; init; }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        var x = Game.IsRolling || Game.CurrentPlatform >= Game.Platforms.Length
            ? Game.Ball.Transform.Position.X
            : Game.Platforms[Game.CurrentPlatform].Position.X;
        Transform.Position = Transform.Position with { X = x };
    }
}
