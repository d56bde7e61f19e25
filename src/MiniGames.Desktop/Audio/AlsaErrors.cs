using System.Runtime.InteropServices;

namespace MiniGames.Desktop.Audio;

/// <summary>
/// Linux's sound library prints a screenful to the console when a machine has no sound card. Our own log already
/// says so in one line, so its messages are dropped.
/// </summary>
internal static unsafe class AlsaErrors
{
    /// <summary>Gives the library a handler that ignores its messages; nothing happens where it is not present.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library) ||
            !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library declares the handler with trailing variable arguments; a handler that reads none may ignore them.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
