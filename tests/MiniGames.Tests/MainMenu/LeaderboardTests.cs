/*
 * Checks the leaderboard from its row data up to the popup shown after a win. LeaderboardRows.For
 * is tested as a plain calculation; the other tests run in a GameplayFixture, where
 * Leaderboard.Instance keeps rank and stars in the saved settings and reports its end through a
 * callback. Time passes only as the host runs, so results are read after a RunFor.
 */
using MiniGames.Core;
using MiniGames.FakeLeaderboard;
using MiniGames.FakeLeaderboard.Tweens;
using MiniGames.Tests.Core;

namespace MiniGames.Tests.MainMenu;

public sealed class LeaderboardTests
{
    /// <summary>
    /// Ranks run on without gaps and stars never rise down the list, which ties the rows together:
    /// a player at rank 1 must be the top row, and with 0 stars there the four rows below have 0
    /// too.
    /// </summary>
    [Theory]
    [InlineData(3000, 2900, 150, 5)]
    [InlineData(300, 1, 0, 5)]
    [InlineData(40, 2, 3, 5)]
    [InlineData(2, 1, 1, 3)]
    [InlineData(100, 150, 2, 5)]
    [InlineData(100, 150, 0, 7)]
    [InlineData(5, 3, 0, 1)]
    public void Every_row_has_its_own_rank_from_1_up_and_no_row_has_fewer_than_no_stars(int oldRank, int newRank, int stars, int rows)
    {
        var list = LeaderboardRows.For(oldRank, newRank, stars, rows);

        Assert.Equal(rows, list.Ranks.Length);
        Assert.True(list.Ranks[0] >= 1);
        Assert.Equal(Enumerable.Range(list.Ranks[0], rows), list.Ranks);
        Assert.Equal(newRank, list.Ranks[list.PlayerRow]);
        Assert.Equal(stars, list.Stars[list.PlayerRow]);
        Assert.All(list.Stars, count => Assert.True(count >= 0));
        Assert.Equal(list.Stars.OrderDescending(), list.Stars);
    }

    /// <summary>
    /// The star count saved is one below the player's, 25 giving 24, but 0 stays 0. A saved rank of
    /// -7 must still end at 1 or better than nothing below it.
    /// </summary>
    [Theory]
    [InlineData(null, 25, 24)]
    [InlineData(30, 25, 24)]
    [InlineData(9999, 0, 0)]
    [InlineData(-7, 12, 11)]
    public void A_showing_climbs_from_the_saved_rank_and_saves_the_new_one_and_the_stars_shown(int? saved, int stars, int starShown)
    {
        using var game = new GameplayFixture();
        if (saved is { } rank)
            SettingsStore.Current.SetInt(Leaderboard.RankKey, rank);
        GameData.PlayerStars = stars;
        var board = Leaderboard.Instance!;
        var done = 0;

        board.Show(() => done++);
        game.Host.RunFor(3);

        var data = board.Data;
        var fresh = SettingsStore.Current.GetInt(Leaderboard.RankKey);
        // The step lies from MinRankStep up to but not including MaxRankStep, unless the climb
        // stops at rank 1.
        if (saved is { } old)
            Assert.True(old - fresh >= data.MinRankStep && old - fresh < data.MaxRankStep || fresh == 1, $"{old} climbed to {fresh}");
        else
            Assert.InRange(fresh, data.MinInitialRank - data.MaxRankStep + 1, data.MaxInitialRank - 1 - data.MinRankStep);
        // Without a saved rank, both the start and the step exclude their maximum. With starts of
        // 100 to 200 and steps of 10 to 20, the result would lie between 100 - 19 = 81 and 199 -
        // 10 = 189.
        Assert.True(fresh >= 1);
        Assert.Equal(fresh, GameData.LearderBoardPos);
        Assert.Equal(starShown, SettingsStore.Current.GetInt(Leaderboard.StarKey));
        Assert.Equal(1, done);
        Assert.All(board.CurrentPopup!.Rows!.Ranks, shown => Assert.True(shown >= 1));
    }

    /// <summary>
    /// The callback is not called when there is no popup, so a caller can't count on it to
    /// continue.
    /// </summary>
    [Fact]
    public void Hiding_a_popup_that_was_never_shown_does_nothing()
    {
        using var game = new GameplayFixture();
        var hidden = false;

        Leaderboard.Instance!.Hide(() => hidden = true);
        game.Host.RunFor(1);

        Assert.False(hidden);
        Assert.Null(Leaderboard.Instance.CurrentPopup);
    }

    /// <summary>
    /// The first animation would end 0.5 s after the second starts, well within the 1.5 s wait, so
    /// its missing entry proves the cancelling. The second needs 0.2 + 0.5 = 0.7 s.
    /// </summary>
    [Fact]
    public void A_second_value_animation_on_the_same_behaviour_cancels_the_first_ones_ending()
    {
        using var game = new GameplayFixture();
        var owner = Leaderboard.Instance!;
        List<string> ended = [];
        var last = 0f;

        TwAnimation.Value(owner, 0, 10, _ => { }, 1, onComplete: () => ended.Add("first"));
        game.Host.RunFor(0.5f);
        TwAnimation.Value(owner, 0, 1, value => last = value, 0.5f, delay: 0.2f, onComplete: () => ended.Add("second"));
        game.Host.RunFor(1.5f);

        Assert.Equal(["second"], ended);
        Assert.Equal(1, last);
    }

    [Fact]
    public void The_rewarded_stars_of_a_win_show_the_climb_with_forty_stars_and_then_the_next_level()
    {
        using var game = new GameplayFixture();
        game.Start();
        game.Manager.LevelCompleted();
        game.Host.RunFor(5);
        // Read after the win has settled, so the total grows by just the rewarded 20 although the
        // popup shows 40.
        var stars = GameData.PlayerStars;

        game.Manager.UI.GetMoreStars();
        game.WatchAd();
        game.Host.RunFor(1);

        var popup = Leaderboard.Instance!.CurrentPopup!;
        Assert.True(popup.Object.IsActiveInScene);
        Assert.Equal("40", popup.WonStars.Value);
        Assert.False(popup.RewardedStars.Active);
        Assert.Equal(stars + 20, GameData.PlayerStars);
        game.Host.RunFor(5);
        Assert.Equal(2, game.Loads);
    }
}
