/*
 * Describes seven short effects as layered tones and hands each set to the `Synth.Clip` overload
 * that takes a length in seconds. The tone descriptions are built when the class initialises,
 * while mixing and finishing wait in a delegate held by the clip. The stated length is a hard
 * limit: `Synth.Add` drops whatever a tone would play beyond it, so a longer or later layer needs
 * a longer clip. Static initialisers run from top to bottom, so `All` has to stay below the clips
 * it lists, or it would collect nulls.
 */
namespace MiniGames.Art.Sound;

/// <summary>
/// The house sound effects, each synthesised on first use at the house loudness. They also show what the
/// synthesiser does: clicks and pops from short sines, air from filtered noise, chimes from frequency modulation.
/// </summary>
public static class SoundEffects
{
    /// <summary>A light wooden tock for buttons.</summary>
    [field: Cache]
    public static AudioClip Click { get; } = Synth.Clip("Click", 0.12f,
        new Tone
        {
            Frequency = 1700,
            GlideTo = 1500,
            Held = 0.06f,
            Envelope = new(0.0008f, 0.1f, 0, 0.03f),
            Gain = 0.6f,
        },
        new Tone
        {
            Frequency = 2650,
            Held = 0.04f,
            Envelope = new(0.0008f, 0.05f, 0, 0.02f),
            Gain = 0.15f,
        },
        new Tone
        {
            Wave = Wave.Noise,
            HighPass = 4000,
            Held = 0.008f,
            Envelope = new(0.0005f, 0.008f, 0, 0.005f),
            Gain = 0.12f,
        });

    /// <summary>A round bubble that bursts upwards.</summary>
    [field: Cache]
    public static AudioClip Pop { get; } = Synth.Clip("Pop", 0.22f,
        new Tone
        {
            Frequency = 400,
            GlideTo = 1400,
            GlideTime = 0.05f,
            Held = 0.08f,
            Envelope = new(0.002f, 0.1f, 0, 0.05f),
        },
        new Tone
        {
            Frequency = 900,
            GlideTo = 2000,
            GlideTime = 0.05f,
            Held = 0.05f,
            Envelope = new(0.002f, 0.06f, 0, 0.03f),
            Gain = 0.3f,
        },
        new Tone
        {
            Wave = Wave.Noise,
            LowPass = 3000,
            Held = 0.01f,
            Envelope = new(0.0005f, 0.01f, 0, 0.01f),
            Gain = 0.25f,
        });

    /// <summary>Air rushing past, opening up as it goes.</summary>
    [field: Cache]
    public static AudioClip Whoosh { get; } = Synth.Clip("Whoosh", 0.6f,
        new Tone
        {
            Wave = Wave.Noise,
            LowPass = 300,
            LowPassTo = 3500,
            HighPass = 150,
            Held = 0.3f,
            Envelope = new(0.25f, 0.2f, 0.6f, 0.3f),
        },
        new Tone
        {
            Wave = Wave.Noise,
            Seed = 2,
            Start = 0.05f,
            LowPass = 600,
            LowPassTo = 5000,
            HighPass = 400,
            Held = 0.25f,
            Envelope = new(0.2f, 0.2f, 0.5f, 0.28f),
            Gain = 0.4f,
        });

    /// <summary>Two bright notes, a fourth apart, as a coin is picked up.</summary>
    [field: Cache]
    public static AudioClip Coin { get; } = Synth.Clip("Coin", 0.5f,
        new Tone
        {
            Wave = Wave.Square,
            Frequency = Synth.Note(83),
            LowPass = 6000,
            Held = 0.07f,
            Envelope = new(0.002f, 0.05f, 0.7f, 0.01f),
            Gain = 0.5f,
        },
        new Tone
        {
            Wave = Wave.Square,
            Frequency = Synth.Note(88),
            LowPass = 6000,
            LowPassTo = 2500,
            Start = 0.07f,
            Held = 0.1f,
            Envelope = new(0.002f, 0.35f, 0, 0.3f),
            Gain = 0.5f,
        });

    /// <summary>A rising major arpeggio of chimes over a soft chord.</summary>
    [field: Cache]
    public static AudioClip Success { get; } = Synth.Clip("Success", 1.1f,
        Chime(72, 0), Chime(76, 0.1f), Chime(79, 0.2f), Chime(84, 0.3f, held: 0.5f),
        Under(72), Under(76), Under(79));

    /// <summary>Three falling notes that sag at the end: not this time.</summary>
    [field: Cache]
    public static AudioClip Fail { get; } = Synth.Clip("Fail", 0.9f,
        Sad(Synth.Note(67), 0), Sad(Synth.Note(64), 0.22f),
        Sad(Synth.Note(60), 0.44f, held: 0.3f) with { GlideTo = Synth.Note(58), Vibrato = 0.3f });

    /// <summary>A dull, heavy knock.</summary>
    [field: Cache]
    public static AudioClip Thud { get; } = Synth.Clip("Thud", 0.35f,
        new Tone { Frequency = 160, GlideTo = 45, GlideTime = 0.1f, Held = 0.15f, Envelope = new(0.001f, 0.2f, 0, 0.1f) },
        new Tone
        {
            Wave = Wave.Triangle,
            Frequency = 90,
            GlideTo = 50,
            Held = 0.1f,
            Envelope = new(0.001f, 0.12f, 0, 0.08f),
            Gain = 0.3f,
        },
        new Tone
        {
            Wave = Wave.Noise,
            LowPass = 900,
            Held = 0.03f,
            Envelope = new(0.0005f, 0.03f, 0, 0.02f),
            Gain = 0.6f,
        });

    /// <summary>Every effect above.</summary>
    [field: Cache]
    public static IReadOnlyList<AudioClip> All { get; } = [Click, Pop, Whoosh, Coin, Success, Fail, Thud];

    /// <summary>
    /// Brightness comes from a modulator at 3.5 times the pitch, about 1831 Hz for note 72 at 523
    /// Hz. Its depth falls from 2.2 radians to about 0.44 after 0.15 seconds, so the strike starts
    /// rich and settles towards a plain sine. The envelope's decay is tied to `held` so that the
    /// level is still sinking when the release begins. The last chime of `Success` ends at 0.3 +
    /// 0.5 + 0.3 = 1.1 seconds, exactly the clip's length, so a longer hold there would be cut off.
    /// </summary>
    private static Tone Chime(int note, float start, float held = 0.1f) => new()
    {
        Frequency = Synth.Note(note),
        FmRatio = 3.5f,
        FmDepth = 2.2f,
        FmDecay = 0.15f,
        Start = start,
        Held = held,
        Envelope = new(0.002f, held + 0.2f, 0.2f, 0.3f),
        Gain = 0.5f,
    };

    /// <summary>
    /// The fixed start of 0.3 seconds brings the chord in together with the top chime of `Success`;
    /// moving one means moving the other. Each note ends at 0.3 + 0.4 + 0.35 = 1.05 seconds, just
    /// inside the 1.1 second clip.
    /// </summary>
    private static Tone Under(int note) => new()
    {
        Wave = Wave.Triangle,
        Frequency = Synth.Note(note),
        Start = 0.3f,
        Held = 0.4f,
        Envelope = new(0.02f, 0.3f, 0.6f, 0.35f),
        Gain = 0.2f,
    };

    /// <summary>
    /// Takes hertz, not a note number, so callers convert with `Synth.Note`, as they must for a
    /// `GlideTo` added through `with`. No glide time is set, so the final note of `Fail` sinks from
    /// about 262 to 233 Hz over its whole 0.45 seconds, release included. The low-pass closes by
    /// equal ratios, passing 1200 Hz halfway. With the default hold a note lasts 0.35 seconds, so
    /// notes started 0.22 apart overlap by 0.13.
    /// </summary>
    private static Tone Sad(float frequency, float start, float held = 0.2f) => new()
    {
        Wave = Wave.Saw,
        Frequency = frequency,
        LowPass = 1600,
        LowPassTo = 900,
        Start = start,
        Held = held,
        Envelope = new(0.01f, 0.2f, 0.7f, 0.15f),
        Gain = 0.45f,
    };
}
