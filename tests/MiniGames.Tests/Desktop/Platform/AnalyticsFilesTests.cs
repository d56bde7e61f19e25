/*
 * Sends events through AnalyticsManager and reads back the JSON lines that the desktop services
 * leave in a temporary folder. Bind connects the services to the run and returns the writer they
 * share; events are queued there, and a Flush has to come before any file is read. Three files are
 * involved, for custom events, analytics and attribution, and a single revenue report reaches all
 * of them. Consent governs the analytics file alone. Lines and Parse check the format on every
 * read.
 */
using System.Text.Json;
using MiniGames.Desktop.Platform;
using MiniGames.Services;
using MiniGames.Services.Analytics;
using MiniGames.Services.Consent;

namespace MiniGames.Tests.Desktop.Platform;

public sealed class AnalyticsFilesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("analytics-").FullName;
    private readonly HeadlessHost _host = new(1, typeof(AnalyticsManager).Assembly);

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private DataFolder Folder => new(_root);

    [Fact]
    public void Events_wait_in_the_queue_and_reach_their_files_from_the_writer_as_one_json_object_a_line()
    {
        // With the writer not started, events can only queue up. The missing folder below shows
        // that reporting by itself does not touch the disk.
        var writer = DesktopServices.Bind(_host.Run, Folder, startWriting: false);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "PrivacyPolicy", "Accepted");
        // The quotes and the line break must be escaped in the file, or this event would spread
        // over two lines. Reading the name back below proves that it survives unchanged.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, "Say \"cheese\"\n", "Main", "Face_Gameplay");
        AnalyticsManager.Revenue_ReportSecondNetwork(new(2500, "USD"), AnalyticsManager.AdFormat.Interstitial, "inter-1");

        Assert.False(Directory.Exists(Path.Combine(_root, "analytics")));

        writer.Start();
        writer.Flush();
        var custom = Lines(FileCustomEvents.FileName);
        Assert.Equal("{\"event\":\"Extras\",\"body\":{\"PrivacyPolicy\":\"Accepted\"}}", custom[0]);
        Assert.Equal("Say \"cheese\"\n", Parse(custom[1]).GetProperty("body").EnumerateObject().Single().Name);
        Assert.Equal("interstitial", Parse(custom[2]).GetProperty("ad_revenue").GetProperty("ad_type").GetString());
        // One revenue report makes two analytics events, in this order.
        Assert.Equal(["ad_impression", "paid_ad_impression"], Lines(FileAnalytics.FileName).Select(line => Parse(line).GetProperty("event").GetString()));
        var attribution = Lines(FileAttribution.FileName).Select(Parse).ToList();
        // The unit joins the format and the reported identifier with an underscore.
        Assert.Equal("Interstitial_inter-1", attribution[0].GetProperty("ad_revenue").GetProperty("ad_unit").GetString());
        Assert.Equal("ad_impression", attribution[1].GetProperty("params").GetProperty("mg_event_name").GetString());
    }

    [Fact]
    public void A_file_past_its_cap_is_set_aside_once_so_the_pair_stops_growing_and_the_newest_lines_stay()
    {
        // Within this method the name hides System.IO.File.
        const string File = "analytics/test.jsonl";
        using var writer = new JsonLinesWriter(Folder, fileCap: 1000);
        // From n = 100 on, a line takes 49 bytes with its line break, so 500 of them make about
        // 24,000 bytes and fill the file many times over.
        for (var i = 0; i < 500; i++)
            writer.Append(File, $"{{\"n\":{i},\"pad\":\"{new string('x', 30)}\"}}");
        // This line is longer than the cap, so it fits in no file. It is dropped and counted, and
        // entry 499 stays the last one.
        writer.Append(File, $"{{\"long\":\"{new string('y', 2000)}\"}}");
        writer.Flush();

        Assert.InRange(new FileInfo(Path.Combine(_root, File)).Length, 1, 1000);
        // Twenty lines of 49 bytes make 980, and a twenty-first would pass 1000, so a file is set
        // aside nearly full.
        Assert.InRange(new FileInfo(Path.Combine(_root, JsonLinesWriter.OldOf(File))).Length, 900, 1000);
        Assert.Single(Directory.GetFiles(Path.Combine(_root, "analytics"), "test.jsonl*"), name => name.EndsWith(".old", StringComparison.Ordinal));
        Assert.Equal(499, Parse(Lines(File)[^1]).GetProperty("n").GetInt32());
        Assert.Equal(1, writer.Dropped);
    }

    [Fact]
    public void The_analytics_file_keeps_nothing_once_storage_is_denied_and_the_other_two_go_on()
    {
        var writer = DesktopServices.Bind(_host.Run, Folder);
        AnalyticsManager.Revenue_ReportSecondNetwork(new(1000, "USD"), AnalyticsManager.AdFormat.Banner, "");
        writer.Flush();
        Assert.Equal(2, Lines(FileAnalytics.FileName).Length);

        // Denial also removes the two lines already written. The second report then adds two lines
        // to attribution and one to the custom events, which gives 4 and 2.
        AnalyticsManager.UpdateConsent(isPersonalized: false);
        AnalyticsManager.Revenue_ReportSecondNetwork(new(1000, "USD"), AnalyticsManager.AdFormat.Banner, "");
        writer.Flush();

        Assert.False(File.Exists(Path.Combine(_root, FileAnalytics.FileName)));
        Assert.Equal(4, Lines(FileAttribution.FileName).Length);
        Assert.Equal(2, Lines(FileCustomEvents.FileName).Length);

        AnalyticsManager.UpdateConsent(isPersonalized: true);
        writer.Flush();
        // Granting writes a consent record as the sole line; nothing from before the refusal
        // returns.
        Assert.Equal("granted", Parse(Lines(FileAnalytics.FileName).Single()).GetProperty("consent").GetProperty("analytics_storage").GetString());
    }

    [Fact]
    public void A_refusal_stored_on_an_earlier_launch_keeps_the_analytics_file_empty_from_the_first_event()
    {
        // The answer is stored before Bind, as on a launch that finds it in the settings.
        _host.Run.Settings.SetString(ConsentManager.PurposeConsentsKey, "0000000000");
        var writer = DesktopServices.Bind(_host.Run, Folder);

        Platforms.Analytics.LogEvent("level_start", []);
        writer.Flush();

        Assert.False(File.Exists(Path.Combine(_root, FileAnalytics.FileName)));
    }

    private static JsonElement Parse(string line)
    {
        var root = JsonDocument.Parse(line).RootElement;
        Assert.Equal(JsonValueKind.Object, root.ValueKind);
        return root;
    }

    /// <summary>
    /// Reads a file as its lines and demands a JSON object on each. The final line break is
    /// required and then cut off, since Split would otherwise yield an empty last line. An empty
    /// file fails.
    /// </summary>
    private string[] Lines(string file)
    {
        var text = File.ReadAllText(Path.Combine(_root, file));
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        var lines = text[..^1].Split('\n');
        Assert.All(lines, line => Parse(line));
        return lines;
    }
}
