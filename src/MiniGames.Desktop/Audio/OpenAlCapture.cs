using System.Runtime.InteropServices;

namespace MiniGames.Desktop.Audio;

/// <summary>
/// The capture calls of the sound library, bound by hand when a microphone is first asked for, so that a machine
/// without the library only loses the microphone.
/// </summary>
internal static unsafe class OpenAlCapture
{
    /// <summary>Mono, 16 bits a sample.</summary>
    public const int FormatMono16 = 0x1101;

    private const int CaptureDeviceSpecifier = 0x310;
    private const int CaptureSamples = 0x312;
    private const int Connected = 0x313;

    [Cache]
    private static readonly Lock Loading = new();

    [Cache]
    private static Functions? _functions;

    [Cache]
    private static bool _tried;

    /// <summary>Whether the library is there; the first call loads it.</summary>
    public static bool IsAvailable
    {
        get
        {
            lock (Loading)
            {
                if (!_tried)
                {
                    _tried = true;
                    _functions = Load();
                }

                return _functions is not null;
            }
        }
    }

    private static Functions Calls => _functions ?? throw new InvalidOperationException("The sound library is not loaded.");

    /// <summary>The names of the capture devices.</summary>
    public static List<string> DeviceNames()
    {
        List<string> names = [];
        var list = (byte*)Calls.GetString(0, CaptureDeviceSpecifier);
        if (list is null)
            return names;

        // The list is a run of zero-ended names, ended by an empty one.
        while (*list != 0)
        {
            var name = Marshal.PtrToStringUTF8((nint)list) ?? "";
            names.Add(name);
            list += System.Text.Encoding.UTF8.GetByteCount(name) + 1;
        }

        return names;
    }

    /// <summary>Opens and starts a capture device; the empty name is the default one. Zero when it cannot be opened.</summary>
    public static nint Open(string name, int sampleRate, int bufferSamples)
    {
        nint device;
        if (name.Length == 0)
        {
            device = Calls.CaptureOpenDevice(0, (uint)sampleRate, FormatMono16, bufferSamples);
        }
        else
        {
            var text = Marshal.StringToCoTaskMemUTF8(name);
            try
            {
                device = Calls.CaptureOpenDevice(text, (uint)sampleRate, FormatMono16, bufferSamples);
            }
            finally
            {
                Marshal.FreeCoTaskMem(text);
            }
        }

        if (device != 0)
            Calls.CaptureStart(device);
        return device;
    }

    /// <summary>Whether the device's server still has it.</summary>
    public static bool IsConnected(nint device)
    {
        var connected = 1;
        Calls.GetIntegerv(device, Connected, 1, &connected);
        return connected != 0;
    }

    /// <summary>How many captured samples wait to be taken.</summary>
    public static int Available(nint device)
    {
        var count = 0;
        Calls.GetIntegerv(device, CaptureSamples, 1, &count);
        return count;
    }

    /// <summary>Takes <paramref name="into"/>'s length of waiting samples.</summary>
    public static void Take(nint device, Span<short> into)
    {
        fixed (short* samples = into)
            Calls.CaptureSamples(device, samples, into.Length);
    }

    /// <summary>Stops and closes a device; only for one that is still connected, since that would hang on a dead one.</summary>
    public static void Close(nint device)
    {
        Calls.CaptureStop(device);
        Calls.CaptureCloseDevice(device);
    }

    private static Functions? Load()
    {
        try
        {
            if (!NativeLibrary.TryLoad("openal", typeof(OpenAlCapture).Assembly, null, out var library) &&
                !NativeLibrary.TryLoad("libopenal.so.1", out library))
            {
                Log.Warning("The sound library is missing: playing by voice is off");
                return null;
            }

            return new Functions
            {
                GetString = (delegate* unmanaged<nint, int, nint>)NativeLibrary.GetExport(library, "alcGetString"),
                CaptureOpenDevice = (delegate* unmanaged<nint, uint, int, int, nint>)NativeLibrary.GetExport(library, "alcCaptureOpenDevice"),
                CaptureStart = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "alcCaptureStart"),
                CaptureStop = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "alcCaptureStop"),
                CaptureCloseDevice = (delegate* unmanaged<nint, byte>)NativeLibrary.GetExport(library, "alcCaptureCloseDevice"),
                CaptureSamples = (delegate* unmanaged<nint, void*, int, void>)NativeLibrary.GetExport(library, "alcCaptureSamples"),
                GetIntegerv = (delegate* unmanaged<nint, int, int, int*, void>)NativeLibrary.GetExport(library, "alcGetIntegerv"),
            };
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException or BadImageFormatException)
        {
            Log.Warning($"The sound library could not be loaded: playing by voice is off ({exception.Message})");
            return null;
        }
    }

    private sealed class Functions
    {
        public required delegate* unmanaged<nint, int, nint> GetString { get; init; }

        public required delegate* unmanaged<nint, uint, int, int, nint> CaptureOpenDevice { get; init; }

        public required delegate* unmanaged<nint, void> CaptureStart { get; init; }

        public required delegate* unmanaged<nint, void> CaptureStop { get; init; }

        public required delegate* unmanaged<nint, byte> CaptureCloseDevice { get; init; }

        public required delegate* unmanaged<nint, void*, int, void> CaptureSamples { get; init; }

        public required delegate* unmanaged<nint, int, int, int*, void> GetIntegerv { get; init; }
    }
}
