namespace MiniGames.Core;

/// <summary>One Line's own progress, in the settings store under keys that begin with <see cref="KEY"/>.</summary>
public sealed class OneLineData
{
    /// <summary>The beginning of this record's keys.</summary>
    public const string KEY = "OneLine";

    /// <summary>The saved current stage.</summary>
    public int CurrentStage
    {
        get => SettingsStore.Current.GetInt(KEY + "_CurrentStage", 1);
        set => SettingsStore.Current.SetInt(KEY + "_CurrentStage", value);
    }

    /// <summary>The saved current level.</summary>
    public int CurrentLevel
    {
        get => SettingsStore.Current.GetInt(KEY + "_CurrentLevel", 1);
        set => SettingsStore.Current.SetInt(KEY + "_CurrentLevel", value);
    }
}
