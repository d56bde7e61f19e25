/*
 * Plays the duck's levels headlessly, by touch and by voice. Start binds a microphone if one is
 * given, enters the level, taps the touch or voice choice and returns the duck. Loudness reaches
 * the duck either straight through JumpViaMic or as samples from a scripted or real microphone,
 * and the tests then watch its height, its input flag and the level's result. The reload test also
 * follows GameManager.Instance, which is replaced when a level loads again.
 */
using System.Diagnostics;
using MiniGames.Core;
using MiniGames.Desktop.Audio;
using MiniGames.Games.Arcade.ScreamChicken;
using MiniGames.Games.Arcade.Shared;
using MiniGames.Platform;
using MiniGames.Tests.Desktop.Audio;
using Playtest;

namespace MiniGames.Tests.Games.ScreamChicken;

/// <summary>The duck game on its real levels: its looks, the jump by touch and by voice, and the water.</summary>
public sealed class ScreamChickenTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession _session = null!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_duck_comes_in_three_looks_each_with_a_body_that_bobs_over_its_feet()
    {
        var looks = DuckSkins.Variants(0);
        Assert.Equal(["Duckling", "Mallard", "Snow Duck"], looks.Select(look => look.SkinType));
        for (var i = 0; i < looks.Length; i++)
        {
            var duck = DuckSkins.Duck(i);
            Assert.Equal("Player", duck.Name);
            Assert.Equal("Body", duck.Children[0].Name);
        }
    }

    /// <summary>
    /// The threshold itself does not count: 0.3 leaves the duck standing and 0.31 lifts it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.31f, true)]
    public void Only_a_voice_louder_than_the_threshold_jumps(float loudness, bool jumps)
    {
        var duck = Start(level: 1, touch: true);
        var ground = duck.Transform.Position.Y;

        duck.JumpViaMic(loudness);
        _host.RunFor(0.2f);

        Assert.Equal(jumps, duck.Transform.Position.Y > ground + 0.2f);
        // The same threshold decides whether the voice counts as input at all, not just whether
        // the duck jumps.
        Assert.Equal(jumps, duck.IsInput);
    }

    [Fact]
    public void A_press_in_the_air_only_keeps_the_duck_walking_and_a_steady_shout_jumps_again_as_it_lands()
    {
        var duck = Start(level: 1, touch: true);
        duck.JumpViaMic(1);
        _host.RunFor(0.2f);
        var rising = duck.Transform.Position.Y;

        // A press while the duck rises must not cut the jump short or start another: it goes on
        // climbing, and AllowJump stays false until it lands.
        duck.MovePlayer();
        _host.Step();
        Assert.True(duck.Transform.Position.Y > rising);
        Assert.False(duck.AllowJump);

        // Loud all the while: it lands and takes off again at once.
        var jumps = 0;
        // Starts as true because the duck is still in its first jump. That one is not counted,
        // only a take-off seen after a landing.
        var wasUp = true;
        for (var t = 0f; t < 2.5f && jumps < 2; t += _host.FrameTime)
        {
            duck.JumpViaMic(1);
            _host.Step();
            var up = !duck.AllowJump;
            if (up && !wasUp)
                jumps++;
            wasUp = up;
        }

        Assert.Equal(2, jumps);
    }

    [Fact]
    public void The_water_fails_the_level_once_and_the_duck_sinks()
    {
        var duck = Start(level: 1, touch: true);
        var failures = 0;
        _session.Level!.OnLevelFailed += () => failures++;

        // The finger is held down and not released, which keeps the duck walking until it leaves
        // the dock for the water.
        _session.Press(MiniGames.Engine.Screen.Centre);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 6);
        // A second failure is forced after the first, and the event count must still be 1.
        duck.LevelFail();
        _host.RunFor(1.5f);

        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        Assert.Equal(1, failures);
        Assert.True(duck.Transform.Position.Y < -1);
        Assert.False(duck.AllowMove);
    }

    [Fact]
    public void A_sinking_dock_trembles_when_stepped_on_and_then_bears_nothing()
    {
        var duck = Start(level: 4, touch: true);
        var sinking = _session.Find<UnstablePlatform>()!;
        var dock = sinking.Object.Get<DuckPlatform>();
        // Sets the duck just above the dock's top, so that it drops onto it and sets the trembling
        // off by landing.
        duck.Transform.Position = new Vector3(dock.Transform.Position.X, dock.Top + 0.3f, 0);

        _host.RunFor(0.4f);
        Assert.True(sinking.IsTrembling);
        _host.RunFor(2.5f);

        Assert.False(dock.IsSolid);
        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
    }

    [Fact]
    public void A_shout_into_the_microphone_makes_the_duck_jump()
    {
        var microphone = new ScriptedMicrophone();
        var duck = Start(level: 1, touch: false, microphone);
        var ground = duck.Transform.Position.Y;
        _host.RunFor(0.5f);
        // With no sound playing the duck must stay on the ground, so the jump that follows is owed
        // to the shout.
        Assert.Equal(ground, duck.Transform.Position.Y, 3);

        microphone.Play(Shout(0.3f));
        var took = _host.RunUntil(() => duck.Transform.Position.Y > ground + 0.1f, limit: 1);

        Assert.True(took < 0.2f, $"the duck took {took:0.000} s to jump");
        // A shout also drives the duck forward, not only up.
        Assert.True(duck.CurrentVelocity.X > 0);
    }

    [Fact]
    public void A_microphone_unplugged_in_play_says_so_stops_the_duck_and_hands_over_to_touch()
    {
        var microphone = new ScriptedMicrophone();
        var duck = Start(level: 1, touch: false, microphone);
        // The shout is three seconds long and the plug is pulled after half a second, so the input
        // ends because of the unplugging and not because the sound ran out.
        microphone.Play(Shout(3));
        _host.RunFor(0.5f);
        Assert.True(duck.IsInput);

        microphone.Unplug();
        _host.RunFor(0.2f);
        Assert.False(duck.IsInput);
        Assert.False(DuckController.IsSetAsVoice);
        Assert.True(_session.Find<PlayModeChoice>()!.ErrorToast.Active);

        // No choice is made again: a press alone moves the duck, since control has passed to
        // touch.
        _session.Press(MiniGames.Engine.Screen.Centre);
        _host.Step(2);
        Assert.True(duck.IsInput);
    }

    [Fact]
    public void A_shout_through_the_real_microphone_makes_the_duck_jump()
    {
        // Needs a sound server to play the shout through, and stops here when there is none.
        Assert.NotNull(SoundServer.Address);
        var duck = Start(level: 1, touch: false, new OpenAlMicrophone());
        var ground = duck.Transform.Position.Y;

        var clock = Stopwatch.StartNew();
        // Played on another task, so that the game can step while the sound is going out.
        var playing = Task.Run(() => SoundServer.Play(Shout(0.5f)));
        var jumped = TimeSpan.Zero;
        // Sound takes real time, so this loop is bound by the wall clock and sleeps between steps.
        // Stepping at full speed would run the game far ahead of the microphone.
        while (clock.Elapsed < TimeSpan.FromSeconds(4) && jumped == TimeSpan.Zero)
        {
            _host.Step();
            Thread.Sleep(5);
            if (duck.Transform.Position.Y > ground + 0.1f)
                jumped = clock.Elapsed;
        }

        Assert.True(jumped > TimeSpan.Zero, "the duck never left the dock");
        Console.WriteLine($"A shout sent to the sound server made the duck jump in {jumped.TotalMilliseconds:0} ms");
        // A failure inside the playing task would otherwise go unnoticed.
        Assert.True(SpinWait.SpinUntil(() => playing.IsCompleted, TimeSpan.FromSeconds(5)) && playing.IsCompletedSuccessfully);
    }

    [Fact]
    public void After_the_water_the_voice_goes_on_by_itself_but_the_in_game_retry_asks_again()
    {
        var duck = Start(level: 1, touch: false, new ScriptedMicrophone());
        // Puts the duck just below the water line instead of walking it there.
        duck.Transform.Position = new Vector3(duck.Transform.Position.X, -0.1f, 0);
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 2);

        // The level reloads by itself and plays by voice again without a tap.
        var old = GameManager.Instance;
        // A different GameManager shows that the level has really been reloaded; without that
        // check the old level's duck could satisfy the wait.
        _host.RunUntil(() => GameManager.Instance != old && _session.Find<DuckController>() is { AllowMove: true }, limit: 8);
        _host.RunFor(0.5f);
        Assert.False(_session.IsWaitingForStart);
        Assert.True(DuckController.IsSetAsVoice);

        _session.Tap(PlaySession.OnScreen(GameManager.Instance!.UI.Gameplay.RestartButton));
        // Taken anew, so that the second wait looks for the manager that follows the retry.
        old = GameManager.Instance;
        _host.RunUntil(() => GameManager.Instance != old && _session.IsWaitingForStart, limit: 8);
        _host.RunFor(0.5f);
        // The retry button, unlike the reload after the water, brings back the choice between
        // touch and voice.
        Assert.True(_session.IsWaitingForStart);
        Assert.True(_session.Find<PlayModeChoice>()!.Row.Active);
    }

    // A loud burst of noise, as a shout reaches the microphone.
    private static float[] Shout(float seconds)
    {
        // The fixed seed gives the same noise on each run.
        var random = new Random(3);
        // There are 16000 samples to a second, so half a second makes 8000, each between -0.8 and
        // 0.8.
        var samples = new float[(int)(seconds * 16000)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)((random.NextDouble() * 2) - 1) * 0.8f;
        return samples;
    }

    private DuckController Start(int level, bool touch, IMicrophone? microphone = null)
    {
        // Bound before the level is entered, so that it is in place when voice play is chosen.
        // Without one, the host's services are left as they are.
        if (microphone is not null)
            _host.Run.Services.Bind(microphone);
        _session = LevelRun.Enter(_host, ScreamChickenGame.Definition, level);
        var choice = _session.Find<PlayModeChoice>()!;
        _session.Tap(PlaySession.OnScreen(touch ? choice.Touch.Object : choice.Voice.Object));
        _host.RunFor(0.5f);
        return _session.Find<DuckController>()!;
    }
}
