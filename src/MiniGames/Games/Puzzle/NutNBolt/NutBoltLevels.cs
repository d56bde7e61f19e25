/*
 * Describes each level as data that NutBoltLayout.Deal turns into poles of nuts. Deal shuffles
 * from the seed alone, so an entry gives the same board on every run, and changing its seed,
 * colours or empty poles changes that board. The first entry writes its poles out, so Deal ignores
 * its three numbers.
 */
namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>The levels, from a guided first one to ten colours with hidden nuts and blockers.</summary>
internal static class NutBoltLevels
{
    private const string Sort = "Tap a bolt, then another, to sort the nuts by colour!";
    private const string Markers = "Green ticks show where the nut can go!";
    private const string Spare = "Stuck? The ➕ button brings a spare bolt!";
    /// <summary>
    /// Only the objective text; the nuts are hidden by the separate Hidden: true flag, which some
    /// Blocked levels also set.
    /// </summary>
    private const string Hidden = "Hidden nuts show their colour once they are on top!";
    private const string Blocked = "Clear both bolts above the bar to lift it!";
    private const string More = "Sort every colour onto its own bolt!";

    /// <summary>
    /// Colours may not exceed 10, the length of NutColours.Order, or the deal would index past its
    /// end. For example, (4, 2, 8) deals 16 nuts onto poles 0 to 3 and leaves 4 and 5 empty; its
    /// bar (0, 1, 1) holds the two lowest nuts of poles 0 and 1.
    /// </summary>
    [Cache]
    public static readonly NutBoltLevel[] All =
    [
        new(2, 0, 1, "Tap the bolt, then the one with blue nuts!", Spare: false, Layout: ["RRRB", "BBB", "R"], Guided: true),
        new(2, 1, 2, Markers, Training: true, Spare: false),
        new(3, 2, 3, Markers, Training: true, Spare: false),
        new(3, 1, 4, Spare),
        new(4, 2, 5, Sort),
        new(4, 2, 6, Hidden, Hidden: true),
        new(5, 2, 7, More),
        new(4, 2, 8, Blocked, Blockers: [new(0, 1, 1)]),
        new(5, 2, 9, Hidden, Hidden: true),
        new(6, 2, 10, More),
        new(5, 2, 11, Blocked, Blockers: [new(0, 1, 2)]),
        new(6, 2, 12, Hidden, Hidden: true),
        new(7, 2, 13, More),
        new(6, 2, 14, Blocked, Blockers: [new(0, 1, 1), new(2, 3, 1)]),
        new(7, 2, 15, Hidden, Hidden: true),
        new(6, 2, 16, Blocked, Hidden: true, Blockers: [new(1, 2, 1)]),
        new(8, 2, 17, More),
        new(7, 2, 18, Blocked, Blockers: [new(0, 1, 1), new(2, 3, 2)]),
        new(8, 2, 119, Hidden, Hidden: true),
        new(8, 2, 20, Blocked, Blockers: [new(1, 2, 2)]),
        new(9, 2, 21, More),
        new(7, 2, 22, Blocked, Hidden: true, Blockers: [new(0, 1, 1)]),
        new(9, 2, 23, Hidden, Hidden: true),
        new(8, 2, 24, Blocked, Blockers: [new(0, 1, 1), new(2, 3, 1)]),
        new(10, 2, 25, More),
        new(9, 2, 26, Blocked, Hidden: true, Blockers: [new(1, 2, 2)]),
        new(10, 2, 127, Hidden, Hidden: true),
        new(9, 2, 28, Blocked, Blockers: [new(0, 1, 1), new(2, 3, 2)]),
        new(10, 2, 29, Blocked, Blockers: [new(0, 1, 2)]),
        new(10, 2, 30, Blocked, Hidden: true, Blockers: [new(0, 1, 1), new(2, 3, 1)]),
        new(10, 3, 31, Blocked, Hidden: true, Blockers: [new(0, 1, 2), new(2, 3, 2), new(6, 7, 1)]),
    ];
}
