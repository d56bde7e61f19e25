namespace MiniGames.Art;

/// <summary>
/// The one set of colours of every game: saturated ones for what the player acts on, quiet ones for grounds and
/// backdrops, a deep indigo for outlines and shade, and the colours of buttons.
/// </summary>
public static class Palette
{
    [Cache]
    private static readonly Color[] PlayOrder =
        [Red, Teal, Purple, Yellow, Green, Orange, Blue, Pink];

    /// <summary>Tomato red.</summary>
    public static Color Red => Color.Hex(0xE63434);

    /// <summary>Tangerine.</summary>
    public static Color Orange => Color.Hex(0xFFA126);

    /// <summary>Sunflower yellow, the lightest play colour.</summary>
    public static Color Yellow => Color.Hex(0xFFDD3C);

    /// <summary>Leaf green.</summary>
    public static Color Green => Color.Hex(0x2AA846);

    /// <summary>A light sea teal.</summary>
    public static Color Teal => Color.Hex(0x4FE0CF);

    /// <summary>Cobalt blue.</summary>
    public static Color Blue => Color.Hex(0x2566DE);

    /// <summary>Grape purple, the darkest play colour.</summary>
    public static Color Purple => Color.Hex(0x6036CC);

    /// <summary>Bubblegum pink.</summary>
    public static Color Pink => Color.Hex(0xFF75B5);

    /// <summary>
    /// The play colours in the order to hand them out when colour is the rule: each differs clearly in lightness from
    /// the next, so the first few of them stay apart even for eyes that mix up hues.
    /// </summary>
    public static IReadOnlyList<Color> Play => PlayOrder;

    /// <summary>Meadow grass.</summary>
    public static Color Grass => Color.Hex(0x8CD05A);

    /// <summary>Grass in the shade of a hedge or a verge.</summary>
    public static Color GrassDark => Color.Hex(0x5FAE45);

    /// <summary>The round crown of a tree.</summary>
    public static Color Leaf => Color.Hex(0x3FA552);

    /// <summary>Beach sand.</summary>
    public static Color Sand => Color.Hex(0xF2D9A0);

    /// <summary>Road asphalt.</summary>
    public static Color Asphalt => Color.Hex(0x5C6175);

    /// <summary>The painted lines of a road or a parking bay.</summary>
    public static Color RoadLine => Color.Hex(0xF4F1EA);

    /// <summary>A pale paved lot or floor.</summary>
    public static Color Pavement => Color.Hex(0xE6E3EF);

    /// <summary>A cream board or table top.</summary>
    public static Color Cream => Color.Hex(0xF6E7C8);

    /// <summary>Planed wood.</summary>
    public static Color Wood => Color.Hex(0xC98B52);

    /// <summary>Tree bark and dark wood.</summary>
    public static Color Bark => Color.Hex(0x8A5634);

    /// <summary>Grey stone and rock.</summary>
    public static Color Stone => Color.Hex(0x9EA3B5);

    /// <summary>Soft daytime sky.</summary>
    public static Color Sky => Color.Hex(0x9FDBFF);

    /// <summary>The pale sky near the horizon.</summary>
    public static Color SkyHaze => Color.Hex(0xDDF3FF);

    /// <summary>Calm water.</summary>
    public static Color Water => Color.Hex(0x4FB8E8);

    /// <summary>Snow and clouds.</summary>
    public static Color Snow => Color.Hex(0xFAFCFF);

    /// <summary>Unpainted metal: bumpers, hubs, rails.</summary>
    public static Color Metal => Color.Hex(0xC9CCD8);

    /// <summary>Tinted glass of windows.</summary>
    public static Color Glass => Color.Hex(0x2D3566);

    /// <summary>Rubber tyres.</summary>
    public static Color Rubber => Color.Hex(0x34304A);

    /// <summary>A warm lamp or headlight.</summary>
    public static Color Lamp => Color.Hex(0xFFF3B8);

    /// <summary>The deep indigo of outlines and shade; nothing is drawn in black.</summary>
    public static Color Ink => new(0.09f, 0.06f, 0.2f);

    /// <summary>Text and icons on buttons and panels.</summary>
    public static Color Text => Color.White;

    /// <summary>A button that goes on: play, next, claim.</summary>
    public static Color Go => Color.Hex(0x4CD45E);

    /// <summary>The darker lip under a go button.</summary>
    public static Color GoLip => Color.Hex(0x2A9A3E);

    /// <summary>A button that costs an advert.</summary>
    public static Color Ad => Color.Hex(0xFFC728);

    /// <summary>The darker lip under an advert button.</summary>
    public static Color AdLip => Color.Hex(0xE08A12);

    /// <summary>A button that navigates: home, settings, back.</summary>
    public static Color Navigate => Color.Hex(0x3D8BFF);

    /// <summary>The darker lip under a navigating button.</summary>
    public static Color NavigateLip => Color.Hex(0x2159C4);

    /// <summary>A button that closes or refuses.</summary>
    public static Color Close => Color.Hex(0xFF4D4D);

    /// <summary>The darker lip under a closing button.</summary>
    public static Color CloseLip => Color.Hex(0xC42B3A);

    /// <summary>How light a colour looks, from 0 (black) to 100 (white), by CIE lightness.</summary>
    public static float Lightness(Color color)
    {
        var luminance = 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
        return luminance > 216f / 24389 ? 116 * MathF.Cbrt(luminance) - 16 : luminance * 24389f / 27;
    }

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
