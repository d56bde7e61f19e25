using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.TapPhysics;

/// <summary>The root of a one-touch level: its game, its controller's object, its objective and the tapping hand.</summary>
internal static class TapLevel
{
    /// <summary>Puts the level and its help on a root of the level's parts.</summary>
    public static (SceneObject Root, Level Level) Make(string name, LevelName tag, SceneObject player, string objective, LevelSettings settings,
        params ReadOnlySpan<SceneObject> parts) => Make(name, tag, player, objective, settings, null, parts);

    /// <summary>Puts the level and its help on a root of the level's parts; the hand taps on <paramref name="tapAt"/> when given.</summary>
    public static (SceneObject Root, Level Level) Make(string name, LevelName tag, SceneObject player, string objective, LevelSettings settings,
        Transform? tapAt, params ReadOnlySpan<SceneObject> parts)
    {
        var help = new LevelHelpModule { LevelObjective = objective, Guide = new() { GuideType = TouchType.SingleTaps, From = tapAt } };
        var level = new Level { LevelTag = tag, Player = player, Settings = settings, LevelHelp = help };
        var root = new SceneObject(name, parts);
        root.Add(player);
        return (root.With(level, help), level);
    }
}
