using static MiniGames.Art.Sound.SoundParts;

namespace MiniGames.Art.Sound;

/// <summary>
/// The larger sounds of the game, built from <see cref="SoundParts"/>: engines, horns, crashes, clatters and
/// splashes, creature noises and the two jingles that end a level.
/// </summary>
internal static class Foley
{
    /// <summary>A plucked string that wobbles and sags: a bow, a spring, a ruler.</summary>
    public static Tone Twang(float hertz, float decay) =>
        Pluck(hertz, decay, bendTo: hertz * 0.94f) with { Vibrato = 0.6f, VibratoRate = 9 };

    /// <summary>A falling electronic zap.</summary>
    public static Tone Laser(float from, float to, float held) => new()
    {
        Wave = Wave.Square,
        Frequency = from,
        GlideTo = to,
        LowPass = 5000,
        FmRatio = 0.5f,
        FmDepth = 1.5f,
        Held = held,
        Envelope = new(0.002f, held, 0.5f, 0.05f),
    };

    /// <summary>A soft sliding tone, up or down.</summary>
    public static Tone Rising(float from, float to, float held) => new()
    {
        Wave = Wave.Triangle,
        Frequency = from,
        GlideTo = to,
        Held = held,
        Envelope = new(0.005f, held, 0.7f, 0.05f),
    };

    /// <summary>A motor: a driven, throbbing saw under a low-pass.</summary>
    public static Tone Motor(float from, float to, float held) => new()
    {
        Wave = Wave.Saw,
        Frequency = from,
        GlideTo = to,
        LowPass = 700,
        Drive = 2,
        Tremolo = 0.4f,
        TremoloRate = 25,
        Held = held,
        Envelope = new(0.15f, held, 0.8f, 0.25f),
    };

    /// <summary>The rumble of tyres on tarmac.</summary>
    public static Tone Road(float held) => new()
    {
        Wave = Wave.Noise,
        LowPass = 500,
        Held = held,
        Envelope = new(0.2f, held, 0.8f, 0.25f),
        Seed = 9,
        Gain = 0.6f,
    };

    /// <summary>A car horn: two notes a major third apart, sounding together.</summary>
    public static Tone[] Horn(float start, float held)
    {
        Tone Honk(float note) => new()
        {
            Wave = Wave.Saw,
            Frequency = Synth.Note(note),
            LowPass = 2200,
            Resonance = 1.5f,
            Drive = 1.5f,
            Start = start,
            Held = held,
            Envelope = new(0.01f, 0.05f, 0.9f, 0.04f),
            Gain = 0.5f,
        };

        return [Honk(67), Honk(71)];
    }

    /// <summary>Two cars colliding: a crunch, then pieces of metal and plastic falling about.</summary>
    public static Tone[] Crash()
    {
        List<Tone> tones = [.. Thump(80, 0.3f), Noise(5000, 100, 0.25f, held: 0.05f) with { Drive = 3 }];
        for (var i = 0; i < 9; i++)
        {
            var at = 0.05f + Scatter(i, 0, 0.7f);
            var gain = 0.5f - 0.04f * i;
            tones.AddRange(i % 3 == 0
                ? Later(at, Ring(Scatter(i + 50, 2500, 5000), 0.12f, gain, (uint)i + 2))
                : Later(at, Knock(Scatter(i + 90, 300, 900), 0.04f, gain, (uint)i + 2)));
        }

        return [.. tones];
    }

    /// <summary>A balloon flapping as the last of its air escapes.</summary>
    public static Tone Deflate(float start) => new()
    {
        Wave = Wave.Saw,
        Frequency = 420,
        GlideTo = 160,
        BandPass = 1200,
        Resonance = 3,
        Vibrato = 2,
        VibratoRate = 22,
        Start = start,
        Held = 0.3f,
        Envelope = new(0.02f, 0.3f, 0.5f, 0.1f),
        Gain = 0.5f,
    };

    /// <summary>A cartoon spring: a rising tone that wobbles.</summary>
    public static Tone Boing(float from, float to, float held) => new()
    {
        Frequency = from,
        GlideTo = to,
        GlideTime = held * 0.4f,
        Vibrato = 2.5f,
        VibratoRate = 14,
        Held = held,
        Envelope = new(0.003f, held, 0.3f, 0.12f),
    };

    /// <summary>A ball dropped on a hard floor, bouncing lower and faster until it rests.</summary>
    public static Tone[] BallDrop()
    {
        List<Tone> tones = [];
        float[] bounces = [0, 0.32f, 0.54f, 0.69f, 0.79f, 0.86f];
        for (var i = 0; i < bounces.Length; i++)
            tones.AddRange(Later(bounces[i], Thump(210, 0.08f, 1 - 0.15f * i, (uint)i + 1)));
        return [.. tones];
    }

    /// <summary>Three quick pick-up notes and a bright held chord, with chimes running up over it.</summary>
    public static Tone[] Fanfare() =>
    [
        Brass(67, 0, 0.09f, 0.5f), Brass(67, 0.12f, 0.09f, 0.5f), Brass(67, 0.24f, 0.09f, 0.5f),
        Brass(72, 0.36f, 0.7f, 0.55f, vibrato: 0.15f), Brass(76, 0.36f, 0.7f, 0.4f), Brass(79, 0.36f, 0.7f, 0.4f),
        Brass(48, 0.36f, 0.7f, 0.35f),
        Chime(84, 0.36f, 0.1f, 0.3f), Chime(88, 0.46f, 0.1f, 0.3f), Chime(91, 0.56f, 0.1f, 0.3f), Chime(96, 0.66f, 0.4f, 0.3f),
    ];

    /// <summary>Three notes falling by semitones and a last one that sags and wavers.</summary>
    public static Tone[] SadTrombone() =>
    [
        Brass(58, 0, 0.3f, 0.6f), Brass(57, 0.38f, 0.3f, 0.6f), Brass(56, 0.76f, 0.3f, 0.6f),
        Brass(55, 1.14f, 0.7f, 0.6f, vibrato: 0.5f) with { GlideTo = Synth.Note(54) },
    ];

    /// <summary>The whine of a drill motor.</summary>
    public static Tone Drill(float from, float to, float held) => new()
    {
        Wave = Wave.Square,
        Frequency = from,
        GlideTo = to,
        GlideTime = 0.2f,
        LowPass = 3500,
        Tremolo = 0.5f,
        TremoloRate = 30,
        Held = held,
        Envelope = new(0.04f, held, 0.9f, 0.1f),
        Gain = 0.6f,
    };

    /// <summary>A bit chewing through wood.</summary>
    public static Tone Grind(float held) => new()
    {
        Wave = Wave.Noise,
        LowPass = 1800,
        HighPass = 200,
        Drive = 2,
        Tremolo = 0.8f,
        TremoloRate = 23,
        Held = held,
        Envelope = new(0.05f, held, 0.8f, 0.1f),
        Seed = 4,
        Gain = 0.7f,
    };

    /// <summary>A stick landing on the ground and knocking about as it settles.</summary>
    public static Tone[] Clatter()
    {
        List<Tone> tones = [];
        float[] hits = [0, 0.13f, 0.21f, 0.27f, 0.31f, 0.34f];
        for (var i = 0; i < hits.Length; i++)
            tones.AddRange(Later(hits[i], Knock(Scatter(i, 300, 520), 0.06f, 1 - 0.13f * i, (uint)i + 1)));
        return [.. tones];
    }

    /// <summary>A bite into something crisp.</summary>
    public static Tone[] Crunch()
    {
        List<Tone> tones = [];
        for (var i = 0; i < 7; i++)
        {
            var at = i * 0.035f + Scatter(i, 0, 0.015f);
            tones.Add(Noise(4500, 700, 0.02f, seed: (uint)i + 1, gain: 1 - 0.1f * i) with { Start = at });
        }

        return [.. tones];
    }

    /// <summary>One cluck of a chicken.</summary>
    public static Tone[] Cluck(float start, float pitch = 1) =>
        Later(start, Voice(720 * pitch, 520 * pitch, 0.07f, 1200, 2200, vibrato: 0, glide: 0.07f));

    /// <summary>A soft explosion: a falling thump, a rumble that darkens, and a crackle.</summary>
    public static Tone[] Boom() =>
    [
        new()
        {
            Frequency = 110,
            GlideTo = 45,
            GlideTime = 0.5f,
            Held = 0.5f,
            Envelope = new(0.005f, 0.5f, 0, 0.3f),
        },
        Noise(1600, 40, 0.7f, held: 0.1f) with { LowPassTo = 250, Drive = 1.5f, Gain = 1.3f },
        Noise(3500, 300, 0.08f, seed: 2, gain: 0.5f),
        .. Later(0.05f, Noise(2500, 500, 0.25f, seed: 3, gain: 0.3f) with { Tremolo = 0.8f, TremoloRate = 19 }),
    ];

    /// <summary>Something landing in water, with droplets falling back.</summary>
    public static Tone[] Splash()
    {
        List<Tone> tones = [Noise(3500, 200, 0.25f, held: 0.05f) with { LowPassTo = 900 }];
        for (var i = 0; i < 6; i++)
        {
            var at = 0.08f + Scatter(i, 0, 0.4f);
            var from = Scatter(i + 20, 500, 1100);
            tones.Add(Rising(from, from * 1.8f, 0.03f) with { Wave = Wave.Sine, Start = at, Gain = 0.35f });
        }

        return [.. tones];
    }

    /// <summary>Rubber stretched until it squeaks.</summary>
    public static Tone Squeak(float from, float to, float held) => new()
    {
        Wave = Wave.Saw,
        Frequency = from,
        GlideTo = to,
        BandPass = 1500,
        BandPassTo = 2500,
        Resonance = 4,
        Tremolo = 0.3f,
        TremoloRate = 18,
        Held = held,
        Envelope = new(0.05f, held, 0.8f, 0.08f),
    };

    /// <summary>A low, rough buzzer.</summary>
    public static Tone Buzz(float start, float held) => new()
    {
        Wave = Wave.Square,
        Frequency = 150,
        LowPass = 1600,
        FmRatio = 1.06f,
        FmDepth = 1.2f,
        Start = start,
        Held = held,
        Envelope = new(0.004f, 0.05f, 0.9f, 0.03f),
    };
}
