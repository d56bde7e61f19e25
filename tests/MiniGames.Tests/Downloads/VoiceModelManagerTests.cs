/*
 * Feeds manifests from the local file server to the voice model manager and checks which files it
 * fetches, when it sets the model's flag and how it recovers from a failed attempt. Each test
 * builds its JSON with Entry and Manifest, publishes it as a text on the server and hands the
 * address to Fetch, which steps frames until the first attempt is over.
 */
using MiniGames.Core;
using MiniGames.Downloads;

namespace MiniGames.Tests.Downloads;

public sealed class VoiceModelManagerTests : IDisposable
{
    private readonly DownloadHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hostile_entries_are_skipped_and_logged_and_the_rest_completes_the_model()
    {
        // A file's flag is a setting named after the file, so the "speech/MusicVolume" entry below
        // would collide with this value if it were accepted.
        _host.Run.Settings.SetFloat("MusicVolume", 0.4f);
        var good = _host.Server.Url("/ok/300");
        // This entry sits one object deeper than its neighbour, so it is found only if the
        // manifest is searched through nested objects.
        var deeper = Entry("b", _host.Server.Url("/ok/20"), "speech/en-us/means");
        var model = "\"model\": {" + Entry("a", good, "speech/en-us/mdef") + ", \"deeper\": {" + deeper + "}}";
        var manifest = _host.Server.Text("manifest.json", Manifest(
            model,
            Entry("local", "file:///etc/hostname", "speech/en-us/hostname"),
            Entry("up", good, "../outside.bin"),
            Entry("root", good, "/etc/outside.bin"),
            Entry("own", good, "settings.json"),
            Entry("log", good, "logs/game.log"),
            Entry("flag", good, "speech/VoiceModel"),
            Entry("key", good, "speech/MusicVolume"),
            "\"note\": \"not an entry\""));

        var manager = Fetch(manifest);

        Assert.False(manager.isFailed);
        Assert.True(GameData.GetFileAuthenticity(VoiceModelManager.ModelFlag));
        Assert.Equal(2, manager.FileCount);
        Assert.Equal(FileServer.Body(300), _host.Data.ReadBytes("speech/en-us/mdef"));
        Assert.Equal(0.4f, _host.Run.Settings.GetFloat("MusicVolume"));
        Assert.False(_host.Data.Exists("settings.json"));
        // Seven entries are refused, from "local" to "key". The "note" is a plain string, not an
        // entry, and adds no log line.
        Assert.Equal(7, _host.Logged.Count(entry => entry.Message.Contains("is skipped", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("/error")]
    [InlineData("/short")]
    public void A_failed_file_fails_the_attempt_and_the_next_attempt_fetches_what_is_missing(string bad)
    {
        var second = Entry("b", _host.Server.Url("/ok/20"), "speech/en-us/means");
        var manifest = _host.Server.Text("manifest.json", Manifest(Entry("a", _host.Server.Url(bad), "speech/en-us/mdef"), second));

        var manager = Fetch(manifest);
        Assert.True(manager.isFailed);
        Assert.False(GameData.GetFileAuthenticity(VoiceModelManager.ModelFlag));

        // The manifest now names a source that works; the retry after the pause fetches only the missing file.
        _host.Server.Text("manifest.json", Manifest(Entry("a", _host.Server.Url("/ok/30"), "speech/en-us/mdef"), second));
        // Fetch is not called again: the manager retries by itself and reads the manifest anew,
        // and its pause must fit in StepUntil's ten seconds.
        _host.StepUntil(() => GameData.GetFileAuthenticity(VoiceModelManager.ModelFlag));
        // One request over both attempts shows that a file already written is not fetched twice.
        Assert.Equal(1, _host.Server.Requested.Count(path => path == "/ok/20"));
        Assert.Equal(FileServer.Body(30), _host.Data.ReadBytes("speech/en-us/mdef"));
    }

    /// <summary>
    /// The cases are text that does not parse, valid JSON whose root is an array, and a well-formed
    /// manifest with no files.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"files\": {}}")]
    public void A_manifest_that_cannot_be_read_or_lists_nothing_is_a_failed_attempt(string text)
    {
        var manager = Fetch(_host.Server.Text("manifest.json", text));

        Assert.True(manager.isFailed);
        Assert.False(GameData.GetFileAuthenticity(VoiceModelManager.ModelFlag));
    }

    [Fact]
    public void Files_already_there_complete_the_model_with_nothing_fetched()
    {
        _host.Data.Write("speech/en-us/mdef", "old");
        // The file alone would not be enough: without its flag it would be downloaded again.
        GameData.SetFileAuthenticity("mdef", true);
        var manifest = _host.Server.Text("manifest.json", Manifest(Entry("a", _host.Server.Url("/ok/5"), "speech/en-us/mdef")));

        var manager = Fetch(manifest);

        Assert.False(manager.isFailed);
        Assert.True(GameData.GetFileAuthenticity(VoiceModelManager.ModelFlag));
        Assert.DoesNotContain("/ok/5", _host.Server.Requested);
    }

    /// <summary>
    /// Values go into the JSON unescaped, so a quote or backslash in an argument would break the
    /// manifest.
    /// </summary>
    private static string Entry(string label, string url, string destination) =>
        $"\"{label}\": {{\"url\": \"{url}\", \"destination\": \"{destination}\"}}";

    private static string Manifest(params string[] entries) => "{\"files\": {" + string.Join(", ", entries) + "}}";

    private VoiceModelManager Fetch(string manifest)
    {
        // The source must be bound before Fetch, which takes no address of its own.
        _host.Run.Services.Bind(new VoiceModelSource(() => manifest));
        var manager = VoiceModelManager.Fetch()!;
        // An attempt ends in success or failure alike, so callers check isFailed or the model's
        // flag themselves.
        _host.StepUntil(() => !manager.IsAttempting);
        return manager;
    }
}
