/*
 * Checks the layer between the game and the ads manager: delayed and gated interstitials, rewarded
 * requests from levels and scene buttons, level events and the panel rectangle. Each test starts
 * with a running AdsHost, puts any remote settings into the scene as components, makes its request
 * through GameAds or a component, and then runs time forward to see what is on the screen or was
 * recorded.
 */
using MiniGames.Core;
using MiniGames.Core.Utilities;
using MiniGames.Services.Game;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services.Ads;

public sealed class GameSideTests : IDisposable
{
    /// <summary>
    /// Built with the test object, so a run exists before a test adds to the scene. It is not
    /// readonly because one test swaps in networks that never fill.
    /// </summary>
    private AdsHost _ads = new();

    /// <summary>
    /// Made on first use, so the test that replaces the host gets its GameAds only after the new
    /// run has started.
    /// </summary>
    private GameAds GameAds => field ??= new(new DelayUtility(), new AdsControl());

    public void Dispose() => _ads.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(12, true)]
    public void A_win_asks_for_an_interstitial_after_a_second_once_enough_levels_have_started(int starts, bool shown)
    {
        // Without remote settings in the scene the gate opens at five starts: 4 is refused and 5
        // is let through.
        GameData.StartCount = starts;
        _ads.Host.RunFor(1);
        GameAds.ShowInterstitial("Level_Complete", 1);

        // The two runs stand on either side of the one-second delay: nothing at 0.9, the ad at
        // 1.1.
        _ads.Host.RunFor(0.9f);
        Assert.Null(_ads.Showing);
        _ads.Host.RunFor(0.2f);
        Assert.Equal(shown, _ads.Showing is not null);
    }

    [Theory]
    [InlineData(true, 3, 3, true)]
    [InlineData(true, 3, 2, false)]
    [InlineData(false, 0, 50, false)]
    public void The_remote_switch_and_the_settings_record_open_the_interstitial_gate(bool switchedOn, int firstAfter, int starts, bool shown)
    {
        // The threshold is inclusive, so with 3 set, 3 starts pass and 2 do not. The switch
        // outranks it: when off, even 50 starts against a threshold of 0 show nothing.
        Scene.Add(new SceneObject("Remote")).Add(new RemoteInterstitial { ShowInterstitial = switchedOn });
        var settings = Scene.Add(new SceneObject("Settings")).Add(new CustomRemoteSettings());
        settings.CustomSettings.FirstInterstitialAfterLevels = firstAfter;
        GameData.StartCount = starts;
        _ads.Host.RunFor(1);

        // The gate is asked directly first and then through GameAds, so a failure tells whether
        // the rule or its use is broken.
        Assert.Equal(shown, new AdsControl().InterstitialCheck);
        GameAds.ShowInterstitial("Level_Fail", 0);
        _ads.Host.Step(2);
        Assert.Equal(shown, _ads.Showing is not null);
    }

    [Fact]
    public void With_rewarded_ads_switched_off_remotely_the_level_toasts_but_a_scene_button_still_shows_one()
    {
        Scene.Add(new SceneObject("Remote")).Add(new RemoteInterstitial { ShowAds = false });
        var rewards = 0;
        GameAds.ShowRewarded(() => rewards++, "Level_Revive");
        Assert.Null(_ads.Showing);
        Assert.Equal([(GameAds.NoVideoMessage, true)], _ads.Toasts.Shown);

        // The adapter does not heed the ShowAds switch that stopped GameAds, so the single reward
        // counted below comes from this button.
        var adapter = Scene.Add(new SceneObject("SkinButton")).Add(new RewardedAdAdapter { PlacementName = "Skin_Offer" });
        adapter.OnRewardComplete += () => rewards++;
        adapter.CallRewardedAd();
        _ads.Host.RunFor(3);
        _ads.CloseAd();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_start_count_is_read_when_asked_not_when_the_ad_is_due()
    {
        GameData.StartCount = 5;
        _ads.Host.RunFor(1);
        GameAds.ShowInterstitial("Level_Complete", 1);
        // Zero starts would close the gate. The ad still appears a second later because the gate
        // was judged at the request, while the count was 5.
        GameData.StartCount = 0;
        _ads.Host.RunFor(1.1f);

        Assert.NotNull(_ads.Showing);
    }

    [Fact]
    public void A_rewarded_request_with_no_ad_to_show_toasts_at_length_and_keeps_its_reward()
    {
        // The default run is ended before its replacement starts. The new host goes into the field
        // so that Dispose ends that one too.
        _ads.Dispose();
        _ads = new(new NoFillNetwork("Mediator"), new NoFillNetwork("Backfill"));
        var rewards = 0;
        GameAds.ShowRewarded(() => rewards++, "Level_Revive");
        _ads.Host.RunFor(4);

        Assert.Equal([(GameAds.NoVideoMessage, true)], _ads.Toasts.Shown);
        Assert.Equal("Video Ad Not Available!", GameAds.NoVideoMessage);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void A_rewarded_request_with_an_ad_shows_it_and_rewards_the_level()
    {
        var rewards = 0;
        GameAds.ShowRewarded(() => rewards++, "Level_GetHelp");
        _ads.Host.RunFor(3);
        _ads.CloseAd();

        Assert.Equal(1, rewards);
        Assert.Empty(_ads.Toasts.Shown);
    }

    [Fact]
    public void A_scene_button_asks_for_its_rewarded_ad_and_raises_its_event_on_the_reward()
    {
        var adapter = Scene.Add(new SceneObject("ReviveButton")).Add(new RewardedAdAdapter { PlacementName = "Skin_Offer" });
        var completed = 0;
        adapter.OnRewardComplete += () => completed++;
        adapter.CallRewardedAd();
        _ads.Host.RunFor(3);
        _ads.CloseAd();

        Assert.Equal(1, completed);
        // The key is written out here, so a change to the name under which placements are stored
        // makes this test fail.
        Assert.Equal("Skin_Offer", SettingsStore.Current.GetString("RewardedAdPlacement"));
    }

    [Theory]
    [InlineData(GameAnalytics.Type.LevelSkip, true, 7, 2, "{\"LVL_7\":\"LevelSkip_7_Rev\"}", "{\"Catch On Time\":{\"LVL_2\":\"LevelSkip_2\"}}")]
    [InlineData(GameAnalytics.Type.Complete, false, 12, 3, "{\"LVL_12\":\"Complete_12\"}", "{\"Catch On Time\":{\"LVL_3\":\"Complete_3\"}}")]
    [InlineData(GameAnalytics.Type.Auto_Retry, false, 1, 1, "{\"LVL_1\":\"Auto_Retry_1\"}", "{\"Catch On Time\":{\"LVL_1\":\"Auto_Retry_1\"}}")]
    public void A_level_event_goes_out_by_the_visible_level_and_under_the_bundle_by_its_count(
        GameAnalytics.Type type, bool isRewarded, int visible, int count, string byLevel, string byBundle)
    {
        // The level number differs between the two events: with visible level 7 and count 2, the
        // first carries LVL_7 and the second LVL_2 under the bundle name. The "_Rev" ending of a
        // rewarded event appears only in the first.
        LevelManager.CurrentBundle = "Catch On Time";
        GameData.VisibleLvl = visible;
        GameData.MiniGame_LevelCount = count;

        new GameAnalytics().SendEvent(type, isRewarded);

        Assert.Equal([("GameData", byLevel), ("MiniGames", byBundle)], _ads.Sent.CustomEvents);
        Assert.Contains(_ads.Host.Logged, entry => entry.Message == $"[Game Flow] Level {type}");
    }

    [Fact]
    public void A_panel_shows_the_medium_rectangle_at_its_place_while_it_is_on_the_screen()
    {
        // Asking creates the rectangle, and the two steps let it load before the panel needs it.
        _ads.Ads.HasMrec();
        _ads.Host.Step(2);
        // The panel starts inactive, so setting Active below is what brings the rectangle to its
        // place.
        var panel = Scene.Add(new SceneObject("Panel") { Active = false });
        panel.Add(new PanelMrec { MrecPos = (int)MiniGames.Platform.AdPosition.TopCenter, MrecPosOffset = new(0, 40) });

        panel.Active = true;
        var shown = _ads.Ads.GetMrecPosition();
        panel.Active = false;

        // The panel's own offset of 40 is added to the vertical place, and the horizontal one
        // centres a width of 720. Switching the panel off must move the rectangle away again.
        Assert.Equal(24 + 40, shown.Y, 1);
        Assert.Equal((Screen.Width - 720) / 2f, shown.X, 1);
        Assert.NotEqual(shown, _ads.Ads.GetMrecPosition());
    }
}
