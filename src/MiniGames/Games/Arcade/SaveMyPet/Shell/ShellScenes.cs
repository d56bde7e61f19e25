namespace MiniGames.Games.Arcade.SaveMyPet.Shell;

/// <summary>
/// The scenes of the game's own stand-alone build, by name, and the keys it keeps its progress and switches under.
/// The build lists its home screen and its level scene at the indices below.
/// </summary>
public static class ShellScenes
{
    public const string Home = "Home";
    public const string Level = "Level";

    public const string CurrentLevelKey = "CurrentLevel";
    public const string UnlockLevelKey = "UnlockLevel";
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";

    /// <summary>The build index of the home screen.</summary>
    public const int HomeIndex = 0;

    /// <summary>The build index of the level scene.</summary>
    public const int LevelIndex = 1;

    /// <summary>Loads a scene of the build by its name; a name the build does not list is logged and left alone.</summary>
    public static void Load(string name)
    {
        var index = name switch
        {
            Home => HomeIndex,
            Level => LevelIndex,
            _ => -1,
        };
        if (index < 0 || !Scene.IsRegistered(index))
        {
            Log.Warning($"The scene {name} is not in this build.");
            return;
        }

        Scene.Load(index);
    }

    /// <summary>Puts the stand-alone build's scenes at their indices: the home screen, and a level scene made by <paramref name="level"/>.</summary>
    public static void Register(Func<SceneObject> level)
    {
        Scene.Register(HomeIndex, ShellHome.Build);
        Scene.Register(LevelIndex, level);
    }

    /// <summary>A saved int of the build.</summary>
    public static int Get(string key) => SettingsStore.Current.GetInt(key);

    /// <summary>Saves an int of the build.</summary>
    public static void Set(string key, int value) => SettingsStore.Current.SetInt(key, value);
}
