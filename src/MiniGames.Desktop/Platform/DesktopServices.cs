using MiniGames.Platform;
using MiniGames.Services.Consent;

namespace MiniGames.Desktop.Platform;

/// <summary>Binds the desktop's forms of the outside services into a run: analytics files and the consent form.</summary>
internal static class DesktopServices
{
    /// <summary>
    /// Binds them into the run's container, with the analytics files in <paramref name="folder"/>; the run owns the
    /// writer, which writes what is queued as the run ends. The settings store must be the run's own by now. A writer
    /// that is not started yet only queues.
    /// </summary>
    public static JsonLinesWriter Bind(Run run, DataFolder folder, bool startWriting = true)
    {
        var services = run.Services;
        services.Bind<IConsentSdk>(new LocalConsent());
        services.Bind<IMicrophone>(new MiniGames.Desktop.Audio.OpenAlMicrophone());
        services.Bind<ISpeechRecognition>(new MiniGames.Desktop.Speech.SphinxRecognition());
        services.Bind(SpeechSource(run, folder));

        // A refusal stored on an earlier launch keeps the analytics file empty from the first event on.
        var writer = run.Own(new JsonLinesWriter(folder, start: startWriting));
        services.Bind<IAnalyticsSdk>(new FileAnalytics(writer, storageDenied: !ConsentManager.IsPersonalized));
        services.Bind<IAttributionSdk>(new FileAttribution(writer));
        services.Bind<ISecondAnalyticsSdk>(new FileCustomEvents(writer));
        return writer;
    }

    /// <summary>
    /// The speech model's manifest: the configured address, or else the built-in one, which serves the model that
    /// the system has installed on the loopback address.
    /// </summary>
    private static MiniGames.Downloads.VoiceModelSource SpeechSource(Run run, DataFolder folder)
    {
        var configured = MiniGames.Desktop.Configuration.DesktopConfig.Load(folder)[MiniGames.Desktop.Configuration.DesktopConfig.SpeechManifest];
        if (configured.Length > 0)
            return new(() => configured);

        var server = run.Own(new MiniGames.Desktop.Speech.InstalledModelServer(MiniGames.Speech.OfflineSpeechToText.DefaultModelPath));
        return new(() => server.IsInstalled ? server.ManifestUrl : "");
    }
}
