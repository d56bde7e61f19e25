namespace MiniGames.Art.Sound;

/// <summary>
/// A two-pole state-variable filter, low-pass and high-pass at once, which stays stable while its cutoff moves.
/// </summary>
public struct Filter
{
    private const float Damping = 1.414f;

    private float _a1;
    private float _a2;
    private float _a3;
    private float _s1;
    private float _s2;
    private float _cutoff;

    /// <summary>Sets the corner frequency in hertz; cheap when it has not changed.</summary>
    public void Tune(float cutoff)
    {
        cutoff = Math.Clamp(cutoff, 10, Synth.Rate * 0.45f);
        if (cutoff == _cutoff)
            return;

        _cutoff = cutoff;
        var g = MathF.Tan(MathF.PI * cutoff / Synth.Rate);
        _a1 = 1 / (1 + g * (g + Damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Filters one sample and returns what lies below the cutoff and what lies above it.</summary>
    public (float Low, float High) Next(float input)
    {
        var v3 = input - _s2;
        var v1 = _a1 * _s1 + _a2 * v3;
        var v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2 * v1 - _s1;
        _s2 = 2 * v2 - _s2;
        return (v2, input - Damping * v1 - v2);
    }
}
