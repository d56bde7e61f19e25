namespace MiniGames.Games.Arcade.Shared;

/// <summary>The clips of every <see cref="ObstacleAnim"/> but <see cref="ObstacleAnim.None"/>, keyed on the animator's own object.</summary>
public static class ObstaclePatterns
{
    /// <summary>Seconds for one half turn of the bar, after which it looks the same again.</summary>
    public const float HalfTurn = 2.4f;

    /// <summary>An animator with a state for every pattern, named as the pattern; it rests until one is played.</summary>
    public static Animator Animator()
    {
        var animator = new Animator().State("Rest", new AnimationClip("Rest", 1, loop: true).Euler("", (0, Vector3.Zero)));
        foreach (var pattern in (ReadOnlySpan<ObstacleAnim>)[ObstacleAnim.RotateVertical, ObstacleAnim.RotateHorizontal, ObstacleAnim.RotateHorizontalAndBob])
            animator.State(pattern.ToString(), Clip(pattern));
        return animator;
    }

    /// <summary>The clip of one pattern: a steady turn about the forward axis, or about the upright one, and a bob.</summary>
    public static AnimationClip Clip(ObstacleAnim pattern)
    {
        var name = pattern.ToString();
        var turn = pattern == ObstacleAnim.RotateVertical ? new Vector3(0, 0, 1) : new Vector3(0, 1, 0);
        var clip = new AnimationClip(name, HalfTurn * 2, loop: true).Linear();
        const int steps = 8;
        var keys = new (float, Vector3)[steps + 1];
        for (var i = 0; i <= steps; i++)
            keys[i] = (HalfTurn * 2 * i / steps, turn * (360f * i / steps));
        clip.Euler("", keys);
        if (pattern == ObstacleAnim.RotateHorizontalAndBob)
            clip.Eased().Position("", (0, Vector3.Zero), (HalfTurn / 2, new Vector3(0, 0.35f, 0)), (HalfTurn, Vector3.Zero), (HalfTurn * 1.5f, new Vector3(0, -0.35f, 0)), (HalfTurn * 2, Vector3.Zero));
        return clip;
    }
}
