using MiniGames.Core;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>The puzzle's own sound switch, saved as "IsSoundEnable"; on unless it was switched off.</summary>
public static class AudioManager
{
    private const string Key = "IsSoundEnable";

    /// <summary>Raised with the new value when the switch changes.</summary>
    public static event Action<bool>? SoundStateChanged;

    /// <summary>Whether the puzzle plays its sounds.</summary>
    public static bool IsSoundEnable
    {
        get => SettingsStore.Current.GetInt(Key, 1) == 1;
        set
        {
            if (value == IsSoundEnable)
                return;
            SettingsStore.Current.SetInt(Key, value ? 1 : 0);
            SoundStateChanged?.Invoke(value);
        }
    }

    /// <summary>Plays a sound once when the switch is on.</summary>
    public static void PlayClipIfCan(SoundType? clip, float volume)
    {
        if (clip is { } sound && IsSoundEnable)
            SoundManager.Instance.PlayOnShot(sound, volume);
    }
}
