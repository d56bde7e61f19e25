using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Services;

/// <summary>
/// The outside services as the run's container holds them. A host binds its own forms before the game starts; a run
/// that binds none gets the local ones: analytics kept in memory, consent that is not required, the settings store as
/// the preferences, and a remote configuration, network and opener that need nothing outside the device.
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

    /// <summary>Where the remote configuration comes from; locally, nowhere.</summary>
    public static IRemoteSource RemoteSource => Get<IRemoteSource>(static () => new NoRemoteSource());

    /// <summary>The network's state; locally, always there.</summary>
    public static INetworkState Network => Get<INetworkState>(static () => new LocalNetwork());

    /// <summary>The opener of pages and settings; locally, none.</summary>
    public static IUrlOpener UrlOpener => Get<IUrlOpener>(static () => new NoUrlOpener());

    /// <summary>The store's review; locally, none and no page.</summary>
    public static IStoreReview StoreReview => Get<IStoreReview>(static () => new NoStoreReview());

    /// <summary>The watch over frame-loop stalls; locally, none.</summary>
    public static IStallSupervisor StallSupervisor => Get<IStallSupervisor>(static () => new NoStallSupervisor());

    /// <summary>The banner's place; until ads are bound, empty.</summary>
    public static IBannerSlot Banner => Get<IBannerSlot>(static () => new NoBanner());

    /// <summary>The leave to use the camera.</summary>
    public static ICameraPermission Camera => Get<ICameraPermission>(static () => new NoCamera());

    /// <summary>The camera's live picture; without a bound form, no camera.</summary>
    public static ICameraFeed CameraFeed => Get<ICameraFeed>(static () => new NoCameraFeed());

    /// <summary>The microphones; without a bound form, none.</summary>
    public static IMicrophone Microphone => Get<IMicrophone>(static () => new NoMicrophone());

    /// <summary>The front camera with the face detector behind it.</summary>
    public static IFaceTracker Face => Get<IFaceTracker>(static () => new NoFaceTracker());

    /// <summary>The offline speech recogniser; without a bound form, none.</summary>
    public static ISpeechRecognition Speech => Get<ISpeechRecognition>(static () => new NoSpeechRecognition());

    private static MemoryAnalytics Memory => Get(static () => new MemoryAnalytics());

    private static T Get<T>(Func<T> make) where T : class
    {
        var services = Run.Current.Services;
        return services.Find<T>() ?? services.Bind(make());
    }
}
