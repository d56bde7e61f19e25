namespace MiniGames.Services.Analytics;

/// <summary>The custom events' kinds; each member's name is sent as the event's name.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
    Monetization = 2,
    MiniGames = 3,
}
