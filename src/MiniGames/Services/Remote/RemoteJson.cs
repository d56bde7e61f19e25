using System.Text.Json;

namespace MiniGames.Services.Remote;

/// <summary>Writes and reads the remote records as JSON, keys as their members are named and enums as numbers.</summary>
public static class RemoteJson
{
    [Cache]
    private static readonly JsonSerializerOptions Options = new()
    {
        MaxDepth = RemoteText.MaxDepth,
        AllowTrailingCommas = true,
    };

    /// <summary>A record's JSON.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// A record read from text over its constructor's defaults; null for a text that is no such record: not JSON, not an
    /// object, a member of the wrong type, or not one member of the record at all.
    /// </summary>
    public static T? Read<T>(string text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > RemoteText.MaxLength)
            return null;

        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = RemoteText.MaxDepth, AllowTrailingCommas = true });
            return HasMemberOf<T>(document.RootElement) ? document.RootElement.Deserialize<T>(Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool HasMemberOf<T>(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return false;

        var members = Options.GetTypeInfo(typeof(T)).Properties;
        foreach (var member in root.EnumerateObject())
        {
            foreach (var known in members)
            {
                if (known.Name == member.Name)
                    return true;
            }
        }

        return false;
    }
}
