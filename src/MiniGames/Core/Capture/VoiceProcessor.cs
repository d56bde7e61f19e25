namespace MiniGames.Core.Capture;

/// <summary>
/// Captures the microphone in frames of 16-bit samples and hands them on. Its voice gate, when on, passes only the
/// frames that hold speech and says when speech has ended; otherwise every frame is passed on.
/// </summary>
public sealed class VoiceProcessor : Behaviour
{
    /// <summary>The rate the speech recogniser and the meters listen at.</summary>
    public const int DefaultSampleRate = 16000;

    private const int ClipSeconds = 1;

    private MicrophoneClip? _audioClip;
    private bool _audioDetected;
    private bool _didDetect;
    private bool _transmit;
    private int _session;
    private float _timeAtSilenceBegan;

    /// <summary>One captured frame, as signed 16-bit samples; each frame is a fresh array.</summary>
    public event Action<short[]>? OnFrameCaptured;

    /// <summary>The capture has begun.</summary>
    public event Action? OnRecordingStart;

    /// <summary>Speech has ended (with the voice gate on) or the capture has ended.</summary>
    public event Action? OnRecordingStop;

    /// <summary>Which microphone to use.</summary>
    public int MicrophoneIndex { get; init; }

    /// <summary>The voice gate's least peak sample that counts as speech.</summary>
    public float MinimumSpeakingSampleValue { get; init; } = 0.05f;

    /// <summary>The voice gate's silence, in seconds, after which speech counts as ended.</summary>
    public float SilenceTimer { get; init; } = 1;

    /// <summary>Whether the voice gate is on.</summary>
    public bool AutoDetect { get; set; }

    /// <summary>Samples per second of the running capture.</summary>
    public int SampleRate { get; private set; }

    /// <summary>Samples per frame of the running capture.</summary>
    public int FrameLength { get; private set; }

    /// <summary>Run once when the capture ends, then cleared.</summary>
    public Action? RestartRecording { get; set; }

    /// <summary>The microphones' names, as they were when it was created.</summary>
    public IReadOnlyList<string> Devices { get; private set; } = [];

    /// <summary>The index into <see cref="Devices"/>; −1 when there is no microphone.</summary>
    public int CurrentDeviceIndex { get; private set; } = -1;

    /// <summary>The microphone in use; empty for the default one.</summary>
    public string CurrentDeviceName =>
        CurrentDeviceIndex >= 0 && CurrentDeviceIndex < Microphone.Devices.Count && CurrentDeviceIndex < Devices.Count
            ? Devices[CurrentDeviceIndex]
            : "";

    /// <summary>Whether it is capturing.</summary>
    public bool IsRecording => _audioClip is not null && Microphone.IsRecording(CurrentDeviceName);

    /// <summary>The ring of the running capture, which a meter may measure; null when it is not capturing.</summary>
    public MicrophoneClip? Clip => _audioClip;

    /// <summary>Whether speech is in progress by the voice gate.</summary>
    public bool AudioDetected => _audioDetected;

    /// <summary>Starts capturing in frames of <paramref name="frameSize"/> samples; a running capture at another rate or frame length starts again.</summary>
    public void StartRecording(int sampleRate = DefaultSampleRate, int frameSize = 512, bool? autoDetect = null)
    {
        if (autoDetect is { } gate)
            AutoDetect = gate;

        if (IsRecording)
        {
            if (sampleRate == SampleRate && frameSize == FrameLength)
                return;

            RestartRecording = () =>
            {
                StartRecording(sampleRate, frameSize, autoDetect);
                RestartRecording = null;
            };
            StopRecording();
            return;
        }

        SampleRate = sampleRate;
        FrameLength = frameSize;
        _audioClip = Microphone.Start(CurrentDeviceName, ClipSeconds, SampleRate);
        if (_audioClip is null)
            return;

        StartRoutine(Capture(++_session));
    }

    /// <summary>Ends the capture; the capture routine notices at its next step.</summary>
    public void StopRecording()
    {
        if (!IsRecording)
            return;

        Microphone.End(CurrentDeviceName);
        _audioClip = null;
        _didDetect = false;
    }

    /// <summary>Switches to another microphone; a running capture starts again on it.</summary>
    public void ChangeDevice(int deviceIndex)
    {
        if (deviceIndex < 0 || deviceIndex >= Devices.Count)
        {
            Log.Error($"Specified device index {deviceIndex} is not a valid recording device");
            return;
        }

        if (!IsRecording)
        {
            CurrentDeviceIndex = deviceIndex;
            return;
        }

        var (rate, length) = (SampleRate, FrameLength);
        RestartRecording = () =>
        {
            CurrentDeviceIndex = deviceIndex;
            StartRecording(rate, length);
            RestartRecording = null;
        };
        StopRecording();
    }

    /// <summary>Reads the microphones' names again.</summary>
    public void UpdateDevices()
    {
        Devices = [.. Microphone.Devices];
        if (Devices.Count > 0)
        {
            CurrentDeviceIndex = MicrophoneIndex;
            return;
        }

        CurrentDeviceIndex = -1;
        Log.Error("There is no valid recording device connected");
    }

    protected override void OnWake() => UpdateDevices();

    protected override void OnDestroyed()
    {
        if (_audioClip is not null)
            Microphone.End(_audioClip.Device);
        _audioClip = null;
    }

    private IEnumerable<Wait> Capture(int session)
    {
        var frame = new float[FrameLength];
        var readPosition = 0;
        OnRecordingStart?.Invoke();

        // A capture stopped and started again within one frame leaves this routine behind the new one's.
        while (session == _session && IsRecording && _audioClip is { } clip)
        {
            var position = clip.Position;
            if (position < readPosition)
                position += clip.Samples;

            if (position - readPosition < FrameLength)
            {
                yield return Wait.Frame;
                continue;
            }

            // A frame past the ring's end takes its tail and then its head.
            clip.GetData(frame, readPosition);
            readPosition = (readPosition + FrameLength) % clip.Samples;
            PassOn(frame);
        }

        OnRecordingStop?.Invoke();
        RestartRecording?.Invoke();
    }

    private void PassOn(float[] frame)
    {
        if (!AutoDetect)
        {
            _audioDetected = true;
            _transmit = true;
        }
        else if (Peak(frame) >= MinimumSpeakingSampleValue)
        {
            _audioDetected = true;
            _transmit = true;
            _timeAtSilenceBegan = Time.Now;
        }
        else
        {
            _transmit = false;
            if (_audioDetected && Time.Now - _timeAtSilenceBegan > SilenceTimer)
                _audioDetected = false;
        }

        if (_audioDetected)
        {
            _didDetect = true;
            if (_transmit && OnFrameCaptured is { } captured)
                captured(ToSamples(frame));
        }
        else if (_didDetect)
        {
            OnRecordingStop?.Invoke();
            _didDetect = false;
        }
    }

    private static float Peak(float[] frame)
    {
        var peak = 0f;
        foreach (var sample in frame)
            peak = MathF.Max(peak, sample);
        return peak;
    }

    private static short[] ToSamples(float[] frame)
    {
        var samples = new short[frame.Length];
        for (var i = 0; i < frame.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Floor(frame[i] * short.MaxValue), short.MinValue, short.MaxValue);
        return samples;
    }
}
