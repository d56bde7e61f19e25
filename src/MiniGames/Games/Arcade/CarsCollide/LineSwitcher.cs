namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>Puts a follower onto another path that starts where the follower is, as a trigger on its way fires.</summary>
public sealed class LineSwitcher : Component
{
    /// <summary>The path to take.</summary>
    public required SplinePath NewPath { get; init; }

    /// <summary>Who takes it.</summary>
    public required LineFollower Follower { get; init; }

    /// <summary>Moves the new path to the follower and sets the follower at its start.</summary>
    public void SwitchPath()
    {
        NewPath.Transform.Position = Follower.Transform.Position;
        Follower.PathToFollow = NewPath;
        Follower.DistanceCovered = 0;
    }
}
