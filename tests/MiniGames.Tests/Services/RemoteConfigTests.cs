/*
 * Runs the remote configuration from registered defaults through a fetch to the values that the
 * switches, the ad timer and the settings hold. Each test binds its source first, then adds the
 * services, subscribes to the static completion event, and settles the fetches so that their
 * results reach a frame. The static RemoteConfig and the instance of the starter are shared state,
 * so each test has a host of its own and disposes it. The last tests check the step table of the
 * ad timer, directly and through a fetch.
 */
using MiniGames.Core;
using MiniGames.Desktop.Services;
using MiniGames.Platform;
using MiniGames.Services.Analytics;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The two records arrive in different forms: AdTimer is a nested object, while RemoteSettings
    /// is a text that itself holds JSON. Both must be read.
    /// </summary>
    private const string Fetched = """
        {
          "ShowAd": false,
          "showInterOnHome": false,
          "MinimumRevenue": 0.5,
          "AdTimer": {"set": "Quick", "AdTimer": [{"lvl": 0, "time": 30}, {"lvl": 10, "time": 20}]},
          "RemoteSettings": "{\"GameFlowBehaviour\":0,\"FirstInterstitialAfterLevels\":3}"
        }
        """;

    private readonly ServiceHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Readers_get_the_registered_defaults_until_a_slow_fetch_arrives()
    {
        // Held keeps the fetches outstanding over the thirty frames below, which shows that frames
        // go on and readers see defaults while nothing has arrived.
        var source = new ScriptedSource(() => RemoteFetch.Of(Fetched)) { Held = true };
        _host.Bind<IRemoteSource>(source);
        var (switches, timer, settings) = _host.AddRemoteServices();
        var completions = 0;
        RemoteConfig.OnFetchComplete += () => completions++;

        var before = settings.CustomSettings;
        _host.Step(30);

        Assert.Equal((true, FetchSource.DefaultValue), (RemoteConfig.GetValueBoolean("ShowAd").Value, RemoteConfig.GetValueBoolean("ShowAd").Source));
        Assert.Equal((FlowBehaviour.Scenerio_1, true), (before.GameFlowBehaviour, before.HasVoiceChallenges));
        Assert.Equal((true, 120, 0), (switches.ShowAds, timer.NextInterstitialDelay, completions));
        // Two fetches are begun, yet the completion is counted only once after the release.
        Assert.Equal(2, source.Fetches);

        source.Release();
        _host.SettleFetches();

        // No start count is saved here, so the table stops at its first step, level 0, and the
        // delay goes from 120 to 30.
        Assert.Equal((false, 30, 1), (switches.ShowAds, timer.NextInterstitialDelay, completions));
        Assert.Equal(FetchSource.RemoteValue, RemoteConfig.GetValueBoolean("ShowAd").Source);
    }

    [Fact]
    public void A_file_in_the_data_folder_changes_the_values_and_completes_the_fetch_once()
    {
        using var folder = new TemporaryFolder();
        folder.Data.Write(FileRemoteSource.DefaultName, Fetched);
        _host.Bind<IRemoteSource>(new FileRemoteSource(folder.Data));
        // A start count of 12 has passed the step at level 10, so the delay expected below is 20
        // and not 30.
        _host.Run.Settings.SetInt("StartCount", 12);
        var (switches, timer, settings) = _host.AddRemoteServices();
        var completions = 0;
        RemoteConfig.OnFetchComplete += () => completions++;

        _host.SettleFetches();
        _host.Step(10);

        Assert.Equal(1, completions);
        Assert.Equal((false, false, true, 0.5f), (switches.ShowInterstitial, switches.ShowAds, switches.ShowSkipBtn, switches.MinimumRevenueThreshold));
        Assert.Equal(("Quick", 20), (timer.AdTimerValue.Set, timer.NextInterstitialDelay));
        Assert.Equal((FlowBehaviour.Default, 3), (settings.CustomSettings.GameFlowBehaviour, settings.CustomSettings.FirstInterstitialAfterLevels));
        // Counted rather than merely found, because ten more frames have run since the fetch
        // settled and the table must not be reported again.
        Assert.Equal(1, _host.Events.Sent.Count(sent => sent == "Extras {\"AdTimer_Value\":\"Quick\"}"));
        Assert.Contains("Extras {\"Custom_Setting\":{\"GameFlowBehaviour\":0,\"FirstInterstitialAfterLevels\":3}}", _host.Events.Sent);
        Assert.True(RemoteConfigStarter.Instance!.IsFetchCompleted);
        Assert.Equal(0.5f, AnalyticsHooks.Threshold);
        Assert.True(AnalyticsHooks.AnalyticsReady);
        Assert.Single(_host.Analytics.Events, logged => logged.Name == RemoteConfigStarter.LaunchEvent);

        RemoteConfigStarter.Instance.UpdateConsentStatus(isPersonalized: false);
        Assert.False(Assert.Single(_host.Analytics.Consents).AnalyticsStorage);
    }

    [Fact]
    public void A_missing_file_is_a_fetch_of_nothing_and_the_defaults_stay()
    {
        using var folder = new TemporaryFolder();
        _host.Bind<IRemoteSource>(new FileRemoteSource(folder.Data));
        var (switches, timer, settings) = _host.AddRemoteServices();
        var completions = 0;
        RemoteConfig.OnFetchComplete += () => completions++;

        _host.SettleFetches();

        // A missing file completes the fetch once although it changes nothing. A fetch that fails,
        // as from a bad server, does not complete at all.
        Assert.Equal((1, true, 120), (completions, switches.ShowAds, timer.NextInterstitialDelay));
        Assert.Equal(FlowBehaviour.Scenerio_1, settings.CustomSettings.GameFlowBehaviour);
        Assert.Equal((13, 10), (GlobalConstant.BannerStartLevel, GlobalConstant.InterStartLevel));
    }

    [Theory]
    [InlineData("{\"MinimumRevenue\": \"abc\"}", "MinimumRevenue", 0.15f)]
    [InlineData("{\"MinimumRevenue\": 1e60}", "MinimumRevenue", 0.15f)]
    [InlineData("{\"InterStartLevel\": 99999999999}", "InterStartLevel", 10f)]
    [InlineData("{\"InterStartLevel\": \"7\"}", "InterStartLevel", 7f)]
    [InlineData("{\"ShowAd\": \"maybe\"}", "ShowAd", 1f)]
    [InlineData("{\"ShowAd\": 0}", "ShowAd", 0f)]
    public void A_remote_value_of_the_wrong_kind_reads_as_its_default(string remote, string key, float expected)
    {
        _host.Bind<IRemoteSource>(ScriptedSource.Of(remote));
        _host.AddRemoteServices();
        _host.SettleFetches();

        // Folds the three kinds of reader into one float so that a single theory covers them, with
        // a boolean counted as 1 or 0.
        float read = key switch
        {
            "MinimumRevenue" => RemoteConfig.GetValueFloat(key).Value,
            "InterStartLevel" => RemoteConfig.GetValueInteger(key).Value,
            _ => RemoteConfig.GetValueBoolean(key).Value ? 1 : 0,
        };

        Assert.Equal(expected, read);
    }

    [Fact]
    public void A_text_key_unknown_to_the_service_reads_empty_once_it_has_started()
    {
        // Registered before the services start, so it stays a default afterwards. The key "Later"
        // is registered after the start and reads as an empty static value, just like a key that
        // was never registered.
        RemoteConfig.AddOrUpdateValue("Late", "registered");
        Assert.Equal(("registered", FetchSource.DefaultValue), Read("Late"));
        Assert.Equal(("", FetchSource.StaticValue), Read("Nowhere"));

        _host.AddRemoteServices();
        _host.SettleFetches();
        RemoteConfig.AddOrUpdateValue("Later", "registered");

        Assert.Equal(("registered", FetchSource.DefaultValue), Read("Late"));
        Assert.Equal(("", FetchSource.StaticValue), Read("Later"));
        // The key is new, so it is the value that is refused: a double is not an accepted kind.
        Assert.Throws<ArgumentException>(() => RemoteConfig.AddOrUpdateValue("Twice", 2.0));

        static (string, FetchSource) Read(string key) => (RemoteConfig.GetValueString(key).Value, RemoteConfig.GetValueString(key).Source);
    }

    [Fact]
    public void A_subscriber_that_throws_does_not_stop_the_others()
    {
        _host.Bind<IRemoteSource>(ScriptedSource.Of("{\"ShowAd\": false}"));
        // Subscribed before the services are added and before the counter, so the others are still
        // to be served when it throws.
        RemoteConfig.OnFetchComplete += () => throw new InvalidOperationException("a broken reader");
        var (switches, timer, _) = _host.AddRemoteServices();
        var later = 0;
        RemoteConfig.OnFetchComplete += () => later++;

        Assert.Throws<InvalidOperationException>(_host.SettleFetches);
        // The exception leaves SettleFetches before its steps are done, so one more frame is run
        // before the results are checked.
        _host.Step();

        Assert.Equal((false, 1), (switches.ShowAds, later));
        Assert.Contains("Extras {\"AdTimer_Value\":\"Default\"}", _host.Events.Sent);
    }

    [Fact]
    public void A_second_starter_leaves_the_first_in_place_and_the_fetch_completes_once()
    {
        _host.Bind<IRemoteSource>(ScriptedSource.Of("{\"BannerStartLevel\": 20}"));
        _host.AddRemoteServices();
        var first = RemoteConfigStarter.Instance;
        var completions = 0;
        RemoteConfig.OnFetchComplete += () => completions++;
        _host.SettleFetches();

        // Added after the first fetch has settled. The second starter must still report its fetch
        // as completed, without raising the event again for the subscriber counted above.
        var second = _host.Add(new RemoteConfigStarter());
        _host.SettleFetches();

        Assert.Same(first, RemoteConfigStarter.Instance);
        Assert.True(second.IsFetchCompleted);
        Assert.Equal((1, 20), (completions, GlobalConstant.BannerStartLevel));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(9, 30)]
    [InlineData(12, 20)]
    [InlineData(30, 15)]
    [InlineData(500, 15)]
    public void The_ad_timer_takes_the_last_step_that_the_start_count_has_reached(int starts, int seconds)
    {
        var table = new AdTimerValue { AdTimer = [new() { Lvl = 0, Time = 30 }, new() { Lvl = 10, Time = 20 }, new() { Lvl = 30, Time = 15 }] };

        Assert.Equal(seconds, table.DelayAt(() => starts, current: 120));
    }

    [Fact]
    public void An_ad_timer_that_starts_later_or_is_empty_keeps_the_delay()
    {
        // The first step needs one start and there are none, so no step applies and the current
        // 120 comes back. A table without steps ends the same way.
        var later = new AdTimerValue { AdTimer = [new() { Lvl = 1, Time = 30 }] };

        Assert.Equal(120, later.DelayAt(() => 0, current: 120));
        Assert.Equal(120, new AdTimerValue().DelayAt(() => 0, current: 120));
    }

    [Fact]
    public void The_timer_walk_reads_the_saved_start_count()
    {
        // Saved before the services are added. With 31 starts the step at level 30 applies, so 15
        // shows that the walk used the stored count and not zero.
        _host.Run.Settings.SetInt("StartCount", 31);
        _host.Bind<IRemoteSource>(ScriptedSource.Of("""{"AdTimer": {"set": "S", "AdTimer": [{"lvl": 0, "time": 30}, {"lvl": 30, "time": 15}]}}"""));
        var (_, timer, _) = _host.AddRemoteServices();

        _host.SettleFetches();

        Assert.Equal((31, 15), (GameData.StartCount, timer.NextInterstitialDelay));
    }
}
