using System.Globalization;
using System.Text;

namespace MiniGames.Services;

/// <summary>Writes JSON by hand where the shape is fixed: texts are escaped, so what comes out always parses.</summary>
public static class JsonText
{
    /// <summary>Appends a text as a quoted JSON string. Ordinary texts pass unchanged between the quotes.</summary>
    public static StringBuilder AppendQuoted(StringBuilder builder, string? text)
    {
        builder.Append('"');
        foreach (var c in text ?? "")
        {
            switch (c)
            {
                case '"':
                    builder.Append("\\\"");
                    break;
                case '\\':
                    builder.Append("\\\\");
                    break;
                case '\n':
                    builder.Append("\\n");
                    break;
                case '\r':
                    builder.Append("\\r");
                    break;
                case '\t':
                    builder.Append("\\t");
                    break;
                case < ' ':
                    builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default:
                    builder.Append(c);
                    break;
            }
        }

        return builder.Append('"');
    }

    /// <summary>Appends a number as JSON, in the shortest form that reads back the same; null for one that is not finite.</summary>
    public static StringBuilder AppendNumber(StringBuilder builder, double number) =>
        double.IsFinite(number) ? builder.Append(number.ToString("R", CultureInfo.InvariantCulture)) : builder.Append("null");

    /// <summary>Whether a text is exactly one JSON value.</summary>
    public static bool IsValid(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !CanStartValue(text.AsSpan().TrimStart()[0]))
            return false;

        // A failed parse throws, which costs a frame dear the first time; most plain texts are turned away above.
        try
        {
            using var document = System.Text.Json.JsonDocument.Parse(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private static bool CanStartValue(char c) => c is '{' or '[' or '"' or '-' or (>= '0' and <= '9') or 't' or 'f' or 'n';
}
