using System.Diagnostics;
using MiniGames;
using MiniGames.Core;

namespace Playtest;

/// <summary>Measures one game: how long a level (the first unless asked) takes to load once warm, and its frames while it is played.</summary>
internal static class GameBench
{
    private const int WarmLoads = 3;
    private const int WarmFrames = 120;

    /// <summary>
    /// The figures of a game, with the window's too when <paramref name="window"/> is set. With <paramref name="fill"/>,
    /// the game's container gets that many pieces as play begins; they have fallen into a heap by the measured frames,
    /// which see it pushed about by what is dropped and merged on it. With <paramref name="camera"/>, a picture or video
    /// file stands in for the camera, and a game played with the face runs its detector throughout. With
    /// <paramref name="voice"/>, the level is played by voice with the microphone capturing a steady tone all along.
    /// </summary>
    public static Dictionary<string, double> Measure(ScriptedGame game, bool window, int level = 1, int fill = 0, string? camera = null, bool voice = false)
    {
        using var host = new HeadlessHost(1, typeof(Game).Assembly);
        if (camera is not null)
        {
            host.Run.Services.Bind<MiniGames.Platform.IFaceTracker>(new MiniGames.Desktop.Face.DesktopFaceTracker(camera));
            // A level that offers the camera then shows its preview throughout.
            host.Run.Services.Bind<MiniGames.Platform.ICameraFeed>(new MiniGames.Desktop.Face.DesktopCameraFeed(camera));
            host.Run.Services.Bind<MiniGames.Platform.ICameraPermission>(new MiniGames.Desktop.Face.DesktopCameraPermission());
            host.Run.Settings.SetInt("CameraStatus", 1);
        }
        var microphone = new MiniGames.Desktop.Audio.ScriptedMicrophone();
        if (voice)
            host.Run.Services.Bind<MiniGames.Platform.IMicrophone>(microphone);
        var session = LevelRun.Enter(host, game.Game, Math.Clamp(level, 1, game.Levels), player: game.Player);
        // A player spends longer in the splash and the menu than the shared code takes to compile.
        Game.SharedCodeWarmed.Wait();
        var loads = new double[WarmLoads];
        for (var i = 0; i < WarmLoads; i++)
        {
            var old = GameManager.Instance;
            var clock = Stopwatch.StartNew();
            Scene.Load(GameplayScene.Index);
            host.RunUntil(() => GameManager.Instance is { LVL.IsInitialized: true } manager && manager != old, limit: 10);
            loads[i] = clock.Elapsed.TotalMilliseconds;
        }

        if (voice && session.Find<MiniGames.Games.Arcade.Shared.PlayModeChoice>() is { } choice)
        {
            var tone = MiniGames.Desktop.Audio.ScriptedMicrophone.Tone(330, 0.3f, 10, 16000);
            for (var i = 0; i < 60; i++)
                microphone.Play(tone);
            session.Tap(PlaySession.OnScreen(choice.Voice.Object));
        }
        else
        {
            game.Player.Begin(session);
        }

        var placed = fill > 0 ? Fills.Fills.For(game.Game.Tag)!.Fill(session, fill) : 0;
        if (window)
            Shots.LetHostPickQuality();
        for (var i = 0; i < WarmFrames; i++)
            Frame(host, session, game, window);

        var figures = FrameMeter.Measure(host, loads[^1], _ => game.Player.Act(session, toLose: false), window);
        if (fill > 0)
            figures["pieces"] = placed;
        return figures;
    }

    private static void Frame(HeadlessHost host, PlaySession session, ScriptedGame game, bool window)
    {
        game.Player.Act(session, toLose: false);
        if (window)
            Shots.Window.RunFrame(host.Run, host.FrameTime);
        else
            host.Step();
    }
}
