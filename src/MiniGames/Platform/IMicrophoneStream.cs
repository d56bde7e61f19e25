namespace MiniGames.Platform;

/// <summary>A running capture of one microphone. Disposing it ends the capture without waiting on the device.</summary>
public interface IMicrophoneStream : IDisposable
{
    /// <summary>Whether the microphone is still there; once false it stays false and no more samples come.</summary>
    bool IsConnected { get; }

    /// <summary>Moves the samples captured since the last read into <paramref name="into"/>, from −1 to 1, without waiting; gives how many.</summary>
    int Read(Span<float> into);
}
