namespace MiniGames.Engine.Timing;

/// <summary>Things to await on the frame loop.</summary>
public static class FrameLoop
{
    /// <summary>Completes in the next frame.</summary>
    public static async Task NextFrame()
    {
        var frame = Time.Frame;
        while (Time.Frame == frame)
            await Task.Yield();
    }

    /// <summary>Completes after a stretch of game time.</summary>
    public static Task Delay(float seconds)
    {
        var end = Time.Now + seconds;
        return Until(() => Time.Now >= end - Time.Tolerance);
    }

    /// <summary>Completes once the condition holds, looking each frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await Task.Yield();
    }

    /// <summary>Lets a task run unawaited; if it fails, the exception is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
