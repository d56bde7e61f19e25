/*
 * Plays the singing game on a headless host and reads the ball's state back from its controller.
 * Start comes first in each test: it binds a microphone if one is given, enters the level, taps
 * the touch or voice button and sets _session, which is null until then. The ball is then moved by
 * direct IncreaseHeightViaMic calls, by pressing the screen or by sound, and time passes as _host
 * is stepped. Only the test with the real microphone also depends on the wall clock and on a sound
 * server.
 */
using System.Diagnostics;
using MiniGames.Core;
using MiniGames.Desktop.Audio;
using MiniGames.Games.Arcade.DoReMi;
using MiniGames.Games.Arcade.Shared;
using MiniGames.Platform;
using MiniGames.Tests.Desktop.Audio;
using Playtest;

namespace MiniGames.Tests.Games.DoReMi;

/// <summary>The singing game on its real levels: the bands, the touch control, and the voice through a microphone.</summary>
public sealed class DoReMiTests : IDisposable
{
    private const float Gap = DorimeTemplate.BandHeight;

    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession _session = null!;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The band and the next tap's height change at different points. Gap + 0.25f is still band 1
    /// and Gap + 0.3f is already band 2, yet in both cases the next tap aims for 2 * Gap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Gap)]
    [InlineData(Gap, 1, 2 * Gap)]
    [InlineData(Gap + 0.25f, 1, 2 * Gap)]
    [InlineData(Gap + 0.3f, 2, 2 * Gap)]
    [InlineData(3 * Gap, 3, 4 * Gap)]
    public void A_height_falls_in_its_band_and_sets_where_the_next_tap_goes(float height, int band, float next)
    {
        var game = Start(level: 1, touch: true);
        // The method takes a share of the column rather than a height, hence the division by
        // HeightLimit.
        game.IncreaseHeightViaMic(height / game.HeightLimit);

        Assert.Equal((band, next), (game.CurrentIndex, game.JumpHeight));
    }

    [Fact]
    public void A_tap_lifts_the_ball_one_band_holding_keeps_it_there_and_letting_go_lets_it_fall()
    {
        var game = Start(level: 2, touch: true);

        _session.Press(MiniGames.Engine.Screen.Centre);
        _host.RunFor(1);
        Assert.Equal(Gap, game.CurrentHeight, 3);
        Assert.Equal(1, game.CurrentIndex);

        _session.Release(MiniGames.Engine.Screen.Centre);
        // A sample taken in mid-fall: after 0.3 s the ball must have left its band but not yet
        // landed. The later check expects exactly 0, so the fall has to stop on the floor, and
        // landing must not end the level.
        _host.RunFor(0.3f);
        Assert.True(game.IsDecreasing);
        Assert.InRange(game.CurrentHeight, 0.01f, Gap - 0.05f);
        _host.RunFor(2);
        Assert.Equal(0, game.CurrentHeight);
        Assert.Null(GameManager.Instance!.Result);
    }

    [Fact]
    public void A_steady_voice_holds_the_ball_and_a_quieter_one_lets_it_fall_on_while_it_stays_quieter()
    {
        var game = Start(level: 3, touch: true);
        for (var i = 0; i < 30; i++)
        {
            game.IncreaseHeightViaMic(0.8f);
            _host.Step();
        }

        // Each frame at the level puts the ball back where the frame before let it slip.
        Assert.Equal(0.8f * game.HeightLimit, game.CurrentHeight, 1);

        var from = 0.8f * game.HeightLimit;
        for (var i = 0; i < 30; i++)
        {
            // The voice now asks for less than the ball's height. Thirty such calls must not
            // restart the fall, so DropHeight stays within 0.05 of where it began while the ball
            // itself sinks further.
            game.IncreaseHeightViaMic(0.2f);
            _host.Step();
        }

        Assert.True(game.IsDecreasing);
        Assert.InRange(game.DropHeight, from - 0.05f, from);
        Assert.True(game.CurrentHeight < from - 0.2f);

        // Rising again after the fall, the voice sings the top band's note.
        game.IncreaseHeightViaMic(1);
        Assert.Same(game.Sounds.Sources[^1], game.Sounds.CurrentSource);
    }

    [Fact]
    public void A_tone_into_the_microphone_sings_the_ball_to_the_star_and_wins()
    {
        var microphone = new ScriptedMicrophone();
        var game = Start(level: 1, touch: false, microphone);
        Assert.Equal(0, game.CurrentHeight);

        microphone.Play(ScriptedMicrophone.Tone(330, 0.5f, 2, 16000));
        // An index equal to VocalsCount lies one past the last zero-based band, which is the star.
        // The result is read two frames later.
        var took = _host.RunUntil(() => game.CurrentIndex == game.VocalsCount, limit: 2);
        _host.Step(2);

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.True(took < 0.25f, $"the ball took {took:0.000} s to reach the star");
    }

    [Fact]
    public void Without_a_microphone_the_voice_button_says_so_and_touch_still_plays()
    {
        var game = Start(level: 1, touch: false, microphone: null);
        var choice = _session.Find<PlayModeChoice>()!;
        // Start has already run 0.5 s, so the message must outlast that and be gone 2.1 s later,
        // about 2.6 s after the tap.
        Assert.True(choice.ErrorToast.Active);
        Assert.False(game.IsSetAsVoice);
        _host.RunFor(2.1f);
        Assert.False(choice.ErrorToast.Active);

        _session.Tap(PlaySession.OnScreen(choice.Touch.Object));
        _host.RunFor(0.5f);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        Assert.Equal(1, game.CurrentIndex);
    }

    [Fact]
    public void A_microphone_unplugged_in_play_says_so_lets_the_ball_fall_and_hands_over_to_touch()
    {
        var microphone = new ScriptedMicrophone();
        // A level whose top must be held longer than the tone lasts before the microphone goes.
        var game = Start(level: 7, touch: false, microphone);
        microphone.Play(ScriptedMicrophone.Tone(330, 0.5f, 5, 16000));
        _host.RunFor(0.8f);
        Assert.Equal(game.HeightLimit, game.CurrentHeight, 1);

        microphone.Unplug();
        _host.RunFor(0.2f);
        Assert.True(_session.Find<PlayModeChoice>()!.ErrorToast.Active);
        Assert.False(game.IsSetAsVoice);
        _host.RunFor(5);
        Assert.Equal(0, game.CurrentHeight);

        // Touch is not chosen again here, so this press lifts the ball only if losing the
        // microphone has switched the mode by itself.
        _session.Press(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        Assert.Equal(1, game.CurrentIndex);
    }

    [Fact]
    public void A_tone_through_the_real_microphone_raises_the_ball()
    {
        // Without a sound server the test fails here instead of being skipped.
        Assert.NotNull(SoundServer.Address);
        var game = Start(level: 2, touch: false, new OpenAlMicrophone());
        Assert.True(game.IsSetAsVoice);

        var clock = Stopwatch.StartNew();
        // Playing runs on another thread because this one has to keep stepping the game while the
        // sound comes in.
        var playing = Task.Run(() => SoundServer.Play(ScriptedMicrophone.Tone(440, 0.5f, 1.5f, 16000)));
        var risen = TimeSpan.Zero;
        while (clock.Elapsed < TimeSpan.FromSeconds(4) && risen == TimeSpan.Zero)
        {
            _host.Step();
            // The sound arrives in real time, so the loop sleeps between steps and is limited by
            // the stopwatch, not by game time.
            Thread.Sleep(5);
            if (game.CurrentHeight > game.HeightLimit / 2)
                risen = clock.Elapsed;
        }

        Assert.True(risen > TimeSpan.Zero, $"the ball only reached {game.CurrentHeight:0.00} of {game.HeightLimit:0.00}");
        Console.WriteLine($"A tone sent to the sound server raised the ball past half the column in {risen.TotalMilliseconds:0} ms");
        // SpinUntil gives false after five seconds, and the second condition makes an error in the
        // playing task fail the test too.
        Assert.True(SpinWait.SpinUntil(() => playing.IsCompleted, TimeSpan.FromSeconds(5)) && playing.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The cast selects the overload below; without it this method would call itself forever. The
    /// default also serves the tests that pass no microphone.
    /// </summary>
    private DorimeController Start(int level, bool touch, ScriptedMicrophone? microphone = null) =>
        Start(level, touch, (IMicrophone?)microphone);

    private DorimeController Start(int level, bool touch, IMicrophone? microphone)
    {
        // The microphone is bound before the level is entered and its mode chosen. With null
        // nothing is bound, which is how the missing microphone is played.
        if (microphone is not null)
            _host.Run.Services.Bind(microphone);
        _session = LevelRun.Enter(_host, DoReMiGame.Definition, level);
        var choice = _session.Find<PlayModeChoice>()!;
        _session.Tap(PlaySession.OnScreen(touch ? choice.Touch.Object : choice.Voice.Object));
        _host.RunFor(0.5f);
        return _session.Find<DorimeController>()!;
    }
}
