namespace MiniGames.Art.Sound;

/// <summary>
/// The words that the game's sounds are made of: knocks of wood, rings of metal and glass, thumps, pops, tocks, rushes
/// of air, voices, beeps and chimes. Each returns the layers of one such event, starting at 0; <see cref="Later"/>
/// moves them in time, so a sound reads as a short score of these words.
/// </summary>
public static class SoundParts
{
    /// <summary>The same layers, all moved <paramref name="seconds"/> later.</summary>
    public static Tone[] Later(float seconds, params Tone[] tones)
    {
        var moved = new Tone[tones.Length];
        for (var i = 0; i < tones.Length; i++)
            moved[i] = tones[i] with { Start = tones[i].Start + seconds };
        return moved;
    }

    /// <summary>The same layers at a fraction of their level.</summary>
    public static Tone[] Softer(float gain, params Tone[] tones)
    {
        var scaled = new Tone[tones.Length];
        for (var i = 0; i < tones.Length; i++)
            scaled[i] = tones[i] with { Gain = tones[i].Gain * gain };
        return scaled;
    }

    /// <summary>A number from <paramref name="low"/> to <paramref name="high"/> that depends only on <paramref name="index"/>.</summary>
    public static float Scatter(int index, float low, float high)
    {
        var hash = (uint)index * 2654435761u;
        hash ^= hash >> 15;
        hash *= 2246822519u;
        hash ^= hash >> 13;
        return low + (high - low) * (hash & 0xFFFF) / 65535f;
    }

    /// <summary>A burst of filtered noise: a crack, a hiss or a rumble by its band.</summary>
    public static Tone Noise(float lowPass, float highPass, float decay, float held = 0, uint seed = 1, float gain = 1) => new()
    {
        Wave = Wave.Noise,
        LowPass = lowPass,
        HighPass = highPass,
        Held = held + decay,
        Envelope = new(0.0008f, decay, 0, decay * 0.5f),
        Seed = seed,
        Gain = gain,
    };

    /// <summary>Noise through a ringing band that sweeps: a swish, a scrape, a squeal.</summary>
    public static Tone Band(float from, float to, float resonance, float held, float attack = 0.01f, float gain = 1) => new()
    {
        Wave = Wave.Noise,
        BandPass = from,
        BandPassTo = to,
        Resonance = resonance,
        Held = held,
        Envelope = new(attack, held, 0.6f, MathF.Max(0.05f, held * 0.5f)),
        Gain = gain,
    };

    /// <summary>Wood struck: a pitch that drops as it dies, a hollow overtone and a short grain of noise.</summary>
    public static Tone[] Knock(float hertz, float decay = 0.09f, float gain = 1, uint seed = 1) =>
    [
        new()
        {
            Frequency = hertz * 1.25f,
            GlideTo = hertz,
            GlideTime = 0.02f,
            Held = decay,
            Envelope = new(0.0008f, decay, 0, decay * 0.5f),
            Gain = gain,
        },
        new()
        {
            Wave = Wave.Triangle,
            Frequency = hertz * 2.7f,
            Held = decay * 0.4f,
            Envelope = new(0.0008f, decay * 0.4f, 0, decay * 0.4f * 0.5f),
            Gain = gain * 0.35f,
        },
        new()
        {
            Wave = Wave.Noise,
            BandPass = hertz * 4,
            Resonance = 1.5f,
            Held = 0.015f,
            Envelope = new(0.0005f, 0.015f, 0, 0.015f * 0.5f),
            Seed = seed,
            Gain = gain * 0.7f,
        },
    ];

    /// <summary>Metal or glass struck: inharmonic partials that ring on, over a bright tick.</summary>
    public static Tone[] Ring(float hertz, float decay = 0.5f, float gain = 1, uint seed = 1) =>
    [
        new()
        {
            Frequency = hertz,
            FmRatio = 1.41f,
            FmDepth = 2.5f,
            FmDecay = decay * 0.3f,
            Held = decay,
            Envelope = new(0.0008f, decay, 0, decay * 0.5f),
            Gain = gain * 0.6f,
        },
        new()
        {
            Frequency = hertz * 2.76f,
            Held = decay * 0.5f,
            Envelope = new(0.0008f, decay * 0.5f, 0, decay * 0.5f * 0.5f),
            Gain = gain * 0.3f,
        },
        new()
        {
            Frequency = hertz * 5.4f,
            Held = decay * 0.25f,
            Envelope = new(0.0008f, decay * 0.25f, 0, decay * 0.25f * 0.5f),
            Gain = gain * 0.15f,
        },
        Noise(12000, 4000, 0.006f, seed: seed, gain: gain * 0.4f),
    ];

    /// <summary>
    /// A soft, heavy blow: a low sine that falls in pitch, and a muffled puff of noise. The fall stops short of the
    /// deepest bass, which small speakers cannot play.
    /// </summary>
    public static Tone[] Thump(float hertz, float decay = 0.15f, float gain = 1, uint seed = 1) =>
    [
        new()
        {
            Frequency = hertz,
            GlideTo = hertz * 0.6f,
            GlideTime = decay,
            Held = decay,
            Envelope = new(0.001f, decay, 0, decay * 0.5f),
            Gain = gain,
        },
        Noise(hertz * 10, 0, decay * 0.35f, seed: seed, gain: gain * 0.6f),
    ];

    /// <summary>A small hard ball on a bat or table: a short, bright tone over a click.</summary>
    public static Tone[] Tock(float hertz, float decay = 0.05f, float gain = 1, uint seed = 1) =>
    [
        new()
        {
            Frequency = hertz,
            GlideTo = hertz * 0.92f,
            Held = decay,
            Envelope = new(0.0005f, decay, 0, decay * 0.5f),
            Gain = gain,
        },
        new()
        {
            Wave = Wave.Triangle,
            Frequency = hertz * 0.5f,
            Held = decay * 0.6f,
            Envelope = new(0.0005f, decay * 0.6f, 0, decay * 0.6f * 0.5f),
            Gain = gain * 0.4f,
        },
        Noise(9000, 2000, 0.004f, seed: seed, gain: gain * 0.5f),
    ];

    /// <summary>Something bursting: a crack of noise in a band, with a short drop of pitch below it.</summary>
    public static Tone[] Burst(float brightness, float body, float decay = 0.05f, float gain = 1, uint seed = 1) =>
    [
        Noise(brightness, 200, decay, seed: seed, gain: gain),
        new()
        {
            Frequency = body,
            GlideTo = body * 0.5f,
            GlideTime = decay * 2,
            Held = decay * 1.5f,
            Envelope = new(0.0008f, decay * 1.5f, 0, decay * 1.5f * 0.5f),
            Gain = gain * 0.6f,
        },
    ];

    /// <summary>Air rushing past: noise through a band that sweeps from one pitch to another and swells.</summary>
    public static Tone[] Whoosh(float from, float to, float seconds, float gain = 1, uint seed = 1) =>
    [
        new()
        {
            Wave = Wave.Noise,
            BandPass = from,
            BandPassTo = to,
            Resonance = 1.8f,
            Held = seconds * 0.45f,
            Envelope = new(seconds * 0.4f, seconds * 0.3f, 0.5f, seconds * 0.55f),
            Seed = seed,
            Gain = gain,
        },
        new()
        {
            Wave = Wave.Noise,
            LowPass = from * 0.5f,
            LowPassTo = to * 0.5f,
            Held = seconds * 0.3f,
            Envelope = new(seconds * 0.45f, seconds * 0.3f, 0.4f, seconds * 0.5f),
            Seed = seed + 7,
            Gain = gain * 0.5f,
        },
    ];

    /// <summary>
    /// A cartoon voice: a buzzy source shaped by two vocal resonances, gliding in pitch with a wobble. Two formants
    /// are enough for an "aah", an "ooh" or a cluck.
    /// </summary>
    public static Tone[] Voice(float from, float to, float held, float formant1, float formant2, float vibrato = 0.4f,
        float glide = 0, float gain = 1)
    {
        var source = new Tone
        {
            Frequency = from,
            GlideTo = to,
            GlideTime = glide,
            Vibrato = vibrato,
            VibratoRate = 6,
            Held = held,
            Envelope = new(0.02f, 0.1f, 0.85f, 0.08f),
            Gain = gain * 0.25f,
        };
        return
        [
            source with { Wave = Wave.Saw, BandPass = formant1, Resonance = 4, Gain = gain },
            source with { Wave = Wave.Saw, BandPass = formant2, Resonance = 5, Gain = gain * 0.6f },
            source,
        ];
    }

    /// <summary>An electronic beep of a square wave, softened a little.</summary>
    public static Tone Beep(float note, float held, float start = 0, float gain = 1, float glideTo = 0) => new()
    {
        Wave = Wave.Square,
        Frequency = Synth.Note(note),
        GlideTo = glideTo > 0 ? Synth.Note(glideTo) : 0,
        LowPass = 4000,
        Start = start,
        Held = held,
        Envelope = new(0.003f, 0.05f, 0.8f, 0.03f),
        Gain = gain,
    };

    /// <summary>A bell-like chime from frequency modulation.</summary>
    public static Tone Chime(float note, float start, float held = 0.1f, float gain = 1) => new()
    {
        Frequency = Synth.Note(note),
        FmRatio = 3.5f,
        FmDepth = 2.2f,
        FmDecay = 0.15f,
        Start = start,
        Held = held,
        Envelope = new(0.002f, held + 0.2f, 0.2f, 0.3f),
        Gain = gain,
    };

    /// <summary>A brassy note: a saw whose filter opens on the attack, as a horn's tone does.</summary>
    public static Tone Brass(float note, float start, float held, float gain = 1, float vibrato = 0) => new()
    {
        Wave = Wave.Saw,
        Frequency = Synth.Note(note),
        LowPass = 900,
        LowPassTo = 2600,
        Resonance = 1.2f,
        Vibrato = vibrato,
        Start = start,
        Held = held,
        Envelope = new(0.03f, 0.2f, 0.75f, 0.15f),
        Gain = gain,
    };

    /// <summary>A plucked string that bends as it rings.</summary>
    public static Tone Pluck(float hertz, float decay, float bendTo = 0, float gain = 1) => new()
    {
        Wave = Wave.Saw,
        Frequency = hertz,
        GlideTo = bendTo,
        LowPass = 3500,
        LowPassTo = 300,
        Held = decay,
        Envelope = new(0.001f, decay, 0, decay * 0.5f),
        Gain = gain,
    };

    /// <summary>A creak: slow clicks of a buzzy pulse through a ringing band, as wood or rope under strain.</summary>
    public static Tone Creak(float from, float to, float held, float band, uint seed = 1, float gain = 1) => new()
    {
        Wave = Wave.Square,
        Frequency = from,
        GlideTo = to,
        BandPass = band,
        BandPassTo = band * 1.3f,
        Resonance = 9,
        Vibrato = 3,
        VibratoRate = 3.3f,
        Held = held,
        Envelope = new(0.05f, held, 0.8f, 0.12f),
        Seed = seed,
        Gain = gain,
    };
}
