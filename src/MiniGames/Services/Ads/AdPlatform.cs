using MiniGames.Platform;
using MiniGames.Services.HouseAds;

namespace MiniGames.Services.Ads;

/// <summary>
/// The ad networks as the run's container holds them. A host or a test binds its own forms before the ads start; a run
/// that binds none gets house ads for both networks, which always have an ad to give and earn what the bound
/// <see cref="HouseAdSettings"/> say, nothing by default.
/// </summary>
public static class AdPlatform
{
    /// <summary>The account names and unit ids in force.</summary>
    public static AdAccount Account => Get(static () => new AdAccount());

    /// <summary>The two networks in force.</summary>
    public static AdNetworks Networks => Get(static () =>
        new AdNetworks(new HouseAdNetwork(Account.MediationName, HouseAds), new HouseAdNetwork(Account.SecondNetworkName, HouseAds)));

    /// <summary>How the house ads behave when they stand in for both networks.</summary>
    public static HouseAdSettings HouseAds => Get(static () => new HouseAdSettings());

    private static T Get<T>(Func<T> make) where T : class
    {
        var services = Run.Current.Services;
        return services.Find<T>() ?? services.Bind(make());
    }
}
