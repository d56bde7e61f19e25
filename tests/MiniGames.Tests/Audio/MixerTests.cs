/*
 * Tests the audio mixer and its sources without a sound device. A test gets samples by pulling the
 * mix, which also moves the sources on, or lets the clock run by stepping the host when nobody
 * pulls. The test signals are simple enough for the right output to be computed sample by sample
 * or bounded by its largest jump. Each test has a host of its own, which must exist before its
 * speakers are made.
 */
namespace MiniGames.Tests.Audio;

public sealed class MixerTests
{
    private const int Rate = Signals.Rate;

    [Fact]
    public void Overlapping_one_shots_mix_to_the_sum_of_their_parts()
    {
        using var host = new HeadlessHost();
        var low = Signals.Sine(220, 0.5f);
        var high = Signals.Sine(660, 0.3f, amplitude: 0.25f);
        var speaker = Signals.Speaker();

        speaker.PlayOneShot(low);
        var before = host.Run.Audio.Pull(0.1f);
        speaker.PlayOneShot(high, volumeScale: 0.8f);
        speaker.PlayOneShot(low);
        var after = host.Run.Audio.Pull(0.6f);

        float[] heard = [.. before, .. after];
        // The second pair starts where the first pull ended, so its samples are looked up this
        // much later.
        var offset = before.Length;
        for (var i = 0; i < heard.Length; i++)
        {
            var expected = At(low, i) + 0.8f * At(high, i - offset) + At(low, i - offset);
            Assert.True(MathF.Abs(heard[i] - expected) < 1e-5f, $"Sample {i} is {heard[i]}, not {expected}.");
        }

        // The pull of 0.6 seconds outlasts the longest clip started after the first, so every
        // voice must have ended and been given back.
        Assert.False(speaker.IsPlaying);
        Assert.Equal(0, host.Run.Audio.VoiceCount);

        // Silence before a clip starts and after it ends, so the sum above needs no cases of its
        // own.
        static float At(AudioClip clip, int frame) => frame >= 0 && frame < clip.Frames ? clip.Samples[frame] : 0;
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("change clip")]
    [InlineData("play again")]
    [InlineData("seek")]
    public void A_source_that_is_cut_off_fades_instead_of_clicking(string cut)
    {
        using var host = new HeadlessHost();
        var speaker = Signals.Speaker(Signals.Sine(100, 1, amplitude: 0.8f), loop: true);
        speaker.Play();
        // At 100 Hz this is 10.37 cycles, so the cut falls well away from a zero crossing, at a
        // level of about 0.58. At a whole number of cycles a hard cut would hardly be heard.
        var before = host.Run.Audio.Pull(0.1037f);

        switch (cut)
        {
            case "stop": speaker.Stop(); break;
            case "pause": speaker.Pause(); break;
            case "destroy": speaker.Object.Destroy(); break;
            case "deactivate": speaker.Object.Active = false; break;
            case "disable": speaker.Enabled = false; break;
            case "change clip": speaker.Clip = null; break;
            case "play again": speaker.Play(); break;
            case "seek": speaker.Time = 0.5f; break;
        }

        host.Step();
        var after = host.Run.Audio.Pull(0.1f);

        // The tone's own steepest step is 0.011; breaking off mid-swing would jump by up to 0.8.
        Assert.True(Signals.LargestJump([.. before, .. after]) < 0.02f);
        // Skips the first 50 ms, by which time any fade must be over. Playing again and seeking
        // cut the old sound but go on with a new one, so there the tone must be back near its 0.8;
        // the other cases must be fully silent.
        var tail = after.AsSpan(Rate / 20);
        if (cut is "play again" or "seek")
            Assert.True(Signals.Peak(tail) > 0.7f);
        else
            Assert.Equal(0, Signals.Peak(tail));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(0.75f)]
    public void A_looping_clip_runs_on_across_its_end_without_a_seam(float pitch)
    {
        using var host = new HeadlessHost();
        var speaker = Signals.Speaker(Signals.Sine(100, 0.1f, amplitude: 0.5f), loop: true);
        speaker.Pitch = pitch;
        speaker.Play();

        var heard = host.Run.Audio.Pull(0.35f);

        // The clip holds exactly ten cycles, so its end fits its start and the loop should equal
        // one unbroken sine. The pitch scales the frequency, and at 1.5 the end of the clip also
        // falls between output samples.
        var ideal = Signals.SineWave(100 * pitch, heard.Length, 0.5f);
        for (var i = 0; i < heard.Length; i++)
            Assert.True(MathF.Abs(heard[i] - ideal[i]) < 1e-3f, $"Sample {i} is {heard[i]}, not {ideal[i]}.");
        Assert.True(speaker.IsPlaying);
    }

    [Fact]
    public void A_loud_mix_is_held_below_full_scale()
    {
        using var host = new HeadlessHost();
        var square = AudioClip.Of("Square", [.. Enumerable.Range(0, Rate).Select(i => i / 110 % 2 == 0 ? 0.9f : -0.9f)]);
        var speaker = Signals.Speaker();
        var pieces = new List<float>();
        // A new sound joins every 5 ms while the earlier ones still play, so the plain sum climbs
        // far beyond full scale.
        for (var i = 0; i < 30; i++)
        {
            speaker.PlayOneShot(i % 2 == 0 ? square : Signals.Sine(300 + 40 * i, 0.5f, amplitude: 0.9f));
            pieces.AddRange(host.Run.Audio.Pull(0.005f));
        }

        pieces.AddRange(host.Run.Audio.Pull(0.5f));

        // The limiter holds the mix at −1 dB of full scale.
        var peak = Signals.Peak(pieces.ToArray());
        // -1 dB is a factor of about 0.891. The lower bound makes sure that the limiter doesn't
        // push the mix down further than it has to.
        Assert.InRange(peak, 0.85f, 0.8911f);
        Assert.DoesNotContain(pieces, float.IsNaN);
    }

    [Fact]
    public void Pausing_the_application_holds_every_source_until_it_resumes()
    {
        using var host = new HeadlessHost();
        var music = Signals.Speaker(Signals.Sine(200, 1), loop: true);
        var effects = Signals.Speaker();
        var later = Signals.Speaker(Signals.Level(0.2f, 0.5f));
        music.Play();
        effects.PlayOneShot(Signals.Sine(300, 1));
        later.PlayDelayed(0.5f);
        // Uses up 0.2 of the delay of 0.5 seconds, so 0.3 are left when the pause comes.
        host.Run.Audio.Pull(0.2f);
        var musicTime = music.Time;

        Application.Pause();
        var paused = host.Run.Audio.Pull(1);
        // The clock runs on as well, since neither pulling nor stepping may move a paused source.
        host.RunFor(1);

        Assert.Equal(0, Signals.Peak(paused.AsSpan(Rate / 50)));
        // It sounds on for the 10 ms fade and the rest of the block that the fade ends in.
        Assert.InRange(music.Time - musicTime, 0, 0.016f);
        Assert.True(music.IsPlaying && effects.IsPlaying && later.IsPlaying);

        Application.Resume();
        host.Run.Audio.Pull(0.25f);
        // 0.2 and 0.25 seconds make 0.45, just short of the delay. The next 0.1 passes it, so the
        // time spent in the pause can't have counted.
        Assert.Equal(0, later.Time);
        host.Run.Audio.Pull(0.1f);
        Assert.True(later.Time > 0);
        // The 0.35 seconds pulled since the pause ended, plus up to 0.016 for the fade.
        Assert.InRange(music.Time - musicTime, 0.35f, 0.37f);
    }

    [Theory]
    [InlineData(0, 735)]
    [InlineData(0.25f, 735)]
    [InlineData(1.3f, 100)]
    [InlineData(0.0051f, 4096)]
    public void A_delayed_play_starts_on_the_sample_that_its_delay_names(float delay, int piece)
    {
        using var host = new HeadlessHost();
        // A constant level is non-zero from its first sample on, so the first sound in the output
        // marks the exact start. A sine would begin with a zero and hide it.
        var speaker = Signals.Speaker(Signals.Level(0.5f, 0.1f));
        speaker.PlayDelayed(delay);

        // The size of the pieces varies so that the start falls at different places within one. It
        // must land on the same sample regardless.
        var heard = host.Run.Audio.Pull(delay + 0.05f, piece);

        Assert.Equal((int)MathF.Round(delay * Rate), Array.FindIndex(heard, sample => sample != 0));
    }

    [Fact]
    public void Without_a_host_pulling_the_mix_sources_keep_time_with_the_clock_and_make_no_samples()
    {
        using var host = new HeadlessHost();
        var made = 0;
        // The length is given up front and the samples come from the function, so the counter
        // shows whether anything asked for them.
        var clip = new AudioClip("Lazy", Rate / 2, () =>
        {
            made++;
            return new float[Rate / 2];
        });
        var now = Signals.Speaker(clip);
        var later = Signals.Speaker(clip);
        now.Play();
        later.PlayDelayed(1);

        host.RunFor(0.4f);
        Assert.Equal(0.4f, now.Time, 0.02f);
        Assert.True(now.IsPlaying && later.IsPlaying);

        host.RunFor(0.2f);
        // Counting the time outside the pause, the clock has run 0.6 seconds here and 0.9 after
        // the next run. The clip of 0.5 has ended by then, while the play delayed by 1 second is
        // still waiting.
        Application.Pause();
        host.RunFor(1);
        Application.Resume();
        host.RunFor(0.3f);
        Assert.False(now.IsPlaying);
        Assert.Equal(0, later.Time);

        host.RunFor(0.2f);
        // 1.1 seconds have now counted, 0.1 more than the delay.
        Assert.Equal(0.1f, later.Time, 0.02f);
        Assert.Equal(0, made);
        Assert.Equal(0.5f, clip.Length);
    }

    [Fact]
    public void Volume_mute_and_the_master_volume_change_a_playing_source_smoothly()
    {
        using var host = new HeadlessHost();
        var speaker = Signals.Speaker(Signals.Level(0.5f, 1), loop: true);
        speaker.Play();
        var mixer = host.Run.Audio;

        // Each pull is long enough for a change to settle, so the last sample shows the new level
        // and the ones before it the way there.
        var full = mixer.Pull(0.05f);
        speaker.Volume = 0.5f;
        var half = mixer.Pull(0.05f);
        speaker.Mute = true;
        var muted = mixer.Pull(0.05f);
        speaker.Mute = false;
        mixer.Volume = 0.4f;
        var master = mixer.Pull(0.05f);

        Assert.Equal(0.5f, full[^1]);
        Assert.Equal(0.25f, half[^1], 1e-6f);
        Assert.Equal(0, muted[^1]);
        // The source kept its own volume through the mute: 0.5 * 0.5 * 0.4 = 0.1.
        Assert.Equal(0.1f, master[^1], 1e-6f);
        // Applying a change at once would jump by as much as 0.25. The pieces are joined so that
        // the borders between pulls are checked too.
        Assert.True(Signals.LargestJump([.. full, .. half, .. muted, .. master]) < 0.005f);
    }

    [Fact]
    public void A_source_reports_the_last_samples_that_it_sent_to_each_side_of_the_mix()
    {
        using var host = new HeadlessHost();
        // The channels alternate and have opposite signs, so a mix-up of the two sides would show
        // in the sign.
        float[] sides = [.. Enumerable.Range(0, Rate * 2).Select(i => i % 2 == 0 ? 0.5f : -0.5f)];
        var loud = Signals.Speaker(AudioClip.Of("Sides", sides, channels: 2), loop: true);
        var quiet = Signals.Speaker();
        loud.Volume = 0.5f;
        loud.Play();
        var left = new float[1024];
        var right = new float[1024];
        var none = new float[1024];
        // The first readings are taken before anything was mixed and aren't checked; those after
        // the pull overwrite them.
        loud.GetOutputData(left);
        quiet.GetOutputData(none);

        host.Run.Audio.Pull(0.1f);
        loud.GetOutputData(left);
        loud.GetOutputData(right, channel: 1);
        quiet.GetOutputData(none);

        // The reported samples include the source's volume: 0.5 * 0.5 = 0.25.
        Assert.All(left, sample => Assert.Equal(0.25f, sample));
        Assert.All(right, sample => Assert.Equal(-0.25f, sample));
        Assert.All(none, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Mixing_and_playing_one_shots_allocate_nothing_once_warm()
    {
        using var host = new HeadlessHost();
        var clip = Signals.Sine(440, 0.05f);
        var speaker = Signals.Speaker(Signals.Sine(110, 1), loop: true);
        var buffer = new float[2048 * 2];
        var meter = new float[1024];
        speaker.Play();

        // The first rounds may still allocate, for instance while buffers and voice lists grow, so
        // they run before the count is taken.
        for (var i = 0; i < 4; i++)
            Frame();
        // Counts this thread alone, so tests that run at the same time don't disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            for (var i = 0; i < 8; i++)
                speaker.PlayOneShot(clip);
            // Renders into the buffer made above, as Pull would hand back a new array and spoil
            // the count.
            host.Run.Audio.Render(buffer);
            speaker.GetOutputData(meter);
        }
    }
}
