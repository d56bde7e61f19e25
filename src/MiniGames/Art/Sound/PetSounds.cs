using static MiniGames.Art.Sound.SoundParts;

namespace MiniGames.Art.Sound;

/// <summary>The sounds of the pet-rescue game: the dog, the bees, glass, lava, water and the pen.</summary>
public static class PetSounds
{
    /// <summary>Two happy woofs.</summary>
    [field: Cache]
    public static AudioClip Bark { get; } = Synth.Clip("Bark",
    [
        .. Voice(520, 380, 0.09f, 800, 1500, vibrato: 0.2f, glide: 0.08f),
        Noise(2200, 300, 0.05f, gain: 0.35f),
        .. Later(0.2f, Voice(560, 400, 0.1f, 850, 1600, vibrato: 0.2f, glide: 0.09f)),
        .. Later(0.2f, Noise(2200, 300, 0.05f, seed: 2, gain: 0.35f)),
    ]);

    /// <summary>A hurt yelp that trails into a whimper.</summary>
    [field: Cache]
    public static AudioClip Whimper { get; } = Synth.Clip("Whimper",
    [
        .. Voice(1100, 1500, 0.08f, 1200, 2400, vibrato: 0.3f, glide: 0.05f),
        .. Later(0.12f, Voice(950, 620, 0.55f, 1000, 2000, vibrato: 1.4f, glide: 0.5f, gain: 0.7f)),
    ]);

    /// <summary>A rising, pleased yip for a pup that made it.</summary>
    [field: Cache]
    public static AudioClip Yip { get; } = Synth.Clip("Yip",
    [
        .. Voice(700, 1100, 0.12f, 1000, 1900, vibrato: 0.2f, glide: 0.1f),
        .. Later(0.18f, Voice(800, 1300, 0.14f, 1100, 2100, vibrato: 0.3f, glide: 0.12f)),
    ]);

    /// <summary>A swarm's drone, made to loop.</summary>
    [field: Cache]
    public static AudioClip Buzz { get; } = Synth.Clip("Swarm", 2,
    [
        new Tone { Wave = Wave.Saw, Frequency = 218, Held = 2, Envelope = new(0.05f, 0, 1, 0.05f), BandPass = 900, Resonance = 2, Vibrato = 0.15f, VibratoRate = 11, Tremolo = 0.35f, TremoloRate = 23, Gain = 0.55f },
        new Tone { Wave = Wave.Saw, Frequency = 241, Held = 2, Envelope = new(0.05f, 0, 1, 0.05f), BandPass = 1400, Resonance = 3, Vibrato = 0.2f, VibratoRate = 9, Tremolo = 0.4f, TremoloRate = 29, Gain = 0.35f, Seed = 2 },
    ]);

    /// <summary>A bee bumping into something hard: a short angry zap.</summary>
    [field: Cache]
    public static AudioClip Sting { get; } = Synth.Clip("Sting",
    [
        Foley.Buzz(0, 0.07f) with { Frequency = 320, Gain = 0.6f },
        .. Tock(1900, 0.03f, 0.5f),
    ]);

    /// <summary>A pane of glass that cracks.</summary>
    [field: Cache]
    public static AudioClip GlassCrack { get; } = Synth.Clip("Glass crack",
    [
        .. Tock(3200, 0.03f),
        Noise(9000, 2500, 0.06f, gain: 0.6f),
        .. Later(0.05f, Tock(2600, 0.025f, 0.6f, seed: 2)),
        .. Ring(4200, 0.25f, 0.25f),
    ]);

    /// <summary>A pane of glass that shatters into tinkling bits.</summary>
    [field: Cache]
    public static AudioClip GlassShatter { get; } = Shatter();

    /// <summary>Something that lands in lava and sizzles away.</summary>
    [field: Cache]
    public static AudioClip Sizzle { get; } = Synth.Clip("Sizzle",
    [
        Noise(9000, 2500, 0.5f, held: 0.25f, gain: 0.7f) with { Tremolo = 0.6f, TremoloRate = 31 },
        .. Thump(90, 0.12f, 0.6f),
    ]);

    /// <summary>Something that falls into water.</summary>
    [field: Cache]
    public static AudioClip Plunge { get; } = Synth.Clip("Plunge", Foley.Splash());

    /// <summary>Spikes that a pup lands on: a dull clank.</summary>
    [field: Cache]
    public static AudioClip Clank { get; } = Synth.Clip("Clank", [.. Knock(240, 0.1f), .. Ring(1300, 0.2f, 0.3f)]);

    /// <summary>The scratch of a pen drawing, made to loop.</summary>
    [field: Cache]
    public static AudioClip Pen { get; } = Synth.Clip("Pen", 1,
    [
        new Tone { Wave = Wave.Noise, Held = 1, Envelope = new(0.03f, 0, 1, 0.03f), BandPass = 3200, Resonance = 2, Tremolo = 0.5f, TremoloRate = 13, Gain = 0.45f },
    ]);

    /// <summary>A line that drops onto the ground.</summary>
    [field: Cache]
    public static AudioClip Drop { get; } = Synth.Clip("Drop", [.. Thump(150, 0.1f), .. Tock(500, 0.04f, 0.3f)]);

    private static AudioClip Shatter()
    {
        List<Tone> tones = [.. Burst(9000, 500, 0.08f), Noise(7000, 1800, 0.3f, gain: 0.5f)];
        for (var i = 0; i < 8; i++)
            tones.AddRange(Later(0.04f + Scatter(i, 0, 0.35f), Ring(Scatter(i + 10, 2800, 5200), 0.18f, 0.3f, seed: (uint)(i + 3))));
        return Synth.Clip("Glass shatter", [.. tones]);
    }
}
