using System.Collections.Concurrent;
using System.Reflection;

namespace MiniGames.Engine.Scenes;

/// <summary>A component that takes part in the frame: game rules derive from it.</summary>
public abstract class Behaviour : Component
{
    [Cache]
    private static readonly ConcurrentDictionary<Type, BehaviourMoments> MomentsByType = new();

    private BehaviourMoments? _moments;

    /// <summary>Whether it starts and gets frames even while the application is paused.</summary>
    public virtual bool RunsWhilePaused => false;

    internal bool HasStarted { get; private set; }

    /// <summary>The moments that its type fills in.</summary>
    internal BehaviourMoments Moments => _moments ??= MomentsByType.GetOrAdd(GetType(), static type => MomentsOf(type));

    /// <summary>Runs the steps at once up to their first wait; nothing runs if the object is inactive.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs an action after a stretch of game time, as a routine of this behaviour.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Runs an action after a wait, as a routine of this behaviour.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopRoutines()
    {
        foreach (var routine in Run.Current.Routines)
        {
            if (routine.Owner == this)
                routine.Stop();
        }
    }

    internal void Begin()
    {
        HasStarted = true;
        OnStart();
    }

    internal void CallPhysicsStep() => OnPhysicsStep();

    internal void CallFrame() => OnFrame();

    internal void CallAfterFrame() => OnAfterFrame();

    /// <summary>Runs once, before its first frame, when everything that came with it is awake and enabled.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Runs each frame.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs each frame after all frames, routines, tweens and animators.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    private protected sealed override void LiveChanged() => Run.Current.Graph.Track(this);

    private static BehaviourMoments MomentsOf(Type type)
    {
        var moments = BehaviourMoments.None;
        if (Fills(nameof(OnPhysicsStep)))
            moments |= BehaviourMoments.PhysicsStep;
        if (Fills(nameof(OnFrame)))
            moments |= BehaviourMoments.Frame;
        if (Fills(nameof(OnAfterFrame)))
            moments |= BehaviourMoments.AfterFrame;
        return moments;

        bool Fills(string moment) =>
            type.GetMethod(moment, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
    }
}
