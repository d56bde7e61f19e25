namespace MiniGames.Art.Sound;

/// <summary>
/// The house music: a bright, easy loop in C major at 120 beats a minute, 16 bars long. Soft pads hold the chords,
/// a plucked bass and light drums keep time, and a chiming tune made of the chords' own notes rides on top with an
/// echo. A step sequencer writes it out on first use; what rings past the last bar is folded back onto the first,
/// so the loop has no seam.
/// </summary>
public static class Music
{
    private const float Step = 0.25f;
    private const int StepsPerBar = 8;
    private const float Bar = Step * StepsPerBar;
    private const int Bars = 16;
    private const float Tail = 2;

    /// <summary>Where the tune's chord tones are counted from: the C above middle C.</summary>
    private const int TuneFloor = 72;

    /// <summary>The loop, stereo, made on first use.</summary>
    [field: Cache]
    public static AudioClip Loop { get; } = new("Music", Synth.Frames(Bars * Bar), Make, channels: 2);

    /// <summary>Writes the loop out: interleaved stereo samples at the house loudness.</summary>
    public static float[] Make()
    {
        var loop = Synth.Frames(Bars * Bar);
        var mix = new float[(loop + Synth.Frames(Tail)) * 2];
        var tune = new float[loop + Synth.Frames(Tail)];
        var chords = Progression();
        var phrases = Phrases();
        var order = PhraseOrder();

        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * Bar;
            var chord = chords[bar];
            AddPad(mix, chord, start);
            AddBass(mix, chord[0], start);
            AddDrums(mix, bar, start);
            foreach (var (step, degree, steps) in phrases[order[bar]])
                AddTuneNote(tune, ChordTone(chord, degree), start + step * Step, steps * Step);
        }

        FoldTail(tune, loop, channels: 1);
        AddWithEcho(mix, tune, loop);
        FoldTail(mix, loop, channels: 2);

        var samples = mix[..(loop * 2)];
        Loudness.Normalise(samples, channels: 2);
        return samples;
    }

    /// <summary>A chord a bar: the bass root first, then the pad's three notes, voiced close to each other.</summary>
    private static int[][] Progression()
    {
        int[] c = [48, 60, 64, 67], g = [43, 59, 62, 67], am = [45, 60, 64, 69], f = [41, 60, 65, 69];
        int[] em = [40, 59, 64, 67], dm = [38, 62, 65, 69];
        return [c, g, am, f, c, g, f, g, am, f, c, g, dm, em, f, g];
    }

    /// <summary>Bar-long phrases of the tune: the step it begins on, which chord tone, and for how many steps.</summary>
    private static (int Step, int Degree, int Steps)[][] Phrases() =>
    [
        [(0, 2, 2), (2, 1, 1), (3, 0, 1), (4, 1, 3), (7, 2, 1)],
        [(0, 3, 3), (3, 2, 1), (4, 1, 2), (6, 0, 2)],
        [(0, 0, 1), (1, 1, 1), (2, 2, 1), (3, 3, 1), (4, 4, 2), (6, 3, 1), (7, 2, 1)],
        [(0, 2, 3), (3, 1, 1), (4, 0, 4)],
        [(0, 4, 2), (2, 3, 2), (4, 2, 1), (5, 3, 1), (6, 1, 2)],
    ];

    /// <summary>Which phrase each bar plays: statements, an answer, and a settling phrase every fourth bar.</summary>
    private static int[] PhraseOrder() => [0, 1, 0, 3, 0, 1, 2, 3, 1, 0, 4, 3, 0, 2, 4, 3];

    /// <summary>The chord tone <paramref name="degree"/> places above the first one at or over <see cref="TuneFloor"/>.</summary>
    private static int ChordTone(int[] chord, int degree)
    {
        var found = 0;
        for (var note = TuneFloor; ; note++)
        {
            if (chord[1] % 12 == note % 12 || chord[2] % 12 == note % 12 || chord[3] % 12 == note % 12)
            {
                if (found++ == degree)
                    return note;
            }
        }
    }

    private static void AddPad(float[] mix, int[] chord, float start)
    {
        for (var i = 1; i < chord.Length; i++)
        {
            foreach (var (cents, pan) in ((int, float)[])[(-7, -0.6f), (7, 0.6f)])
            {
                Synth.Add(mix, new Tone
                {
                    Wave = Wave.Saw,
                    Frequency = Synth.Note(chord[i] + cents / 100f),
                    LowPass = 1400,
                    Start = start,
                    Held = Bar - 0.15f,
                    Envelope = new(0.35f, 0.8f, 0.7f, 0.6f),
                    Gain = 0.06f,
                    Pan = pan,
                    Seed = (uint)i,
                }, channels: 2);
            }
        }
    }

    private static void AddBass(float[] mix, int root, float start)
    {
        foreach (var (step, interval, steps) in ((int, int, int)[])[(0, 0, 2), (3, 0, 1), (4, 7, 2), (6, 12, 1)])
        {
            var at = start + step * Step;
            var held = steps * Step * 0.7f;
            var frequency = Synth.Note(root + interval);
            Synth.Add(mix, new Tone
            {
                Wave = Wave.Saw,
                Frequency = frequency,
                LowPass = 1200,
                LowPassTo = 250,
                Start = at,
                Held = held,
                Envelope = new(0.004f, 0.3f, 0.3f, 0.06f),
                Gain = 0.22f,
            }, channels: 2);
            Synth.Add(mix, new Tone
            {
                Frequency = frequency,
                Start = at,
                Held = held,
                Envelope = new(0.004f, 0.4f, 0.5f, 0.06f),
                Gain = 0.25f,
            }, channels: 2);
        }
    }

    private static void AddDrums(float[] mix, int bar, float start)
    {
        for (var step = 0; step < StepsPerBar; step++)
        {
            var at = start + step * Step;
            var seed = (uint)(bar * StepsPerBar + step + 1);
            if (step % 4 == 0)
            {
                Synth.Add(mix, new Tone
                {
                    Frequency = 120,
                    GlideTo = 45,
                    GlideTime = 0.08f,
                    Start = at,
                    Held = 0.12f,
                    Envelope = new(0.001f, 0.15f, 0, 0.05f),
                    Gain = 0.3f,
                }, channels: 2);
            }
            else if (step % 4 == 2)
            {
                Synth.Add(mix, new Tone
                {
                    Wave = Wave.Noise,
                    HighPass = 1500,
                    LowPass = 6000,
                    Start = at,
                    Held = 0.08f,
                    Seed = seed,
                    Envelope = new(0.001f, 0.1f, 0, 0.05f),
                    Gain = 0.12f,
                }, channels: 2);
            }

            if (step % 2 == 1)
            {
                Synth.Add(mix, new Tone
                {
                    Wave = Wave.Noise,
                    HighPass = 7000,
                    Start = at,
                    Held = 0.02f,
                    Seed = seed * 7,
                    Envelope = new(0.0005f, 0.03f, 0, 0.02f),
                    Gain = 0.07f,
                    Pan = 0.3f,
                }, channels: 2);
            }
        }
    }

    private static void AddTuneNote(float[] tune, int note, float start, float length)
    {
        var frequency = Synth.Note(note);
        var held = length * 0.85f;
        Synth.Add(tune, new Tone
        {
            Frequency = frequency,
            FmRatio = 2,
            FmDepth = 1.6f,
            FmDecay = 0.25f,
            Start = start,
            Held = held,
            Envelope = new(0.006f, 0.35f, 0.35f, 0.15f),
            Gain = 0.2f,
        });
        Synth.Add(tune, new Tone
        {
            Wave = Wave.Triangle,
            Frequency = frequency,
            Start = start,
            Held = held,
            Envelope = new(0.01f, 0.3f, 0.4f, 0.15f),
            Gain = 0.08f,
        });
    }

    /// <summary>Adds the tune in the middle and two echoes, three and six steps late, to either side; both wrap around.</summary>
    private static void AddWithEcho(float[] mix, float[] tune, int loop)
    {
        var first = Synth.Frames(3 * Step);
        var second = Synth.Frames(6 * Step);
        for (var i = 0; i < loop; i++)
        {
            var dry = tune[i];
            var near = 0.3f * tune[(i - first + loop) % loop];
            var far = 0.15f * tune[(i - second + loop) % loop];
            mix[2 * i] += dry + near * 1.2f + far * 0.4f;
            mix[2 * i + 1] += dry + near * 0.4f + far * 1.2f;
        }
    }

    /// <summary>Adds what rings on after the loop's end onto its start, so that the end flows into the start.</summary>
    private static void FoldTail(float[] samples, int loop, int channels)
    {
        for (var i = loop * channels; i < samples.Length; i++)
        {
            samples[i - loop * channels] += samples[i];
            samples[i] = 0;
        }
    }
}
