using MiniGames.Platform;

namespace MiniGames.Desktop.Audio;

/// <summary>
/// A microphone that hears what it is given to play: sounds queued one after another, silence in between, at the
/// pace of the run's clock. It stands in for the real one in tests and scripted play, and can be unplugged.
/// </summary>
internal sealed class ScriptedMicrophone(string name = "Scripted microphone") : IMicrophone
{
    private readonly Queue<float[]> _sounds = new();
    private Stream? _stream;
    private bool _unplugged;

    public IReadOnlyList<string> Devices => _unplugged ? [] : [name];

    /// <summary>How many times it has been opened.</summary>
    public int Opened { get; private set; }

    /// <summary>Queues a sound, at the rate the microphone is opened at; it starts when the one before has ended.</summary>
    public void Play(float[] samples)
    {
        lock (_sounds)
            _sounds.Enqueue(samples);
    }

    /// <summary>Takes the microphone away: the running capture ends and no new one opens.</summary>
    public void Unplug() => _unplugged = true;

    public IMicrophoneStream? Open(string device, int sampleRate)
    {
        if (_unplugged)
            return null;

        Opened++;
        _stream = new Stream(this, sampleRate);
        return _stream;
    }

    /// <summary>A 16-bit wave file's first channel, resampled to <paramref name="sampleRate"/>.</summary>
    public static float[] FromWave(string path, int sampleRate)
    {
        var bytes = File.ReadAllBytes(path);
        var (channels, rate, data) = WaveData(bytes, path);
        var frames = data.Count / (2 * channels);
        var length = (int)((long)frames * sampleRate / rate);
        var samples = new float[length];
        for (var i = 0; i < length; i++)
        {
            var at = (int)((long)i * rate / sampleRate);
            samples[i] = BitConverter.ToInt16(data.AsSpan(at * 2 * channels, 2)) / 32768f;
        }

        return samples;
    }

    /// <summary>A sine of <paramref name="amplitude"/> at <paramref name="frequency"/> Hz for <paramref name="seconds"/>.</summary>
    public static float[] Tone(float frequency, float amplitude, float seconds, int sampleRate)
    {
        var samples = new float[(int)(seconds * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * frequency * i / sampleRate);
        return samples;
    }

    private static (int Channels, int Rate, ArraySegment<byte> Data) WaveData(byte[] bytes, string path)
    {
        var channels = 1;
        var rate = 16000;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BitConverter.ToInt32(bytes, at + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(bytes, at + 10);
                rate = BitConverter.ToInt32(bytes, at + 12);
            }
            else if (id == "data")
            {
                return (channels, rate, new ArraySegment<byte>(bytes, at + 8, Math.Min(size, bytes.Length - at - 8)));
            }

            at += 8 + size + (size & 1);
        }

        throw new InvalidDataException($"{Path.GetFileName(path)} holds no samples.");
    }

    private sealed class Stream(ScriptedMicrophone owner, int sampleRate) : IMicrophoneStream
    {
        private readonly double _opened = Time.UnscaledNow;
        private long _delivered;
        private float[]? _current;
        private int _at;
        private bool _disposed;

        public bool IsConnected => !_disposed && !owner._unplugged;

        public int Read(Span<float> into)
        {
            if (!IsConnected)
                return 0;

            var due = (long)((Time.UnscaledNow - _opened) * sampleRate) - _delivered;
            var count = (int)Math.Clamp(due, 0, into.Length);
            for (var i = 0; i < count; i++)
                into[i] = Next();
            _delivered += count;
            return count;
        }

        public void Dispose() => _disposed = true;

        private float Next()
        {
            if (_current is null || _at >= _current.Length)
            {
                lock (owner._sounds)
                    _current = owner._sounds.TryDequeue(out var next) ? next : null;
                _at = 0;
                if (_current is null)
                    return 0;
            }

            return _current[_at++];
        }
    }
}
