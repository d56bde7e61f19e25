namespace MiniGames.Art.Sound;

/// <summary>
/// The notes of a major scale as synthesised clips, in two voices: a bright glockenspiel for something appearing,
/// and a round wooden marimba for something struck. Each clip is made once, when first asked for.
/// </summary>
public static class ScaleNotes
{
    private const int MiddleC = 60;

    [Cache]
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];

    [Cache]
    private static readonly Dictionary<int, AudioClip> Bells = [];

    [Cache]
    private static readonly Dictionary<int, AudioClip> Woods = [];

    /// <summary>The note numbers of <paramref name="count"/> steps of the major scale up from <paramref name="root"/> (60 is middle C).</summary>
    public static int[] Major(int count, int root = MiddleC)
    {
        var notes = new int[count];
        for (var i = 0; i < count; i++)
            notes[i] = root + 12 * (i / MajorSteps.Length) + MajorSteps[i % MajorSteps.Length];
        return notes;
    }

    /// <summary>A glockenspiel note: a bright struck bar with a shimmer over it.</summary>
    public static AudioClip Bell(int note)
    {
        if (!Bells.TryGetValue(note, out var clip))
            Bells[note] = clip = Synth.Clip("Bell " + note,
                new Tone { Frequency = Synth.Note(note + 12), Held = 0.02f, Envelope = new(0.002f, 0.6f, 0, 0.3f) },
                new Tone { Frequency = Synth.Note(note + 12) * 2.76f, Held = 0.01f, Envelope = new(0.001f, 0.15f, 0, 0.1f), Gain = 0.25f },
                new Tone { Frequency = Synth.Note(note + 12), FmRatio = 3.5f, FmDepth = 1.2f, FmDecay = 0.08f, Held = 0.01f, Envelope = new(0.001f, 0.2f, 0, 0.1f), Gain = 0.3f });
        return clip;
    }

    /// <summary>A marimba note: a warm wooden bar with its hollow tube under it.</summary>
    public static AudioClip Wood(int note)
    {
        if (!Woods.TryGetValue(note, out var clip))
            Woods[note] = clip = Synth.Clip("Wood " + note,
                new Tone { Frequency = Synth.Note(note), Held = 0.02f, Envelope = new(0.002f, 0.45f, 0, 0.25f) },
                new Tone { Frequency = Synth.Note(note) * 4, Held = 0.01f, Envelope = new(0.001f, 0.06f, 0, 0.04f), Gain = 0.3f },
                new Tone { Frequency = Synth.Note(note) * 2, Held = 0.01f, Envelope = new(0.001f, 0.2f, 0, 0.1f), Gain = 0.2f },
                new Tone { Wave = Wave.Noise, LowPass = 3000, HighPass = 800, Held = 0.005f, Envelope = new(0.001f, 0.01f, 0, 0.01f), Gain = 0.1f });
        return clip;
    }
}
