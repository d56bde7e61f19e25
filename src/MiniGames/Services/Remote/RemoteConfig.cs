using System.Globalization;

namespace MiniGames.Services.Remote;

/// <summary>
/// The remote configuration: the defaults that its readers register, one fetch a launch, and typed values that say
/// where they came from. Readers register before the starter hands the defaults over, on their first frame at the
/// latest, and read again when <see cref="OnFetchComplete"/> is raised.
/// </summary>
public static class RemoteConfig
{
    private const int RegistryRoom = 16;

    private static Dictionary<string, object>? _defaults;
    private static RemoteStore? _store;
    private static bool _initialised;

    private delegate bool Conversion<T>(string text, out T value);

    /// <summary>Raised once the fetched values are in force; a subscriber that throws does not stop the others.</summary>
    public static event Action? OnFetchComplete;

    internal static RemoteStore Store => _store ??= Run.Current.Own(new RemoteStore());

    private static Dictionary<string, object> Defaults => _defaults ??= new(RegistryRoom);

    /// <summary>Registers a key's default, a bool, int, float or text, or replaces it.</summary>
    public static void AddOrUpdateValue(string key, object value)
    {
        if (value is not (bool or int or float or string))
            throw new ArgumentException($"A remote default is a bool, an int, a float or a text, not {value.GetType().Name}.", nameof(value));

        Defaults[key] = value;
    }

    /// <summary>A key's value as a switch.</summary>
    public static RemoteValue<bool> GetValueBoolean(string key) => Get<bool>(key, TryBoolean);

    /// <summary>A key's value as a whole number.</summary>
    public static RemoteValue<int> GetValueInteger(string key) => Get<int>(key, TryInteger);

    /// <summary>A key's value as a number.</summary>
    public static RemoteValue<float> GetValueFloat(string key) => Get<float>(key, TryFloat);

    /// <summary>A key's value as text.</summary>
    public static RemoteValue<string> GetValueString(string key)
    {
        if (IsHandedOver)
        {
            // The service answers for every key; one that it does not know reads as empty.
            return Store.TryRead(key, out var text, out var source) ? new(text, source) : new("", FetchSource.StaticValue);
        }

        if (Defaults.TryGetValue(key, out var value) && value is string registered)
            return new(registered, FetchSource.DefaultValue);

        Log.Info($"RemoteConfig {key} reads \"\" ({FetchSource.StaticValue})");
        return new("", FetchSource.StaticValue);
    }

    /// <summary>Hands the registry to the remote service and fetches; only the first call of a run does anything.</summary>
    public static void InitRemoteConfig()
    {
        // A second starter runs its own start-up too; the registry is still fetched, and the event raised, once.
        if (_initialised)
            return;

        _initialised = true;
        _ = FetchAsync();
    }

    private static bool IsHandedOver => RemoteConfigStarter.Instance is { AnalyticsInitialized: true };

    private static async Task FetchAsync()
    {
        try
        {
            Log.Info("RemoteConfig Handing the defaults to the remote configuration.");
            Store.SetDefaults(Defaults);
            Log.Info("RemoteConfig Fetching remote data...");
            await Store.FetchAsync();
        }
        catch (Exception exception)
        {
            Log.Error($"RemoteConfig Retrieval hasn't finished. {exception.Message}");
            return;
        }

        if (Store.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : {Store.LastFetchStatus}");
            return;
        }

        Store.Activate();
        Log.Info($"RemoteConfig data loaded and ready for use. Last fetch time {Store.LastFetchTime:0.00}.");
        Guard.Each(OnFetchComplete);
    }

    private static RemoteValue<T> Get<T>(string key, Conversion<T> convert)
    {
        // A key the service does not know has no value it can convert, so the registry answers for it. A fetched
        // value that does not convert gives way to the default the service was handed.
        if (IsHandedOver && Store.TryRead(key, out var text, out var source))
        {
            if (convert(text, out var converted))
                return new(converted, source);
            if (source == FetchSource.RemoteValue && Store.TryReadDefault(key, out text) && convert(text, out converted))
                return new(converted, FetchSource.DefaultValue);
        }

        return Defaults.TryGetValue(key, out var value) && value is T registered
            ? new(registered, FetchSource.DefaultValue)
            : new(default!, FetchSource.StaticValue);
    }

    private static bool TryBoolean(string text, out bool value)
    {
        if (text is "1" or "0")
        {
            value = text is "1";
            return true;
        }

        return bool.TryParse(text, out value);
    }

    private static bool TryInteger(string text, out int value)
    {
        var parsed = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var wide);
        value = parsed && wide is >= int.MinValue and <= int.MaxValue ? (int)wide : 0;
        return parsed && value == wide;
    }

    private static bool TryFloat(string text, out float value)
    {
        var parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var wide);
        value = (float)wide;
        return parsed && float.IsFinite(value);
    }
}
