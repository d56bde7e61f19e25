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
        if (options.Camera is { } camera)
        {
            host.Run.Services.Bind<MiniGames.Platform.ICameraFeed>(new MiniGames.Desktop.Face.DesktopCameraFeed(camera));
            host.Run.Services.Bind<MiniGames.Platform.ICameraPermission>(new MiniGames.Desktop.Face.DesktopCameraPermission());
        }

        using var shots = options.ShotsFolder is { } folder ? new Shots(folder, $"{game.Folder}-{level:00}") : null;
        Action step = shots is null ? host.Step : () => Shots.Frame(host);
        var session = Enter(host, game, level, step, player, allowCamera: options.Camera is not null);
        shots?.Take("start");
        var seconds = 0f;
        var toLose = options.Lose || options.Revive;
        while (seconds < Limit)
        {
            var outcome = session.Manager?.Result is { } result
                ? result == LevelFinishedReason.Win ? LevelOutcome.Won : LevelOutcome.Lost
                : player.HasNoWin && player is IEndsByItself { IsDone: true } ? LevelOutcome.Played : (LevelOutcome?)null;
            if (outcome == LevelOutcome.Lost && options.Revive && toLose && TakeSecondChance(session, step, ref seconds))
            {
                options.SecondChances++;
                toLose = false;
                continue;
            }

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
                player.Begin(session);
            else if (session.Level is not null)
                player.Act(session, toLose);

            step();
            eachFrame?.Invoke(session);
            seconds += host.FrameTime;
            shots?.Along(seconds);
        }

        return (LevelOutcome.Stuck, seconds);
    }

    /// <summary>
    /// Waits for the fail panel, taps its second-chance button if it offers one, and watches the rewarded ad to its
    /// end; true when play goes on.
    /// </summary>
    private static bool TakeSecondChance(PlaySession session, Action step, ref float seconds)
    {
        var fail = session.Manager!.UI.Fail;
        Transform[] offers = [fail.ReviveButton, fail.MoreTimeButton, fail.GetHelpButton, fail.ReviveWithTimeButton];
        bool Wait(Func<bool> until, float limit, ref float seconds)
        {
            for (var waited = 0f; !until(); waited += session.Host.FrameTime, seconds += session.Host.FrameTime)
            {
                if (waited > limit)
                    return false;
                step();
            }

            return true;
        }

        // The panel comes a second after the loss, and its buttons pop in.
        if (!Wait(() => offers.Any(offer => offer.Object.IsActiveInScene && offer.LocalScale.X > 0.99f), 3, ref seconds))
            return false;
        session.Tap(PlaySession.OnScreen(offers.First(offer => offer.Object.IsActiveInScene).Object));
        if (!Wait(() => Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>() is { HasEarned: true }, 10, ref seconds))
            return false;
        session.Tap(PlaySession.OnScreen(Scene.Find<MiniGames.Services.HouseAds.HouseAdScreen>()!.CloseButton.Object));
        return Wait(() => session.Manager?.Result is null && session.Manager?.UI.Panels.GameplayPanel.IsActiveInScene == true, 3, ref seconds);
    }

    /// <summary>Boots the game and enters one of its levels directly.</summary>
    public static PlaySession Enter(HeadlessHost host, GameDefinition game, int level, Action? step = null, IScriptedPlayer? player = null,
        bool allowCamera = false)
    {
        step ??= host.Step;
        Game.Boot();
        host.Run.Settings.SetInt("Privacy", 1);
        host.Run.Settings.SetInt(game.BundleName + "_CurrentLevel", level - 1);
        player?.Prepare(host.Run.Settings, level);
        // The splash would start the ads; rewarded offers (second chances, boosters) need them.
        MiniGames.Services.Ads.AdsManager.Start();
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

        // The one-time camera offer stands in the way; a player answers it first.
        if (Scene.Find<MiniGames.Core.FrontCamera.CamPermissionPopup>() is { Object.Active: true } popup)
        {
            session.Tap(PlaySession.OnScreen(Scene.Find(allowCamera ? "Camera allow" : "Camera deny")!));
            for (var t = 0f; t < 1; t += host.FrameTime)
                step();
        }
        else if (allowCamera && !GameData.CameraStatus && Scene.Find("Camera button") is { } cameraButton)
        {
            session.Tap(PlaySession.OnScreen(cameraButton));
            for (var t = 0f; t < 1; t += host.FrameTime)
                step();
        }

        return session;
    }
}
