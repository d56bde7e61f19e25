namespace MiniGames.Art.Characters;

/// <summary>The colours of a character: skin, shirt, trousers, hair and shoes.</summary>
public sealed record CharacterLook(Color Skin, Color Shirt, Color Trousers, Color Hair, Color Shoes)
{
    /// <summary>A light skin tone.</summary>
    public static Color Fair => Color.Hex(0xFFD3B0);

    /// <summary>A warm middle skin tone.</summary>
    public static Color Tan => Color.Hex(0xE0A474);

    /// <summary>A deep skin tone.</summary>
    public static Color Deep => Color.Hex(0x8C5A3C);

    /// <summary>A sickly green skin, for the undead.</summary>
    public static Color Ghoul => Color.Hex(0x9CC76A);

    /// <summary>Dark brown hair.</summary>
    public static Color Brown => Color.Hex(0x5A3825);

    /// <summary>A blue-shirted player, the default.</summary>
    public static CharacterLook Player => new(Fair, Palette.Blue, Palette.Rubber, Brown, Palette.Red);

    /// <summary>A red-shirted rival.</summary>
    public static CharacterLook Rival => new(Tan, Palette.Red, Color.Hex(0x3E4A7A), Palette.Rubber, Palette.Snow);

    /// <summary>A soldier in green.</summary>
    public static CharacterLook Soldier => new(Deep, Palette.GrassDark, Color.Hex(0x4A5A32), Palette.Rubber, Palette.Rubber);

    /// <summary>A shambling zombie in torn purple.</summary>
    public static CharacterLook Zombie => new(Ghoul, Palette.Purple, Color.Hex(0x5B4A3A), Color.Hex(0x3B4A2A), Palette.Rubber);
}
