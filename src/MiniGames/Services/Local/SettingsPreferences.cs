using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>The application's preferences are the settings store, on every host that has no others.</summary>
public sealed class SettingsPreferences : IPreferences
{
    /// <inheritdoc/>
    public string? GetString(string key) => SettingsStore.Current.HasKey(key) ? SettingsStore.Current.GetString(key) : null;

    /// <inheritdoc/>
    public int GetInt(string key, int fallback) => SettingsStore.Current.GetInt(key, fallback);
}
