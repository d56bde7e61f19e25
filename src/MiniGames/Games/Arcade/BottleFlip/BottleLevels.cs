/*
 * Holds the levels as plain data: each sets its furniture along x by centre, starting at 0 and
 * rising, with the line of text shown as its objective. Checkpoints sit only on perches between
 * the first and the last. A level with wind also gives the spans of x it blows in, and the rest
 * leave both at their defaults. Gaps depend on furniture widths too, so a width changed in
 * PerchShapes changes the hops here.
 */
using MiniGames.Art.Places;
using static MiniGames.Games.Arcade.BottleFlip.PerchKind;

namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>The levels: single hops that teach, then high furniture, checkpoints, the rocking chair and the fans.</summary>
internal static class BottleLevels
{
    private const string Hop = "Tap to flip the bottle onto the next table!";

    /// <summary>
    /// In the first level with wind, the table ends at 1.35 + 0.65 = 2 and the bookcase begins at
    /// 4.2 - 0.45 = 3.75, so the gust from 2.1 to 3.7 blows inside that gap.
    /// </summary>
    [Cache]
    public static readonly BottleLevel[] All =
    [
        new(HomeRoom.Lounge, [new(Table, 0), new(Drawers, 1.5f), new(Table, 3.15f)], Hop),
        new(HomeRoom.Lounge, [new(Drawers, 0), new(Table, 1.35f), new(Bookcase, 3), new(Table, 4.5f)], "Tap again in the air to jump higher!"),
        new(HomeRoom.Kitchen, [new(Table, 0), new(Stool, 1.3f), new(Microwave, 2.7f, Checkpoint: true), new(Stool, 4.1f), new(Table, 5.4f)], "Flags keep your place when you drop!"),
        new(HomeRoom.Lounge, [new(Drawers, 0), new(Chair, 1.35f), new(Table, 2.7f), new(Drawers, 4.05f)], "Let the rocking chair settle, then hop on!"),
        new(HomeRoom.Kitchen, [new(Table, 0), new(Fridge, 1.75f), new(Microwave, 3.6f, Checkpoint: true), new(Stool, 5), new(Table, 6.3f)], "Double tap to get on top of the fridge!"),
        new(HomeRoom.Study, [new(Drawers, 0), new(Table, 1.35f), new(Bookcase, 4.2f, Checkpoint: true), new(Table, 5.7f)], "The fan blows you further!", Wind: 5, Gusts: [(2.1f, 3.7f)]),
        new(HomeRoom.Study, [new(Bookcase, 0), new(Chair, 1.5f), new(Drawers, 2.85f, Checkpoint: true), new(Bookcase, 4.3f), new(Table, 5.8f)], "Books, chairs and more books!"),
        new(HomeRoom.Kitchen, [new(Table, 0), new(Stool, 1.35f), new(Table, 2.8f, Checkpoint: true), new(Fridge, 4.5f), new(Table, 6.3f)], "Jump into the wind!", Wind: -3, Gusts: [(0.6f, 2.4f), (5.1f, 6)]),
        new(HomeRoom.Lounge, [new(Table, 0), new(Chair, 1.4f), new(Bookcase, 2.9f, Checkpoint: true), new(Drawers, 4.4f), new(Fridge, 6, Checkpoint: true), new(Microwave, 7.9f), new(Table, 9.3f)], "The whole house, end to end!", Wind: 4, Gusts: [(6.5f, 7.5f)]),
    ];
}
