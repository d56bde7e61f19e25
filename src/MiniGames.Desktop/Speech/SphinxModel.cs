using System.Text.Json;
using MiniGames.Platform;

namespace MiniGames.Desktop.Speech;

/// <summary>
/// A model folder that has been checked: its acoustic model and the words of its dictionary, so that a grammar with a
/// word the model cannot say is refused here rather than by the libraries.
/// </summary>
internal sealed class SphinxModel : ISpeechModel
{
    private readonly SphinxLibrary _library;
    private readonly HashSet<string> _words = new(StringComparer.Ordinal);

    public SphinxModel(SphinxLibrary library, string folder, string dictionary)
    {
        _library = library;
        Folder = folder;
        Dictionary = dictionary;
        foreach (var line in File.ReadLines(dictionary))
        {
            var end = line.IndexOfAny([' ', '\t', '(']);
            if (end > 0)
                _words.Add(line[..end]);
        }
    }

    public string Folder { get; }

    public string Dictionary { get; }

    public ISpeechRecognizer CreateRecognizer(int sampleRate, string grammar)
    {
        var phrases = Phrases(grammar);
        if (phrases.Count == 0)
            throw new PlatformException("the model holds no language model: a grammar is needed");
        return new SphinxRecognizer(_library, this, sampleRate, phrases);
    }

    public void Dispose()
    {
        // The libraries keep nothing of a model between recognisers; the dictionary's words are let go with this.
        _words.Clear();
    }

    /// <summary>The grammar's phrases as words, "[unk]" kept as it is; throws for a word the dictionary lacks.</summary>
    private List<string[]> Phrases(string grammar)
    {
        var phrases = new List<string[]>();
        if (string.IsNullOrWhiteSpace(grammar))
            return phrases;

        try
        {
            using var document = JsonDocument.Parse(grammar);
            foreach (var item in document.RootElement.EnumerateArray())
            {
                var words = (item.GetString() ?? "").ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0)
                    continue;
                foreach (var word in words)
                {
                    if (word != SphinxRecognizer.Unknown && !_words.Contains(word))
                        throw new PlatformException($"the model does not know the word \"{word}\"");
                }

                phrases.Add(words);
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new PlatformException("the grammar is not a JSON array of texts", exception);
        }

        return phrases;
    }
}
