namespace MiniGames.Platform;

/// <summary>The application's default preferences, where the consent form leaves its strings.</summary>
public interface IPreferences
{
    /// <summary>The text under a key, or null if there is none.</summary>
    string? GetString(string key);

    /// <summary>The whole number under a key, or <paramref name="fallback"/> if there is none.</summary>
    int GetInt(string key, int fallback);
}
