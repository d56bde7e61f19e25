using MiniGames.Platform;

namespace MiniGames.Core.Capture;

/// <summary>
/// A looping recording: a ring of samples that the microphone writes round and round. Whatever reads it first in a
/// frame brings in what the microphone captured since, so the ring is up to date without a thread of its own.
/// </summary>
public sealed class MicrophoneClip
{
    private readonly float[] _samples;
    private IMicrophoneStream? _stream;
    private int _position;

    internal MicrophoneClip(string device, IMicrophoneStream stream, int lengthSamples, int frequency)
    {
        Device = device;
        _stream = stream;
        _samples = new float[lengthSamples];
        Frequency = frequency;
    }

    /// <summary>The microphone's name; empty for the default one.</summary>
    public string Device { get; }

    /// <summary>Samples per second.</summary>
    public int Frequency { get; }

    /// <summary>The ring's length in samples.</summary>
    public int Samples => _samples.Length;

    /// <summary>Where the microphone writes next.</summary>
    public int Position
    {
        get
        {
            Pump();
            return _position;
        }
    }

    /// <summary>Whether the microphone is still writing into it.</summary>
    public bool IsRecording => _stream is { IsConnected: true };

    /// <summary>Copies <paramref name="into"/>'s length of samples from <paramref name="offset"/> on, wrapping at the ring's end.</summary>
    public void GetData(Span<float> into, int offset)
    {
        Pump();
        var start = ((offset % _samples.Length) + _samples.Length) % _samples.Length;
        var done = 0;
        while (done < into.Length)
        {
            var run = Math.Min(into.Length - done, _samples.Length - start);
            _samples.AsSpan(start, run).CopyTo(into[done..]);
            done += run;
            start = 0;
        }
    }

    /// <summary>Ends the recording; the samples stay as they were.</summary>
    internal void End()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private void Pump()
    {
        if (_stream is not { } stream)
            return;

        if (!stream.IsConnected)
        {
            End();
            return;
        }

        while (true)
        {
            var room = _samples.Length - _position;
            var read = stream.Read(_samples.AsSpan(_position, room));
            _position = (_position + read) % _samples.Length;
            if (read < room)
                break;
        }
    }
}
