/*
 * Answers hardware questions by parsing small text files under systemRoot, with a fallback value,
 * a .NET figure or an exception where a file gives nothing. File access goes through Read, which
 * turns I/O and permission failures into null, so a missing file and an unreadable one look alike
 * to its callers. MemInfo and Battery search on top of it, and no result is cached, so repeated
 * calls read the disk again.
 */
using System.Globalization;
using MiniGames.Platform;

namespace MiniGames.Desktop.Platform;

/// <summary>
/// The machine's own memory, processor and battery, read from the system's files where it has them (Linux) and from
/// .NET elsewhere. Figures are read afresh at each question. The desktop has no low-memory signal.
/// </summary>
public sealed class DesktopDevice(string systemRoot = "/") : IDeviceInfo
{
    private const long KilobytesPerMegabyte = 1024;

    /// <summary>
    /// Accepts handlers and discards them, so subscribing is harmless but no handler is ever
    /// called.
    /// </summary>
    event Action? IDeviceInfo.LowMemory { add { } remove { } }

    /// <inheritdoc/>
    public int SystemMemoryMegabytes =>
        MemInfo("MemTotal") is { } kilobytes
            ? (int)(kilobytes / KilobytesPerMegabyte)
            : (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <inheritdoc/>
    public int ProcessorFrequencyMegahertz
    {
        get
        {
            // The file counts in kilohertz: 3600000 becomes 3600 MHz.
            if (long.TryParse(Read("sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq"), out var kilohertz))
                return (int)(kilohertz / 1000);

            // Without a frequency driver, the fastest core as it runs now.
            var fastest = 0.0;
            foreach (var line in Lines("proc/cpuinfo"))
            {
                // The invariant culture reads "2400.5" the same on machines whose decimal sign is
                // a comma.
                if (line.StartsWith("cpu MHz", StringComparison.Ordinal) && ValueAfterColon(line) is { } text &&
                    double.TryParse(text, CultureInfo.InvariantCulture, out var megahertz))
                {
                    fastest = Math.Max(fastest, megahertz);
                }
            }

            // Drops the fraction, and gives 0 when no line could be parsed.
            return (int)fastest;
        }
    }

    /// <inheritdoc/>
    public int ProcessorCount => Environment.ProcessorCount;

    /// <inheritdoc/>
    public float BatteryLevel =>
        Battery() is { } battery && int.TryParse(Read(Path.Combine(battery, "capacity")), out var percent)
            ? Math.Clamp(percent, 0, 100) / 100f
            : -1;

    /// <inheritdoc/>
    public bool IsCharging => Battery() is { } battery && Read(Path.Combine(battery, "status")) is "Charging" or "Full";

    /// <inheritdoc/>
    public long AvailableMemoryBytes()
    {
        if (MemInfo("MemAvailable") is { } kilobytes)
            return kilobytes * 1024;

        var info = GC.GetGCMemoryInfo();
        // The load can exceed the total, for instance under a memory limit, so the difference is
        // held at zero or above.
        return info.TotalAvailableMemoryBytes > 0
            ? Math.Max(0, info.TotalAvailableMemoryBytes - info.MemoryLoadBytes)
            : throw new PlatformException("The system does not tell its free memory.");
    }

    /// <summary>
    /// Turns "MemTotal:   16384000 kB" into "16384000 kB"; a line without a colon gives null.
    /// </summary>
    private static string? ValueAfterColon(string line) =>
        line.IndexOf(':') is var colon and >= 0 ? line[(colon + 1)..].Trim() : null;

    private long? MemInfo(string field)
    {
        foreach (var line in Lines("proc/meminfo"))
        {
            // The added colon makes the field name match whole, and the split cuts off the unit,
            // leaving "16384000" to parse.
            if (line.StartsWith(field + ":", StringComparison.Ordinal) && ValueAfterColon(line) is { } text &&
                long.TryParse(text.Split(' ')[0], out var kilobytes))
            {
                return kilobytes;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns the folder of the first supply whose type is "Battery", in ordinal order, so BAT0
    /// wins over BAT1 at each call. The path already contains systemRoot; when that is absolute,
    /// the Path.Combine in Read leaves the path as it is.
    /// </summary>
    private string? Battery()
    {
        var supplies = Path.Combine(systemRoot, "sys/class/power_supply");
        if (!Directory.Exists(supplies))
            return null;

        foreach (var supply in Directory.GetDirectories(supplies).Order(StringComparer.Ordinal))
        {
            if (Read(Path.Combine(supply, "type")) == "Battery")
                return supply;
        }

        return null;
    }

    private string? Read(string path)
    {
        try
        {
            // Trimming removes the line break that ends such files, without which comparisons like
            // the one with "Battery" would fail.
            return File.ReadAllText(Path.Combine(systemRoot, path)).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// An unreadable file gives an empty array, so the callers' loops simply run zero times.
    /// </summary>
    private string[] Lines(string path) => Read(path)?.Split('\n') ?? [];
}
