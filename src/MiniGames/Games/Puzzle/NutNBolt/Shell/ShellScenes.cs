using MiniGames.Core;

namespace MiniGames.Games.Puzzle.NutNBolt.Shell;

/// <summary>
/// The scene loads of the game's own stand-alone build, by build index: retry, next level, the level map, and the
/// level counters they keep. Past the last level the next one is drawn at random from the later levels.
/// </summary>
public static class ShellScenes
{
    public const string LevelKey = "level";
    public const string LevelNumberKey = "levelnumber";

    /// <summary>The first build index the random draw after the last level starts from.</summary>
    public const int ReplayFrom = 5;

    private static int _levelAttempts;

    /// <summary>Retries of the current level.</summary>
    public static int LevelAttempts => _levelAttempts;

    public static int Level => SettingsStore.Current.GetInt(LevelKey, 1);

    public static int LevelNumber => SettingsStore.Current.GetInt(LevelNumberKey, 1);

    /// <summary>Loads the active scene again.</summary>
    public static void Restart()
    {
        _levelAttempts++;
        Scene.Load(Scene.ActiveIndex);
        Vibration.Vibrate(30);
    }

    /// <summary>Loads the next level of a build of <paramref name="sceneCount"/> scenes.</summary>
    public static void NextScene(int sceneCount)
    {
        Advance(sceneCount - 1);
        Vibration.Vibrate(30);
    }

    /// <summary>The next level from the level map, whose build holds two scenes more.</summary>
    public static void LoadLevelMap(int sceneCount)
    {
        _levelAttempts = 0;
        Advance(sceneCount - 2);
    }

    /// <summary>The next level without touching the retry count, for the skip button.</summary>
    public static void Skip(int sceneCount) => Advance(sceneCount - 1);

    /// <summary>Lets the game run at its own pace again.</summary>
    public static void Closebutton() => Time.Scale = 1;

    private static void Advance(int last)
    {
        Scene.Load(Level < last ? Scene.ActiveIndex + 1 : Rng.Range(ReplayFrom, last));
        SettingsStore.Current.SetInt(LevelKey, Level + 1);
        SettingsStore.Current.SetInt(LevelNumberKey, LevelNumber + 1);
    }
}
