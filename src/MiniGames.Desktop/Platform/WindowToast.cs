using System.Collections.Concurrent;
using MiniGames.Platform;

namespace MiniGames.Desktop.Platform;

/// <summary>
/// The toasts of the desktop: a line at the bottom of the window, one after another. The window asks for the line to
/// draw each frame; a toast may be shown from any thread.
/// </summary>
public sealed class WindowToast : IToast
{
    /// <summary>Seconds a short toast stays.</summary>
    public const float ShortSeconds = 2;

    /// <summary>Seconds a long toast stays.</summary>
    public const float LongSeconds = 3.5f;

    private readonly ConcurrentQueue<(string Message, float Seconds)> _waiting = new();
    private float _left;

    /// <summary>Raised, on the showing thread, for every toast that is shown.</summary>
    public event Action<string>? Shown;

    /// <summary>The line to draw now, if any.</summary>
    public string? Current { get; private set; }

    /// <inheritdoc/>
    public void Show(string message, bool isLong)
    {
        _waiting.Enqueue((message, isLong ? LongSeconds : ShortSeconds));
        Shown?.Invoke(message);
    }

    /// <summary>Lets real time pass: the line in view runs out and the next one takes its place.</summary>
    public string? Advance(float seconds)
    {
        _left -= seconds;
        if (_left <= 0)
        {
            (Current, _left) = _waiting.TryDequeue(out var next) ? (next.Message, next.Seconds) : (null, 0);
        }

        return Current;
    }
}
