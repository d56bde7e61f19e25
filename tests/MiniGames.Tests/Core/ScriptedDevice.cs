using MiniGames.Core.Devices;
using MiniGames.Platform;

namespace MiniGames.Tests.Core;

/// <summary>A device whose figures a test sets, whose memory reads follow a script, and which notes what it was asked.</summary>
internal sealed class ScriptedDevice : IDeviceInfo, IToast, IGraphicsSettings, INativeLoader
{
    /// <summary>What the next memory reads give, in MiB; null is a read that the platform refuses, -1 one that breaks.</summary>
    public Queue<long?> Reads { get; } = new();

    public int MemoryReads { get; private set; }

    public List<string> Toasts { get; } = [];

    public List<string> Opened { get; } = [];

    public nint OpenResult { get; set; } = 42;

    public int SystemMemoryMegabytes { get; set; } = 8192;

    public int ProcessorFrequencyMegahertz { get; set; } = 3000;

    public int ProcessorCount { get; set; } = 8;

    public float BatteryLevel { get; set; } = -1;

    public bool IsCharging { get; set; }

    public int QualityLevel { get; set; } = -1;

    public (int Width, int Height) Resolution { get; private set; } = (1080, 1920);

    public event Action? LowMemory;

    public void RaiseLowMemory() => LowMemory?.Invoke();

    public long AvailableMemoryBytes()
    {
        MemoryReads++;
        return Reads.Dequeue() switch
        {
            null => throw new PlatformException("refused"),
            -1 => throw new InvalidOperationException("broken"),
            var megabytes => megabytes.Value * 1_048_576 + 1000,
        };
    }

    public void Show(string message, bool isLong) => Toasts.Add(message);

    public void SetResolution(int width, int height) => Resolution = (width, height);

    public nint Open(string path, out string error)
    {
        Opened.Add(Path.GetFileName(path));
        error = OpenResult == 0 ? "wrong architecture" : "";
        return OpenResult;
    }

    public ScriptedDevice Install()
    {
        (Device.Info, Device.Toast, Device.Graphics, Device.Loader) = (this, this, this, this);
        return this;
    }
}
