using System.Globalization;
using System.Text;
using MiniGames.Core;

namespace MiniGames.Services.Analytics;

/// <summary>The attribution service's custom events: a level started, a level finished, an ad paid.</summary>
public static class AttributionEvents
{
    /// <summary>The events; each member's name is sent.</summary>
    public enum EventType
    {
        level_started = 0,
        level_finished = 1,
        ad_impression = 2,
    }

    /// <summary>Sends an event with its payload, read from the game's state and the paid ad, if any.</summary>
    public static void SendAttributionEvent(EventType type, AttributionAdData? data = null)
    {
        var payload = Payload(type, data);
        var account = AnalyticsManager.Account;
        var parameters = new List<KeyValuePair<string, string>>(payload.Count + 1) { new(account.EventNameKey, type.ToString()) };
        parameters.AddRange(payload);
        Platforms.Attribution.TrackEvent(account.EventToken, parameters);

        var report = new StringBuilder("Attribution event\nEventType ").Append(type).Append("\n----\n");
        foreach (var (key, value) in payload)
            report.Append(key).Append(' ').Append(value).Append('\n');
        Log.Info(report.Append("----").ToString());
    }

    /// <summary>The payload of an event, key by key, in the order sent; an event of no known type has none.</summary>
    public static List<KeyValuePair<string, string>> Payload(EventType type, AttributionAdData? data)
    {
        var payload = new List<KeyValuePair<string, string>>(16);
        if (type is not (EventType.level_started or EventType.level_finished or EventType.ad_impression))
            return payload;

        void Add(string key, object? value) =>
            payload.Add(new(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));

        // A win has already moved the counters on to the next level; a finished level reports the one just played.
        var stepBack = type != EventType.level_started && GameData.CurrentGameStatus == GameData.GameStatus.Success ? 1 : 0;
        Add("level", GameData.VisibleLvl - stepBack);
        Add("level_id", GameData.MiniGame_LevelCount - stepBack);
        Add("game", GameData.CurrentGameName);
        Add("game_type", GameData.CurrentGameType);
        if (type != EventType.ad_impression)
            Add("operating_type", GameData.CurrentOperatingType);

        if (type == EventType.level_finished)
        {
            var attempt = AnalyticsHooks.Attempt;
            Add("level_status", GameData.CurrentGameStatus);
            Add("reason", GameData.FailReason);
            Add("level_play_time", attempt.PlayTime);
            Add("revive_count", attempt.Revives);
            Add("rewarded_count", attempt.Rewards);
            Add("help_count", attempt.HelpUsed ? 1 : 0);
            Add("star_balance", GameData.PlayerStars);
            Add("leader_board_pos", GameData.LearderBoardPos);
        }

        if (type == EventType.ad_impression)
        {
            Add("ad_platform", data?.Platform);
            Add("ad_source", data?.Source);
            Add("ad_unit_name", data?.UnitName);
            Add("ad_format", data?.Format);
            Add("ad_placement", data?.Placement);
            Add("ad_revenue", data?.Revenue);
            Add("currency", data?.Currency);
        }

        Add("AB_" + GameData.LevelSelectionSequenceKey, GameData.LevelSelectionSequenceCode);
        return payload;
    }
}
