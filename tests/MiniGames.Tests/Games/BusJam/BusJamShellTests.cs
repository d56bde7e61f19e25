/*
 * Runs the level counter and the random level pool against the settings store that the host
 * provides. Both keep their state there, so the tests seed or read the saved keys directly.
 */
using MiniGames.Games.Puzzle.BusJam;
using MiniGames.Games.Puzzle.BusJam.Shell;

namespace MiniGames.Tests.Games.BusJam;

/// <summary>The stand-alone build's level counter and its pool of random levels.</summary>
public sealed class BusJamShellTests : IDisposable
{
    private readonly HeadlessHost _host = new(7, typeof(BusJamGame).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_win_counts_one_level_on_and_clears_the_gift()
    {
        // The gift starts as claimed so that clearing it is visible; the default of -1 in the read
        // tells a stored 0 from a missing key.
        SettingsStore.Current.SetInt(SavedKeysManager.GiftClaimed, 1);

        LevelManager.LevelProgressed();
        LevelManager.LevelProgressed();

        Assert.Equal(3, LevelManager.GetCurrentLeveLNumber());
        Assert.Equal(0, SettingsStore.Current.GetInt(SavedKeysManager.GiftClaimed, -1));
    }

    [Fact]
    public void The_random_pool_draws_every_level_once_before_it_starts_over()
    {
        // With 25 scenes the pool is 20 to 24, so five draws empty it and the sixth starts a new
        // list holding only itself.
        var shell = new LevelManager { SceneCount = 25 };
        List<int> drawn = [];

        for (var i = 0; i < 5; i++)
            drawn.Add(shell.GetUniqueRandomLevel());
        var next = shell.GetUniqueRandomLevel();

        Assert.Equal([20, 21, 22, 23, 24], drawn.Order());
        Assert.InRange(next, 20, 24);
        Assert.Equal(next.ToString(System.Globalization.CultureInfo.InvariantCulture), SettingsStore.Current.GetString(SavedKeysManager.LoadedLevels, ""));
    }

    [Fact]
    public void The_pool_carries_its_draws_over_from_the_saved_list()
    {
        // With 24 scenes the pool is 20 to 23, which leaves 22 as the one possible draw.
        SettingsStore.Current.SetString(SavedKeysManager.LoadedLevels, "20,21,23");
        var shell = new LevelManager { SceneCount = 24 };

        Assert.Equal(22, shell.GetUniqueRandomLevel());
        Assert.Equal("20,21,23,22", SettingsStore.Current.GetString(SavedKeysManager.LoadedLevels, ""));
    }
}
