namespace MiniGames.Art.Props;

/// <summary>The colours of an arrow: its shaft, its head, its bands, its fletching and the one odd feather.</summary>
public sealed record ArrowLook(Color Shaft, Color Head, Color Band, Color Fletching, Color Cock)
{
    /// <summary>A plain wooden arrow with red feathers.</summary>
    public static ArrowLook Wooden => new(Color.Hex(0xD9A066), Palette.Metal, Palette.Red.Darker(0.1f), Palette.Red, Palette.Snow);

    /// <summary>A gilded arrow with purple feathers.</summary>
    public static ArrowLook Royal => new(Color.Hex(0xF2C23A), Color.Hex(0xFFE27A), Palette.Purple, Palette.Purple.Lighter(0.15f), Palette.Snow);

    /// <summary>A dark sporting arrow with blue and yellow vanes.</summary>
    public static ArrowLook Sport => new(Palette.Rubber.Lighter(0.1f), Palette.Metal, Palette.Orange, Palette.Blue.Lighter(0.1f), Palette.Yellow);
}
