namespace MiniGames.Art.Sound;

/// <summary>
/// Measures and evens out how loud a sound is. Loudness here is the RMS of the sound while it sounds: over windows
/// of 50 ms, counting only those within 20 dB of the loudest, so a short click and a long loop compare fairly.
/// </summary>
public static class Loudness
{
    /// <summary>The loudness every sound is brought to: about −15 dB of full scale.</summary>
    public const float Target = 0.18f;

    /// <summary>No sample is left louder than this: −1 dB of full scale, below the mixer's limiter.</summary>
    public const float Ceiling = 0.89f;

    private const float Window = 0.05f;
    private const float Gate = 0.01f;

    /// <summary>The RMS of the sound's windows that are within 20 dB of its loudest.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels)
    {
        var window = Synth.Frames(Window) * channels;
        var count = Math.Max(1, (samples.Length + window - 1) / window);
        Span<float> powers = count <= 1024 ? stackalloc float[count] : new float[count];
        var loudest = 0f;
        for (var w = 0; w < count; w++)
        {
            var part = samples.Slice(w * window, Math.Min(window, samples.Length - w * window));
            var sum = 0.0;
            foreach (var sample in part)
                sum += sample * sample;
            powers[w] = part.IsEmpty ? 0 : (float)(sum / part.Length);
            loudest = MathF.Max(loudest, powers[w]);
        }

        double total = 0;
        var counted = 0;
        foreach (var power in powers)
        {
            if (power < loudest * Gate)
                continue;
            total += power;
            counted++;
        }

        return counted == 0 ? 0 : (float)Math.Sqrt(total / counted);
    }

    /// <summary>The largest sample, either way.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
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
}
