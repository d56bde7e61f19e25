/*
 * Runs an iterator of waits as a coroutine over frames and physics steps. Start takes steps at
 * once, up to the first wait that holds; ResumeAll then counts that wait down on its own clock and
 * takes more steps when it runs out. An ended routine stays in the roster until ResumeAll next
 * meets it.
 */
namespace MiniGames.Engine.Timing;

/// <summary>A running sequence of steps and waits. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Compared in IsRunning, so a changed value ends the routine even if its object is active
    /// again.
    /// </summary>
    private readonly int _activation;
    private bool _ended;
    private Wait _wait;
    private float _remaining;
    private int _waitingSince;

    private Routine(Behaviour owner, IEnumerable<Wait> steps) =>
        (Owner, _steps, _activation) = (owner, steps.GetEnumerator(), owner.Object.Activation);

    /// <summary>Whether it has steps left to take.</summary>
    public bool IsRunning => !_ended && Owner.Object.IsActiveInScene && Owner.Object.Activation == _activation && !Owner.IsDestroyed;

    internal Behaviour Owner { get; }

    /// <summary>Ends it where it stands.</summary>
    public void Stop() => _ended = true;

    internal static Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Run.Current.Routines.Add(routine);
        Guard.Call(static self => self.TakeSteps(), routine);
        return routine;
    }

    internal static void ResumeAll(Roster<Routine> routines, bool inPhysicsStep)
    {
        foreach (var routine in routines)
        {
            if (!routine.IsRunning)
                routines.Remove(routine);
            else if (inPhysicsStep == (routine._wait.Clock == Clock.Physics))
                Guard.Call(static self => self.Resume(), routine);
        }
    }

    private void Resume()
    {
        // This frame's delta passed before the wait began, so it must not count towards it.
        if (_wait.Clock != Clock.Physics && _waitingSince == Time.Frame)
            return;

        _remaining -= _wait.Clock == Clock.Unscaled ? Time.UnscaledDelta : Time.Delta;
        // Overshoot is dropped: a 0.05 s physics wait with 0.02 s steps ends on the third.
        if (_remaining <= Time.Tolerance)
            TakeSteps();
    }

    private void TakeSteps()
    {
        try
        {
            // A condition that already holds lets the next step run in the same call.
            while (IsRunning && (_wait.Condition?.Invoke() ?? true))
            {
                if (!_steps.MoveNext())
                {
                    Stop();
                    return;
                }

                (_wait, _remaining, _waitingSince) = (_steps.Current, _steps.Current.Duration, Time.Frame);
                if (_wait.Condition is null)
                    return;
            }
        }
        catch
        {
            Stop();
            throw;
        }
    }
}
