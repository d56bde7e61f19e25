/*
 * Turns a library that is missing or of the wrong format into a zero handle with an error text, so
 * callers test the result.
 */
using System.Runtime.InteropServices;
using MiniGames.Platform;

namespace MiniGames.Desktop.Platform;

/// <summary>Opens native libraries through .NET's loader.</summary>
public sealed class DesktopNativeLoader : INativeLoader
{
    /// <inheritdoc/>
    public nint Open(string path, out string error)
    {
        try
        {
            error = "";
            return NativeLibrary.Load(path);
        }
        catch (Exception exception) when (exception is DllNotFoundException or BadImageFormatException)
        {
            // Other exceptions, such as that for a null path, reach the caller.
            error = exception.Message;
            return 0;
        }
    }
}
