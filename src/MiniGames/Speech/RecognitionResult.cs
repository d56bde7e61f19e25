using System.Text.Json;

namespace MiniGames.Speech;

/// <summary>What the recogniser answered for one utterance: its alternatives best first, or a partial text.</summary>
public sealed class RecognitionResult
{
    /// <summary>The key of the alternatives.</summary>
    public const string AlternativesKey = "alternatives";

    /// <summary>The key of a single result.</summary>
    public const string ResultKey = "result";

    /// <summary>The key of a partial text.</summary>
    public const string PartialKey = "partial";

    /// <summary>Reads an answer; one that cannot be read holds one empty phrase.</summary>
    public RecognitionResult(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(AlternativesKey, out var alternatives) && alternatives.ValueKind == JsonValueKind.Array)
            {
                var phrases = new List<RecognizedPhrase>();
                foreach (var item in alternatives.EnumerateArray())
                    phrases.Add(new RecognizedPhrase(item));
                Phrases = [.. phrases];
            }
            else if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(ResultKey, out _))
            {
                Phrases = [new RecognizedPhrase(root)];
            }
            else if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(PartialKey, out var partial))
            {
                Partial = true;
                Phrases = [new RecognizedPhrase { Text = partial.ValueKind == JsonValueKind.String ? partial.GetString()! : "" }];
            }
        }
        catch (JsonException exception)
        {
            Log.Warning("A recognition result could not be read: " + exception.Message);
        }
    }

    /// <summary>The phrases, in the recogniser's order.</summary>
    public RecognizedPhrase[] Phrases { get; } = [new RecognizedPhrase()];

    /// <summary>Whether the text is partial.</summary>
    public bool Partial { get; }
}
