namespace MiniGames.Engine.Audio;

/// <summary>
/// Keeps the mix below full scale. Below <see cref="Threshold"/> it leaves every sample exactly as it is. A louder
/// sample turns the gain down at once, just far enough, and the gain comes back over a quarter of a second, so a
/// loud mix is made quieter rather than clipped, and its waveform keeps its shape.
/// </summary>
internal sealed class Limiter
{
    /// <summary>The loudest level that the mix reaches: −1 dB of full scale.</summary>
    public const float Threshold = 0.891f;

    private static readonly float Release = MathF.Exp(-1f / (0.25f * AudioMixer.SampleRate));

    private float _envelope;

    /// <summary>Limits interleaved stereo samples in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _envelope = MathF.Max(peak, _envelope * Release);
            if (_envelope <= Threshold)
                continue;

            var gain = Threshold / _envelope;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
