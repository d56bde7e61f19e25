namespace MiniGames.Art.Sound;

/// <summary>Renders tones into sample buffers and finishes them as clips: no offset, an even loudness, soft ends.</summary>
public static class Synth
{
    /// <summary>The sample rate of everything it makes.</summary>
    public const int Rate = AudioClip.StandardRate;

    /// <summary>Retuning a moving filter this often, in samples, is smooth enough and much cheaper than every sample.</summary>
    private const int RetuneEvery = 16;

    /// <summary>The envelope is worked out this often, in samples, and drawn straight in between.</summary>
    private const int ShapeEvery = 8;

    private const float Root2 = 1.4142135f;

    /// <summary>The number of frames in <paramref name="seconds"/>.</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The frequency of a note: 69 is the A above middle C at 440 Hz, and each step a semitone.</summary>
    public static float Note(float midi) => 440 * MathF.Pow(2, (midi - 69) / 12);

    /// <summary>A mono clip of the tones, made and finished on first use.</summary>
    public static AudioClip Clip(string name, float seconds, params Tone[] tones) =>
        new(name, Frames(seconds), () => Finish(Render(seconds, tones), channels: 1));

    /// <summary>
    /// A mono clip of the tones, as long as the last of them takes to die away, made on first use. Its peaks are
    /// rounded off where they would keep it below the house loudness, so that even a click is heard as loud as the rest.
    /// </summary>
    public static AudioClip Clip(string name, params Tone[] tones)
    {
        var seconds = 0f;
        foreach (var tone in tones)
            seconds = MathF.Max(seconds, tone.End);
        return new(name, Frames(seconds), () => Finish(Render(seconds, tones), channels: 1, roundPeaks: true));
    }

    /// <summary>The tones mixed into a mono buffer of <paramref name="seconds"/>, as they are.</summary>
    public static float[] Render(float seconds, ReadOnlySpan<Tone> tones)
    {
        var samples = new float[Frames(seconds)];
        foreach (var tone in tones)
            Add(samples, tone);
        return samples;
    }

    /// <summary>Adds a tone to a buffer of one or two interleaved channels; what falls past its end is left out.</summary>
    public static void Add(Span<float> into, Tone tone, int channels = 1)
    {
        var first = Frames(tone.Start);
        var frames = Math.Min(Frames(tone.Length), into.Length / channels - first);
        var oscillator = new Oscillator(tone.Wave, tone.Seed * 2654435761u);
        var modulator = new Oscillator(Wave.Sine);
        var vibrato = new Oscillator(Wave.Sine);
        var tremolo = new Oscillator(Wave.Sine);
        var lowPass = new Filter();
        var bandPass = new Filter();
        var highPass = new Filter();
        var glide = tone.GlideTime > 0 ? tone.GlideTime : tone.Length;
        var glideTo = tone.GlideTo > 0 ? tone.GlideTo : tone.Frequency;
        var lowPassTo = tone.LowPassTo > 0 ? tone.LowPassTo : tone.LowPass;
        var bandPassTo = tone.BandPassTo > 0 ? tone.BandPassTo : tone.BandPass;
        var driven = tone.Drive > 0 ? MathF.Tanh(1 + tone.Drive) : 1;
        var (left, right) = Panned(tone.Pan);
        highPass.Tune(tone.HighPass);
        var level = 0f;
        var levelStep = 0f;

        for (var i = 0; i < frames; i++)
        {
            var t = (float)i / Rate;
            if (i % ShapeEvery == 0)
            {
                level = tone.Envelope.Level(t, tone.Held);
                levelStep = (tone.Envelope.Level(t + (float)ShapeEvery / Rate, tone.Held) - level) / ShapeEvery;
            }

            var frequency = glideTo == tone.Frequency
                ? tone.Frequency
                : tone.Frequency * MathF.Pow(glideTo / tone.Frequency, MathF.Min(1, t / glide));
            if (tone.Vibrato > 0)
                frequency *= MathF.Pow(2, tone.Vibrato / 12 * vibrato.Next(tone.VibratoRate));

            var shift = 0f;
            if (tone.FmRatio > 0)
            {
                var depth = tone.FmDecay > 0 ? tone.FmDepth * MathF.Exp(-1.6f * t / tone.FmDecay) : tone.FmDepth;
                shift = depth * modulator.Next(frequency * tone.FmRatio) / MathF.Tau;
            }

            var sample = oscillator.Next(frequency, shift);
            if (tone.LowPass > 0)
            {
                if (i % RetuneEvery == 0)
                    lowPass.Tune(tone.LowPass * MathF.Pow(lowPassTo / tone.LowPass, (float)i / frames), tone.Resonance);
                sample = lowPass.Next(sample).Low;
            }

            if (tone.BandPass > 0)
            {
                if (i % RetuneEvery == 0)
                    bandPass.Tune(tone.BandPass * MathF.Pow(bandPassTo / tone.BandPass, (float)i / frames), tone.Resonance);

                // The band's peak grows with the resonance; dividing it out keeps the layer's level what its gain says.
                sample = bandPass.Split(sample).Band / tone.Resonance;
            }

            if (tone.HighPass > 0)
                sample = highPass.Next(sample).High;

            if (tone.Drive > 0)
                sample = MathF.Tanh(sample * (1 + tone.Drive)) / driven;
            if (tone.Tremolo > 0)
                sample *= 1 - tone.Tremolo * (0.5f + 0.5f * tremolo.Next(tone.TremoloRate));

            sample *= tone.Gain * level;
            level += levelStep;
            var at = (first + i) * channels;
            if (channels == 1)
            {
                into[at] += sample;
            }
            else
            {
                into[at] += sample * left;
                into[at + 1] += sample * right;
            }
        }
    }

    /// <summary>
    /// Takes out any offset, fades both ends and brings the sound to the house loudness; with
    /// <paramref name="roundPeaks"/>, rounding off peaks that would hold it below.
    /// </summary>
    public static float[] Finish(float[] samples, int channels, bool roundPeaks = false)
    {
        RemoveOffset(samples, channels);
        FadeEnds(samples, channels, fadeIn: 0.002f, fadeOut: 0.01f);
        if (roundPeaks)
            Loudness.RoundPeaks(samples, channels);
        Loudness.Normalise(samples, channels);
        return samples;
    }

    /// <summary>Curves the first and last stretch of the sound in from and out to silence.</summary>
    public static void FadeEnds(Span<float> samples, int channels, float fadeIn, float fadeOut)
    {
        var frames = samples.Length / channels;
        var inFrames = Math.Min(Frames(fadeIn), frames / 2);
        var outFrames = Math.Min(Frames(fadeOut), frames / 2);
        for (var i = 0; i < inFrames; i++)
            Scale(samples, channels, i, Smooth((float)i / inFrames));
        for (var i = 0; i < outFrames; i++)
            Scale(samples, channels, frames - 1 - i, Smooth((float)i / outFrames));
    }

    /// <summary>Takes out a steady offset (what noise and lopsided waves leave) with a gentle high-pass at 20 Hz.</summary>
    private static void RemoveOffset(Span<float> samples, int channels)
    {
        const float keep = 1 - MathF.Tau * 20 / Rate;
        for (var channel = 0; channel < channels; channel++)
        {
            float last = 0, output = 0;
            for (var i = channel; i < samples.Length; i += channels)
            {
                output = samples[i] - last + keep * output;
                last = samples[i];
                samples[i] = output;
            }
        }
    }

    private static void Scale(Span<float> samples, int channels, int frame, float gain)
    {
        for (var channel = 0; channel < channels; channel++)
            samples[frame * channels + channel] *= gain;
    }

    private static float Smooth(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);

    /// <summary>Equal-power gains for a place between left and right; the middle gives both channels full level.</summary>
    private static (float Left, float Right) Panned(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return (MathF.Cos(angle) * Root2, MathF.Sin(angle) * Root2);
    }
}
