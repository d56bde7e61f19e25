/*
 * Checks how desktop settings are found: the variable name made from a key, the order of
 * precedence between environment and JSON file, and which remote addresses count. The
 * configuration file is written to a temporary folder, and the service host keeps the log that the
 * broken-file case reads.
 */
using MiniGames.Desktop.Configuration;
using MiniGames.Desktop.Services;
using MiniGames.Tests.Services;

namespace MiniGames.Tests.Desktop.Services;

public sealed class DesktopConfigTests : IDisposable
{
    private readonly ServiceHost _host = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("remoteSource", "MINIGAMES_REMOTE_SOURCE")]
    [InlineData("storePage", "MINIGAMES_STORE_PAGE")]
    [InlineData("url", "MINIGAMES_URL")]
    public void A_key_has_its_environment_variable(string key, string variable) =>
        Assert.Equal(variable, DesktopConfig.EnvironmentName(key));

    [Fact]
    public void A_variable_overrides_the_file_and_a_broken_file_counts_as_none()
    {
        _folder.Data.Write(DesktopConfig.FileName, """{"remoteSource": "http://127.0.0.1:1/a", "storePage": "https://store.example/p", "limit": 3}""");
        var environment = new Dictionary<string, string> { ["MINIGAMES_REMOTE_SOURCE"] = " https://config.example/r " };
        var config = DesktopConfig.Load(_folder.Data, name => environment.GetValueOrDefault(name));

        // The variable beats the file and loses its surrounding spaces, the number 3 comes back as
        // text, and a key found nowhere gives an empty string.
        Assert.Equal(("https://config.example/r", "https://store.example/p", "3", ""), (config["remoteSource"], config["storePage"], config["limit"], config["none"]));

        // Malformed JSON must not throw: the key reads as empty again and the log tells why.
        _folder.Data.Write(DesktopConfig.FileName, "{ not json");
        Assert.Equal("", DesktopConfig.Load(_folder.Data)["storePage"]);
        Assert.True(_host.HasLogged("config.json is left aside"));
    }

    /// <summary>
    /// Null stands for no address, which is also the answer for another scheme or a bare file name.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("https://config.example/remote.json", "https://config.example/remote.json")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/")]
    [InlineData("ftp://config.example/remote.json", null)]
    [InlineData("remote-config.json", null)]
    public void Only_an_http_address_replaces_the_data_folders_file(string setting, string? address) =>
        Assert.Equal(address, NetworkServices.RemoteAddressOf(setting)?.ToString());
}
