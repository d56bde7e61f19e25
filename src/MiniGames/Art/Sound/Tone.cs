namespace MiniGames.Art.Sound;

/// <summary>
/// One note or layer of a sound: an oscillator shaped by an envelope, optionally gliding in pitch, moved by a second
/// sine (frequency modulation), filtered, driven into soft saturation and pulsed in level. It sounds for
/// <see cref="Held"/> seconds plus the envelope's release.
/// </summary>
public sealed record Tone
{
    /// <summary>The oscillator's shape.</summary>
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>The pitch it starts at, in hertz.</summary>
    public float Frequency { get; init; } = 440;

    /// <summary>The pitch it glides to, in hertz; 0 keeps <see cref="Frequency"/>.</summary>
    public float GlideTo { get; init; }

    /// <summary>How long the glide takes, in seconds; 0 spreads it over the whole tone.</summary>
    public float GlideTime { get; init; }

    /// <summary>When it begins, in seconds from the start of the sound.</summary>
    public float Start { get; init; }

    /// <summary>How long it is held before its release begins, in seconds.</summary>
    public float Held { get; init; } = 0.1f;

    /// <summary>Its loudness over time.</summary>
    public Envelope Envelope { get; init; } = Envelope.Pluck;

    /// <summary>Its level at the envelope's peak.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>Where it sits between left (−1) and right (1) in a stereo sound.</summary>
    public float Pan { get; init; }

    /// <summary>The modulating sine's frequency as a multiple of the pitch; 0 for none.</summary>
    public float FmRatio { get; init; }

    /// <summary>How far the modulator swings the phase at the start, in radians.</summary>
    public float FmDepth { get; init; }

    /// <summary>Seconds over which the modulation dies down to a fifth; 0 keeps it steady.</summary>
    public float FmDecay { get; init; }

    /// <summary>Depth of a vibrato in semitones, at <see cref="VibratoRate"/>.</summary>
    public float Vibrato { get; init; }

    /// <summary>The vibrato's speed in hertz.</summary>
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>The low-pass corner at the start, in hertz; 0 for none.</summary>
    public float LowPass { get; init; }

    /// <summary>The low-pass corner it moves to over the tone; 0 keeps <see cref="LowPass"/>.</summary>
    public float LowPassTo { get; init; }

    /// <summary>How sharply the low-pass and band-pass ring at their corners; <see cref="Filter.Gentle"/> does not ring.</summary>
    public float Resonance { get; init; } = Filter.Gentle;

    /// <summary>The centre of a band-pass at the start, in hertz; 0 for none. Its width follows <see cref="Resonance"/>.</summary>
    public float BandPass { get; init; }

    /// <summary>The band-pass centre it moves to over the tone; 0 keeps <see cref="BandPass"/>.</summary>
    public float BandPassTo { get; init; }

    /// <summary>How hard it is pushed into a soft clip before its envelope: 0 leaves it clean, 4 is a growl.</summary>
    public float Drive { get; init; }

    /// <summary>How deeply its level pulses, from 0 (steady) to 1 (to silence), at <see cref="TremoloRate"/>.</summary>
    public float Tremolo { get; init; }

    /// <summary>The pulse's speed in hertz.</summary>
    public float TremoloRate { get; init; } = 8;

    /// <summary>The high-pass corner in hertz; 0 for none.</summary>
    public float HighPass { get; init; }

    /// <summary>Where its noise begins, so that two noisy layers differ.</summary>
    public uint Seed { get; init; } = 1;

    /// <summary>Its whole length, release included, in seconds.</summary>
    public float Length => Held + Envelope.Release;

    /// <summary>When it has died away, in seconds from the start of the sound.</summary>
    public float End => Start + Length;
}
