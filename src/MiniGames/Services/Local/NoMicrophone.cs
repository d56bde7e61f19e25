/*
 * Lists no devices and answers Open with null, whatever device or rate is asked for.
 */
using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>A device without a microphone.</summary>
internal sealed class NoMicrophone : IMicrophone
{
    public IReadOnlyList<string> Devices => [];

    public IMicrophoneStream? Open(string device, int sampleRate) => null;
}
