namespace MiniGames.Desktop.Audio;

/// <summary>
/// A ring of samples between one writer thread and one reader thread, without locks. A reader that falls more than
/// the ring behind skips to the newest samples that are still whole.
/// </summary>
internal sealed class SampleRing(int capacityPowerOfTwo)
{
    private readonly float[] _samples = new float[capacityPowerOfTwo];
    private readonly int _mask = capacityPowerOfTwo - 1;
    private long _written;
    private long _read;

    /// <summary>Adds samples; writer thread only.</summary>
    public void Write(ReadOnlySpan<short> samples)
    {
        var at = _written;
        foreach (var sample in samples)
            _samples[at++ & _mask] = sample / 32768f;
        Volatile.Write(ref _written, at);
    }

    /// <summary>Takes up to <paramref name="into"/>'s length of the oldest unread samples; reader thread only.</summary>
    public int Read(Span<float> into)
    {
        var written = Volatile.Read(ref _written);
        if (written - _read > _samples.Length)
            _read = written - _samples.Length;

        var count = (int)Math.Min(into.Length, written - _read);
        for (var i = 0; i < count; i++)
            into[i] = _samples[(_read + i) & _mask];
        _read += count;
        return count;
    }
}
