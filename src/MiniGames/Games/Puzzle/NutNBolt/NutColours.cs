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
    public static Color Hidden => Color.Hex(0x4A4560);

    public static Color Of(ColourEnum colour) => colour switch
    {
        ColourEnum.Red => Color.Hex(0xE63434),
        ColourEnum.Green => Color.Hex(0x62C23A),
        ColourEnum.Blue => Color.Hex(0x2F6FE6),
        ColourEnum.Yellow => Color.Hex(0xFFE03C),
        ColourEnum.Pink => Color.Hex(0xFF7FC0),
        ColourEnum.Violet => Color.Hex(0xB36BFF),
        ColourEnum.SkyBlue => Color.Hex(0x5FD0FF),
        ColourEnum.Gold => Color.Hex(0xFF9A1F),
        ColourEnum.Purple => Color.Hex(0x6A2FC8),
        ColourEnum.DarkGreen => Color.Hex(0x177A3C),
        ColourEnum.Silver => Color.Hex(0xDADDE8),
        _ => Hidden,
    };
}
