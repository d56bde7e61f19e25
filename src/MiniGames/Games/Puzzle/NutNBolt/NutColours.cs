namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// The paint of each nut colour, and the order in which levels hand them out: each differs clearly in lightness
/// from the next, so the colours of a small level stay apart even for eyes that mix up hues.
/// </summary>
internal static class NutColours
{
    [Cache]
    public static readonly ColourEnum[] Order =
    [
        ColourEnum.Yellow, ColourEnum.Red, ColourEnum.SkyBlue, ColourEnum.Purple, ColourEnum.Pink,
        ColourEnum.DarkGreen, ColourEnum.Gold, ColourEnum.Blue, ColourEnum.Silver, ColourEnum.Green,
    ];

    /// <summary>The slate of a nut whose colour is not known yet.</summary>
    public static Color Hidden => Color.Hex(0x35304A);

    public static Color Of(ColourEnum colour) => colour switch
    {
        ColourEnum.Red => Color.Hex(0xE63434),
        ColourEnum.Green => Color.Hex(0x44A02A),
        ColourEnum.Blue => Color.Hex(0x2A63D8),
        ColourEnum.Yellow => Color.Hex(0xFFE03C),
        ColourEnum.Pink => Color.Hex(0xF46FB2),
        ColourEnum.Violet => Color.Hex(0xB36BFF),
        ColourEnum.SkyBlue => Color.Hex(0x6AD6FF),
        ColourEnum.Gold => Color.Hex(0xFFA424),
        ColourEnum.Purple => Color.Hex(0x6429BE),
        ColourEnum.DarkGreen => Color.Hex(0x12703A),
        ColourEnum.Silver => Color.Hex(0xF1F3F9),
        _ => Hidden,
    };
}
