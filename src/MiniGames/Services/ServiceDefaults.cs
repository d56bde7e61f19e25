using MiniGames.Platform;
using MiniGames.Services.Local;

namespace MiniGames.Services;

/// <summary>Binds the forms of the services that need nothing outside the device; a host binds its own over them.</summary>
public static class ServiceDefaults
{
    /// <summary>Binds every service form; later bindings replace these.</summary>
    public static void Bind(Container services)
    {
        services.Bind<IRemoteSource>(new NoRemoteSource());
        services.Bind<INetworkState>(new LocalNetwork());
        services.Bind<IUrlOpener>(new NoUrlOpener());
        services.Bind<IStoreReview>(new NoStoreReview());
        services.Bind<IStallSupervisor>(new NoStallSupervisor());
        services.Bind<IToastLine>(new LoggedToast());
        services.Bind<IEventReports>(new UnsentEvents());
        services.Bind<IBannerSlot>(new NoBanner());
    }
}
