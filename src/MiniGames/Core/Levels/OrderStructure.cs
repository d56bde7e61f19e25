using System.Text.Json;
using System.Text.Json.Serialization;

namespace MiniGames.Core.Levels;

/// <summary>A named order of indices: which level template, or which bundle, comes at each position.</summary>
public sealed record OrderStructure
{
    [Cache]
    private static readonly JsonSerializerOptions Options = new() { AllowTrailingCommas = true, MaxDepth = 8 };

    /// <summary>The order's name, reported to analytics.</summary>
    [JsonPropertyName("SetCode")]
    public string SetCode { get; init; } = "";

    /// <summary>The index at each position.</summary>
    [JsonPropertyName("SetSequence")]
    public int[] SetSequence { get; init; } = [];

    /// <summary>The order that takes each of <paramref name="count"/> indices in turn.</summary>
    public static OrderStructure Identity(int count, string code = "Default") =>
        new() { SetCode = code, SetSequence = [.. Enumerable.Range(0, Math.Max(count, 0))] };

    /// <summary>Reads an order's text; null if it is not an order. A missing member is left empty.</summary>
    public static OrderStructure? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        try
        {
            var order = JsonSerializer.Deserialize<OrderStructure>(json, Options);
            return order is null ? null : order with { SetCode = order.SetCode ?? "", SetSequence = order.SetSequence ?? [] };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text form: both members in this order, without blanks.</summary>
    public string ToJson() => JsonSerializer.Serialize(this);
}
