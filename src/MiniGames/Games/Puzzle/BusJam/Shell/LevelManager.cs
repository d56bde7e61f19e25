using System.Globalization;

namespace MiniGames.Games.Puzzle.BusJam.Shell;

/// <summary>
/// The car park's own level counter, and the scene loads of its stand-alone build: the first levels in order, then
/// levels drawn at random from a pool without repeats until the pool is used up.
/// </summary>
public sealed class LevelManager : Behaviour
{
    /// <summary>The first build index of the random pool.</summary>
    public const int RandomLevelStartIdx = 20;

    private static List<int> _loadedLevels = [];

    /// <summary>How many scenes the stand-alone build has.</summary>
    public required int SceneCount { get; init; }

    protected override void OnStart() => LoadScene();

    /// <summary>One more level done: the counter goes up and the gift may be claimed again.</summary>
    public static void LevelProgressed()
    {
        SettingsStore.Current.SetInt(SavedKeysManager.LevelProgress, GetCurrentLeveLNumber() + 1);
        SettingsStore.Current.SetInt(SavedKeysManager.GiftClaimed, 0);
    }

    /// <summary>The game's level number, from 1.</summary>
    public static int GetCurrentLeveLNumber() => SettingsStore.Current.GetInt(SavedKeysManager.LevelProgress, 1);

    /// <summary>Opens the current level: the first two by number, from the third on the looping scene.</summary>
    public static void LoadScene()
    {
        var level = GetCurrentLeveLNumber();
        Scene.Load(level > 2 ? 1 : level + 1);
    }

    /// <summary>Opens a scene by build index.</summary>
    public static void LoadLevel(int levelIdx) => Scene.Load(levelIdx);

    /// <summary>Opens the next level, or one from the random pool once the numbered ones run out.</summary>
    public void LoadLevel()
    {
        var next = GetCurrentLeveLNumber() + 1;
        if (next >= SceneCount - 1)
            next = GetUniqueRandomLevel();
        Scene.Load(next);
    }

    /// <summary>The active scene's build index.</summary>
    public static int GetCurrentSceneBuildIndex() => Scene.ActiveIndex;

    /// <summary>Opens the active scene again.</summary>
    public static void ReloadLevel()
    {
        Log.Info("Reloading Level");
        Scene.Load(Scene.ActiveIndex);
    }

    /// <summary>A build index of the pool not drawn since the pool was last used up; the draw is saved.</summary>
    public int GetUniqueRandomLevel()
    {
        var saved = SettingsStore.Current.GetString(SavedKeysManager.LoadedLevels, "");
        if (saved.Length > 0)
            _loadedLevels = [.. saved.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

        List<int> pool = [];
        for (var index = RandomLevelStartIdx; index <= SceneCount - 1; index++)
        {
            if (!_loadedLevels.Contains(index))
                pool.Add(index);
        }

        if (pool.Count == 0)
        {
            _loadedLevels.Clear();
            for (var index = RandomLevelStartIdx; index <= SceneCount - 1; index++)
                pool.Add(index);
        }

        var drawn = pool[Rng.Range(0, pool.Count)];
        _loadedLevels.Add(drawn);
        SettingsStore.Current.SetString(SavedKeysManager.LoadedLevels, string.Join(",", _loadedLevels));
        return drawn;
    }
}
