/*
 * Checks how ShellScenes and StartScreen pick the scene to load from the saved level, the active
 * build index and the scene count. The constructor registers twelve plain scenes with the headless
 * host. Each test then saves a level in the host's settings or loads a scene, makes the call,
 * steps the host and reads the active index. Random picks are checked by their range, since no
 * single index is expected of them.
 */
using MiniGames.Games.Puzzle.NutNBolt.Shell;

namespace MiniGames.Tests.Games.NutNBolt;

/// <summary>The stand-alone build's scene loads: by build index, with the level counters, and a random replay past the end.</summary>
public sealed class NutNBoltShellTests : IDisposable
{
    private const int Scenes = 12;

    private readonly HeadlessHost _host = new(1, typeof(ShellScenes).Assembly);

    public NutNBoltShellTests()
    {
        for (var i = 0; i < Scenes; i++)
        {
            // Each factory needs its own copy: a lambda over the loop variable itself would see
            // its final value and name every scene "Scene 12".
            var index = i;
            Scene.Register(index, () => new SceneObject($"Scene {index}"));
        }
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    // Before the last level the next build index comes, and both counters go up.
    [InlineData(3, 3, 4)]
    [InlineData(10, 6, 7)]
    public void The_next_level_is_the_next_build_index_until_the_last(int level, int active, int next)
    {
        _host.Run.Settings.SetInt(ShellScenes.LevelKey, level);
        Load(active);

        ShellScenes.NextScene(Scenes);
        _host.Step();

        Assert.Equal(next, Scene.ActiveIndex);
        Assert.Equal((level + 1, 2), (ShellScenes.Level, ShellScenes.LevelNumber));
    }

    [Fact]
    public void Past_the_last_level_a_later_level_is_drawn_at_random_and_the_map_counts_two_scenes_less()
    {
        var drawn = new HashSet<int>();
        for (var round = 0; round < 40; round++)
        {
            // The level is saved anew in each round, so that all forty draws start from level 11
            // whatever the call before did to the counter.
            _host.Run.Settings.SetInt(ShellScenes.LevelKey, Scenes - 1);
            ShellScenes.NextScene(Scenes);
            _host.Step();
            drawn.Add(Scene.ActiveIndex);
        }

        Assert.All(drawn, index => Assert.InRange(index, ShellScenes.ReplayFrom, Scenes - 2));
        Assert.True(drawn.Count > 1);

        // With level 10 saved, NextScene still goes on to the next build index, as the case 10, 6,
        // 7 shows. The map must instead stay at or below 9, one less than the bound of 10 for the
        // draws above.
        _host.Run.Settings.SetInt(ShellScenes.LevelKey, Scenes - 2);
        ShellScenes.LoadLevelMap(Scenes);
        _host.Step();
        Assert.InRange(Scene.ActiveIndex, ShellScenes.ReplayFrom, Scenes - 3);
    }

    [Fact]
    public void Retry_reloads_the_active_scene_and_counts_the_attempt_which_the_map_resets()
    {
        Load(6);
        // The index is 6 before and after, so only a different object under the same name proves
        // that the scene was built again.
        var before = Scene.Find("Scene 6");

        ShellScenes.Restart();
        _host.Step();

        Assert.Equal(6, Scene.ActiveIndex);
        Assert.NotSame(before, Scene.Find("Scene 6"));
        Assert.Equal(1, ShellScenes.LevelAttempts);
        ShellScenes.LoadLevelMap(Scenes);
        Assert.Equal(0, ShellScenes.LevelAttempts);
    }

    /// <summary>
    /// An expected index of -1 marks the random case: level 12 lies past the highest registered
    /// index, 11.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(Scenes, -1)]
    public void The_start_screen_loads_the_saved_level_or_a_random_later_one(int level, int expected)
    {
        _host.Run.Settings.SetInt(ShellScenes.LevelKey, level);

        Scene.Add(new SceneObject("Start").With(new StartScreen { SceneCount = Scenes }));
        _host.Step(3);

        if (expected >= 0)
            Assert.Equal(expected, Scene.ActiveIndex);
        else
            Assert.InRange(Scene.ActiveIndex, StartScreen.ReplayFrom, Scenes - 2);
    }

    private void Load(int index)
    {
        Scene.Load(index);
        _host.Step();
    }
}
