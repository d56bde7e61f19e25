/*
 * Tests the desktop's device information, toasts and native library loader. DesktopDevice takes
 * the root of the file system as a parameter, so Write can lay out a small imitation of the Linux
 * system files under a temporary folder. The same device is also tried on an empty root, where it
 * must manage without them. Toasts are advanced by hand with given seconds, so no real time
 * passes.
 */
using System.Runtime.InteropServices;
using MiniGames.Desktop.Platform;

namespace MiniGames.Tests.Desktop.Platform;

public sealed class DesktopPlatformTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("system-");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void The_system_files_give_memory_frequency_and_the_battery()
    {
        // The total is 4194304 / 1024 = 4096 megabytes, and the available 1048576 kB are 2^30
        // bytes. MemFree differs, which shows that it is not the line used.
        Write("proc/meminfo", "MemTotal:        4194304 kB\nMemFree:          100000 kB\nMemAvailable:    1048576 kB\n");
        // The expected 2445 is the second processor's 2445.412 without its fraction.
        Write("proc/cpuinfo", "processor\t: 0\ncpu MHz\t\t: 1795.500\nprocessor\t: 1\ncpu MHz\t\t: 2445.412\n");
        // The mains supply has no capacity file, so the battery has to be told apart by its type.
        Write("sys/class/power_supply/AC/type", "Mains\n");
        Write("sys/class/power_supply/BAT0/type", "Battery\n");
        Write("sys/class/power_supply/BAT0/capacity", "12\n");
        Write("sys/class/power_supply/BAT0/status", "Discharging\n");
        var device = new DesktopDevice(_root.FullName);

        Assert.Equal(4096, device.SystemMemoryMegabytes);
        Assert.Equal(1L << 30, device.AvailableMemoryBytes());
        Assert.Equal(2445, device.ProcessorFrequencyMegahertz);
        Assert.Equal((0.12f, false), (device.BatteryLevel, device.IsCharging));

        // The device already exists when these files are written, so frequency and charging state
        // are read anew at each question. The new file counts in kilohertz, 3200000 / 1000 = 3200,
        // and goes before cpuinfo.
        Write("sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq", "3200000\n");
        Write("sys/class/power_supply/BAT0/status", "Charging\n");
        Assert.Equal(3200, device.ProcessorFrequencyMegahertz);
        Assert.True(device.IsCharging);
    }

    [Fact]
    public void A_system_without_those_files_falls_back_to_what_dotnet_knows()
    {
        var device = new DesktopDevice(_root.FullName);

        Assert.True(device.SystemMemoryMegabytes > 0);
        Assert.True(device.AvailableMemoryBytes() > 0);
        // Zero for the frequency and -1 for the battery stand for "not known".
        Assert.Equal((0, -1f, false), (device.ProcessorFrequencyMegahertz, device.BatteryLevel, device.IsCharging));
        Assert.Equal(Environment.ProcessorCount, device.ProcessorCount);
    }

    [Fact]
    public void Toasts_take_their_turn_at_the_bottom_of_the_window()
    {
        var toast = new WindowToast();
        toast.Show("first", isLong: false);
        toast.Show("second", isLong: true);

        // After the second call "first" has been up for ShortSeconds - 0.4, so it stays. Another
        // 0.5 takes it past its time and "second" begins. That one then gets LongSeconds in two
        // parts, after which nothing is left to show.
        Assert.Equal("first", toast.Advance(0.1f));
        Assert.Equal("first", toast.Advance(WindowToast.ShortSeconds - 0.5f));
        Assert.Equal("second", toast.Advance(0.5f));
        Assert.Equal("second", toast.Advance(WindowToast.LongSeconds - 0.5f));
        Assert.Null(toast.Advance(0.5f));
    }

    [Fact]
    public void The_loader_opens_a_real_library_and_gives_the_reason_for_a_file_that_is_none()
    {
        var loader = new DesktopNativeLoader();
        // A native library that ships with the running .NET runtime, so it is present without any
        // set-up.
        var real = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), OperatingSystem.IsWindows() ? "System.IO.Compression.Native.dll" : "libSystem.Native.so");
        Write("libfake.so", "not a library");

        Assert.NotEqual(0, loader.Open(real, out _));
        Assert.Equal(0, loader.Open(Path.Combine(_root.FullName, "libfake.so"), out var error));
        Assert.NotEmpty(error);
    }

    /// <summary>
    /// Creates the folders on the way and replaces an earlier file, which lets a test change a
    /// value midway.
    /// </summary>
    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root.FullName, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
