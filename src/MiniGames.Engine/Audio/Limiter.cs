namespace MiniGames.Engine.Audio;

/// <summary>
/// Keeps the mix below full scale. Below <see cref="Threshold"/> it leaves every sample exactly as it is; above, a
/// gain that falls within a millisecond and recovers over a quarter of a second brings the level down, and a soft
/// knee rounds off whatever that is too slow to catch, so no sample ever reaches 1.
/// </summary>
internal sealed class Limiter
{
    /// <summary>The loudest level that passes untouched: −1 dB of full scale.</summary>
    public const float Threshold = 0.891f;

    private static readonly float Attack = 1 - MathF.Exp(-1f / (0.001f * AudioMixer.SampleRate));
    private static readonly float Release = MathF.Exp(-1f / (0.25f * AudioMixer.SampleRate));

    private float _envelope;
    private float _gain = 1;

    /// <summary>Limits interleaved stereo samples in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _envelope = MathF.Max(peak, _envelope * Release);
            var wanted = _envelope > Threshold ? Threshold / _envelope : 1;
            _gain = wanted < _gain ? _gain + (wanted - _gain) * Attack : wanted;

            stereo[i] = Knee(stereo[i] * _gain);
            stereo[i + 1] = Knee(stereo[i + 1] * _gain);
        }
    }

    /// <summary>Unchanged up to the threshold, then bending smoothly towards full scale.</summary>
    private static float Knee(float sample)
    {
        var size = MathF.Abs(sample);
        if (size <= Threshold)
            return sample;

        const float room = 1 - Threshold;
        return MathF.CopySign(Threshold + room * MathF.Tanh((size - Threshold) / room), sample);
    }
}
