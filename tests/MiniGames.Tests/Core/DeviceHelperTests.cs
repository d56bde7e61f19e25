/*
 * Checks the device helpers against a ScriptedDevice that stands in for the device information,
 * toast, graphics and native loader. Each test sets the figures first, then adds the component
 * under test to the scene and steps the host, because the component acts on what it reads then.
 * Results are read back from the scripted device, from engine-wide settings such as
 * Time.PhysicsDelta, and from the host's log. Loader and toast tests also cover the failure paths,
 * where an error must end in a log entry, a toast or a zero handle and not in an exception.
 */
using System.Security.Cryptography;
using MiniGames.Core.Devices;

namespace MiniGames.Tests.Core;

public sealed class DeviceHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Device).Assembly);
    private readonly ScriptedDevice _device = new ScriptedDevice().Install();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Upper bounds belong to the lower tier: 2048 is still tier 1 and 2049 is tier 2, just as 6144
    /// is tier 4 and 6145 is tier 5.
    /// </summary>
    [Theory]
    [InlineData(1024, 0)]
    [InlineData(2048, 1)]
    [InlineData(2049, 2)]
    [InlineData(4096, 3)]
    [InlineData(6144, 4)]
    [InlineData(6145, 5)]
    public void System_memory_falls_into_its_tier(int megabytes, int tier) =>
        Assert.Equal(tier, PerformanceHandler.TierOf(megabytes));

    /// <summary>
    /// Both limits must be met to lower the quality: 4096 MB gives 1 with 1800 MHz and 8 cores, or
    /// with 2400 MHz and 4 cores, but 0 with 1800 MHz and 4 cores. A frequency of 0 does not count
    /// as slow, so the last row keeps quality 2.
    /// </summary>
    [Theory]
    [InlineData(4096, 1800, 4, 0)]
    [InlineData(2048, 1800, 4, 0)]
    [InlineData(4096, 1800, 8, 1)]
    [InlineData(4096, 2400, 4, 1)]
    [InlineData(8192, 0, 4, 2)]
    public void A_slow_few_cored_device_is_held_to_the_second_tier(int megabytes, int megahertz, int cores, int quality)
    {
        (_device.SystemMemoryMegabytes, _device.ProcessorFrequencyMegahertz, _device.ProcessorCount) = (megabytes, megahertz, cores);
        // Switched on beforehand so that the last assert can only pass if the handler turned it
        // off.
        Application.VerticalSync = true;

        Scene.Add(new SceneObject("Performance").With(new PerformanceHandler()));
        _host.Step();

        Assert.Equal(quality, _device.QualityLevel);
        Assert.Equal(quality, PerformanceHandler.CurrentProfile.QualityIndex);
        Assert.False(Application.VerticalSync);
    }

    /// <summary>
    /// The limit is inclusive, as 0.15 still counts as low, while a negative level does not count
    /// as low at all. A lightened load shows as a physics step of 0.025 s in place of 0.02 s.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, false)]
    [InlineData(0.1f, false, true)]
    [InlineData(0.15f, false, true)]
    [InlineData(0.5f, false, false)]
    [InlineData(-1f, false, false)]
    public void Only_a_low_battery_that_is_not_charging_lightens_the_load(float level, bool charging, bool lightened)
    {
        (_device.BatteryLevel, _device.IsCharging) = (level, charging);

        Scene.Add(new SceneObject("Performance").With(new PerformanceHandler()));
        _host.Step();

        Assert.Equal(lightened, PerformanceHandler.BatteryWasLow);
        Assert.Equal(lightened ? 0.025f : 0.02f, Time.PhysicsDelta);
    }

    [Fact]
    public void One_performance_handler_lives_for_the_run_and_hears_the_low_memory_signal()
    {
        var first = new PerformanceHandler();
        Scene.Add(new SceneObject("Performance").With(first));
        var copy = Scene.Add(new SceneObject("Copy").With(new PerformanceHandler()));
        _host.Step();

        Assert.True(copy.IsDestroyed);
        Assert.False(first.IsDestroyed);

        first.SetResolution(1);
        Assert.Equal((1080, 1920), _device.Resolution);
        // The scale applies to the full size of 1080 by 1920, so 0.5 gives 540 by 960.
        first.SetResolution(0.5f);
        Assert.Equal((540, 960), _device.Resolution);

        _device.RaiseLowMemory();
        Assert.Equal(0.025f, Time.PhysicsDelta);
    }

    /// <summary>
    /// Reads are in MiB against a threshold of 300. With 100 then 500 the first read is short, so a
    /// second follows after the 2 s wait and clears; 100 then 200 fails without a toast. A read
    /// that throws, refused or broken, fails at once with one toast and is not tried again.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 500 }, 0, "cleared", 1, 0)]
    [InlineData(new long[] { 100, 500 }, 2, "cleared", 2, 0)]
    [InlineData(new long[] { 100, 200 }, 2, "failed", 2, 0)]
    [InlineData(new long[] { -2 }, 0, "failed", 1, 1)]
    [InlineData(new long[] { 100, -2 }, 2, "failed", 2, 1)]
    [InlineData(new long[] { -1 }, 0, "failed", 1, 1)]
    public void Checking_memory_waits_for_room_only_when_it_is_short(long[] reads, float seconds, string outcome, int readCount, int toasts)
    {
        // An attribute cannot hold a null inside a long array, so -2 stands for it here; -1 goes
        // through as it is and makes the device throw another kind of exception.
        foreach (var read in reads)
            _device.Reads.Enqueue(read == -2 ? null : read);
        var optimizer = new MemoryOptimizer { MemoryThreshold = 300 };
        Scene.Add(new SceneObject("Memory").With(optimizer));
        _host.Step();
        string? heard = null;

        optimizer.CheckAndClearMemory(() => heard = "cleared", () => heard = "failed");
        // Rows without a wait must call back before CheckAndClearMemory returns; the others must
        // not have called back yet.
        Assert.Equal(seconds == 0 ? outcome : null, heard);
        _host.RunFor(seconds + 0.1f);

        Assert.Equal(outcome, heard);
        Assert.Equal(readCount, _device.MemoryReads);
        Assert.Equal(toasts, _device.Toasts.Count);
    }

    [Fact]
    public void A_toast_that_fails_is_forgiven_and_one_from_another_thread_shows_at_the_next_frame()
    {
        Device.Toast = new BrokenToast();
        MobileToast.Show("Hello", isLong: false);
        Assert.Contains(_host.Logged, entry => entry.Message.Contains("Hello"));

        _device.Install();
        var worker = new Thread(() => ToastManager.Show("Later", isLong: true));
        worker.Start();
        // Joining first proves that the empty list is due to the toast being held for the next
        // frame, not to a thread that has yet to run.
        worker.Join();
        Assert.Empty(_device.Toasts);
        _host.Step();
        Assert.Equal(["Later"], _device.Toasts);
    }

    [Fact]
    public void Only_a_library_whose_digest_the_build_trusts_is_opened()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var folder = new DataFolder(root.FullName);
            byte[] good = [1, 2, 3], bad = [1, 2, 4];
            folder.Write("libgood.so", good);
            folder.Write("libswapped.so", bad);
            folder.Write("libunlisted.so", good);
            var digest = Convert.ToHexStringLower(SHA256.HashData(good));
            // Each refused name breaks one condition: libswapped.so is listed but has other bytes,
            // libunlisted.so has the right bytes but no entry, and libmissing.so has an entry but
            // no file.
            var loader = new NativePluginLoader
            {
                Folder = folder,
                TrustedDigests = new Dictionary<string, string>
                {
                    ["libgood.so"] = digest,
                    ["libswapped.so"] = digest,
                    ["libmissing.so"] = digest,
                },
            };
            Scene.Add(new SceneObject("Loader").With(loader));

            Assert.Equal(0, loader.LoadSharedObject("libswapped.so"));
            Assert.Equal(0, loader.LoadSharedObject("libunlisted.so"));
            Assert.Equal(0, loader.LoadSharedObject("libmissing.so"));
            Assert.Equal(0, loader.LoadSharedObject("../outside.so"));
            // The native loader notes each path it is given, so an empty list shows that refusal
            // comes before anything is opened.
            Assert.Empty(_device.Opened);
            Assert.Equal(["Error : \"../outside.so\" leads outside the data folder. (Parameter 'relative')"], _device.Toasts);

            Assert.Equal(42, loader.LoadSharedObject("libgood.so"));
            // A zero handle makes the scripted loader report "wrong architecture", which must
            // reach the log behind "dlerror: ".
            _device.OpenResult = 0;
            Assert.Equal(0, loader.LoadSharedObject("libgood.so"));

            Assert.Equal(["libgood.so", "libgood.so"], _device.Opened);
            Assert.Equal("Successfully Loaded", _device.Toasts[^1]);
            Assert.Contains(_host.Logged, entry => entry.Message == "dlerror: wrong architecture");
            // Five calls in this test return 0, and exactly four entries carry this prefix.
            Assert.Equal(4, _host.Logged.Count(entry => entry.Message.StartsWith("Failed to load shared object: ", StringComparison.Ordinal)));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private sealed class BrokenToast : MiniGames.Platform.IToast
    {
        public void Show(string message, bool isLong) => throw new InvalidOperationException("no window");
    }
}
