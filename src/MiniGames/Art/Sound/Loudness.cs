namespace MiniGames.Art.Sound;

/// <summary>
/// Measures and evens out how loud a sound is. Loudness here is the RMS of its loudest tenth of a second, about the
/// stretch over which the ear adds sound up, so a short click and a long loop compare fairly.
/// </summary>
public static class Loudness
{
    /// <summary>The loudness every sound is brought to: −14 dB of full scale.</summary>
    public const float Target = 0.2f;

    /// <summary>No sample is left louder than this: −1 dB of full scale, just below the mixer's limiter.</summary>
    public const float Ceiling = 0.89f;

    private const float Window = 0.1f;

    /// <summary>The RMS of the sound's loudest tenth of a second, or of all of it when it is shorter.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels)
    {
        var window = Math.Min(Synth.Frames(Window) * channels, samples.Length);
        var hop = Math.Max(channels, window / 4 / channels * channels);
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += hop)
        {
            var sum = 0.0;
            foreach (var sample in samples.Slice(start, window))
                sum += sample * sample;
            loudest = Math.Max(loudest, sum / window);
        }

        return (float)Math.Sqrt(loudest);
    }

    /// <summary>The largest sample, either way.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// Rounds off the peaks of a sound too spiky to reach <see cref="Target"/> under <see cref="Ceiling"/>, with a soft
    /// clip just hard enough that it can: a crack or a tock keeps its bite and is heard as loud as a held note.
    /// </summary>
    public static void RoundPeaks(Span<float> samples, int channels)
    {
        const int tries = 14;
        var loudness = Of(samples, channels);
        var peak = Peak(samples);
        if (loudness <= 0 || peak / loudness <= Ceiling / Target)
            return;

        // Search for the least drive whose clipped sound is loud enough; the loudness rises with the drive.
        var trial = new float[samples.Length];
        float low = Ceiling / peak, high = 64 * Ceiling / peak;
        for (var i = 0; i < tries; i++)
        {
            var drive = MathF.Sqrt(low * high);
            Clip(samples, trial, drive);
            if (Of(trial, channels) >= Target)
                high = drive;
            else
                low = drive;
        }

        Clip(samples, samples, high);
    }

    /// <summary>Scales the sound to <see cref="Target"/>, or less where that would put a peak over <see cref="Ceiling"/>.</summary>
    public static void Normalise(Span<float> samples, int channels)
    {
        var loudness = Of(samples, channels);
        var peak = Peak(samples);
        if (loudness <= 0 || peak <= 0)
            return;

        var gain = MathF.Min(Target / loudness, Ceiling / peak);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    private static void Clip(ReadOnlySpan<float> from, Span<float> into, float drive)
    {
        for (var i = 0; i < from.Length; i++)
            into[i] = Ceiling * MathF.Tanh(drive * from[i] / Ceiling);
    }
}
