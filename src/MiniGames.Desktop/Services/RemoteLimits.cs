using System.Text;

namespace MiniGames.Desktop.Services;

/// <summary>What a remote source accepts: how much, and in which encoding.</summary>
internal static class RemoteLimits
{
    /// <summary>The most bytes that are read of a configuration.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>UTF-8 that refuses bytes which are not, so that binary data fails early.</summary>
    [Cache]
    public static readonly Encoding Strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Bytes as text, or null when they are no UTF-8 text.</summary>
    public static string? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]))
            bytes = bytes[3..];
        try
        {
            var text = Strict.GetString(bytes);
            return text.Contains('\0') ? null : text;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
