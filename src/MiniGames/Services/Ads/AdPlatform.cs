using MiniGames.Platform;
using MiniGames.Services.HouseAds;

namespace MiniGames.Services.Ads;

/// <summary>
/// The ad networks as the run's container holds them. A host or a test binds its own forms before the ads start; a run
/// that binds none gets house ads for both networks, which always have an ad to give.
/// </summary>
public static class AdPlatform
{
    /// <summary>The account names and unit ids in force.</summary>
    public static AdAccount Account => Get(static () => new AdAccount());

    /// <summary>The two networks in force.</summary>
    public static AdNetworks Networks => Get(static () =>
        new AdNetworks(new HouseAdNetwork(Account.MediationName), new HouseAdNetwork(Account.SecondNetworkName)));

    private static T Get<T>(Func<T> make) where T : class
    {
        var services = Run.Current.Services;
        return services.Find<T>() ?? services.Bind(make());
    }
}
