namespace MiniGames.Core.Capture;

/// <summary>Measures what its own audio source plays, in decibels, smooths it, shows it on a bar and publishes it.</summary>
public sealed class AudioVisualizer : Behaviour
{
    private const float Floor = -160;

    private float[] _samples = [];

    /// <summary>The last one that woke.</summary>
    public static AudioVisualizer? Instance { get; private set; }

    /// <summary>The published, smoothed value each frame.</summary>
    public event Action<float>? OnUpdate;

    /// <summary>The scale from decibels to the published value.</summary>
    public float HeightMultiplier { get; init; } = 1;

    /// <summary>Samples in each measurement.</summary>
    public int QSamples { get; init; } = 1024;

    /// <summary>The loudness (root mean square) that counts as 0 dB.</summary>
    public float RefValue { get; init; } = 0.1f;

    /// <summary>How quickly the published value follows, per second.</summary>
    public float SmoothMultiplier { get; init; } = 20;

    /// <summary>The bar; optional.</summary>
    public Image? MicGraphicUI { get; init; }

    /// <summary>The source whose output is measured.</summary>
    public AudioSource? AudioS { get; private set; }

    /// <summary>The last loudness (root mean square).</summary>
    public float RmsValue { get; private set; }

    /// <summary>The last level in decibels, at least −160.</summary>
    public float DbValue { get; private set; }

    /// <summary>The value before smoothing.</summary>
    public float MicInput { get; private set; }

    /// <summary>The published value.</summary>
    public float SmoothValue { get; private set; }

    /// <summary>Measures the source's latest output.</summary>
    public void AnalyzeSound()
    {
        if (AudioS is null)
            return;

        AudioS.GetOutputData(_samples, 0);
        var sum = 0f;
        foreach (var sample in _samples)
            sum += sample * sample;
        RmsValue = MathF.Sqrt(sum / _samples.Length);
        DbValue = RmsValue > 0 ? MathF.Max(Floor, 20 * MathF.Log10(RmsValue / RefValue)) : Floor;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        AudioS = Object.Find<AudioSource>();
        _samples = new float[QSamples];
    }

    protected override void OnFrame()
    {
        AnalyzeSound();
        MicInput = DbValue * HeightMultiplier / 100;
        SmoothValue += (MicInput - SmoothValue) * Scalar.Clamp01(Time.Delta * SmoothMultiplier);
        MicGraphicUI?.FillAmount = SmoothValue;
        OnUpdate?.Invoke(SmoothValue);
    }
}
