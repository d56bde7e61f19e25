namespace MiniGames.Engine.Animation;

/// <summary>
/// A way from one state to another: taken when every condition holds and, given an exit time, once the state's
/// normalised time has reached it. It cross-fades over <see cref="Fade"/> seconds.
/// </summary>
public sealed record AnimatorTransition(int From, int To, Condition[] When, float Fade, float ExitTime)
{
    /// <summary>Whether it waits for an exit time.</summary>
    public bool HasExitTime => ExitTime >= 0;

    internal bool HasTrigger => Array.Exists(When, static c => c.Test == ConditionTest.Trigger);
}
