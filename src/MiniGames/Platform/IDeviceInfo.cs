namespace MiniGames.Platform;

/// <summary>What the device tells about its memory, processor and battery.</summary>
public interface IDeviceInfo
{
    /// <summary>The device's whole memory in MB.</summary>
    int SystemMemoryMegabytes { get; }

    /// <summary>The processor's highest frequency in MHz, or 0 when the system does not tell.</summary>
    int ProcessorFrequencyMegahertz { get; }

    /// <summary>The number of processor cores.</summary>
    int ProcessorCount { get; }

    /// <summary>The battery's charge from 0 to 1, or a negative number when there is no battery to read.</summary>
    float BatteryLevel { get; }

    /// <summary>Whether the battery is being charged.</summary>
    bool IsCharging { get; }

    /// <summary>Raised when the system runs short of memory.</summary>
    event Action? LowMemory;

    /// <summary>The memory free for use now, in bytes; throws <see cref="PlatformException"/> when it cannot be read.</summary>
    long AvailableMemoryBytes();
}
