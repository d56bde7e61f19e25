/*
 * Checks the volume meter against square waves, whose absolute level is the same at each sample,
 * so the expected volume follows directly from the amplitude. A helper binds a scripted
 * microphone, loads a scene with the detector and collects what it publishes; the test then plays
 * sound and runs the host. One test instead attaches the detector to a running voice capture, to
 * see that both share a single recording.
 */
using MiniGames.Core.Capture;
using MiniGames.Desktop.Audio;
using MiniGames.Platform;

namespace MiniGames.Tests.Core.Capture;

public sealed class MicrophoneVolumeDetectorTests : IDisposable
{
    private const int Rate = 16000;

    private readonly HeadlessHost _host = new(1, typeof(VoiceProcessor).Assembly);
    private readonly ScriptedMicrophone _microphone = new();
    private readonly List<float> _published = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// GetMicrophoneVolume gives the plain amplitude in both modes. The published value equals it
    /// without smoothing and is ten times as large with it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, 10)]
    public void Silence_gives_nothing_and_a_full_scale_square_wave_the_whole_level(bool smooth, float amplitude, float expected)
    {
        var detector = Listen(smooth);
        _microphone.Play(Square(amplitude, 2));
        // Shorter than the two seconds played, so the wave is still sounding when it is measured.
        _host.RunFor(1.5f);

        Assert.Equal(amplitude, detector.GetMicrophoneVolume(), 3);
        Assert.Equal(expected, _published[^1], 3);
    }

    /// <summary>
    /// The wave of 0.04 gives a level of 0.4. A bar at 0.45 is close enough to take it directly. A
    /// bar at 0.6 is not, and the result is the level less one frame of the decrease speed: 0.4 -
    /// 0.5 / 60, about 0.3917.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.4f)]
    [InlineData(0.6f, 0.4f - (0.5f / 60))]
    public void With_smoothing_a_level_a_little_below_the_bar_shows_as_it_is_and_one_far_below_eases_down(float shown, float expected)
    {
        var bar = new Image { FillAmount = 0 };
        var detector = Listen(smooth: true, bar);
        _microphone.Play(Square(0.04f, 3));
        _host.RunFor(1.5f);

        // The detector compares the new level with what the bar shows, so the fill is set just
        // before the single step under test.
        bar.FillAmount = shown;
        _host.Step();

        Assert.Equal(expected, detector.NewVolume, 3);
        Assert.Equal(expected, bar.FillAmount, 3);
    }

    [Fact]
    public void Without_a_microphone_it_says_so_and_publishes_nothing()
    {
        Listen(smooth: false, bind: false);
        _host.RunFor(0.5f);

        Assert.Empty(_published);
        Assert.Contains(_host.Logged, entry => entry.Message == "No microphone found!");
    }

    [Fact]
    public void Following_a_capture_it_measures_that_ring_and_switching_off_leaves_the_capture_running()
    {
        // The capture is on the default microphone, the one a meter of its own would record.
        var microphone = new ScriptedMicrophone(name: "");
        _host.Run.Services.Bind<IMicrophone>(microphone);
        var processor = new VoiceProcessor();
        var detector = new MicrophoneVolumeDetector { FetchAudioClip = true, Recorder = processor };
        detector.OnUpdate += _published.Add;
        Scene.Register(0, () => new SceneObject("Capture").With(processor, detector));
        Scene.Load(0);
        _host.Step();
        processor.StartRecording();
        microphone.Play(Square(0.05f, 2));
        _host.RunFor(1.5f);

        // Ten times the amplitude of 0.05.
        Assert.Equal(0.5f, _published[^1], 2);
        detector.Enabled = false;
        _host.RunFor(0.2f);
        // The capture belongs to the processor, so a detector that is switched off must not stop
        // it. One opening shows that the detector never recorded for itself.
        Assert.True(processor.IsRecording);
        Assert.Equal(1, microphone.Opened);
    }

    /// <summary>
    /// The microphone is bound and the handler attached before the scene loads, so the detector
    /// finds its device on starting and no published value is missed.
    /// </summary>
    private MicrophoneVolumeDetector Listen(bool smooth, Image? bar = null, bool bind = true)
    {
        if (bind)
            _host.Run.Services.Bind<IMicrophone>(_microphone);
        var detector = new MicrophoneVolumeDetector { AllowSmoothness = smooth, SmoothDecreaseSpeed = 0.5f, VolumeIndicator = bar };
        detector.OnUpdate += _published.Add;
        Scene.Register(0, () => new SceneObject("Meter").With(detector));
        Scene.Load(0);
        _host.Step();
        return detector;
    }

    /// <summary>
    /// The sign flips after 40 samples, so a period is 80 samples, or 200 Hz at this rate.
    /// </summary>
    private static float[] Square(float amplitude, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = i / 40 % 2 == 0 ? amplitude : -amplitude;
        return samples;
    }
}
