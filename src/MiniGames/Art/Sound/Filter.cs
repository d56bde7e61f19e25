namespace MiniGames.Art.Sound;

/// <summary>
/// A two-pole state-variable filter, low-pass, band-pass and high-pass at once, which stays stable while its cutoff
/// moves. A resonance above the gentle default rings at the corner: the body of a drum, a wah, a creak.
/// </summary>
public struct Filter
{
    /// <summary>The resonance of a plain filter, with no bump at its corner.</summary>
    public const float Gentle = 0.7071f;

    private float _a1;
    private float _a2;
    private float _a3;
    private float _s1;
    private float _s2;
    private float _cutoff;
    private float _damping;

    /// <summary>Sets the corner frequency in hertz and how sharply it rings there; cheap when neither has changed.</summary>
    public void Tune(float cutoff, float resonance = Gentle)
    {
        cutoff = Math.Clamp(cutoff, 10, Synth.Rate * 0.45f);
        var damping = 1 / Math.Clamp(resonance, 0.5f, 40);
        if (cutoff == _cutoff && damping == _damping)
            return;

        _cutoff = cutoff;
        _damping = damping;
        var g = MathF.Tan(MathF.PI * cutoff / Synth.Rate);
        _a1 = 1 / (1 + g * (g + damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Filters one sample and returns what lies below the cutoff and what lies above it.</summary>
    public (float Low, float High) Next(float input)
    {
        var (low, _, high) = Split(input);
        return (low, high);
    }

    /// <summary>Filters one sample and returns what lies below, around and above the cutoff.</summary>
    public (float Low, float Band, float High) Split(float input)
    {
        var v3 = input - _s2;
        var v1 = _a1 * _s1 + _a2 * v3;
        var v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2 * v1 - _s1;
        _s2 = 2 * v2 - _s2;
        return (v2, v1, input - _damping * v1 - v2);
    }
}
