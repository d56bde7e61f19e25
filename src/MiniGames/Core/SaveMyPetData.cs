namespace MiniGames.Core;

/// <summary>Save My Pet's own progress, in the settings store under keys that begin with <see cref="KEY"/>.</summary>
public sealed class SaveMyPetData
{
    /// <summary>The beginning of this record's keys.</summary>
    public const string KEY = "SaveMyPet";

    /// <summary>The saved current level.</summary>
    public int CurrentLevel
    {
        get => SettingsStore.Current.GetInt(KEY + "_CurrentLevel");
        set => SettingsStore.Current.SetInt(KEY + "_CurrentLevel", value);
    }
}
