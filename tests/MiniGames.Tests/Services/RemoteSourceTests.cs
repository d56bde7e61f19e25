/*
 * Feeds the remote configuration from the two real sources, a loopback HTTP server and a file, and
 * checks which content they accept. The bad answers run through the whole service stack, to show
 * that frames continue, the failure is logged and the defaults stay. The server holds its requests
 * until it is opened, so a test decides when an answer may come.
 */
using System.Text;
using MiniGames.Desktop.Services;
using MiniGames.Platform;
using MiniGames.Services.Remote;

namespace MiniGames.Tests.Services;

public sealed class RemoteSourceTests : IDisposable
{
    private readonly ServiceHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Two names have no reply of their own in ReplyOf and fall to its good answer: for "stall" the
    /// server is never opened, and for "nobody there" the address points to a closed port.
    /// </summary>
    public static TheoryData<string> BadAnswers => new() { "500", "stall", "endless", "huge", "binary", "nested", "cut short", "nobody there" };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_server_is_logged_and_the_defaults_hold_without_the_frame_waiting(string answer)
    {
        using var server = new LoopbackServer(ReplyOf(answer));
        var address = answer == "nobody there" ? ClosedPort() : server.Address;
        using var source = new HttpRemoteSource(address);
        _host.Bind<IRemoteSource>(source);
        var (switches, timer, settings) = _host.AddRemoteServices();
        // A stalled server never answers, so this short limit has to end the fetch well inside the
        // thirty seconds that SettleFetches allows.
        RemoteConfig.Store.Patience = TimeSpan.FromSeconds(0.5);
        var completions = 0;
        RemoteConfig.OnFetchComplete += () => completions++;

        // Every request waits for the server to open, so these frames ran while the fetches were outstanding.
        _host.Step(20);
        Assert.Equal((0, true), (completions, switches.ShowAds));
        Assert.Equal(FlowBehaviour.Scenerio_1, settings.CustomSettings.GameFlowBehaviour);
        // A closed port can refuse at once, so its fetches may already have ended by now.
        if (answer != "nobody there")
            Assert.False(RemoteConfig.Store.Reads.IsCompleted);

        if (answer != "stall")
            server.Open();
        _host.SettleFetches();

        // A failed fetch does not raise the completion event, unlike a missing file, which counts
        // as a fetch of nothing.
        Assert.Equal((0, true, 120), (completions, switches.ShowAds, timer.NextInterstitialDelay));
        Assert.Equal(FlowBehaviour.Scenerio_1, settings.CustomSettings.GameFlowBehaviour);
        Assert.Equal((FetchSource.DefaultValue, 0.15f), (RemoteConfig.GetValueFloat("MinimumRevenue").Source, RemoteConfig.GetValueFloat("MinimumRevenue").Value));
        Assert.True(_host.HasLogged("The remote configuration was not fetched"), answer);
    }

    [Fact]
    public void The_same_json_from_a_server_changes_the_values()
    {
        using var server = new LoopbackServer(LoopbackServer.Json("""{"ShowAd": false, "RemoteSettings": {"GameFlowBehaviour": 3}}"""));
        server.Open();
        using var source = new HttpRemoteSource(server.Address);
        _host.Bind<IRemoteSource>(source);
        var (switches, _, settings) = _host.AddRemoteServices();

        _host.SettleFetches();

        Assert.False(switches.ShowAds);
        Assert.Equal(FlowBehaviour.Scenerio_3, settings.CustomSettings.GameFlowBehaviour);
        Assert.Equal(2, server.Requests);
    }

    /// <summary>
    /// The first content is not valid UTF-8. The second is an empty object behind a UTF-8 byte
    /// order mark, which must be accepted. In the third the filler alone is as long as the limit,
    /// and the 14 bytes around it push it over.
    /// </summary>
    public static TheoryData<byte[], bool> Files => new()
    {
        { [0xFF, 0xFE, 0x00, 0x7B], false },
        { [0xEF, 0xBB, 0xBF, 0x7B, 0x7D], true },
        { Encoding.UTF8.GetBytes("{\"ShowAd\": \"" + new string('x', RemoteLimits.MaxBytes) + "\"}"), false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public async Task A_file_must_be_small_utf8_text(byte[] content, bool read)
    {
        using var folder = new TemporaryFolder();
        folder.Data.Write(FileRemoteSource.DefaultName, content);

        var fetched = await new FileRemoteSource(folder.Data).FetchAsync(CancellationToken.None);

        Assert.Equal(read, fetched.Succeeded);
    }

    /// <summary>
    /// Each reply breaks one thing. "huge" declares 52,428,800 bytes and sends 4,096, "binary" has
    /// the right length but is not UTF-8, "nested" is well formed but 5,000 arrays deep, and "cut
    /// short" closes long before its promised 1,000 bytes.
    /// </summary>
    private static Func<Stream, CancellationToken, Task> ReplyOf(string answer) => answer switch
    {
        "500" => LoopbackServer.Reply("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 5", "oops!"u8.ToArray()),
        "endless" => Endless,
        "huge" => LoopbackServer.Reply($"HTTP/1.1 200 OK\r\nContent-Length: {50 << 20}", new byte[4096]),
        "binary" => LoopbackServer.Reply("HTTP/1.1 200 OK\r\nContent-Length: 6", [0x89, 0x50, 0x4E, 0x47, 0x00, 0xFF]),
        "nested" => LoopbackServer.Json("{\"ShowAd\":" + new string('[', 5000) + new string(']', 5000) + "}"),
        "cut short" => LoopbackServer.Reply("HTTP/1.1 200 OK\r\nContent-Length: 1000", "{\"ShowAd\": fal"u8.ToArray(), closeEarly: true),
        _ => LoopbackServer.Json("{\"ShowAd\": false}"),
    };

    private static async Task Endless(Stream stream, CancellationToken cancel)
    {
        // No Content-Length is sent, so the client cannot refuse by the header and has to limit
        // what it reads.
        await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n{\"ShowAd\":\""u8.ToArray(), cancel);
        var chunk = Encoding.ASCII.GetBytes(new string('x', 64 * 1024));
        while (!cancel.IsCancellationRequested)
            await stream.WriteAsync(chunk, cancel);
    }

    private static Uri ClosedPort()
    {
        // Port 0 lets the system pick a free port. Stopping the listener leaves a valid address
        // where nothing listens.
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new($"http://127.0.0.1:{port}/");
    }
}
