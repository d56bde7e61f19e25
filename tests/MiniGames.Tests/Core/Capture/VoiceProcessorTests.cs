/*
 * Checks that the voice processor turns microphone sound into frames of 16-bit samples, gates them
 * by loudness, and copes with restarts and missing devices. A helper loads a scene with the
 * processor and records its three events in fields; it does not start recording, which is left to
 * the test. Sound is queued on a scripted microphone and the host is run for a set time. The
 * collected frames and the start and stop counts are then compared with what was played.
 */
using MiniGames.Core.Capture;
using MiniGames.Desktop.Audio;
using MiniGames.Platform;

namespace MiniGames.Tests.Core.Capture;

public sealed class VoiceProcessorTests : IDisposable
{
    private const int Rate = 16000;

    private readonly HeadlessHost _host = new(1, typeof(VoiceProcessor).Assembly);
    private readonly ScriptedMicrophone _microphone = new();
    private readonly List<short[]> _frames = [];
    private int _starts;
    private int _stops;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Frames_follow_the_microphone_in_order_across_the_end_of_the_ring()
    {
        // Every sample differs, so a frame that took the ring's head and tail in the wrong order would show.
        var sound = new float[Rate * 2];
        for (var i = 0; i < sound.Length; i++)
            sound[i] = (i % 30000 / 30000f) - 0.5f;
        _microphone.Play(sound);
        var processor = Capture();

        processor.StartRecording(Rate, 512);
        _host.RunFor(1.6f);

        var heard = _frames.SelectMany(frame => frame).ToArray();
        // Beyond one second of samples plus a frame, so the comparison below can't pass on the
        // first stretch alone.
        Assert.True(heard.Length > Rate + 512, $"only {heard.Length} samples came");
        Assert.All(_frames, frame => Assert.Equal(512, frame.Length));
        // Starting at index 0 also proves that no sample is lost at the start. Conversion rounds
        // down: -0.5 becomes -16383.5 and then -16384, where a plain cast would give -16383.
        for (var i = 0; i < heard.Length; i++)
            Assert.Equal((short)MathF.Floor(sound[i] * short.MaxValue), heard[i]);
        Assert.Equal(1, _starts);
    }

    [Fact]
    public void The_voice_gate_passes_speech_only_and_says_once_when_it_has_ended()
    {
        // Half a second just under the gate's level, then half a second of tone well above it.
        _microphone.Play(Constant(0.049f, 0.5f));
        _microphone.Play(ScriptedMicrophone.Tone(300, 0.5f, 0.5f, Rate));
        var processor = Capture();
        processor.StartRecording(Rate, 512, autoDetect: true);

        _host.RunFor(0.45f);
        Assert.Empty(_frames);

        _host.RunFor(0.6f);
        var spoken = _frames.Count;
        // The tone covers samples 8000 to 15999. With frames of 512, 15 lie wholly inside it and 2
        // more touch its edges, so 15 to 17 may pass.
        Assert.InRange(spoken, 15, 17);
        Assert.True(processor.AudioDetected);

        // A second of silence after the tone, then speech counts as ended.
        _host.RunFor(0.9f);
        // Only 0.95 seconds have gone by since the tone ended.
        Assert.Equal(0, _stops);
        _host.RunFor(1.5f);
        Assert.Equal(1, _stops);
        Assert.Equal(spoken, _frames.Count);
        // With the gate on, the stop event marks the end of speech; the microphone goes on
        // recording.
        Assert.True(processor.IsRecording);
    }

    [Fact]
    public void A_capture_at_another_frame_length_starts_again_with_it()
    {
        var processor = Capture();
        processor.StartRecording(Rate, 512);
        _host.RunFor(0.2f);

        processor.StartRecording(Rate, 256);
        // Repeating the same settings must change nothing: the counts below allow for one restart
        // only.
        processor.StartRecording(Rate, 256);
        // Drops the frames of 512 from the first capture, so the length check sees only the
        // second.
        _frames.Clear();
        _host.RunFor(0.3f);

        Assert.Equal((2, 1), (_starts, _stops));
        Assert.NotEmpty(_frames);
        Assert.All(_frames, frame => Assert.Equal(256, frame.Length));
        // No restart may be left pending once it has been carried out.
        Assert.Null(processor.RestartRecording);
        Assert.Equal(2, _microphone.Opened);
    }

    [Fact]
    public void A_microphone_unplugged_in_play_ends_the_capture_and_a_new_start_records_nothing()
    {
        var processor = Capture();
        processor.StartRecording(Rate, 512);
        _host.RunFor(0.3f);

        _microphone.Unplug();
        _host.RunFor(0.1f);
        Assert.False(processor.IsRecording);
        // Losing the device raises the stop event, just as an ordinary end does.
        Assert.Equal(1, _stops);

        processor.StartRecording(Rate, 512);
        _frames.Clear();
        _host.RunFor(0.3f);
        Assert.Empty(_frames);
        Assert.False(processor.IsRecording);
    }

    [Fact]
    public void Without_a_microphone_it_says_so_and_records_nothing()
    {
        var processor = Capture(bind: false);
        processor.StartRecording(Rate, 512);
        _host.RunFor(0.3f);

        // With no device the index is -1, and starting logs a message instead of throwing.
        Assert.Equal(-1, processor.CurrentDeviceIndex);
        Assert.Contains(_host.Logged, entry => entry.Message == "There is no valid recording device connected");
        Assert.False(processor.IsRecording);
        Assert.Empty(_frames);
    }

    [Fact]
    public void An_index_beyond_the_microphones_is_refused()
    {
        var processor = Capture();
        processor.ChangeDevice(3);

        // A refused change keeps the device that was in use.
        Assert.Equal(0, processor.CurrentDeviceIndex);
        Assert.Contains(_host.Logged, entry => entry.Message == "Specified device index 3 is not a valid recording device");
    }

    /// <summary>
    /// Binding comes before loading so that the processor finds the device on starting; without it
    /// the no-microphone case is set up.
    /// </summary>
    private VoiceProcessor Capture(bool bind = true)
    {
        if (bind)
            _host.Run.Services.Bind<IMicrophone>(_microphone);
        var processor = new VoiceProcessor();
        // Keeps the arrays themselves, so the processor has to hand out a new one for each frame;
        // a reused buffer would make earlier frames show later sound.
        processor.OnFrameCaptured += _frames.Add;
        processor.OnRecordingStart += () => _starts++;
        processor.OnRecordingStop += () => _stops++;
        Scene.Register(0, () => new SceneObject("Capture").With(processor));
        Scene.Load(0);
        _host.Step();
        return processor;
    }

    private static float[] Constant(float value, float seconds) => Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray();
}
