namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The seven paints, chosen so that neighbours differ in lightness as well as in hue.</summary>
public static class BusJamPalette
{
    /// <summary>The paint of a colour.</summary>
    public static Color Of(ColorEnum colour) => colour switch
    {
        ColorEnum.Red => Color.Hex(0xE8383D),
        ColorEnum.Green => Color.Hex(0x3DBE4E),
        ColorEnum.Blue => Color.Hex(0x2F6CE0),
        ColorEnum.Yellow => Color.Hex(0xFFD93A),
        ColorEnum.Orange => Color.Hex(0xFF8A1F),
        ColorEnum.Pink => Color.Hex(0xFF8CC6),
        _ => Color.Hex(0x7A4A2C),
    };
}
