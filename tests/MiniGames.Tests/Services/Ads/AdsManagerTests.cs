/*
 * Drives the ads manager through whole ad cycles in a headless run: a test asks for an ad, lets
 * time pass, taps the close button and checks rewards, pause state, retries and cool-downs. Most
 * tests share the lazily built host behind the Ads property, whose constructor returns only after
 * the mediation has started. A test that needs other networks assigns the field before it touches
 * that property. The last two tests build a bare host instead, because they look at the moments
 * before the mediation is ready.
 */
using MiniGames.Core;
using MiniGames.Platform;
using MiniGames.Services.Ads;
using MiniGames.Services.HouseAds;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services.Ads;

public sealed class AdsManagerTests : IDisposable
{
    private AdsHost? _ads;

    /// <summary>
    /// The host is built on first use. A test with its own networks must set _ads first, or the
    /// default host would already be running and would no longer be reached by Dispose.
    /// </summary>
    private AdsHost Ads => _ads ??= new();

    public void Dispose() => _ads?.Dispose();

    [Fact]
    public void A_rewarded_ad_pauses_the_game_and_grants_its_reward_only_when_closed_after_three_seconds()
    {
        Assert.True(AdsManager.IsConsentObtained && Ads.Ads.IsInitialized);
        var rewards = 0;
        Ads.Ads.ShowRewarded(() => rewards++, "Level_Revive");
        Assert.NotNull(Ads.Showing);
        Assert.True(Application.IsPaused);
        // Game time stands still while the ad pauses the game, so the 2.9 seconds run below must
        // leave this reading unchanged to three decimals.
        var gameTime = Time.Now;

        // Closed a moment too soon: nothing, and the game goes on.
        Ads.Host.RunFor(2.9f);
        Ads.CloseAd();
        Assert.Equal(0, rewards);
        Assert.False(Application.IsPaused);
        Assert.Null(Ads.Showing);
        Assert.Equal(gameTime, Time.Now, 3);

        // The next one is watched to the end: the reward comes once, as it closes.
        Ads.Host.Step(2);
        Ads.Ads.ShowRewarded(() => rewards++, "Level_Skip");
        Ads.Host.RunFor(3);
        // Three seconds are enough to earn the reward, yet it is held back until the ad closes, so
        // the count is still zero here.
        Assert.Equal(0, rewards);
        Ads.CloseAd();
        Assert.Equal(1, rewards);
        Assert.False(Application.IsPaused);
        Assert.Equal("Level_Skip", SettingsStore.Current.GetString(AdsManager.RewardedAdPlacementKey));
    }

    [Fact]
    public void Only_the_last_pending_reward_runs()
    {
        var granted = new List<string>();
        Ads.Ads.ShowRewarded(() => granted.Add("first"), "Level_Revive");
        // No time has run, so the first reward is not earned. Its callback must then be replaced
        // by the second request, or "first" would turn up in the list too.
        Ads.CloseAd();
        Ads.Host.Step(2);
        Ads.Ads.ShowRewarded(() => granted.Add("second"), "Level_GetHelp");
        Ads.Host.RunFor(3);
        Ads.CloseAd();

        Assert.Equal(["second"], granted);
    }

    [Fact]
    public void A_reward_that_throws_is_logged_and_the_ads_go_on()
    {
        Ads.Ads.ShowRewarded(static () => throw new InvalidOperationException("the revive broke"), "Level_Revive");
        Ads.Host.RunFor(3);
        Ads.CloseAd();
        Ads.Host.Step(2);

        // The exception comes out of the callback as the ad closes. It has to end as an error in
        // the log, with the game resumed and the next rewarded ad loaded two steps later.
        Assert.Contains(Ads.Host.Logged, static entry => entry.Severity == Severity.Error && entry.Message.Contains("the revive broke"));
        Assert.True(Ads.Ads.HasRewarded());
        Assert.False(Application.IsPaused);
    }

    [Fact]
    public void Without_a_mediation_ad_the_second_network_shows_the_rewarded_ad()
    {
        _ads = new(mediation: new NoFillNetwork("Mediator"));
        var rewards = 0;
        Ads.Ads.ShowRewarded(() => rewards++, "Level_Revive");
        Assert.NotNull(Ads.Showing);
        Ads.Host.RunFor(3);
        Ads.CloseAd();

        Assert.Equal(1, rewards);
        // The reward alone would not tell which network served the ad; the network name on the
        // revenue record does.
        Assert.Contains(Ads.Sent.Revenues, static revenue => revenue.AdNetwork.StartsWith("Backfill", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_ad_anywhere_a_rewarded_request_toasts_and_keeps_its_placement()
    {
        _ads = new(new NoFillNetwork("Mediator"), new NoFillNetwork("Backfill"));
        var rewards = 0;
        Ads.Ads.ShowRewarded(() => rewards++, "Multiplied_Stars");

        Assert.Null(Ads.Showing);
        Assert.Equal([(AdsManager.NoVideoMessage, false)], Ads.Toasts.Shown);
        Assert.Equal("Multiplied_Stars", SettingsStore.Current.GetString(AdsManager.RewardedAdPlacementKey));
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_waits_that_stop_at_a_minute_and_four_seconds()
    {
        var mediation = new NoFillNetwork("Mediator");
        _ads = new(mediation);
        Ads.Host.RunFor(300);

        var loads = mediation.Loads[AdKind.Interstitial];
        // Pairs each load with the one before it, and rounding drops the short lag between a load
        // and its failure. The eight waits add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 + 64 = 254
        // seconds, which fits in the 300 that were run.
        var waits = loads.Skip(1).Zip(loads, static (later, earlier) => MathF.Round(later - earlier)).Take(8);
        Assert.Equal([2f, 4, 8, 16, 32, 64, 64, 64], waits);
        Assert.Equal(mediation.Loads[AdKind.Interstitial].Count, mediation.Loads[AdKind.Rewarded].Count);
    }

    [Fact]
    public void A_successful_load_starts_the_waits_over()
    {
        var mediation = new HouseAdNetwork("Mediator", new() { Fills = false });
        _ads = new(mediation);
        // Loads fail at about 0, 2 and 6 seconds, which makes three attempts by second 11. The
        // fourth is due after a wait of 8, at about 14.
        Ads.Host.RunFor(2 + 4 + 5);
        Assert.Equal(3, Ads.Ads.InterstitialRetryAttempt);

        // New settings let the network fill from now on. The run of 16 seconds covers the pending
        // retry, whose success must set the attempt count back to zero.
        mediation.Settings = new();
        Ads.Host.RunFor(16);
        Assert.Equal(0, Ads.Ads.InterstitialRetryAttempt);
        Assert.True(Ads.Ads.HasInterstitial());
    }

    [Fact]
    public void Interstitials_keep_the_cool_down_from_the_moment_one_was_shown()
    {
        // Set before the show, because showing an interstitial is what starts the cool-down with
        // this length.
        Ads.Ads.NextInterstitialDelay = 30;
        Ads.Ads.ShowInterstitial("Level_Complete");
        Assert.NotNull(Ads.Showing);
        Assert.Equal("Level_Complete", AdsManager.AdPlacementName);
        Ads.CloseAd();

        Ads.Host.RunFor(1);
        Ads.Ads.ShowInterstitial("Level_Fail");
        // The second network could fill as well, but a request held back by the cool-down does not
        // fall through to it.
        Assert.Null(Ads.Showing);

        // With the second already run this makes 30.5 seconds since the first ad, just past the
        // delay of 30.
        Ads.Host.RunFor(29.5f);
        Ads.Ads.ShowInterstitial("Home_Button");
        Assert.NotNull(Ads.Showing);
        Assert.Equal("Home_Button", AdsManager.AdPlacementName);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(12, 20)]
    [InlineData(30, 15)]
    public void The_cool_down_follows_the_step_of_the_timer_table_that_the_start_count_has_reached(int starts, int seconds)
    {
        // A step counts from its own level on: 12 starts have passed 10 but not 30 and give 20
        // seconds, while exactly 30 starts already give 15.
        var ads = Ads.Ads;
        GameData.StartCount = starts;
        var table = Scene.Add(new SceneObject("AdTimer")).Add(new RemoteInterstitialValue
        {
            AdTimerValue = new() { AdTimer = [new() { Lvl = 0, Time = 30 }, new() { Lvl = 10, Time = 20 }, new() { Lvl = 30, Time = 15 }] },
        });
        table.UpdateRemoteInterstitialValue();

        ads.ShowInterstitial("Level_Complete");
        Assert.Equal(seconds, ads.NextInterstitialDelay);
        Assert.Equal(Time.Now + seconds, ads.InterstitialTimer, 3);
    }

    [Fact]
    public void Second_network_interstitials_pass_the_cool_down_every_time()
    {
        _ads = new(mediation: new NoFillNetwork("Mediator"));
        Ads.Ads.NextInterstitialDelay = 30;
        for (var i = 0; i < 3; i++)
        {
            Ads.Ads.ShowInterstitial("Level_Complete");
            Assert.NotNull(Ads.Showing);
            Ads.CloseAd();
            // Two steps let the next ad load but are far shorter than the 30-second delay, so each
            // further round shows that the delay is ignored.
            Ads.Host.Step(2);
        }
    }

    [Fact]
    public void The_chain_starts_neither_network_before_a_first_launch_has_its_consent()
    {
        // AdsHost cannot serve here: its constructor waits for the mediation, which does not start
        // until the player has chosen.
        using var host = new HeadlessHost(1, typeof(AdsManager).Assembly);
        // Bound before the manager starts, so that the chain meets the scripted consent from its
        // first step.
        var consent = ScriptedConsent.BindTo(host.Run, ConsentStatus.Undetermined);
        var ads = AdsManager.Start();
        consent.Answer = ConsentStatus.Required;
        consent.AnswerUpdate();
        host.Step(10);
        Assert.False(AdsManager.IsSecondNetworkInitSuccess || ads.IsInitialized || AdsManager.IsConsentObtained);

        consent.Choose("0000000000");
        host.RunUntil(static () => AdsManager.IsMediationInitSuccess);

        Assert.True(AdsManager.IsConsentObtained && AdsManager.IsSecondNetworkInitSuccess && ads.IsInitialized);
    }

    [Fact]
    public void The_medium_rectangle_waits_for_the_mediation_and_is_made_by_the_first_question_after_it()
    {
        using var host = new HeadlessHost(1, typeof(AdsManager).Assembly);
        var ads = AdsManager.Start();
        Assert.False(ads.HasMrec());
        ads.ShowMREC();
        Assert.Equal(Vector2.Zero, ads.GetMrecPosition());

        host.RunUntil(() => AdsManager.IsMediationInitSuccess);
        // This call is more than a check: the first question after the mediation has started
        // creates the rectangle. It answers false because the ad still has to load, which the two
        // steps below allow for.
        Assert.False(ads.HasMrec());
        host.Step(2);
        Assert.True(ads.HasMrec());
    }
}
