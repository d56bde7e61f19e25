using System.Runtime.InteropServices;

namespace MiniGames.Desktop;

/// <summary>
/// Finds out whether the game's window can open at all: an X server that answers and can make an OpenGL 3.3 core
/// context. The windowing library crashes where either is missing, so it is asked only once this holds.
/// </summary>
internal static unsafe class DisplayCheck
{
    private const int RenderType = 0x8011, RgbaBit = 1, DrawableType = 0x8010, WindowBit = 1, DoubleBuffer = 5;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>Whether the window can open; elsewhere than on X the system's own desktop is taken to be there.</summary>
    public static bool Available()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;

        try
        {
            var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var display = open(null);
            if (display == 0)
                return false;

            try
            {
                return MakesCoreContext(x11, display);
            }
            finally
            {
                close(display);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    private static bool MakesCoreContext(nint x11, nint display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return false;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree");
        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var destroy = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");

        var name = "glXCreateContextAttribsARB\0"u8;
        nint createAddress;
        fixed (byte* text = name)
            createAddress = lookUp(text);
        if (createAddress == 0)
            return false;
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)createAddress;

        var configAttributes = stackalloc int[] { RenderType, RgbaBit, DrawableType, WindowBit, DoubleBuffer, 1, 0 };
        int count;
        var configs = chooseConfig(display, defaultScreen(display), configAttributes, &count);
        if (configs == null || count == 0)
            return false;

        // A refused context is reported as an X error, which by default ends the process.
        var previous = setHandler(&IgnoreError);
        var contextAttributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        var context = create(display, configs[0], 0, 1, contextAttributes);
        sync(display, 0);
        setHandler((delegate* unmanaged<nint, nint, int>)previous);
        free(configs);

        if (context == 0)
            return false;
        destroy(display, context);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
