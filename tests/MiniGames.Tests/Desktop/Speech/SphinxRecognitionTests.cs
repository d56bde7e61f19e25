/*
 * Runs the speech recogniser on synthesised words with the installed acoustic model. The
 * constructor copies the model into a folder of the test's own, Load opens it there, and Hear
 * feeds sound frame by frame until the recogniser reports the end of an utterance. The tests judge
 * the share of words heard, the delay of results, the form of the alternatives, and the refusal of
 * incomplete models and unknown grammar words.
 */
using System.Diagnostics;
using System.Text.Json;
using MiniGames.Desktop.Speech;
using MiniGames.Platform;

namespace MiniGames.Tests.Desktop.Speech;

public sealed class SphinxRecognitionTests : IDisposable
{
    private static readonly string[] Words = ["circle", "square", "triangle", "star", "heart", "diamond"];
    /// <summary>
    /// The recogniser takes its grammar as a JSON array in a string; the last entry, [unk], is what
    /// other sounds may match.
    /// </summary>
    private static readonly string Grammar = JsonSerializer.Serialize(Words.Append("[unk]"));

    /// <summary>
    /// The test framework makes a new instance for each test case, so the random name gives each
    /// case a folder that it may damage.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"minigames-model-{Guid.NewGuid():N}");

    public SphinxRecognitionTests()
    {
        // The model as provisioning lays it out: the acoustic model's files and the dictionary in one folder.
        Directory.CreateDirectory(_folder);
        // Without the model the folder stays empty, and the tests fail on their own first
        // assertion, which names what to install.
        if (!SpokenWords.HasModel)
            return;
        foreach (var file in Directory.GetFiles(Path.Combine(SpokenWords.InstalledModel, "en-us")))
            File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)));
        File.Copy(Path.Combine(SpokenWords.InstalledModel, "cmudict-en-us.dict"), Path.Combine(_folder, "cmudict-en-us.dict"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Words_said_by_several_voices_are_recognised_soon_after_they_end()
    {
        Assert.True(SpokenWords.HasModel && SpokenWords.CanSpeak, "The speech model and the synthesiser are installed by ./test.");
        using var model = Load();
        using var recognizer = model.CreateRecognizer(SpokenWords.SampleRate, Grammar);
        recognizer.SetMaxAlternatives(3);

        // Only recognised words add a delay, so the timing figures leave out the missed ones.
        var (right, said, delays) = (0, 0, new List<double>());
        var wrong = new List<string>();
        foreach (var voice in SpokenWords.Voices)
        {
            foreach (var word in Words)
            {
                var samples = SpokenWords.Say(word, voice);
                var (heard, delay) = Hear(recognizer, samples);
                // Six voices with six words each make 36, so the bar of 0.6 below asks for at
                // least 22 recognised words.
                said++;
                if (heard.Contains(word, StringComparison.Ordinal))
                {
                    right++;
                    delays.Add(delay);
                }
                else
                {
                    wrong.Add($"{voice} {word}: {heard}");
                }
            }
        }

        // Sorting puts the worst delay last and the median in the middle; with an even count, such
        // as 24, index 12 is the upper of the two middle values.
        delays.Sort();
        var worst = delays.Count > 0 ? delays[^1] : double.NaN;
        Console.WriteLine($"recognised {right} of {said}; delay from the end of a word to its result {delays[delays.Count / 2]:0} ms median, {worst:0} ms worst; missed: {string.Join("; ", wrong)}");
        // Measured with these voices: two in three words, half of them heard within 600 ms. The bar is set under that
        // so that a recogniser that hears little or late fails here.
        Assert.True(right >= said * 0.6, $"only {right} of {said} recognised: {string.Join("; ", wrong)}");
        Assert.True(delays[delays.Count / 2] < 700, $"results came {delays[delays.Count / 2]:0} ms after their words");
    }

    [Fact]
    public void Noise_and_other_words_come_out_as_unknown_and_the_first_alternative_leads()
    {
        Assert.True(SpokenWords.HasModel && SpokenWords.CanSpeak, "The speech model and the synthesiser are installed by ./test.");
        using var model = Load();
        using var recognizer = model.CreateRecognizer(SpokenWords.SampleRate, Grammar);
        recognizer.SetMaxAlternatives(3);

        var (heard, _) = Hear(recognizer, SpokenWords.Say("banana", "en-us"));
        // The whole text is compared with each word, so a result such as [unk] passes and a bare
        // grammar word fails.
        Assert.DoesNotContain(heard, Words);

        // Hear has already read the final result once; the next line reads the same utterance
        // again to see its full JSON.
        Hear(recognizer, SpokenWords.Say("circle", "en-us"));
        using var result = JsonDocument.Parse(recognizer.FinalResult());
        var alternatives = result.RootElement.GetProperty("alternatives").EnumerateArray().ToList();
        // The upper bound is the number given to SetMaxAlternatives above.
        Assert.InRange(alternatives.Count, 1, 3);
        // A breath before the word may come out as a sound of its own; the word is there, first.
        Assert.Contains("circle", alternatives[0].GetProperty("text").GetString());
        Assert.Equal(1, alternatives[0].GetProperty("confidence").GetDouble());
    }

    [Theory]
    [InlineData("sendump")]
    [InlineData("mdef")]
    [InlineData("cmudict-en-us.dict")]
    public void A_model_that_lacks_a_file_is_refused_with_a_reason(string missing)
    {
        Assert.True(SpokenWords.HasModel, "The speech model is installed by ./test.");
        // This deletes from the test's copy; the installed model stays whole.
        File.Delete(Path.Combine(_folder, missing));

        Assert.Null(new SphinxRecognition().LoadModel(_folder, out var error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void A_grammar_word_the_dictionary_lacks_is_refused()
    {
        Assert.True(SpokenWords.HasModel, "The speech model is installed by ./test.");
        using var model = Load();

        // The dictionary knows "circle" but not "zzqx", and the message must name the word at
        // fault.
        var error = Assert.Throws<PlatformException>(() => model.CreateRecognizer(SpokenWords.SampleRate, "[\"circle\",\"zzqx\"]"));
        Assert.Contains("zzqx", error.Message);
    }

    /// <summary>
    /// A refused model comes back as null with a reason, which becomes the exception's message
    /// here. The caller disposes the model.
    /// </summary>
    private ISpeechModel Load() =>
        new SphinxRecognition().LoadModel(_folder, out var error) ?? throw new InvalidOperationException(error);

    /// <summary>Feeds a word in real-time frames and gives the best text heard and the milliseconds of sound after the word's end until the result.</summary>
    private static (string Text, double Delay) Hear(ISpeechRecognizer recognizer, float[] samples)
    {
        // Frames puts 0.3 s of quiet before the word, so its end is moved by as many samples to
        // count from the first one fed.
        var end = LastLoud(samples) + (int)(0.3f * SpokenWords.SampleRate);
        var fed = 0;
        foreach (var frame in SpokenWords.Frames(samples))
        {
            // The clock starts before the frame is handed over, so the time spent recognising
            // counts towards the delay.
            var started = Stopwatch.GetTimestamp();
            var ended = recognizer.AcceptWaveform(frame);
            fed += frame.Length;
            if (!ended)
                continue;

            using var result = JsonDocument.Parse(recognizer.FinalResult());
            var text = result.RootElement.GetProperty("alternatives")[0].GetProperty("text").GetString() ?? "";
            // The sound fed since the word's end is turned into milliseconds and the computing
            // time of the last frame is added: 16,384 samples fed with the end at 12,000 give 274
            // ms plus that time.
            var delay = (fed - end) * 1000.0 / SpokenWords.SampleRate + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            return (text, delay);
        }

        // No end of utterance was reported within the second of quiet that follows the word. This
        // text contains none of the words, so it counts as a miss and NaN never reaches the
        // delays.
        return ("(nothing)", double.NaN);
    }

    private static int LastLoud(float[] samples)
    {
        // The end of the last 10 ms that can still be heard, about 50 dB under full scale.
        const int Window = SpokenWords.SampleRate / 100;
        // Steps back from the end in windows of 160 samples and stops at the first loud one.
        // Samples that are silent throughout, or fewer than a window, give 0.
        for (var end = samples.Length; end >= Window; end -= Window)
        {
            var power = 0f;
            for (var i = end - Window; i < end; i++)
                power += samples[i] * samples[i];
            // The mean square is compared with the squared threshold, which spares the root.
            if (power / Window > 0.003f * 0.003f)
                return end;
        }

        return 0;
    }
}
