namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>Keeps the view level with the course and a fixed way ahead of the ball.</summary>
public sealed class FlappyCamera : Behaviour
{
    /// <summary>The ball.</summary>
    public required Transform Floppy { get; init; }

    /// <summary>How far ahead of the ball the view stands in x, and its fixed height and depth.</summary>
    public required Vector3 Offset { get; init; }

    /// <inheritdoc/>
    protected override void OnAfterFrame() => Transform.Position = new Vector3(Floppy.Position.X + Offset.X, Offset.Y, Offset.Z);
}
