namespace MiniGames.Core.Utilities;

/// <summary>
/// Delayed calls for the whole game. A call after a <see cref="Wait"/> runs on the persistent runner and survives
/// scene changes; a call after a number of seconds is a tween, and dies with every tween at a scene fade.
/// </summary>
public sealed class DelayUtility
{
    /// <summary>The persistent runner that hosts the waits.</summary>
    public RoutineRunner Runner => DelayBootstrap.EnsureRunner();

    /// <summary>Calls back after a wait, whatever scene is loaded meanwhile.</summary>
    public Routine DelayedCall(Wait duration, Action? callback) => Call(Runner, duration, callback);

    /// <summary>Calls back after seconds of game time, unless a scene fade comes first.</summary>
    public Tween DelayedCall(float seconds, Action? callback) => Call(seconds, callback);

    /// <summary>Calls back after a wait, as a routine of <paramref name="host"/>.</summary>
    internal static Routine Call(Behaviour host, Wait duration, Action? callback)
    {
        return host.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return duration;
            callback?.Invoke();
        }
    }

    /// <summary>Calls back when a plain tween of the given length completes.</summary>
    internal static Tween Call(float seconds, Action? callback)
    {
        var tween = Tween.Value(0, 1, seconds, static _ => { }).Linear();
        return callback is null ? tween : tween.OnComplete(callback);
    }
}
