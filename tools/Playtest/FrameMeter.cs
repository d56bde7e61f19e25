using System.Diagnostics;

namespace Playtest;

/// <summary>Steps a warm run for the measured frames and gathers the figures that the bench prints.</summary>
internal static class FrameMeter
{
    public const int MeasuredFrames = 600;

    /// <summary>
    /// The figures of <see cref="MeasuredFrames"/> frames, before each of which <paramref name="act"/> plays with the
    /// frame's number; the window's too when <paramref name="window"/> is set, at the quality that the window settled on
    /// (<see cref="Shots.LetHostPickQuality"/> before the warm frames). <paramref name="loadMs"/> is reported as
    /// the warm load time.
    /// </summary>
    public static Dictionary<string, double> Measure(HeadlessHost host, double loadMs, Action<int> act, bool window)
    {
        var times = new double[MeasuredFrames];
        var frames = new List<double>(MeasuredFrames);
        var (drawCalls, triangles) = (0, 0);
        long allocated = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            act(i);
            // Only the frame itself counts, not what the scripted player allocates to decide its move.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Run.Step(host.FrameTime);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (window)
            {
                // The window's own figure leaves out the wait for the display's next frame.
                Shots.Window.RunFrame(host.Run, 0);
                frames.Add(times[i] + Shots.Window.LastFrame.Milliseconds);
                (drawCalls, triangles) = (Shots.Window.LastFrame.DrawCalls, Shots.Window.LastFrame.Triangles);
            }
        }

        var bytes = allocated / MeasuredFrames;
        Array.Sort(times);
        var figures = new Dictionary<string, double>
        {
            ["load_ms"] = Math.Round(loadMs, 2),
            ["update_ms_p99"] = Math.Round(times[(int)(MeasuredFrames * 0.99)], 3),
            ["bytes_per_frame"] = bytes,
        };
        if (window)
        {
            frames.Sort();
            figures["frame_ms_p50"] = Math.Round(frames[frames.Count / 2], 2);
            figures["frame_ms_p99"] = Math.Round(frames[(int)(frames.Count * 0.99)], 2);
            figures["draw_calls"] = drawCalls;
            figures["triangles"] = triangles;
            figures["quality"] = Shots.Window.Quality;
            Shots.PinQuality();
        }

        return figures;
    }
}
