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

        // A refusal stored on an earlier launch keeps the analytics file empty from the first event on.
        var writer = run.Own(new JsonLinesWriter(folder, start: startWriting));
        services.Bind<IAnalyticsSdk>(new FileAnalytics(writer, storageDenied: !ConsentManager.IsPersonalized));
        services.Bind<IAttributionSdk>(new FileAttribution(writer));
        services.Bind<ISecondAnalyticsSdk>(new FileCustomEvents(writer));
        return writer;
    }
}
