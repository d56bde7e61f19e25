using System.Text.Json;

namespace MiniGames.Speech;

/// <summary>One text the recogniser heard, with how sure it is.</summary>
public sealed class RecognizedPhrase
{
    /// <summary>The key of the text.</summary>
    public const string TextKey = "text";

    /// <summary>The key of the confidence.</summary>
    public const string ConfidenceKey = "confidence";

    /// <summary>An empty phrase.</summary>
    public RecognizedPhrase()
    {
    }

    /// <summary>Reads a phrase from a JSON object; a key that is missing keeps its default.</summary>
    public RecognizedPhrase(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;
        if (json.TryGetProperty(ConfidenceKey, out var confidence) && confidence.ValueKind == JsonValueKind.Number)
            Confidence = confidence.GetSingle();
        if (json.TryGetProperty(TextKey, out var text) && text.ValueKind == JsonValueKind.String)
            Text = text.GetString()!.Trim();
    }

    /// <summary>The words, without white space around them.</summary>
    public string Text { get; init; } = "";

    /// <summary>How sure the recogniser is, from 0 to 1.</summary>
    public float Confidence { get; init; }
}
