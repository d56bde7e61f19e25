/*
 * Checks how recognizer JSON is turned into phrases, how these are published to listeners and to a
 * log text, and how the key phrases become a grammar. Publishing is called directly with JSON, so
 * no speech is recognized.
 */
using MiniGames.Speech;

namespace MiniGames.Tests.Speech;

public sealed class SpeechResultTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("{\"alternatives\":[{\"confidence\":0.9,\"text\":\" circle \"},{\"confidence\":0.2,\"text\":\"square\"}]}", false, "circle|square")]
    [InlineData("{\"result\":[],\"text\":\" star \"}", false, "star")]
    [InlineData("{\"partial\":\" hea\"}", true, " hea")]
    [InlineData("{\"something\":1}", false, "")]
    [InlineData("not json", false, "")]
    public void A_result_reads_as_its_phrases_in_order(string json, bool partial, string texts)
    {
        var result = new RecognitionResult(json);

        Assert.Equal(partial, result.Partial);
        Assert.Equal(texts, string.Join('|', result.Phrases.Select(phrase => phrase.Text)));
    }

    [Fact]
    public void Every_phrase_of_a_result_is_published_in_order_and_logged()
    {
        var log = new Text();
        var speech = new SceneObject("Speech").Add(new OfflineSpeechToText { AutoStart = false });
        var results = new VoiceRecognitionResult { SpeechToText = speech, ResultText = log, showText = true };
        var heard = new List<string>();
        results.OnResult += heard.Add;

        results.Publish("{\"alternatives\":[{\"confidence\":0.9,\"text\":\" circle \"},{\"confidence\":0.2,\"text\":\"square\"}]}");
        results.Publish("{}");

        Assert.Equal(["circle", "square", ""], heard);
        // Each result adds one line with its phrases joined by commas. The empty object adds a
        // blank line, hence the second line break.
        Assert.Equal("circle, square\n\n", log.Value);
    }

    [Theory]
    [InlineData(new[] { "Circle", "Star" }, "[\"circle\",\"star\",\"[unk]\"]")]
    [InlineData(new string[0], "")]
    public void The_grammar_holds_the_key_phrases_lower_cased_then_unknown(string[] phrases, string grammar) =>
        Assert.Equal(grammar, OfflineSpeechToText.Grammar(phrases));
}
