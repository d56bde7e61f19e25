namespace MiniGames.Platform;

/// <summary>The device's microphones.</summary>
public interface IMicrophone
{
    /// <summary>The names of the microphones; empty when there is none. Reading it may load the sound library.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>
    /// Starts capturing single-channel samples at <paramref name="sampleRate"/> from the named microphone (the empty
    /// name is the default one), or gives null when it cannot be opened. It never waits on the device.
    /// </summary>
    IMicrophoneStream? Open(string device, int sampleRate);
}
