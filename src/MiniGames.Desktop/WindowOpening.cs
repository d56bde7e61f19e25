using System.Runtime.InteropServices;
using Raylib_cs;

namespace MiniGames.Desktop;

/// <summary>
/// Watches the windowing library while it opens the window. When it cannot reach the display or make the window, it
/// says so in its log and then goes on to set up drawing with no OpenGL at all, which ends the process with a
/// segmentation fault. That can happen even after <see cref="DisplayCheck"/> said yes: the X server may go away or
/// refuse a second connection in between. So on those words the process ends here, in one line and with code 1.
/// </summary>
internal static unsafe class WindowOpening
{
    private static string? _problem;

    /// <summary>Opens the window; on a failure that the library would not survive, writes the problem and exits 1.</summary>
    public static void Open(int width, int height, string title, string problem)
    {
        _problem = problem;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Heard);
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            _problem = null;
        }
    }

    /// <summary>Whether a line of the library's log says that the window did not open, after which it carries on.</summary>
    private static bool IsFatal(string? line) =>
        line is "GLFW: Failed to initialize GLFW" or "GLFW: Failed to initialize Window";

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Heard(int level, sbyte* format, sbyte* arguments)
    {
        // The fatal lines have no arguments, so the format is the whole line.
        if (_problem is not { } problem || !IsFatal(Marshal.PtrToStringUTF8((nint)format)))
            return;
        Console.Error.WriteLine(problem);
        Environment.Exit(1);
    }
}
