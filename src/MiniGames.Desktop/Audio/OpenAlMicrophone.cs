using MiniGames.Platform;

namespace MiniGames.Desktop.Audio;

/// <summary>The desktop's microphones, through the sound library's capture; the library is loaded on first use.</summary>
internal sealed class OpenAlMicrophone : IMicrophone
{
    private IReadOnlyList<string>? _devices;

    public IReadOnlyList<string> Devices => _devices ??= OpenAlCapture.IsAvailable ? OpenAlCapture.DeviceNames() : [];

    public IMicrophoneStream? Open(string device, int sampleRate)
    {
        if (!OpenAlCapture.IsAvailable)
            return null;

        var handle = OpenAlCapture.Open(device, sampleRate, sampleRate);
        if (handle == 0)
        {
            Log.Warning($"The microphone \"{device}\" would not open");
            return null;
        }

        return new OpenAlStream(handle, sampleRate);
    }
}
