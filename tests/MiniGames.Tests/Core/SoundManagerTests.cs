/*
 * Checks SoundManager by playing rows on a headless host and reading back voice counts, pulled
 * samples and source state. Most tests build a manager from their own rows through Manager; the
 * last two let a scene or the Instance property supply it. A played row is locked for a tenth of a
 * second of game time, shown by CanSound, so each test's result depends on how far the host's
 * clock runs between calls.
 */
using MiniGames.Art.Sound;
using MiniGames.Core;
using MiniGames.Tests.Audio;

namespace MiniGames.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    private const float ClipLevel = 0.5f;

    private readonly HeadlessHost _host = new(1, typeof(GameData).Assembly);
    private readonly AudioClip _level = Signals.Level(ClipLevel, 1);

    public void Dispose() => _host.Dispose();

    private int Voices => _host.Run.Audio.VoiceCount;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_row_sounds_once_a_tenth_of_a_second_and_rows_of_one_id_take_turns(int rows, int heard)
    {
        // With one row, the call at 0.05 s meets a locked row and stays at one voice; with two
        // rows, the second row answers. By about 0.117 s the first row is free again, while a
        // second row locked at 0.05 s is not, so both cases gain exactly one voice.
        var manager = Manager([.. Enumerable.Range(0, rows).Select(_ => Row(SoundType.Beep))]);

        manager.PlayOnShot(SoundType.Beep, 1);
        _host.RunFor(0.05f);
        manager.PlayOnShot(SoundType.Beep, 1);
        Assert.Equal(heard, Voices);

        _host.RunFor(0.0667f);
        manager.PlayOnShot(SoundType.Beep, 1);
        Assert.Equal(heard + 1, Voices);
    }

    [Fact]
    public void The_lock_runs_on_game_time_so_a_slower_time_scale_stretches_it()
    {
        var manager = Manager(Row(SoundType.Beep));
        // At half speed, 0.15 s of running is 0.075 s of game time, still inside the lock. The
        // next 0.0667 s brings game time to about 0.108 s, just past it.
        Time.Scale = 0.5f;

        manager.PlayOnShot(SoundType.Beep, 1);
        _host.RunFor(0.15f);
        manager.PlayOnShot(SoundType.Beep, 1);
        Assert.Equal(1, Voices);

        _host.RunFor(0.0667f);
        manager.PlayOnShot(SoundType.Beep, 1);
        Assert.Equal(2, Voices);
    }

    [Fact]
    public void Rows_without_a_clip_and_ids_without_a_row_are_passed_over()
    {
        // The clipless Beep row is skipped without being locked, so the third row takes the sound
        // and is the one left with CanSound false.
        var manager = Manager(new SoundClass { Type = SoundType.Beep }, Row(SoundType.Error), Row(SoundType.Beep));

        manager.PlayOnShot(SoundType.Beep, 1);
        manager.PlayOnShot(SoundType.Card, 1);

        Assert.Equal(1, Voices);
        Assert.Equal([true, true, false], manager.SoundData.Select(row => row.CanSound));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0, 1)]
    public void An_effect_plays_at_the_saved_effects_volume_times_its_own(float saved, float vol)
    {
        var manager = Manager(Row(SoundType.Beep));
        GameData.SoundVolume = saved;

        manager.PlayOnShot(SoundType.Beep, vol);
        // The lock refuses this repeat, which keeps the pulled level that of a single voice: 0.5 *
        // 0.5 * 0.6 = 0.15 in the second case. At a saved volume of 0 the row is still locked,
        // though nothing is audible.
        manager.PlayOnShot(SoundType.Beep, vol);

        var heard = _host.Run.Audio.Pull(0.05f);
        Assert.Equal(ClipLevel * saved * vol, heard[^1], 1e-4f);
        Assert.False(manager.SoundData[0].CanSound);
    }

    [Fact]
    public void Playing_the_music_again_starts_it_over_at_the_saved_music_volume()
    {
        var music = Signals.Sine(220, 2);
        // The music row starts with CanSound false and must play all the same: the effects lock
        // does not apply to PlayBG.
        var manager = Manager(Row(SoundType.Beep), new SoundClass { Type = SoundType.BG, Clip = music, CanSound = false });
        GameData.MusicVolume = 0.4f;

        manager.PlayBG(SoundType.BG, 0.5f);
        _host.RunFor(0.5f);
        Assert.Equal(0.5f, manager.BgSound.Time, 0.02f);

        // A changed setting does not touch music already playing: the source keeps 0.4 * 0.5 = 0.2
        // until the next PlayBG computes 1 * 0.5.
        GameData.MusicVolume = 1;
        Assert.Equal(0.2f, manager.BgSound.Volume, 1e-5f);

        manager.PlayBG(SoundType.BG, 0.5f);
        Assert.Equal((music, 0f, 0.5f, true, true),
            (manager.BgSound.Clip, manager.BgSound.Time, manager.BgSound.Volume, manager.BgSound.Loop, manager.BgSound.IsPlaying));

        manager.PlayBG(SoundType.Card, 1);
        manager.StopBG();
        Assert.False(manager.BgSound.IsPlaying);
    }

    [Fact]
    public void The_first_manager_lives_through_scene_loads_and_a_later_one_removes_itself()
    {
        Scene.Register(0, SoundTable.Build);
        Scene.Register(1, () => new SceneObject("Elsewhere"));
        Scene.Load(0);
        _host.Step();
        var first = SoundManager.Instance;

        // Loading the scene again builds a second manager, which has to be gone after these steps.
        Scene.Load(0);
        _host.Step(2);
        Assert.Same(first, SoundManager.Instance);
        Assert.Single(Scene.FindAll<SoundManager>());

        // The lock is taken just before the scene change and must still run out after it, so a
        // surviving manager has to keep its timing going as well as its identity.
        first.PlayOnShot(SoundType.LevelComplete, 1);
        Scene.Load(1);
        _host.Step();
        var row = first.SoundData.Single(row => row.Type == SoundType.LevelComplete);
        Assert.False(row.CanSound);

        _host.RunFor(0.1f);
        Assert.True(row.CanSound);
        Assert.Same(first, SoundManager.Instance);
    }

    [Fact]
    public void A_run_whose_scenes_carry_no_manager_gets_the_house_table_and_hears_it()
    {
        // No scene was registered, so reading Instance has to produce the manager. Three clicks at
        // the same moment give two voices because the house table holds two rows for this id and
        // the third click finds both locked.
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);

        Assert.Single(Scene.FindAll<SoundManager>());
        Assert.Equal(2, Voices);
        Assert.True(Signals.Peak(_host.Run.Audio.Pull(0.1f)) > 0.3f);
        Assert.Equal(Enum.GetValues<SoundType>(), SoundManager.Instance.SoundData.Select(row => row.Type).Distinct().Order());
        Assert.All(SoundManager.Instance.SoundData, row => Assert.Same(GameSounds.For(row.Type), row.Clip));
    }

    private SoundClass Row(SoundType type) => new() { Type = type, Clip = _level };

    private static SoundManager Manager(params SoundClass[] rows)
    {
        var (effects, music) = (new AudioSource(), new AudioSource());
        var manager = new SoundManager { SoundData = rows, OneShotSound = effects, BgSound = music };
        Scene.Add(new SceneObject("Sounds", new SceneObject("Effects").With(effects), new SceneObject("Music").With(music))
            .With(manager));
        return manager;
    }
}
