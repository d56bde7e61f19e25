/*
 * Checks the table that gives every sound id its clip. The effects are tested one by one for clean
 * ends, length and level, then all ids together for having clips of their own and for matching
 * loudness. The helpers in Signals measure the samples, while the limits come from Loudness, so a
 * change of the house level moves the tests with it.
 */
using MiniGames.Art.Sound;
using MiniGames.Core;
using MiniGames.Tests.Audio;
using Xunit.Abstractions;

namespace MiniGames.Tests.Art.Sound;

public sealed class GameSoundsTests(ITestOutputHelper output)
{
    /// <summary>
    /// The background music is left out because it is a loop: it doesn't fade to silence at its
    /// ends and is far longer than the 2.5 seconds allowed here.
    /// </summary>
    public static TheoryData<SoundType> Effects => [.. Enum.GetValues<SoundType>().Where(type => type != SoundType.BG)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_sounds_starts_and_ends_in_silence_and_stays_below_the_ceiling(SoundType type)
    {
        var clip = GameSounds.For(type);
        var samples = clip.Samples;

        // With one channel a frame is one sample, so the slices below can be cut by frame counts.
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, 0.02f, 2.5f);
        Assert.True(Signals.Peak(samples[..Synth.Frames(0.00025f)]) < 0.05f, "It starts with a click.");
        Assert.True(Signals.Peak(samples[^Synth.Frames(0.001f)..]) < 0.05f, "It ends with a click.");
        Assert.InRange(Signals.Peak(samples), 0.2f, Loudness.Ceiling + 1e-4f);
        // Half the target is about 6 dB below it.
        Assert.True(Loudness.Of(samples, 1) > Loudness.Target / 2, "It is far quieter than the house loudness.");
    }

    [Fact]
    public void Every_id_has_a_clip_of_its_own_and_the_music_is_the_house_loop()
    {
        var clips = Enum.GetValues<SoundType>().Select(GameSounds.For).ToList();

        Assert.Equal(96, clips.Distinct().Count());
        Assert.Same(Music.Loop, GameSounds.For(SoundType.BG));
        // The list is in the order of the enum's values, which start at 0 and have no gaps, so an
        // id is also its index. Asking again must give the same clip, not a new one.
        Assert.Same(clips[(int)SoundType.Explosion], GameSounds.For(SoundType.Explosion));
        // The ids run from 0 to 95, so 96 is the first that has no clip.
        Assert.Throws<ArgumentOutOfRangeException>(() => GameSounds.For((SoundType)96));
    }

    [Fact]
    public void All_the_sounds_are_within_a_few_decibels_of_each_other()
    {
        var levels = Enum.GetValues<SoundType>().ToDictionary(type => type, type =>
        {
            var clip = GameSounds.For(type);
            return (clip.Length, Loudness: Signals.Decibels(Loudness.Of(clip.Samples, clip.Channels)),
                Peak: Signals.Decibels(Signals.Peak(clip.Samples)));
        });
        // The table is written before the check, so the levels of all the sounds can be read when
        // the test fails.
        foreach (var (type, (length, loudness, peak)) in levels)
            output.WriteLine($"| {type} | {length:F2} s | {loudness:F1} dB | {peak:F1} dB |");

        var quietest = levels.MinBy(level => level.Value.Loudness);
        var loudest = levels.MaxBy(level => level.Value.Loudness);
        output.WriteLine($"Spread: {loudest.Value.Loudness - quietest.Value.Loudness:F2} dB");
        Assert.True(loudest.Value.Loudness - quietest.Value.Loudness < 2,
            $"{loudest.Key} at {loudest.Value.Loudness:F1} dB and {quietest.Key} at {quietest.Value.Loudness:F1} dB are too far apart.");
    }
}
