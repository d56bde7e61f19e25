/*
 * Starts the desktop game and drives it until the window closes or the game asks to quit. Options,
 * window and data folder are checked in turn, and a failure in any of them ends the process with a
 * message and a non-zero code. The log, settings, run, services and sound are then built on one
 * another, so their order matters. The using declarations undo them in reverse: sound first,
 * window last.
 */
using System.Diagnostics;
using MiniGames.Desktop.Audio;
using MiniGames.Desktop.Configuration;
using MiniGames.Desktop.Logging;
using MiniGames.Desktop.Platform;
using MiniGames.Desktop.Services;

namespace MiniGames.Desktop;

/// <summary>The application on the desktop: the window, the data folder, the log, the settings, sound and the game.</summary>
internal static class DesktopApp
{
    private const string FolderName = "MiniGames";

    /// <summary>Runs until the window closes; the result is the process's exit code.</summary>
    public static int Run(string[] args)
    {
        // Exit code 2 means the arguments were refused; 1 means the window or the data folder
        // could not be had.
        if (DesktopOptions.Parse(args, out var problem) is not { } options)
            return Fail(problem!, 2);

        using var host = DesktopHost.Open(options, out problem);
        if (host is null)
            return Fail(problem!, 1);

        var data = new DataFolder(options.DataFolder ??
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), FolderName));
        // Held until the sound, run, settings and log are disposed, so the last save still happens
        // under the claim.
        using var claim = data.TryClaim();
        if (claim is null)
            return Fail("Mini Games is already open with this data folder.", 1);

        using var log = new FileLog(data.PathOf("logs"));
        Log.Sink = log;
        Log.Info($"Mini Games starts with its data in {data.Root}.");

        // The settings outlive the run, so that what the run's last moments write is saved as well.
        using var settings = SettingsStore.Open(data);
        using var run = new Run(seed: Environment.TickCount) { Settings = settings };
        run.Services.Bind(data);
        var platform = DesktopPlatform.Install();
        DesktopServices.Bind(run, data);
        var config = DesktopConfig.Load(data);
        NetworkServices.Bind(run, data, config);
        AdServices.Bind(run, config);
        run.Services.Bind<MiniGames.Platform.IFaceTracker>(new Face.DesktopFaceTracker(config[DesktopConfig.CameraSource]));
        run.Services.Bind<MiniGames.Platform.ICameraFeed>(new Face.DesktopCameraFeed(config[DesktopConfig.CameraSource]));
        run.Services.Bind<MiniGames.Platform.ICameraPermission>(new Face.DesktopCameraPermission());
        ToastLine.Show(platform.Toast);
        if (settings.LoadProblem is { } loadProblem)
            platform.Toast.Show(loadProblem, isLong: true);
        data.WriteFailed += _ => platform.Toast.Show("Progress cannot be saved: the data folder cannot be written.", isLong: true);

        using var sound = SoundOutput.Open();
        Game.Start();
        // Runs outside the loop so its delay can be logged; with no earlier frame to measure from,
        // it steps 1/60 s, leaving out the loading time.
        host.RunFrame(run);
        Log.Info($"The first picture was shown {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after the start.");
        while (!host.CloseRequested && !Application.QuitRequested)
        {
            host.RunFrame(run);
            sound.Pump(run.Audio);
        }

        return 0;
    }

    /// <summary>
    /// Each caller fails before the log's sink is set, hence standard error.
    /// </summary>
    private static int Fail(string message, int code)
    {
        Console.Error.WriteLine(message);
        return code;
    }
}
