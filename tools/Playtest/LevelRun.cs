using MiniGames;
using MiniGames.Core;
using MiniGames.Core.Levels;

namespace Playtest;

/// <summary>Plays one level of one game from a fresh run, in the same way the menu would enter it.</summary>
internal static class LevelRun
{
    /// <summary>Game seconds after which a level that has not ended counts as stuck.</summary>
    public const float Limit = 240;

    /// <summary>Plays a level, from 1, and says how it ended and how many game seconds that took.</summary>
    public static (LevelOutcome Outcome, float Seconds) Play(GameDefinition game, IScriptedPlayer player, int level, PlayOptions options,
        Action<PlaySession>? eachFrame = null)
    {
        using var host = new HeadlessHost(options.Seed, typeof(Game).Assembly) { FrameTime = 1f / options.Fps };
        var session = Enter(host, game, level);
        var seconds = 0f;
        while (seconds < Limit)
        {
            if (session.Manager?.Result is { } result)
                return (result == LevelFinishedReason.Win ? LevelOutcome.Won : LevelOutcome.Lost, seconds);
            if (player.HasNoWin && player is IEndsByItself { IsDone: true })
                return (LevelOutcome.Played, seconds);

            if (session.IsWaitingForStart && session.Level is not null)
                session.Tap(MiniGames.Engine.Screen.Centre);
            else if (session.Level is not null)
                player.Act(session, options.Lose);

            host.Step();
            eachFrame?.Invoke(session);
            seconds += host.FrameTime;
        }

        return (LevelOutcome.Stuck, seconds);
    }

    /// <summary>Boots the game and enters one of its levels directly.</summary>
    public static PlaySession Enter(HeadlessHost host, GameDefinition game, int level)
    {
        Game.Boot();
        host.Run.Settings.SetInt("Privacy", 1);
        host.Run.Settings.SetInt(game.BundleName + "_CurrentLevel", level - 1);
        BundleEntry.Direct(game, Game.Levels);
        Scene.Load(GameplayScene.Index);
        var session = new PlaySession(host);
        host.RunUntil(() => session.Level is not null && session.IsWaitingForStart, limit: 10);
        return session;
    }
}
