namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>Thin wrappers over the settings store.</summary>
public static class PrefManager
{
    /// <summary>Stores a number.</summary>
    public static void SetInt(string key, int val) => SettingsStore.Current.SetInt(key, val);

    /// <summary>A stored number, or the default.</summary>
    public static int GetInt(string key, int defVal = 0) => SettingsStore.Current.GetInt(key, defVal);

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string val) => SettingsStore.Current.SetString(key, val);

    /// <summary>A stored text, or the default.</summary>
    public static string GetString(string key, string def = "") => SettingsStore.Current.GetString(key, def);

    /// <summary>Stores a flag as 1 or 0.</summary>
    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    /// <summary>True exactly when the stored number is 1.</summary>
    public static bool GetBool(string key, bool def = false) => GetInt(key, def ? 1 : 0) == 1;

    /// <summary>Whether anything is stored under the key.</summary>
    public static bool HasKey(string key) => SettingsStore.Current.HasKey(key);

    /// <summary>Deletes every key of the store.</summary>
    public static void Clear() => SettingsStore.Current.DeleteAll();
}
