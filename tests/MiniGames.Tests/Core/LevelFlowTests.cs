/*
 * Plays single attempts at a level through GameplayFixture, from the first tap to a win, loss,
 * revive, skip or exit, and checks the panels, counters and scene loads that follow. The fixture
 * boots the game with a level that does nothing by itself, so each result comes from a call in the
 * test or from the level timer. Delays are tested by running the host to just before and just
 * after the expected moment. The fixture's Loads starts at 1, so 2 means exactly one further scene
 * change.
 */
using MiniGames.Core;

namespace MiniGames.Tests.Core;

public sealed class LevelFlowTests
{
    [Fact]
    public void The_first_tap_shows_the_gameplay_panel_at_once_and_starts_the_level_a_moment_later()
    {
        using var game = new GameplayFixture();

        // Taps directly and not through the fixture's Start, which would also run the 0.2 s in
        // which the level begins and hide the state in between.
        game.Host.Tap(MiniGames.Engine.Screen.Centre);
        Assert.True(game.Manager.UI.Panels.GameplayPanel.IsActiveInScene);
        Assert.Equal(0, game.Controller.Inits);

        game.Host.RunFor(0.15f);
        Assert.Equal(1, game.Controller.Inits);
        Assert.Equal(new Vector3(0, -9.81f, 0), MiniGames.Engine.Physics.Physics.Gravity);
    }

    [Fact]
    public void A_game_that_reports_two_wins_gets_one_and_the_complete_panel_two_seconds_later()
    {
        using var game = new GameplayFixture();
        game.Start();

        game.Manager.LevelCompleted();
        // The first result stands until it is cleared, so this win and the loss after it change
        // nothing: the counters go from 1 and 0 to 2 and 1, one step each.
        game.Manager.LevelCompleted();
        game.Manager.LevelFailed(LevelFinishedReason.Die);

        Assert.Equal((2, 1), (GameData.VisibleLvl, GameData.CurrentLvl));
        Assert.Equal(LevelFinishedReason.Win, game.Manager.Result);
        // The checks at 1.9 s and 2.1 s bracket the two-second delay of the panel.
        game.Host.RunFor(1.9f);
        Assert.False(game.Manager.UI.Panels.LevelCompletePanel.IsActiveInScene);
        game.Host.RunFor(0.2f);
        Assert.True(game.Manager.UI.Panels.LevelCompletePanel.IsActiveInScene);
        Assert.Equal(20, GameData.PlayerStars);
    }

    [Fact]
    public void A_loss_without_revive_retries_by_itself_once_and_replays_the_same_position()
    {
        using var game = new GameplayFixture();
        game.Start();
        var first = game.Manager;

        game.Manager.LevelFailed(LevelFinishedReason.Die);
        game.Host.RunFor(1.1f);
        Assert.True(game.Manager.UI.Panels.LevelFailPanel.IsActiveInScene);

        // The retry waits 2 s after the loss, then the fade takes its second and the delay.
        game.Host.RunFor(3);
        Assert.Equal(2, game.Loads);
        Assert.NotSame(first, game.Manager);
        Assert.True(LevelManager.IsRestarted);
        // CurrentLvl still at 0 is what makes the new attempt a replay of the same position; the
        // loss is counted once.
        Assert.Equal((0, 1), (GameData.CurrentLvl, GameData.FailCount));
    }

    [Fact]
    public void Once_an_attempt_is_being_left_further_presses_do_nothing()
    {
        using var game = new GameplayFixture();
        game.Start();
        game.Manager.LevelCompleted();
        game.Host.RunFor(2.5f);

        // Only this first press may take effect. Had the second or third gone through,
        // IsRestarted, the active scene or the number of loads would differ below.
        game.Manager.LVL.LevelCompeleteButton();
        game.Manager.LVL.ResetButton(false);
        game.Manager.LVL.OpenLevelSelection(false);
        game.Host.RunFor(3);

        Assert.Equal(2, game.Loads);
        Assert.Equal(GameplayScene.Index, Scene.ActiveIndex);
        Assert.False(LevelManager.IsRestarted);
    }

    [Fact]
    public void A_revive_after_a_loss_opens_the_door_again_and_the_second_reason_is_kept()
    {
        using var game = new GameplayFixture(new LevelSettings { HasRevive = true, FailOption = LevelFailOptions.Revive });
        game.Start();

        game.Manager.LevelFailed(LevelFinishedReason.Die);
        game.Host.RunFor(1.2f);
        var fail = game.Manager.UI.Fail;
        Assert.True(fail.ReviveButton.Object.IsActiveInScene && fail.SkipLevelButton.Object.IsActiveInScene);
        Assert.False(fail.MoreTimeButton.Object.IsActiveInScene);

        game.Tap(fail.ReviveButton.Object);
        game.WatchAd();
        // The revive has to clear the result, or the next loss would be ignored like a second
        // report in the same attempt.
        Assert.Null(game.Manager.Result);
        Assert.True(game.Manager.UI.Panels.GameplayPanel.IsActiveInScene);
        Assert.Equal(1, game.Level.ReviveCounts);

        game.Manager.LevelFailed(LevelFinishedReason.Out_Of_Lives);
        Assert.Equal(LevelFinishedReason.Out_Of_Lives, GameData.FailReason);
    }

    [Fact]
    public void A_revive_taken_late_in_the_countdown_is_not_undone_by_the_countdown_running_out_during_its_ad()
    {
        using var game = new GameplayFixture(new LevelSettings { HasRevive = true, FailOption = LevelFailOptions.Revive });
        game.Start();
        game.Manager.LevelFailed(LevelFinishedReason.Die);
        // The fail panel comes up 1 s after the loss, so about 4.5 s of its countdown are gone
        // when the button is tapped, and the ad then takes over 3 s more.
        game.Host.RunFor(1 + 4.5f);

        game.Tap(game.Manager.UI.Fail.ReviveButton.Object);
        game.WatchAd();
        // Leaves time for a retry that was wrongly left pending to show up as a second load.
        game.Host.RunFor(2);

        Assert.Equal(1, game.Loads);
        Assert.Null(game.Manager.Result);
        Assert.Equal(1, game.Level.ReviveCounts);
    }

    [Fact]
    public void The_end_of_an_attempt_reports_its_play_time_and_second_chances()
    {
        using var game = new GameplayFixture(new LevelSettings { HasRevive = true, FailOption = LevelFailOptions.Revive });
        // Bound before the level starts so that the recorder is listening for the whole attempt.
        var sent = MiniGames.Tests.Services.AnalyticsRecorder.BindTo(game.Host.Run);
        game.Start();
        game.Host.RunFor(4);
        game.Manager.LevelFailed(LevelFinishedReason.Die);
        game.Host.RunFor(1.2f);
        game.Tap(game.Manager.UI.Fail.ReviveButton.Object);
        game.WatchAd();
        game.Host.RunFor(2);

        game.Manager.LevelFailed(LevelFinishedReason.Die);

        // 7.3 s of play: the game stands still while the ad covers it.
        var finished = sent.Attributions.Last(parameters => parameters.Any(p => p.Value == "level_finished")).ToDictionary();
        // The 4, 1.2 and 2 s run above, with what was left of Start's 0.2 s, make up the 7.3 s,
        // reported as a whole 7.
        Assert.Equal(("7", "1", "1"), (finished["level_play_time"], finished["revive_count"], finished["rewarded_count"]));
    }

    [Fact]
    public void A_timed_level_that_runs_out_fails_for_time_and_offers_more_time()
    {
        // The fail option is set to Revive on purpose: running out of time must change it to
        // MoreTime on the level's own settings.
        using var game = new GameplayFixture(new LevelSettings { IsBasedOnTimer = true, TimerDuration = 3, FailOption = LevelFailOptions.Revive });
        game.Start();

        game.Host.RunFor(3.2f);

        Assert.Equal(LevelFinishedReason.Out_Of_Time, game.Manager.Result);
        Assert.Equal(LevelFailOptions.MoreTime, game.Level.Settings.FailOption);
    }

    [Fact]
    public void A_rewarded_skip_moves_the_counters_by_exactly_one()
    {
        using var game = new GameplayFixture();
        GameData.VisibleLvl = 3;
        var skips = 0;
        game.Manager.LVL.OnLevelSkip += () => skips++;

        game.Manager.LVL.SkipLevel();
        game.WatchAd();
        // By now the first skip has been granted, so this one must neither move a counter nor
        // raise OnLevelSkip again; the counters go from 0, 3 and 1 to 1, 4 and 2.
        game.Manager.LVL.SkipLevel();
        game.Host.RunFor(3);

        Assert.Equal((1, 4, 2, 1), (GameData.CurrentLvl, GameData.VisibleLvl, GameData.MiniGame_LevelCount, skips));
        Assert.Equal(2, game.Loads);
    }

    /// <summary>
    /// Three fails are reset to 0, while two are carried over as they are.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void Going_home_clears_a_run_of_three_fails_but_not_of_two(int fails, int left)
    {
        using var game = new GameplayFixture();
        GameData.FailCount = fails;

        game.Manager.LVL.OpenLevelSelection(false);

        Assert.Equal(left, GameData.FailCount);
        Assert.True(GameData.IsHomeSceneOpened);
    }

    [Fact]
    public void Play_time_counts_whole_seconds_with_halves_to_the_even_one()
    {
        using var game = new GameplayFixture();
        Assert.Equal(0, game.Level.GetUpTime());
        game.Start();
        var start = game.Level.InitialTime;

        // The tolerance lets the wait end on the frame that reaches the half second even if summed
        // float time falls just short of it.
        game.Host.RunUntil(() => Time.UnscaledNow - start >= 2.5f - 1e-4f);
        var atTwoAndAHalf = game.Level.GetUpTime();
        game.Host.RunUntil(() => Time.UnscaledNow - start >= 3.5f - 1e-4f);

        // The two halves tell the roundings apart: to even gives 2 and 4, always up would give 3
        // and 4, and cutting off would give 2 and 3.
        Assert.Equal((2, 4), (atTwoAndAHalf, game.Level.GetUpTime()));
    }
}
