/*
 * Splits tagged text into plain characters and a list of colour changes, each placed by its index
 * in the plain text. Parse walks the characters once with a stack of open colours, and TryOpen
 * recognises an opening tag and reports its length so the walk can jump past it. Malformed tags,
 * and closing tags with nothing open, stay in the text.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace MiniGames.Engine.UI;

/// <summary>Reads the colour tags of a text: <c>&lt;color=#RRGGBB&gt;</c> or #RRGGBBAA up to <c>&lt;/color&gt;</c>, nested.</summary>
internal static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    /// <summary>The text without its tags, and where each colour begins in it.</summary>
    public static (string Plain, List<(int Start, SKColor Colour)> Colours) Parse(string text, SKColor fill)
    {
        var plain = new StringBuilder(text.Length);
        // Starting with the fill at 0 means the list is never empty. Starts never decrease but may
        // repeat: a tag at the very beginning gives two entries at 0, the first covering nothing.
        List<(int, SKColor)> colours = [(0, fill)];
        List<SKColor> stack = [fill];
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TryOpen(text, i, out var colour, out var length))
            {
                stack.Add(colour);
                colours.Add((plain.Length, colour));
                // One less than the tag, because the loop's own step adds the last character.
                i += length - 1;
            }
            else if (text[i] == '<' && stack.Count > 1 && string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0)
            {
                stack.RemoveAt(stack.Count - 1);
                colours.Add((plain.Length, stack[^1]));
                i += Close.Length - 1;
            }
            else
            {
                plain.Append(text[i]);
            }
        }

        return (plain.ToString(), colours);
    }

    private static bool TryOpen(string text, int at, out SKColor colour, out int length)
    {
        (colour, length) = (default, 0);
        if (string.CompareOrdinal(text, at, Open, 0, Open.Length) != 0)
            return false;

        var digitsStart = at + Open.Length;
        var end = text.IndexOf('>', digitsStart);
        var digits = end - digitsStart;
        if (end < 0 || (digits != 6 && digits != 8)
            || !uint.TryParse(text.AsSpan(digitsStart, digits), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return false;

        // Six digits get full alpha in the low byte: FF8000 becomes FF8000FF, so red FF, green 80,
        // blue 00, alpha FF.
        if (digits == 6)
            value = value << 8 | 0xFF;
        colour = new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        length = end - at + 1;
        return true;
    }
}
