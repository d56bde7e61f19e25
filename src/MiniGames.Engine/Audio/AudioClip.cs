namespace MiniGames.Engine.Audio;

/// <summary>
/// A sound as float samples, interleaved when it has two channels. Its length is known from the start; the samples
/// are made by a function on first use, so a run that plays nothing makes none. Clips may be shared by any sources.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate at which the engine mixes, and of every clip that names no other.</summary>
    public const int StandardRate = 44_100;

    private readonly Lock _making = new();
    private Func<float[]>? _make;
    private float[]? _samples;

    /// <summary>A clip of <paramref name="frames"/> frames whose samples <paramref name="make"/> returns when first needed.</summary>
    public AudioClip(string name, int frames, Func<float[]> make, int channels = 1, int sampleRate = StandardRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        Frames = frames;
        Channels = channels;
        SampleRate = sampleRate;
        _make = make;
    }

    /// <summary>Its name, for logs and tests.</summary>
    public string Name { get; }

    /// <summary>How many sample frames it holds: one sample a channel each.</summary>
    public int Frames { get; }

    /// <summary>One for mono, two for interleaved stereo.</summary>
    public int Channels { get; }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>Its length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Whether its samples have been made yet.</summary>
    public bool IsMade => Volatile.Read(ref _samples) is not null;

    /// <summary>All its samples, made now if need be.</summary>
    public ReadOnlySpan<float> Samples => Data;

    internal float[] Data => Volatile.Read(ref _samples) ?? Make();

    /// <summary>A clip of samples already at hand; the clip keeps the array.</summary>
    public static AudioClip Of(string name, float[] samples, int channels = 1, int sampleRate = StandardRate) =>
        new(name, samples.Length / channels, () => samples, channels, sampleRate);

    /// <summary>A silent clip to be written with <see cref="SetData"/>, as a recording is.</summary>
    public static AudioClip Blank(string name, int frames, int channels = 1, int sampleRate = StandardRate) =>
        new(name, frames, () => new float[frames * channels], channels, sampleRate);

    /// <summary>Begins making its samples on a worker thread, so that a long clip does not hold up the frame that first plays it.</summary>
    public void Prepare()
    {
        if (IsMade)
            return;

        ThreadPool.QueueUserWorkItem(static clip =>
        {
            try
            {
                _ = clip.Data;
            }
            catch (Exception)
            {
                // The frame loop makes it again when it first plays the clip, and reports the failure there.
            }
        }, this, preferLocal: false);
    }

    /// <summary>Copies samples from <paramref name="frame"/> on into <paramref name="into"/>, wrapping at the end.</summary>
    public void GetData(Span<float> into, int frame = 0)
    {
        var data = Data;
        if (data.Length == 0)
        {
            into.Clear();
            return;
        }

        var at = (int)((long)frame * Channels % data.Length);
        for (var written = 0; written < into.Length;)
        {
            var run = Math.Min(into.Length - written, data.Length - at);
            data.AsSpan(at, run).CopyTo(into[written..]);
            written += run;
            at = 0;
        }
    }

    /// <summary>Overwrites samples from <paramref name="frame"/> on, wrapping at the end.</summary>
    public void SetData(ReadOnlySpan<float> from, int frame = 0)
    {
        var data = Data;
        if (data.Length == 0)
            return;

        var at = (int)((long)frame * Channels % data.Length);
        for (var read = 0; read < from.Length;)
        {
            var run = Math.Min(from.Length - read, data.Length - at);
            from.Slice(read, run).CopyTo(data.AsSpan(at));
            read += run;
            at = 0;
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    private float[] Make()
    {
        lock (_making)
        {
            if (_samples is { } made)
                return made;

            var samples = _make!();
            if (samples.Length != Frames * Channels)
            {
                throw new InvalidOperationException(
                    $"The clip {Name} was to have {Frames * Channels} samples but was made with {samples.Length}.");
            }

            _make = null;
            Volatile.Write(ref _samples, samples);
            return samples;
        }
    }
}
