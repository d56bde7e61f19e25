namespace MiniGames.Core;

/// <summary>Drag It All's own progress, in the settings store under keys that begin with <see cref="KEY"/>.</summary>
public sealed class DragItAllData
{
    /// <summary>The beginning of this record's keys.</summary>
    public const string KEY = "DragItAll";

    /// <summary>The saved current level.</summary>
    public int CurrentLevel
    {
        get => SettingsStore.Current.GetInt(KEY + "_CurrentLevel");
        set => SettingsStore.Current.SetInt(KEY + "_CurrentLevel", value);
    }
}
