namespace MiniGames.Core;

/// <summary>
/// The player's saved progress and settings. Every property reads or writes its key of the settings store at the
/// moment it is used; nothing is kept in between. Beside them, a few run-time facts about the game being played.
/// </summary>
public static class GameData
{
    private static SaveMyPetData? _smpData;
    private static ConnectPipesData? _cpData;
    private static DragItAllData? _diaData;
    private static OneLineData? _oneLineData;

    /// <summary>How the current game was chosen.</summary>
    public enum GameType
    {
        Challenge = 0,
        Direct = 1,
    }

    /// <summary>How the current game is played.</summary>
    public enum OperatingType
    {
        Tap = 0,
        Voice = 1,
        Face = 2,
    }

    /// <summary>How the last attempt ended.</summary>
    public enum GameStatus
    {
        Fail = 0,
        Success = 1,
        Exit = 2,
    }

    /// <summary>How the current game was chosen.</summary>
    public static GameType CurrentGameType { get; set; }

    /// <summary>How the current game is played.</summary>
    public static OperatingType CurrentOperatingType { get; set; }

    /// <summary>The display name of the loaded level.</summary>
    public static string CurrentGameName { get; set; } = "";

    /// <summary>How the last attempt ended.</summary>
    public static GameStatus CurrentGameStatus { get; set; }

    /// <summary>Why the last attempt ended.</summary>
    public static LevelFinishedReason FailReason { get; set; }

    /// <summary>The player's place in the leaderboard.</summary>
    public static int LearderBoardPos { get; set; }

    /// <summary>Whole seconds since the current attempt's level started; 0 before it has.</summary>
    public static int LevelPlayTime => GameManager.Level?.GetUpTime() ?? 0;

    /// <summary>Second chances taken in the current attempt.</summary>
    public static int LevelRevives => GameManager.Level?.ReviveCounts ?? 0;

    /// <summary>Rewarded ads watched in the current attempt.</summary>
    public static int LevelRewards => GameManager.Level?.RewardedCounts ?? 0;

    /// <summary>The remote key of the bundle order in use.</summary>
    public static string LevelSelectionSequenceKey { get; set; } = "";

    /// <summary>The code of the bundle order in use.</summary>
    public static string LevelSelectionSequenceCode { get; set; } = "";

    /// <summary>The music's volume factor.</summary>
    public static float MusicVolume { get => Store.GetFloat("MusicVolume", 1); set => Store.SetFloat("MusicVolume", value); }

    /// <summary>The sound effects' volume factor.</summary>
    public static float SoundVolume { get => Store.GetFloat("SoundVolume", 1); set => Store.SetFloat("SoundVolume", value); }

    /// <summary>The vibration switch: 1 on, 0 off.</summary>
    public static int Vibration { get => Store.GetInt("Vibration", 1); set => Store.SetInt("Vibration", value); }

    /// <summary>The player's star balance.</summary>
    public static int PlayerStars { get => Store.GetInt("PlayerStars"); set => Store.SetInt("PlayerStars", value); }

    /// <summary>Whether the camera opt-in has been offered.</summary>
    public static bool IsCameraPopupShown { get => Store.GetInt("IsCameraPopupShown") != 0; set => SetBool("IsCameraPopupShown", value); }

    /// <summary>Failed attempts in a row.</summary>
    public static int FailCount { get => Store.GetInt("FailCount"); set => Store.SetInt("FailCount", value); }

    /// <summary>Whether the player has gone from a level to the menu at least once.</summary>
    public static bool IsHomeSceneOpened { get => Store.GetInt("IsHomeSceneOpened") == 1; set => SetBool("IsHomeSceneOpened", value); }

    /// <summary>The level number shown to the player, over all bundles.</summary>
    public static int VisibleLvl { get => Store.GetInt("VisibleLevel", 1); set => Store.SetInt("VisibleLevel", value); }

    /// <summary>Whether the player has switched the front camera on.</summary>
    public static bool CameraStatus { get => Store.GetInt("CameraStatus") != 0; set => SetBool("CameraStatus", value); }

    /// <summary>The position in the current level order.</summary>
    public static int CurrentLvl { get => Store.GetInt("CurrentLevel"); set => Store.SetInt("CurrentLevel", value); }

    /// <summary>The position that was last won or skipped.</summary>
    public static int LastLvl { get => Store.GetInt("LastLvl"); set => Store.SetInt("LastLvl", value); }

    /// <summary>Whether the last attempt ended in a win or a skip.</summary>
    public static bool IsLastLevelCompleted
    {
        get => Store.GetInt("IsLastLevelCompleted") == 1;
        set => SetBool("IsLastLevelCompleted", value);
    }

    /// <summary>Starts of the gameplay scene, reloads included.</summary>
    public static int StartCount { get => Store.GetInt("StartCount"); set => Store.SetInt("StartCount", value); }

    /// <summary>The current bundle's own position.</summary>
    public static int MiniGame_CurrentLevel
    {
        get => Store.GetInt(BundleKey("_CurrentLevel"));
        set => Store.SetInt(BundleKey("_CurrentLevel"), value);
    }

    /// <summary>One more than the levels won or skipped in the current bundle.</summary>
    public static int MiniGame_LevelCount
    {
        get => Store.GetInt(BundleKey("_LevelCount"), 1);
        set => Store.SetInt(BundleKey("_LevelCount"), value);
    }

    /// <summary>The skin chosen in the current bundle.</summary>
    public static int MiniGame_SelectedSkin
    {
        get => Store.GetInt(BundleKey("_SelectedSkin"));
        set => Store.SetInt(BundleKey("_SelectedSkin"), value);
    }

    /// <summary>Save My Pet's progress.</summary>
    public static SaveMyPetData SMPData { get => _smpData ??= new(); set => _smpData = value; }

    /// <summary>Connect Pipes' progress.</summary>
    public static ConnectPipesData CPData { get => _cpData ??= new(); set => _cpData = value; }

    /// <summary>Drag It All's progress.</summary>
    public static DragItAllData DIAData { get => _diaData ??= new(); set => _diaData = value; }

    /// <summary>One Line's progress.</summary>
    public static OneLineData OneLineData { get => _oneLineData ??= new(); set => _oneLineData = value; }

    private static SettingsStore Store => SettingsStore.Current;

    /// <summary>Whether the download of a file of this name has finished.</summary>
    public static bool GetFileAuthenticity(string filename) => Store.GetInt(filename) != 0;

    /// <summary>Notes whether the download of a file of this name has finished.</summary>
    public static void SetFileAuthenticity(string filename, bool isAuth) => SetBool(filename, isAuth);

    private static string BundleKey(string suffix) => LevelManager.CurrentBundle + suffix;

    private static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
