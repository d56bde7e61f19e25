/*
 * Checks where the remote switches and settings come from once the network services are bound to a
 * run. Each test writes the data folder's file, binds with its own variables, adds the remote
 * services and lets their fetches settle before it reads a value. One test has no address and must
 * use the file, the other points at a loopback server.
 */
using MiniGames.Desktop.Configuration;
using MiniGames.Desktop.Services;
using MiniGames.Platform;
using MiniGames.Services.Remote;
using MiniGames.Tests.Services;

namespace MiniGames.Tests.Desktop.Services;

public sealed class NetworkServicesTests : IDisposable
{
    private const string Remote = """{"ShowAd": false, "RemoteSettings": {"GameFlowBehaviour": 3, "HasVoiceChallenges": true}}""";

    private readonly ServiceHost _host = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Without_an_address_the_data_folders_file_is_read_and_the_network_is_always_there()
    {
        _folder.Data.Write(FileRemoteSource.DefaultName, Remote);
        // The lookup answers null for each name, so variables set on the machine cannot change the
        // outcome.
        NetworkServices.Bind(_host.Run, _folder.Data, DesktopConfig.Load(_folder.Data, _ => null));
        var (switches, _, settings) = _host.AddRemoteServices();

        _host.SettleFetches();

        Assert.Equal((false, FlowBehaviour.Scenerio_3), (switches.ShowAds, settings.CustomSettings.GameFlowBehaviour));
        Assert.True(Run.Service<INetworkState>().IsReachable);
        Assert.True(File.Exists(NetworkServices.ShippedPrivacyPage));
    }

    [Fact]
    public void A_configured_address_is_fetched_over_http()
    {
        using var server = new LoopbackServer(LoopbackServer.Json(Remote));
        server.Open();
        // The file says the opposite of the server, so a ShowAds of false can only have come over
        // HTTP.
        _folder.Data.Write(FileRemoteSource.DefaultName, "{\"ShowAd\": true}");
        var environment = new Dictionary<string, string> { ["MINIGAMES_REMOTE_SOURCE"] = server.Address.ToString() };
        NetworkServices.Bind(_host.Run, _folder.Data, DesktopConfig.Load(_folder.Data, environment.GetValueOrDefault));
        var (switches, _, settings) = _host.AddRemoteServices();

        _host.SettleFetches();

        Assert.Equal((false, FlowBehaviour.Scenerio_3), (switches.ShowAds, settings.CustomSettings.GameFlowBehaviour));
        Assert.Equal(2, server.Requests);
    }
}
