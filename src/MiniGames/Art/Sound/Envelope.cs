namespace MiniGames.Art.Sound;

/// <summary>
/// How loud a note is over its life: it rises over <see cref="Attack"/>, falls over <see cref="Decay"/> towards
/// <see cref="Sustain"/>, holds there while the note is held, and dies away over <see cref="Release"/>. Every
/// edge is curved and at least a millisecond long, so no note starts or stops with a click.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float Shortest = 0.001f;

    /// <summary>A struck string or key: quick rise, falling away to nothing.</summary>
    public static Envelope Pluck { get; } = new(0.003f, 0.3f, 0, 0.05f);

    /// <summary>A held note that swells in and fades out slowly.</summary>
    public static Envelope Pad { get; } = new(0.3f, 0.5f, 0.8f, 0.6f);

    /// <summary>An organ: on and off, with just enough curve not to click.</summary>
    public static Envelope Gate { get; } = new(0.005f, 0.01f, 1, 0.02f);

    /// <summary>The level, from 0 to 1, at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0)
            return 0;
        if (t < held)
            return Holding(t);

        var release = MathF.Max(Release, Shortest);
        var r = (t - held) / release;
        return r >= 1 ? 0 : Holding(held) * (1 - r) * MathF.Exp(-3 * r);
    }

    private float Holding(float t)
    {
        var attack = MathF.Max(Attack, Shortest);
        if (t < attack)
            return 0.5f - 0.5f * MathF.Cos(MathF.PI * t / attack);

        var decay = MathF.Max(Decay, Shortest);
        return Sustain + (1 - Sustain) * MathF.Exp(-4.6f * (t - attack) / decay);
    }
}
