using System.Collections;
using MiniGames.Art;

namespace MiniGames.Games.Puzzle.ConnectPipes;

/// <summary>
/// The pipes' colours, indexed by a level's colour numbers: the play colours with a brown, a sky blue and a white, from dark to light,
/// so that the levels can give neighbouring pipes colours that differ clearly in lightness.
/// </summary>
public sealed class ColorGroup : IEnumerable<Color>
{
    [Cache]
    private static readonly ColorGroup Shipped = new(
    [
        Palette.Purple,
        Palette.Wood.Darker(0.25f),
        Palette.Blue,
        Palette.Red,
        Palette.Green,
        Palette.Pink,
        Palette.Orange,
        Color.Hex(0x7CC6FF), // sky
        Palette.Teal,
        Palette.Yellow,
        Palette.Snow,
    ]);

    private readonly Color[] _colors;

    public ColorGroup(IReadOnlyList<Color> colors) => _colors = [.. colors];

    /// <summary>The palette of the game.</summary>
    public static ColorGroup Default => Shipped;

    /// <summary>How many colours there are.</summary>
    public int Count => _colors.Length;

    /// <summary>The colour of an index; an index outside the palette wraps round into it.</summary>
    public Color this[int index] => _colors[((index % _colors.Length) + _colors.Length) % _colors.Length];

    public IEnumerator<Color> GetEnumerator() => ((IEnumerable<Color>)_colors).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
