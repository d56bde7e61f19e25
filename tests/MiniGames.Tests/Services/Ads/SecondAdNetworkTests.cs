/*
 * Covers what the second network adds: app open ads when the player returns to the game, and the
 * consent mark on its requests. Returning is played by a pause and a resume, and each test first
 * runs the clock to one side of the ten-second guard.
 */
using MiniGames.Platform;
using MiniGames.Services.Consent;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services.Ads;

public sealed class SecondAdNetworkTests
{
    [Fact]
    public void An_app_open_ad_waits_ten_seconds_after_its_load_and_after_the_last_one()
    {
        using var ads = new AdsHost();
        ads.Host.RunFor(5);
        ReturnToTheGame();
        Assert.Null(ads.Showing);

        // Brings the time since the load to at least 10.5 seconds, just past the guard that
        // blocked the return at 5.
        ads.Host.RunFor(5.5f);
        ReturnToTheGame();
        Assert.Equal(AdKind.AppOpen, ads.Showing?.Unit.Kind);
        ads.CloseAd();

        // The next one has loaded, but the guard runs from the last show.
        ads.Host.Step(2);
        ReturnToTheGame();
        Assert.Null(ads.Showing);
        ads.Host.RunFor(10.5f);
        ReturnToTheGame();
        Assert.NotNull(ads.Showing);
    }

    [Theory]
    [InlineData(3.5f)]
    [InlineData(1)]
    public void Coming_back_from_a_rewarded_ad_shows_no_app_open_ad_even_when_it_was_closed_early(float watched)
    {
        // The mediator never fills, so the rewarded ad comes from the second network, which also
        // owns the app open ad.
        using var ads = new AdsHost(mediation: new NoFillNetwork("Mediator"));
        ads.Host.RunFor(11);

        ads.Ads.ShowRewarded(static () => { }, "Level_Revive");
        ads.Host.RunFor(watched);
        ads.CloseAd();
        // Eleven seconds have made an app open ad due, yet closing the rewarded ad must not bring
        // it up. The separate return below shows that only that one return was skipped.
        Assert.Null(ads.Showing);

        ReturnToTheGame();
        Assert.Equal(AdKind.AppOpen, ads.Showing?.Unit.Kind);
    }

    [Fact]
    public void App_open_ads_that_are_not_wanted_are_neither_asked_for_nor_shown()
    {
        // Switched off before the manager starts, because the request for an app open ad would
        // otherwise already be in the log.
        using var ads = new AdsHost(before: static _ => GlobalConstant.ShowAppOpen = false);
        ads.Host.RunFor(11);
        ReturnToTheGame();

        Assert.Null(ads.Showing);
        Assert.DoesNotContain(ads.Host.Logged, static entry => entry.Message == "Requesting App Open ad");
        // Proves that requests were made and logged in this run, so the missing app open entry
        // means something.
        Assert.Contains(ads.Host.Logged, static entry => entry.Message == "Requesting Rewarded ad.");
    }

    [Fact]
    public void A_player_who_refused_consent_gets_only_non_personalised_requests()
    {
        var second = new NoFillNetwork("Backfill");
        using var ads = new AdsHost(second: second, before: static run =>
        {
            ScriptedConsent.BindTo(run, ConsentStatus.Obtained);
            run.Settings.SetString(ConsentManager.PurposeConsentsKey, "0000000000");
            run.Settings.SetInt(ConsentManager.GdprAppliesKey, 1);
        });
        ads.Ads.ShowRewarded(static () => { }, "Level_Skip");

        // The check of all entries would pass on an empty list, so there must be at least one
        // request first.
        Assert.NotEmpty(second.Npa);
        Assert.All(second.Npa, static npa => Assert.Equal("1", npa));
    }

    private static void ReturnToTheGame()
    {
        Application.Pause();
        Application.Resume();
    }
}
