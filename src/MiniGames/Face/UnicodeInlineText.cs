using System.Globalization;
using System.Text.RegularExpressions;

namespace MiniGames.Face;

/// <summary>
/// Shows a text with "\u" escapes as the characters they stand for, keeping the escapes in the stored text. Each
/// escape gives one UTF-16 code unit, the low 16 bits of its hexadecimal digits, so a character beyond the basic
/// plane is written as its two surrogates.
/// </summary>
public sealed partial class UnicodeInlineText : Behaviour
{
    private string _shown = "";

    /// <summary>The text element that draws it.</summary>
    public required Text Target { get; init; }

    /// <summary>The stored text, escapes and all.</summary>
    public string Value { get; set; } = "";

    /// <summary>The text with its escapes replaced.</summary>
    public static string Decode(string value) => Escape().Replace(value, static match =>
    {
        var digits = match.Groups["Value"].Value;
        // Digits that are not all hexadecimal, or too many, are left as written.
        if (digits.Length > 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
            return match.Value;
        return ((char)(code & 0xFFFF)).ToString();
    });

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (string.Equals(_shown, Value, StringComparison.Ordinal))
            return;
        _shown = Value;
        Target.Value = Decode(Value);
    }

    [GeneratedRegex(@"\\u(?<Value>[a-zA-Z0-9]+)")]
    private static partial Regex Escape();
}
