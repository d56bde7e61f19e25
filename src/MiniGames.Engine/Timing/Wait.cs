namespace MiniGames.Engine.Timing;

/// <summary>What a routine waits for at a <c>yield return</c>.</summary>
public readonly struct Wait
{
    private Wait(Clock clock, float duration = 0, Func<bool>? condition = null) =>
        (Clock, Duration, Condition) = (clock, duration, condition);

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new(Clock.Physics);

    /// <summary>The seconds to wait, if it is a stretch of time.</summary>
    public float Duration { get; }

    internal Clock Clock { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>A stretch of game time.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Game, seconds);

    /// <summary>A stretch of unscaled time.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(Clock.Unscaled, seconds);

    /// <summary>Until the condition holds; no wait at all if it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(Clock.Game, condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
