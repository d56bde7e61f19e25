using MiniGames.Core.Devices;

namespace MiniGames.Desktop.Platform;

/// <summary>The desktop's forms of the device, put in place for a run.</summary>
public sealed class DesktopPlatform
{
    private DesktopPlatform()
    {
    }

    /// <summary>The toasts that the window draws.</summary>
    public WindowToast Toast { get; } = new();

    /// <summary>The settings that the renderer follows.</summary>
    public DesktopGraphics Graphics { get; } = new();

    /// <summary>Makes the desktop's forms the run's device; call after the run is made.</summary>
    public static DesktopPlatform Install()
    {
        var platform = new DesktopPlatform();
        Device.Info = new DesktopDevice();
        Device.Toast = platform.Toast;
        Device.Graphics = platform.Graphics;
        Device.Loader = new DesktopNativeLoader();
        return platform;
    }
}
