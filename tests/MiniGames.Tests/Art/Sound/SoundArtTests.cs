/*
 * Tests the sound effects, the music loop and the synthesizer beneath them by measuring samples.
 * Finished clips are checked for clean ends, level and a loop without a seam. The oscillator, the
 * filters and the finishing step are tried on plain tones whose right answer is known beforehand.
 * Rms is the common measure, and LoudestTenth builds on it to compare clips of different lengths.
 */
using MiniGames.Art.Sound;
using MiniGames.Tests.Audio;

namespace MiniGames.Tests.Art.Sound;

public sealed class SoundArtTests
{
    public static TheoryData<string> Effects => [.. SoundEffects.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_starts_and_ends_in_silence_and_stays_below_the_ceiling(string name)
    {
        // Single also fails if two effects have the same name, so the names must be unique.
        var samples = SoundEffects.All.Single(clip => clip.Name == name).Samples;

        // A sound that began or ended abruptly would be near its full level within these few samples.
        Assert.True(Signals.Peak(samples[..Synth.Frames(0.00025f)]) < 0.05f);
        Assert.True(Signals.Peak(samples[^Synth.Frames(0.001f)..]) < 0.05f);
        Assert.InRange(Signals.Peak(samples), 0.3f, Loudness.Ceiling + 1e-4f);
    }

    [Fact]
    public void The_music_is_a_stereo_loop_of_over_30_seconds_whose_end_flows_into_its_start()
    {
        var music = Music.Loop;
        var samples = music.Samples.ToArray();
        var frames = music.Frames;

        Assert.Equal(2, music.Channels);
        Assert.True(music.Length >= 30);
        for (var channel = 0; channel < 2; channel++)
        {
            // Reads the loop as if it had no ends: At(-1) is the last frame and At(0) the first.
            // The samples of the two channels alternate, hence the doubling.
            float At(int frame) => samples[(frame + frames) % frames * 2 + channel];

            // Across the seam the wave bends no more sharply than a soft tone does; a cut would bend it by far more.
            var bend = At(0) - 2 * At(-1) + At(-2);
            Assert.True(MathF.Abs(bend) < 0.01f, $"The seam bends channel {channel} by {bend}.");
        }

        // A piece that faded to silence at both ends would pass the seam check without being a
        // loop, so both must still sound. Frame counts are doubled because the music is stereo.
        Assert.True(Rms(samples[^(Synth.Frames(0.01f) * 2)..]) > 0.01f && Rms(samples[..(Synth.Frames(0.01f) * 2)]) > 0.01f);
        Assert.InRange(Signals.Peak(samples), 0.3f, Loudness.Ceiling + 1e-4f);
    }

    [Fact]
    public void Every_effect_and_the_music_are_about_as_loud_as_each_other()
    {
        // Compares the loudest moment of each clip, since an average over the whole would mark
        // down a sound with a long, quiet tail.
        var levels = SoundEffects.All.Append(Music.Loop)
            .ToDictionary(clip => clip.Name, clip => Signals.Decibels(LoudestTenth(clip)));

        var quietest = levels.MinBy(level => level.Value);
        var loudest = levels.MaxBy(level => level.Value);
        Assert.True(loudest.Value - quietest.Value < 4,
            $"{loudest.Key} at {loudest.Value:F1} dB and {quietest.Key} at {quietest.Value:F1} dB are too far apart.");
    }

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Square)]
    [InlineData(Wave.Saw)]
    public void An_oscillator_sounds_at_the_pitch_that_it_is_given(Wave wave)
    {
        var oscillator = new Oscillator(wave);
        var rises = 0;
        var last = oscillator.Next(440);
        // Runs for one second, so the number of rises through zero is the frequency in hertz. One
        // either way is allowed, as the count depends on where in the wave the second begins.
        for (var i = 1; i < Synth.Rate; i++)
        {
            var sample = oscillator.Next(440);
            if (last < 0 && sample >= 0)
                rises++;
            last = sample;
        }

        Assert.InRange(rises, 439, 441);
    }

    [Theory]
    [InlineData(500, 0, 100, -1, 0.1)]
    [InlineData(500, 0, 5000, -99, -30)]
    [InlineData(0, 2000, 8000, -1, 0.1)]
    [InlineData(0, 2000, 100, -99, -30)]
    public void A_filter_passes_what_lies_on_its_side_of_the_corner(float lowPass, float highPass, float tone, float least, float most)
    {
        // The same tone is rendered with and without the filter, so everything else cancels out of
        // the ratio. The tones lie well away from the corner. A simple first-order filter would
        // cut the one at ten times the corner by just 20 dB, so the limit of -30 asks for a
        // steeper one.
        var plain = Synth.Render(1, [Held(tone)]);
        var filtered = Synth.Render(1, [Held(tone) with { LowPass = lowPass, HighPass = highPass }]);

        // The first half second is skipped to let the filter settle. A ratio of 1 is 0 dB, and -30
        // dB is about a thirtieth of the level.
        var gain = Signals.Decibels(Rms(filtered.AsSpan(Synth.Rate / 2)) / Rms(plain.AsSpan(Synth.Rate / 2)));
        Assert.InRange(gain, least, most);

        static Tone Held(float hertz) => new() { Frequency = hertz, Held = 1, Envelope = Envelope.Gate };
    }

    [Theory]
    [InlineData(1000, -1, 1)]
    [InlineData(250, -99, -18)]
    [InlineData(4000, -99, -18)]
    public void A_ringing_band_pass_keeps_its_centre_at_full_level_and_cuts_either_side(float tone, float least, float most)
    {
        var plain = Synth.Render(1, [Held(tone)]);
        // The other tones lie two octaves below and above the centre of 1000, at 250 and 4000, so
        // both slopes are tested at equal distances.
        var filtered = Synth.Render(1, [Held(tone) with { BandPass = 1000, Resonance = 4 }]);

        var gain = Signals.Decibels(Rms(filtered.AsSpan(Synth.Rate / 2)) / Rms(plain.AsSpan(Synth.Rate / 2)));
        Assert.InRange(gain, least, most);

        static Tone Held(float hertz) => new() { Frequency = hertz, Held = 1, Envelope = Envelope.Gate };
    }

    [Theory]
    [InlineData(0.01f, false)]
    [InlineData(0.9f, false)]
    [InlineData(0.01f, true)]
    public void Finishing_brings_a_sound_to_the_house_loudness_unless_a_peak_would_pass_the_ceiling(float level, bool spike)
    {
        var samples = Signals.SineWave(300, Synth.Rate, level);
        // A single full-scale sample hardly changes the loudness, but raising a tone of 0.01 to
        // the target would lift that sample far past the ceiling. The peak must then decide the
        // gain.
        if (spike)
            samples[Synth.Rate / 2] = 1;

        // Changes the array in place, so the checks below read the finished sound.
        Synth.Finish(samples, channels: 1);

        if (spike)
            Assert.Equal(Loudness.Ceiling, Signals.Peak(samples), 1e-3f);
        else
            Assert.Equal(Loudness.Target, Rms(samples.AsSpan(Synth.Rate / 4, Synth.Rate / 2)), 2e-3f);
    }

    /// <summary>
    /// Adds up in double, since the rounding of many small squares would build up in a float. An
    /// empty span gives NaN, so callers pass at least one sample.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The RMS of the loudest tenth of a second, the measure by which people judge a short sound.</summary>
    private static float LoudestTenth(AudioClip clip)
    {
        // The window is counted in samples over all channels. A clip shorter than a tenth of a
        // second is measured whole, as otherwise the loop would never run and the result would be
        // 0.
        var window = Math.Min(Synth.Frames(0.1f), clip.Frames) * clip.Channels;
        var loudest = 0f;
        // Windows overlap by three quarters, so a short burst can't be split between two of them
        // and go unnoticed.
        for (var start = 0; start + window <= clip.Samples.Length; start += window / 4)
            loudest = MathF.Max(loudest, Rms(clip.Samples.Slice(start, window)));
        return loudest;
    }
}
