using System.Diagnostics;
using MiniGames.Platform;

namespace MiniGames.Desktop.Services;

/// <summary>
/// A thread that hands the frame loop a small task every half second and logs when the loop has not run it for
/// <see cref="Limit"/>, and again when it runs once more. A paused application is not watched.
/// </summary>
internal sealed class StallSupervisor(Run run, Func<TimeSpan>? clock = null) : IStallSupervisor, IDisposable
{
    /// <summary>How long the frame loop may keep a task waiting before it counts as stuck.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly Func<TimeSpan> _clock = clock ?? Elapsed();
    private readonly ManualResetEventSlim _stopped = new();
    private Thread? _thread;
    private int _asked;
    private int _answered;
    private TimeSpan _askedAt;
    private bool _reported;

    /// <summary>Whether the loop counts as stuck now.</summary>
    public bool IsStuck => _reported;

    /// <inheritdoc/>
    public void Start()
    {
        if (_thread is not null)
            return;

        _thread = new Thread(Watch) { IsBackground = true, Name = "Stall supervisor" };
        _thread.Start();
    }

    /// <summary>One look at the frame loop: hands it a task if it has none waiting, and judges how long it waits.</summary>
    public void Check()
    {
        var now = _clock();
        if (Application.IsPaused)
        {
            _answered = Volatile.Read(ref _asked);
            return;
        }

        if (Volatile.Read(ref _answered) == _asked)
        {
            if (_reported)
                Log.Info($"The frame loop runs again after {(now - _askedAt).TotalSeconds:0.0} s.");
            _reported = false;

            var ask = ++_asked;
            _askedAt = now;
            run.Post(() => Volatile.Write(ref _answered, ask));
            return;
        }

        if (!_reported && now - _askedAt >= Limit)
        {
            _reported = true;
            Log.Warning($"The frame loop has been stuck for {Limit.TotalSeconds:0} s.");
        }
    }

    public void Dispose()
    {
        _stopped.Set();
        _thread?.Join(Interval * 2);
    }

    private static Func<TimeSpan> Elapsed()
    {
        var start = Stopwatch.GetTimestamp();
        return () => Stopwatch.GetElapsedTime(start);
    }

    private void Watch()
    {
        while (!_stopped.Wait(Interval))
            Check();
    }
}
