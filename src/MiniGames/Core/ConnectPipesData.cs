namespace MiniGames.Core;

/// <summary>Connect Pipes' own progress, in the settings store under keys that begin with <see cref="KEY"/>.</summary>
public sealed class ConnectPipesData
{
    /// <summary>The beginning of this record's keys.</summary>
    public const string KEY = "ConnectPipes";

    /// <summary>The saved current level.</summary>
    public int CurrentLevel
    {
        get => SettingsStore.Current.GetInt(KEY + "_CurrentLevel");
        set => SettingsStore.Current.SetInt(KEY + "_CurrentLevel", value);
    }

    /// <summary>The saved current group.</summary>
    public int CurrentGroup
    {
        get => SettingsStore.Current.GetInt(KEY + "_CurrentGroup");
        set => SettingsStore.Current.SetInt(KEY + "_CurrentGroup", value);
    }
}
