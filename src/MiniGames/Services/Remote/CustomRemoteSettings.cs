using MiniGames.Services.Analytics;

namespace MiniGames.Services.Remote;

/// <summary>
/// Holds the remote settings record. The first read takes what the configuration holds at that moment; a completed
/// fetch reads it again. A fetched text that is empty, not JSON or no such record leaves the record in force.
/// </summary>
public sealed class CustomRemoteSettings : Behaviour
{
    private RemoteSettings? _remote;

    /// <summary>The one that holds the record; a later one destroys itself.</summary>
    public static CustomRemoteSettings? Instance { get; private set; }

    /// <summary>The record's remote key.</summary>
    public string CustomRemoteKey { get; init; } = "RemoteSettings";

    /// <summary>The record in force until a fetch brings another.</summary>
    public RemoteSettings DefaultCustomSettings { get; init; } = new()
    {
        GameFlowBehaviour = FlowBehaviour.Scenerio_1,
        HasVoiceChallenges = true,
    };

    /// <summary>The record in force; the first read takes it from the configuration.</summary>
    public RemoteSettings CustomSettings
    {
        get
        {
            if (_remote is null)
                FetchData();
            return _remote!;
        }
    }

    /// <summary>Reads the record from the configuration now.</summary>
    public void FetchData() =>
        _remote = GetRemoteValueJson(CustomRemoteKey, DefaultCustomSettings) is { IsSound: true } fetched
            ? fetched
            : _remote ?? RemoteJson.Read<RemoteSettings>(RemoteJson.Write(DefaultCustomSettings))!;

    /// <summary>Logs the default record as JSON.</summary>
    public void DebugSettings() => Log.Info(RemoteJson.Write(DefaultCustomSettings));

    /// <summary>
    /// A key's text read as a record, or null if it is none; <paramref name="_defaultValue"/> is not consulted, as the
    /// default reaches the key through the registry. The text is logged and reported as it came.
    /// </summary>
    public T? GetRemoteValueJson<T>(string _key, T _defaultValue) where T : class
    {
        var text = RemoteConfig.GetValueString(_key).Value;
        Log.Info($"Custom Setting : {RemoteText.Shorten(text)}");

        // The record goes into the report as it came; anything else goes in as text, so the report stays JSON.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Custom_Setting", text);

        var record = RemoteJson.Read<T>(text);
        if (record is null)
            Log.Warning($"The remote \"{_key}\" is no {typeof(T).Name}; the record in force stays.");
        return record;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.MakePersistent();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (Instance != this)
            return;

        RemoteConfig.AddOrUpdateValue(CustomRemoteKey, RemoteJson.Write(DefaultCustomSettings));
        RemoteConfig.OnFetchComplete += FetchData;
    }
}
