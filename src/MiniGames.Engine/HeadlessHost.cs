using System.Reflection;
using System.Runtime.ExceptionServices;

namespace MiniGames.Engine;

/// <summary>A host without a window: a stepped clock, a seeded random source and a scripted pointer.</summary>
public class HeadlessHost : IDisposable, ILogSink
{
    private readonly List<LogEntry> _log = [];
    private Exception? _fault;

    /// <summary>Starts a fresh run; the statics of the engine and of <paramref name="assemblies"/> start over.</summary>
    public HeadlessHost(int seed = 1, params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Prepend(typeof(Run).Assembly))
            RunStatics.Reset(assembly);

        Log.Sink = this;
        Log.Faulted += exception => _fault ??= exception;
        Run = new Run(seed);
    }

    /// <summary>The run being stepped.</summary>
    public Run Run { get; }

    /// <summary>The length of a frame in seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Runs one frame, and throws what any callback threw in it.</summary>
    public virtual void Step()
    {
        Run.Step(FrameTime);
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>Runs a number of frames.</summary>
    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Runs the frames of a stretch of real time.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs until the condition holds and returns the seconds it took; throws after the limit.</summary>
    public float RunUntil(Func<bool> condition, float limit = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit)
                throw new TimeoutException($"The condition did not come true in {limit} s of game time.");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Presses and releases at a screen point, a frame each.</summary>
    public void Tap(Vector2 point)
    {
        Run.Input.Press(point);
        Run.Input.Release(point);
        Step(2);
    }

    /// <summary>Presses, moves evenly to the other point and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Run.Input.Press(from);
        Step();
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            Run.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Run.Input.Release(to);
        Step();
    }

    /// <summary>Ends the run.</summary>
    public virtual void Dispose() => Run.Dispose();

    void ILogSink.Write(LogEntry entry)
    {
        lock (_log)
            _log.Add(entry);
    }
}
