namespace MiniGames.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay has passed, and ends
/// with its object. <see cref="TweenOptions"/> shapes it; <see cref="Sequence"/> puts several in a row.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of loops that never ends.</summary>
    public const int Forever = -1;

    private double _elapsed;
    private bool _begun;
    private bool _started;
    private int _pass;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, MathF.Max(duration, 0));
        Run.Current.Tweens.Add(this);
    }

    /// <summary>True until it has completed or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it is held where it is.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; set; }

    internal float StartDelay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Clock Clock { get; set; }

    internal Ease EaseKind { get; set; } = Ease.OutQuad;

    internal Curve? EaseCurve { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Looped { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalDuration => Passes == Forever ? float.PositiveInfinity : StartDelay + Duration * Passes;

    /// <summary>Whether what it changes has been destroyed.</summary>
    internal virtual bool IsOrphaned =>
        Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } or Transform { Object.IsDestroyed: true };

    /// <summary>Makes an empty sequence.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Calls back after a stretch of game time, unless it is killed first.</summary>
    public static Tween After(float seconds, Action callback) => Value(0, 1, seconds, static _ => { }).OnComplete(callback);

    /// <summary>Runs a number from one value to another.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) =>
        Value(null, () => from, set, to, duration);

    /// <summary>Runs a number of <paramref name="target"/> from where it is to another value.</summary>
    public static ValueTween<float> Value(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, Blends.Number);

    /// <summary>Runs a vector of <paramref name="target"/> from where it is to another value.</summary>
    public static ValueTween<Vector3> Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, get, set, to, duration, Blends.Vector);

    /// <summary>Kills every tween of the run.</summary>
    public static void KillAll()
    {
        foreach (var tween in Run.Current.Tweens)
            tween.Kill();
    }

    /// <summary>Kills every tween of a target. Those inside a sequence belong to the sequence.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in Run.Current.Tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>Whether any tween of a target is alive; none is once the target has been destroyed.</summary>
    public static bool IsRunningOn(object target)
    {
        foreach (var tween in Run.Current.Tweens)
        {
            if (tween.Target == target && !tween.IsOrphaned)
                return true;
        }

        return false;
    }

    /// <summary>Ends it where it is; it never completes.</summary>
    public void Kill()
    {
        IsAlive = false;
        Run.Current.Tweens.Remove(this);
    }

    /// <summary>Holds it where it is.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Lets a paused tween go on.</summary>
    public void Play() => IsPaused = false;

    /// <summary>Jumps to its end and completes; an endless one is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && Passes != Forever)
            Seek(double.PositiveInfinity);
    }

    /// <summary>Plays it again from its first start value, also after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        Run.Current.Tweens.Add(this);
    }

    internal static void AdvanceAll(Roster<Tween> tweens, bool inPhysicsStep)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsOrphaned)
                tween.Kill();
            else if (!tween.IsPaused && inPhysicsStep == (tween.Clock == Clock.Physics))
                tween.Advance(tween.Clock == Clock.Unscaled ? Time.UnscaledDelta : Time.Delta);
        }
    }

    /// <summary>Plays forwards up to a time since its making, with every callback on the way.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        var played = time - StartDelay + Time.Tolerance;
        if (played < 0)
            return;

        if (!_started)
        {
            _started = true;
            Started?.Invoke();
        }

        if (!_begun && IsAlive)
        {
            _begun = true;
            Begin();
        }

        while (IsAlive && played >= (double)Duration * (_pass + 1))
        {
            ShowPass(1);
            if (!IsAlive)
                return;

            Looped?.Invoke();
            if (IsAlive && _pass + 1 == Passes)
            {
                Kill();
                Completed?.Invoke();
                return;
            }

            BeginPass(++_pass);
            if (Duration <= 0 && Passes == Forever)
                return;
        }

        if (IsAlive)
            ShowPass(Scalar.Clamp01((float)((time - StartDelay) / Duration - _pass)));
    }

    /// <summary>Shows the state at a time that it has played before, without callbacks.</summary>
    internal void Scrub(float time)
    {
        if (!_begun)
            return;

        var passes = Duration > 0 ? Math.Clamp((time - StartDelay) / Duration, 0, Passes) : time > StartDelay ? Passes : 0;
        var pass = Math.Min((int)passes, Passes - 1);
        Show(Position(pass, passes - pass), replaying: true);
    }

    /// <summary>Goes back to before its first pass, keeping its start value.</summary>
    internal void Rewind()
    {
        if (_begun)
        {
            Show(0, replaying: true);
            BeginPass(0);
        }

        (IsAlive, _started, _elapsed, _pass) = (true, false, 0, 0);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Gets ready for another pass.</summary>
    private protected virtual void BeginPass(int pass)
    {
    }

    /// <summary>Shows a position: 0 is the start, 1 the end, and incremental loops go on beyond.</summary>
    private protected abstract void Show(float position, bool replaying);

    /// <summary>Eases the fraction of a position and keeps its whole passes.</summary>
    private protected float Eased(float position)
    {
        var whole = MathF.Max(MathF.Ceiling(position) - 1, 0);
        return whole + (EaseCurve?.Evaluate(position - whole) ?? EaseKind.At(position - whole));
    }

    private void Advance(float seconds)
    {
        try
        {
            Seek(_elapsed + seconds);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Fault(exception);
        }
    }

    private void ShowPass(float fraction)
    {
        Show(Position(_pass, fraction), replaying: LoopType == LoopType.Yoyo && _pass % 2 == 1);
        Updated?.Invoke();
    }

    private float Position(int pass, float fraction) => LoopType switch
    {
        LoopType.Yoyo when pass % 2 == 1 => 1 - fraction,
        LoopType.Incremental => pass + fraction,
        _ => fraction,
    };
}
