using MiniGames.Desktop.Configuration;
using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Desktop.Services;

/// <summary>
/// Binds the desktop's forms of the services that may reach outside the machine: the remote configuration, the network,
/// the opener of pages, the store review and the stall supervisor, as the configuration asks.
/// </summary>
internal static class NetworkServices
{
    /// <summary>The privacy page shipped beside the program.</summary>
    public static string ShippedPrivacyPage => Path.Combine(AppContext.BaseDirectory, "privacy.html");

    /// <summary>Binds the forms into the run; the run owns those that hold a connection or a thread.</summary>
    public static void Bind(Run run, DataFolder folder, DesktopConfig config)
    {
        var services = run.Services;

        var remote = RemoteAddressOf(config[DesktopConfig.RemoteSource]);
        services.Bind<IRemoteSource>(remote is null ? new FileRemoteSource(folder) : run.Own(new HttpRemoteSource(remote)));
        services.Bind<INetworkState>(run.Own(new DesktopNetworkState(remote)));
        services.Bind<IUrlOpener>(new SystemUrlOpener([ShippedPrivacyPage]));
        services.Bind<IStoreReview>(new NoStoreReview(config[DesktopConfig.StorePage]));
        services.Bind<IStallSupervisor>(run.Own(new StallSupervisor(run)));
    }

    /// <summary>The http(s) address of a configured remote source; null for the data folder's file.</summary>
    public static Uri? RemoteAddressOf(string setting)
    {
        if (setting.Length == 0)
            return null;
        if (Uri.TryCreate(setting, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        Log.Warning($"The remote source \"{setting}\" is no http(s) address; {FileRemoteSource.DefaultName} is read instead.");
        return null;
    }
}
