/*
 * Covers text: wrapping, shrinking to fit, reuse of painted sprites, number counting, and a whole
 * HUD drawn without allocating. Add puts a text on the shared canvas and steps a frame, after
 * which LineCount and ShownSize can be read. The painting and allocation tests draw into one
 * reused DrawList, and TextSprite picks the text's sprite out of it.
 */
using MiniGames.Art.Widgets;

namespace MiniGames.Tests.UI;

public sealed class TextTests : IDisposable
{
    private const string Sentence = "Tap a car to drive it out of the crowded parking lot";

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Scene.Add(UIBuilding.Canvas("canvas"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Without wrapping the sentence stays on one line even where it is too wide, and a line break
    /// in the value splits it even where there is room.
    /// </summary>
    [Theory]
    [InlineData(true, false, 700, 3)]
    [InlineData(false, false, 700, 1)]
    [InlineData(true, false, 3000, 1)]
    [InlineData(true, false, 1000, 2, "Line one\nline two")]
    public void Text_wraps_between_words_to_its_width(bool wrap, bool shrink, float width, int lines, string value = Sentence)
    {
        var text = Add(new Text { Value = value, Size = 64, Wrap = wrap, AutoShrink = shrink }, new(width, 600));

        Assert.Equal(lines, text.LineCount);
        Assert.Equal(64, text.ShownSize);
    }

    [Fact]
    public void Text_shrinks_to_the_largest_size_that_fits_and_no_smaller_than_its_minimum()
    {
        // Shrinks until the sentence fits on one line. The last text below, one size larger in the
        // same box, takes two lines, which shows that no larger size would have kept it on one.
        var fits = Add(new Text { Value = Sentence, Size = 64, AutoShrink = true, MinSize = 10 }, new(1000, 100));
        var shortText = Add(new Text { Value = "Skip", Size = 64, AutoShrink = true }, new(1000, 100));
        // The minimum wins over fitting: the size stops at 40 however narrow the box.
        var floor = Add(new Text { Value = Sentence, Size = 64, AutoShrink = true, MinSize = 40, Wrap = false }, new(300, 100));
        var oneLarger = Add(new Text { Value = Sentence, Size = fits.ShownSize + 1, Wrap = true }, new(1000, 100));

        Assert.InRange(fits.ShownSize, 10, 63);
        Assert.Equal(1, fits.LineCount);
        Assert.Equal(2, oneLarger.LineCount);
        // Text that already fits keeps its size and is not enlarged.
        Assert.Equal(64, shortText.ShownSize);
        Assert.Equal(40, floor.ShownSize);
    }

    [Fact]
    public void Text_is_painted_anew_only_when_what_it_shows_changes()
    {
        var text = Add(new Text { Value = "Level - 07" }, new(600, 120));
        var list = new DrawList();
        _host.Run.Draw(list);
        var first = TextSprite(list);

        // Colour is applied when the sprite is drawn, not painted into it, so a fade must reuse
        // the same sprite.
        text.Color = text.Color.Faded(0.5f);
        _host.Step();
        _host.Run.Draw(list);
        Assert.Same(first, TextSprite(list));

        text.Value = "<color=#FFD700>Level</color> - 08";
        _host.Step();
        _host.Run.Draw(list);
        Assert.NotSame(first, TextSprite(list));
    }

    [Fact]
    public void A_counter_counts_through_whole_numbers_to_its_target()
    {
        var text = Add(new Text { Value = "120" }, new(300, 100));
        var seen = new HashSet<string>();
        text.CountTo(140, 1).Ease(Ease.Linear);

        // Enough frames to outlast the one second of counting.
        for (var i = 0; i < 70; i++)
        {
            _host.Step();
            seen.Add(text.Value);
        }

        Assert.Equal("140", text.Value);
        // From 120 to 140 there are at most 21 different values; over 15 leaves room for frames
        // that skip one.
        Assert.True(seen.Count > 15, "it passes through the numbers in between");
    }

    [Fact]
    public void A_steady_frame_of_the_hud_allocates_nothing()
    {
        _canvas.With(
            RoundButton.Make("🏠").Pinned(Anchor.TopLeft, new(140), new(40, -40)).Pivoted(Anchor.TopLeft),
            CounterPill.Make("⭐", 140).Pinned(Anchor.TopRight, new(240, 104), new(-40, -44)).Pivoted(Anchor.TopRight),
            HeartRow.Make(3).Pinned(Anchor.Top, new(0, 88), new(0, -180)),
            PillButton.Make(PillColor.Green, "Help", "💡"),
            UIBuilding.Element("fill", new Image { Kind = ImageKind.Filled, Fill = FillMethod.Radial, FillAmount = 0.6f }));
        var list = new DrawList();
        // Warm-up: the first frames may build sprites and grow buffers, which the measurement must
        // leave out.
        for (var i = 0; i < 5; i++)
        {
            _host.Step();
            _host.Run.Draw(list);
        }

        // Counts this thread's allocations only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            _host.Step();
            _host.Run.Draw(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Tells text from pictures by a sprite key that is not a string and returns the first such
    /// sprite. It throws when there is none, so a missing text cannot pass unnoticed.
    /// </summary>
    private static Sprite TextSprite(DrawList list)
    {
        foreach (var batch in list.Screen.Batches)
        {
            if (batch.Style.Sprite is { Key: not string } sprite)
                return sprite;
        }

        throw new InvalidOperationException("No text was drawn.");
    }

    private Text Add(Text text, Vector2 size)
    {
        _canvas.With(UIBuilding.Element("text", text).Pinned(Anchor.Centre, size));
        _host.Step();
        return text;
    }
}
