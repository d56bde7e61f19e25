using System.Collections.Concurrent;

namespace MiniGames.Engine.Timing;

/// <summary>Continues awaited tasks on the frame loop, whichever thread finished them.</summary>
internal sealed class FrameTasks : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before now; what that posts in turn waits for the next frame.</summary>
    public void Continue()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var posted); due--)
            Guard.Call(static item => item.Callback(item.State), posted);
    }
}
