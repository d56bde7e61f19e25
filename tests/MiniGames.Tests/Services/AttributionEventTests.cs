/*
 * Checks the exact key and value list that AttributionEvents sends for each event type, including
 * its order. The constructor binds an AnalyticsRecorder and fills the static game state with known
 * values, and xUnit runs it before each test case. A test then changes only the status, the reason
 * or the attempt it cares about, sends one or two events and compares them with the recorder's
 * Attributions.
 */
using MiniGames.Core;
using MiniGames.Services.Analytics;

namespace MiniGames.Tests.Services;

public sealed class AttributionEventTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(AnalyticsManager).Assembly);
    private readonly AnalyticsRecorder _sent;

    public AttributionEventTests()
    {
        // Binds the recorder before an event is sent, because the assertions read only what
        // reaches this object.
        _sent = AnalyticsRecorder.BindTo(_host.Run);
        LevelManager.CurrentBundle = "Catch On Time";
        GameData.VisibleLvl = 8;
        GameData.MiniGame_LevelCount = 3;
        GameData.CurrentGameName = "Catch On Time";
        GameData.CurrentGameType = GameData.GameType.Direct;
        GameData.CurrentOperatingType = GameData.OperatingType.Voice;
        GameData.PlayerStars = 140;
        GameData.LearderBoardPos = 12;
        GameData.LevelSelectionSequenceKey = "BundleOrder";
        GameData.LevelSelectionSequenceCode = "B";
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_started_level_reports_where_the_player_is()
    {
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.level_started);

        Assert.Equal(
            [
                new("mg_event_name", "level_started"), new("level", "8"), new("level_id", "3"), new("game", "Catch On Time"),
                new("game_type", "Direct"), new("operating_type", "Voice"), new("AB_BundleOrder", "B"),
            ],
            _sent.Attributions.Single());
    }

    /// <summary>
    /// A success has already moved the player on, so the level just played is one below the stored
    /// one: VisibleLvl 8 gives "7" and MiniGame_LevelCount 3 gives "2". After a fail or an exit the
    /// stored numbers still name the level played, so "8" and "3" go out unchanged.
    /// </summary>
    [Theory]
    [InlineData(GameData.GameStatus.Success, LevelFinishedReason.Win, "7", "2")]
    [InlineData(GameData.GameStatus.Fail, LevelFinishedReason.Out_Of_Time, "8", "3")]
    [InlineData(GameData.GameStatus.Exit, LevelFinishedReason.Level_Selection, "8", "3")]
    public void A_finished_level_reports_the_level_just_played_and_the_attempt(
        GameData.GameStatus status, LevelFinishedReason reason, string level, string levelId)
    {
        GameData.CurrentGameStatus = status;
        GameData.FailReason = reason;
        // The play time and the counts come through this hook and not from GameData. HelpUsed is a
        // flag but is sent as a count, so true becomes "1".
        AnalyticsHooks.CurrentAttempt = () => new(PlayTime: 42, Revives: 1, Rewards: 2, HelpUsed: true);

        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.level_finished);

        Assert.Equal(
            [
                new("mg_event_name", "level_finished"), new("level", level), new("level_id", levelId), new("game", "Catch On Time"),
                new("game_type", "Direct"), new("operating_type", "Voice"), new("level_status", status.ToString()),
                new("reason", reason.ToString()), new("level_play_time", "42"), new("revive_count", "1"), new("rewarded_count", "2"),
                new("help_count", "1"), new("star_balance", "140"), new("leader_board_pos", "12"), new("AB_BundleOrder", "B"),
            ],
            _sent.Attributions.Single());
    }

    [Fact]
    public void A_paid_ad_reports_its_record_without_the_attempt_and_an_absent_record_as_empty_texts()
    {
        // Success applies the same step back to an ad event as to a finished level, hence level
        // "7" and level_id "2" below.
        GameData.CurrentGameStatus = GameData.GameStatus.Success;
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.ad_impression, new()
        {
            Platform = "Mediator",
            Source = "NetA",
            UnitName = "u1",
            Format = "BANNER",
            Placement = "Banner",
            Revenue = "0.01",
            Currency = "USD",
        });
        // The second event has no ad record. Its ad_ keys must hold empty texts and not nulls,
        // which the last assertion checks.
        AttributionEvents.SendAttributionEvent(AttributionEvents.EventType.ad_impression);

        Assert.Equal(
            [
                new("mg_event_name", "ad_impression"), new("level", "7"), new("level_id", "2"), new("game", "Catch On Time"),
                new("game_type", "Direct"), new("ad_platform", "Mediator"), new("ad_source", "NetA"), new("ad_unit_name", "u1"),
                new("ad_format", "BANNER"), new("ad_placement", "Banner"), new("ad_revenue", "0.01"), new("currency", "USD"),
                new("AB_BundleOrder", "B"),
            ],
            _sent.Attributions[0]);
        Assert.All(_sent.Attributions[1].Where(p => p.Key.StartsWith("ad_", StringComparison.Ordinal)), p => Assert.Equal("", p.Value));
    }

    [Fact]
    public void A_type_outside_the_three_sends_only_its_name()
    {
        // An enum value without a name prints as its number, so the cast 7 is sent as "7". No
        // level, game or test group fields follow it.
        AttributionEvents.SendAttributionEvent((AttributionEvents.EventType)7);

        Assert.Equal([new("mg_event_name", "7")], _sent.Attributions.Single());
    }
}
