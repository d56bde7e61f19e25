namespace MiniGames.Art.Sound;

/// <summary>
/// Makes one wave a sample at a time at a changing frequency. Edges of square and saw waves are smoothed over a
/// sample (a polynomial band limit), so high notes do not fold back into harsh tones. Noise repeats from its seed.
/// </summary>
public struct Oscillator(Wave wave, uint seed = 0x9E3779B9)
{
    private double _phase;
    private uint _noise = seed | 1;

    /// <summary>The next sample, from −1 to 1, at <paramref name="frequency"/> hertz; <paramref name="phaseShift"/> is in cycles.</summary>
    public float Next(float frequency, float phaseShift = 0)
    {
        var step = frequency / (double)Synth.Rate;
        var phase = _phase + phaseShift;
        if (phaseShift != 0)
            phase -= Math.Floor(phase);

        _phase += step;
        if (_phase >= 1)
            _phase -= 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin((float)(phase * Math.Tau)),
            Wave.Triangle => (float)(1 - 4 * Math.Abs(((phase + 0.25) % 1) - 0.5)),
            Wave.Square => (float)((phase < 0.5 ? 1 : -1) + Blep(phase, step) - Blep((phase + 0.5) % 1, step)),
            Wave.Saw => (float)(2 * phase - 1 - Blep(phase, step)),
            _ => NextNoise(),
        };
    }

    /// <summary>The correction that rounds a jump of 2 at phase 0 over one sample either side.</summary>
    private static double Blep(double phase, double step)
    {
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }

        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2 - 1;
    }
}
