namespace MiniGames.Tests.Audio;

/// <summary>Small clips whose every sample is known, and the measurements that the sound tests make.</summary>
internal static class Signals
{
    public const int Rate = AudioMixer.SampleRate;

    public static AudioClip Sine(float hertz, float seconds, float amplitude = 0.3f, string name = "Sine") =>
        AudioClip.Of(name, SineWave(hertz, (int)(seconds * Rate), amplitude));

    public static float[] SineWave(float hertz, int frames, float amplitude, int from = 0)
    {
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
            samples[i] = amplitude * MathF.Sin(MathF.Tau * hertz * (from + i) / Rate);
        return samples;
    }

    public static AudioClip Level(float level, float seconds) =>
        AudioClip.Of("Level", Enumerable.Repeat(level, (int)(seconds * Rate)).ToArray());

    /// <summary>Pulls <paramref name="seconds"/> of the mix, in uneven pieces as a device would, and returns its left channel.</summary>
    public static float[] Pull(this AudioMixer mixer, float seconds, int piece = 735)
    {
        var frames = (int)MathF.Round(seconds * Rate);
        var left = new float[frames];
        var buffer = new float[piece * 2];
        for (var done = 0; done < frames; done += piece)
        {
            var now = Math.Min(piece, frames - done);
            mixer.Render(buffer.AsSpan(0, now * 2));
            for (var i = 0; i < now; i++)
                left[done + i] = buffer[2 * i];
        }

        return left;
    }

    /// <summary>The largest change from one sample to the next: a click shows as a jump far above a tone's own.</summary>
    public static float LargestJump(ReadOnlySpan<float> samples, int channels = 1)
    {
        var largest = 0f;
        for (var i = channels; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - channels]));
        return largest;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Decibels(float level) => 20 * MathF.Log10(level);

    public static AudioSource Speaker(AudioClip? clip = null, bool loop = false)
    {
        var source = new AudioSource { Clip = clip, Loop = loop };
        Scene.Add(new SceneObject("Speaker").With(source));
        return source;
    }
}
