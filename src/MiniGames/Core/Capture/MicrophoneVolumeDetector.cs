namespace MiniGames.Core.Capture;

/// <summary>
/// Measures how loud the microphone is, once a frame, over the whole last second of its ring, shows it on a bar and
/// publishes it. A sound therefore counts at once and fades out of the level over a second.
/// </summary>
public sealed class MicrophoneVolumeDetector : Behaviour
{
    private MicrophoneClip? _microphoneClip;
    private float[] _samples = [];

    /// <summary>The level shown this frame.</summary>
    public float NewVolume { get; private set; }

    /// <summary>The published level each frame: from 0 to 1, or up to <see cref="Sensitivity"/> with <see cref="AllowSmoothness"/>.</summary>
    public event Action<float>? OnUpdate;

    /// <summary>The bar; optional.</summary>
    public Image? VolumeIndicator { get; init; }

    /// <summary>The gain on the raw loudness.</summary>
    public float Sensitivity { get; init; } = 10;

    /// <summary>The rate of its own recording, which is also how many samples it measures.</summary>
    public int SampleRate { get; init; } = VoiceProcessor.DefaultSampleRate;

    /// <summary>Whether a falling level eases down, and the published level is boosted by <see cref="Sensitivity"/>.</summary>
    public bool AllowSmoothness { get; init; }

    /// <summary>How fast an eased fall goes, per second.</summary>
    public float SmoothDecreaseSpeed { get; init; } = 1;

    /// <summary>Whether it measures the capture of <see cref="Recorder"/> instead of recording itself.</summary>
    public bool FetchAudioClip { get; init; }

    /// <summary>The capture it follows with <see cref="FetchAudioClip"/>.</summary>
    public VoiceProcessor? Recorder { get; init; }

    /// <summary>The loudness (root mean square) of the measured samples.</summary>
    public float GetMicrophoneVolume()
    {
        var sum = 0f;
        foreach (var sample in _samples)
            sum += sample * sample;
        return _samples.Length == 0 ? 0 : MathF.Sqrt(sum / _samples.Length);
    }

    protected override void OnStart()
    {
        if (Microphone.Devices.Count == 0)
        {
            Log.Error("No microphone found!");
            Enabled = false;
            return;
        }

        _microphoneClip = FetchAudioClip ? Recorder?.Clip : Microphone.Start("", 1, SampleRate);
        _samples = new float[SampleRate];
    }

    protected override void OnFrame()
    {
        if (FetchAudioClip)
            _microphoneClip = Recorder?.Clip;
        if (_microphoneClip is not { } clip)
            return;

        var length = Math.Min(SampleRate, clip.Samples);
        clip.GetData(_samples.AsSpan(0, length), 0);
        var level = Scalar.Clamp01(GetMicrophoneVolume() * Sensitivity);
        NewVolume = level;

        var shown = VolumeIndicator?.FillAmount ?? NewVolume;
        if (AllowSmoothness && level <= shown - 0.1f)
            NewVolume = MathF.Max(0, level - (SmoothDecreaseSpeed * Time.Delta));

        VolumeIndicator?.FillAmount = NewVolume;
        OnUpdate?.Invoke(AllowSmoothness ? Sensitivity * NewVolume : NewVolume);
    }

    protected override void OnDisabled()
    {
        if (_microphoneClip is null && !FetchAudioClip)
            return;
        Microphone.End("");
        _microphoneClip = null;
    }
}
