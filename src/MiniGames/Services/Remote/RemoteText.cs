using System.Text.Json;

namespace MiniGames.Services.Remote;

/// <summary>
/// Reads the remote configuration's text: one JSON object from key to value. A value that is a record, an object or
/// an array, is kept as its JSON text, as is a record that arrives as text.
/// </summary>
internal static class RemoteText
{
    /// <summary>The longest text that is read at all.</summary>
    public const int MaxLength = 1 << 20;

    /// <summary>How deeply the JSON may nest.</summary>
    public const int MaxDepth = 32;

    private const int LoggedLength = 1000;

    private static readonly JsonDocumentOptions Options = new()
    {
        MaxDepth = MaxDepth,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The values of a text, or why it holds none; an empty text holds nothing and is no failure.</summary>
    public static (Dictionary<string, string>? Values, string? Failure) Read(string text)
    {
        if (text.Length > MaxLength)
            return (null, $"it holds more than {MaxLength} characters");
        if (string.IsNullOrWhiteSpace(text))
            return ([], null);

        try
        {
            using var document = JsonDocument.Parse(text, Options);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return (null, $"it is a JSON {root.ValueKind.ToString().ToLowerInvariant()}, not an object");

            var values = new Dictionary<string, string>();
            foreach (var member in root.EnumerateObject())
            {
                if (TextOf(member.Value) is { } value)
                    values[member.Name] = value;
            }

            return (values, null);
        }
        catch (JsonException exception)
        {
            return (null, $"it is not JSON: {exception.Message.TrimEnd('.')}");
        }
    }

    /// <summary>A text cut to a length that a log line can hold.</summary>
    public static string Shorten(string text) => text.Length <= LoggedLength ? text : $"{text[..LoggedLength]}…";

    private static string? TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => null,
        _ => value.GetRawText(),
    };
}
