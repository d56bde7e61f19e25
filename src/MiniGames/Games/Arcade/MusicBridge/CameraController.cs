namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>
/// Frames the walker, its tower and the gap ahead as closely as the screen's shape allows, and glides on to the next
/// gap once the walker stands on a platform after a crossing. The tops of the pillars stay at one height on the
/// screen, low enough for a tower to grow above them under the buttons along the top.
/// </summary>
public sealed class CameraController : Behaviour
{
    private const float Glide = 0.5f;

    // Shares of the screen's height from the bottom: the tops of the pillars, and the highest a tower is shown.
    private const float Ground = 0.36f;
    private const float Ceiling = 0.85f;

    // The share of the screen's width the shot may take, leaving a little room at the sides.
    private const float Sides = 0.94f;

    // The least height of the view, in world units, so that a short gap on a wide screen is not framed too tight.
    private const float Least = 3.6f;

    private int _shot;

    /// <summary>The walker.</summary>
    public required Controller Player { get; init; }

    /// <summary>One shot a gap, in order, and a last one for the finish platform.</summary>
    public required IReadOnlyList<BridgeShot> Shots { get; init; }

    /// <summary>The view's vertical field of view in degrees.</summary>
    public required float FieldOfView { get; init; }

    /// <summary>Where the view stands to show a shot on a screen of a shape, width over height; it looks along +z.</summary>
    public Vector3 Goal(BridgeShot shot, float aspect)
    {
        var height = MathF.Max(Least, MathF.Max(shot.Top / (Ceiling - Ground), (shot.Right - shot.Left) / (aspect * Sides)));
        var distance = height / 2 / MathF.Tan(FieldOfView * Angles.ToRadians / 2);
        return new((shot.Left + shot.Right) / 2, height * (0.5f - Ground), -distance);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Transform.Position = Goal(Shots[0], Screen.Aspect);
        Transform.LookAt(Transform.Position + Vector3.UnitZ);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Player.ReachCheckpoint)
            _shot = Math.Min(Player.Count, Shots.Count - 1);

        // Followed every frame, so that a resized window reframes too. A new glide of half a second each frame, as
        // the view eases in: an exponential approach does the same without making a tween a frame.
        var goal = Goal(Shots[_shot], Screen.Aspect);
        Transform.Position = Vector3.Lerp(Transform.Position, goal, 1 - MathF.Exp(-3 * Time.Delta / Glide));
    }
}
