namespace MiniGames.FakeLeaderboard.Tweens;

/// <summary>
/// The popup's own value animations, at most one a behaviour: a new one on the same behaviour stops the old one, whose
/// completion then never runs.
/// </summary>
public static class TwAnimation
{
    private static Dictionary<Behaviour, Routine>? _running;

    private static Dictionary<Behaviour, Routine> Running => _running ??= [];

    /// <summary>Whether an animation runs on a behaviour.</summary>
    public static bool IsRunning(Behaviour owner) => Running.TryGetValue(owner, out var routine) && routine.IsRunning;

    /// <summary>Runs a value from one number to another after a delay, calling back each frame and at the end.</summary>
    public static Routine Value(Behaviour owner, float from, float to, Action<float> updateValue, float duration, float delay = 0, Action? onComplete = null)
    {
        if (Running.Remove(owner, out var old))
            old.Stop();
        var routine = owner.StartRoutine(Steps(owner, from, to, updateValue, duration, delay, onComplete));
        if (routine.IsRunning)
            Running[owner] = routine;
        return routine;
    }

    private static IEnumerable<Wait> Steps(Behaviour owner, float from, float to, Action<float> updateValue, float duration, float delay, Action? onComplete)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            updateValue(Easing.LinearEaseInOut(elapsed, from, to - from, duration));
            yield return Wait.Frame;
        }

        updateValue(to);
        Running.Remove(owner);
        onComplete?.Invoke();
    }
}
