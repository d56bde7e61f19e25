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
                if (whole == shown && self.Value.Length > 0)
                    return;
                shown = whole;
                self.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, whole);
            }, to, duration);
        }

        /// <summary>Writes a text and then adds the characters of <paramref name="tail"/> one at a time, over and over.</summary>
        public Tween Typing(string text, string tail, float duration)
        {
            var shown = -1;
            return Tween.Value(self, () => 0, value =>
            {
                var count = Math.Min((int)(value * (tail.Length + 1)), tail.Length);
                if (count == shown)
                    return;
                shown = count;
                self.Value = text + tail[..count];
            }, 1, duration).Linear().Loops(Tween.Forever).Unscaled();
        }
    }

    private static string Digits(string text)
    {
        var start = 0;
        while (start < text.Length && !char.IsAsciiDigit(text[start]) && text[start] != '-')
            start++;
        var end = start + 1;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
            end++;
        return start < text.Length ? text[start..end] : "";
    }
}
