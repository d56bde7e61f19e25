using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Services;

/// <summary>
/// The outside services as the run's container holds them. A host binds its own forms before the game starts; a run
/// that binds none gets the local ones: analytics kept in memory, consent that is not required, and the settings
/// store as the preferences.
/// </summary>
public static class Platforms
{
    /// <summary>The analytics service.</summary>
    public static IAnalyticsSdk Analytics => Get<IAnalyticsSdk>(static () => Memory);

    /// <summary>The attribution service.</summary>
    public static IAttributionSdk Attribution => Get<IAttributionSdk>(static () => Memory);

    /// <summary>The custom-event service.</summary>
    public static ISecondAnalyticsSdk SecondAnalytics => Get<ISecondAnalyticsSdk>(static () => Memory);

    /// <summary>The consent service.</summary>
    public static IConsentSdk Consent => Get<IConsentSdk>(static () => new ConsentNotRequired());

    /// <summary>The application's default preferences.</summary>
    public static IPreferences Preferences => Get<IPreferences>(static () => new SettingsPreferences());

    private static MemoryAnalytics Memory => Get(static () => new MemoryAnalytics());

    private static T Get<T>(Func<T> make) where T : class
    {
        var services = Run.Current.Services;
        return services.Find<T>() ?? services.Bind(make());
    }
}
