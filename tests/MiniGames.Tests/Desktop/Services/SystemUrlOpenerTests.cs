/*
 * Checks which addresses the URL opener accepts and how it would start the program that shows
 * them. The launcher passed to it only records the start information and reports success, so no
 * browser opens.
 */
using System.Diagnostics;
using MiniGames.Desktop.Services;

namespace MiniGames.Tests.Desktop.Services;

public sealed class SystemUrlOpenerTests
{
    /// <summary>
    /// A local path is accepted only because it is in the list given to the opener; /etc/passwd is
    /// not in it.
    /// </summary>
    private const string Shipped = "/game/privacy.html";

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData(Shipped, true)]
    [InlineData("/etc/passwd", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    [InlineData("x; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_addresses_and_shipped_pages_are_opened_and_each_as_one_argument(string address, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        var opener = new SystemUrlOpener([Shipped], info =>
        {
            started.Add(info);
            return true;
        });

        Assert.Equal(opened, opener.TryOpen(address));
        Assert.Equal(opened ? 1 : 0, started.Count);
        if (opened)
        {
            // Without a shell, and with the address as a single list entry, no character in it can
            // split it or start another command.
            Assert.False(started[0].UseShellExecute);
            Assert.Equal([address], started[0].ArgumentList);
            Assert.DoesNotContain(started[0].FileName, new[] { "sh", "bash", "cmd.exe" });
        }
    }

    [Fact]
    public void The_desktop_has_no_network_settings_to_open() =>
        Assert.False(new SystemUrlOpener([], _ => true).TryOpenNetworkSettings());
}
