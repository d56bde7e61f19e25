using MiniGames.Platform;

namespace MiniGames.Core.Devices;

/// <summary>
/// Where the game reaches the device. The host puts its own forms here when a run begins; a run without one, such as
/// a test, gets the steady <see cref="HeadlessDevice"/>, and a test may put a scripted form in its place.
/// </summary>
public static class Device
{
    private static HeadlessDevice? _headless;
    private static IDeviceInfo? _info;
    private static IToast? _toast;
    private static IGraphicsSettings? _graphics;
    private static INativeLoader? _loader;

    /// <summary>Memory, processor and battery.</summary>
    public static IDeviceInfo Info { get => _info ?? Headless; set => _info = value; }

    /// <summary>The short messages over everything.</summary>
    public static IToast Toast { get => _toast ?? Headless; set => _toast = value; }

    /// <summary>The renderer's quality and resolution.</summary>
    public static IGraphicsSettings Graphics { get => _graphics ?? Headless; set => _graphics = value; }

    /// <summary>The loader of native libraries.</summary>
    public static INativeLoader Loader { get => _loader ?? Headless; set => _loader = value; }

    private static HeadlessDevice Headless => _headless ??= new();
}
