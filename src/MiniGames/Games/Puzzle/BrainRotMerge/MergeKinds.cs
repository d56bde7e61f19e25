using MiniGames.Art;

namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>The characters from the smallest to the biggest; the first four are the ones that drop.</summary>
internal static class MergeKinds
{
    /// <summary>How many of the smallest kinds drop.</summary>
    public const int Droppable = 4;

    [Cache]
    public static readonly MergeKind[] All =
    [
        new("Pipsqueak", 0.4f, Palette.Yellow, 1, MergeHat.Sprout),
        new("Bloopy", 0.52f, Palette.Teal, 3, MergeHat.Antenna),
        new("Mumu", 0.64f, Palette.Pink, 6, MergeHat.Bow),
        new("Grumbo", 0.78f, Palette.Green, 10, MergeHat.Grump),
        new("Taterdoo", 0.92f, Palette.Orange, 15, MergeHat.Moustache),
        new("Zonkster", 1.07f, Palette.Purple, 21, MergeHat.Horns),
        new("Wobbledop", 1.23f, Palette.Blue, 28, MergeHat.Propeller),
        new("Coolio", 1.4f, Palette.Red, 36, MergeHat.Shades),
        new("King Chonk", 1.58f, Color.Hex(0xFFC94A), 45, MergeHat.Crown),
        new("Sir Snoozalot", 1.78f, Color.Hex(0xB9A6FF), 55, MergeHat.TopHat),
    ];
}
