using MiniGames;
using MiniGames.Core;
using MiniGames.Core.Levels;

namespace Playtest;

/// <summary>Plays one level of one game from a fresh run, in the same way the menu would enter it.</summary>
internal static class LevelRun
{
    /// <summary>Game seconds after which a level that has not ended counts as stuck.</summary>
    public const float Limit = 240;

    private const float EnterLimit = 10;
    private const float EndPictureDelay = 3;

    /// <summary>Plays a level, from 1, and says how it ended and how many game seconds that took.</summary>
    public static (LevelOutcome Outcome, float Seconds) Play(GameDefinition game, IScriptedPlayer player, int level, PlayOptions options,
        Action<PlaySession>? eachFrame = null)
    {
        using var host = new HeadlessHost(options.Seed, typeof(Game).Assembly) { FrameTime = 1f / options.Fps };
        using var shots = options.ShotsFolder is { } folder ? new Shots(folder, $"{game.Tag}-{level:00}") : null;
        Action step = shots is null ? host.Step : () => Shots.Frame(host);
        var session = Enter(host, game, level, step, player);
        shots?.Take("start");
        var seconds = 0f;
        while (seconds < Limit)
        {
            var outcome = session.Manager?.Result is { } result
                ? result == LevelFinishedReason.Win ? LevelOutcome.Won : LevelOutcome.Lost
                : player.HasNoWin && player is IEndsByItself { IsDone: true } ? LevelOutcome.Played : (LevelOutcome?)null;
            if (outcome is { } ended)
            {
                if (shots is not null)
                {
                    // The panel of the result comes a moment after it.
                    for (var t = 0f; t < EndPictureDelay; t += host.FrameTime)
                        step();
                    shots.KeepMiddle(seconds);
                    shots.Take("end");
                    options.Pictures?.Add(shots.Taken);
                }

                return (ended, seconds);
            }

            if (session.IsWaitingForStart && session.Level is not null)
                session.Tap(MiniGames.Engine.Screen.Centre);
            else if (session.Level is not null)
                player.Act(session, options.Lose);

            step();
            eachFrame?.Invoke(session);
            seconds += host.FrameTime;
            shots?.Along(seconds);
        }

        return (LevelOutcome.Stuck, seconds);
    }

    /// <summary>Boots the game and enters one of its levels directly.</summary>
    public static PlaySession Enter(HeadlessHost host, GameDefinition game, int level, Action? step = null, IScriptedPlayer? player = null)
    {
        step ??= host.Step;
        Game.Boot();
        host.Run.Settings.SetInt("Privacy", 1);
        host.Run.Settings.SetInt(game.BundleName + "_CurrentLevel", level - 1);
        player?.Enter(host.Run.Settings, level);
        BundleEntry.Direct(game, Game.Levels);
        Scene.Load(GameplayScene.Index);
        var session = new PlaySession(host);
        for (var frames = 0; !(session.Level is not null && session.IsWaitingForStart); frames++)
        {
            if (frames * host.FrameTime > EnterLimit)
                throw new TimeoutException($"{game.BundleName} level {level} did not come up in {EnterLimit} s.");
            step();
        }

        // Let the start panel settle before anyone looks at it.
        for (var t = 0f; t < 1; t += host.FrameTime)
            step();
        return session;
    }
}
