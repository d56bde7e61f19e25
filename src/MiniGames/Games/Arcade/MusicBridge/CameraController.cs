namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>Glides the view along after the walker while it stands on a platform after a crossing.</summary>
public sealed class CameraController : Behaviour
{
    private const float Glide = 0.5f;

    /// <summary>The walker.</summary>
    public required Controller Player { get; init; }

    /// <summary>Where the view stands: ahead of the walker in x, at a fixed height and distance.</summary>
    public required Vector3 Offset { get; init; }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!Player.ReachCheckpoint)
            return;

        // A new glide of half a second each frame, as the view eases in: an exponential approach does the same
        // without making a tween a frame.
        var goal = new Vector3(Player.Transform.Position.X + Offset.X, Offset.Y, Offset.Z);
        Transform.Position = Vector3.Lerp(Transform.Position, goal, 1 - MathF.Exp(-3 * Time.Delta / Glide));
    }
}
