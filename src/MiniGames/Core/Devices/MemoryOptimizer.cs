using MiniGames.Platform;

namespace MiniGames.Core.Devices;

/// <summary>
/// Reads the device's free memory, frees what the game can, and lets memory-hungry features wait for room. One lives
/// for the whole run; a later copy removes itself.
/// </summary>
public sealed class MemoryOptimizer : Behaviour
{
    private const long BytesPerMegabyte = 1_048_576;
    private const float SettleSeconds = 2;
    private const string CouldNotCheck = "Error: Could not check memory!";

    private static MemoryOptimizer? _instance;

    /// <summary>The live optimiser, if there is one.</summary>
    public static MemoryOptimizer? Instance => _instance;

    /// <summary>The free memory in MiB below which memory is cleared and read again.</summary>
    public int MemoryThreshold { get; set; }

    /// <summary>A full garbage collection that also compacts the large objects.</summary>
    public static void ClearMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>The device's free memory in MiB, or 0 with a toast when it cannot be read.</summary>
    public static long CheckMemory()
    {
        try
        {
            return Device.Info.AvailableMemoryBytes() / BytesPerMegabyte;
        }
        catch (PlatformException)
        {
            MobileToast.Show(CouldNotCheck, isLong: false);
        }
        catch (Exception exception)
        {
            Log.Warning($"Reading the free memory failed: {exception.Message}");
            MobileToast.Show("Error: An unexpected issue occurred!", isLong: false);
        }

        return 0;
    }

    /// <summary>
    /// Calls <paramref name="onCleared"/> when there is room, at once or after clearing and a short settling wait, and
    /// <paramref name="onFailed"/> when there is not or memory cannot be read.
    /// </summary>
    public void CheckAndClearMemory(Action? onCleared, Action? onFailed)
    {
        var free = CheckMemory();
        if (free == 0)
        {
            Log.Error(CouldNotCheck);
            onFailed?.Invoke();
        }
        else if (free < MemoryThreshold)
        {
            StartRoutine(ClearAndRecheck(onCleared, onFailed));
        }
        else
        {
            onCleared?.Invoke();
        }
    }

    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.MakePersistent();
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private IEnumerable<Wait> ClearAndRecheck(Action? onCleared, Action? onFailed)
    {
        ClearMemory();
        yield return Wait.Seconds(SettleSeconds);

        if (CheckMemory() < MemoryThreshold)
            onFailed?.Invoke();
        else
            onCleared?.Invoke();
    }
}
