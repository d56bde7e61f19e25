namespace MiniGames.Engine.UI;

/// <summary>
/// A text in its element's rectangle, in the UI's typeface, with colour tags, an outline and a soft shadow. It is
/// painted as a picture for the window's resolution, anew only when something it depends on changes. Its colour's
/// alpha fades it without painting anew.
/// </summary>
public sealed class Text : Graphic
{
    private TextPicture? _picture;
    private Sprite? _sprite;

    /// <summary>Makes an empty text, which lets presses through.</summary>
    public Text() => TakesInput = false;

    /// <summary>What it says; <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours a part.</summary>
    public string Value { get; set; } = "";

    /// <summary>The font size in canvas units.</summary>
    public float Size { get; set; } = 64;

    /// <summary>Whether it shrinks, down to <see cref="MinSize"/>, until it fits its rectangle.</summary>
    public bool AutoShrink { get; set; }

    /// <summary>The smallest size that shrinking goes down to.</summary>
    public float MinSize { get; set; } = 20;

    /// <summary>Whether long lines break between words.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Where it sits in its rectangle.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>The weight of the typeface.</summary>
    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; set; } = new(0.16f, 0.11f, 0.36f);

    /// <summary>The width of the outline in canvas units; none for 0.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the shadow; none when clear.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>How far the shadow falls, in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>How soft the shadow's edge is, in canvas units.</summary>
    public float ShadowBlur { get; set; }

    /// <summary>The font size it was laid out at, after any shrinking.</summary>
    public float ShownSize => _picture?.Size ?? Size;

    /// <summary>How many lines it was laid out in.</summary>
    public int LineCount => _picture?.LineCount ?? 0;

    /// <inheritdoc/>
    protected internal override void Refresh(Rect rect)
    {
        var style = new TextStyle(Value, rect.Size, Size, MinSize, AutoShrink, Wrap, Align, Weight, LineSpacing,
            Color.Faded(1).Pack(), OutlineColor.Pack(), OutlineWidth, ShadowColor.Pack(), ShadowOffset, ShadowBlur);
        if (_picture is not null && _picture.Style == style)
            return;

        var picture = _picture = TextPicture.Lay(style);
        _sprite = new Sprite(style, rect.Size + new Vector2(style.Margin * 2), picture.Paint);
    }

    /// <inheritdoc/>
    protected internal override void Draw(UIPainter painter, Rect rect)
    {
        if (_sprite is null || _picture is null || Value.Length == 0)
            return;

        var area = rect.Local.Grown(_picture.Style.Margin);
        painter.Quad(painter.Style(_sprite), area.Min, area.Max, Vector2.Zero, Vector2.One, painter.Tint(Color.White.Faded(Color.A)));
    }
}
