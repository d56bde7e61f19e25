using MiniGames.Core;
using MiniGames.Services.Analytics;

namespace MiniGames.Services.Game;

/// <summary>Sends the level events, by the visible level and by the mini-game's own level count.</summary>
public sealed class GameAnalytics
{
    /// <summary>The suffix of an event that a rewarded ad paid for.</summary>
    public const string REV = "_Rev";

    /// <summary>The suffix of any other event.</summary>
    public const string EMPTY = "";

    /// <summary>The level events; each is sent by its name.</summary>
    public enum Type
    {
        Start = 0,
        Complete = 1,
        Fail = 2,
        LevelRevive = 3,
        GetHelp = 4,
        Auto_Retry = 5,
        LevelSkip = 6,
        GetHelp_Button = 7,
        Next_Button = 8,
        Multiplied_Stars = 9,
        InGame_Restart = 10,
        Retry_Button = 11,
        Home_Button = 12,
    }

    /// <summary>Sends one level event twice: once by the visible level, once under the bundle by its level count.</summary>
    public void SendEvent(Type type, bool isRewarded)
    {
        Log.Info($"[Game Flow] Level {type}");
        var level = GameData.VisibleLvl;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, $"LVL_{level}", $"{type}_{level}{(isRewarded ? REV : EMPTY)}");
        var count = GameData.MiniGame_LevelCount;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, LevelManager.CurrentBundle, $"LVL_{count}", $"{type}_{count}");
    }
}
