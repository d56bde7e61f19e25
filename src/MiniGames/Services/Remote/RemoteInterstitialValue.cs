using MiniGames.Core;
using MiniGames.Services.Analytics;

namespace MiniGames.Services.Remote;

/// <summary>
/// The ad timer table under "AdTimer". When the fetch completes it chooses the interstitial cool-down by the saved
/// start count of that moment; the ad manager takes <see cref="NextInterstitialDelay"/> from here.
/// </summary>
public sealed class RemoteInterstitialValue : Behaviour
{
    /// <summary>The cool-down before any table has been walked, in seconds.</summary>
    public const int DefaultInterstitialDelay = 120;

    private static bool _onetime = true;

    /// <summary>The first one created.</summary>
    public static RemoteInterstitialValue? Instance { get; private set; }

    /// <summary>The timer table in force: the given one, replaced by the fetched one.</summary>
    public AdTimerValue AdTimerValue { get; set; } = new() { AdTimer = [new() { Lvl = 0, Time = DefaultInterstitialDelay }] };

    /// <summary>The table's remote key.</summary>
    public string Key { get; private set; } = "";

    /// <summary>The last fetched text.</summary>
    public string DownloadedJson { get; private set; } = "";

    /// <summary>The table's JSON as it was before the last fetch.</summary>
    public string Json { get; private set; } = "";

    /// <summary>Seconds between interstitials.</summary>
    public int NextInterstitialDelay { get; set; } = DefaultInterstitialDelay;

    /// <summary>Reads the fetched table, sets the cool-down from it and reports the table's name once.</summary>
    public void UpdateRemoteInterstitialValue()
    {
        Json = RemoteJson.Write(AdTimerValue);
        DownloadedJson = RemoteConfig.GetValueString(Key).Value;
        if (RemoteJson.Read<AdTimerValue>(DownloadedJson) is { IsSound: true } fetched)
            AdTimerValue = fetched;
        else
            Log.Warning($"The remote \"{Key}\" is no timer table; the one in force stays: {RemoteText.Shorten(DownloadedJson)}");

        NextInterstitialDelay = AdTimerValue.DelayAt(static () => GameData.StartCount, NextInterstitialDelay);

        if (!_onetime)
            return;

        _onetime = false;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["AdTimer_Value", AdTimerValue.Set]);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        Instance ??= this;
        Object.MakePersistent();
        Key = "AdTimer";
        RemoteConfig.AddOrUpdateValue(Key, RemoteJson.Write(AdTimerValue));
        RemoteConfig.OnFetchComplete += UpdateRemoteInterstitialValue;
    }
}
