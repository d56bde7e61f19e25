/*
 * Checks how fetched JSON becomes the settings record and the timer table, what is kept when it
 * does not fit, and how the records are written back. Most tests splice JSON into a scripted
 * source, add the remote services, settle the fetches and read the holder or the events sent. The
 * last test needs no source and covers two settings holders in one scene.
 */
using System.Text.Json;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly ServiceHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each entry is raw JSON that becomes the value of RemoteSettings, outer quotes included. The
    /// first five are texts whose content is no record; the others are direct values with a wrong
    /// type, an enum number out of range, no known key or a wrong shape.
    /// </summary>
    public static TheoryData<string> NoRecord => new()
    {
        "\"\"",
        "\"not json at all\"",
        "\"[1, 2]\"",
        "\"\\\"a text\\\"\"",
        "\"null\"",
        "{\"HasVoiceChallenges\": \"yes\"}",
        "{\"GameFlowBehaviour\": 9}",
        "{\"Something\": 1}",
        "[true]",
        "42",
    };

    [Theory]
    [MemberData(nameof(NoRecord))]
    public void A_fetched_text_that_is_no_settings_record_leaves_the_default_in_force(string record)
    {
        _host.Bind<MiniGames.Platform.IRemoteSource>(ScriptedSource.Of($$"""{"RemoteSettings": {{record}}, "ShowAd": false}"""));
        var (switches, _, settings) = _host.AddRemoteServices();

        _host.SettleFetches();

        var held = settings.CustomSettings;
        Assert.Equal((FlowBehaviour.Scenerio_1, true, 5), (held.GameFlowBehaviour, held.HasVoiceChallenges, held.FirstInterstitialAfterLevels));
        // The good switch beside the bad record is still applied, which proves that the fetch
        // arrived and that only the record was refused.
        Assert.False(switches.ShowAds);
        // Parse throws on malformed JSON, so this fails if a bad record was pasted unescaped into
        // an event body.
        Assert.All(_host.Events.Sent.Where(sent => sent.StartsWith("Extras {", StringComparison.Ordinal)), sent => JsonDocument.Parse(sent["Extras ".Length..]).Dispose());
    }

    [Fact]
    public void A_fetched_record_fills_missing_keys_from_its_own_constructor()
    {
        _host.Bind<MiniGames.Platform.IRemoteSource>(ScriptedSource.Of("""{"RemoteSettings": {"FirstInterstitialAfterLevels": 3, "Unknown": [1]}}"""));
        var (_, _, settings) = _host.AddRemoteServices();
        var before = settings.CustomSettings;

        _host.SettleFetches();

        // The record read earlier still holds 5: a fetch puts a new record in place and does not
        // change the old one.
        Assert.Equal(5, before.FirstInterstitialAfterLevels);
        var after = settings.CustomSettings;
        // Keys that were not fetched come from the constructor, not from the default in force.
        // HasVoiceChallenges is therefore false here, though it was true before the fetch.
        Assert.Equal((3, FlowBehaviour.Default, false, 1850), (after.FirstInterstitialAfterLevels, after.GameFlowBehaviour, after.HasVoiceChallenges, after.VMFilteredDeviceMemory));
        Assert.Equal(2, _host.Events.Sent.Count(sent => sent.StartsWith("Extras {\"Custom_Setting\":", StringComparison.Ordinal)));
        // The event carries the fetched text as it came, with its spaces and the unknown key.
        Assert.Contains("Extras {\"Custom_Setting\":{\"FirstInterstitialAfterLevels\": 3, \"Unknown\": [1]}}", _host.Events.Sent);
    }

    [Fact]
    public void The_records_write_the_keys_exactly_as_they_are_stored()
    {
        Assert.Equal(
            """{"EnableHomeButton":true,"GameFlowBehaviour":0,"LevelsFlowBehaviour":1,"AllowAutoDownloading":true,"VMFilteredDeviceMemory":1850,"FirstInterstitialAfterLevels":5,"ShowFakeRatingPanel":true,"HasVoiceChallenges":false}""",
            RemoteJson.Write(new RemoteSettings()));
        Assert.Equal(
            """{"set":"Default","AdTimer":[{"lvl":0,"time":30},{"lvl":10,"time":20}]}""",
            RemoteJson.Write(new AdTimerValue { AdTimer = [new() { Lvl = 0, Time = 30 }, new() { Lvl = 10, Time = 20 }] }));
    }

    [Fact]
    public void A_bad_timer_table_keeps_the_one_in_force()
    {
        // One level that is no number refuses the whole table, so the set name "X" is not taken
        // either.
        _host.Bind<MiniGames.Platform.IRemoteSource>(ScriptedSource.Of("""{"AdTimer": "{\"set\":\"X\",\"AdTimer\":[{\"lvl\":\"ten\"}]}"}"""));
        var (_, timer, _) = _host.AddRemoteServices();

        _host.SettleFetches();

        Assert.Equal(("Default", 120), (timer.AdTimerValue.Set, timer.NextInterstitialDelay));
        Assert.True(_host.HasLogged("is no timer table"));
    }

    [Fact]
    public void A_second_settings_holder_destroys_itself()
    {
        var first = _host.Add(new CustomRemoteSettings());
        var second = _host.Add(new CustomRemoteSettings { CustomRemoteKey = "Other" });

        _host.Step(2);

        Assert.Same(first, CustomRemoteSettings.Instance);
        Assert.True(second.Object.IsDestroyed);
        // The refused holder must not leave its key registered, so "Other" reads as a static value
        // while the first holder's key has its default.
        Assert.Equal(FetchSource.StaticValue, RemoteConfig.GetValueString("Other").Source);
        Assert.Equal(FetchSource.DefaultValue, RemoteConfig.GetValueString("RemoteSettings").Source);
    }
}
