/*
 * Adds a tween to texts that reads its starting number from the text itself and rewrites the text
 * when the rounded value changes.
 */
namespace MiniGames.Engine.UI;

/// <summary>Tweens of a text's number.</summary>
public static class TextTweens
{
    extension(Text self)
    {
        /// <summary>Counts the whole number that the text shows up or down to another, writing each value once.</summary>
        public ValueTween<float> CountTo(int to, float duration, string format = "{0}")
        {
            var shown = int.TryParse(Digits(self.Value), out var number) ? number : 0;
            return Tween.Value(self, () => shown, value =>
            {
                var whole = (int)MathF.Round(value);
                // An empty text is written even when the number is unchanged, so a count from 0 to
                // 0 still shows.
                if (whole == shown && self.Value.Length > 0)
                    return;
                shown = whole;
                self.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, whole);
            }, to, duration);
        }
    }

    private static string Digits(string text)
    {
        // "Level 12 of 30" gives "12"; a hyphen without digits gives "-", which fails to parse, so
        // the count starts from 0.
        var start = 0;
        while (start < text.Length && !char.IsAsciiDigit(text[start]) && text[start] != '-')
            start++;
        var end = start + 1;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
            end++;
        return start < text.Length ? text[start..end] : "";
    }
}
