namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>Turns its object slowly about the axis towards the camera, for the glow behind a finished model.</summary>
public sealed class Spinner : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 25;

    /// <inheritdoc/>
    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, Speed * Time.Delta));
}
