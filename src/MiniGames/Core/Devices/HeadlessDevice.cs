using MiniGames.Platform;

namespace MiniGames.Core.Devices;

/// <summary>
/// The device of a run without a window: a roomy machine on mains power whose figures never change, so that a run
/// plays the same everywhere. It keeps its toasts, and it opens no native library.
/// </summary>
public sealed class HeadlessDevice : IDeviceInfo, IToast, IGraphicsSettings, INativeLoader
{
    private const long Megabyte = 1 << 20;

    private readonly List<string> _toasts = [];

    event Action? IDeviceInfo.LowMemory { add { } remove { } }

    /// <inheritdoc/>
    public int SystemMemoryMegabytes => 8192;

    /// <inheritdoc/>
    public int ProcessorFrequencyMegahertz => 3000;

    /// <inheritdoc/>
    public int ProcessorCount => 8;

    /// <inheritdoc/>
    public float BatteryLevel => -1;

    /// <inheritdoc/>
    public bool IsCharging => false;

    /// <inheritdoc/>
    public int QualityLevel { get; set; } = 2;

    /// <inheritdoc/>
    public (int Width, int Height) Resolution { get; private set; } = (1080, 1920);

    /// <summary>Every toast shown so far, in order.</summary>
    public IReadOnlyList<string> Toasts => _toasts;

    /// <inheritdoc/>
    public long AvailableMemoryBytes() => 4096 * Megabyte;

    /// <inheritdoc/>
    public void Show(string message, bool isLong) => _toasts.Add(message);

    /// <inheritdoc/>
    public void SetResolution(int width, int height) => Resolution = (width, height);

    /// <inheritdoc/>
    public nint Open(string path, out string error)
    {
        error = "a run without a device opens no native library";
        return 0;
    }
}
