namespace MiniGames.Core.Devices;

/// <summary>
/// Picks the graphics quality from the device's memory, processor and battery when the run starts, and eases the
/// load when the system runs short of memory. One lives for the whole run; a later copy removes itself.
/// </summary>
public sealed class PerformanceHandler : Behaviour
{
    private const float LowBattery = 0.15f;
    private const int SlowProcessorMegahertz = 2250;
    private const int FewCores = 4;
    private const float LowMemoryPhysicsStep = 0.025f;

    private static bool _hasInitialized;

    private bool _isTheOne;

    /// <summary>The profile in force.</summary>
    public static PerformanceData CurrentProfile { get; private set; }

    /// <summary>Whether the battery was low and discharging when the run started.</summary>
    public static bool BatteryWasLow { get; private set; }

    /// <summary>The system memory in whole GB, rounded up, from 1 to 8.</summary>
    public static int RamInGB => Math.Clamp((Device.Info.SystemMemoryMegabytes + 1023) / 1024, 1, 8);

    /// <summary>The memory tier, 0 to 5, of the device's system memory.</summary>
    public static int RamIndex => TierOf(Device.Info.SystemMemoryMegabytes);

    /// <summary>The screen resolution in real pixels when the handler started.</summary>
    public (int Width, int Height) DefaultResolution { get; private set; }

    /// <summary>The memory tier, 0 to 5, of a system memory in MB.</summary>
    public static int TierOf(int megabytes) => megabytes switch
    {
        <= 1024 => 0,
        <= 2048 => 1,
        <= 3072 => 2,
        <= 4096 => 3,
        <= 6144 => 4,
        _ => 5,
    };

    /// <summary>The profile of a memory tier.</summary>
    public static PerformanceData ProfileOf(int tier) => tier switch
    {
        0 => new(0, 300, false, new(30, 30), new(0.7f, 0.8f)),
        1 => new(0, 300, false, new(30, 30), new(0.7f, 0.85f)),
        2 => new(1, 300, false, new(60, 60), new(0.7f, 0.85f)),
        3 => new(1, 300, true, new(60, 60), new(0.8f, 0.9f)),
        _ => new(2, 300, true, new(60, 60), new(1, 1)),
    };

    /// <summary>Applies the quality level of the profile in force.</summary>
    public static void SetQuality() => Device.Graphics.QualityLevel = CurrentProfile.QualityIndex;

    /// <summary>Longer physics steps and a garbage collection, to get through a shortage of memory.</summary>
    public static void Optimize_OnLowMemory()
    {
        Time.PhysicsDelta = LowMemoryPhysicsStep;
        GC.Collect();
    }

    /// <summary>Draws at a share of the resolution the handler started with; a share of exactly 1 changes nothing.</summary>
    public void SetResolution(float factor)
    {
        if (factor == 1)
            return;

        Device.Graphics.SetResolution((int)(DefaultResolution.Width * factor), (int)(DefaultResolution.Height * factor));
    }

    /// <summary>Aims for another frame rate.</summary>
    public static void SetTargetFrameRate(int targetFPS)
    {
        if (Application.TargetFrameRate != targetFPS)
            Application.TargetFrameRate = targetFPS;
    }

    protected override void OnWake()
    {
        if (_hasInitialized)
        {
            Object.Destroy();
            return;
        }

        _hasInitialized = _isTheOne = true;
        Object.MakePersistent();
        Application.Quitting += Forget;
    }

    protected override void OnEnabled()
    {
        if (_isTheOne)
            Device.Info.LowMemory += Optimize_OnLowMemory;
    }

    protected override void OnDisabled()
    {
        if (_isTheOne)
            Device.Info.LowMemory -= Optimize_OnLowMemory;
    }

    protected override void OnStart()
    {
        if (!_isTheOne)
            return;

        var device = Device.Info;
        DefaultResolution = Device.Graphics.Resolution;
        CurrentProfile = ProfileOf(RamIndex);
        SetQuality();
        Application.VerticalSync = false;

        BatteryWasLow = device.BatteryLevel is > 0 and <= LowBattery && !device.IsCharging;
        if (BatteryWasLow)
            Optimize_OnLowMemory();

        // A frequency the system does not tell is no reason to hold a device back.
        var slow = device.ProcessorFrequencyMegahertz is > 0 and < SlowProcessorMegahertz;
        if (slow && device.ProcessorCount <= FewCores && RamIndex >= 2)
        {
            CurrentProfile = ProfileOf(1);
            SetQuality();
        }
    }

    protected override void OnDestroyed()
    {
        if (_isTheOne)
            Application.Quitting -= Forget;
    }

    private static void Forget() => _hasInitialized = false;
}
