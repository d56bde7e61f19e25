/*
 * Turns a style into positioned runs of text and paints them. Lay parses the colour tags, settles
 * the font size by trial wrapping in Fits, and has Place cut the lines into runs of one colour.
 * Paint then only draws those runs, so it relies on Lay having set the runs and the size.
 * Positions are measured from the box's top-left corner with y downwards.
 */
using SkiaSharp;

namespace MiniGames.Engine.UI;

/// <summary>A text laid out for one style: its lines, split into runs of one colour, ready to paint.</summary>
internal sealed class TextPicture
{
    private readonly List<Run> _runs = [];

    private TextPicture(TextStyle style) => Style = style;

    /// <summary>
    /// Text compares this with the style it needs and lays out a new picture only when the two
    /// differ.
    /// </summary>
    public TextStyle Style { get; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float Size { get; private set; }

    public int LineCount { get; private set; }

    public static TextPicture Lay(TextStyle style)
    {
        var picture = new TextPicture(style);
        var (plain, colours) = Markup.Parse(style.Value, Unpack(style.Fill));
        var typeface = Fonts.Typeface(style.Weight);
        var size = style.Size;
        List<Line> lines = [];
        if (style.AutoShrink && !Fits(plain, typeface, size, style, lines))
        {
            // The largest whole size that fits, found by halving; the smallest allowed if none does.
            var (low, high) = ((int)MathF.Max(1, style.MinSize), (int)size - 1);
            size = low;
            while (low <= high)
            {
                // For sizes 20 to 64 the first trial is (20 + 63) / 2 = 41; if that fits, the
                // search goes on in 42 to 63, otherwise in 20 to 40.
                var middle = (low + high) / 2;
                if (Fits(plain, typeface, middle, style, lines))
                    (size, low) = (middle, middle + 1);
                else
                    high = middle - 1;
            }
        }

        // Called for the lines, not the answer: the last trial may have wrapped them at a size
        // other than the chosen one.
        Fits(plain, typeface, size, style, lines);
        picture.Place(plain, colours, typeface, size, lines);
        return picture;
    }

    public void Paint(SKCanvas canvas)
    {
        var style = Style;
        using var font = new SKFont(Fonts.Typeface(style.Weight), Size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Runs are placed relative to the box, while the sprite is larger by the margin on each
        // side.
        canvas.Translate(style.Margin, style.Margin);

        if (Unpack(style.Shadow).Alpha > 0)
        {
            paint.Color = Unpack(style.Shadow);
            if (style.ShadowBlur > 0)
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur);
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the glyph's edge, so twice the width leaves the full outline
            // width outside it. The shadow uses the same stroke to match the outlined shape.
            paint.StrokeWidth = style.OutlineWidth * 2;
            foreach (var run in _runs)
                canvas.DrawText(run.Text, run.X + style.ShadowOffset.X, run.Y - style.ShadowOffset.Y, SKTextAlign.Left, font, paint);
            // The later passes share this paint and would be blurred too.
            paint.MaskFilter = null;
        }

        if (style.OutlineWidth > 0)
        {
            paint.Color = Unpack(style.Outline);
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = style.OutlineWidth * 2;
            foreach (var run in _runs)
                canvas.DrawText(run.Text, run.X, run.Y, SKTextAlign.Left, font, paint);
        }

        // Fills come after all the outlines, covering the inner half of each stroke and keeping
        // one run's outline off its neighbour's letters.
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in _runs)
        {
            paint.Color = run.Colour;
            canvas.DrawText(run.Text, run.X, run.Y, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest, so 0xFF0000FF is opaque red. This is
    /// the reverse of the digit order in colour tags.
    /// </summary>
    private static SKColor Unpack(uint rgba) =>
        new((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));

    /// <summary>
    /// Refills the given lines as well as answering. Without wrapping only line breaks split the
    /// text, yet the widest line must still fit the box. Half a unit of slack absorbs small
    /// measuring differences.
    /// </summary>
    private static bool Fits(string plain, SKTypeface typeface, float size, TextStyle style, List<Line> lines)
    {
        using var font = new SKFont(typeface, size);
        Wrap(plain, font, style.Wrap ? style.Box.X : float.MaxValue, lines);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return widest <= style.Box.X + 0.5f && lines.Count * font.Spacing * style.LineSpacing <= style.Box.Y + 0.5f;
    }

    private static void Wrap(string plain, SKFont font, float width, List<Line> lines)
    {
        lines.Clear();
        var start = 0;
        // Running up to and including the length gives an empty text one empty line, and a text
        // ending in a line break an empty last line.
        while (start <= plain.Length)
        {
            var end = plain.IndexOf('\n', start);
            if (end < 0)
                end = plain.Length;
            WrapParagraph(plain, start, end, font, width, lines);
            start = end + 1;
        }
    }

    private static void WrapParagraph(string plain, int start, int end, SKFont font, float width, List<Line> lines)
    {
        var lineStart = start;
        var lineEnd = start;
        var at = start;
        while (at < end)
        {
            var wordEnd = plain.IndexOf(' ', at, end - at);
            if (wordEnd < 0)
                wordEnd = end;
            // Breaks only if the line already holds something, so a word wider than the box gets
            // its own line instead of being split. The space at the break belongs to neither line.
            if (lineEnd > lineStart && font.MeasureText(plain.AsSpan(lineStart, wordEnd - lineStart)) > width)
            {
                lines.Add(new(lineStart, lineEnd, font.MeasureText(plain.AsSpan(lineStart, lineEnd - lineStart))));
                lineStart = at;
            }

            lineEnd = wordEnd;
            at = wordEnd + 1;
        }

        lines.Add(new(lineStart, lineEnd, font.MeasureText(plain.AsSpan(lineStart, Math.Max(0, lineEnd - lineStart)))));
    }

    private void Place(string plain, List<(int Start, SKColor Colour)> colours, SKTypeface typeface, float size, List<Line> lines)
    {
        var style = Style;
        using var font = new SKFont(typeface, size);
        var lineHeight = font.Spacing * style.LineSpacing;
        font.GetFontMetrics(out var metrics);
        // The alignments are numbered in rows of three, so the remainder gives the column and the
        // quotient the row, each as 0, 0.5 or 1. BottomRight is 8, which gives 1 and 1.
        var (horizontal, vertical) = ((int)style.Align % 3 / 2f, (int)style.Align / 3 / 2f);
        var top = (style.Box.Y - lineHeight * lines.Count) * vertical;
        (Size, LineCount) = (size, lines.Count);

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = (style.Box.X - line.Width) * horizontal;
            // Ascent is negative, being above the baseline. With a line height of 60, ascent -40
            // and descent 10, the spare 10 is halved and the baseline falls 5 + 40 = 45 below the
            // line's top.
            var baseline = top + i * lineHeight + (lineHeight - (metrics.Descent - metrics.Ascent)) / 2 - metrics.Ascent;
            for (var c = 0; c < colours.Count; c++)
            {
                var from = Math.Max(line.Start, colours[c].Start);
                // A colour lasts until the next one starts. For a line spanning 0 to 5 with
                // colours starting at 0 and 3, the runs are 0 to 3 and 3 to 5.
                var to = Math.Min(line.End, c + 1 < colours.Count ? colours[c + 1].Start : plain.Length);
                if (to <= from)
                    continue;
                var text = plain[from..to];
                _runs.Add(new(text, x + font.MeasureText(plain.AsSpan(line.Start, from - line.Start)), baseline, colours[c].Colour));
            }
        }
    }

    private readonly record struct Line(int Start, int End, float Width);

    private readonly record struct Run(string Text, float X, float Y, SKColor Colour);
}
