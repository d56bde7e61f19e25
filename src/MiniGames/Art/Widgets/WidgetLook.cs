using SkiaSharp;

namespace MiniGames.Art.Widgets;

/// <summary>The one look of every widget: colours, sizes and the painted shapes they are made of.</summary>
public static class WidgetLook
{
    /// <summary>The deep indigo of outlines and shade.</summary>
    public static Color Ink => Palette.Ink.Lighter(0.08f);

    /// <summary>The outline of labels, in canvas units.</summary>
    public const float LabelOutline = 6;

    /// <summary>How far a button's face stands above its lip, and so how far it sinks when pressed.</summary>
    public const float Lip = 12;

    /// <summary>The top and bottom of a button's gradient, and its lip.</summary>
    public static (Color Top, Color Bottom, Color Lip) Of(PillColor colour)
    {
        var (face, lip) = colour switch
        {
            PillColor.Green => (Palette.Go, Palette.GoLip),
            PillColor.Yellow => (Palette.Ad, Palette.AdLip),
            PillColor.Blue => (Palette.Navigate, Palette.NavigateLip),
            _ => (Palette.Close, Palette.CloseLip),
        };
        return (face.Lighter(0.3f), colour == PillColor.Yellow ? Color.Lerp(face, lip, 0.45f) : face.Darker(0.08f), lip);
    }

    /// <summary>A white label with the indigo outline and a soft drop.</summary>
    public static Text Label(string value, float size, TextAlign align = TextAlign.Centre) => new()
    {
        Value = value,
        Size = size,
        Align = align,
        Weight = FontWeight.SemiBold,
        AutoShrink = true,
        MinSize = size / 2,
        Wrap = false,
        OutlineWidth = LabelOutline * size / 64,
        OutlineColor = Ink,
        ShadowColor = Ink.Faded(0.45f),
        ShadowOffset = new(0, -5 * size / 64),
        ShadowBlur = 2,
    };

    /// <summary>
    /// A rounded box of a given height with a vertical gradient and a glossy band, painted to be drawn sliced: it
    /// stretches sideways, and its corners keep their radius.
    /// </summary>
    public static Sprite Box(Color top, Color bottom, float height, float radius, bool gloss = true)
    {
        var width = radius * 2 + 4;
        return new Sprite(("widget.box", top, bottom, height, radius, gloss), new(width, height), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            var area = SKRect.Create(width, height);
            paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, height), [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(area, radius, radius, paint);
            if (!gloss)
                return;

            paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, height * 0.5f),
                [Color.White.Faded(0.3f), Color.White.Faded(0)], SKShaderTileMode.Clamp);
            var band = SKRect.Create(radius * 0.35f, height * 0.08f, width - radius * 0.7f, height * 0.42f);
            canvas.DrawRoundRect(band, radius * 0.7f, height * 0.2f, paint);
        })
        { Border = radius };
    }

    /// <summary>A soft shadow the shape of a rounded box, to lie under panels.</summary>
    public static Sprite Shadow(float radius)
    {
        var blur = radius / 2;
        var size = radius * 2 + blur * 4 + 4;
        return new Sprite(("widget.shadow", radius), new(size), canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = Ink.Faded(0.55f),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
            };
            canvas.DrawRoundRect(SKRect.Create(blur * 2, blur * 2, size - blur * 4, size - blur * 4), radius, radius, paint);
        })
        { Border = radius + blur * 2 };
    }

    /// <summary>A sliced image of a box.</summary>
    public static Image Sliced(Sprite sprite, Color? tint = null) =>
        new() { Sprite = sprite, Kind = ImageKind.Sliced, Color = tint ?? Color.White };

    /// <summary>An emoji that keeps its shape and lets presses through to what it lies on.</summary>
    public static Image Icon(string emoji) =>
        new() { Sprite = Emoji.Sprite(emoji), PreserveAspect = true, TakesInput = false };
}
